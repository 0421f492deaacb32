/*
 * Checks the store from purchase to wallet, and the timing of special offers. Purchases go through
 * StoreSystem and are judged by their events, the wallet and the product states. Offers depend on
 * the game's clock: the tests move it to just before and just after a limit, then ask the store
 * which offer is open. Some tests restart the game to show that purchases and running offers
 * survive, and that saved lists are fitted to the product tables.
 */
using Velmora.Data.Store;
using Velmora.Store;

namespace Velmora.Tests.Store;

public sealed class StoreTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private StoreSystem Store => _game.Get<StoreSystem>();

    private WalletState Wallet => _game.State.Wallet;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABundleGrantsItsContentsOnceAndIsSavedAtOnce()
    {
        var bundle = Bundle("starter_2");
        // A lookup, because a bundle may hold several packs of a currency, and one it lacks simply
        // sums to 0.
        var packs = bundle.Product.Products.OfType<CurrencyProductData>()
            .ToLookup(pack => pack.CurrencyType, pack => pack.Amount);
        var science = bundle.Product.Products.OfType<SciencePointsProductData>().Single().Amount;
        var cash = Wallet.SoftCurrency;
        List<string> heard = [];
        _game.Events.Store.AttemptingPurchase += () => heard.Add("attempt");
        _game.Events.Store.PurchasedOnline += () => heard.Add("granted");
        _game.Events.Store.PurchaseSuccess += () => heard.Add("success");
        _game.Events.Store.PurchaseFailure += () => heard.Add("failure");
        _game.Events.Store.FinishedPurchaseAttempt += () => heard.Add("finished");

        Store.PurchaseProduct(bundle);
        // The bundle is taken by now, so this attempt finishes with a failure and grants nothing.
        // In a success the result is announced before the finish, in a failure after it.
        Store.PurchaseProduct(bundle);
        // The kill leaves no chance for a later save, so the amounts below can only come from one
        // made by the purchase itself.
        _game.Kill();
        _game.Restart();

        Assert.Equal(["attempt", "granted", "success", "finished", "attempt", "finished", "failure"], heard);
        Assert.Equal(cash + packs[CurrencyType.Money].Sum(), Wallet.SoftCurrency);
        Assert.Equal((packs[CurrencyType.Relics].Sum(), science), (Wallet.HardCurrency, Wallet.SciencePoints));
        // The packs inside a bundle must not use up the offers of the same packs sold singly.
        Assert.DoesNotContain(Store.State.CurrencyProductStates, pack => pack.IsSpecialOfferPurchased);
        // Asking directly for a bundle already owned throws instead of returning false.
        Assert.Throws<PurchaseException>(() => Store.TryToPurchaseOnline(bundle.Product.SpecialOfferId));
        Assert.Throws<PurchaseException>(() => Store.TryToPurchaseOnline(""));
    }

    /// <summary>
    /// Buying moves a tier on to its next bundle and drops the tiers below it: with epic_1 taken,
    /// no starter is left and epic_2 follows. Taking legendary_2 first also outgrows legendary_1,
    /// so nothing remains.
    /// </summary>
    [Theory]
    [InlineData("", "starter_1 epic_1 legendary_1")]
    [InlineData("starter_1", "starter_2 epic_1 legendary_1")]
    [InlineData("starter_1 starter_2", "epic_1 legendary_1")]
    [InlineData("epic_1", "epic_2 legendary_1")]
    [InlineData("starter_1 legendary_1", "legendary_2")]
    [InlineData("legendary_2", "")]
    public void TheLadderShowsTheNextBundleOfEachTierThatIsNotOutgrown(string taken, string shown)
    {
        // The numbers decide the order, not the places in the table.
        Store.State.PackageProductState.Reverse();
        // Sorts the reversed list into its tiers again before the ladder is read.
        Store.PopulatePackagesTypes();
        foreach (var id in taken.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Store.PurchaseProduct(Bundle(id));
        }

        Assert.Equal(shown, string.Join(' ', Store.GetPackages().Select(bundle => bundle.Product.AssetName)));
    }

    [Fact]
    public void ShownBundlesTakeTurnsAtOffersWithAPauseBetween()
    {
        var timing = _game.Config.PackageConfig;
        // Moves the clock first and then asks, so the times below add up. SingleOrDefault also
        // fails the test if two offers are open at once.
        string? OfferAfter(int seconds)
        {
            _game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            return Store.GetPackages().SingleOrDefault(bundle => bundle.IsOfferActivating())?.Product.AssetName;
        }

        Assert.Null(OfferAfter(0));
        // Ten seconds short of the first trigger nothing is open, and the next call lands exactly
        // on it.
        Assert.Null(OfferAfter(timing.FirstTriggerTime - 10));
        Assert.Equal("starter_1", OfferAfter(10));
        Assert.Equal(Bundle("starter_1").Product.SpecialOfferId, Store.GetCurrentActiveProductID(Bundle("starter_1")));

        // The window must keep its start through the restart: it is still open ten seconds before
        // its end and closed at the end. After the pause the turn passes to the next bundle.
        _game.Restart();
        Assert.Equal("starter_1", OfferAfter(timing.AvailableTime - 10));
        Assert.Null(OfferAfter(10));
        Assert.Null(OfferAfter(timing.IntervalBetweenOffers - 10));
        Assert.Equal("epic_1", OfferAfter(10));
    }

    [Fact]
    public void PackOffersComeRoundAgainOnceEachWasTaken()
    {
        var timing = _game.Config.CurrencyConfig;
        var packs = Store.State.CurrencyProductStates.FindAll(pack => pack.Product.HasSpecialOffer);
        _game.Clock.Advance(TimeSpan.FromSeconds(timing.FirstTriggerTime));
        // The first pack is added again at the end: once the others have had their turn, its offer
        // must come back although it was already taken.
        foreach (var pack in packs.Append(packs[0]))
        {
            Assert.Same(pack, Store.GetRelics().Single(state => state.IsOfferActivating()));
            Store.PurchaseProduct(pack);
            // A purchase closes the window at once, and the next opens only after the pause.
            Assert.DoesNotContain(Store.GetRelics(), state => state.IsOfferActivating());
            _game.Clock.Advance(TimeSpan.FromSeconds(timing.IntervalBetweenOffers));
        }
    }

    [Fact]
    public void AGrantRestartsThePauseOfEveryPackAndAnEndlessWindowNeverCloses()
    {
        _game.Clock.Advance(TimeSpan.FromSeconds(_game.Config.CurrencyConfig.FirstTriggerTime + 1));
        var pack = Store.GetRelics().Single(state => state.IsOfferActivating());
        // Puts the grant at a different time from the opening, so the times checked below cannot
        // be those of the opening.
        _game.Clock.Advance(TimeSpan.FromMinutes(5));

        Assert.True(Store.TryToPurchaseOnline(pack.Product.SpecialOfferId));

        var now = _game.Clock.GetLocalNow().DateTime;
        Assert.True(pack.IsSpecialOfferPurchased && !pack.IsOfferActivating());
        // Packs that were not bought are set to the time of the grant as well, so none of them
        // opens an offer right after it.
        Assert.All(Store.State.CurrencyProductStates, state => Assert.Equal(now, state.LastTimeSpecialOfferActive));

        var endless = Store.State.CurrencyProductStates.First(state => state != pack);
        // Given a new config, so that the endless window is tried on an ordinary pack.
        endless.UpdateCurrencyState(endless.Product, new SpecialOfferConfig { AvailableTime = SpecialOfferConfig.NeverCloses });
        Assert.True(Store.SpecialOffersController.TryActivateOffer(endless));
        // Activation puts the start a second into the past.
        Assert.Equal(now.AddSeconds(-1), endless.LastTimeSpecialOfferActive);
        _game.Clock.Advance(TimeSpan.FromDays(400));
        Assert.True(endless.IsOfferActivating());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AnOfferKeepsItsLengthWhenTheClocksChange(int hours)
    {
        var offer = Store.GetFreeRelics()[0];
        // Local time jumps by an hour either way while the real time stays. A window measured in
        // local time would close an hour early or stay open an hour too long.
        var shifted = _game.Clock.GetLocalNow().Offset + TimeSpan.FromHours(hours);
        _game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Shifted", shifted, null, null));

        _game.Clock.Advance(TimeSpan.FromSeconds(offer.SpecialOfferConfig.AvailableTime - 10));
        Assert.True(offer.IsOfferActivating());
        _game.Clock.Advance(TimeSpan.FromSeconds(20));
        Assert.False(offer.IsOfferActivating());
    }

    [Fact]
    public void FreeDizivovPaysTheShownAmountTwiceAWindow()
    {
        var offer = Store.GetFreeRelics()[0];
        // Read before the purchase, because the amount may be a different one after a claim.
        var expected = offer.Amount();
        Assert.InRange(expected, offer.Product.MinAmount, offer.Product.MaxAmount);
        Store.PurchaseProduct(offer);
        // The first claim leaves the window open for the second, which is paid for by watching an
        // ad.
        Assert.True(offer.ClaimedFree && offer.IsOfferActivating());

        expected += offer.Amount();
        Store.BuyFreeProduct(offer, isAdsFReward: true);
        // A third try in the same window must add nothing to the two amounts.
        Store.PurchaseProduct(Store.GetFreeRelics()[0]);
        Assert.Equal(expected, Wallet.HardCurrency);

        // A new window clears the claim.
        _game.Clock.Advance(TimeSpan.FromSeconds(offer.SpecialOfferConfig.IntervalBetweenOffers));
        Assert.True(Store.GetFreeRelics()[0].IsOfferActivating() && !offer.ClaimedFree);
    }

    [Fact]
    public void ScienceAndTravelersAreSoldForDizivovOrNotAtAll()
    {
        var (science, offer) = (Store.GetSciencePoints()[0], Store.GetAstronauts()[0]);
        // Sets the offer's traveler and picks the same one from the state.
        var traveler = _game.State.Astronauts[offer.AstronautNumber = 3];
        // The wallet holds nothing yet, so both are refused.
        Assert.False(Store.BuySciencePoints(science) || Store.BuyAstronaut(offer));

        // Exactly enough for both, so the wallet must end at 0.
        Wallet.HardCurrency = science.Product.Cost + traveler.Astronaut.Cost;
        Store.PurchaseProduct(science);
        Store.PurchaseProduct(offer);

        Assert.Equal((0, science.Amount()), (Wallet.HardCurrency, Wallet.SciencePoints));
        // One card is used up in collecting the traveler.
        Assert.Equal((true, offer.Amount() - 1), (traveler.Collected, traveler.CardsOwned));
        Assert.True(Store.isAstronautsInStore(traveler));
    }

    [Fact]
    public void TravelerOffersOpenTogetherAndThePickAlwaysEnds()
    {
        var (offers, travelers, raised) = (Store.GetAstronauts(), _game.Config.Astronauts.Length, 0);
        _game.Events.Store.AstronautOfferActivate += () => raised++;
        // Closed, and with the last offer infinitely long ago, so that the pause is over for each
        // of them.
        offers.ForEach(offer => offer.CloseWindow());
        offers.ForEach(offer => offer.LastTimeSpecialOfferActive = DateTime.MinValue);

        Store.SpecialOffersController.UpdateAstronautSpecialOfferStates();
        // The second update finds the windows open already and must not raise the event again.
        Store.SpecialOffersController.UpdateAstronautSpecialOfferStates();
        Assert.Equal(1, raised);
        Assert.All(offers, offer => Assert.True(offer.IsOfferActivating()));

        // Kept because the list it comes from is emptied next.
        var product = offers[0].Product;
        offers.Clear();
        // Runs one round more than there are travelers. The first rounds must pick each traveler
        // exactly once, and the last has none left to choose but must still return instead of
        // searching for ever.
        while (offers.Count <= travelers)
        {
            offers.Add(new(product, _game.Config.AstronautConfig) { AstronautNumber = Store.GetRandomAstronautProductNumber() });
        }

        Assert.Equal(Enumerable.Range(0, travelers), offers.SkipLast(1).Select(offer => offer.AstronautNumber).Order());
    }

    [Fact]
    public void ALoadKeepsNoAdsAndFitsTheSavedListsToTheTables()
    {
        var (packs, bundles) = (Store.State.CurrencyProductStates, Store.State.PackageProductState);
        // The saved lists are made to differ from the tables: one pack is taken, one is there
        // twice and a bundle is missing. The load has to drop the surplus, add what is missing and
        // keep the taken mark.
        packs[1].TakeOffer();
        packs.Add(new(packs[0].Product, _game.Config.CurrencyConfig));
        bundles.RemoveAt(bundles.Count - 1);
        Store.PurchaseProduct(Store.GetNoAds());

        _game.Restart();

        Assert.Equal(_game.Config.CurrencyProduct, Store.State.CurrencyProductStates.Select(pack => pack.Product));
        Assert.Equal(_game.Config.PackagesProduct, Store.State.PackageProductState.Select(bundle => bundle.Product));
        Assert.True(Store.State.CurrencyProductStates[1].IsSpecialOfferPurchased);
        Assert.True(Store.GetNoAds().IsPurchased && _game.State.RemoveAds);
    }

    [Fact]
    public void AShipListsOnlyWhatItImproves()
    {
        // Only two factors are set, and the ones left alone must not get a line.
        var ship = new ShipData { Name = "", Asset = () => new Node(""), MineRate = 3, ShipCargo = 2 };
        var product = new ShipProductData { NameTerm = "", Ship = ship };

        Assert.Equal(["x3 Mining Rate", "x2 Ship Cargo"], product.GetUpgradeStringList());
    }

    /// <summary>
    /// Looks in the whole state, not among the bundles shown, so a test can also buy one that the
    /// ladder hides. Single throws if the name is missing or there twice.
    /// </summary>
    private PackageState Bundle(string id) => Store.State.PackageProductState.Single(bundle => bundle.Product.AssetName == id);
}
