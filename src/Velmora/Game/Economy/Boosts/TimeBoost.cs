/*
 * Converts a configured number of seconds to ticks and has OfflineSystem skip them; the default
 * 3600 seconds is about 36 billion ticks.
 */
using Velmora.Data.Loading;

namespace Velmora.Data.Boosts;

/// <summary>Runs the operation forward at once.</summary>
public sealed class TimeBoost : BoostData
{
    /// <summary>Seconds skipped.</summary>
    [Positive]
    public float AdvanceTime { get; init; } = 3600;

    public override void Execute(GameState state) =>
        ServiceLocator.Instance.Require<OfflineSystem>().SkipTime((long)(AdvanceTime * TimeSpan.TicksPerSecond));
}
