/*
 * Follows the player from one screen to the next: plus buttons into the store, purchases and
 * crates into the crew, and a crew card back to the store. ClaimFromACrate plants a known prize
 * and claims it by taps, so no test depends on a random draw. MeetInTheCrew then checks the badge
 * and the new card, and leaves the crew screen open for what comes next. Each test has a game of
 * its own, started at a rank that allows crates and with enough hard currency to buy.
 */
using Kelvasse.UI.Menus;

namespace Velmora.Tests.UI.Screens;

/// <summary>The ways that lead from the display, the crates, the store and the crew to one another.</summary>
public sealed class RewardJourneyTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public RewardJourneyTests() => (State.Rank, State.Wallet.HardCurrency) = (_game.Config.CratesLevelRequire, 5000);

    private static StoreMenu Store => MenuService.Current.GetMenu<StoreMenu>();

    private GameState State => _game.State;

    private bool IsCrewBadgeLit => _game.Events.Badge.IsRaised(eBadge.Traveller);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("More cash", eStoreCategories.Special)]
    [InlineData("More Dizivov", eStoreCategories.Dizivov)]
    [InlineData("More science", eStoreCategories.SciencePoint)]
    public void APlusButtonOpensTheStoreOnItsTab(string button, eStoreCategories tab)
    {
        // Another screen is open first, so the plus button has to replace it and pick the tab as
        // well.
        _game.Tap("Bottom bar/Crew");
        _game.Tap(button);
        _game.Settle();

        Assert.Equal((Store, tab), (MenuService.Current.CurrentMenu, Store.OpenStoreCategory));
    }

    [Fact]
    public void ATravelerFromTheStoreJoinsTheCrewAndTheirCardLeadsBackForMore()
    {
        _game.Tap("Bottom bar/Store");
        _game.Tap("Tabs/Travelers");
        // The offer names its traveler by number, which is an index into State.Astronauts.
        var traveler = State.Astronauts[State.Store.AstronautProductStates[0].AstronautNumber];
        _game.Tap("Product traveler-offer-1/Buy");
        // Leaves the Travelers tab, so the shop button on the card has to bring that tab back
        // itself for the next purchase to be found.
        _game.Tap("Tabs/Special");
        MeetInTheCrew(traveler);

        // Counted before the second purchase, so the difference must equal the amount in the
        // offer.
        var cards = traveler.CardsOwned;
        _game.Tap($"Shop for {traveler.Astronaut.AssetName}");
        _game.Settle();
        _game.Tap("Product traveler-offer-1/Buy");

        Assert.Equal(cards + State.Store.AstronautProductStates[0].Amount(), traveler.CardsOwned);
    }

    [Fact]
    public void ACardDoesNotLeadToAnOfferThatTheStoreIsAboutToReplace()
    {
        _game.Tap("Bottom bar/Store");
        _game.Tap("Tabs/Travelers");
        var traveler = State.Astronauts[State.Store.AstronautProductStates[0].AstronautNumber];
        _game.Tap("Product traveler-offer-1/Buy");
        _game.Tap("Header/Close");
        _game.Settle();
        var store = ServiceLocator.Instance.Require<Velmora.Store.StoreSystem>();
        Assert.True(store.isAstronautsInStore(traveler));

        var offers = _game.Config.AstronautConfig;
        // Moves the clock one second past the offer's time plus the pause before the next. The
        // test plays no frame afterwards, so the store has to judge by the time and not by an
        // offer it has yet to swap.
        _game.Clock.Advance(TimeSpan.FromSeconds(offers.AvailableTime + offers.IntervalBetweenOffers + 1));

        Assert.False(store.isAstronautsInStore(traveler));
    }

    [Fact]
    public void ATravelerFromACrateJoinsTheCrew()
    {
        var traveler = State.Astronauts[^1];
        ClaimFromACrate(new() { Kind = CrateCardKind.Astronaut, Asset = AssetIds.Of(traveler.Astronaut, AssetIds.Astronaut) });

        MeetInTheCrew(traveler);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstSciencePointsAreExplainedAndLeaveTheirScreenUsable(bool isFromACrate)
    {
        // The tutorial is reopened and the newcomer option set before the restart, so that the
        // game starts up with both in place.
        State.Tutorials.Single(tutorial => tutorial.Data.AssetName == "SciencePointsTutorial").IsComplete = false;
        _game.Options = _game.Options with { IsNewcomer = true };
        _game.Restart().Settle();
        var player = new Newcomer(_game);
        if (isFromACrate)
        {
            ClaimFromACrate(new() { Kind = CrateCardKind.SciencePoints, Quantity = 9 });
        }
        else
        {
            _game.Tap("More science");
            _game.Tap("Product science-1/Buy");
        }

        _game.Settle();
        Assert.Equal("SciencePointsTutorial", player.Tutorial?.Data.AssetName);
        // Taken after the purchase, so the comparison at the end shows that following the tutorial
        // spent nothing.
        var dizivov = State.Wallet.HardCurrency;
        player.Follow();
        _game.Tap("Header/Close");

        // No current menu means that the close button worked, so the tutorial no longer holds the
        // screen.
        Assert.Equal((dizivov, null), (State.Wallet.HardCurrency, MenuService.Current.CurrentMenu));
    }

    private void ClaimFromACrate(CratePrize prize)
    {
        // The prize is put in place before the crates screen opens, which then offers this card.
        State.UnclaimedPrize = prize;
        MenuService.Current.GetMenu<SharedMenu>().OnRankUpDebug();
        _game.Tap("Bottom bar/Crates");
        _game.Play(3);
        // The badge must be dark until the claim, or finding it lit in MeetInTheCrew would prove
        // nothing.
        Assert.False(IsCrewBadgeLit);
        _game.Tap("Claim card");
    }

    private void MeetInTheCrew(AstronautState traveler)
    {
        Assert.True(traveler.Collected && IsCrewBadgeLit);
        _game.Tap("Bottom bar/Crew");
        _game.Settle();
        Assert.Contains("NEW", _game.VisibleTexts);
        // Opening the traveler's card and closing it again is what puts the badge out; opening the
        // crew screen alone still shows "NEW".
        _game.Tap($"Traveler {traveler.Astronaut.AssetName}");
        _game.Tap("Popup/Close");
        Assert.False(IsCrewBadgeLit);
    }
}
