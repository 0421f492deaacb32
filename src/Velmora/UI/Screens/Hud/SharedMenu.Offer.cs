/*
 * Runs the cycle of the home ad offer. CheckForOffers polls until an ad is ready and allowed, then
 * SetRewardedVideoAdType picks the prize and shows the matching button. A tap leads to
 * ShowRewardedAdPopup, which remembers the amount, and RewardedAdIsFinished removes the button and
 * pays. The flags carry the offer from step to step, and the time of the last ad holds back the
 * next one.
 */
using System.Collections;
using Velmora.Advertisements;
using Velmora.UI.Popups;

namespace Velmora.UI.Menus;

// The home ad offer: now and then a button offers Dizivov or cash for watching a video.
public sealed partial class SharedMenu
{
    private const string OfferPlacement = "home_popup_video_offer";
    private const double OfferCheckSeconds = 1;

    private bool _showingRewardedAdBtn;
    private bool _rewardedAdPopupShown;
    private bool _isAdRelicType;
    private double _rewardAmount;

    /// <summary>
    /// Both limits are strict: with an interval of 300 seconds, exactly 300 is still too early, and
    /// a daily maximum of 5 allows the fifth ad but no sixth.
    /// </summary>
    private bool CanAdBeShown =>
        (Time.LocalNow - _gameState.RewardedAd.GetLastAdSeen()).TotalSeconds > GameConfig.IntervalBetweenAds
        && _gameState.RewardedAd.GetNoOfAdsShown() < GameConfig.MaxAdsInADay;

    public void ShowRewardedAdPopup()
    {
        var popup = Manager.GetMenu<VideoAdPopup>();
        _rewardedAdPopupShown = true;
        // UpdateText returns the amount along with setting the text; it is kept here so that the
        // payout matches what the player was shown.
        _rewardAmount = popup.UpdateText(GameConfig);
        popup.Open();
        MainMenuClick.Log("reward_ads", 10);
    }

    /// <summary>Ends the offer, and pays what its popup last showed.</summary>
    public void RewardedAdIsFinished()
    {
        _rewardedAdRelicsBtn.Active = _rewardedAdCurrencyBtn.Active = _showingRewardedAdBtn = false;
        if (!_rewardedAdPopupShown)
        {
            return;
        }

        // Reset before paying, so that a second call for the same offer returns early and pays
        // nothing.
        _rewardedAdPopupShown = false;
        if (_isAdRelicType)
        {
            _gameState.Wallet.GainHC((float)_rewardAmount, runCollectAnim: true);
        }
        else
        {
            _gameState.Wallet.Gain(_rewardAmount, runCollectAnim: true);
        }

        var (analytics, item) = (AnalyticsController.Current, _isAdRelicType ? "dizivov" : "cash");
        var sourceId = _isAdRelicType ? "dizivov_type" : "cash_type";
        analytics?.LogResource("earn", "currency", item, (long)_rewardAmount, "ad_reward", "");
        analytics?.AttributionAdComplete(AnalyticsController.AdTypeAnalytic.RewardedVideo, OfferPlacement);
        analytics?.LogAdsRewardedSuccess(OfferPlacement, sourceId, item, (float)Math.Min(_rewardAmount, float.MaxValue));
        _gameState.RewardedAd.SetLastAdSeen();
    }

    /// <summary>
    /// Waits a full second of game time before each check, the first included, and yields every
    /// frame meanwhile. While an offer is showing, no other is drawn.
    /// </summary>
    private IEnumerator CheckForOffers()
    {
        var ads = ServiceLocator.Instance.Require<AdsManager>();
        while (true)
        {
            var nextCheck = Time.GameTime + OfferCheckSeconds;
            while (Time.GameTime < nextCheck)
            {
                yield return null;
            }

            // Not while the first tutorial holds the lock: its button could not be tapped.
            if (!IsFirstTutorialWaiting && ads.IsRewardedAdReady() && !_showingRewardedAdBtn && CanAdBeShown)
            {
                SetRewardedVideoAdType();
                _rewardedAdPopupShown = false;
            }
        }
    }

    private void SetRewardedVideoAdType()
    {
        // Cash is a share of the planet's value, and an ad that pays nothing is no offer.
        var paysNoCash = _gameState.PlanetValueLarge * GameConfig.CashRewardPlanetValuePercentage < 1;
        // A planet value of 50 with a share of 0.01 would pay 0.5, which is below 1, so Dizivov is
        // offered whatever the random number says.
        _isAdRelicType = Runtime.Current.Random.NextSingle() > GameConfig.RelicsRewardedAdFrequency || paysNoCash;
        (_rewardedAdRelicsBtn.Active, _rewardedAdCurrencyBtn.Active) = (_isAdRelicType, !_isAdRelicType);
        Manager.GetMenu<VideoAdPopup>().UpdateAdType(_isAdRelicType);
        _showingRewardedAdBtn = true;
    }
}
