using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>Shows a message through the desktop's notifier: on Linux and macOS, where a standard command reaches it.</summary>
internal static class Notifier
{
    private const string AppleScript = "on run a\ndisplay notification (item 2 of a) with title (item 1 of a)\nend run";

    public static void Show(string title, string text)
    {
        // The texts travel as arguments, never inside a script.
        var command = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", AppleScript, title, text])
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
