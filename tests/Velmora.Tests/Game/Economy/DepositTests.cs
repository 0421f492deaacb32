/*
 * Follows a deposit from its purchase through upgrades, mining and shipping to the sale of its
 * ore. The tests act through events or the deposit's own methods, then step the game by chosen
 * lengths of time so that amounts can be worked out by hand. Several first overwrite rates and
 * factors in Config, which makes the expected numbers independent of the shipped balance.
 */
namespace Velmora.Tests.Game.Economy;

public sealed class DepositTests : ModelTest
{
    [Fact]
    public void ATapBuysALockedDepositOnceAndOnlyWithEnoughCash()
    {
        var deposit = State.Deposits[1];
        List<string> heard = [];
        Events.Deposit.Activated += _ => heard.Add("activated");
        Events.Tutorial.UnlockDeposit += _ => heard.Add("unlocked");

        State.Wallet.SoftCurrency = deposit.Type.Cost - 1;
        Events.Deposit.OnTapped(deposit);
        Assert.False(deposit.Active);

        // Enough for two purchases, so the unchanged second half shows that the second tap bought
        // nothing, though it is still reported as unlocking.
        State.Wallet.SoftCurrency = deposit.Type.Cost * 2;
        Events.Deposit.OnTapped(deposit);
        Events.Deposit.OnTapped(deposit);
        Assert.Equal(["activated", "unlocked", "unlocked"], heard);
        Assert.Equal(deposit.Type.Cost, State.Wallet.SoftCurrency);
    }

    [Fact]
    public void UpgradesGrowInPriceAndRaiseTheirOwnRate()
    {
        var deposit = Buy(0);
        // A cost of 100 divided by the factor 20 gives a first price of 5, and each upgrade
        // multiplies that rate's price by 1.5: 5, 7.5, 11.25.
        deposit.Type.UpdateCost(100);
        deposit.Type.UpdateBaseMineRate(3);
        Set(Config.UpgradeCostFactors, 20, 1.5f);
        Set(Config.MineRateFactors, 2, 0.5f);
        Set(Config.ShipSpeedFactors, 1, 2, 3);
        Set(Config.ShipCargoFactors, 10, 0.5f, 0.25f);
        // Pays for two mine rate upgrades, one of speed and one of cargo. The 7 left over falls
        // short of the 7.5 for a second cargo upgrade.
        State.Wallet.SoftCurrency = 5 + 7.5 + 5 + 5 + 7;

        Assert.True(deposit.UpgradeMineRate() && deposit.UpgradeMineRate());
        Assert.True(deposit.UpgradeShipSpeed() && deposit.UpgradeShipCargo());
        Assert.False(deposit.UpgradeShipCargo());

        Assert.Equal((9, 6, 10UL), (deposit.GetMineRate(), deposit.GetShipSpeed(), deposit.GetShipCargo()));
        Assert.Equal((11.25, 7.5, 7.5), (deposit.GetMineRateCost(), deposit.GetShipSpeedCost(), deposit.GetShipCargoCost()));
        Assert.Equal(7, State.Wallet.SoftCurrency);
        // The refused upgrade reports nothing, so the last report is still the cargo purchase for
        // 5.
        var report = Game.AnalyticsEvents[^1];
        Assert.Equal([-5L, "upgrade_planet_ship_cargo", "deposit-1"], [report["value"], report["source"], report["source_id"]]);
    }

    [Fact]
    public void AnUpgradeOfNoDepositIsRefusedAndReported()
    {
        // As much as the price given for a missing deposit, so comparing cash with price would not
        // be enough to refuse it.
        State.Wallet.SoftCurrency = double.MaxValue;
        Assert.False(Deposit.UpgradeShipSpeed(null));
        Assert.Equal(
            "Somethings wrong? GetShipSpeedCost with state == null. => return Double MaxValue",
            Assert.Single(Game.TakeFailures()).Message);
    }

    [Fact]
    public void MiningCollectsTimeUntilAWholeUnitAndDropsTheRest()
    {
        var deposit = Buy(0);
        deposit.Type.UpdateBaseMineRate(0.3f);
        deposit.Ticks[0] = 0;

        // Six half seconds at 0.3 a second make 0.9 of a unit, so nothing is mined yet. The
        // seventh makes 1.05: one unit is added and the remaining 0.05 is dropped, leaving Ticks
        // at 0.
        Game.Step(6, secondsEach: 0.5);
        Assert.Equal(0, deposit.Mined[0].Amount);
        Game.Step(1, secondsEach: 0.5);
        Assert.Equal((1, 0), (deposit.Mined[0].Amount, deposit.Ticks[0]));
    }

    [Theory]
    [InlineData(4, 8, 2, 8)]
    [InlineData(4, 30, 0, 10)]
    [InlineData(3, 0, 3, 0)]
    public void AShipLoadsTheDearestOreFirstAndDeliversEveryOre(int cheap, int dear, int cheapCarried, int dearCarried)
    {
        // Fixes the hold at 10. With 4 cheap and 8 dear ore, the ship takes all 8 dear and fills
        // up with 2 cheap; with 30 dear there is no room for cheap.
        Set(Config.ShipCargoFactors, 10, 0, 0);
        // Stops the mining, so the amounts set below change only by loading.
        Config.Deposits[1].UpdateBaseMineRate(0);
        var deposit = Buy(1);
        (deposit.Mined[0].Amount, deposit.Mined[1].Amount) = (cheap, dear);
        List<double> delivered = [];
        Events.Resources.Delivered += (_, amount, _) => delivered.Add(amount);
        // The time for one way. Steps of 0.75 legs put the ship at 0.75, still empty, then at 1.5,
        // loaded and halfway home, then at 2.25, where it has delivered and starts again from 0.
        var leg = deposit.Type.Distance / deposit.GetShipSpeed();
        deposit.Transport.Ticks = 0;

        Game.Step(1, leg * 0.75);
        Assert.False(deposit.Transport.Loaded);
        Game.Step(1, leg * 0.75);
        Assert.Equal(0.5, deposit.Transport.Position, precision: 3);
        Assert.Equal([cheap - cheapCarried, dear - dearCarried], deposit.Mined.Select(ore => ore.Amount));
        Assert.Empty(delivered);

        Game.Step(1, leg * 0.75);
        // An ore with nothing aboard is still delivered, as 0.
        Assert.Equal([cheapCarried, dearCarried], delivered);
        Assert.Equal(delivered, deposit.Mined.Select(ore => ore.Ore.GetResourceItem().Amount));
        Assert.Equal((false, 0), (deposit.Transport.Loaded, deposit.Transport.Ticks));
    }

    [Fact]
    public void AutoSellSellsTheStockAndThenWhatArrivesUntilItIsSwitchedOff()
    {
        var copper = Buy(0).Mined[0].Ore.GetResourceItem();
        var delivered = 0.0;
        Events.Resources.Delivered += (_, amount, _) => delivered += amount;
        (State.Wallet.SoftCurrency, copper.Amount, copper.Auto) = (0, 100, true);

        Events.Resources.OnAuto(copper);
        Game.StepUntil(() => delivered > 0, secondsEach: 0.25);
        var sold = 100 + delivered;
        Assert.Equal((0, sold * copper.Value), (copper.Amount, State.Wallet.SoftCurrency));

        copper.Auto = false;
        Game.StepUntil(() => copper.Amount > 0, secondsEach: 0.25);
        // The event alone must not sell: it is the Auto flag that decides.
        Events.Resources.OnAuto(copper);
        Assert.Equal(sold * copper.Value, State.Wallet.SoftCurrency);
    }

    [Fact]
    public void ADepositWhoseSavedRecordsDisagreeWithItsOresStartsAfreshInsteadOfFailing()
    {
        Buy(1).Mined[0].Amount = 5;
        // Saves too few entries for a deposit with two ores. After the load both arrays must again
        // match the ores of the definition, in its order.
        State.Deposits[1].Ticks = [];
        State.Deposits[1].Transport.Ores = State.Deposits[1].Transport.Ores[..1];
        Game.Restart();

        Game.Play(30, secondsEach: 0.5);
        var deposit = State.Deposits[1];
        Assert.Empty(Game.TakeFailures());
        Assert.Equal(deposit.Type.Ores.Count, deposit.Ticks.Length);
        Assert.Equal(deposit.Type.Ores.Select(yield => yield.Ore), deposit.Transport.Ores.Select(cargo => cargo.Ore));
    }

    /// <summary>
    /// Overwrites only the leading entries; factors after them keep their configured values.
    /// </summary>
    private static void Set(float[] factors, params float[] values) => values.CopyTo(factors, 0);
}
