using Velmora.Harness;

namespace Velmora.Playtest.Bench;

/// <summary>How long the frame stands still for a save of a late game, backups and the start of the upload included.</summary>
internal sealed class SaveMeasurement : IMeasurement
{
    public IEnumerable<Reading> Take()
    {
        using var game = HeadlessGame.Start();
        LateGame.Build(game);
        yield return Reading.BestTime("Save", 10, runs: 20, () => game.Runtime.NotifyPause(true), prepare: () => game.Step());
    }
}
