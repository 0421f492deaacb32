/*
 * Plays one game from a seed and checks it after every action. Play takes a computer from Openings
 * and lets a Monkey act on it, while the journal counts the actions and the tally records what
 * came of them. One Random serves the setup, the monkey and the input check, so an extra draw
 * anywhere changes all that follows for that seed. A failure ends the round with a report and a
 * command to replay it.
 */
namespace Velmora.Playtest.RandomPlay;

/// <summary>A check that the game did not pass.</summary>
internal sealed class CheckFailedException(string message) : Exception(message);

/// <summary>One game of random play, with its checks. All that happens in it follows from the seed.</summary>
internal sealed class Round(int seed, Openings openings, Tally tally)
{
    private const int ActionsBetweenPauses = 250;

    private static readonly TimeSpan LongestAction = TimeSpan.FromMinutes(2);

    private readonly Random _random = new(seed);
    private readonly Journal _journal = new();

    /// <returns>False after a failure, which has been printed.</returns>
    public bool Play(int actions)
    {
        // Fires once, since its period is infinite. The loop winds it back before each action, so
        // the limit holds for a single action with its checks, not for the whole game.
        using var watchdog = TimeProvider.System.CreateTimer(_ => GiveUp(), null, LongestAction, Timeout.InfiniteTimeSpan);
        try
        {
            using var computer = openings.SetUp(seed, _random);
            var monkey = new Monkey(computer, _random, _journal);
            while (_journal.Action < actions)
            {
                watchdog.Change(LongestAction, Timeout.InfiniteTimeSpan);
                // Raised before the action runs, so that a failure is reported under the number of
                // the action that caused it and a replay goes far enough to reach it.
                _journal.Action++;
                tally.CountAction(monkey.Act());
                Check(computer);
                tally.Observe(computer);
            }

            tally.CountGame(Openings.StageOf(seed), computer);
            return true;
        }
        catch (Exception failure)
        {
            Report(failure is CheckFailedException ? failure.Message : failure.ToString());
            return false;
        }
    }

    private void Check(Computer computer)
    {
        if (computer.IsPlaying)
        {
            AmountCheck.Run(computer.Game.State);
        }

        // Runs after actions 250, 500 and so on. The input check is handed the round's Random, so
        // a new interval can change the games that seeds lead to.
        if (_journal.Action % ActionsBetweenPauses == 0)
        {
            new InputCheck(computer, _random, _journal).Run();
            CounterCheck.Run(computer);
        }
    }

    /// <summary>
    /// Called on a timer thread while the playing thread is stuck. No exception from here could
    /// reach Play, so it prints the report and ends the whole process.
    /// </summary>
    private void GiveUp()
    {
        Report("The game takes no input: a frame never ended.");
        Environment.Exit(1);
    }

    private void Report(string failure)
    {
        Console.WriteLine($"FAILED with seed {seed} ({Openings.StageOf(seed)} game) at action {_journal.Action}: {failure}");
        _journal.Write(Console.Out);
        // A failure during the setup comes at action 0, and the replay then asks for one action,
        // which runs the same setup.
        Console.WriteLine($"Replay: monkey --seed {seed} --actions {Math.Max(1, _journal.Action)}");
        Console.WriteLine();
    }
}
