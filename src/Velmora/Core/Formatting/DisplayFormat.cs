using System.Globalization;

namespace Velmora.Core;

/// <summary>
/// Numbers as the player sees them, in the current culture: whole below 1000, then two decimals and K, M, B, T, q, Q,
/// then the letters A to Y, AA to AY and so on. Balances are floored and prices ceiled, so what looks affordable is.
/// </summary>
public static class DisplayFormat
{
    public const string GreenDollar = "<color=#1EBB76FF>$ </color>";

    private const int LongestNumber = 512;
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

    /// <summary>Reads like <see cref="FormatNumber(double)"/>, but makes no string of its own.</summary>
    public static Shortened Shorten(double number) => new(number, IsGiant: number >= GiantNumberStartingNumber);

    // Tested on what is shown rather than on the balance: a balance a hair under the first letter, floored to 999.99Q,
    // would otherwise round up to 1.00A, more than the player holds.
    public static Shortened ShortenFloored(double number) => Shorten(GiantNumberFloored(number));

    public static string FormatNumber(double number) => Shorten(number).ToString();

    public static string FormatNumber(float number) => FormatScaled(number, "#,0");

    public static string FormatNumberAstronautStrength(float number) => FormatScaled(number, "#.##");

    public static string FormatNumberFloored(double number) => ShortenFloored(number).ToString();

    public static string FormatNumberCeiled(double number) => FormatNumber(GiantNumberCeiled(number));

    public static double GiantNumberFloored(double number) => RoundToShown(number, MidpointRounding.ToNegativeInfinity);

    public static double GiantNumberCeiled(double number) => RoundToShown(number, MidpointRounding.ToPositiveInfinity);

    public static string FormatGiantNumber(double number) => new Shortened(number, IsGiant: true).ToString();

    public static string DisplayAmount(float amount) => FormatNumber(amount);

    public static string DisplayAmount(ulong amount) => FormatNumber((float)(double)amount);

    public static string DisplayAmount(double amount) => FormatNumber(amount);

    public static string DisplayCurrency(double amount) => FormatNumberFloored(amount);

    public static string DisplayCost(double cost) => "$" + FormatNumber(cost);

    public static string DisplayCost(float cost) => "$" + FormatNumberCeiled(cost);

    public static string DisplayCost_ResourceMenu(double cost) => GreenDollar + FormatNumber(cost);

    public static string DisplayRate(float rate) => $"{rate:0.00}/S";

    public static string DisplayPercent(float fraction) => $"{fraction * 100:#.}%";

    private static string FormatScaled(float number, string smallFormat) =>
        WriteScaled(number, smallFormat, stackalloc char[LongestNumber]).ToString();

    private static ReadOnlySpan<char> WriteScaled<T>(T number, string smallFormat, Span<char> buffer)
        where T : IFloatingPointIeee754<T>
    {
        var scale = 0;
        while (scale < Scales.Length && !(number >= T.CreateTruncating(Scales[scale].From)))
        {
            scale++;
        }

        number.TryFormat(buffer, out var length, scale < Scales.Length ? Scales[scale].Format : smallFormat, provider: null);
        var sign = CultureInfo.CurrentCulture.NumberFormat.NegativeSign;
        var text = buffer[..length];
        return text.StartsWith(sign) && text[sign.Length..] is "0" ? "0" : text;
    }

    private static ReadOnlySpan<char> WriteGiant(double number, Span<char> buffer)
    {
        if (!double.IsFinite(number))
        {
            return number.ToString(CultureInfo.CurrentCulture);
        }

        var group = Math.Max(ThousandsGroup(number), FirstGiantGroup);
        (number / PowersOfTen[3 * group]).TryFormat(buffer, out var length, "0.00");

        // Like the named units, a letter gives way to the next one where its two decimals would reach 1000.00.
        var digitsBeforeSeparator = length - 2 - CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator.Length;
        if (digitsBeforeSeparator > 3 && 3 * (group + 1) < PowersOfTen.Length)
        {
            group++;
            (number / PowersOfTen[3 * group]).TryFormat(buffer, out length, "0.00");
        }

        var (rounds, letter) = Math.DivRem(group - FirstGiantGroup, LettersPerRound);
        buffer.Slice(length, rounds).Fill('A');
        buffer[length + rounds] = (char)('A' + letter);
        return buffer[..(length + rounds + 1)];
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

    /// <summary>A number that an interpolated string writes straight into its own buffer.</summary>
    public readonly record struct Shortened(double Number, bool IsGiant) : ISpanFormattable
    {
        public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider)
        {
            var text = Write(stackalloc char[LongestNumber]);
            charsWritten = text.TryCopyTo(destination) ? text.Length : 0;
            return charsWritten > 0;
        }

        public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

        public override string ToString() => Write(stackalloc char[LongestNumber]).ToString();

        private ReadOnlySpan<char> Write(Span<char> buffer) =>
            IsGiant ? WriteGiant(Number, buffer) : WriteScaled(Number, "#,0", buffer);
    }
}
