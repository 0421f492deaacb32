/*
 * Advance reads the clock once per call and derives both the real and the scaled times from that
 * reading.
 */
namespace Velmora.Engine;

/// <summary>Measures each frame against the injected clock.</summary>
public sealed class FrameClock(TimeProvider clock)
{
    /// <summary>
    /// Caps scaled time only: after a stall of 2 seconds, UnscaledDeltaTime is 2 but DeltaTime a
    /// third of TimeScale.
    /// </summary>
    private const float LongestFrame = 1f / 3;

    private readonly long _started = clock.GetTimestamp();

    public float TimeScale { get; set; } = 1;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public double GameTime { get; private set; }

    public double RealTime { get; private set; }

    public long Count { get; private set; }

    internal void Advance()
    {
        var now = clock.GetElapsedTime(_started).TotalSeconds;
        UnscaledDeltaTime = (float)Math.Max(0, now - RealTime);
        DeltaTime = Math.Min(UnscaledDeltaTime, LongestFrame) * TimeScale;
        RealTime = now;
        GameTime += DeltaTime;
        Count++;
    }
}
