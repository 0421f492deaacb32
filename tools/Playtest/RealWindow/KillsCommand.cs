/*
 * Prepares a late game in a data folder, then has a KillTrial start and kill the real program on
 * it as often as asked. The save is made by a headless game, while the kills fall on processes
 * that run on a virtual display and ask a local server for the time. A loss or an error ends the
 * run through Check, which sets the exit code.
 */
using System.CommandLine;
using Velmora.Harness;

namespace Velmora.Playtest.RealWindow;

/// <summary>Kills the real program over and over on one late game, in turn at any moment, in a catch-up and in a save.</summary>
internal sealed class KillsCommand : Command
{
    private readonly Option<int> _count = new("--count") { Description = "How many kills.", DefaultValueFactory = _ => 100 };

    public KillsCommand()
        : base("kills", "Kills the real program at random moments, and checks that it starts again with no completed save lost.")
    {
        Add(_count);
        SetAction(result => Check.Run(folder => Play(folder, result.GetValue(_count))));
    }

    private static void Play(string folder, int count)
    {
        // The save is dated a day back, so that even the first real start has time to catch up on.
        var yesterday = TimeProvider.System.GetUtcNow().AddDays(-1);
        // This game must have quit before the trial is made, because KillTrial loads the save as
        // its starting point when it is constructed.
        using (var player = HeadlessGame.Start(new() { DataFolder = folder, StartTime = yesterday }))
        {
            LateGame.Build(player).Quit();
        }

        // Reading a save takes the tables of a running game.
        using var tables = HeadlessGame.Start();
        using var display = new VirtualDisplay();
        using var timeServer = new RacingTimeServer();
        var watch = new FolderWatch(folder, tables.Config);
        var trial = new KillTrial(watch, () => new(display, folder, "--time-url", timeServer.Url));
        var landings = new List<Landing>();
        for (var kill = 0; kill < count; kill++)
        {
            // The aims take turns in the order of Landing, so 100 kills aim 34 times elsewhere, 33
            // at a catch-up and 33 at a save. The list holds where each kill really fell.
            landings.Add(trial.Kill(aim: (Landing)(kill % 3)));
            Console.WriteLine($"{kill + 1,4}  {landings[^1]}");
        }

        // Shows that the game still starts, saves and quits after the last kill, which no later
        // round of the loop would test.
        trial.PlayAndQuit();
        Console.WriteLine(
            $"{count} kills, {landings.Count(at => at == Landing.InSave)} inside a save and " +
            $"{landings.Count(at => at == Landing.InCatchUp)} inside a catch-up. " +
            "It started again, and no completed save was lost.");
    }
}
