/*
 * Keeps the cards of packs, free Dizivov and travelers in step with their offers. The state
 * updates first let Offers bring the offers up to date, then walk the cards of one state type to
 * redraw them or move their countdowns. Packs and free Dizivov also leave a flag in
 * _isSpecialOfferActivated. UpdateSpecialOffersCount turns the flags into badges and a number, so
 * it shows new values only when called after the updates.
 */
using Velmora.Data.Store;
using Velmora.UI.MenuElements.StoreMenu;

namespace Kelvasse.UI.Menus;

// Keeps the cards of single products in step with their offers.
public sealed partial class StoreMenu : IFreeRelicsCards
{
    /// <summary>
    /// Bundle is written by LoadPackages, the other two by the updates below, each of which clears
    /// its own flag before looking again.
    /// </summary>
    private (bool Bundle, bool Pack, bool Free) _isSpecialOfferActivated;

    public void UpdateCurrencySpecialOfferStates()
    {
        Offers.UpdateCurrencySpecialOfferStates();
        _isSpecialOfferActivated.Pack = false;
        foreach (var card in CardsOf<CurrencyState>().Where(card => card.ProductState.ProductData.HasSpecialOffer))
        {
            var isRunning = card.ProductState.IsOfferActivating();
            // The flag is raised only after this call, so the first running pack shows the
            // countdown and a second one running beside it does not.
            card.CountingActiveTimeLeft(isRunning && !_isSpecialOfferActivated.Pack);
            _isSpecialOfferActivated.Pack |= isRunning;
            // Comparing with the look the card already wears limits the redraw to the moment an
            // offer starts or ends.
            if (isRunning && !card.IsSpecialOfferActive)
            {
                card.ChangeToSpecialOffer();
            }
            else if (!isRunning && card.IsSpecialOfferActive)
            {
                card.ChangeToNormalOffer();
            }
        }
    }

    public void UpdateFreeRelicsState()
    {
        Offers.UpdateFreeRelicsState();
        _isSpecialOfferActivated.Free = false;
        foreach (var card in CardsOf<FreeRelicsState>())
        {
            // Outside a window ClaimedFree is cleared, so that the next window begins with the
            // free claim and not with the ad.
            if (card.ProductState.IsOfferActivating())
            {
                _isSpecialOfferActivated.Free = true;
                card.RefreshItemAmountText();
                card.CountingActiveTimeLeft(true);
                card.RefreshAdsState();
            }
            else
            {
                ((FreeRelicsState)card.ProductState).ClaimedFree = false;
                card.CountingNextTimeActive();
            }
        }
    }

    public void UpdateSpecialOffersCount()
    {
        var (bundle, pack, free) = _isSpecialOfferActivated;
        // Kinds are counted, not cards: two running packs and a free offer give 2.
        var count = (bundle ? 1 : 0) + (pack ? 1 : 0) + (free ? 1 : 0);
        (_specialBadge.Active, _dizivovBadge.Active) = (bundle, pack || free);
        ServiceLocator.Instance.WaitForService<MenuService>(
            menus => menus.GetMenu<SharedMenu>().UpdateSpecialOfferIndicator(count));
    }

    public void UpdateNoAdsState()
    {
        if (_noAdsItem.ProductState.IsPurchased)
        {
            _noAdsItem.ChangePurchasedState();
        }
    }

    public void UpdateAstronautSpecialOfferStates()
    {
        Offers.UpdateAstronautSpecialOfferStates();
        foreach (var card in RunningAstronautOffers())
        {
            card.CountingActiveTimeLeft(true);
        }
    }

    public void UpdateAstronautOffer()
    {
        // Only cards with a running offer draw again; the others keep their traveler.
        foreach (var card in RunningAstronautOffers())
        {
            card.ChangeToNormalAstronautOffer();
            card.UpdateAstronautOffer();
        }
    }

    private IEnumerable<StoreItem> CardsOf<TState>() => _storeItems.Where(card => card.ProductState is TState);

    private IEnumerable<StoreItem> RunningAstronautOffers() =>
        CardsOf<AstronautProductState>().Where(card => card.ProductState.IsOfferActivating());
}
