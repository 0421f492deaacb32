namespace Velmora.Engine.Platform;

/// <summary>What the program needs of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>Where saves, preferences and logs are written.</summary>
    string DataFolder { get; }

    /// <summary>Where the shipped data, translations and pictures are read.</summary>
    string ContentFolder { get; }

    string Version { get; }

    string DeviceId { get; }

    bool IsDebugBuild { get; }

    bool IsNetworkReachable { get; }

    string Clipboard { get; set; }

    bool KeepScreenAwake { get; set; }

    int TargetFrameRate { get; set; }

    void OpenUrl(string url);

    /// <summary>Writes the next frame drawn to a PNG file.</summary>
    void CaptureScreenshot(string path);

    /// <summary>Shows a message through the system's notifier, where there is one. May be called from any thread.</summary>
    void ShowNotification(string title, string text);

    /// <summary>Asks the host to quit after this frame.</summary>
    void RequestQuit();
}
