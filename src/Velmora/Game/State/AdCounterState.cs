using System.Globalization;
using System.Text.Json.Serialization;

namespace Velmora.State;

/// <summary>When the last ad of one kind was seen, and how many were seen that day.</summary>
public abstract class AdCounterState
{
    // Not private, or the JSON of the derived records would leave them out.
    [JsonInclude]
    private protected string? lastAdSeen;

    [JsonInclude]
    private protected int noOfAdsShownInADay;

    /// <summary>The local time; the earliest date when it is unknown, which makes an ad available.</summary>
    public DateTime GetLastAdSeen() =>
        DateTime.TryParse(lastAdSeen, CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;

    public int GetNoOfAdsShown() => GetLastAdSeen().Date < Time.LocalNow.Date ? noOfAdsShownInADay = 0 : noOfAdsShownInADay;

    /// <summary>Back-dates a counter that was never used, so that its first ad is available at once.</summary>
    public void SetFirstTimeLogin(float seconds)
    {
        if (string.IsNullOrEmpty(lastAdSeen))
        {
            Remember(Time.LocalNow.AddSeconds(-seconds));
        }
    }

    public virtual void SetLastAdSeen()
    {
        noOfAdsShownInADay = GetNoOfAdsShown() + 1;
        Remember(Time.LocalNow);
    }

    private void Remember(DateTime time) => lastAdSeen = time.ToString("s", CultureInfo.InvariantCulture);
}

/// <summary>The home ad offer's counter.</summary>
public sealed class RewardedAdState : AdCounterState;

/// <summary>The crate ad's counter, which brings the badge back when the wait is over.</summary>
public sealed class CrateAdState : AdCounterState
{
    public override void SetLastAdSeen()
    {
        base.SetLastAdSeen();
        var services = ServiceLocator.Instance;
        var state = services.Require<GameState>();
        var badges = services.Require<GameEvents>().Badge;
        services.Require<JobScheduleSystem>().ScheduleJob(
            Time.LocalNow.AddSeconds(state.intervalBetweenAds),
            () => badges.OnBadgeChanged(eBadge.CratesAdsFree, state.IsCrateAdsAvailable()));
    }
}
