/*
 * Plays a newcomer's game through its unfinished tutorials and takes a picture at each step that
 * Newcomer reports.
 */
using Velmora.Harness;

namespace Velmora.Playtest.Shots.Scenarios;

internal static class TutorialShots
{
    [Scenario("tutorial")]
    public static void Tutorials(Shoot shoot)
    {
        var game = shoot.Start(new() { IsNewcomer = true });
        shoot.Snap("00-arrival", afterSeconds: 2.5);
        shoot.Snap("00-iris", afterSeconds: 4.2);

        var player = new Newcomer(game);
        var number = 0;
        // The filter runs as the loop advances, so a tutorial completed during an earlier one is
        // skipped.
        foreach (var tutorial in game.State.Tutorials.Where(tutorial => !tutorial.IsComplete))
        {
            player.Reach(tutorial.Data);
            player.Follow(step =>
            {
                // The count runs on across tutorials, which keeps the files in playing order.
                shoot.Snap($"{++number:00}-{step}", afterSeconds: 0);
                return true;
            });
        }
    }
}
