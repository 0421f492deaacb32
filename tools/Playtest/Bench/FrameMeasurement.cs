using Velmora.Desktop.Rendering;
using Velmora.Desktop.Windowing;
using Velmora.Harness;

namespace Velmora.Playtest.Bench;

/// <summary>A late game's frame at 540x960 on the lowest quality, from the step to the finished pixels.</summary>
internal sealed class FrameMeasurement : IMeasurement
{
    private const int Frames = 60;

    public IEnumerable<Reading> Take()
    {
        using var window = GameWindow.Open(new Rasterizer(), mustShow: false);
        using var game = HeadlessGame.Start(new HeadlessOptions { Prepare = runtime => runtime.Screen.Resize(540, 960) });
        LateGame.Build(game);
        using var target = window.Renderer.CreateTarget(game.Runtime.Screen.Size);
        var list = new DrawList();
        var pixels = new uint[target.Width * target.Height];

        yield return Measure("Frame, first view");
        game.Hand.Wheel(game.Runtime.Screen.Size / 2, notches: -40);
        yield return Measure("Frame, zoomed out");

        Reading Measure(string name)
        {
            game.Play(3);
            var reading = Reading.BestTime(name, 16.6, runs: 5, PlayFrames);
            return reading with { Value = reading.Value / Frames };
        }

        void PlayFrames()
        {
            for (var i = 0; i < Frames; i++)
            {
                game.Step();
                game.Runtime.Graphics.Draw(list);
                window.Renderer.Draw(list, target);

                // Reading the pixels waits for the drawing to end, as showing them would.
                target.GetData(pixels);
            }
        }
    }
}
