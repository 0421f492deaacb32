using Velmora.Harness;

namespace Velmora.Playtest.Bench;

/// <summary>How long the replay of an absence takes in a late game, and what its steps allocate.</summary>
internal sealed class CatchUpMeasurement : IMeasurement
{
    private const int StepsInTwoHours = 14_400;
    private const int StepsInADay = 172_800;

    public IEnumerable<Reading> Take()
    {
        using var game = Tour.StartLateGame();
        var cash = game.State.Wallet.SoftCurrency;

        // As at a launch, hardly any of the code has run before.
        yield return new Reading("Catch-up of 2 hours, the process's first", Time(StepsInTwoHours), 70, "ms");

        Tour.Take(game);
        yield return Reading.Median("Catch-up of 2 hours", 70, Enumerable.Repeat(StepsInTwoHours, 9).Select(Time));
        yield return Reading.Median("Catch-up of 24 hours", 1000, Enumerable.Repeat(StepsInADay, 5).Select(Time));

        // A boost's end or a mission's completion allocates once. The smallest object in every step would read 24.
        Prepare();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        Replay(game, StepsInADay);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        yield return new Reading("Allocation in a step of a catch-up", (double)allocated / StepsInADay, 0.1, "bytes");

        void Prepare()
        {
            game.State.Wallet.SoftCurrency = cash;
            game.Step();
            LateGame.StartBoosts(game);
        }

        double Time(int steps)
        {
            Prepare();
            return Reading.Milliseconds(() => Replay(game, steps));
        }
    }

    private static void Replay(HeadlessGame game, int steps)
    {
        var replay = game.Get<OfflineSystem>().AdvanceTime(steps * OfflineSystem.StepTicks);
        game.Runtime.Background.Finish();
        replay.GetAwaiter().GetResult();
    }
}
