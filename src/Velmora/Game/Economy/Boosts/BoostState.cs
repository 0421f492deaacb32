using System.Globalization;
using System.Text.Json.Serialization;
using Velmora.Data.Boosts;

namespace Velmora.State;

/// <summary>The player's charges of one boost, and its timer.</summary>
public sealed class BoostState : ISaveHooks
{
    /// <summary>True while the timer's routine runs, which is one step longer than the boost is <see cref="Active"/>.</summary>
    public bool Reset;

    public int Amount;
    public long Ticks;

    /// <summary>UTC ticks of the last activation paid by an ad.</summary>
    public long LastTimeWatchAd;

    [JsonInclude]
    private string? _boost;

    public BoostState(BoostData type)
    {
        Type = type;
        _boost = AssetIds.Of(type, AssetIds.Boost);
    }

    private BoostState() { }

    /// <summary>Missing only in a loaded record whose boost is gone, until <see cref="BoostSystem"/> replaces it.</summary>
    public BoostData Type { get; private set; } = null!;

    public bool Active => Reset && Type is not null && Ticks < Type.Time * TimeSpan.TicksPerSecond;

    /// <summary>The price label: the charges owned in brackets, else the Dizivov cost.</summary>
    public string Cost =>
        Amount > 0 ? Amount.ToString("(#)", CultureInfo.CurrentCulture) : Type.Cost.ToString(CultureInfo.CurrentCulture);

    public bool AdIntervalReady => Type is { AdInterval: > 0 } && AdReadyTimeLeft < TimeSpan.Zero;

    /// <summary>Negative once the interval is over.</summary>
    public TimeSpan AdReadyTimeLeft => TimeSpan.FromSeconds(Type.AdInterval) - new TimeSpan(Time.UtcNow.Ticks - LastTimeWatchAd);

    /// <summary>Starts the wait for the next ad, and has the badge follow it.</summary>
    public void SetLastSeenAd()
    {
        var services = ServiceLocator.Instance;
        var badge = services.Require<GameEvents>().Badge;
        var state = services.Require<GameState>();
        void RefreshBadge() => badge.OnBadgeChanged(eBadge.BoosterAdsFree, state.IsBoosterAdsAvailable(), "");

        LastTimeWatchAd = Time.UtcNow.Ticks;
        RefreshBadge();
        if (Type.AdInterval > 0)
        {
            // The interval must be more than over, so the job comes a moment after its end.
            var due = Time.LocalNow.AddSeconds(Type.AdInterval).AddMilliseconds(1);
            services.Require<JobScheduleSystem>().ScheduleJob(due, RefreshBadge);
        }
    }

    public void OnAfterDeserialize() => Type = AssetIds.Find<BoostData>(_boost)!;
}
