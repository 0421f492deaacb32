/*
 * Checks that the first tutorial can start by itself, then that the menu named by each
 * OpenObjective exists, and adds what fails to the given faults.
 */
using Velmora.Data.Loading;
using Velmora.Tutorial.TutorialObjectives;

namespace Velmora.Tutorial;

/// <summary>Catches the tutorials that would leave the player locked in a step.</summary>
public sealed class TutorialRules : IDefinitionRule
{
    public void Check(GameConfig config, DefinitionFaults faults)
    {
        // An empty list does not match, so index 0 below exists.
        if (config.TutorialData is [{ Trigger: null } or { Skipper: not null }, ..])
        {
            faults.Add(config.TutorialData[0], "the first tutorial needs a trigger and must have no skipper");
        }

        var menus = Schema.KindsOf(typeof(Menu));
        foreach (var tutorial in config.TutorialData)
        {
            var targets = tutorial.TutorialSteps.Select(step => step.Objective).OfType<OpenObjective>();
            // Except also removes duplicates: three steps naming the same missing menu give their
            // tutorial one fault.
            foreach (var name in targets.Select(objective => objective.MenuTargetName ?? "").Except(menus.Keys))
            {
                faults.Add(tutorial, $"there is no menu called \"{name}\"");
            }
        }
    }
}
