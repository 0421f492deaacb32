/*
 * Runs a bot through a headless game and turns the outcome into an exit code, 0 for success and 1
 * for failure. Without the option it plays to the last rank and judges the pace; with it, it plays
 * to the given rank and leaves the save behind. Both ways go through Play, which also prints the
 * table of ranks.
 */
using System.CommandLine;
using Velmora.Harness;

namespace Velmora.Playtest.Pace;

/// <summary>Plays a new game to the last rank and fails when the data misses the intended pace.</summary>
internal sealed class PaceCommand : Command
{
    private readonly Option<string[]> _saveAt = new("--save-at")
    {
        Description = "Stop at this rank instead, and leave the game in this new data folder.",
        HelpName = "RANK DIR",
        Arity = new ArgumentArity(2, 2),
        AllowMultipleArgumentsPerToken = true,
    };

    public PaceCommand()
        : base("pace", "Lets a bot play the whole game and checks how long everything takes.")
    {
        Add(_saveAt);
        // Only an option with exactly two values matches the pattern; when it is absent, the pace
        // check runs.
        SetAction(result => result.GetValue(_saveAt) is [var rank, var folder] ? SaveAt(rank, folder) : CheckPace());
    }

    private static int CheckPace()
    {
        using var game = HeadlessGame.Start();
        var report = Play(game, PaceReport.LastRank(game.Config));
        Console.WriteLine();
        report.WriteTargets(Console.Out);
        return report.MeetsTargets ? 0 : 1;
    }

    private static int SaveAt(string rankText, string folder)
    {
        // A throwaway game is started just to read the configuration, so that a bad rank is
        // refused before any folder is created.
        var lastRank = LastRank();
        if (!int.TryParse(rankText, out var rank) || rank < 1 || rank > lastRank)
        {
            return Fail($"\"{rankText}\" is not a rank from 1 to {lastRank}.");
        }

        // A missing or empty folder is accepted; one with anything in it is refused, so no
        // existing save is mixed with the new one.
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
        {
            return Fail($"{folder} is not empty.");
        }

        // Begun now, the game is saved in the future, and so opens as it was left, with no time away to catch up.
        using var game = HeadlessGame.Start(new()
        {
            DataFolder = Directory.CreateDirectory(folder).FullName,
            StartTime = TimeProvider.System.GetUtcNow(),
        });
        Play(game, rank);
        var reached = game.State.Rank;
        game.Quit();
        // Play also returns when the time limit runs out, so the rank has to be compared here.
        return reached == rank ? 0 : Fail($"The bot got no further than rank {reached}.");
    }

    private static int LastRank()
    {
        using var game = HeadlessGame.Start();
        return PaceReport.LastRank(game.Config);
    }

    private static PaceReport Play(HeadlessGame game, int toRank)
    {
        var playthrough = new Playthrough(game);
        playthrough.PlayUntil(toRank, giveUpAfter: PaceReport.WholeGame);
        var report = new PaceReport(playthrough.Diary, game.Config);
        report.WriteRanks(Console.Out);
        return report;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
