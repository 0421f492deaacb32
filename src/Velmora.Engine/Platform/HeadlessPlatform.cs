/*
 * Answers each request of the platform interface from memory: settings are plain properties, and
 * calls only append to lists or set a flag, for the caller to read back.
 */
namespace Velmora.Engine.Platform;

/// <summary>The platform of a run without a window: it remembers what it was asked to do.</summary>
public sealed class HeadlessPlatform(string dataFolder) : IPlatform
{
    public string DataFolder => dataFolder;

    /// <summary>
    /// Sought beside the running binaries, so the working directory does not matter.
    /// </summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string Version { get; init; } = typeof(HeadlessPlatform).Assembly.GetName().Version!.ToString(3);

    public string DeviceId { get; init; } = "headless";

    public bool IsDebugBuild { get; init; }

    public bool IsNetworkReachable { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public bool KeepScreenAwake { get; set; }

    public int TargetFrameRate { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public List<string> Screenshots { get; } = [];

    public List<(string Title, string Text)> Notifications { get; } = [];

    public bool IsQuitRequested { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>
    /// Only the path is kept; no PNG appears there.
    /// </summary>
    public void CaptureScreenshot(string path) => Screenshots.Add(path);

    public void ShowNotification(string title, string text) => Notifications.Add((title, text));

    /// <summary>
    /// Nothing resets this, so one instance stays in the quit state.
    /// </summary>
    public void RequestQuit() => IsQuitRequested = true;
}
