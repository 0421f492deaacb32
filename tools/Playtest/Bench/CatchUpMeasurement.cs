using Velmora.Harness;

namespace Velmora.Playtest.Bench;

/// <summary>How long the replay of an absence takes in a late game, and what its steps allocate.</summary>
internal sealed class CatchUpMeasurement : IMeasurement
{
    private const int StepsInTwoHours = 14_399;
    private const int StepsInADay = 172_800;

    public IEnumerable<Reading> Take()
    {
        using var game = HeadlessGame.Start();

        // The stock keeps every slot working through all the days that are replayed here.
        LateGame.Build(game, planet: game.Config.Planets.Length - 1, stock: 1e12);
        var cash = game.State.Wallet.SoftCurrency;

        void Prepare()
        {
            game.State.Wallet.SoftCurrency = cash;
            game.Step();
            LateGame.StartBoosts(game);
        }

        yield return Reading.BestTime("Catch-up of 24 hours", 1000, runs: 4, () => Replay(game, StepsInADay), Prepare);
        yield return Reading.BestTime("Catch-up of 2 hours", 70, runs: 10, () => Replay(game, StepsInTwoHours), Prepare);

        // A boost's end or a mission's completion allocates once. The smallest object in every step would read 24.
        Prepare();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        Replay(game, StepsInADay);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        yield return new Reading("Allocation in a step of a catch-up", (double)allocated / StepsInADay, 0.1, "bytes");
    }

    private static void Replay(HeadlessGame game, int steps)
    {
        var replay = game.Get<OfflineSystem>().AdvanceTime(steps * OfflineSystem.StepTicks);
        game.Runtime.Background.Finish();
        replay.GetAwaiter().GetResult();
    }
}
