namespace Velmora.Engine.Platform;

/// <summary>The machine's clock, which a <see cref="Presence"/> holds at one date through a frame or a late notice.</summary>
public sealed class HostClock(TimeProvider machine) : TimeProvider
{
    // Other threads go on reading the true date.
    private readonly ThreadLocal<DateTimeOffset?> _heldAt = new();

    public override TimeZoneInfo LocalTimeZone => machine.LocalTimeZone;

    public override long TimestampFrequency => machine.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => _heldAt.Value ?? machine.GetUtcNow();

    public override long GetTimestamp() => machine.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        machine.CreateTimer(callback, state, dueTime, period);

    internal void AsOf(DateTimeOffset date, Action action)
    {
        _heldAt.Value = date;
        try
        {
            action();
        }
        finally
        {
            _heldAt.Value = null;
        }
    }
}
