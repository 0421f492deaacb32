/*
 * Covers the boosts screen, the deposit chooser and the production screen's boost panel, with
 * their payments by charge, Dizivov and ad. Tests open the screen by its tab, tap controls by name
 * and compare button texts with the boost's state and the wallet. Running time is skipped by
 * writing a boost's Ticks and letting the game play on. Ads either close early, which must pay
 * nothing, or are watched to the end.
 */
using Kelvasse.UI.Menus;
using Velmora.Data.Boosts;
using Velmora.Tests.Game;
using Velmora.UI.Popups;

namespace Velmora.Tests.UI.Screens;

public sealed class BoostsScreenTests : ModelTest
{
    private const string Instruction = "Click a deposit you own";

    [Theory]
    [InlineData("mining", "Activate mining")]
    [InlineData("deposit", "Activate deposit")]
    [InlineData("production", "Activate production")]
    [InlineData("cash", "Activate cash")]
    [InlineData("time", "Activate time")]
    [InlineData("idle-time", "Pay for idle-time")]
    public void ABoostTakesAChargeThenDizivovAndThenRefuses(string id, string button)
    {
        var (boost, deposit, starts) = (Record(id), Buy(0), 0);
        Events.Boosts.Activated += _ => starts++;
        (boost.Amount, State.Wallet.HardCurrency) = (1, boost.Type.Cost);

        // Each pair holds the label before the tap and the Dizivov left after it. At a price of
        // 50, the first round shows (1) and leaves 50, and the second shows 50 and leaves 0.
        foreach (var (label, dizivovLeft) in new[] { ("(1)", boost.Type.Cost), ($"{boost.Type.Cost}", 0) })
        {
            Open();
            Assert.Equal(label, TextOn(button));
            Game.Tap(button);
            // A deposit boost does not start from the button alone; it needs a deposit to be
            // picked.
            if (boost.Type is DepositBoost)
            {
                Game.TapDeposit(deposit);
            }

            // A boost whose Time is 0 has no running period, so it is expected to be inactive
            // right after use.
            Assert.Equal((0, dizivovLeft, boost.Type.Time > 0), (boost.Amount, State.Wallet.HardCurrency, boost.Active));
            RunOut(boost);
        }

        Open();
        Game.Tap(button);
        Assert.True(Game.Shows(LocalizeTermDefine.ResourceNotEnough));
        // The refused third attempt must not raise the event, so the count stays at two.
        Assert.Equal(2, starts);
    }

    [Fact]
    public void TheProductionAdCanBeTriedAgainAndThenCountsDownItsInterval()
    {
        var boost = Record("production");
        Open();
        CloseAdEarly("Free production");
        Assert.False(boost.Active);

        WatchAd("Free production");
        // Ticks holds the time already run, so this leaves 90.5 seconds. The spare half second
        // keeps the text at 1m 30s after the next step.
        boost.Ticks = TimeSpan.FromSeconds(boost.Type.Time - 90.5).Ticks;
        Game.Step();
        Assert.Equal("1m 30s", TextOn("Activate production"));
        Assert.DoesNotContain(Hand.ReachableControls(), control => control.Node.Name == "Free production");
        Assert.Empty(Game.AuditLayout());

        // When the boost ends, its ad button takes over as the countdown, and staying away for the
        // whole AdInterval must bring the free offer back.
        RunOut(boost);
        Assert.Equal(boost.AdReadyTimeLeft.FormatString(), TextOn("Free production"));
        Assert.Empty(Game.AuditLayout());
        Game.StayAway(TimeSpan.FromSeconds(boost.Type.AdInterval));
        Game.Settle();
        Assert.Equal(LocalizeTermDefine.Free, TextOn("Free production"));
    }

    [Fact]
    public void TheIdleTimeAdPaysOnlyWhenWatchedAndLeavesChargesAlone()
    {
        var (boost, hours) = (Record("idle-time"), State.IdleTime);
        boost.Amount = 1;
        Open();

        CloseAdEarly("Activate idle-time");
        Assert.Equal((hours, false), (State.IdleTime, Game.Shows(LocalizeTermDefine.Successfully)));
        WatchAd("Activate idle-time");

        // The ad adds the boost's own increment to the idle time, and the stored charge must still
        // be there.
        Assert.Equal((hours + ((IdleTimeBoost)boost.Type).IdleTimeIncreament, 1), (State.IdleTime, boost.Amount));
        Assert.True(Game.Shows(TimeSpan.FromHours(State.IdleTime).FormatString()));
    }

    [Fact]
    public void TheIdleTimeRowWaitsForAnAdUntilAdsAreRemoved()
    {
        var hours = State.IdleTime;
        // With no ad in stock, the tap must show that it is loading and leave the hours unchanged.
        Game.Ads.IsStocked = false;
        Open();
        // The row's position is remembered because the switch to free use must not move it within
        // the list.
        var place = Hand.Find("Boost idle-time").SiblingIndex;
        Game.Tap("Activate idle-time");
        Assert.Equal(("Loading...", hours), (TextOn("Activate idle-time"), State.IdleTime));
        Assert.Empty(Game.AuditLayout());

        State.RemoveAds = true;
        // The flag was written directly, so the event is raised by hand to tell the screen about
        // it.
        Events.Store.OnRemoveAdsPurchased();
        Game.Step();
        Game.Tap("Activate idle-time");

        Assert.Equal((LocalizeTermDefine.Free, place), (TextOn("Activate idle-time"), Hand.Find("Boost idle-time").SiblingIndex));
        Assert.True(State.IdleTime > hours);
        Assert.DoesNotContain(Hand.ReachableControls(), control => control.Node.Name == "Pay for idle-time");
    }

    [Fact]
    public void TheChooserWaitsForABoughtDepositAndClosingItBringsTheBoostsBack()
    {
        var (boost, owned, forSale) = (Record("deposit"), Buy(0), State.Deposits[1]);
        (boost.Amount, State.Wallet.SoftCurrency) = (1, forSale.Type.Cost);
        Open();
        Game.Tap("Activate deposit");
        // While the instruction shows, no menu counts as current, which leaves the world free to
        // take the tap.
        Assert.True(Game.Shows(Instruction) && MenuService.Current.CurrentMenu is null);
        Assert.Empty(Game.AuditLayout());

        Game.Tap("Deposit chooser/Close");
        Assert.True(MenuService.Current.CurrentMenu is BoostsMenu && !MenuService.Current.GetMenu<DepositSelectPopup>().IsActive);

        Game.Tap("Activate deposit");
        Game.TapDeposit(forSale);
        // The purchase opens the deposit's own panel, but the choice stays pending: the
        // instruction remains and the boost has not started.
        Assert.True(MenuService.Current.CurrentMenu is DepositMenu && Game.Shows(Instruction) && !boost.Active);
        // The panel has to go first; then a tap on an owned deposit completes the choice.
        MenuService.Current.HandleGoBack();
        Game.TapDeposit(owned);

        Assert.Equal((owned, true), (State.SelectedDeposit, boost.Active));
        Assert.True(MenuService.Current.CurrentMenu is null && !Game.Shows(Instruction));
    }

    [Fact]
    public void TheProductionScreensPanelStartsTheBoostByDizivovOrAd()
    {
        var boost = Record("production");
        // The Refine tab stays locked without a machine, so the research comes before the tap.
        Research("refinery");
        State.Wallet.HardCurrency = 0;
        Game.Tap("Bottom bar/Refine");
        Game.Tap("Boost production");
        Assert.Empty(Game.AuditLayout());
        Game.Tap("Boost for Dizivov");
        Assert.True(Game.Shows(LocalizeTermDefine.ResourceNotEnough) && !boost.Active);

        State.Wallet.HardCurrency = boost.Type.Cost;
        Game.Tap("Boost for Dizivov");
        Assert.True(boost.Active && !Game.Shows(boost.Type.Description));

        RunOut(boost);
        // Starting the boost closed the panel, so it is opened again for the second way of paying.
        Game.Tap("Boost production");
        WatchAd("Boost for ad");
        Assert.True(boost.Active);
    }

    private static string TextOn(string button) => Hand.Find(button).GetInChildren<Label>()!.Text;

    private BoostState Record(string id) => State.FindBoost(Named(Config.Boosts, id))!;

    private void Open()
    {
        // Tapping the tab of an open screen would close it, so the tap is skipped when the boosts
        // are already showing.
        if (MenuService.Current.CurrentMenu is not BoostsMenu)
        {
            Game.Tap("Bottom bar/Boosts");
        }
    }

    private void RunOut(BoostState boost)
    {
        // Sets the time run to the boost's full length; the game then needs to play on to notice
        // the end.
        boost.Ticks = TimeSpan.FromSeconds(boost.Type.Time).Ticks;
        Game.Play(2);
    }

    private void CloseAdEarly(string button)
    {
        Game.Tap(button);
        // Confirms that an ad really started, since otherwise a missing reward would prove
        // nothing.
        Assert.True(Game.Ads.IsShowing);
        Game.Ads.Close();
        Game.Settle();
    }

    private void WatchAd(string button)
    {
        Game.Tap(button);
        Game.WatchAd();
        Game.Settle();
    }
}
