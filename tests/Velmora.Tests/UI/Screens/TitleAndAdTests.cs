/*
 * Covers the moments outside normal play: accepting the terms on first launch, a save that cannot
 * be read, and an ad spot closed early. Each test brings the game to that point, taps by visible
 * text or node name, and checks the stage and the platform.
 */
using Velmora.Advertisements;
using Velmora.Lock;
using Velmora.Scenes;

namespace Velmora.Tests.UI.Screens;

public sealed class TitleAndAdTests
{
    [Fact]
    public void ANewPlayerReadsAndAcceptsTheTermsByTapping()
    {
        using var game = HeadlessGame.Boot().RunGate();
        game.Step();

        game.Hand.TapText("Privacy Policy");
        game.Hand.TapText("Accept and play");
        game.Step(10);

        Assert.Equal([game.Get<AppSettings>().TermsUrl], game.Platform.OpenedUrls);
        Assert.Equal(GameScene.Name, game.Runtime.Stage.SceneName);
        Assert.True(game.Get<MenuService>().GetMenu<SharedMenu>().IsActive);
    }

    [Fact]
    public void AnUnreadableSaveNamesItsFolderAndOffersToQuit()
    {
        using var game = HeadlessGame.Start();
        game.Quit();
        // The files are spoilt after the game has quit, so the restart is what meets them.
        Array.ForEach(Directory.GetFiles(game.PathOf("Data")), file => File.WriteAllText(file, "static"));

        game.Restart().Hand.TapText("Quit game");

        Assert.Contains(new ScreenReader().Visible, text => text.Text == game.PathOf("Data"));
        Assert.True(game.Platform.IsQuitRequested);
        // The failed load is expected here, and taking it stops it counting against the game.
        game.TakeFailures();
    }

    [Fact]
    public void TheSpotCountsDownAndCanBeClosedUnpaidEvenUnderTheLock()
    {
        using var game = HeadlessGame.Start();
        var payments = 0;
        game.Get<AdsManager>().Request("test", () => payments++);
        game.Get<UILockSystem>().Lock();
        game.Play(2.5);
        Assert.Equal("Reward in 3s", Assert.Single(new ScreenReader().Visible, text => text.Text.StartsWith("Reward")).Text);

        game.Hand.Tap("Spot/Close");
        // Longer than the three seconds left, so a reward paid late would show up.
        game.Play(5);

        Assert.Equal((0, false), (payments, game.Runtime.Stage.Root.FindDeep("Spot")!.Active));
    }
}
