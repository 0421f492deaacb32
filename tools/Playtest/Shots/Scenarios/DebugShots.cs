/*
 * Opens the debug panel from the menu of a game started as a debug build, and pictures it before
 * and after a tap on its bind button.
 */
namespace Velmora.Playtest.Shots.Scenarios;

internal static class DebugShots
{
    [Scenario("debug")]
    public static void Panel(Shoot shoot)
    {
        var game = shoot.Start(new() { IsDebugBuild = true });
        game.Tap("Menu");
        game.Tap("Debug");
        shoot.Snap("panel");
        game.Tap("Debug Bind");
        shoot.Snap("binding");
    }
}
