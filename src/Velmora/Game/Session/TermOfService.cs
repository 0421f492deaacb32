using System.Globalization;
using Velmora.Data.SaveSystem;
using Velmora.Data.Serializer;
using Velmora.Engine.Platform;
using Velmora.Scenes;

namespace TermsOfService;

/// <summary>The screens of the start-up gate. The three lie under <paramref name="Container"/> and start hidden.</summary>
public sealed record GateScreens(Node Container, Node ObjLoading, Node? ObjTerm, Node ObjNewVersion);

/// <summary>
/// The gate before the game: it checks that this version may run, fetches the cloud copy when there is no local save or a
/// resync is forced, and asks once for the terms of service to be accepted.
/// </summary>
public sealed class TermOfService(GameConfig config, AppSettings settings, Func<TermOfService, GateScreens> buildScreens)
    : Component
{
    private bool _isMoveToGameScene;

    public GateScreens Screens => field ??= buildScreens(this);

    private FileSave Save => field ??= FileSave.For(config);

    private static IPlatform Platform => Runtime.Current.Platform;

    private static Preferences Preferences => Runtime.Current.Preferences;

    private static CloudDatabaseController Cloud => ServiceLocator.Instance.Require<CloudDatabaseController>();

    public void B_OK()
    {
        Preferences.SetInt(PreferenceKeys.TermsAccepted, 1);
        Screens.Container.Active = false;
        Runtime.Current.Stage.LoadScene(GameScene.Name);
    }

    public void B_OpenTermsOfService() => Platform.OpenUrl(settings.TermsUrl);

    public void B_OpenPrivacyPolicy() => B_OpenTermsOfService();

    public void OpenStore() => Platform.OpenUrl(settings.StoreUrl);

    protected override void OnCreate()
    {
        Platform.KeepScreenAwake = true;
        Node.AddChild(Screens.Container);
    }

    protected override void Start()
    {
        Screens.ObjLoading.Active = true;
        Cloud.IsVersionAllow(IsVersionAllowCallback);
    }

    protected override void Update()
    {
        if (_isMoveToGameScene)
        {
            _isMoveToGameScene = false;
            Runtime.Current.Stage.LoadScene(GameScene.Name);
        }
    }

    private static void ApplyDeviceIdOverrides()
    {
        if (Preferences.GetString(PreferenceKeys.NextDeviceId) is { Length: > 0 } next)
        {
            Preferences.SetString(PreferenceKeys.DeviceId, next);
            Preferences.DeleteKey(PreferenceKeys.NextDeviceId);
        }

        if (Preferences.HasKey(PreferenceKeys.ClearDeviceId))
        {
            Preferences.DeleteKey(PreferenceKeys.DeviceId);
            Preferences.DeleteKey(PreferenceKeys.ClearDeviceId);
        }
    }

    private static void StampNow(string key) =>
        Preferences.SetString(key, Time.UnixSeconds.ToString(CultureInfo.InvariantCulture));

    private static bool ReadsAsGameState(string json)
    {
        try
        {
            return FileSave.Parse<GameState>(() => json).Ship is not null;
        }
        catch (UnreadableSaveException error)
        {
            Log.Error($"Failed to deserialize. Reason: {error.Message}");
            return false;
        }
    }

    private void IsVersionAllowCallback(bool isAllow)
    {
        ApplyDeviceIdOverrides();
        if (isAllow)
        {
            IsForcedSync();
        }
        else
        {
            Screens.ObjNewVersion.Active = true;
            Screens.ObjLoading.Active = false;
        }
    }

    // The flag belongs to this device, whichever account it is bound to.
    private void IsForcedSync() => Cloud.IsForcedSyncOnline(Platform.DeviceId, IsForcedSyncCallback);

    // A save cut short between its renames is still a save: only its backups are left, and the resync takes the
    // cloud's copy over them just the same.
    private void IsForcedSyncCallback(bool isNeeded)
    {
        var isResynced = isNeeded && Save.HasAnyCopy;
        if (isResynced)
        {
            if (File.Exists(Save.DataPath))
            {
                File.Move(Save.DataPath, $"{Save.DataPath}_bak_synconline_{Time.UtcNow.Ticks}");
            }

            Cloud.RemoveForcedSyncOnline(Platform.DeviceId);
        }

        LoadGame(isResynced);
    }

    private void LoadGame(bool isResynced)
    {
        // Reading a state takes its tables as well as its ids, and the cloud copy is read before there is a session.
        ServiceLocator.Instance.RegisterInstance(config);
        ServiceLocator.Instance.RegisterInstance<ISerializer>(AssetIds.CreateSerializer(config));
        StampNow(PreferenceKeys.OpenTime);

        // A kill between the renames of a save leaves only its backups, which may be newer than the last upload that
        // went through. Only a resync, or a device with no copy at all, takes the cloud's.
        if (!isResynced && Save.HasAnyCopy)
        {
            CheckTermOfService();
            return;
        }

        Cloud.LoadData(Platform.DeviceId, (_, json) => DiskGuard.Current.Attempt(() =>
        {
            if (json != "" && ReadsAsGameState(json))
            {
                SaveDataToLocal(json);
            }

            CheckTermOfService();
        }));
    }

    // A failure leaves the gate shut: a new game would be uploaded over the very copy that could not be written. A disk
    // that refuses it is no fault of the copy, and the guard that tries it again says so once.
    private void SaveDataToLocal(string json)
    {
        try
        {
            Save.WriteMainFile(json);
        }
        catch (Exception error) when (!DiskGuard.IsRefusal(error))
        {
            Log.Error($"Failed to serialize. Reason: {error.Message}");
            CrashReporter.LogException(error);
            throw;
        }
    }

    private void CheckTermOfService()
    {
        Log.Info($"Term Of Service Run on MainThread? {Runtime.Current.MainThread.IsCurrent}");
        if (Preferences.HasKey(PreferenceKeys.TermsAccepted))
        {
            _isMoveToGameScene = true;
            return;
        }

        Screens.ObjLoading.Active = false;
        Screens.ObjTerm?.Active = true;
        StampNow(PreferenceKeys.FirstTimeOpen);
        AnalyticsController.Current?.AttributionFirstOpen();
    }
}
