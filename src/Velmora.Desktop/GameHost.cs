/*
 * Runs the main loop of the game. Play gives Frame to the window, which calls it for each frame:
 * Frame waits for its turn, fits the runtime's screen to the letterbox, then exits, steps the game
 * and draws it, or suppresses the picture. The draw list is reused from frame to frame.
 */
using Velmora.Desktop.Windowing;
using Velmora.Engine.Platform;

namespace Velmora.Desktop;

/// <summary>Plays a runtime in the window: input in, one step, the picture out, until the player quits.</summary>
internal sealed class GameHost(GameWindow window, DesktopPlatform platform, Runtime runtime, HostClock clock)
{
    private const int DefaultFrameRate = 60;
    private const int ChecksPerSecondWhenMinimised = 8;

    private readonly Presence _presence = new(runtime, clock);
    private readonly FramePacer _pacer = new(clock);
    private readonly DrawList _drawList = new();

    public void Play()
    {
        using var input = new InputWatch(runtime.Input, () => window.Letterbox);
        try
        {
            window.Play(Frame);
        }
        finally
        {
            // Runs even when a frame throws, so the presence hears of the end either way.
            _presence.Quit();
        }
    }

    private void Frame()
    {
        AwaitNextFrame();
        // Read once per frame, so that the screen size the game lays out for and the area drawn
        // into agree.
        var letterbox = window.Letterbox;
        runtime.Screen.Resize(letterbox.Width, letterbox.Height);
        if (platform.IsQuitRequested)
        {
            window.Exit();
        }
        else if (_presence.Step(window.IsMinimised, window.HasKeyboard))
        {
            Draw(letterbox);
        }
        else
        {
            window.SuppressDraw();
        }
    }

    private void AwaitNextFrame()
    {
        // A target of zero or less, which is also the value before one is set, means 60.
        var rate = platform.TargetFrameRate > 0 ? platform.TargetFrameRate : DefaultFrameRate;
        _pacer.Wait(window.IsMinimised ? ChecksPerSecondWhenMinimised : rate);

        // What the player did during the wait still belongs to this frame.
        Sdl.PumpEvents();
    }

    private void Draw(Letterbox letterbox)
    {
        runtime.Graphics.Draw(_drawList);
        // Requests are taken only when a frame is drawn, so one made while drawing is suppressed
        // stays queued.
        while (platform.RequestedScreenshots.TryDequeue(out var path))
        {
            Log.Guard((window.Renderer, List: _drawList, path), static shot => shot.Renderer.SavePng(shot.List, shot.path));
        }

        window.Renderer.Draw(_drawList, new Xna.Rectangle(letterbox.Left, letterbox.Top, letterbox.Width, letterbox.Height));
    }
}
