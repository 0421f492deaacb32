namespace Velmora.Playtest.Shots.Scenarios;

internal static class HudShots
{
    [Scenario("hud")]
    public static void Hud(Shoot shoot)
    {
        var game = shoot.Start();
        shoot.Snap("new", afterSeconds: 1.5f);
        game.Tap("Dizivov offer");
        shoot.Snap("offer");
        game.Tap("Decline offer");
        game.Tap("Ores");
        game.Tap("Crates");
        shoot.Snap("lit", afterSeconds: 0);
    }
}
