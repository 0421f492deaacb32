namespace Velmora.Playtest.Bench;

/// <summary>A frame's own work on each screen of a late game: update, layout and draw list, without the drawing.</summary>
internal sealed class UpdateMeasurement : IMeasurement
{
    private const int Frames = 300;

    public IEnumerable<Reading> Take()
    {
        using var game = Tour.StartLateGame();
        var list = new DrawList();
        game.Hand.Wheel(game.Runtime.Screen.Size / 2, notches: -40);

        // The first round loads every screen, builds the scenery, and gives the runtime the time to optimise the code.
        Round();
        yield return Round();

        Reading Round() => Reading.Worst("Update", new Tour(game).Stops().Select(stop =>
            Reading.Mean(stop, 2, [.. Enumerable.Range(0, Frames).Select(_ => Reading.Milliseconds(Frame))])));

        void Frame()
        {
            game.Step();
            game.Runtime.Graphics.Draw(list);
        }
    }
}
