/*
 * Drives the boosts through the game's events and checks what they cost, what they change and when
 * they end. Each test has its own headless game: it looks up a boost's record and definition with
 * Find, raises an event, often through Trigger, and lets time pass with Play. FakeScreens shows
 * what the player would be asked or told. Restart puts the state through a load, so a test looks
 * its record up again afterwards.
 */
using Velmora.Data.Boosts;

namespace Velmora.Tests.Game.Economy;

public sealed class BoostTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly FakeScreens _screens = new();

    private GameState State => _game.State;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ChargesAreUsedFirstThenDizivovThenItIsRefused()
    {
        var (boost, cash) = Find<CashBoost>();
        (boost.Amount, State.Wallet.HardCurrency, State.Wallet.SoftCurrency) = (2, cash.Cost + 1, 0);
        State.PlanetValueLarge = 12_345;
        Assert.Equal("(2)", boost.Cost);

        Trigger(boost);
        Trigger(boost);
        Assert.Equal((0, cash.Cost + 1), (boost.Amount, State.Wallet.HardCurrency));

        // With the charges gone, the third use costs cash.Cost and leaves 1, which is too little
        // for the fourth.
        Trigger(boost);
        Trigger(boost);
        Assert.Equal(1, State.Wallet.HardCurrency);
        // Each of the three payouts is rounded down on its own, so the floor is taken before
        // multiplying.
        Assert.Equal(3 * Math.Floor(12_345.0 * cash.Value), State.Wallet.SoftCurrency);
    }

    [Fact]
    public void ATimedBoostCannotBeStackedSurvivesALoadAndEndsOnTime()
    {
        var (boost, mining) = Find<MiningBoost>();
        boost.Amount = 2;
        Trigger(boost);
        // Refused while the first use is running, so one charge must still be there after the
        // load.
        Trigger(boost);
        _game.Play(mining.Time / 2, secondsEach: 1);

        _game.Restart();
        // Both halves together stop 5 seconds before the end, and the 7 seconds further down pass
        // it by 2. With a Time of 60 the checks fall at 55 and 62.
        _game.Play((mining.Time / 2) - 5, secondsEach: 1);
        Assert.Equal(1, Find<MiningBoost>().Record.Amount);
        Assert.All(State.Deposits, deposit => Assert.Equal(mining.Boost, deposit.MineRateX));

        _game.Play(7, secondsEach: 1);
        Assert.All(State.Deposits, deposit => Assert.Equal(1, deposit.MineRateX, tolerance: 1e-5));
    }

    [Fact]
    public void ABoostSavedOnItsLastStepCanBeUsedAgain()
    {
        var (boost, mining) = Find<MiningBoost>();
        boost.Amount = 2;
        Trigger(boost);
        // Stops on the very step that ends the boost, while Reset is still set, so that this
        // in-between state is what gets saved.
        _game.StepUntil(() => !boost.Active, withinSeconds: mining.Time + 1, secondsEach: 5);
        Assert.True(boost.Reset);

        _game.Restart();
        Trigger(Find<MiningBoost>().Record);
        _game.Play(1);

        Assert.Equal(mining.Boost, State.DepositMineRate, tolerance: 1e-5);
    }

    [Fact]
    public void AnInstantBoostSavedAsRunningIsNotPaidOutAgain()
    {
        // Forges a record that says an instant boost is under way. The load must clear it without
        // paying.
        var (boost, _) = Find<CashBoost>();
        (boost.Reset, boost.Ticks, State.PlanetValueLarge, State.Wallet.SoftCurrency) = (true, 10, 12_345, 0);

        _game.Restart();
        Assert.Equal(0, State.Wallet.SoftCurrency);
        Assert.Equal((false, 0L), (Find<CashBoost>().Record.Reset, Find<CashBoost>().Record.Ticks));
    }

    [Fact]
    public void ACountOfChargesBelowZeroIsPaidForInDizivov()
    {
        var (boost, cash) = Find<CashBoost>();
        (boost.Amount, State.Wallet.HardCurrency, State.Wallet.SoftCurrency) = (-1, 0, 0);
        Trigger(boost);
        Assert.Equal(0, State.Wallet.SoftCurrency);

        State.Wallet.HardCurrency = cash.Cost;
        State.PlanetValueLarge = 12_345;
        Trigger(boost);
        // The count stays at -1: a negative count is neither a charge to use nor a debt that the
        // purchase makes good.
        Assert.Equal((0, -1), (State.Wallet.HardCurrency, boost.Amount));
        Assert.Equal(Math.Floor(12_345.0 * cash.Value), State.Wallet.SoftCurrency);
    }

    [Fact]
    public void TheDepositBoostAsksForADepositAndOutlastsANewMothership()
    {
        var (boost, data) = Find<DepositBoost>();
        var (deposit, ship) = (State.Deposits[0], _game.Config.Ships[^1]);
        _game.Events.Deposit.OnTapped(deposit);
        boost.Amount = 1;

        // With no deposit selected, the trigger only makes the screens ask for one and keeps the
        // charge. The second trigger, after the selection, starts the boost.
        Trigger(boost);
        Assert.Equal((boost, 1), (_screens.AwaitsDeposit, boost.Amount));

        State.SelectedDeposit = deposit;
        Trigger(boost);
        _game.Events.Store.OnShipBought(ship);
        // The new ship replaces the cargo the boost was working on, so the factor has to be
        // applied to the new figure as well.
        Assert.Equal(ship.ShipCargo * data.Boost, deposit.ShipCargoX);

        _game.Play(data.Time + 2, secondsEach: 1);
        Assert.Equal(ship.ShipCargo, deposit.ShipCargoX, tolerance: 1e-5);
        Assert.Null(State.SelectedDeposit);
    }

    [Fact]
    public void BoostsCountOnceOnTheNextPlanetAndLeaveNothingBehind()
    {
        LateGame.Build(_game);

        LateGame.Travel(State);
        // Equality with a single factor shows that the journey did not apply the boost twice; a
        // factor of 2 would then read 4.
        Assert.All(State.Deposits, deposit => Assert.Equal(Find<MiningBoost>().Data.Boost, deposit.MineRateX));
        Assert.Equal(Find<ProductionBoost>().Data.Boost, State.SmelterTime);

        _game.Restart(after: TimeSpan.FromHours(1));
        Assert.All(State.Deposits, deposit => Assert.Equal(1, deposit.MineRateX, tolerance: 1e-5));
        Assert.Equal(1, State.SmelterTime, tolerance: 1e-5);
        Assert.Null(State.SelectedDeposit);
    }

    [Fact]
    public void TheProductionBoostIsFreeOncePerIntervalForAnAdWatchedToItsEnd()
    {
        var (boost, data) = Find<ProductionBoost>();
        var recipe = _game.Config.Alloys[^1];

        _game.Events.UI.OnBoostTriggerFreeAds(State, boost);
        // Closing the ad early earns nothing, and it must not use up the free turn either, since
        // the next request is granted.
        _game.Ads.Close();
        Assert.False(boost.Active);

        _game.Events.UI.OnBoostTriggerFreeAds(State, boost);
        _game.WatchAd();
        Assert.True(boost.Active);
        Assert.Equal(recipe.BaseTime * data.Boost, recipe.Time);

        _game.Play(data.Time + 2, secondsEach: 2);
        _game.Events.UI.OnBoostTriggerFreeAds(State, boost);
        // The boost is over but its interval is not, so the request opens no ad.
        Assert.False(_game.Ads.IsShowing);
        Assert.Equal(recipe.BaseTime, recipe.Time, tolerance: 1e-3);

        var hasBadge = false;
        _game.Events.Badge.ListenEvent(eBadge.BoosterAdsFree, (isShown, _) => hasBadge = isShown);
        // Added to the earlier Time + 2 seconds, this ends 2 seconds after AdInterval, counted
        // from the start of the boost.
        _game.Play(data.AdInterval - data.Time, secondsEach: 10);
        Assert.True(hasBadge && boost.AdIntervalReady);
    }

    [Fact]
    public void IdleTimeGrowsToItsMaximumWhereItIsRefusedBeforePayment()
    {
        var (boost, data) = Find<IdleTimeBoost>();
        // Leaves room for one and a half increments, so the second one must be cut off. With a
        // maximum of 10 and an increment of 2, the time goes from 7 to 9 and then to 10, not 11.
        State.IdleTime = data.MaxIdleTime - (1.5f * data.IdleTimeIncreament);
        State.Wallet.HardCurrency = 2 * data.Cost;

        Trigger(boost);
        _game.WatchAd();
        _game.Events.UI.OnBoostTriggeredSecondButton(boost);
        Assert.Equal((data.MaxIdleTime, data.Cost), (State.IdleTime, State.Wallet.HardCurrency));

        _screens.Toasts.Clear();
        _game.Events.UI.OnBoostTriggeredSecondButton(boost);
        Trigger(boost);
        Assert.Equal(data.Cost, State.Wallet.HardCurrency);
        Assert.Equal([LocalizeTermDefine.BoosterIdleTimeAfkIsMax], _screens.Toasts);
        Assert.False(_game.Ads.IsShowing);
    }

    [Fact]
    public void ATimeBoostMinesWithoutUsingUpOtherBoostsAndStaysBusyForASecond()
    {
        var (mining, time) = (Find<MiningBoost>().Record, Find<TimeBoost>().Record);
        _game.Events.Deposit.OnTapped(State.Deposits[0]);
        mining.Amount = time.Amount = 1;
        Trigger(mining);

        Trigger(time);
        _game.Play(0.9);
        Assert.True(_screens.IsBusy);
        _game.Play(0.2);

        Assert.False(_screens.IsBusy);
        // The mining boost is charged only for the 1.1 seconds really played, although the time
        // boost has mined far more than that.
        Assert.InRange(TimeSpan.FromTicks(mining.Ticks).TotalSeconds, 0.9, 1.3);
        Assert.InRange(State.Resources.Ores[0].Amount, 1000, double.MaxValue);
    }

    /// <summary>
    /// Single throws unless exactly one boost has a definition of type T, so the cast cannot fail.
    /// </summary>
    private (BoostState Record, T Data) Find<T>()
        where T : BoostData
    {
        var record = State.Boosts.Single(boost => boost.Type is T);
        return (record, (T)record.Type);
    }

    private void Trigger(BoostState boost) => _game.Events.UI.OnBoostTriggered(boost, isAdReward: false);
}
