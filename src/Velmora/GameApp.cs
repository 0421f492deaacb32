using Velmora.Data.Settings;
using Velmora.Notifications;
using Velmora.Scenes;

namespace Velmora;

/// <summary>
/// Where the game is put together, for a window and for a test alike. The host makes a runtime, starts the game on it,
/// steps it, and at the end notifies it of the quit and disposes this.
/// </summary>
public sealed class GameApp : IDisposable
{
    private readonly Runtime _runtime;

    private GameApp(Runtime runtime, GameConfig config, OutsideServices outside) =>
        (_runtime, Config, Outside) = (runtime, config, outside);

    public GameConfig Config { get; }

    public OutsideServices Outside { get; }

    /// <summary>Loads and checks the content. The boot scene comes with the runtime's next frame.</summary>
    /// <exception cref="Data.Loading.DefinitionException">The content has faults.</exception>
    public static GameApp Start(Runtime runtime, AppSettings settings)
    {
        var config = ShippedDefinitions.Load();
        var outside = new OutsideServices(runtime, settings);
        var playerSettings = new SettingsData();
        Log.Info($"Velmora {runtime.Platform.Version} is starting");

        var services = ServiceLocator.Instance;
        services.Clear();
        services.RegisterInstance(settings);
        services.RegisterInstance(playerSettings);
        services.RegisterInstance(outside.Http);
        services.RegisterInstance(outside.Requests);
        services.RegisterInstance<INotificationCenter>(outside.Notifications);

        runtime.Stage.Define(BootScene.Name, () => BootScene.Build(config, settings, playerSettings, outside));
        runtime.Stage.Define(GameScene.Name, () => GameScene.Build(config));
        runtime.Stage.LoadScene(BootScene.Name);
        return new GameApp(runtime, config, outside);
    }

    /// <summary>Ends the runtime too, and first, so that the scene still finds its services and its logs as it goes.</summary>
    public void Dispose()
    {
        _runtime.Dispose();
        ServiceLocator.Instance.Clear();
        Outside.Dispose();
    }
}
