/*
 * Runs the offer of a free crate in return for a rewarded ad. SetupWatchAd derives the whole offer
 * from the game state: the free button while free crates are left, otherwise the ad button or a
 * countdown. ShowAd requests the ad, RewardWithFreeCrate books the crate and the time, and both
 * lead back to SetupWatchAd. UpdateAdOffer keeps the shown state in step with the clock.
 */
using Velmora.Advertisements;

namespace Velmora.UI;

// The free crate that an ad pays for.
public abstract partial class Crate
{
    private readonly AdsManager _ads = ServiceLocator.Instance.Require<AdsManager>();
    /// <summary>
    /// While this is false, SetupWatchAd keeps both the free crate and the ad offer switched off.
    /// </summary>
    private bool _turnOnAds;
    private DateTime _nextAdTime;
    /// <summary>
    /// The text is bound again only when the whole second changes: 12.9 and 12.1 seconds left both
    /// count as 12.
    /// </summary>
    private long _secondsShown = -1;

    public bool CanWatchAd() => Time.LocalNow > _nextAdTime;

    public void SetupWatchAd()
    {
        _nextAdTime = _gameState.CrateAd.GetLastAdSeen().AddSeconds(_gameState.intervalBetweenAds);
        var hasFreeCrate = _gameState.FreeCommonCrates > 0;
        _freeCrateButton.Active = _turnOnAds && hasFreeCrate;
        _watchAdContainer.Active = _turnOnAds && !hasFreeCrate;
        _freeCratesText.Bind(() =>
            StaticUtils.SafeFormat(Localization.Translate(LocalizeTermDefine.FreeXLeft), _gameState.FreeCommonCrates));
        // Also lifts the lock that ShowAd puts on the button.
        _adReadyButton.Node.Active = _adReadyButton.Interactable = CanWatchAd();
        _adNotReadyMask.Enabled = !_ads.IsRewardedAdReady();
        // The reverse of the ready button, so exactly one of the two is active.
        _adCountDownButton.Active = !_adReadyButton.Node.Active;
        if (_adCountDownButton.Active)
        {
            UpdateCountdown();
        }
    }

    public void UpdateCountdown()
    {
        var left = _nextAdTime - Time.LocalNow;
        if ((long)left.TotalSeconds != _secondsShown)
        {
            _secondsShown = (long)left.TotalSeconds;
            _adCountdownText.Bind(() => (_nextAdTime - Time.LocalNow).FormatString());
        }
    }

    public void ShowAd()
    {
        if (!_ads.IsRewardedAdReady())
        {
            NoticeText.ShowMessage(LocalizeTermDefine.AdNotAvailable, true);
            return;
        }

        // Blocks a second request while this one runs; SetupWatchAd, passed as onEnded, decides
        // the state afterwards.
        _adReadyButton.Interactable = false;
        _ads.Request("crate_open_" + RarityName, RewardWithFreeCrate, onEnded: SetupWatchAd);
    }

    public void RewardWithFreeCrate()
    {
        _gameState.FreeCommonCrates++;
        _gameState.CrateAd.SetLastAdSeen();
        Events.Badge.OnBadgeChanged(eBadge.CratesFree, true);
        Events.Badge.OnBadgeChanged(eBadge.CratesAdsFree, _gameState.IsCrateAdsAvailable());
        // Comes after the count and the time are stored, since it reads both. With a free crate
        // now in hand, the ad offer gives way to the free button.
        SetupWatchAd();
        AnalyticsController.Current?.AttributionAdComplete(AnalyticsController.AdTypeAnalytic.RewardedVideo, "crates");
        AnalyticsController.Current?.LogAdsRewardedSuccess("free_crate", RarityName, "crate", 1);
    }

    private void UpdateAdOffer()
    {
        if (!_watchAdContainer.Active)
        {
            return;
        }

        // The full setup runs only when readiness has flipped; in between, just the countdown or
        // the mask is updated.
        if (CanWatchAd() != _adReadyButton.Node.Active)
        {
            SetupWatchAd();
        }
        else if (_adCountDownButton.Active)
        {
            UpdateCountdown();
        }
        else
        {
            _adNotReadyMask.Enabled = !_ads.IsRewardedAdReady();
        }
    }
}
