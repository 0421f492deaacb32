using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using TermsOfService;
using Velmora.Advertisements;
using Velmora.Engine.Platform;
using Velmora.Scenes;

namespace Velmora.Harness;

/// <summary>
/// The real game, with its shipped content, on a fake clock and without a window. Time passes only when it is told to.
/// Disposing it throws if the game reported an exception or a crash that nobody took with <see cref="TakeFailures"/>.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private GameApp? _app;

    private HeadlessGame(HeadlessOptions options)
    {
        Options = options;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("velmora-").FullName;
        Clock = new FakeTimeProvider(options.StartTime);
        Clock.SetLocalTimeZone(options.TimeZone);
        StartRecording();
    }

    /// <summary>A change holds from the next start.</summary>
    public HeadlessOptions Options { get; set; }

    public string DataFolder { get; }

    public FakeTimeProvider Clock { get; }

    public HeadlessPlatform Platform { get; private set; } = null!;

    public Runtime Runtime { get; private set; } = null!;

    public bool IsRunning => _app is not null;

    public GameApp App => _app ?? throw new InvalidOperationException("The game is not running.");

    public GameConfig Config => App.Config;

    public GameState State => Get<GameState>();

    public GameEvents Events => Get<GameEvents>();

    public StandInAdNetwork Ads => App.Outside.AdNetwork;

    /// <summary>The start-up gate, while the boot scene is loaded.</summary>
    public TermOfService? Gate => Find<TermOfService>();

    private bool IsGateWaiting => Gate?.Screens is { ObjTerm.IsActiveInScene: true } or { ObjNewVersion.IsActiveInScene: true };

    // The timed jobs are the last of the systems that the session starts.
    private bool HasLoaded =>
        ServiceLocator.Instance.HasService<JobScheduleSystem>() || Runtime.Stage.SceneName == StopScene.Name;

    /// <summary>Starts the game, accepts the terms if asked, and returns once it is being played.</summary>
    public static HeadlessGame Start(HeadlessOptions? options = null) => Create(options, game => game.Launch().PassGate());

    /// <summary>Starts the game and runs no frame, not even the boot scene's first.</summary>
    public static HeadlessGame Boot(HeadlessOptions? options = null) => Create(options, game => game.Launch());

    public T Get<T>()
        where T : class => ServiceLocator.Instance.Require<T>();

    /// <summary>The first such component in the scene, shown or hidden.</summary>
    public T? Find<T>()
        where T : class => Runtime.Stage.Root.GetInChildren<T>();

    /// <summary>A path under the data folder.</summary>
    public string PathOf(string relativePath) => Path.Combine(DataFolder, relativePath);

    public void Step(int frames = 1, double secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Options.WaitsForAnswers)
            {
                WaitForAnswers();
            }

            Clock.Advance(TimeSpan.FromSeconds(secondsEach));
            Runtime.Step();
            if (Options.WaitsForReplays)
            {
                Runtime.Background.Finish();
            }
        }
    }

    /// <summary>Plays for that long. Longer frames get through minutes of play faster.</summary>
    public void Play(double seconds, double secondsEach = 0.05)
    {
        var frames = (int)Math.Ceiling(seconds / secondsEach - 1e-9);
        Step(frames, seconds / frames);
    }

    /// <summary>Steps until the condition holds, and throws when it has not after that many seconds of play.</summary>
    public void StepUntil(
        Func<bool> condition, double withinSeconds = 30, double secondsEach = FrameSeconds,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var played = 0.0; !condition(); played += secondsEach)
        {
            if (played >= withinSeconds)
            {
                throw new AggregateException($"Still not so after {withinSeconds} s of play: {description}", TakeFailures());
            }

            Step(1, secondsEach);
        }
    }

    /// <summary>Blocks until every request to an outside service has ended. The answers come with the next frame.</summary>
    public void WaitForAnswers()
    {
        if (!App.Outside.Requests.WaitForAll(Patience))
        {
            throw new TimeoutException("An outside service never answered.");
        }
    }

    /// <summary>
    /// Steps until the gate waits for the player, on the terms or the new-version screen, or has let the game in.
    /// </summary>
    public HeadlessGame RunGate()
    {
        StepUntil(() => IsGateWaiting || Runtime.Stage.SceneName == GameScene.Name || HasLoaded);
        return this;
    }

    /// <summary>Goes from anywhere in the gate to a game that has loaded, or has stopped over an unreadable save.</summary>
    public HeadlessGame PassGate()
    {
        if (RunGate().Gate is { Screens.ObjTerm.IsActiveInScene: true } gate)
        {
            gate.B_OK();
        }

        StepUntil(() => HasLoaded, withinSeconds: 5);

        // The screens await their services, and each such wait ends a frame after the service came.
        Step(3);
        PutBarsInPlace();
        return this;
    }

    /// <summary>Watches the ad that is showing to its end.</summary>
    public void WatchAd()
    {
        if (!Ads.IsShowing)
        {
            throw new InvalidOperationException("No ad is showing.");
        }

        StepUntil(() => !Ads.IsShowing, secondsEach: 0.25);
    }

    /// <summary>Minimises the window. Move the clock on, then <see cref="Return"/>.</summary>
    public void Leave()
    {
        Runtime.NotifyFocus(false);
        Runtime.NotifyPause(true);
    }

    public void Return()
    {
        Runtime.NotifyPause(false);
        Runtime.NotifyFocus(true);
        Step(3);
    }

    public void StayAway(TimeSpan time)
    {
        Leave();
        Clock.Advance(time);
        Return();
    }

    /// <summary>Closes the game properly, so that it saves.</summary>
    public void Quit()
    {
        if (_app is not null)
        {
            Runtime.NotifyQuit();
            Kill();
        }
    }

    /// <summary>Ends the game without a chance to save.</summary>
    public void Kill()
    {
        // A real kill takes the workers with it. Here they would go on writing into the next game's folder.
        if (_app is not null && Options.WaitsForAnswers)
        {
            WaitForAnswers();
        }

        _app?.Dispose();
        _app = null;
    }

    /// <summary>
    /// Quits if the game is still running, lets time pass, and starts it again on the same data, ready to play.
    /// </summary>
    public HeadlessGame Restart(TimeSpan after = default) => Reboot(after).PassGate();

    /// <summary>Like <see cref="Restart"/>, but runs no frame.</summary>
    public HeadlessGame Reboot(TimeSpan after = default)
    {
        Quit();
        Clock.Advance(after);
        return Launch();
    }

    public void Dispose()
    {
        Close();
        if (TakeFailures() is [_, ..] failures)
        {
            throw new AggregateException("The game reported failures.", failures);
        }
    }

    // A game that fails to start must not stay behind in the process and fail the ones after it.
    private static HeadlessGame Create(HeadlessOptions? options, Action<HeadlessGame> start)
    {
        var game = new HeadlessGame(options ?? new());
        try
        {
            start(game);
            return game;
        }
        catch
        {
            game.Close();
            throw;
        }
    }

    private static void CompleteTutorials(GameState state)
    {
        state.ShowIntroduction = false;
        state.Tutorials = [.. state.Config.TutorialData.Select(tutorial => new TutorialState(tutorial) { IsComplete = true })];
    }

    private HeadlessGame Launch()
    {
        Platform = new HeadlessPlatform(DataFolder)
        {
            ContentFolder = Options.ContentFolder,
            DeviceId = Options.DeviceId,
            IsDebugBuild = Options.IsDebugBuild,
        };
        Runtime = new Runtime(Platform, Options.WrapClock?.Invoke(Clock) ?? Clock, new Random(Options.Seed));
        Options.Prepare?.Invoke(Runtime);
        _app = GameApp.Start(Runtime, Options.Settings);
        RecordServices();
        if (!Options.IsNewcomer)
        {
            ServiceLocator.Instance.WaitForService<GameState>(CompleteTutorials);
        }

        if (!Options.ShowsOffers)
        {
            // Asking for the bundles opens the offer that is due, before the store screen can find it new.
            ServiceLocator.Instance.WaitForService<Store.StoreSystem>(
                store => store.GetPackages().ForEach(bundle => bundle.HasPopupShown = true));
        }

        return this;
    }

    private void Close()
    {
        Kill();
        Runtime?.Dispose();
        StopRecording();
        if (Options.DataFolder is null && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
