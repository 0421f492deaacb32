namespace Velmora.Core;

/// <summary>
/// Stands between a disk that refuses a save and whatever asked for it, such as a purchase that is only half made. It warns
/// the player and tries again until the disk gives way.
/// </summary>
/// <param name="warning">Shown for as long as a write is outstanding.</param>
public sealed class DiskGuard(Node warning) : Component
{
    public const string Warning = "Cannot save: the disk is full or read-only.";
    public const double SecondsBetweenTries = 5;

    private Action? _refusedWrite;
    private double _nextTry;

    public static DiskGuard Current => ServiceLocator.Instance.Require<DiskGuard>();

    public bool IsRefused => _refusedWrite is not null;

    /// <summary>True for an error of the disk rather than of what was being written.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <param name="write">Takes the place of a write that is still outstanding.</param>
    public void Attempt(Action write)
    {
        // A full disk stays full for a while: the log hears of it when it begins and when it ends, not at every try.
        var wasRefused = IsRefused;
        _refusedWrite = null;
        try
        {
            write();
            if (wasRefused)
            {
                Log.Info("The game saves again.");
            }
        }
        catch (Exception error) when (IsRefusal(error))
        {
            if (!wasRefused)
            {
                Log.Warning($"The save will be tried again every {SecondsBetweenTries} s until it goes through: {error.Message}");
            }

            (_refusedWrite, _nextTry) = (write, Time.RealTime + SecondsBetweenTries);
        }
    }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoad = true;
        ServiceLocator.Instance.RegisterInstance(this);
    }

    protected override void Update()
    {
        if (_refusedWrite is { } write && Time.RealTime >= _nextTry)
        {
            Attempt(write);
        }

        warning.Active = IsRefused;
    }
}
