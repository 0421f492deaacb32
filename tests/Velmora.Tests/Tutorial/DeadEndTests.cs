/*
 * Disturbs a tutorial by closing menus, switching tabs or leaving out the machine, then lets the
 * simulated player carry on. Each test begins with StartAt, ends its disturbance with
 * Player.Follow and finishes in AssertPlayable, which fails if the lock is still held or a
 * tutorial is still running.
 */
using Velmora.UI.Popups;

namespace Velmora.Tests.Tutorial;

/// <summary>Ways in which a player could be left under the lock with nothing to tap but "Skip".</summary>
public sealed class DeadEndTests : TutorialTest
{
    private const string Slots = "ProductionTutorialWhenOpenProductionMenu";

    [Theory]
    [InlineData(Slots)]
    [InlineData("GuideTutorial")]
    public void TheScreenThatSetATutorialOffComesBackIfItWasLeft(string name)
    {
        StartAt(name);
        MenuService.Current.CloseCurrentScreen();
        MenuService.Current.HideMenu<SettingsPopup>();
        Game.Settle();

        Player.Follow();

        AssertPlayable();
    }

    [Fact]
    public void TheSlotIsShownAlsoWhenTheOtherTabWasOpened()
    {
        StartAt(Slots);
        MenuService.Current.GetMenu<ProductionMenu>().TabPressed(1);

        Player.Follow();

        AssertPlayable();
    }

    [Fact]
    public void TheResearchKeyIsFoldedAwayFromTheFirstNode()
    {
        StartAt("ResearchTutorial");
        MenuService.Current.GetMenu<ResearchMenu>().NodeInfoStateChange();

        Player.Follow();

        AssertPlayable();
    }

    [Theory]
    [InlineData(Slots)]
    [InlineData("ProductionTutorialOnUnlockSmelter")]
    public void AProductionTutorialEndsWhenThereIsNoMachine(string name)
    {
        // StartAt runs the smelter research for a tutorial triggered by opening the production
        // menu. Another tutorial is therefore started and skipped, and the named one is set off by
        // hand while no smelter has been unlocked.
        StartAt("BoostsTutorial");
        Game.Tap("Skip tutorial");
        Tutorial(name).IsComplete = false;
        Game.Events.Tutorial.OnTutorialTrigger(Tutorial(name));

        Player.Follow();

        AssertPlayable();
    }
}
