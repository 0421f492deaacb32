namespace Velmora.Playtest.RandomPlay;

/// <summary>A computer's clock: its date can be set either way, while timestamps and timers run on undisturbed.</summary>
internal sealed class DeviceClock(TimeProvider steady) : TimeProvider
{
    public TimeSpan Error { get; set; }

    public override TimeZoneInfo LocalTimeZone => steady.LocalTimeZone;

    public override long TimestampFrequency => steady.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => steady.GetUtcNow() + Error;

    public override long GetTimestamp() => steady.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        steady.CreateTimer(callback, state, dueTime, period);
}
