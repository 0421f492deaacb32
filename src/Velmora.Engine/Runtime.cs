using Velmora.Engine.Audio;
using Velmora.Engine.Graphics;
using Velmora.Engine.Input;
using Velmora.Engine.Platform;
using Velmora.Engine.Scenes;
using Velmora.Engine.Text;
using Velmora.Engine.Tweening;
using Velmora.Engine.UI;

namespace Velmora.Engine;

/// <summary>
/// One running program: its scene, its clock and the services around them. The host, a window or a test, makes it,
/// steps it once a frame and tells it when the player leaves, returns or quits.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public Runtime(IPlatform platform, TimeProvider clock, Random random)
    {
        _current = this;
        Platform = platform;
        Clock = clock;
        Random = random;
        Frame = new FrameClock(clock);
        Preferences = new Preferences(Path.Combine(platform.DataFolder, "preferences.json"));
        Sprites = new SpriteLibrary(Path.Combine(platform.ContentFolder, "sprites"));
        Events = new EventSystem(Canvases);
        Graphics = new GraphicsService(Stage, Screen);
        Translator = new Translator(Path.Combine(platform.ContentFolder, "locales"), Preferences);
        MainThread.Claim();
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime has been started.");

    public IPlatform Platform { get; }

    public TimeProvider Clock { get; }

    /// <summary>The shared generator, for the main thread only.</summary>
    public Random Random { get; }

    public AudioOutput Audio { get; } = new();

    public FrameClock Frame { get; }

    public InputState Input { get; } = new();

    public MainThread MainThread { get; } = new();

    public BackgroundWork Background { get; } = new();

    public Preferences Preferences { get; }

    public Screen Screen { get; } = new();

    public SpriteLibrary Sprites { get; }

    public Stage Stage { get; } = new();

    public GraphicsService Graphics { get; }

    public Translator Translator { get; }

    public TweenRunner Tweens { get; } = new();

    public CanvasSet Canvases { get; } = new();

    public EventSystem Events { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        MainThread.Claim();
        Background.Suspend();
        Frame.Advance();
        Input.Advance();
        if (Input.IsInUse)
        {
            // The player acts on the job's result, not on some stage of it.
            Background.Finish();
        }

        Stage.LoadRequestedScene();
        MainThread.Drain();
        Events.Process();
        Stage.Update();
        Tweens.Update();
        Stage.LateUpdate();
        Canvases.LayOut();
        Preferences.TrySave();
        Background.Resume();
    }

    public void NotifyFocus(bool focus)
    {
        HasFocus = focus;
        Notify(component => component.OnApplicationFocus(focus));
    }

    public void NotifyPause(bool paused) => Notify(component => component.OnApplicationPause(paused));

    /// <summary>Gives every component its last chance to save. Dispose the runtime afterwards.</summary>
    public void NotifyQuit() => Notify(component => component.OnApplicationQuit());

    /// <summary>Destroys the scene. Without a <see cref="NotifyQuit"/> first, this is a program that was killed.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Background.Suspend();
        Stage.Root.Destroy();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    private void Notify(Action<Component> notice)
    {
        Background.Suspend();
        Stage.Broadcast(notice);
        Preferences.TrySave(retry: true);
    }
}
