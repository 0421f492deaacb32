using System.Globalization;

namespace Velmora.Core;

/// <summary>
/// Numbers as the player sees them, in the current culture: whole below 1000, then two decimals and K, M, B, T, q, Q,
/// then the letters A to Y, AA to AY and so on. Balances are floored and prices ceiled, so what looks affordable is.
/// </summary>
public static class DisplayFormat
{
    private const double GiantNumberStartingNumber = 9.99995e20;
    private const int FirstGiantGroup = 7;
    private const int LettersPerRound = 25;

    // Beyond this a double skips whole numbers, and a quotient that should be whole can land a hair to either side.
    private const double LastExactInteger = 1L << 53;
    private const double Hair = 1e-14;

    // Each bound sits where the unit below would round to 1000.00.
    private static readonly (double From, string Format)[] Scales =
    [
        (9.99995e17, "0,,,,,,.00Q"),
        (9.99995e14, "0,,,,,.00q"),
        (9.99995e11, "0,,,,.00T"),
        (9.99995e8, "0,,,.00B"),
        (999_995, "0,,.00M"),
        (1000, "0,.00K"),
    ];

    private static readonly double[] PowersOfTen =
        [.. Enumerable.Range(0, 309).Select(exponent => double.Parse($"1e{exponent}", CultureInfo.InvariantCulture))];

    public static string FormatNumber(double number) =>
        number >= GiantNumberStartingNumber ? FormatGiantNumber(number) : FormatScaled(number, "#,0");

    public static string FormatNumber(float number) => FormatScaled(number, "#,0");

    public static string FormatNumberAstronautStrength(float number) => FormatScaled(number, "#.##");

    public static string FormatNumberFloored(double number) =>
        number >= GiantNumberFloored(GiantNumberStartingNumber)
            ? FormatGiantNumber(GiantNumberFloored(number))
            : FormatNumber(GiantNumberFloored(number));

    public static string FormatNumberCeiled(double number) => FormatNumber(GiantNumberCeiled(number));

    public static double GiantNumberFloored(double number) => RoundToShown(number, MidpointRounding.ToNegativeInfinity);

    public static double GiantNumberCeiled(double number) => RoundToShown(number, MidpointRounding.ToPositiveInfinity);

    public static string FormatGiantNumber(double number)
    {
        if (!double.IsFinite(number))
        {
            return number.ToString(CultureInfo.CurrentCulture);
        }

        var group = Math.Max(ThousandsGroup(number), FirstGiantGroup);
        var (rounds, letter) = Math.DivRem(group - FirstGiantGroup, LettersPerRound);
        return $"{number / PowersOfTen[3 * group]:0.00}{new string('A', rounds)}{(char)('A' + letter)}";
    }

    public static string DisplayAmount(float amount) => FormatNumber(amount);

    public static string DisplayAmount(ulong amount) => FormatNumber((float)(double)amount);

    public static string DisplayAmount(double amount) => FormatNumber(amount);

    public static string DisplayCurrency(double amount) => FormatNumberFloored(amount);

    public static string DisplayCost(double cost) => "$" + FormatNumber(cost);

    public static string DisplayCost(float cost) => "$" + FormatNumberCeiled(cost);

    public static string DisplayCost_ResourceMenu(double cost) => "<color=#1EBB76FF>$ </color>" + FormatNumber(cost);

    public static string DisplayRate(float rate) => $"{rate:0.00}/S";

    public static string DisplayPercent(float fraction) => $"{fraction * 100:#.}%";

    private static string FormatScaled<T>(T number, string smallFormat)
        where T : IFloatingPointIeee754<T>
    {
        foreach (var (from, format) in Scales)
        {
            if (number >= T.CreateTruncating(from))
            {
                return number.ToString(format, CultureInfo.CurrentCulture);
            }
        }

        var text = number.ToString(smallFormat, CultureInfo.CurrentCulture);
        return T.IsNegative(number) && text == CultureInfo.CurrentCulture.NumberFormat.NegativeSign + "0" ? "0" : text;
    }

    private static double RoundToShown(double number, MidpointRounding direction)
    {
        var step = PowersOfTen[Math.Max(0, 3 * ThousandsGroup(number) - 2)];
        var steps = number / step;
        var isWhole = number > LastExactInteger && Math.Abs(steps - Math.Round(steps)) < steps * Hair;
        return step * (isWhole ? Math.Round(steps) : Math.Round(steps, direction));
    }

    /// <summary>0 below a thousand (negative numbers too), 1 for thousands, 2 for millions, and so on.</summary>
    private static int ThousandsGroup(double number)
    {
        var reach = number > LastExactInteger ? number * (1 + Hair) : number;
        var group = 0;
        while (3 * (group + 1) < PowersOfTen.Length && reach >= PowersOfTen[3 * (group + 1)])
        {
            group++;
        }

        return group;
    }
}
