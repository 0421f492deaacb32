/*
 * Checks that the wallet guards, counts and announces its three balances. The constructor sets
 * each balance to 10 and only then subscribes to the wallet events, writing them as text to
 * _heard. The tests compare that log, order included, with the balances and the running totals.
 */
namespace Velmora.Tests.Game.Economy;

public sealed class WalletTests : ModelTest
{
    private readonly List<string> _heard = [];

    public WalletTests()
    {
        (State.Wallet.SoftCurrency, State.Wallet.HardCurrency, State.Wallet.SciencePoints) = (10, 10, 10);
        var events = Events.Wallet;
        events.SpendSoftCurrency += amount => _heard.Add($"spend cash {amount}");
        events.GainSoftCurrency += amount => _heard.Add($"gain cash {amount}");
        events.SoftCurrencyChanged += (delta, animate) => _heard.Add($"cash {delta} {animate}");
        events.SpendHardCurrency += amount => _heard.Add($"spend hard {amount}");
        events.GainHardCurrency += amount => _heard.Add($"gain hard {amount}");
        events.HardCurrencyChanged += (delta, animate) => _heard.Add($"hard {delta} {animate}");
        events.ScienceCurrencyChanged += (delta, animate) => _heard.Add($"science {delta} {animate}");
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(11)]
    public void AnAmountThatIsNegativeOrNotOwnedIsRefusedSilently(int amount)
    {
        var wallet = State.Wallet;
        // Each call has to return false for the next one to run, so passing means that all three
        // currencies refused the amount.
        Assert.False(wallet.Spend(amount) || wallet.SpendHC(amount) || wallet.SpendSciencePoints(amount));
        Assert.Equal((10, 10, 10), (wallet.SoftCurrency, wallet.HardCurrency, wallet.SciencePoints));
        Assert.Empty(_heard);
    }

    [Fact]
    public void EachChangeIsCountedAndAnnouncedAndOnlyCashAddsToThePlanetValue()
    {
        var wallet = State.Wallet;
        // Spending 10 of 10 shows that a balance may be emptied completely.
        Assert.True(wallet.Spend(10) && wallet.SpendHC(4) && wallet.SpendSciencePoints(3));
        wallet.Gain(5, runCollectAnim: true);
        wallet.GainHC(6, runCollectAnim: true);
        wallet.GainSciencePoints(7, runCollectAnim: false);

        // A spend or gain is announced before the change of balance it causes. Science has the
        // change event only, and spending reports no animation.
        Assert.Equal(
            [
                "spend cash 10", "cash -10 False", "spend hard 4", "hard -4 False", "science -3 False",
                "gain cash 5", "cash 5 True", "gain hard 6", "hard 6 True", "science 7 False",
            ],
            _heard);
        // Cash goes 10 - 10 + 5 = 5, hard currency 10 - 4 + 6 = 12 and science 10 - 3 + 7 = 14.
        Assert.Equal((5, 12, 14), (wallet.SoftCurrency, wallet.HardCurrency, wallet.SciencePoints));
        Assert.Equal((10, 4, 3), (wallet.TotalSpendSoftCurrency, wallet.TotalSpendHardCurrency, wallet.totalSpendSciencePoints));
        Assert.Equal((5, 6, 7), (wallet.TotalEarnSoftCurrency, wallet.TotalEarnHardCurrency, wallet.totalEarnSciencePoints));
        // The value equals the 10 cash spent; counting the 5 gained as well would give 15.
        Assert.Equal(10, State.PlanetValueLarge);
    }
}
