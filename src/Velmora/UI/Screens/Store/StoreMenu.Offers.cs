using Velmora.Data.Store;
using Velmora.UI.MenuElements.StoreMenu;

namespace Kelvasse.UI.Menus;

// Keeps the cards of single products in step with their offers.
public sealed partial class StoreMenu : IFreeRelicsCards
{
    private bool _isBundleOnOffer;
    private bool _isPackOnOffer;
    private bool _isFreeOnOffer;

    public void UpdateCurrencySpecialOfferStates()
    {
        Offers.UpdateCurrencySpecialOfferStates();
        _isPackOnOffer = false;
        foreach (var card in CardsOf<CurrencyState>().Where(card => card.ProductState.ProductData.HasSpecialOffer))
        {
            var isRunning = card.ProductState.IsOfferActivating();
            card.CountingActiveTimeLeft(isRunning && !_isPackOnOffer);
            _isPackOnOffer |= isRunning;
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
        _isFreeOnOffer = false;
        foreach (var card in CardsOf<FreeRelicsState>())
        {
            if (card.ProductState.IsOfferActivating())
            {
                _isFreeOnOffer = true;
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
        var count = (_isBundleOnOffer ? 1 : 0) + (_isPackOnOffer ? 1 : 0) + (_isFreeOnOffer ? 1 : 0);
        (_specialBadge.Active, _dizivovBadge.Active) = (_isBundleOnOffer, _isPackOnOffer || _isFreeOnOffer);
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
