/*
 * Follows a crate from payment through the reveal to the claim, including ads, interruptions and
 * restarts. Opening takes the price and stores the result in State.UnclaimedPrize; claiming pays
 * it and clears that field. Tests compare the player's holdings before and after a claim, and the
 * helpers draw until a wanted kind appears or restart the game with a prize pending. A card must
 * pay exactly once, whatever happens in between.
 */
using Velmora.Data.Boosts;
using Velmora.UI.MenuElements;

namespace Velmora.Tests.UI.Screens;

public sealed class CratesTests : CratesTest
{
    private static CrateCard WonCard => Hand.Find("Reveal").GetInChildren<CrateCard>()!;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachCratePaysTheCardItRevealsForItsPrice(int position)
    {
        var crate = Config.Crates[position];
        OpenScreen();
        Game.Tap($"Tabs/{crate.Rarity}");
        Game.Settle();
        Assert.Empty(Game.AuditLayout());
        Game.Tap("Open crate");
        // The price is gone as soon as the crate opens, before the card can be seen.
        Assert.Equal(Dizivov - crate.Cost, State.Wallet.HardCurrency);

        AwaitReveal();
        Assert.Empty(Game.AuditLayout());
        ClaimAndExpect(WonCard.ToPrize());
        Assert.Equal(9, Panel.Deck.Count(card => card.Node.Parent!.Name == "Grid"));
        Assert.Single(Game.AnalyticsEvents, sent => sent.Name == "crates_opened");
    }

    [Fact]
    public void AnAdPaysAFreeCrateOnlyWhenWatchedToItsEndAndComesBackAfterTheInterval()
    {
        OpenScreen();
        Game.Ads.IsStocked = false;
        Game.Tap("Crate ad");
        Assert.True(Game.Shows("Ad not available!"));

        Game.Ads.IsStocked = true;
        Game.Tap("Crate ad");
        Game.Ads.Close();
        Game.Settle();
        // An ad closed before its end must not add a free crate.
        Assert.Equal(0, State.FreeCommonCrates);

        Game.Tap("Crate ad");
        Game.WatchAd();
        Game.Settle();
        Game.TapText("Free!! 1 Left");
        AwaitReveal();
        ClaimAndExpect(WonCard.ToPrize());
        // The free crate has been used up and the full Dizivov balance shows that nothing was
        // charged.
        Assert.Equal((0, Dizivov), (State.FreeCommonCrates, State.Wallet.HardCurrency));
        // A little of the hour's wait has already passed, so the countdown shows 59 minutes.
        Assert.True(Game.Shows("59m"));

        State.intervalBetweenAds = 30;
        // The panel is set up again so that it takes over the shortened interval, and playing 30
        // seconds then covers it.
        Panel.SetupWatchAd();
        Game.Play(30);
        Game.Tap("Crate ad");
        Game.WatchAd();
        Assert.Equal(1, State.FreeCommonCrates);
    }

    [Fact]
    public void NothingElseOpensOrSwitchesUntilTheCardIsClaimed()
    {
        State.FreeCommonCrates = 2;
        OpenScreen();
        Game.Tap("Open crate");
        // The attempts run twice, once after the screen settles and once after the reveal has had
        // its time, because both stages must block them.
        foreach (var wait in (Action[])[Game.Settle, AwaitReveal])
        {
            wait();
            // These calls go past the buttons, so the panel itself has to refuse them.
            Panel.OpenCrate();
            Panel.OpenFreeCrate();
            Game.Tap("Tabs/Epic");
            Assert.IsType<CommonCrate>(Panel);
            // Two free crates and one missing price show that only the first, paid opening
            // counted.
            Assert.Equal((2, Dizivov - Config.Crates[0].Cost), (State.FreeCommonCrates, State.Wallet.HardCurrency));
        }

        ClaimAndExpect(WonCard.ToPrize());
        // One Dizivov short of the price must leave the opening refused, with no prize stored.
        State.Wallet.HardCurrency = Config.Crates[0].Cost - 1;
        Panel.OpenCrate();
        Assert.Null(State.UnclaimedPrize);
    }

    [Fact]
    public void ADoubleTapOnTheClaimButtonBuysNoCrate()
    {
        OpenScreen();
        Game.Tap("Open crate");
        AwaitReveal();
        var (claim, open) = (Hand.Find("Claim card").Rect.ScreenRect, Hand.Find("Open crate").Rect.ScreenRect);
        // The larger minimum and the smaller maximum bound the overlap of both buttons, and their
        // average is its centre. Spans of 10 to 50 and 30 to 70 overlap from 30 to 50 and give 40.
        var onBoth = (Vector2.Max(claim.Min, open.Min) + Vector2.Min(claim.Max, open.Max)) / 2;

        Game.Hand.Tap(onBoth);
        // The short wait lets the claim take effect, so the second tap could reach the button
        // underneath.
        Game.Play(0.2);
        Game.Hand.Tap(onBoth);

        Assert.Null(State.UnclaimedPrize);
    }

    [Fact]
    public void APanelLeftWhileItComesInLeavesTheNextOneWhole()
    {
        OpenScreen();
        foreach (var tab in (string[])["Epic", "Common", "Epic", "Legendary", "Epic"])
        {
            Game.Hand.Tap($"Tabs/{tab}");
            // Moves on after 0.45 seconds, so that panels are left and entered again while they
            // are still changing.
            Game.Play(0.45);
        }

        Game.Play(1.5);
        Assert.IsType<EpicCrate>(Assert.Single(Panels, panel => panel.Node.Active));
        Game.Tap("Open crate");
        // Index 1 is the Epic crate, so the opening came from the panel that is showing.
        Assert.Equal(1, State.UnclaimedPrize?.Crate);
    }

    [Fact]
    public void ClosingTheScreenNeitherForfeitsNorRerollsTheCard()
    {
        // Cash is the kind that every showing of the screen rolls again.
        OpenScreen();
        // The helper returns with the prize still unclaimed and its reveal under way.
        var prize = OpenUntilDrawn(CrateCardKind.Cash);
        Game.Tap("Header/Close");
        Game.Play(10);

        OpenScreen();
        ClaimAndExpect(prize);
    }

    [Theory]
    [InlineData(CrateCardKind.Astronaut, true)]
    [InlineData(CrateCardKind.Ores, true)]
    [InlineData(CrateCardKind.Boost, true)]
    [InlineData(CrateCardKind.Relics, true)]
    [InlineData(CrateCardKind.Cash, false)]
    [InlineData(CrateCardKind.SciencePoints, false)]
    public void ACardIsPaidOnceAcrossAKillOrAQuit(CrateCardKind kind, bool killed)
    {
        (Panels[1].RelicCards, Panels[1].BoostCards) = (1, 1);
        OpenScreen();
        Game.Tap("Tabs/Epic");
        Game.Settle();
        var prize = OpenUntilDrawn(kind);
        Restart(killed);
        // The price stays paid across the restart, so the pending prize must survive with it.
        Assert.Equal(Dizivov - Config.Crates[1].Cost, State.Wallet.HardCurrency);
        OpenScreen();
        // The screen opens on the crate that owns the pending prize and not on the first tab.
        Assert.IsType<EpicCrate>(Panel);
        AwaitReveal();
        ClaimAndExpect(prize);

        // Measured after the claim, so the second restart shows that the payment was saved and the
        // prize was not kept.
        var held = Held(prize);
        Restart(killed);
        Assert.Equal((held, null), (Held(prize), State.UnclaimedPrize));
    }

    [Fact]
    public void AnOreCardPaysWithoutAnEntryAndIdleTimeStopsAtItsMaximum()
    {
        var ore = Config.Ores[^1];
        // Asking with create: false checks for an entry without making one, which would spoil the
        // case under test.
        Assert.Null(ore.GetResourceItem(create: false));
        ClaimSaved(new() { Kind = CrateCardKind.Ores, Asset = AssetIds.Of(ore, AssetIds.Ore), Quantity = 70 });
        Assert.Equal(70, Config.Ores[^1].GetResourceItem(create: false)!.Amount);

        var idle = Config.Boosts.OfType<IdleTimeBoost>().Single();
        // Two hours below the maximum with a prize of 4 must end at the maximum, not 2 above it.
        State.IdleTime = idle.MaxIdleTime - 2;
        ClaimSaved(new() { Kind = CrateCardKind.Boost, Asset = AssetIds.Of(idle, AssetIds.Boost), Quantity = 4 });
        Assert.Equal(idle.MaxIdleTime, State.IdleTime);
    }

    [Fact]
    public void AListenerThatFailsDoesNotMakeTheCardPayTwice()
    {
        // The exception strikes during the claim, and the failure must be recorded without leaving
        // the prize open to a second payment.
        Game.Events.Crate.ClaimSciencePointsCard += () => throw new InvalidOperationException();
        State.UnclaimedPrize = new() { Kind = CrateCardKind.SciencePoints, Quantity = 12 };
        OpenScreen();
        AwaitReveal();
        Game.Tap("Claim card");
        Assert.Single(Game.TakeFailures());

        Game.Tap("Claim card");
        Assert.Equal(12, State.Wallet.SciencePoints);
        Assert.False(Game.Shows("YOU WON!"));
    }

    [Fact]
    public void SwipesGoRoundAndCloseShutsTheDeckBeforeTheScreen()
    {
        OpenScreen();
        // From the first crate, a drag to the right goes back past the start to Legendary, and a
        // drag to the left returns to Common.
        foreach (var (distance, panel) in new[] { (300, typeof(LegendaryCrate)), (-300, typeof(CommonCrate)) })
        {
            Game.Hand.Drag(Menu.Node, new Vector2(distance, 0));
            Game.Play(1.5);
            Assert.IsType(panel, Panel);
        }

        Game.Tap("Info");
        Game.Settle();
        Assert.Empty(Game.AuditLayout());
        Game.Tap("Header/Close");
        // The first close only shuts the drop rates. The screen itself needs the second one.
        Assert.Equal((true, false), (Menu.IsActive, Panel.IsDropRateOpen));
        Game.Tap("Header/Close");
        Assert.False(Menu.IsActive);
    }

    private void AwaitReveal() => Game.Play(8, secondsEach: 0.25);

    /// <summary>Claims every other card, and leaves the crate that drew this kind opening.</summary>
    private CratePrize OpenUntilDrawn(CrateCardKind kind)
    {
        for (var crates = 0; crates < 200; crates++)
        {
            // Refilling at each round keeps the crate affordable and means that exactly one price
            // is missing when the method returns, which callers check.
            State.Wallet.HardCurrency = Dizivov;
            Panel.OpenCrate();
            if (State.UnclaimedPrize!.Kind == kind)
            {
                return State.UnclaimedPrize;
            }

            // The reveal has to run its course before the claim that clears the way for the next
            // crate.
            Game.Play(8, secondsEach: 1);
            Panel.Claim();
        }

        // Drawing is random, so the limit of 200 crates turns an absent kind into a clear failure
        // and not an endless loop.
        throw new InvalidOperationException($"No {kind} card was drawn.");
    }

    private void Restart(bool killed)
    {
        (killed ? Game.Kill : (Action)Game.Quit)();
        Game.Restart();
    }

    private void ClaimSaved(CratePrize prize)
    {
        // The prize is placed before the restart, so what gets claimed has passed through saving
        // and loading.
        State.UnclaimedPrize = prize;
        Restart(killed: false);
        OpenScreen();
        AwaitReveal();
        Game.Tap("Claim card");
    }

    private void ClaimAndExpect(CratePrize prize)
    {
        var before = Held(prize);
        Game.Tap("Claim card");
        // A second claim straight after the button must add nothing. The comparison below would
        // show a double payment.
        Panel.Claim();
        Assert.Equal(before + prize.Quantity, Held(prize), precision: 3);
        Assert.Null(State.UnclaimedPrize);
    }

    /// <summary>How much the player has of what the prize pays.</summary>
    private double Held(CratePrize prize) => prize.Kind switch
    {
        CrateCardKind.Relics => State.Wallet.HardCurrency,
        CrateCardKind.SciencePoints => State.Wallet.SciencePoints,
        CrateCardKind.Cash => State.Wallet.SoftCurrency,
        _ => AssetIds.Find<DataAsset>(prize.Asset) switch
        {
            OreData ore => ore.GetResourceItem(create: false)?.Amount ?? 0,
            IdleTimeBoost => State.IdleTime,
            BoostData boost => State.FindBoost(boost)!.Amount,
            var traveler => State.Astronauts.Where(record => record.Astronaut == traveler)
                .Sum(record => record.CardsOwned + (record.Collected ? 1 : 0)),
        },
    };
}
