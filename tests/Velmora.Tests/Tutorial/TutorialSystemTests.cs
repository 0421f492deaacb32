/*
 * Exercises the rules for starting, advancing, queueing, skipping and restoring tutorials. The
 * tests bring a game to a chosen step with StartAt and PlayUpTo, change the saved state or raise
 * an event behind the tutorial's back, and then look at the step index, the lock or the analytics.
 * Where progress has to survive, Game.Restart reloads the state between the change and the check.
 */
using Velmora.Lock;
using Velmora.UI.Popups;

namespace Velmora.Tests.Tutorial;

public sealed class TutorialSystemTests : TutorialTest
{
    private const string Boosts = "BoostsTutorial";
    private const string Science = "SciencePointsTutorial";

    [Fact]
    public void TheIntroductionTakesNoTapsAndPlaysOnceInASave()
    {
        StartNewGame();
        Game.Play(3);
        Assert.Contains("X-013B", Hand.Find("IntroductionSequenceText").Require<Label>().Text);
        // Two taps are sent because in the ordinary dialogue one tap finishes the text and a
        // second moves on. The index staying at 0 shows that neither was taken.
        Game.Hand.Tap(Game.Runtime.Screen.Size / 2);
        Game.Hand.Tap(Game.Runtime.Screen.Size / 2);
        Assert.Equal(0, Tutorial(First).CurrentTutorialStepIndex);

        Game.Restart().Step(180);
        Assert.False(MenuService.Current.GetMenu<SharedMenu>().IntroductionSequence.Active);
        Assert.True(TutorialMenu.Current.IsTextShown);
    }

    [Fact]
    public void ATapFinishesTheTypingAndOnlyTheNextMovesOn()
    {
        StartAt(First);
        // This is short enough for the text to be still typing. The first tap then only completes
        // it and leaves the index at 0, and the second moves the index to 1.
        Game.Play(0.5);
        Game.Hand.Tap("Tap anywhere");
        Assert.True(TutorialMenu.Current.IsTextShown);
        Assert.Equal(0, Tutorial(First).CurrentTutorialStepIndex);

        Game.Hand.Tap("Tap anywhere");
        Assert.Equal(1, Tutorial(First).CurrentTutorialStepIndex);
    }

    [Fact]
    public void TapsBesideTheHandDoNothing()
    {
        StartAt(First);
        PlayUpTo("buy-deposit");
        // The ship lies in the world, not on the canvas, so its position is projected to a screen
        // point before it can be tapped.
        Game.Hand.Tap(PerspectiveCamera.Main!.WorldToScreenPoint(Game.Config.ShipPosition).AsVector2());
        Game.Settle();
        Assert.Null(MenuService.Current.CurrentMenu);

        PlayUpTo("upgrade");
        // Both taps miss the hand. Obeying afterwards shows that the upgrade step is still there
        // to be carried out.
        Game.Tap("Traveler slot");
        Game.Tap("Bottom bar/Store");
        Player.Obey();
    }

    [Fact]
    public void APopupThatCoversTheTargetIsClosed()
    {
        StartAt(Boosts);
        PlayUpTo("open-boosts");
        MenuService.Current.ShowMenu<RateMePopup>();
        // Time has to pass here, since the popup is closed while the game runs and not by a call
        // from the test.
        Game.Play(1.5);
        Player.Obey();
    }

    [Fact]
    public void QueuedStartsWaitTheirTurnAndOneThatIsCompleteByThenIsDropped()
    {
        StartAt(Boosts);
        // Science is requested twice while Boosts is still running. The first request runs once
        // Boosts is skipped and completes the tutorial, so the second finds it complete and is
        // dropped. The analytics therefore hold steps 0 and 1 of Science once, not twice.
        Tutorial(Science).IsComplete = false;
        Game.Events.Tutorial.OnTutorialTrigger(Tutorial(Science));
        Game.Events.Tutorial.OnTutorialTrigger(Tutorial(Science));
        Game.Settle();
        Assert.Same(Tutorial(Boosts), Player.Tutorial);

        Game.Tap("Skip tutorial");
        Player.Follow();

        Assert.Equal(
            [$"{Boosts} 0", $"{Science} 0", $"{Science} 1"],
            Game.AnalyticsEvents.Where(sent => sent.Name == "tutorial")
                .Select(sent => $"{sent["step_name"]} {sent["step_id"]}"));
        AssertPlayable();
    }

    [Fact]
    public void ATriggerOnTheReplaysThreadStartsItsTutorialOnTheMainOne()
    {
        StartAt(Boosts);
        Game.Tap("Skip tutorial");
        Tutorial(Science).IsComplete = false;
        Game.Get<IScheduler>().Schedule(TriggerOffTheMainThread());

        // Being away makes the game replay the missed time on another thread, where the scheduled
        // routine gets its chance to raise the trigger.
        Game.StayAway(TimeSpan.FromSeconds(30));

        Assert.Same(Tutorial(Science), Player.Tutorial);
        Player.Follow();

        System.Collections.IEnumerator TriggerOffTheMainThread()
        {
            // Yields for as long as it is resumed on the main thread, so the trigger is raised
            // only from another one. The null check after it shows that nothing was started on the
            // spot.
            while (Game.Runtime.MainThread.IsCurrent)
            {
                yield return null;
            }

            Game.Events.Tutorial.OnTutorialTrigger(Tutorial(Science));
            Assert.Null(Player.Tutorial);
        }
    }

    [Fact]
    public void AStepThatEndsTheTutorialAsItStartsLeavesTheGameFree()
    {
        StartAt("TravelerTutorial");
        PlayUpTo("open-chooser");
        // Puts another astronaut on the first deposit while the tutorial is about to open the
        // chooser. Both sides of the link are set: the astronaut is deployed to deposit 0, and the
        // deposit names astronaut 1.
        var traveler = Game.State.Astronauts[1];
        traveler.GainCards(1, "test");
        traveler.Deploy(0);
        Game.State.Deposits[0].DeployedAstronaut = 1;

        Player.Obey();

        Assert.False(Game.State.Astronauts[0].Collected);
        AssertPlayable();
    }

    /// <summary>
    /// A null stepAfter means that no step is left once the purchase is passed over, while
    /// "open-ores" means that the same tutorial goes on from there.
    /// </summary>
    [Theory]
    [InlineData("welcome", null)]
    [InlineData("mining", "open-ores")]
    public void APurchaseThatCannotBePaidForIsPassedOver(string stepBefore, string? stepAfter)
    {
        StartAt(First);
        PlayUpTo(stepBefore);
        Game.State.Wallet.SoftCurrency = 0;

        Player.Obey();

        Assert.Equal(stepAfter, Player.Step?.AssetName);
        Player.Follow();
        AssertPlayable();
    }

    [Fact]
    public void ASkipConditionHoldsForOneRunAndCompletesNothing()
    {
        StartAt(Science);
        // At rank 25 the event must not take the lock. After a restart at rank 2 the same tutorial
        // must start, which it could not do if the earlier skip had marked it complete.
        Game.State.Rank = 25;
        Game.Restart().Events.Crate.OnClaimSciencePointsCard();
        Assert.False(UILockSystem.IsHeld);

        Game.State.Rank = 2;
        Game.Restart().Events.Store.OnSciencePointsPurchased();
        Assert.Same(Tutorial(Science), Player.Tutorial);
    }

    [Fact]
    public void SavedProgressThatDoesNotMatchTheTableStartsAfresh()
    {
        StartAt(Science);
        // Swapping two entries puts both out of line with their rows in the table, so both come
        // back unfinished, while entries 0 and 3 keep their completion.
        var tutorials = Game.State.Tutorials;
        (tutorials[1], tutorials[2]) = (tutorials[2], tutorials[1]);
        Assert.Equal([true, false, false, true], Game.Restart().State.Tutorials[..4].Select(tutorial => tutorial.IsComplete));

        // With one entry too few the list as a whole no longer fits the table, and no completion
        // is kept.
        Game.State.Tutorials = Game.State.Tutorials[..^1];
        Assert.DoesNotContain(Game.Restart().State.Tutorials, tutorial => tutorial.IsComplete);
    }
}
