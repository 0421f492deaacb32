/*
 * Splits the wanted actions into rounds, gives each the next seed, and lets them share one tally
 * and one set of openings. A failed round is counted and the rest are still played. The exit code
 * is 1 if any failed, otherwise 0.
 */
using System.CommandLine;

namespace Velmora.Playtest.RandomPlay;

/// <summary>Plays game after game at random. Each has a seed of its own, so one can be replayed alone.</summary>
internal sealed class MonkeyCommand : Command
{
    private const int ActionsInAGame = 4000;

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "The seed of the first game; the next ones count up from it.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<int> _actions = new("--actions")
    {
        Description = $"How many actions in all, {ActionsInAGame} to a game.",
        DefaultValueFactory = _ => 100_000,
    };

    /// <summary>
    /// Program creates commands by reflection without arguments, so this constructor must not take
    /// any.
    /// </summary>
    public MonkeyCommand()
        : base("monkey", "Plays new, middle and late games at random and checks that nothing breaks.")
    {
        Add(_seed);
        Add(_actions);
        // With zero or less, no round would be played and the result would still read as clean.
        _actions.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
            {
                result.AddError("--actions must be at least 1.");
            }
        });
        SetAction(result => Play(result.GetValue(_seed), result.GetValue(_actions)));
    }

    private static int Play(int seed, int actions)
    {
        var started = TimeProvider.System.GetTimestamp();
        var tally = new Tally();
        var openings = new Openings();
        var failed = 0;
        // From seed 1, 10,000 actions make rounds of 4000, 4000 and 2000, with the seeds 1, 2 and
        // 3.
        for (var left = actions; left > 0; left -= ActionsInAGame)
        {
            failed += new Round(seed++, openings, tally).Play(Math.Min(left, ActionsInAGame)) ? 0 : 1;
        }

        tally.Write(Console.Out);
        var seconds = TimeProvider.System.GetElapsedTime(started).TotalSeconds;
        Console.WriteLine($"{(failed == 0 ? "Clean" : $"FAILED in {failed} of the games")}, after {seconds:0} s.");
        return failed == 0 ? 0 : 1;
    }
}
