/*
 * Checks the deposit panel: opening, switching and closing it by taps, paying for upgrades,
 * stepping through owned deposits and following live values. Most tests set the wallet, tap a
 * deposit in the world and then compare the visible texts with the deposit's state. DepositStat
 * links a trait to its level, cost and display format, so one test covers three upgrades.
 */
using Kelvasse.UI;
using Kelvasse.UI.Menus;
using Velmora.Data.Astronauts;

namespace Velmora.Tests.UI.Screens;

public sealed class DepositPanelTests : IDisposable
{
    /// <summary>
    /// Not readonly, because a test may replace it with a late game. The properties below read it
    /// at each use and so follow the replacement.
    /// </summary>
    private HeadlessGame _game = HeadlessGame.Start();

    private List<DepositState> Deposits => _game.State.Deposits;

    private DepositMenu Panel => _game.Get<MenuService>().GetMenu<DepositMenu>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_buys_and_opens_another_deposit_switches_and_the_same_one_closes()
    {
        List<DepositData> opened = [];
        _game.Events.Tutorial.OpenDeposit += opened.Add;
        // The cash covers exactly the two purchases, so a balance of 0 shows that each was charged
        // once.
        _game.State.Wallet.SoftCurrency = Deposits[0].Type.Cost + Deposits[1].Type.Cost;

        _game.TapDeposit(Deposits[0]);
        Assert.True(_game.Shows("RESOURCE DEPOSIT #1"));
        _game.TapDeposit(Deposits[1]);

        Assert.True(_game.Shows("RESOURCE DEPOSIT #2"));
        Assert.All(Deposits[1].Type.Ores, ore => Assert.Contains(DisplayFormat.DisplayPercent(ore.Yield), _game.VisibleTexts));
        Assert.Equal((true, true, 0), (Deposits[0].Active, Deposits[1].Active, _game.State.Wallet.SoftCurrency));
        // Only the first deposit raises the event. Switching to the second while the panel is open
        // must not.
        Assert.Equal([Deposits[0].Type], opened);
        Assert.Equal("planet_0", Assert.Single(_game.AnalyticsEvents, sent => sent.Name == "button_click")["name"]);

        _game.TapDeposit(Deposits[1]);
        // Tapping the deposit that the panel already shows works as a toggle and closes it.
        Assert.False(Panel.IsActive);
    }

    [Fact]
    public void A_double_tap_leaves_a_panel_that_works()
    {
        // Calls the panel directly with one step in between, so the second tap arrives before the
        // panel has settled. A successful upgrade then shows that it still takes input.
        Panel.DepositTapped(Deposits[0]);
        _game.Step();
        Panel.DepositTapped(Deposits[0]);
        _game.Settle();

        _game.Tap("Upgrade Cargo");

        Assert.Equal(2, Deposits[0].ShipCargoLevel);
    }

    [Theory]
    [InlineData(Trait.MiningRate, 2, 1, 1)]
    [InlineData(Trait.ShipSpeed, 1, 2, 1)]
    [InlineData(Trait.CargoSize, 1, 1, 2)]
    public void An_upgrade_is_refused_until_it_can_be_paid(Trait trait, int rate, int speed, int cargo)
    {
        var (stat, deposit, wallet) = (DepositStat.Of(trait), Deposits[0], _game.State.Wallet);
        _game.TurnSoundOn();
        _game.TapDeposit(deposit);
        var price = Hand.Find($"Upgrade {stat.Term}").Require<PriceView>();

        // One percent below the price must be refused, with the level unchanged and the refusal
        // sound played.
        wallet.SoftCurrency = stat.Cost(deposit) * 0.99;
        _game.Tap(price.Node);
        Assert.Equal((1, false), (stat.Level(deposit), price.Affordable));
        Assert.Contains(UISoundType.CannotPurchase, _game.Sounds);

        wallet.SoftCurrency = stat.Cost(deposit);
        // The price view needs a step to notice the new balance.
        _game.Step();
        Assert.True(price.Affordable);
        _game.Tap(price.Node);

        // The levels of all three traits are compared, so an upgrade that raised the wrong one
        // would fail.
        Assert.Equal((rate, speed, cargo), (deposit.MineRateLevel, deposit.ShipSpeedLevel, deposit.ShipCargoLevel));
        // Cost is read after the upgrade, so the label must already show the price of the next
        // level.
        Assert.Equal((0, DisplayFormat.DisplayCost(stat.Cost(deposit))), (wallet.SoftCurrency, price.Label.Text));
        Assert.Contains("LVL 2", _game.VisibleTexts);
        Assert.Contains(stat.Format(stat.Value(deposit)), _game.VisibleTexts);
    }

    [Fact]
    public void The_arrows_wrap_around_the_bought_deposits_and_buy_none()
    {
        // With cash for far more than two deposits, an arrow that bought something would change
        // the final count.
        _game.State.Wallet.SoftCurrency = 1e12;
        _game.TapDeposit(Deposits[1]);
        // Deposit 2 is the only one owned so far, so Next comes back to it.
        _game.Tap("Next");
        Assert.True(_game.Shows("DEPOSIT #2"));
        _game.TapDeposit(Deposits[3]);

        // Only deposits 2 and 4 are owned and 4 is showing, so Next wraps to 2 and then reaches 4,
        // and Previous does the same the other way.
        foreach (var (arrow, number) in new[] { ("Next", 2), ("Next", 4), ("Previous", 2), ("Previous", 4) })
        {
            _game.Tap(arrow);
            Assert.True(_game.Shows($"DEPOSIT #{number}"));
        }

        Assert.Equal(2, Deposits.Count(deposit => deposit.Active));
    }

    [Fact]
    public void A_late_panel_follows_boosts_and_fits_in_every_language()
    {
        _game = LateGame.Build(_game, planet: 2);
        // Three ores and a deployed astronaut fill the panel with content; -1 marks a deposit
        // without one.
        var deposit = Deposits.FindLast(deposit => deposit.Type.Ores.Count == 3 && deposit.DeployedAstronaut != -1)!;
        _game.TapDeposit(deposit);

        // The multiplier changes while the panel is open, so the rate on show has to be refreshed
        // without another tap.
        deposit.MineRateX *= 50;
        _game.Step(2);

        Assert.Contains(DisplayFormat.DisplayRate(deposit.GetMineRate()), _game.VisibleTexts);
        Assert.Empty(_game.AuditLayout());
    }
}
