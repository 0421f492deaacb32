/*
 * Plays through the whole tutorial table, once in sequence from a new game and once step by step
 * with an interruption at each. The first test checks the layout at each step through AssertClear
 * and compares the steps played with the table. The second returns to each step in a fresh game
 * and either skips the tutorial or restarts there.
 */
using Velmora.Tutorial.TutorialObjectives;

namespace Velmora.Tests.Tutorial;

public sealed class WalkthroughTests : TutorialTest
{
    [Fact]
    public void EveryTutorialIsPlayedFromANewGameByFollowingTheHands()
    {
        StartNewGame();
        List<TutorialStep> played = [];
        // The filter is evaluated as the loop advances, so a tutorial completed in the course of
        // an earlier one is passed over. The comparison of played steps below would then show its
        // steps as missing.
        foreach (var tutorial in Game.State.Tutorials.Where(tutorial => !tutorial.IsComplete))
        {
            Player.Reach(tutorial.Data);
            Player.Follow(step =>
            {
                // Steps are recorded as they are met, so the final comparison catches a step that
                // was left out, repeated or out of order. Returning true keeps the player going.
                played.Add(step);
                AssertClear(step);
                return true;
            });
        }

        Assert.Equal(Game.Config.TutorialData.SelectMany(tutorial => tutorial.TutorialSteps), played);
        Assert.NotNull(Game.State.Production.Smelting[0].Recipe);
        Assert.True(Game.State.Deposits[0].DeployedAstronaut >= 0);
        AssertPlayable();

        Game.Restart();
        Assert.All(Game.State.Tutorials, tutorial => Assert.True(tutorial.IsComplete));
        AssertPlayable();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SkippingOrRestartingAtAnyStepLeadsToAPlayableGame(bool skips)
    {
        StartNewGame();
        // The names are copied into a list because StartAt disposes this game and builds another
        // on each pass.
        var steps = Game.Config.TutorialData
            .SelectMany(tutorial => tutorial.TutorialSteps, (tutorial, step) => (tutorial.AssetName, step.AssetName))
            .ToList();
        foreach (var (tutorial, step) in steps)
        {
            StartAt(tutorial);
            PlayUpTo(step);
            if (skips)
            {
                Game.Tap("Skip tutorial");
                Assert.True(Tutorial(tutorial).IsComplete, step);
            }
            else
            {
                // Long enough away for the welcome-back popup to compete with the tutorial.
                Game.Restart(after: TimeSpan.FromMinutes(5)).Settle();
                // Going back to the map can bring a tutorial up again, so it is followed a second
                // time before AssertPlayable demands that none is running.
                Player.Follow();
                Player.BackToTheMap();
                Player.Follow();
            }

            AssertPlayable();
        }
    }

    private void AssertClear(TutorialStep step)
    {
        // Only a tap-anywhere step with no press indicator goes without a hand. Comparing for
        // equality makes a superfluous hand fail as well as a missing one.
        var wantsHand = step.Objective is not TapAnywhereTutorialObjective || step.PressIndicator != PressIndicatorType.None;
        Assert.True(wantsHand == Newcomer.Hands.Any(), $"The hands of {step}");

        var box = Hand.Find("Transmission").Rect.ScreenRect;
        Assert.All(Newcomer.Hands, hand => Assert.False(box.Overlaps(hand.TargetRect), $"The text of {step} covers its target"));
        Assert.Empty(Game.AuditLayout());
    }
}
