using Velmora.Engine.Platform;

namespace Velmora.Desktop.Windowing;

/// <summary>The desktop that the window opens on.</summary>
internal static class Display
{
    private const float ShareOfHeight = 0.9f;

    public static void Connect(bool mustShow)
    {
        // Signals are ours to handle, a finger is not a mouse, and the click that raises the window counts.
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");

        // Otherwise Windows stretches the picture on a scaled display, which blurs it.
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Looking for a Wayland desktop that is not there prints a complaint of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "x11,offscreen");
        }

        // Without a desktop SDL falls back on drivers that can draw but show nothing.
        if (Sdl.Init(Sdl.VideoSubsystem) != 0 || (mustShow && Sdl.VideoDriver is "offscreen" or "dummy"))
        {
            throw new StartupException("there is no display to open a window on.");
        }
    }

    /// <summary>The 9:16 window that fits the display with room for its title bar.</summary>
    public static unsafe Letterbox FittingWindow()
    {
        var bounds = stackalloc int[4];
        var room = Sdl.GetDisplayUsableBounds(0, bounds) == 0 ? Math.Min(bounds[3] * ShareOfHeight, bounds[2] * 16f / 9) : 720;
        var unit = Math.Clamp((int)room / 16, 1, 120);
        return new Letterbox(unit * 9, unit * 16);
    }
}
