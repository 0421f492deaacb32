using Velmora.Engine.Platform;

namespace Velmora.Playtest.Shots.Scenarios;

internal static class GateShots
{
    [Scenario("gate")]
    public static void Gate(Shoot shoot)
    {
        var game = shoot.Boot();
        game.Step();
        shoot.Snap("loading", afterSeconds: 0);
        game.RunGate();
        shoot.Snap("terms");

        AtomicFile.Write(game.PathOf("Cloud/VERSION_ALLOW.json"), "\"none\""u8);
        game.Reboot().RunGate();
        shoot.Snap("new-version");
    }
}
