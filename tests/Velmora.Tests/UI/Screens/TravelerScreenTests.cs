/*
 * Follows travelers from their first card through promotion, deployment to deposits and the way to
 * the store. The tests set cards and currency directly on the state, then act through the screens
 * and compare both sides. Gus and Pip look their traveler up in the current game on each use.
 * Assign goes through a deposit's popup, while OpenCollection toggles the collection screen and
 * waits for it to settle.
 */
using Kelvasse.UI.Menus;
using Velmora.Store;

namespace Velmora.Tests.UI.Screens;

public sealed class TravelerScreenTests : IDisposable
{
    private HeadlessGame _game = HeadlessGame.Start();

    private AstronautState Gus => Named("gus");

    private AstronautState Pip => Named("pip");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_card_collects_shown_or_not_and_raises_the_badge_until_the_traveler_is_seen()
    {
        var isBadgeShown = false;
        _game.Events.Badge.ListenEvent(eBadge.Traveller, (shown, _) => isBadgeShown = shown);

        Gus.GainCards(1, "test");
        _game.Step();
        // The first card is used up by collecting, so one card gained leaves none owned.
        Assert.Equal((true, 0, true), (Gus.Collected, Gus.CardsOwned, isBadgeShown));
        OpenCollection();
        _game.Tap("Traveler gus");
        _game.Tap("Popup/Close");
        Assert.False(isBadgeShown || _game.VisibleTexts.Contains("NEW"));

        // Given while the collection is on screen. Pip spends one of two cards on being collected
        // and Gus adds one to none, so both stand at one and the same text appears twice.
        Pip.GainCards(2, "test");
        Gus.GainCards(1, "test");
        _game.Step();
        Assert.True(_game.Shows($"Collected 2/{_game.State.Astronauts.Count}"));
        Assert.Equal(2, _game.VisibleTexts.Count(text => text == $"1/{Gus.CardsRequired}"));
        // An uncollected traveler must stay a secret: question marks and no name.
        _game.Tap("Not Found");
        Assert.True(_game.Shows("???") && !_game.Shows("Gus") && !_game.Shows("Bolt"));
    }

    [Fact]
    public void Each_tap_promotes_once_for_cards_and_science_up_to_the_highest_level()
    {
        var levels = _game.Config.AstronautUpgradeConfig;
        // One card collects Gus, the sum pays for the promotions, and 99 must be left over at the
        // end.
        Gus.GainCards(1 + levels.Sum(level => level.RequiredCards) + 99, "test");
        // One point short, so the refusal comes from science alone while the cards would suffice.
        _game.State.Wallet.SciencePoints = Gus.RequiredSciencePts - 1;
        OpenCollection();
        _game.Tap("Traveler gus");

        _game.Tap("Promote");
        Assert.True(Gus.Level == 1 && _game.Shows(LocalizeTermDefine.ResourceNotEnough));

        _game.State.Wallet.SciencePoints = levels.Sum(level => level.RequiredSciencePts);
        // Gus starts at level 1, so n levels take n - 1 taps. Each tap must raise him by exactly
        // one, and together they use up the whole sum of points.
        for (var level = 2; level <= levels.Length; level++)
        {
            _game.Tap("Promote");
            Assert.Contains($"Level {level}", _game.VisibleTexts);
        }

        Assert.Equal((99, 0), (Gus.CardsOwned, _game.State.Wallet.SciencePoints));
        Assert.True(_game.Shows("Highest level reached") && !_game.Shows("Promote"));
        _game.Tap("Popup/Close");
        Assert.Contains("MAX", _game.VisibleTexts);
    }

    [Fact]
    public void A_traveler_is_deployed_moved_replaced_and_withdrawn_and_the_rate_follows()
    {
        var (first, second) = (_game.State.Deposits[0], _game.State.Deposits[1]);
        _game.State.Wallet.SoftCurrency = 1e9;
        Gus.GainCards(1, "test");
        Pip.GainCards(1, "test");
        // Measured with nobody deployed, as the base for the multiplied rate and for the rate
        // after Gus has left.
        var plainRate = first.GetMineRate();

        Assign(first, "gus");
        Assert.Contains(DisplayFormat.DisplayRate(plainRate * Gus.MiningStrength), _game.VisibleTexts);
        // Neither text may remain, which shows that choosing a traveler also closes the popup.
        Assert.False(_game.Shows("Working here") || _game.Shows("Assign"));

        // Sending Gus elsewhere moves him: the first deposit falls back to -1, meaning nobody, and
        // to its plain rate.
        Assign(second, "gus");
        Assert.Equal((-1, plainRate, 1), (first.DeployedAstronaut, first.GetMineRate(), Gus.AssociatedDepositNumber));

        _game.Tap("Traveler slot");
        // The traveler already working here is not offered as a choice.
        Assert.Throws<InvalidOperationException>(() => Hand.Find("Choose gus"));
        _game.Tap("Choose pip");
        // DeployedAstronaut is an index into the list of travelers, so replacing Gus must free him
        // and store Pip's position.
        Assert.Equal((false, Pip), (Gus.IsDeployed(), _game.State.Astronauts[second.DeployedAstronaut]));

        _game.Tap("Traveler slot");
        _game.Tap("Remove traveler");
        Assert.Equal((false, -1), (Pip.IsDeployed(), second.DeployedAstronaut));
        Assert.True(_game.Shows("Nobody yet"));
        Assert.Equal(2, _game.VisibleTexts.Count(text => text == "Not Assigned"));
    }

    [Fact]
    public void The_assignment_popup_comes_back_from_a_promotion_with_the_new_strength()
    {
        // One card collects him and the rest pay for exactly one promotion.
        Gus.GainCards(1 + Gus.CardsRequired, "test");
        _game.State.Wallet.SciencePoints = Gus.RequiredSciencePts;
        _game.TapDeposit(_game.State.Deposits[0]);
        _game.Tap("Traveler slot");

        _game.Tap("Traveler gus");
        _game.Tap("Promote");
        _game.Tap("Popup/Close");

        Assert.Equal(2, Gus.Level);
        // The strength is read after the promotion, so a popup still showing the old value fails.
        Assert.Contains($"x{Gus.MiningStrength}", _game.VisibleTexts);
        _game.Tap("Choose gus");
        Assert.True(Gus.IsDeployed() && !_game.Shows("Working here"));
    }

    [Fact]
    public void Only_a_traveler_on_offer_leads_to_the_store()
    {
        _game.State.Astronauts.ForEach(traveler => traveler.GainCards(1, "test"));
        var store = _game.Get<StoreSystem>();
        // Puts a traveler of the store's own choosing on offer, while the expected list is taken
        // from the store's answer for each traveler.
        store.GetAstronauts()[0].AstronautNumber = store.GetRandomAstronautProductNumber();
        var onOffer = _game.State.Astronauts.FindAll(store.isAstronautsInStore);
        OpenCollection();

        var buttons = MenuService.Current.CurrentMenu!.Node.SelfAndDescendants()
            .Where(node => node.IsActiveInScene && node.Name.StartsWith("Shop for", StringComparison.Ordinal))
            .ToList();
        // Compares names in order, so a missing button, an extra one or a wrong order fails.
        Assert.Equal(onOffer.Select(traveler => $"Shop for {traveler.Astronaut.AssetName}"), buttons.Select(node => node.Name));
        _game.Tap(buttons[0]);

        Assert.IsType<StoreMenu>(MenuService.Current.CurrentMenu);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_screens_fit_in_every_language(bool isLate)
    {
        // Assigning the field, which is why it is not readonly, makes Dispose act on the game that
        // Build returns.
        _game = isLate ? LateGame.Build(_game) : _game;
        string[] taps = isLate ? ["Traveler orla", "Popup/Close", "Traveler umbra", "Popup/Close", "Not Found"] : ["Not Found"];
        _game.TapDeposit(_game.State.Deposits[0]);
        _game.Tap("Traveler slot");
        Assert.Empty(_game.AuditLayout());
        _game.Tap("Popup/Close");
        OpenCollection();
        Assert.Empty(_game.AuditLayout());

        foreach (var tap in taps)
        {
            _game.Tap(tap);
            Assert.Empty(_game.AuditLayout());
        }
    }

    private AstronautState Named(string id) => _game.State.Astronauts.Single(traveler => traveler.Astronaut.AssetName == id);

    private void Assign(DepositState deposit, string id)
    {
        _game.TapDeposit(deposit);
        _game.Tap("Traveler slot");
        _game.Tap($"Choose {id}");
    }

    private void OpenCollection()
    {
        // This is a toggle, so call it only while the collection is closed.
        MenuService.Current.ToggleMenu<AstronautMenu>();
        _game.Settle();
    }
}
