namespace Velmora.Advertisements;

/// <summary>
/// Stands between the game and the ad network. A player who owns the no-ads option is paid at once, without an ad.
/// </summary>
public sealed class AdsManager(IAdNetwork network) : Component
{
    private AdRequest? _request;

    private static bool AreAdsRemoved => ServiceLocator.Instance.Resolve<GameState>()?.RemoveAds == true;

    private static GameEvents? GameEvents => ServiceLocator.Instance.Resolve<GameEvents>();

    public bool IsRewardedAdReady() => AreAdsRemoved || network.IsVideoAvailable;

    /// <summary>Shows an ad whose reward is only announced, on the rewarded-ad channel.</summary>
    public void ShowRewardedVideo(string placement) => Request(placement, onRewarded: () => { });

    /// <summary>Shows an ad for one caller. Returns false when none could be started.</summary>
    /// <param name="onRewarded">Runs if this ad, and no other, is watched to its end.</param>
    /// <param name="onEnded">Always runs, last: after the reward, an early close, a failure or a refusal.</param>
    public bool Request(string placement, Action onRewarded, Action? onEnded = null)
    {
        if (AreAdsRemoved)
        {
            Reward(onRewarded);
            onEnded?.Invoke();
            return true;
        }

        if (_request is not null || !network.IsVideoAvailable)
        {
            Log.Info("Rewarded video is not ready at the moment! Please try again later!");
            onEnded?.Invoke();
            return false;
        }

        _request = new AdRequest(onRewarded, onEnded);
        network.ShowVideo(placement);
        return true;
    }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoad = true;
        ServiceLocator.Instance.RegisterInstance(this);
        network.Opened += () => Log.Info("Rewarded video opened");
        network.Started += () => Log.Info("Rewarded video started");
        network.Ended += () => Log.Info("Rewarded video ended");
        network.Clicked += OnClicked;
        network.Rewarded += OnRewarded;
        network.AvailabilityChanged += OnAvailabilityChanged;
        network.Closed += () => EndRequest("Rewarded video closed");
        network.ShowFailed += error => EndRequest($"Rewarded video show failed, error code: {error.Code} - {error.Description}");
    }

    private static void Reward(Action? payRequester)
    {
        // An ad can end just after a return, and a boost it paid for would be used up by the replay of the time away.
        Runtime.Current.Background.Finish();
        payRequester?.Invoke();
        GameEvents?.RewardedAd.OnAdFinished();
        GameEvents?.RewardedAd.OnAdFinishedAsyn();
    }

    private static void OnClicked(string placement)
    {
        Log.Info($"Rewarded video clicked: {placement}");
        AnalyticsController.Current?.LogAdsRewardedShow(placement);
    }

    private static void OnAvailabilityChanged(bool available)
    {
        Log.Info($"Rewarded video availability changed: {available}");
        GameEvents?.RewardedAd.OnAdRewardedAvailabilityChanged(available);
    }

    private void OnRewarded(string placement)
    {
        Log.Info($"Rewarded video rewarded: {placement}");
        Reward(_request?.OnRewarded);
    }

    private void EndRequest(string reason)
    {
        Log.Info(reason);
        var ended = _request;
        _request = null;
        ended?.OnEnded?.Invoke();
    }

    private sealed record AdRequest(Action OnRewarded, Action? OnEnded);
}
