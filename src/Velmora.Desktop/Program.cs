/*
 * Starts the game and turns its outcome into an exit code. Main lets LaunchOptions parse the
 * arguments and call Play, which builds the window, data folder claim, audio, runtime and app in
 * that order and then blocks in GameHost until the player quits. The using declarations undo this
 * in reverse.
 */
using System.Runtime.InteropServices;
using Kelvasse.Services;
using Velmora.Core;
using Velmora.Data.Loading;
using Velmora.Desktop.Rendering;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Platform;
using Velmora.Engine.Text;

namespace Velmora.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            // Startup failures thrown inside Play also come back through here, and end as one line
            // on the error stream.
            return LaunchOptions.Run(args, Play);
        }
        catch (Exception failure) when (failure is StartupException or InvalidDataException or DefinitionException)
        {
            Console.Error.WriteLine($"Velmora cannot start: {failure.Message}");
            return 1;
        }
    }

    private static int Play(LaunchOptions options)
    {
        var platform = new DesktopPlatform(options.DataFolder.FullName);
        using var terminate = QuitOn(PosixSignal.SIGTERM, platform);
        using var interrupt = QuitOn(PosixSignal.SIGINT, platform);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, platform);

        var rasterizer = new Rasterizer();
        rasterizer.Preload(Path.Combine(platform.ContentFolder, "sprites"));

        // The window is made first, still hidden, so that a machine without a display is left untouched.
        using var window = GameWindow.Open(rasterizer);
        // Declared before the runtime and the app, so the folder is released only after both are
        // disposed and no second game can claim it while they shut down.
        using var claim = DataFolder.Claim(options.DataFolder);
        var clock = new HostClock(TimeProvider.System);
        using var audio = new AudioDevice();
        using var runtime = new Runtime(platform, clock, new Random());
        runtime.Audio.Device = audio;
        window.SetIcon(rasterizer, runtime.Sprites["art/logo"]);
        using var app = GameApp.Start(runtime, options.Settings);
        new GameHost(window, platform, runtime, clock).Play();
        // Checked after the loop has ended but before the app is disposed. A missing guard counts
        // as success.
        if (ServiceLocator.Instance.Resolve<DiskGuard>() is { IsRefused: true })
        {
            ReportUnsavedProgress(platform);
            return 1;
        }

        return 0;
    }

    // The window has gone, and its warning with it.
    private static void ReportUnsavedProgress(IPlatform platform)
    {
        var title = Localization.Translate("Your latest progress was not saved");
        var reason = Localization.Translate(DiskGuard.Warning);
        Console.Error.WriteLine($"{title}. {reason}");
        platform.ShowNotification(title, reason);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, IPlatform platform) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Cancelling the default action keeps the process alive to end in order. The handler
            // runs on another thread, so it only raises a volatile flag, which the frame loop
            // reads.
            context.Cancel = true;
            platform.RequestQuit();
        });
}
