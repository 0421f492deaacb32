using Velmora.Advertisements;
using Velmora.Notifications;

namespace Velmora.Core;

/// <summary>Everything beyond the game itself: each service at its configured address, or else its embedded default.</summary>
public sealed class OutsideServices : IDisposable
{
    private readonly GameLogs _logs;

    public OutsideServices(Runtime runtime, AppSettings settings)
    {
        var platform = runtime.Platform;
        _logs = new GameLogs(platform.DataFolder, runtime.Clock);
        Requests = new OutsideRequests(runtime.MainThread);
        Analytics = new FileAnalytics(_logs.Analytics);
        Attribution = new FileAttribution(_logs.Attribution, platform.DeviceId);
        Notifications = new LocalNotificationCenter(platform, runtime.Clock);
        RemoteConfig = settings.RemoteConfigUrl is { } configUrl
            ? new HttpRemoteConfig(Http, configUrl)
            : new DefaultRemoteConfig();
        Cloud = settings.CloudUrl is { } cloudUrl
            ? new HttpCloudDatabase(Http, cloudUrl, Environment.GetEnvironmentVariable(AppSettings.CloudTokenVariable))
            : new FolderCloudDatabase(Path.Combine(platform.DataFolder, "Cloud"), platform.Version);
    }

    // The limits are a last resort, so that a server that never ends its answer cannot hold up the uploads behind it.
    public HttpClient Http { get; } = new() { Timeout = TimeSpan.FromSeconds(30), MaxResponseContentBufferSize = 16 << 20 };

    public OutsideRequests Requests { get; }

    public FileAnalytics Analytics { get; }

    public FileAttribution Attribution { get; }

    public IRemoteConfig RemoteConfig { get; }

    public ICloudDatabase Cloud { get; }

    public StandInAdNetwork AdNetwork { get; } = new();

    public LocalNotificationCenter Notifications { get; }

    public void Dispose()
    {
        Notifications.Dispose();
        Http.Dispose();
        _logs.Dispose();
    }
}
