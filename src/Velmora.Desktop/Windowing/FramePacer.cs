namespace Velmora.Desktop.Windowing;

/// <summary>Holds the frame rate down by sleeping, where the display does not do it already.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    private readonly long _started = clock.GetTimestamp();
    private double _due;

    public void Wait(int framesPerSecond)
    {
        var period = 1000.0 / framesPerSecond;
        var now = clock.GetElapsedTime(_started).TotalMilliseconds;

        // A late frame is made up for by the next one, but a long stall is not.
        _due = Math.Clamp(_due + period, now - period, now + period);
        if (_due - now >= 1)
        {
            Sdl.Delay((uint)(_due - now));
        }
    }
}
