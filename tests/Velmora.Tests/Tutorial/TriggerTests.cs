/*
 * Runs trigger objects directly against the game's events, without the tutorial system. Every case
 * pairs a trigger with an event it must ignore and one it must answer, and a shared counter
 * records how often a tutorial was requested.
 */
using Velmora.Tutorial.TutorialTriggers;

namespace Velmora.Tests.Tutorial;

/// <summary>The triggers that no shipped tutorial uses, and that the walkthrough therefore never meets.</summary>
public sealed class TriggerTests
{
    [Fact]
    public void EachFiresOnceAndOnlyForItsOwnEvent()
    {
        using var game = HeadlessGame.Start();
        var (events, missions) = (game.Events, game.Config.Missions);
        // Without this the system would answer the same event as the counter and start tutorials
        // in the middle of the cases.
        game.Get<Velmora.Tutorial.TutorialSystem>().Dispose();
        var fired = 0;
        events.Tutorial.TutorialTrigger += _ => fired++;
        (TutorialTrigger Trigger, Action Miss, Action Hit)[] cases =
        [
            (new RankUpTutorialTrigger { RankTarget = 3 }, () => events.Tutorial.OnRankUp(4), () => events.Tutorial.OnRankUp(3)),
            (new OnCompleteMissionTutorialTrigger { Mission = missions[1] },
                () => events.Tutorial.OnMissionComplete(missions[0]), () => events.Tutorial.OnMissionComplete(missions[1])),
            (new FirstSmelt(), events.Research.OnSmelterUnlocked, events.UI.OnProductionRecipeFinished),
            (new CancelRecipe(), events.UI.OnProductionRecipeFinished,
                () => events.Production.OnCanceled(new RecipeState(AssetIds.Alloy))),
        ];

        // The miss must leave the count at 0 and two hits must bring it only to 1. Earlier
        // triggers are not deactivated, so a FirstSmelt that fired again on the miss of
        // CancelRecipe would fail that case too.
        Assert.All(cases, each =>
        {
            fired = 0;
            each.Trigger.Activate(new TutorialState(game.Config.TutorialData[1]));
            each.Miss();
            Assert.Equal(0, fired);
            each.Hit();
            each.Hit();
            Assert.Equal(1, fired);
        });
    }
}
