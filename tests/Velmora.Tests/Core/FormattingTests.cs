/*
 * Pins down how numbers, prices, percentages and durations are turned into text. The expected
 * strings depend on the culture, so the constructor sets en-US for each test and Dispose puts the
 * earlier culture back. The same value goes through the rounding, flooring and ceiling forms side
 * by side, because balances are cut down and prices raised, and the float and double overloads do
 * not always agree.
 */
using System.Globalization;

namespace Velmora.Tests.Core;

public sealed class FormattingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the test changed it.
    /// </summary>
    private readonly CultureInfo _outerCulture = CultureInfo.CurrentCulture;

    public FormattingTests() => CultureInfo.CurrentCulture = new CultureInfo("en-US");

    public void Dispose() => CultureInfo.CurrentCulture = _outerCulture;

    /// <summary>
    /// From 10^21 the suffixes run from A to Y, one letter for each factor of 1000, then start over
    /// with one more A in front. That makes 25 steps or 75 zeros a round: A is 10^21, AA 10^96, AAA
    /// 10^171 and AAAA 10^246. AAAU is 20 steps further at 10^306, so 1.234e308 reads 123.40AAAU.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0", "0")]
    [InlineData(2.5, "3", "2", "3")]
    [InlineData(999, "999", "999", "999")]
    [InlineData(999.5, "1,000", "999", "1.00K")]
    [InlineData(1000, "1.00K", "1.00K", "1.00K")]
    [InlineData(1005, "1.01K", "1.00K", "1.01K")]
    [InlineData(999_994, "999.99K", "999.99K", "1.00M")]
    [InlineData(999_995, "1.00M", "999.99K", "1.00M")]
    [InlineData(1_234_567, "1.23M", "1.23M", "1.24M")]
    [InlineData(123_456_789, "123.46M", "123.45M", "123.46M")]
    [InlineData(4e9, "4.00B", "4.00B", "4.00B")]
    [InlineData(4e12, "4.00T", "4.00T", "4.00T")]
    [InlineData(4e15, "4.00q", "4.00q", "4.00q")]
    [InlineData(1e20, "100.00Q", "100.00Q", "100.00Q")]
    [InlineData(9.99992e20, "999.99Q", "999.99Q", "1.00A")]
    [InlineData(1e21, "1.00A", "1.00A", "1.00A")]
    [InlineData(9.99996e23, "1.00B", "999.99A", "1.00B")]
    [InlineData(2.5e24, "2.50B", "2.50B", "2.50B")]
    [InlineData(1e33, "1.00E", "1.00E", "1.00E")]
    [InlineData(1e93, "1.00Y", "1.00Y", "1.00Y")]
    [InlineData(1e96, "1.00AA", "1.00AA", "1.00AA")]
    [InlineData(1e171, "1.00AAA", "1.00AAA", "1.00AAA")]
    [InlineData(1.234e308, "123.40AAAU", "123.40AAAU", "123.40AAAU")]
    [InlineData(-0.2, "0", "-1", "0")]
    [InlineData(-1_234_567, "-1,234,567", "-1,234,567", "-1,234,567")]
    [InlineData(double.PositiveInfinity, "∞", "∞", "∞")]
    [InlineData(double.NegativeInfinity, "-∞", "-∞", "-∞")]
    [InlineData(double.NaN, "NaN", "NaN", "NaN")]
    public void NumbersAreRoundedFlooredAndCeiledToWhatIsShown(double number, string rounded, string floored, string ceiled)
    {
        // Rounding can carry into the next suffix: 999,995 is 999.995K and becomes 1.00M, while
        // 999,994 stays at 999.99K. Below 1000 there is no such step, so 999.5 gives 1,000. A
        // result of zero loses its minus sign.
        Assert.Equal(rounded, DisplayFormat.FormatNumber(number));
        Assert.Equal(floored, DisplayFormat.DisplayCurrency(number));
        // Anything above the two shown decimals goes up, so 999,994 already reads 1.00M and 999.5
        // reads 1.00K.
        Assert.Equal(ceiled, DisplayFormat.FormatNumberCeiled(number));
    }

    [Fact]
    public void BalancesAreCutDownAndPricesUpToTheShownPrecision()
    {
        // The cut falls at the second decimal of the suffix: 123,456,789 is shown as 123.45M, so
        // the number itself becomes 123,450,000. Below 1000 it falls at whole numbers.
        Assert.Equal([123_450_000, 999_990, 99], new[] { 123_456_789, 999_999, 99.5 }.Select(DisplayFormat.GiantNumberFloored));
        Assert.Equal([123_460_000, 1_000_000, 100], new[] { 123_456_789, 999_999, 99.5 }.Select(DisplayFormat.GiantNumberCeiled));
        Assert.Equal("999.99K", DisplayFormat.DisplayCurrency(999_999f));
        Assert.Equal(["$1.00M", "$1.00M"], [DisplayFormat.DisplayCost(999_999f), DisplayFormat.DisplayCost(999_999d)]);
        // A float cannot hold 10^21 exactly, so only the suffix is compared.
        Assert.EndsWith("A", DisplayFormat.DisplayCost(1e21f));
    }

    [Fact]
    public void TheSinglePrecisionFormsHaveTheirOwnRules()
    {
        // The float form has no suffix beyond Q, so the digits in front of it keep growing.
        Assert.Equal("1000.00Q", DisplayFormat.FormatNumber(1e21f));
        // The float overload rounds a cost up, the double overload to the nearest, so 1.234567M
        // gives 1.24 here and 1.23 below.
        Assert.Equal("$1.24M", DisplayFormat.DisplayCost(1_234_567f));
        Assert.Equal("$1.23M", DisplayFormat.DisplayCost(1_234_567d));
        // Zero gives an empty text, and a fraction loses its leading zero. The array is one of
        // floats, which selects the float overload.
        Assert.Equal(["", ".5", "2", "1.50K"], new[] { 0, 0.5f, 2, 1500 }.Select(DisplayFormat.FormatNumberAstronautStrength));
        Assert.Equal(["%", "13%", "1200%"], new[] { 0, 0.125f, 12 }.Select(DisplayFormat.DisplayPercent));
        Assert.Equal(["0.25/S", "1234.50/S"], new[] { 0.25f, 1234.5f }.Select(DisplayFormat.DisplayRate));
    }

    [Fact]
    public void SeparatorsFollowTheCulture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        Assert.Equal(["1.000", "1,23M", "2,50B"], new[] { 999.5, 1_234_567, 2.5e24 }.Select(DisplayFormat.FormatNumber));
    }

    /// <summary>
    /// Units above the largest one in use are left out, but zeros below it stay and are padded to
    /// two digits. 7384 seconds are 2 * 3600 + 3 * 60 + 4. A negative duration has a single minus
    /// sign in front.
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(-90, "-1m 30s")]
    [InlineData(7384, "2h 03m 04s")]
    [InlineData(86_404, "1d 00h 00m 04s")]
    public void DurationsStartAtTheirLargestUnit(int seconds, string expected) =>
        Assert.Equal(expected, TimeSpan.FromSeconds(seconds).FormatString());

    [Fact]
    public void ABrokenFormatIsReportedAndShownAsItIs()
    {
        using var game = HeadlessGame.Boot();

        Assert.Equal("Rank 3", StaticUtils.SafeFormat("Rank {0}", 3));
        Assert.Equal("Rank {1}", StaticUtils.SafeFormat("Rank {1}", 3));
        // Single shows that the sound format reported nothing. The broken one asks for an argument
        // that was not passed, is reported once and comes back unformatted.
        Assert.IsType<FormatException>(Assert.Single(game.TakeFailures()));
    }
}
