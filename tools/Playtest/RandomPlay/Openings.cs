/*
 * Builds the starting game for a round of random play: a fresh boot, a save that a bot has played
 * to some rank, or a built late game. The seed alone picks the stage, and the caller's Random
 * settles the rest, so the order of its draws is part of what a seed means. Bot saves are kept in
 * the instance, so rounds that share one also share that work.
 */
using Velmora.Data.Research;
using Velmora.Data.SaveSystem;
using Velmora.DevTools;
using Velmora.Harness;
using Velmora.Playtest.Pace;

namespace Velmora.Playtest.RandomPlay;

internal enum GameStage
{
    New,
    Middle,
    Late,
}

/// <summary>Makes the games that random play starts from.</summary>
internal sealed class Openings
{
    // From the first crate to the eve of the first journey.
    private static readonly int[] MiddleRanks = [2, 6, 12, 20];

    private readonly Dictionary<int, (string Json, DateTimeOffset Time)> _botSaves = [];

    /// <summary>
    /// The cast to uint keeps the remainder at 0 to 2 for negative seeds too, and the order of
    /// GameStage gives it meaning: seed 7 leaves 1, which is Middle.
    /// </summary>
    public static GameStage StageOf(int seed) => (GameStage)((uint)seed % 3);

    public Computer SetUp(int seed, Random random)
    {
        var options = new HeadlessOptions { Seed = seed, IsDebugBuild = random.Chance(0.25) };
        return new Computer(StageOf(seed) switch
        {
            GameStage.New => HeadlessGame.Boot(options),
            GameStage.Middle => Middle(options, random),
            _ => Late(options, random),
        });
    }

    private static HeadlessGame Late(HeadlessOptions options, Random random)
    {
        var game = HeadlessGame.Start(options);
        LateGame.Build(game, planet: random.Next(game.Config.Planets.Length));
        if (random.Chance(0.5))
        {
            // Ready to leave the planet.
            RemoteDebugConsole.RankUp();
            Monkey.GiveCostOf(game.Config.Research.OfType<Planetary>().First());
        }

        return game;
    }

    private HeadlessGame Middle(HeadlessOptions options, Random random)
    {
        var (json, time) = BotSave(random.Pick(MiddleRanks));
        var game = HeadlessGame.Start(options with { StartTime = time });
        var save = FileSave.For(game.Config);
        // The running game has to quit before the file is written, or its own save on quitting
        // could replace the bot's. Restart then loads what was put there.
        game.Quit();
        save.WriteMainFile(json);
        game.Restart();

        // The bot needs no teaching, but a player may well have the later tutorials still ahead.
        foreach (var tutorial in game.State.Tutorials.Skip(1).Where(_ => random.Chance(0.5)))
        {
            tutorial.IsComplete = false;
        }

        return game;
    }

    /// <summary>
    /// Plays a rank only the first time it is asked for. The bot's game takes nothing from the
    /// round's options or Random, so a round draws the same numbers whether or not the save was
    /// already there.
    /// </summary>
    private (string Json, DateTimeOffset Time) BotSave(int rank)
    {
        if (!_botSaves.TryGetValue(rank, out var save))
        {
            using var game = HeadlessGame.Start();
            new Playthrough(game).PlayUntil(rank, giveUpAfter: PaceReport.WholeGame);
            game.Leave();
            _botSaves[rank] = save = (StateJson.Serialize(game.State), game.Clock.GetUtcNow());
        }

        return save;
    }
}
