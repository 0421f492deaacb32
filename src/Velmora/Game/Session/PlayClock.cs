namespace Velmora.Core;

/// <summary>
/// Measures frames and keeps count of them. Only time that was handed to a frame counts as played, so a start mark plus
/// the play time is always the moment up to which the game has run, and all that lies beyond it is time away.
/// </summary>
public sealed class PlayClock
{
    private long _lastTime = Time.UtcNow.Ticks;
    private long _played;
    private long _setBack;

    /// <summary>The ticks since the previous frame, which from now on count as played.</summary>
    public long CountFrame(long atMost = long.MaxValue)
    {
        var delta = Math.Min(TakeElapsed(), atMost);
        _played += delta;
        return delta;
    }

    /// <summary>Keeps the time since the previous frame from the next one, and so leaves it to count as time away.</summary>
    public void SkipToNow() => TakeElapsed();

    /// <summary>Moves what has been counted into the state's clock marks.</summary>
    public void Register(GameState state)
    {
        state.ServerPlayTime += _played;

        // Play time goes back with the device's clock, or that much of the next absence would be lost.
        state.DevicePlayTime += _played - _setBack;
        _played = _setBack = 0;
    }

    private long TakeElapsed()
    {
        var now = Time.UtcNow.Ticks;
        var elapsed = now - _lastTime;
        _lastTime = now;
        _setBack += Math.Max(0, -elapsed);
        return Math.Max(0, elapsed);
    }
}
