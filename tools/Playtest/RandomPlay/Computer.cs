using Velmora.Engine.Platform;
using Velmora.Harness;
using Velmora.Scenes;
using Velmora.Tutorial;

namespace Velmora.Playtest.RandomPlay;

/// <summary>Runs a headless game the way the window does, and fails as soon as it reports a fault.</summary>
internal sealed class Computer : IDisposable
{
    private readonly DrawList _drawList = new();
    private HostClock _hostClock = null!;
    private Presence _presence = null!;
    private Progress? _saved;

    /// <summary>Takes the game over, and starts it anew on what it has saved.</summary>
    public Computer(HeadlessGame game)
    {
        Game = game;
        Clock = new DeviceClock(game.Clock);
        Hand = new Hand(() => Step());
        game.Options = game.Options with { IsNewcomer = true, WrapClock = _ => _hostClock = new HostClock(Clock) };
        Launch(after: TimeSpan.Zero);
    }

    public HeadlessGame Game { get; }

    public DeviceClock Clock { get; }

    public Hand Hand { get; }

    /// <summary>False from a start until the planet and its screens are there.</summary>
    public bool IsPlaying => Game.IsRunning && ServiceLocator.Instance.HasService<MenuService>();

    public TutorialState? Tutorial => ServiceLocator.Instance.Resolve<TutorialSystem>()?.CurrentTutorialState;

    public void Step(double seconds = HeadlessGame.FrameSeconds, bool isMinimised = false, bool hasKeyboard = true)
    {
        Game.WaitForAnswers();
        Game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _presence.Step(isMinimised, hasKeyboard);
        Game.Runtime.Background.Finish();
        CheckRecords();
    }

    /// <summary>Plays in frames as long as the engine takes without slowing its animations down.</summary>
    public void Play(double seconds)
    {
        const double LongestFrame = 0.3;
        for (; seconds > 0; seconds -= LongestFrame)
        {
            Step(Math.Min(seconds, LongestFrame));
        }
    }

    public void Draw() => Game.Runtime.Graphics.Draw(_drawList);

    public void Quit()
    {
        var state = IsPlaying ? Game.State : null;
        _presence.Quit();
        _saved = state is null ? _saved : Progress.Of(state);
        Game.Kill();
    }

    public void Kill()
    {
        // Which of its saves was the last is the game's own affair.
        _saved = IsPlaying ? null : _saved;
        Game.Kill();
    }

    /// <summary>Runs no frame, so the start-up is played at random as well.</summary>
    public void Launch(TimeSpan after)
    {
        Game.Reboot(after);
        _presence = new Presence(Game.Runtime, _hostClock);
        ServiceLocator.Instance.WaitForService<GameState>(CheckLoaded);
    }

    public void Dispose() => Game.Dispose();

    private void CheckLoaded(GameState state)
    {
        var (saved, loaded) = (_saved, Progress.Of(state));
        _saved = null;
        if (saved is not null && saved != loaded)
        {
            Log.Error($"The save did not load as it was left.\nLeft   {saved}\nLoaded {loaded}");
        }
    }

    // A damaged save is logged as an error even when a backup stands in for it.
    private void CheckRecords()
    {
        if (Game.TakeFailures() is [var failure, ..])
        {
            throw new CheckFailedException($"The game reported {failure}");
        }

        while (Game.LogEntries.TryDequeue(out var entry))
        {
            if (entry.Level == LogLevel.Error)
            {
                throw new CheckFailedException($"An error was logged: {entry.Message}");
            }
        }

        if (Game.Runtime.Translator.MissingTerms.FirstOrDefault() is { } term)
        {
            throw new CheckFailedException($"A screen asked for the term \"{term}\", which no file of translations holds.");
        }

        if (Game.Runtime.Stage.SceneName == StopScene.Name)
        {
            throw new CheckFailedException("The game stopped instead of loading.");
        }
    }
}
