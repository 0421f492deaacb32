/*
 * Checks how tutorials and their pointing hands cope with menus, ads and prompts that are already
 * open or want to open. Most of the tests start a tutorial through StartAt, and some skip it at
 * once to get a running game without one. The tutorial or hand under test is then set off
 * directly, which allows a moment that StartAt would not produce.
 */
using Velmora.Data.Research;
using Velmora.DevTools;
using Velmora.UI.Popups;

namespace Velmora.Tests.Tutorial;

/// <summary>Tutorials that start while the player is busy with something else.</summary>
public sealed class InterruptionTests : TutorialTest
{
    [Theory]
    [InlineData("TravelerTutorial", "Bottom bar/Crates", "Open crate")]
    [InlineData("ResearchTutorial", "Bottom bar/Crates", "Crate ad")]
    [InlineData("BoostsTutorial", "Menu", "Settings", "Guide")]
    [InlineData("ProductionTutorialWhenOpenProductionMenu", "Bottom bar/Store")]
    public void ATutorialCanBeFollowedOverWhateverWasOpen(string name, params string[] taps)
    {
        StartAt("SciencePointsTutorial");
        Game.Tap("Skip tutorial");
        RemoteDebugConsole.RankUp();
        Game.State.Wallet.GainHC(500);
        // StartAt prepared a different tutorial, so the smelter that a production tutorial works
        // on has to be unlocked here.
        Game.Config.Research.OfType<Smelter>().Single().Execute(Game.State);
        Array.ForEach(taps, Game.Tap);

        Tutorial(name).IsComplete = false;
        Game.Events.Tutorial.OnTutorialTrigger(Tutorial(name));
        // The taps of a row may have started an ad, which has to be over before the player can
        // follow the hands.
        if (Game.Ads.IsShowing)
        {
            Game.WatchAd();
        }

        Player.Follow();

        Assert.True(Tutorial(name).IsComplete);
        AssertPlayable();
    }

    [Fact]
    public void SkipDoesNotLandOnTheUpgradeThatWasJustTapped()
    {
        StartAt(First);
        PlayUpTo("upgrade");
        // ToList fixes the rectangles now. A lazy query would run inside the assertion, after the
        // tap has already changed the screen.
        var upgrades = Newcomer.Hands.Select(hand => hand.TargetRect).ToList();

        Player.Obey();
        Player.Read();

        Assert.DoesNotContain(upgrades, Hand.Find("Skip tutorial").Rect.ScreenRect.Overlaps);
    }

    [Fact]
    public void TheRatingPromptWaitsForTheTutorialToEnd()
    {
        StartAt("BoostsTutorial");
        MenuService.Current.GetMenu<SharedMenu>().UpdateRankLevelUI(isVFXShow: false);
        var prompt = MenuService.Current.GetMenu<RateMePopup>();

        Game.Play(4);
        Assert.False(prompt.IsActive);

        Player.Follow();
        Assert.True(prompt.IsActive);
    }

    [Theory]
    [InlineData(PressIndicatorType.ShowStoreMenu, "Bottom bar/Ores", "Bottom bar/Store")]
    [InlineData(PressIndicatorType.ShowTravelerTabOnStore, "Bottom bar/Store", "Tabs/Travelers")]
    [InlineData(PressIndicatorType.SellOreSell, "Bottom bar/Ores", "Sell copper")]
    public void AHandThatTheWalkthroughNeverSeesFindsItsControl(PressIndicatorType type, string screen, string control)
    {
        StartAt("SciencePointsTutorial");
        Game.Tap("Skip tutorial");
        // With an amount of one there is ore on hand, so that the sell control has something to
        // act on.
        Game.Config.Ores[0].GetResourceItem().Amount = 1;
        Game.Tap(screen);
        // The skipped tutorial leaves nothing running that would open this menu, so it is opened
        // by hand before the indicator is requested.
        TutorialMenu.Current.Open();

        TutorialMenu.Current.ShowPressIndicator(type);
        Game.Settle();

        Assert.Equal(Hand.Find(control).Rect.ScreenRect, Assert.Single(Newcomer.Hands).TargetRect);
    }
}
