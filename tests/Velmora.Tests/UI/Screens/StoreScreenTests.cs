/*
 * Plays through the store on a headless game that shows offers: buying, the free currency card
 * with its ads, timed offers and the popup that announces them. Taps go through the named
 * controls, while the expected sums come from the wallet, the store state and the config. The
 * tests share one pattern: OpenTab reaches a tab, and Pass jumps the clock so that an offer starts
 * or runs out. Wallet and Store read through the game each time, so they follow it across a
 * restart. xUnit builds a new instance, and so a new game, for each test case.
 */
using Kelvasse.UI.Menus;
using Velmora.UI.MenuElements.StoreMenu;
using Velmora.UI.Popups;

namespace Velmora.Tests.UI.Screens;

public sealed class StoreScreenTests : IDisposable
{
    private const string FreeCard = "Product free-dizivov";

    private readonly HeadlessGame _game = HeadlessGame.Start(new() { ShowsOffers = true });

    private WalletState Wallet => _game.State.Wallet;

    private StoreState Store => _game.State.Store;

    private static PopupIAPOffer Popup => MenuService.Current.GetMenu<PopupIAPOffer>();

    /// <summary>
    /// Takes the last label below the store button as the counter. It reads 1 before a bundle offer
    /// starts and 2 while one runs.
    /// </summary>
    private static string OfferCount => Hand.Find("Bottom bar/Store").GetAllInChildren<Label>().Last().Text;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EverythingTakenIsStillThereAfterARestart()
    {
        // Products and balances are noted before the first purchase, since the sums below compare
        // against this starting point.
        var (pack, science) = (Store.CurrencyProductStates[3], Store.SciencePointsStates[0]);
        var (dizivov, points) = (Wallet.HardCurrency, Wallet.SciencePoints);
        var inBundle = Store.PackageProductState[0].Product.Products.OfType<Data.Store.CurrencyProductData>().First().Amount;
        var number = Store.AstronautProductStates[1].AstronautNumber;

        OpenTab("Dizivov");
        _game.Tap("Product dizivov-4/Buy");
        Assert.Single(_game.VisibleTexts, text => text == "Successfully");
        _game.Tap("Tabs/Bundles");
        _game.Tap("Bundle starter_1/Buy");
        // Taking the first bundle must bring the next one into view.
        Assert.True(_game.Shows(Store.PackageProductState[1].Product.Name));
        _game.Tap("Tabs/Science");
        _game.Tap("Product science-1/Buy");
        _game.Tap("Tabs/Travelers");
        _game.Tap("Product traveler-offer-2/Buy");
        _game.Tap("Tabs/Special");
        _game.Tap("No ads/Buy");
        // The restart makes the checks below run on loaded state instead of on what memory still
        // held. An open offer popup would lie over the bottom bar, so it is closed before the
        // store is opened again.
        _game.Restart();
        _game.Settle();
        Popup.ClosePopup();
        _game.Settle();

        // Science and the traveler are paid for in hard currency, so both costs come off what the
        // pack and the bundle brought in.
        var spent = science.Product.Cost + _game.Config.Astronauts[number].Cost;
        Assert.Equal(dizivov + pack.Amount() + inBundle - spent, Wallet.HardCurrency);
        Assert.Equal(points + science.Amount(), Wallet.SciencePoints);
        Assert.True(_game.State.Astronauts[number].Collected);
        Assert.Equal("voyager", _game.State.Ship.AssetName);
        OpenTab("Special");
        Assert.True(_game.Shows("PURCHASED"));
        _game.Tap("Tabs/Dizivov");
        _game.Tap("Product cash-1/Buy");
        _game.Tap("Tabs/Special");
        // Looked at again after another purchase and a change of tabs, so the button must stay
        // disabled when the screen is shown anew.
        Assert.False(Hand.Find("No ads/Buy").Require<Button>().Interactable);
    }

    [Fact]
    public void FreeDizivovIsClaimedTwiceAndThenWaits()
    {
        var offer = Store.FreeRelicsStates[0];
        OpenTab("Dizivov");
        // Covers the first claim only, which needs no ad. The sum stays the same through the
        // missing ad and the one closed early, and grows by one amount for the ad watched to its
        // end.
        var expected = Wallet.HardCurrency + offer.Amount();
        _game.Tap($"{FreeCard}/Buy");
        Assert.Equal(expected, Wallet.HardCurrency);

        _game.Ads.IsStocked = false;
        _game.Play(1.1);
        _game.Tap($"{FreeCard}/Watch");
        Assert.True(_game.Shows("Ad not available!"));

        _game.Ads.IsStocked = true;
        _game.Play(1.1);
        _game.Tap($"{FreeCard}/Watch");
        _game.Ads.Close();
        _game.Settle();
        Assert.Equal(expected, Wallet.HardCurrency);

        expected += offer.Amount();
        _game.Tap($"{FreeCard}/Watch");
        _game.WatchAd();
        _game.Settle();
        // The finished ad and this tap together bring one amount, not two.
        _game.Tap($"{FreeCard}/Buy");
        Assert.Equal(expected, Wallet.HardCurrency);
        Assert.True(_game.Shows("Later"));
        Assert.Empty(_game.AuditLayout());

        Pass(_game.Config.FreeRelicsConfig.IntervalBetweenOffers);
        // The wait is long enough for an offer popup to open over the store, so it has to go
        // before the card is read.
        _game.Tap("Popup/Close");
        Assert.True(_game.Shows("FREE"));
    }

    [Fact]
    public void AnAdThatOutlastsTheWindowPaysAndEndsTheOffer()
    {
        var offer = Store.FreeRelicsStates[0];
        OpenTab("Dizivov");
        _game.Tap($"{FreeCard}/Buy");
        // Read after the free claim, so the only gain still expected is the one from the ad.
        var expected = Wallet.HardCurrency + offer.Amount();
        _game.Tap($"{FreeCard}/Watch");

        // The window has to close between the tap on Watch and the end of the ad. The reward then
        // arrives without a further tap, and the offer is over.
        offer.CloseWindow();
        _game.WatchAd();

        Assert.Equal(expected, Wallet.HardCurrency);
        Assert.False(offer.IsOfferActivating());
    }

    [Fact]
    public void WhatCannotBePaidForIsRefused()
    {
        // Spending the whole balance leaves nothing, so the purchase fails whatever the product
        // costs.
        Wallet.SpendHC(Wallet.HardCurrency);
        // This shortcut outside the store must land on the science tab, as the product is tapped
        // right after it.
        _game.Tap("More science");
        var points = Wallet.SciencePoints;

        _game.Tap("Product science-1/Buy");

        Assert.True(_game.Shows("Not enough resources!"));
        Assert.Equal(points, Wallet.SciencePoints);
    }

    [Fact]
    public void ADoubleTapDoesNotTakeTheNextBundleUnseen()
    {
        OpenTab("Bundles");
        // The node is looked up once and tapped three times, because the same button goes on to
        // sell the next bundle. Two quick taps take one bundle; a tap a second later takes the
        // second.
        var buy = Hand.Find("Bundle starter_1/Buy");
        _game.Hand.Tap(buy);
        _game.Hand.Tap(buy);
        Assert.Single(Store.PackageProductState, bundle => bundle.IsTaken);

        _game.Play(1);
        _game.Hand.Tap(buy);
        Assert.Equal(2, Store.PackageProductState.Count(bundle => bundle.IsTaken));
    }

    [Fact]
    public void TheSpecialTabPromisesNoMoreDealsOnlyOnceTheLastBundleIsTaken()
    {
        var (waitNote, lastNote) = (Localization.Translate("Store/No offer"), Localization.Translate("Store/No more bundles"));
        OpenTab("Special");
        Assert.True(_game.Shows(waitNote) && !_game.Shows(lastNote));

        // After legendary_1 the note about waiting stays; after legendary_2 it gives way to the
        // one about no more bundles. The second of play keeps the next purchase apart from the
        // last, as a quick second tap does not count.
        foreach (var (bundle, isLast) in new[] { ("legendary_1", false), ("legendary_2", true) })
        {
            _game.Tap("Tabs/Bundles");
            _game.Tap($"Bundle {bundle}/Buy");
            _game.Play(1);
            _game.Tap("Tabs/Special");
            Assert.Equal((!isLast, isLast), (_game.Shows(waitNote), _game.Shows(lastNote)));
        }
    }

    [Fact]
    public void ABundleOfferOpensOnceAndRunsOut()
    {
        OpenTab("Bundles");
        Assert.Equal("1", OfferCount);

        Pass(_game.Config.PackageConfig.FirstTriggerTime);
        Assert.True(Popup.IsActive);
        Assert.Equal("2", OfferCount);
        Assert.Empty(_game.AuditLayout());
        _game.Tap("Popup/Close");
        // Five more seconds with the offer still running show that a closed popup does not come
        // back.
        Pass(5);
        Assert.False(Popup.IsActive);
        // While on offer the bundle leaves its own tab and is found under Special; once the time
        // is up it returns to Bundles.
        Assert.False(_game.Shows("Maiden Voyage"));
        _game.Tap("Tabs/Special");
        Assert.True(_game.Shows("Maiden Voyage") && _game.Shows("SALE ENDS IN"));

        _game.Tap("Header/Close");
        Pass(_game.Config.PackageConfig.AvailableTime);
        OpenTab("Special");
        Assert.False(_game.Shows("SALE ENDS IN"));
        _game.Tap("Tabs/Bundles");
        Assert.True(_game.Shows("Maiden Voyage"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePopupFollowsTheWelcomeAndClosesWhenTakenOrOver(bool isTaken)
    {
        // Ten minutes away bring up the welcome first. The offer popup must hold back until that
        // is dismissed, then close by either route: the purchase or the end of the offer.
        _game.Restart(TimeSpan.FromMinutes(10));
        _game.Settle();
        Assert.False(Popup.IsActive);
        _game.Tap("Back to work");
        Assert.True(Popup.IsActive);

        if (isTaken)
        {
            _game.Tap("Popup/Buy");
        }
        else
        {
            Pass(_game.Config.PackageConfig.AvailableTime);
        }

        Assert.False(Popup.IsActive);
        Assert.Equal(isTaken, Store.PackageProductState[0].IsTaken);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APopupThatAnotherCoveredStillClosesWithItsOffer(bool endsWhileCovered)
    {
        OpenTab("Bundles");
        Pass(_game.Config.PackageConfig.FirstTriggerTime);
        var prompt = MenuService.Current.ShowMenu<RateMePopup>();
        _game.Settle();

        // Either the offer ends beneath the prompt, and the popup is gone once the prompt closes,
        // or it has time left and the popup is still there. The later wait ends the offer in the
        // second case and must not reopen it in the first.
        Pass(endsWhileCovered ? _game.Config.PackageConfig.AvailableTime : 1);
        prompt.Close();
        _game.Settle();
        Assert.Equal(!endsWhileCovered, Popup.IsActive);

        Pass(_game.Config.PackageConfig.AvailableTime);
        Assert.False(Popup.IsActive);
    }

    [Fact]
    public void APackWearsItsDiscountOnlyWhileItsOfferRuns()
    {
        OpenTab("Dizivov");
        Pass(_game.Config.CurrencyConfig.FirstTriggerTime);
        _game.Tap("Popup/Close");
        Assert.True(_game.Shows("OFF"));
        // The discount makes cards fuller, so the layout is audited on each tab while the offer
        // runs.
        foreach (var tab in Enum.GetValues<eStoreCategories>())
        {
            MenuService.Current.GetMenu<StoreMenu>().GotoTab((int)tab);
            _game.Step();
            Assert.Empty(_game.AuditLayout());
        }

        _game.Tap("Tabs/Dizivov");
        Pass(_game.Config.CurrencyConfig.AvailableTime);
        Assert.False(_game.Shows("OFF"));
    }

    /// <summary>
    /// From 4.49 to 2.49 saves 2.00, or 44.5 percent, which must show as 44; 9.99 to 4.99 is 50.05
    /// and shows 50. Rounding down keeps the badge from promising more than the price gives.
    /// </summary>
    [Theory]
    [InlineData(9.99, 4.99, 50)]
    [InlineData(10, 7.5, 25)]
    [InlineData(4.49, 2.49, 44)]
    public void ADiscountIsRoundedDown(decimal oldPrice, decimal newPrice, int percent) =>
        Assert.Equal(percent, StoreItem.CalculateDiscount(oldPrice, newPrice));

    private void OpenTab(string tab)
    {
        _game.Tap("Bottom bar/Store");
        _game.Tap($"Tabs/{tab}");
    }

    // So long a gap between two frames is a time away, which is greeted.
    private void Pass(int seconds)
    {
        // The clock jumps in one go, and the two seconds played afterwards let the game react. A
        // welcome caused by the jump is tapped away, so callers find the screen they left.
        _game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _game.Play(2);
        if (MenuService.Current.GetMenu<WelcomeBackPopup>().IsActive)
        {
            _game.Tap("Back to work");
        }
    }
}
