using Velmora.Harness;
using Velmora.Playtest.RealWindow;

namespace Velmora.Playtest.Bench;

/// <summary>The shipped program in a window of its own: how soon it shows a late game, and what it does when minimised.</summary>
internal sealed class ProcessMeasurement : IMeasurement
{
    private const int Launches = 5;
    private const int RedPlanet = 1;
    private const int SettleMilliseconds = 3000;
    private const int MinimisedMilliseconds = 15_000;

    private readonly VirtualDisplay _display = new();

    public IEnumerable<Reading> Take()
    {
        using (_display)
        {
            var launches = Enumerable.Range(0, Launches).Select(_ => WithLateSave(Launch));
            yield return Reading.Median("Launch to the planet, after 2 hours away", 2000, launches);
            yield return new Reading("Processor use while minimised", WithLateSave(Minimise), 1, "% of a core");
        }
    }

    private static double WithLateSave(Func<string, double> measure)
    {
        var options = new HeadlessOptions { StartTime = TimeProvider.System.GetUtcNow().AddHours(-2) };
        using var game = Tour.StartLateGame(RedPlanet, options);
        game.Quit();
        return measure(game.DataFolder);
    }

    private double Launch(string folder)
    {
        var started = TimeProvider.System.GetTimestamp();
        using var game = new RealGame(_display, folder);
        AwaitPlanet(game);
        return TimeProvider.System.GetElapsedTime(started).TotalMilliseconds;
    }

    private double Minimise(string folder)
    {
        using var game = new RealGame(_display, folder);
        AwaitPlanet(game);
        Patience.Pause(SettleMilliseconds);
        game.Minimise();
        Patience.Pause(SettleMilliseconds);
        var before = game.ProcessorTime;
        Patience.Pause(MinimisedMilliseconds);
        return 100 * (game.ProcessorTime - before).TotalMilliseconds / MinimisedMilliseconds;
    }

    // The title screen and the interface are blue. The time it takes to look at the screen counts against the game.
    private void AwaitPlanet(RealGame game) => game.Await("the planet", () => _display.ShareOfRed() > 0.1, everyMilliseconds: 20);
}
