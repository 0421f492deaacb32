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

    [Scenario("unreadable-save")]
    public static void UnreadableSave(Shoot shoot)
    {
        var game = shoot.Start();
        game.Quit();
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
        game.Ads.ShowVideo("shot");
        shoot.Snap("ad", afterSeconds: 3);
        game.WatchAd();

        NoticeText.ShowMessage(LocalizeTermDefine.UnlockSmelterOrCrafterFirst);
        UICollectEffect.Collect(UICollectEffect.ItemType.HardCurrency, onFinishCallback: null, emission: 12);
        shoot.Snap("toast");
    }
}
