/*
 * Checks the parts of the interface that stay around the screens: the cash counter, the bottom bar
 * with its lights and badge, the timed offers and the rating request. Tests change the wallet,
 * rank or resources, let game time pass and read the result from the interface. Time matters
 * throughout, since counters, offers and popups appear only after their delays. State written
 * directly is followed by the matching event or refresh call where the interface depends on one.
 */
using Kelvasse.UI.Menus;
using Velmora.UI.Popups;

namespace Velmora.Tests.UI.Screens;

public sealed class HudTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private WalletState Wallet => _game.State.Wallet;

    private static string CashText => Hand.Find("More cash").GetInChildren<Label>()!.Text;

    private static string[] LitButtons =>
        [.. Hand.Find("Bottom bar").GetAllInChildren<BottomBarButton>().Where(tab => tab.IsLit).Select(tab => tab.Node.Name)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGainWaitsForItsIconsAndThenCountsUp()
    {
        // Spending the whole balance starts the counter at 0, so any later number comes from the
        // gain.
        Wallet.Spend(Wallet.SoftCurrency);
        Assert.Equal("0", CashText);

        Wallet.Gain(900, runCollectAnim: true);
        _game.Play(1.5);
        // The wallet has its money already, but the text waits while the icons are on their way.
        Assert.Equal("0", CashText);

        // The first changed text marks the start of the count, which the next two waits are
        // measured from.
        _game.StepUntil(() => CashText != "0");
        _game.Play(0.5);
        // Half a second in, the count should be about half of 900, with room on both sides for the
        // step size.
        Assert.InRange(int.Parse(CashText, null), 350, 550);

        _game.Play(0.6);
        // After 1.1 seconds in total, the count must have ended on the exact amount.
        Assert.Equal("900", CashText);
    }

    [Theory]
    [InlineData(0.75, true, 0)]
    [InlineData(5e12, true, 0)]
    [InlineData(3e60, false, 0)]
    [InlineData(500, true, 120)]
    [InlineData(500, false, 120)]
    public void TheCounterEndsOnTheTrueBalance(double gain, bool flies, double spend)
    {
        Wallet.SoftCurrency = 10.5;
        Wallet.Gain(gain, flies);
        _game.Play(0.3);
        // A gain of 3e60 is beyond the range of a float, so a counter narrowed to that type would
        // show infinity.
        Assert.DoesNotContain("∞", CashText, StringComparison.Ordinal);
        if (spend > 0)
        {
            Wallet.Spend(spend);
            // Spending in the middle of a count must show the real balance at once: 10.5 + 500 -
            // 120 = 390.5, displayed as 390.
            Assert.Equal("390", CashText);
        }

        _game.Play(4);

        Assert.Equal(DisplayFormat.DisplayCurrency(10.5 + gain - spend), CashText);
        Assert.Empty(_game.AuditLayout());
    }

    [Fact]
    public void TheLightFollowsTheOpenScreen()
    {
        _game.Tap("Bottom bar/Research");
        Assert.Equal(["Research"], LitButtons);
        _game.Tap("Bottom bar/Ores");
        Assert.Equal(["Ores"], LitButtons);
        // A second tap on the lit tab closes its screen and puts out the light.
        _game.Tap("Bottom bar/Ores");
        Assert.Empty(LitButtons);

        _game.Tap("More science");
        // The store was opened from the science counter and not from its tab, yet its tab must
        // light up.
        Assert.Equal(["Store"], LitButtons);
        Assert.IsType<StoreMenu>(MenuService.Current.CurrentMenu);
        _game.Tap("Bottom bar/Ores");
        _game.Tap("Rank panel/Missions");
        // The missions have no tab of their own, so the light of the screen they replace must go
        // out.
        Assert.Empty(LitButtons);
    }

    [Fact]
    public void LockedButtonsSayWhatOpensThem()
    {
        _game.Tap("Bottom bar/Refine");
        Assert.True(_game.Shows(Localization.Translate(LocalizeTermDefine.UnlockSmelterOrCrafterFirst)));
        _game.Tap("Bottom bar/Crates");
        Assert.True(_game.Shows($"Rank {_game.Config.CratesLevelRequire} required!"));
        // Both refusals only show a message; no menu may have opened.
        Assert.Null(MenuService.Current.CurrentMenu);

        // Runs the research effect directly, without paying for it, because owning the machine is
        // what unlocks Refine.
        _game.Config.Research.OfType<Data.Research.Smelter>().Single().Execute(_game.State);
        _game.Tap("Bottom bar/Refine");
        Assert.Equal(["Refine"], LitButtons);
        ReachRank(_game.Config.CratesLevelRequire);
        _game.Tap("Bottom bar/Crates");
        Assert.Equal(["Crates"], LitButtons);
    }

    [Fact]
    public void TheResearchBadgeComesWithTheDeliveryThatMakesANodeAffordable()
    {
        foreach (var cost in _game.Config.Research.OfType<Data.Research.Smelter>().Single().Cost)
        {
            // Each ingredient is one unit short, so a single further delivery completes the whole
            // cost.
            cost.Ingredient.GetResourceItem().Amount = cost.Quantity - 1;
        }

        _game.Step(2);
        var before = _game.Events.Badge.IsRaised(eBadge.Research);
        foreach (var item in _game.State.Resources.All)
        {
            item.Amount++;
            // The amount was changed by hand, so the delivery event is raised as well to let the
            // badge check again.
            _game.Events.Resources.OnDelivered(item, 1, _game.State.Deposits[0]);
        }

        _game.Step(2);

        // The earlier value comes from the badge state and the later one from the visible node, so
        // the whole way to the screen is covered.
        Assert.Equal((false, true), (before, Hand.Find("Bottom bar/Research").GetInChildren<BadgeUI>()!.Node.IsActiveInScene));
    }

    [Fact]
    public void AnOfferSurvivesARefusalAndAnUnfinishedAdAndPaysOnce()
    {
        var before = Wallet.HardCurrency;
        // The offer button does not appear at once in a new game.
        _game.Play(1.1);
        _game.Tap("Dizivov offer");
        Assert.Empty(_game.AuditLayout());
        _game.Tap("Decline offer");
        _game.Tap("Dizivov offer");
        _game.Tap("Accept offer");
        _game.Ads.Close();
        // After the unfinished ad, another video has to become available before the offer can be
        // tried again.
        _game.StepUntil(() => _game.Ads.IsVideoAvailable, secondsEach: 0.5);
        _game.Settle();
        Assert.Equal(before, Wallet.HardCurrency);

        _game.Tap("Dizivov offer");
        // The promised amount is read while the popup is open, to compare it with what is really
        // paid.
        var promised = _game.VisibleTexts.Single(text => text.EndsWith(" Dizivovs", StringComparison.Ordinal));
        _game.Tap("Accept offer");
        _game.WatchAd();

        Assert.Equal(promised, $"{Wallet.HardCurrency - before} Dizivovs");
        // Once paid, the offer must leave the panel, which prevents it from being taken twice.
        Assert.Null(OfferButton());
    }

    [Fact]
    public void OffersKeepTheirIntervalAndTheirDailyLimitAndCashIsAShareOfThePlanet()
    {
        _game.State.PlanetValueLarge = 5000;
        // With ads removed, accepting pays without a video, so the loop needs no ad handling.
        _game.State.RemoveAds = true;
        var (cashBefore, cashOffers) = (Wallet.SoftCurrency, 0);
        for (var taken = 0; taken < _game.Config.MaxAdsInADay; taken++)
        {
            _game.Play(4);
            var offer = OfferButton()!;
            cashOffers += offer.Name == "Cash offer" ? 1 : 0;
            _game.Tap(offer);
            _game.Tap("Accept offer");
            // Stops 2 seconds before the interval ends, when no offer may show yet. The 4 seconds
            // at the start of the next round then carry it past the end.
            _game.Play(_game.Config.IntervalBetweenAds - 2, secondsEach: 0.25);
            Assert.Null(OfferButton());
        }

        _game.Play(10);
        // The interval has passed by now, so only the daily limit can be holding the offer back.
        Assert.Null(OfferButton());
        // Without at least one cash offer, the sum below would compare 0 with 0 and prove nothing.
        Assert.NotEqual(0, cashOffers);
        Assert.Equal(cashOffers * 5000 * _game.Config.CashRewardPlanetValuePercentage, Wallet.SoftCurrency - cashBefore, 0.01);

        // A day away must lift the daily limit.
        _game.StayAway(TimeSpan.FromDays(1));
        _game.Play(2);
        Assert.NotNull(OfferButton());
    }

    [Fact]
    public void TheRatingIsAskedForAtItsRanksUntilItIsGiven()
    {
        Assert.True(IsAskedAt(4));
        Assert.Empty(_game.AuditLayout());
        _game.Tap("Not now");
        // Declining at rank 4 does not bring the request back at the next rank, but it returns at
        // 7.
        Assert.False(IsAskedAt(5));
        Assert.True(IsAskedAt(7));
        _game.Tap("Rate the game");
        // After the rating is given, a higher rank must not ask again.
        Assert.False(IsAskedAt(11));
        Assert.Equal([_game.Get<AppSettings>().StoreUrl], _game.Platform.OpenedUrls);

        bool IsAskedAt(int rank)
        {
            ReachRank(rank);
            _game.Play(3.5);
            return MenuService.Current.GetMenu<RateMePopup>().IsActive;
        }
    }

    /// <summary>
    /// Looks only at direct children that are active, so null means that no offer is on show.
    /// </summary>
    private static Node? OfferButton() =>
        Hand.Find("Rank panel").Children.FirstOrDefault(node => node is { Active: true, Name: "Cash offer" or "Dizivov offer" });

    private void ReachRank(int rank)
    {
        _game.State.Rank = rank;
        // Setting the rank alone would go unnoticed, so this call makes the interface react to it.
        MenuService.Current.GetMenu<SharedMenu>().OnRankUpDebug();
    }
}
