namespace Velmora.Engine.Platform;

/// <summary>Runs a window's frames, and tells the program what a phone would: that the player left, returned or quit.</summary>
/// <param name="clock">The runtime's clock.</param>
public sealed class Presence(Runtime runtime, HostClock clock)
{
    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(10);

    // A date and not a timestamp, since timestamps stand still while some systems sleep.
    private DateTimeOffset _lastFrame = clock.GetUtcNow();
    private Action? _runFrame;
    private bool _isAway;
    private bool _hadKeyboard;

    /// <summary>Runs one frame, unless the window is minimised. Returns whether it did.</summary>
    public bool Step(bool isMinimised, bool hasKeyboard)
    {
        var now = clock.GetUtcNow();
        if (!_isAway && (isMinimised || now - _lastFrame > LongestGap))
        {
            // Nobody is warned of the computer going to sleep. Dating the leave back makes the gap count as time away.
            clock.AsOf(_lastFrame, Leave);
        }
        else if (!_isAway && _hadKeyboard && !hasKeyboard)
        {
            runtime.Input.QueueCancel();
            runtime.NotifyPause(true);
            runtime.NotifyPause(false);
        }

        _hadKeyboard = hasKeyboard;
        if (isMinimised)
        {
            return false;
        }

        // The whole frame has one date, or a sleep that began inside it would be played as one enormous step.
        _lastFrame = now;
        clock.AsOf(now, _runFrame ??= RunFrame);
        return true;
    }

    /// <summary>Play ended with the last frame, however long the window has been minimised since.</summary>
    public void Quit() => clock.AsOf(_lastFrame, runtime.NotifyQuit);

    private void RunFrame()
    {
        if (_isAway)
        {
            _isAway = false;
            runtime.NotifyPause(false);
            runtime.NotifyFocus(true);
        }

        runtime.Step();
    }

    private void Leave()
    {
        _isAway = true;
        runtime.Input.QueueCancel();
        runtime.NotifyFocus(false);
        runtime.NotifyPause(true);
    }
}
