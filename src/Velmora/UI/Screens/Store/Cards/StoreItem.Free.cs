/*
 * Takes the free card through its states: a claim on the price button, an ad button once
 * ClaimedFree is set, and a locked card with a countdown. StoreMenu.UpdateFreeRelicsState chooses
 * between them, calling RefreshAdsState while the offer runs and CountingNextTimeActive otherwise.
 * Reward grants the product for a watched ad and then asks for that same update.
 */
using Velmora.Advertisements;
using Velmora.Data.Store;

namespace Velmora.UI.MenuElements.StoreMenu;

// Free Dizivov: one claim for nothing, one for an ad, and then a locked card until the next window.
public sealed partial class StoreItem
{
    private const string AdPlacement = "store_free_dizivov";

    /// <summary>
    /// Set from the request of an ad until onEnded, so that a second click in between requests
    /// nothing.
    /// </summary>
    private bool _playingAd;

    private static AdsManager Ads => ServiceLocator.Instance.Require<AdsManager>();

    public void CountingNextTimeActive()
    {
        var isDue = Store.SpecialOffersController.IsIntervalBetweenOfferEnd(ProductState);
        var isWaiting = !isDue && !ProductState.IsOfferActivating();
        SetLockCountingUI(isWaiting);
        ShowAdButton(false);
        _countdown.Active = isWaiting;
        if (isWaiting)
        {
            // Both values count in seconds: an interval of 7200 with 1800 gone leaves 5400, shown
            // as 01:30:00.
            var wait = _config.IntervalBetweenOffers - ProductState.TimeSinceLastSpecialOfferActive;
            _countdownText.Text = StoreParts.CountdownText(TimeSpan.FromSeconds(wait));
        }
    }

    public void SetLockCountingUI(bool isLockCounting)
    {
        // CountingActiveTimeLeft calls this for other products too; without the check a pack would
        // lose its price to the free label.
        if (ProductState is not FreeRelicsState)
        {
            return;
        }

        IsLocked = _lockIcon.Active = _countDownEffect.Enabled = isLockCounting;
        (_amountRow.Active, _image.Color) = (!isLockCounting, Color.White.WithAlpha(isLockCounting ? 0.35f : 1));
        _price.Label.Bind(isLockCounting ? static () => Localization.Translate("Store/Later") : FreeText);
        Highlight(isLockCounting ? null : Palette.Go);
    }

    public void RefreshAdsState()
    {
        if (ProductState is FreeRelicsState offer)
        {
            ShowAdButton(offer.ClaimedFree);
            _watchAdsBtn.Interactable = Ads.IsRewardedAdReady();
        }
    }

    public void OnclickWatchAdsClaimReward()
    {
        if (!_playingAd && ProductState.IsOfferActivating())
        {
            _playingAd = true;
            Ads.Request(AdPlacement, onRewarded: Reward, onEnded: () => _playingAd = false);
        }
    }

    public void Reward()
    {
        // A window that closed during the ad has forgotten its first claim, and this one would open it again.
        var offer = (FreeRelicsState)ProductState;
        offer.ClaimedFree = true;
        // Read before the grant, so the logged amount does not depend on what the purchase or the
        // refresh does to the offer.
        var amount = offer.Amount();
        Store.BuyFreeProduct(offer, isAdsFReward: true);
        ServiceLocator.Instance.Resolve<IFreeRelicsCards>()?.UpdateFreeRelicsState();
        AnalyticsController.Current?.AttributionAdComplete(AnalyticsController.AdTypeAnalytic.RewardedVideo, AdPlacement);
        AnalyticsController.Current?.LogAdsRewardedSuccess("store", "free_dizivov", "dizivov", amount);
    }

    private static string FreeText() => Localization.Translate(LocalizeTermDefine.Free).ToUpperInvariant();

    private void AddVisualsFreeOffer()
    {
        ShowProduct();
        _price.Face = Face.Go;
        // ControlOffer has just cleared the highlight. Passing the present lock state back
        // restores the look, so a change of language does not unlock a waiting card.
        SetLockCountingUI(IsLocked);
    }

    private void ShowAdButton(bool shown) => (_watchAdsBtn.Node.Active, _price.Node.Active) = (shown, !shown);
}
