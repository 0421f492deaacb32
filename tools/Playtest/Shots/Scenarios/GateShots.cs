/*
 * Drives games into the moments that hold up normal play and pictures them. Gate calls Boot
 * because Start would already have passed the gate, then reboots the game with a version file in
 * place. The other two scenarios start past the gate and bring about ruined saves, ads, notices
 * and failing writes.
 */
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

        // Written before the reboot, so that the second run of the gate finds it.
        AtomicFile.Write(game.PathOf("Cloud/VERSION_ALLOW.json"), "\"none\""u8);
        game.Reboot().RunGate();
        shoot.Snap("new-version");
    }

    [Scenario("unreadable-save")]
    public static void UnreadableSave(Shoot shoot)
    {
        var game = shoot.Start();
        game.Quit();
        // Every file directly in the folder is overwritten while the game is shut down, so the
        // restart finds none of them intact.
        foreach (var file in Directory.GetFiles(game.PathOf("Data")))
        {
            File.WriteAllText(file, "static");
        }

        game.Restart();
        shoot.Snap("message");
    }

    [Scenario("overlays")]
    public static void Overlays(Shoot shoot)
    {
        var game = shoot.Start();
        for (var poster = 1; poster <= 3; poster++)
        {
            game.Ads.ShowVideo("shot");
            shoot.Snap($"ad-{poster}", afterSeconds: 3);
            game.WatchAd();
            game.Play(5);
        }

        NoticeText.ShowMessage(LocalizeTermDefine.UnlockSmelterOrCrafterFirst);
        UICollectEffect.Collect(UICollectEffect.ItemType.HardCurrency, onFinishCallback: null, emission: 12);
        shoot.Snap("toast");

        // A folder in the place of the draft makes every save fail.
        Directory.CreateDirectory(game.PathOf("Data/GameState.tmp"));
        game.TapDeposit(game.State.Deposits[0]);
        shoot.Snap("full-disk", afterSeconds: 2);
    }
}
