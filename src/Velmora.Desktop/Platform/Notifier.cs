using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>Shows a message through the desktop's notifier: on Linux and macOS, where a standard command reaches it.</summary>
internal static class Notifier
{
    public static void Show(string title, string text)
    {
        // The texts travel as arguments, never inside a script.
        var command = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo(
                "osascript",
                ["-e", "on run a", "-e", "display notification (item 2 of a) with title (item 1 of a)", "-e", "end run", title, text])
            : new ProcessStartInfo("notify-send", ["--app-name=Velmora", "--", title, text]);
        try
        {
            using var process = Process.Start(command);
        }
        catch (Win32Exception)
        {
            Log.Info($"There is no notifier to show \"{title}\".");
        }
    }
}
