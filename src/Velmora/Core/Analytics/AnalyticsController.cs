using System.Globalization;
using Velmora.Engine.Platform;

namespace Velmora.Core;

/// <summary>
/// The one way to the analytics, attribution and remote-configuration services. Events are fire-and-forget and may be
/// sent from any thread; those of a worker thread go out with the next frame.
/// </summary>
public sealed partial class AnalyticsController(
    IAnalyticsService analytics, IAttributionService attribution, IRemoteConfig remoteConfig, OutsideRequests requests)
    : Component
{
    private const string DepositsBoughtKey = "TOTAL_PLANETUNLOCKED";
    private const string AdsWatchedKey = "TOTAL_ADSWATCH";

    private readonly bool _isDebug = Runtime.Current.Platform.IsDebugBuild;

    public static AnalyticsController? Current => ServiceLocator.Instance.Resolve<AnalyticsController>();

    private static Preferences Preferences => Runtime.Current.Preferences;

    private static GameState? State => ServiceLocator.Instance.Resolve<GameState>();

    private static GameConfig? Config => ServiceLocator.Instance.Resolve<GameConfig>();

    /// <summary>1001 for the first deposit of the first planet, 2003 for the third of the second.</summary>
    public int GetPlanetID(DepositData planetData) =>
        IndexIn(Config?.Deposits, planetData) + (State?.GalaxyIndex ?? 0) * 1000 + 1001;

    public void SetUserProperties()
    {
        var now = Time.UnixSeconds;
        var openTime = Preferences.GetString(PreferenceKeys.OpenTime);
        var opened = long.TryParse(openTime, CultureInfo.InvariantCulture, out var at) ? at : now;
        Set("player_id", Runtime.Current.Platform.DeviceId);
        Set("online_time", Preferences.GetInt(PreferenceKeys.TotalOnlineTime) + now - opened);
        Set("planet_unlocked", Preferences.GetInt(DepositsBoughtKey));
        Set("ad_watch", Preferences.GetInt(AdsWatchedKey));
        Set("created_time", Preferences.GetString(PreferenceKeys.FirstTimeOpen, "0"));
        if (State is not { Wallet: var wallet } state)
        {
            return;
        }

        Set("rank", state.Rank);
        Set("astronaut_owned", state.Astronauts.Count(astronaut => astronaut.Collected));
        SetCurrency("cash", wallet.TotalEarnSoftCurrency, wallet.TotalSpendSoftCurrency, wallet.SoftCurrency);
        SetCurrency("dizivov", wallet.TotalEarnHardCurrency, wallet.TotalSpendHardCurrency, wallet.HardCurrency);
        SetCurrency("science_point", wallet.totalEarnSciencePoints, wallet.totalSpendSciencePoints, wallet.SciencePoints);
    }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoad = true;
        ServiceLocator.Instance.RegisterInstance(this);
        requests.Track(analytics.CheckDependenciesAsync(), check =>
        {
            if (check.IsCompletedSuccessfully)
            {
                analytics.IsCollectionEnabled = true;
                ServiceLocator.Instance.WaitForService<GameState>(FetchRemoteConfig);
            }
            else
            {
                Log.Error($"Analytics are unavailable: {check.Exception?.GetBaseException().Message}");
            }
        });
    }

    private static int IndexIn<T>(IEnumerable<T>? table, T entry) => table?.ToList().IndexOf(entry) ?? -1;

    private static void Count(string key) => OnMainThread(() => Preferences.SetInt(key, Preferences.GetInt(key) + 1));

    private static void OnMainThread(Action action) => Runtime.Current.MainThread.Run(() => Log.Guard(action, run => run()));

    // The values are applied on the main thread, where the screens read them.
    private void FetchRemoteConfig(GameState state) => requests.Track(Task.Run(remoteConfig.FetchAsync), fetch =>
    {
        if (!fetch.IsCompletedSuccessfully)
        {
            const string failure = "Get REMMOTE CONFIG Failed";
            CrashReporter.Log(failure);
            Log.Info(failure);
            return;
        }

        var values = state.RemoteConfigData;
        foreach (var key in values.Keys.ToArray())
        {
            values[key] = fetch.Result.TryGetValue(key, out var fetched) ? fetched : values[key];
            Log.Info($"REMMOTE CONFIG: {key} - {values[key]}");
        }
    });

    private void Set(string name, object value) =>
        analytics.SetUserProperty(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    private void SetCurrency(string name, object earned, object spent, object remaining)
    {
        Set($"achieve_{name}", earned);
        Set($"spent_{name}", spent);
        Set($"remaining_{name}", remaining);
    }

    private void Send(string name, params (string Key, object Value)[] parameters) => OnMainThread(() =>
    {
        SetUserProperties();
        var widened = parameters.Select(each => (each.Key, each.Value is int whole ? (long)whole : each.Value));
        analytics.LogEvent(new(name, [.. widened]));
    });

    private void SendInRelease(string name, params (string Key, object Value)[] parameters)
    {
        if (!_isDebug)
        {
            Send(name, parameters);
        }
    }

    private void Attribute(string name, params (string Key, object Value)[] values) =>
        OnMainThread(() => attribution.SendEvent(new(name, values)));
}
