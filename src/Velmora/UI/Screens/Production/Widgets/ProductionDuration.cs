namespace Velmora.UI;

/// <summary>Writes the times of recipes.</summary>
public static class ProductionDuration
{
    private const int Minute = 60;
    private const int Hour = 3600;

    /// <summary>A unit is used only once it is exceeded, so a minute reads "60s". Less than a second reads as nothing.</summary>
    public static string Format(float time)
    {
        var seconds = (int)time;
        return Take(Hour, "h ") + Take(Minute, "m ") + (seconds > 0 ? $"{seconds}s" : "");

        string Take(int unit, string suffix)
        {
            if (seconds <= unit)
            {
                return "";
            }

            (var count, seconds) = Math.DivRem(seconds, unit);
            return $"{count}{suffix}";
        }
    }
}
