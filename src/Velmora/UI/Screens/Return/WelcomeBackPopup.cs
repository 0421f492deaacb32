/*
 * Shows the length of an absence, its earnings and the idle time budget left, with up to two
 * rewarded ads on offer. SetOfflineTime fills in the times and charges the absence to the budget,
 * so it belongs before ShowWelcomeBack; the two SetShow methods queue a follow-up popup. While the
 * popup updates, Refresh keeps the buttons and earnings current, as both can change after it
 * opens. Closing leads to ShowQueuedPopup, at once or, after the time boost ad, when that ad has
 * ended. Both ads go through CanStartAd and PlayAd, which share _playingAd so that one runs at a
 * time.
 */
using System.Globalization;
using Velmora.Advertisements;
using Velmora.Data.Boosts;

namespace Velmora.UI.Popups;

/// <summary>Reports what happened while the player was away, and offers more of it for an ad.</summary>
public sealed partial class WelcomeBackPopup : MenuWithCustomAnimation, IWelcomeBackPopup
{
    /// <summary>
    /// In hours, like IdleTime: however long the absence, the budget is not lowered past this.
    /// </summary>
    private const float SmallestBudget = 2;

    private readonly GameState _state = ServiceLocator.Instance.Require<GameState>();
    private readonly OfflineSystem _offline = ServiceLocator.Instance.Require<OfflineSystem>();
    private readonly AdsManager _ads = ServiceLocator.Instance.Require<AdsManager>();
    private readonly TimeBoost? _timeBoost;
    private readonly IdleTimeBoost? _idleTimeBoost;
    private AwayEarnings? _shownEarnings;
    private bool _playingAd;
    /// <summary>
    /// Limits the idle time ad to one reward per return; SetOfflineTime clears it for the next one.
    /// </summary>
    private bool _hasExtendedIdleTime;
    private bool _showSevenDaysAwayRewardPopup;
    private bool _showOfferPopup;

    public WelcomeBackPopup()
    {
        PopupManner.GiveTo(this);
        // Either boost may be missing from the config; its field is then null, its button stays
        // hidden and its handler does nothing.
        _timeBoost = _state.Config.Boosts.OfType<TimeBoost>().FirstOrDefault();
        _idleTimeBoost = _state.Config.Boosts.OfType<IdleTimeBoost>().FirstOrDefault();
    }

    private bool IsTutorialShowing => Manager.GetMenu<TutorialMenu>().IsActive;

    public override void OnMenuLoaded()
    {
        base.OnMenuLoaded();

        // Not before the tutorial's overlay has loaded: a waiting return shows the popup the moment it is registered.
        var services = ServiceLocator.Instance;
        services.WaitForService<MenuService>(_ => services.RegisterInstance<IWelcomeBackPopup>(this));
    }

    public void SetOfflineTime(long minutes, bool max)
    {
        var away = TimeSpan.FromMinutes(minutes);
        // Read before the budget is lowered below: a capped absence shows the whole budget it used
        // up, not what is left of it.
        var shown = max ? TimeSpan.FromHours(_state.IdleTime) : away;
        _offlineTime.Text = away.Hours == 0
            ? minutes.ToString(max ? "># Min" : "# Min", CultureInfo.CurrentCulture)
            : $"{(max ? ">" : "")}{(int)shown.TotalHours:D1}H {shown.Minutes:D2}M";
        // With 8 hours of budget, 3.5 hours away leave 4.5, while 7 hours away would leave 1 and
        // are raised to 2.
        _state.IdleTime = Math.Max(_state.IdleTime - (float)away.TotalHours, SmallestBudget);
        _hasExtendedIdleTime = false;
        _maxIdleTime.Bind(DescribeBudget);
    }

    public void SetShowSevenDaysAwayPopup() => _showSevenDaysAwayRewardPopup = true;

    public void SetShowOfferPopup() => _showOfferPopup = true;

    public void ShowWelcomeBack()
    {
        // A popup that is still hiding counts as closed, so a return in that moment opens it
        // again. Refresh runs first, so that it opens with current buttons and earnings.
        if (!IsActive || IsHiding)
        {
            Refresh();
            Open();
        }
    }

    public void ClosePopup()
    {
        // The guard keeps a second call during the hiding animation from playing the sound again
        // and taking the next queued popup.
        if (IsActive && !IsHiding)
        {
            UISoundType.ConfirmButtom.Play();
            Close();
            ShowQueuedPopup();
        }
    }

    public void WatchAdsToEarnMore()
    {
        if (_timeBoost is { } boost && CanStartAd())
        {
            // Close is called here rather than ClosePopup, which would bring up the queued popup
            // in front of the ad; that popup waits until the ad has ended.
            Close();
            PlayAd("welcome_back_idle_time", () => RewardAdFinishedAsync(boost), then: ShowQueuedPopup);
        }
    }

    public void VideoRewardMaxIdleTime()
    {
        if (_idleTimeBoost is { } boost && CanStartAd())
        {
            PlayAd("welcome_back_increase_idle_time", () => Reward(boost));
        }
    }

    protected override void Update()
    {
        Refresh();
        if (IsTutorialShowing)
        {
            ClosePopup();
        }
    }

    private static void AttributeAd(string location) =>
        AnalyticsController.Current?.AttributionAdComplete(AnalyticsController.AdTypeAnalytic.RewardedVideo, location);

    private void Refresh()
    {
        // The buttons stay while an ad plays, even if no further one is ready yet; CanStartAd
        // ignores taps in the meantime.
        var canOffer = _playingAd || _ads.IsRewardedAdReady();
        _watchAdsBoostBtn.Active = canOffer && _timeBoost is not null;
        // Comparing with false also hides the button when there is no idle time boost, as the
        // result is then null.
        _idleTimeButton.Active = canOffer && !_hasExtendedIdleTime && _idleTimeBoost?.IsAtMaximum(_state) == false;
        // Earnings appear once they are counted, and are drawn again only when they differ from
        // those last shown.
        if (_offline.Earnings is { IsCounted: true } earnings && earnings != _shownEarnings)
        {
            ShowEarnings(_shownEarnings = earnings);
        }
    }

    private string DescribeBudget()
    {
        // Hours in single precision can fall a hair short of the minute they stand for.
        var budget = TimeSpan.FromMinutes(Math.Round(_state.IdleTime * 60));
        // A budget of 4.5 hours is 270 minutes and reads "4h 30m"; 26 hours read "26h", because
        // TotalHours does not wrap at a day as Hours would.
        var term = budget.Minutes != 0 ? "Max Idle Time Is Now: {0:D1}h {1:D2}m"
            : budget == TimeSpan.FromDays(1) ? "Max Idle Time Is Now: 24h"
            : "Max Idle Time Is Now: {0:D1}h";
        return StaticUtils.SafeFormat(Localization.Translate(term), (int)budget.TotalHours, budget.Minutes);
    }

    private void ShowQueuedPopup()
    {
        // The queue flags are left as they are during a tutorial, so the popup is still due at a
        // later close.
        if (IsTutorialShowing || ServiceLocator.Instance.Resolve<ITutorialStatus>() is { HasUnfinishedTutorial: true })
        {
            return;
        }

        // One popup per close, the seven days reward first; if both are queued, the offer waits
        // for the next close.
        if (_showSevenDaysAwayRewardPopup)
        {
            _showSevenDaysAwayRewardPopup = false;
            Manager.ShowMenu<SevenDaysAwayRewardPopup>();
        }
        else if (_showOfferPopup)
        {
            _showOfferPopup = false;
            Manager.GetMenu<PopupIAPOffer>().ShowPopup();
        }
    }

    private bool CanStartAd()
    {
        // The notice is for a missing ad only. A tap during a running ad is refused without a
        // word.
        if (!_playingAd && !_ads.IsRewardedAdReady())
        {
            NoticeText.ShowMessage(LocalizeTermDefine.AdNotAvailable);
            return false;
        }

        return !_playingAd;
    }

    private void PlayAd(string placement, Action reward, Action? then = null)
    {
        _playingAd = true;
        _ads.Request(placement, reward, onEnded: () =>
        {
            // Cleared before the follow-up runs, so that whatever it opens finds no ad marked as
            // playing.
            _playingAd = false;
            then?.Invoke();
        });
    }

    // The skip runs on in the background, behind the busy popup.
    private void RewardAdFinishedAsync(TimeBoost boost)
    {
        AnalyticsController.Current?.LogAdsRewardedSuccess("welcome_back_popup", "time_boost", "time_boost", boost.Time);
        AttributeAd("welcome_back_time_boost");
        boost.Execute(_state);
    }

    private void Reward(IdleTimeBoost boost)
    {
        AttributeAd("idle_time_boost");
        boost.ExecuteSecondButton(_state);
        _hasExtendedIdleTime = true;
        // Bound once the boost has run, so that the line is worked out from the budget it left
        // behind.
        _maxIdleTime.Bind(DescribeBudget);
    }
}
