using Velmora.Desktop.Rendering;
using Velmora.Harness;

namespace Velmora.Playtest.Shots;

/// <summary>One scenario's run: it starts games in the size and language asked for and takes their pictures.</summary>
internal sealed class Shoot(string scenario, ShotOrder order, FrameRenderer renderer) : IDisposable
{
    private readonly DrawList _drawList = new();
    private HeadlessGame? _game;

    /// <summary>A new player's game, just past the gate.</summary>
    public HeadlessGame Start(HeadlessOptions? options = null) => Boot(options).PassGate();

    /// <summary>A new player's game before its first frame.</summary>
    public HeadlessGame Boot(HeadlessOptions? options = null)
    {
        Dispose();
        options ??= new HeadlessOptions();
        return _game = HeadlessGame.Boot(options with { Prepare = Prepare + options.Prepare });
    }

    /// <summary>Plays on until animations have settled, writes <c>scenario-name.png</c> and lists its unreadable texts.</summary>
    public void Snap(string name, double afterSeconds = 0.7)
    {
        var game = _game ?? throw new InvalidOperationException("No game has been started.");
        game.Step((int)Math.Round(afterSeconds / HeadlessGame.FrameSeconds));
        if (order.Wants($"{scenario}-{name}"))
        {
            Write(game, name);
            foreach (var fault in LayoutAudit.Run())
            {
                Console.WriteLine($"  {fault}");
            }
        }
    }

    /// <summary>Plays the scenario. If it throws, a last picture shows where it had got to.</summary>
    public void Run(Action<Shoot> play)
    {
        try
        {
            play(this);
        }
        catch (Exception failure) when (_game is { IsRunning: true })
        {
            Write(_game, "FAILED");
            throw new AggregateException([failure, .. _game.TakeFailures()]);
        }
    }

    public void Dispose()
    {
        var game = _game;
        _game = null;
        game?.Dispose();
    }

    private void Prepare(Runtime runtime)
    {
        runtime.Screen.Resize(order.Size.Width, order.Size.Height);
        runtime.Preferences.SetInt("_graphicsQuality", (int)order.Quality);
        if (order.Language is { } code)
        {
            Localization.CurrentLanguage = Localization.Languages.FirstOrDefault(language => language.Code == code)
                ?? throw new ArgumentException($"There is no language with the code {code}.");
        }
    }

    private void Write(HeadlessGame game, string name)
    {
        var path = Path.Combine(order.Folder, $"{scenario}-{name}.png");
        game.Runtime.Graphics.Draw(_drawList);
        renderer.SavePng(_drawList, path);
        Console.WriteLine(path);
    }
}
