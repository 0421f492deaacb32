using System.Collections.Concurrent;
using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Platform;

namespace Velmora.Desktop;

/// <summary>The services of a desktop computer.</summary>
internal sealed class DesktopPlatform(string dataFolder) : IPlatform
{
    private volatile bool _isQuitRequested;

    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "content");

    public static bool IsDebugConfiguration =>
#if DEBUG
        true;
#else
        false;
#endif

    public string DataFolder => dataFolder;

    public string ContentFolder => ShippedContent;

    public string Version { get; } = typeof(DesktopPlatform).Assembly.GetName().Version!.ToString(3);

    /// <summary>The same for one user of one computer even after the data folder is lost, and revealing neither.</summary>
    public string DeviceId => field ??=
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"Velmora/{MachineId()}/{Environment.UserName}")), 0, 16);

    public bool IsDebugBuild => IsDebugConfiguration;

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard
    {
        get => Sdl.Clipboard;
        set => Sdl.Clipboard = value;
    }

    public bool KeepScreenAwake
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Sdl.DisableScreenSaver();
            }
            else
            {
                Sdl.EnableScreenSaver();
            }
        }
    }

    public int TargetFrameRate { get; set; }

    public bool IsQuitRequested => _isQuitRequested;

    public ConcurrentQueue<string> RequestedScreenshots { get; } = new();

    public void OpenUrl(string url)
    {
        if (Sdl.OpenUrl(url) != 0)
        {
            Log.Warning($"No browser could open {url}.");
        }
    }

    public void CaptureScreenshot(string path) => RequestedScreenshots.Enqueue(path);

    public void ShowNotification(string title, string text) => Notifier.Show(title, text);

    public void RequestQuit() => _isQuitRequested = true;

    private static string MachineId() =>
        File.Exists("/etc/machine-id") && File.ReadAllText("/etc/machine-id").Trim() is { Length: > 0 } id
            ? id
            : Environment.MachineName;
}
