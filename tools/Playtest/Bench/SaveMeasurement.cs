namespace Velmora.Playtest.Bench;

/// <summary>How long the frame stands still for a save of a late game, backups and the start of the upload included.</summary>
internal sealed class SaveMeasurement : IMeasurement
{
    public IEnumerable<Reading> Take()
    {
        using var game = Tour.StartLateGame();
        Tour.Take(game);
        yield return Reading.Median("Save", 10, Enumerable.Range(0, 21).Select(_ =>
        {
            game.Step();
            var time = Reading.Milliseconds(() => game.Runtime.NotifyPause(true));
            game.Runtime.NotifyPause(false);
            return time;
        }));
    }
}
