/*
 * Turns game events into the bottom bar's badge changes. Handlers subscribed in OnCreate do no
 * work beyond setting one of three stale flags; Update later reads the flags, asks GameState for
 * the current answer and publishes it through events.Badge. OnEnable publishes a first set of
 * badges without waiting for an event, and a scheduled job marks the ad badges stale when the wait
 * between ads runs out. OnDestroy takes back each subscription made in OnCreate.
 */
using Velmora.Data.Research;

namespace Velmora.UI;

/// <summary>
/// Keeps the bottom bar's badges true. An event, from whatever thread, only marks a badge as stale, and the next frame
/// works it out once: a catch-up raises these events by the thousand.
/// </summary>
internal sealed class BottomBarBadges(GameState state, GameEvents events) : Component
{
    /// <summary>
    /// Volatile, because handlers may set these flags on another thread while Update polls them on
    /// the frame's thread. Handlers write only true, and only the code that recomputes a badge
    /// writes false.
    /// </summary>
    private volatile bool _isResearchStale;
    private volatile bool _isTravelerStale;
    private volatile bool _areAdsStale;

    protected override void OnCreate()
    {
        events.Resources.Created += Resources_CreatedorSell;
        events.Resources.Sell += Resources_CreatedorSell;
        events.Resources.Produced += Resources_Produced;
        events.Resources.Delivered += Resources_Delivered;
        events.Research.Researched += Research_Researched;
        events.Research.Locked += Research_Researched;
        events.Astronaut.AstronautCardsChanged += Astronaut_AstronautCardsChanged;
        events.Astronaut.LevelUp += Astronaut_LevelUp;
        events.Wallet.ScienceCurrencyChanged += Wallet_ScienceCurrencyChanged;
        events.RewardedAd.AdRewardedAvailabilityChanged += RewardedAd_AdRewardedAvailabilityChanged;
        InitJobSchedule();
    }

    protected override void OnEnable()
    {
        events.Badge.OnBadgeChanged(eBadge.None, false);
        RaiseResearch();
        RaiseTraveler();
        events.Badge.OnBadgeChanged(eBadge.CratesFree, state.FreeCommonCrates > 0);
        events.Badge.OnBadgeChanged(eBadge.BoosterFree, state.HasBoosterFree());
        events.Badge.OnBadgeChanged(eBadge.BoosterAdsFree, state.IsBoosterAdsAvailable());
    }

    protected override void Update()
    {
        if (_isResearchStale)
        {
            RaiseResearch();
        }

        if (_isTravelerStale)
        {
            RaiseTraveler();
        }

        if (_areAdsStale)
        {
            // The flag is cleared before the state is read, as in RaiseResearch and RaiseTraveler.
            // An event that arrives during the calculation sets it again and so gets another pass
            // next frame; clearing it afterwards would lose that event.
            _areAdsStale = false;
            events.Badge.OnBadgeChanged(eBadge.CratesAdsFree, state.IsCrateAdsAvailable());
            events.Badge.OnBadgeChanged(eBadge.BoosterAdsFree, state.IsBoosterAdsAvailable());
        }
    }

    /// <summary>
    /// Must mirror OnCreate line for line: a handler left subscribed would keep this component
    /// referenced by the events object and go on being called.
    /// </summary>
    protected override void OnDestroy()
    {
        events.Resources.Created -= Resources_CreatedorSell;
        events.Resources.Sell -= Resources_CreatedorSell;
        events.Resources.Produced -= Resources_Produced;
        events.Resources.Delivered -= Resources_Delivered;
        events.Research.Researched -= Research_Researched;
        events.Research.Locked -= Research_Researched;
        events.Astronaut.AstronautCardsChanged -= Astronaut_AstronautCardsChanged;
        events.Astronaut.LevelUp -= Astronaut_LevelUp;
        events.Wallet.ScienceCurrencyChanged -= Wallet_ScienceCurrencyChanged;
        events.RewardedAd.AdRewardedAvailabilityChanged -= RewardedAd_AdRewardedAvailabilityChanged;
    }

    /// <summary>
    /// The end of the wait between ads is a moment in time, not one of the subscribed events, so a
    /// job has to mark the badges stale. With the last ad at 12:00:00 and an interval of 300, the
    /// job is set for 12:05:00 if this runs at 12:03, and none is set if it runs at 12:06.
    /// </summary>
    private void InitJobSchedule()
    {
        var crateAdDue = state.CrateAd.GetLastAdSeen().AddSeconds(state.intervalBetweenAds);
        if (crateAdDue > Time.LocalNow)
        {
            ServiceLocator.Instance.Require<JobScheduleSystem>().ScheduleJob(crateAdDue, () => _areAdsStale = true);
        }
    }

    private void RaiseResearch()
    {
        _isResearchStale = false;
        events.Badge.OnBadgeChanged(eBadge.Research, state.HasResearchable());
    }

    private void RaiseTraveler()
    {
        _isTravelerStale = false;
        events.Badge.OnBadgeChanged(eBadge.Traveller, state.HasAstronautBadge());
    }

    private void Resources_CreatedorSell(IResourceItem item) => _isResearchStale = true;

    private void Research_Researched(ResearchData research) => _isResearchStale = true;

    private void Resources_Produced(IResourceItem item, double amount) => _isResearchStale = true;

    private void Resources_Delivered(IResourceItem item, double amount, DepositState deposit) => _isResearchStale = true;

    private void Astronaut_AstronautCardsChanged() => _isTravelerStale = true;

    private void Astronaut_LevelUp() => _isTravelerStale = true;

    private void Wallet_ScienceCurrencyChanged(float delta, bool runCollectAnim) => _isTravelerStale = true;

    private void RewardedAd_AdRewardedAvailabilityChanged(bool isAvailable) => _areAdsStale = true;
}
