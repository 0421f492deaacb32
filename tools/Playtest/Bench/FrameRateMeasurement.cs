/*
 * Times whole frames of a late game on each planet in turn: at the first view, zoomed out and
 * during swipes, and on the last planet also at the stops of a tour. One viewer serves all the
 * games, but a game lasts for a single turn of the loop, so its times must be taken before that
 * turn ends. The worst mean of each group is yielded after the last planet.
 */
using Velmora.Camera;
using Velmora.Harness;

namespace Velmora.Playtest.Bench;

/// <summary>A late game's frames at 540x960 on the lowest quality, from the step to the finished pixels.</summary>
internal sealed class FrameRateMeasurement : IMeasurement
{
    private const double Budget = 1000.0 / 60;
    private const int FramesToWarmUp = 30;

    public IEnumerable<Reading> Take()
    {
        using var viewer = new Viewer();
        List<Reading> near = [], far = [], panning = [], screens = [];
        // The number of planets is known only from a running game, so the 1 just lets the first
        // turn in.
        for (var (planet, planets) = (0, 1); planet < planets; planet++)
        {
            using var game = Tour.StartLateGame(planet);
            planets = game.Config.Planets.Length;
            var name = $"planet {planet + 1}";
            Tour.Take(game);
            MainCamera.Current!.CenterCameraOn(Vector3.Zero);
            game.Play(3);
            near.Add(Watch(name, frames: 180));
            game.Hand.Wheel(game.Runtime.Screen.Size / 2, notches: -40);
            game.Play(3);
            far.Add(Watch(name, frames: 180));
            panning.Add(Reading.Mean(name, Budget, Pan(game, viewer)));
            if (planet == planets - 1)
            {
                // AddRange draws the stops one by one, so each is watched while its screen is
                // open.
                screens.AddRange(new Tour(game).Stops().Select(stop => Watch(stop, frames: 60)));
            }

            Reading Watch(string view, int frames)
            {
                // The first 30 times are dropped: for 180 frames, 210 are played and the last 180
                // averaged.
                var times = Enumerable.Range(0, FramesToWarmUp + frames).Select(_ => Time(game, viewer)).ToList();
                return Reading.Mean(view, Budget, times[FramesToWarmUp..]);
            }
        }

        yield return Reading.Worst("Frame, first view", near);
        yield return Reading.Worst("Frame, zoomed out", far);
        yield return Reading.Worst("Frame, panning zoomed out", panning);
        yield return Reading.Worst("Frame, a screen", screens);
    }

    private static double Time(HeadlessGame game, Viewer viewer) => Reading.Milliseconds(() => viewer.Play(game));

    // Quick swipes round the whole map, most of it never seen before.
    private static List<double> Pan(HeadlessGame game, Viewer viewer)
    {
        List<double> times = [];
        var hand = new Hand(() => times.Add(Time(game, viewer)));
        var size = game.Runtime.Screen.Size;
        // Added up, the steps lead from (0, 0) to (1, 0), round the eight places about the start
        // and back to it.
        foreach (var (x, y) in new[] { (1, 0), (0, 1), (-1, 0), (-1, 0), (0, -1), (0, -1), (1, 0), (1, 0), (0, 1), (-1, 0) })
        {
            // At 540x960 the swipe (1, 0) runs from (135, 480) to (405, 480).
            var reach = new Vector2(x, y) * size * 0.25f;
            hand.Drag((size / 2) - reach, (size / 2) + reach);
            times.AddRange(Enumerable.Range(0, 20).Select(_ => Time(game, viewer)));
        }

        return times;
    }
}
