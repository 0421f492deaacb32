using Velmora.Data.Boosts;
using Velmora.Data.Crates;
using Velmora.UI.MenuElements;
using Rarity = Velmora.Data.Astronauts.RarityType;

namespace Velmora.Tests.UI.Screens;

public sealed class CratesTests : IDisposable
{
    private const float Dizivov = 1000;

    private readonly HeadlessGame _game = HeadlessGame.Start();

    public CratesTests() =>
        (State.Rank, State.Wallet.HardCurrency, State.PlanetValueLarge) = (Config.CratesLevelRequire, Dizivov, 1e6);

    private static CratesMenu Menu => MenuService.Current.GetMenu<CratesMenu>();

    private static Crate[] Panels => [.. Menu.Node.GetAllInChildren<Crate>()];

    private static Crate Panel => Menu.CurrentCrate;

    private static CrateCard WonCard => Hand.Find("Reveal").GetInChildren<CrateCard>()!;

    private GameState State => _game.State;

    private GameConfig Config => _game.Config;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachCratePaysTheCardItRevealsForItsPrice(int position)
    {
        var crate = Config.Crates[position];
        OpenScreen();
        _game.Tap($"Tabs/{crate.Rarity}");
        _game.Settle();
        Assert.Empty(_game.AuditLayout());
        _game.Tap("Open crate");
        Assert.Equal(Dizivov - crate.Cost, State.Wallet.HardCurrency);

        AwaitReveal();
        Assert.Empty(_game.AuditLayout());
        ClaimAndExpect(WonCard.ToPrize());
        Assert.Equal(9, Panel.Deck.Count(card => card.Node.Parent!.Name == "Grid"));
        Assert.Single(_game.AnalyticsEvents, sent => sent.Name == "crates_opened");
    }

    [Fact]
    public void AnAdPaysAFreeCrateOnlyWhenWatchedToItsEndAndComesBackAfterTheInterval()
    {
        OpenScreen();
        _game.Ads.IsStocked = false;
        _game.Tap("Crate ad");
        Assert.True(_game.Shows("Ad not available!"));

        _game.Ads.IsStocked = true;
        _game.Tap("Crate ad");
        _game.Ads.Close();
        _game.Settle();
        Assert.Equal(0, State.FreeCommonCrates);

        _game.Tap("Crate ad");
        _game.WatchAd();
        _game.Settle();
        _game.TapText("Free!! 1 Left");
        AwaitReveal();
        ClaimAndExpect(WonCard.ToPrize());
        Assert.Equal((0, Dizivov), (State.FreeCommonCrates, State.Wallet.HardCurrency));
        Assert.True(_game.Shows("59m"));

        State.intervalBetweenAds = 30;
        Panel.SetupWatchAd();
        _game.Play(30);
        _game.Tap("Crate ad");
        _game.WatchAd();
        Assert.Equal(1, State.FreeCommonCrates);
    }

    [Fact]
    public void NothingElseOpensOrSwitchesUntilTheCardIsClaimed()
    {
        State.FreeCommonCrates = 2;
        OpenScreen();
        _game.Tap("Open crate");
        foreach (var wait in (Action[])[_game.Settle, AwaitReveal])
        {
            wait();
            Panel.OpenCrate();
            Panel.OpenFreeCrate();
            _game.Tap("Tabs/Epic");
            Assert.IsType<CommonCrate>(Panel);
            Assert.Equal((2, Dizivov - Config.Crates[0].Cost), (State.FreeCommonCrates, State.Wallet.HardCurrency));
        }

        ClaimAndExpect(WonCard.ToPrize());
        State.Wallet.HardCurrency = Config.Crates[0].Cost - 1;
        Panel.OpenCrate();
        Assert.Null(State.UnclaimedPrize);
    }

    [Fact]
    public void ADoubleTapOnTheClaimButtonBuysNoCrate()
    {
        OpenScreen();
        _game.Tap("Open crate");
        AwaitReveal();
        var (claim, open) = (Hand.Find("Claim card").Rect.ScreenRect, Hand.Find("Open crate").Rect.ScreenRect);
        var onBoth = (Vector2.Max(claim.Min, open.Min) + Vector2.Min(claim.Max, open.Max)) / 2;

        _game.Hand.Tap(onBoth);
        _game.Play(0.2);
        _game.Hand.Tap(onBoth);

        Assert.Null(State.UnclaimedPrize);
    }

    [Fact]
    public void APanelLeftWhileItComesInLeavesTheNextOneWhole()
    {
        OpenScreen();
        foreach (var tab in (string[])["Epic", "Common", "Epic", "Legendary", "Epic"])
        {
            _game.Hand.Tap($"Tabs/{tab}");
            _game.Play(0.45);
        }

        _game.Play(1.5);
        Assert.IsType<EpicCrate>(Assert.Single(Panels, panel => panel.Node.Active));
        _game.Tap("Open crate");
        Assert.Equal(1, State.UnclaimedPrize?.Crate);
    }

    [Fact]
    public void ClosingTheScreenNeitherForfeitsNorRerollsTheCard()
    {
        // Cash is the kind that every showing of the screen rolls again.
        OpenScreen();
        var prize = OpenUntilDrawn(CrateCardKind.Cash);
        _game.Tap("Header/Close");
        _game.Play(10);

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
        _game.Tap("Tabs/Epic");
        _game.Settle();
        var prize = OpenUntilDrawn(kind);
        Restart(killed);
        Assert.Equal(Dizivov - Config.Crates[1].Cost, State.Wallet.HardCurrency);
        OpenScreen();
        Assert.IsType<EpicCrate>(Panel);
        AwaitReveal();
        ClaimAndExpect(prize);

        var held = Held(prize);
        Restart(killed);
        Assert.Equal((held, null), (Held(prize), State.UnclaimedPrize));
    }

    [Fact]
    public void AnOreCardPaysWithoutAnEntryAndIdleTimeStopsAtItsMaximum()
    {
        var ore = Config.Ores[^1];
        Assert.Null(ore.GetResourceItem(create: false));
        ClaimSaved(new() { Kind = CrateCardKind.Ores, Asset = AssetIds.Of(ore, AssetIds.Ore), Quantity = 70 });
        Assert.Equal(70, Config.Ores[^1].GetResourceItem(create: false)!.Amount);

        var idle = Config.Boosts.OfType<IdleTimeBoost>().Single();
        State.IdleTime = idle.MaxIdleTime - 2;
        ClaimSaved(new() { Kind = CrateCardKind.Boost, Asset = AssetIds.Of(idle, AssetIds.Boost), Quantity = 4 });
        Assert.Equal(idle.MaxIdleTime, State.IdleTime);
    }

    [Fact]
    public void AListenerThatFailsDoesNotMakeTheCardPayTwice()
    {
        _game.Events.Crate.ClaimSciencePointsCard += () => throw new InvalidOperationException();
        State.UnclaimedPrize = new() { Kind = CrateCardKind.SciencePoints, Quantity = 12 };
        OpenScreen();
        AwaitReveal();
        _game.Tap("Claim card");
        Assert.Single(_game.TakeFailures());

        _game.Tap("Claim card");
        Assert.Equal(12, State.Wallet.SciencePoints);
        Assert.False(_game.Shows("YOU WON!"));
    }

    [Theory]
    [InlineData(new float[] { 1, 1, 1, 1 }, new[] { Rarity.Common, Rarity.Rare, Rarity.Epic })]
    [InlineData(new float[] { 1, 0, 0 }, new[] { Rarity.Common, Rarity.Epic, Rarity.Epic })]
    [InlineData(new float[] { 2 }, new[] { Rarity.Common, Rarity.Common, Rarity.Common })]
    public void TravelerCardsWalkTheRarityRows(float[] chances, Rarity[] dealt)
    {
        Config.Crates[0].Astronauts =
            [.. chances.Select((chance, i) => new AstronautRarities { rarity = (Rarity)i, chance = chance })];
        OpenScreen();
        var rarities = Panel.Deck.OfType<AstronautCrateCard>().Select(card => card.Astronaut.Astronaut.Rarity);
        Assert.Equal(dealt, rarities.Order().Take(3));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(3, 2, 1)]
    public void OreCardsOfferTheLatestOresOwned(int owned, int first, int second)
    {
        State.Resources.Ores.Clear();
        Array.ForEach(Config.Ores[..owned], ore => ore.GetResourceItem());
        Panels[0].OresCards = 2;
        OpenScreen();
        var offered = Panel.Deck.OfType<OresCrateCard>().Select(card => Array.IndexOf(Config.Ores, card.Ore));
        Assert.Equal([first, second], offered.OrderDescending().Take(2));
    }

    [Fact]
    public void CashCardsFollowThePlanetValueAtEachShowing()
    {
        OpenScreen();
        _game.Tap("Header/Close");
        State.PlanetValueLarge = 1e9;
        OpenScreen();
        var (range, cards) = (Config.Crates[0].Cash, Panel.Deck.OfType<CashCrateCard>().ToLookup(card => card.LowValue));
        Assert.InRange(Assert.Single(cards[false]).Quantity / 1e7, range.minHigh, range.maxHigh);
        Assert.All(cards[true], card => Assert.InRange(card.Quantity / 1e7, range.minLow, range.maxLow));
    }

    [Fact]
    public void SwipesGoRoundAndCloseShutsTheDeckBeforeTheScreen()
    {
        OpenScreen();
        foreach (var (distance, panel) in new[] { (300, typeof(LegendaryCrate)), (-300, typeof(CommonCrate)) })
        {
            _game.Hand.Drag(Menu.Node, new Vector2(distance, 0));
            _game.Play(1.5);
            Assert.IsType(panel, Panel);
        }

        _game.Tap("Info");
        _game.Settle();
        Assert.Empty(_game.AuditLayout());
        _game.Tap("Header/Close");
        Assert.Equal((true, false), (Menu.IsActive, Panel.IsDropRateOpen));
        _game.Tap("Header/Close");
        Assert.False(Menu.IsActive);
    }

    private void OpenScreen()
    {
        MenuService.Current.GetMenu<SharedMenu>().OnRankUpDebug();
        _game.Tap("Bottom bar/Crates");
        _game.Settle();
    }

    private void AwaitReveal() => _game.Play(8, secondsEach: 0.25);

    /// <summary>Claims every other card, and leaves the crate that drew this kind opening.</summary>
    private CratePrize OpenUntilDrawn(CrateCardKind kind)
    {
        for (var crates = 0; crates < 200; crates++)
        {
            State.Wallet.HardCurrency = Dizivov;
            Panel.OpenCrate();
            if (State.UnclaimedPrize!.Kind == kind)
            {
                return State.UnclaimedPrize;
            }

            _game.Play(8, secondsEach: 1);
            Panel.Claim();
        }

        throw new InvalidOperationException($"No {kind} card was drawn.");
    }

    private void Restart(bool killed)
    {
        (killed ? _game.Kill : (Action)_game.Quit)();
        _game.Restart();
    }

    private void ClaimSaved(CratePrize prize)
    {
        State.UnclaimedPrize = prize;
        Restart(killed: false);
        OpenScreen();
        AwaitReveal();
        _game.Tap("Claim card");
    }

    private void ClaimAndExpect(CratePrize prize)
    {
        var before = Held(prize);
        _game.Tap("Claim card");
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
