using System.Collections;
using System.Globalization;
using Velmora.Data.SaveSystem;
using Velmora.Data.Settings;

namespace Velmora.View;

/// <summary>The root of the game scene: it starts the session, steps it each frame and saves when the player leaves.</summary>
public sealed class GameComponent(GameConfig config, SettingsData settings) : Component
{
    private const int FramesPerSecond = 60;

    private GameSession? _gameSession;
    private GameState? _gameState;
    private IWorldView? _gameView;

    public required Node PlanetContainer { get; init; }

    /// <summary>The parent of the deposits and the buildings.</summary>
    public required Node BaseContainer { get; init; }

    /// <summary>Child i marks the place of deposit i of the configuration.</summary>
    public required Node DepositsContainer { get; init; }

    /// <summary>Child i is the fog shown while the explorer tier is i.</summary>
    public required Node FogOfWarContainer { get; init; }

    /// <summary>Makes the view of the loaded state. Without one the game runs unseen.</summary>
    public Func<GameState, GameConfig, IWorldView>? CreateView { get; init; }

    /// <summary>Runs just before the systems start, some of which lock the screen.</summary>
    public Action<ServiceLocator>? RegisterUILock { get; init; }

    /// <summary>Takes over, with the new names of the files, when no copy of the save can be read.</summary>
    public required Action<IReadOnlyList<string>> StopOnUnreadableSave { get; init; }

    /// <summary>True once the systems have started, a frame after the state was loaded.</summary>
    public bool IsDataLoaded { get; private set; }

    /// <summary>For tools that run the model through hours of play without a frame for every step.</summary>
    public GameSession? Session => _gameSession;

    public void Initialize() => StartCoroutine(IE_Initialize());

    protected override void OnCreate()
    {
        Runtime.Current.Platform.TargetFrameRate = FramesPerSecond;
        ServiceLocator.Instance.RegisterInstance(this);
    }

    protected override void Start()
    {
        Initialize();
        GeneralSoundType.BackgroundMusic.Play(loop: true, stopOnSceneChange: true);
    }

    protected override void Update()
    {
        if (IsDataLoaded && _gameState is { AdvanceTime: false })
        {
            _gameSession?.Update();
            _gameView?.Update();
        }
    }

    protected override void OnApplicationFocus(bool focus)
    {
        ServiceLocator.Instance.Resolve<GameEvents>()?.Application.OnFocus(focus);
        if (focus)
        {
            var now = Time.UnixSeconds.ToString(CultureInfo.InvariantCulture);
            Runtime.Current.Preferences.SetString(PreferenceKeys.OpenTime, now);
        }
        else if (_gameSession is not null)
        {
            AddOnlineTime();
            _gameSession.SaveState();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        ServiceLocator.Instance.Resolve<GameEvents>()?.Application.OnPause(paused);
        if (paused)
        {
            _gameSession?.SaveState();
        }
    }

    protected override void OnApplicationQuit()
    {
        if (_gameSession is { } session)
        {
            Runtime.Current.Background.Finish();
            ServiceLocator.Instance.Require<GameEvents>().Application.OnQuit();
            session.SaveState();
            session.Dispose();
            _gameSession = null;
        }
    }

    private static void AddOnlineTime()
    {
        var preferences = Runtime.Current.Preferences;
        var now = Time.UnixSeconds;
        var openTime = preferences.GetString(PreferenceKeys.OpenTime);

        // A mark that does not read as a time, or lies ahead of a clock set back, says nothing of how long the game was open.
        var opened = long.TryParse(openTime, CultureInfo.InvariantCulture, out var seconds) ? Math.Min(seconds, now) : now;
        var total = preferences.GetInt(PreferenceKeys.TotalOnlineTime) + (int)(now - opened);
        preferences.SetInt(PreferenceKeys.TotalOnlineTime, total);
        preferences.TrySave();
    }

    private IEnumerator IE_Initialize()
    {
        var session = new GameSession(config);
        try
        {
            _gameState = session.LoadState(DepositsContainer);
        }
        catch (UnreadableSaveException)
        {
            StopOnUnreadableSave(session.SetSaveAside());
            yield break;
        }

        // Kept only now: a session whose load failed must never save over the player's files.
        _gameSession = session;
        _gameState.fogOfWarTransform = FogOfWarContainer;
        session.UpdateFogOfWar();
        config.ApplyOreMultipliers(_gameState);
        config.ApplyAlloyMultipliers(_gameState);
        config.ApplyItemsMultipliers(_gameState);
        settings.LoadSettings();
        BuildPlanet(_gameState);
        yield return null;

        RegisterUILock?.Invoke(ServiceLocator.Instance);
        session.Play();
        IsDataLoaded = true;
    }

    private void BuildPlanet(GameState state)
    {
        _gameView = CreateView?.Invoke(state, config);
        if (_gameView is not null)
        {
            _gameView.CreatePlanet(PlanetContainer);
            _gameView.CreateDeposits(BaseContainer);
            _gameView.CreateShip();
            ServiceLocator.Instance.RegisterInstance(_gameView.GetType(), _gameView);
        }
    }
}
