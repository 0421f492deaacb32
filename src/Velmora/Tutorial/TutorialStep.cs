using Velmora.Data.Loading;
using Velmora.Tutorial;
using Velmora.Tutorial.TutorialObjectives;

namespace Velmora.Data;

/// <summary>One text of a tutorial, and what the player must do to move on from it.</summary>
public sealed class TutorialStep : DataAsset
{
    public required TutorialObjective Objective { get; init; }

    [Term]
    public required string Text { get; init; }

    /// <summary>A hand to show besides any that the objective shows itself.</summary>
    public PressIndicatorType PressIndicator { get; init; } = PressIndicatorType.None;

    /// <summary>Whether taps on the world are ignored while the step runs.</summary>
    public bool IsLockMenuService { get; init; }

    public void ActivateTutorialStep(TutorialSystem system, TutorialState state)
    {
        var overlay = TutorialMenu.Current;
        overlay.ShowIntroduction(Text, TapToAdvance.Other);
        Objective.Activate(state);

        // An objective that is met already has ended the step by now.
        if (PressIndicator != PressIndicatorType.None && system.CurrentTutorialState?.CurrentTutorialStep == this)
        {
            overlay.ShowPressIndicator(PressIndicator);
        }
    }

    public void Deactivate()
    {
        Objective.Deactivate();
        if (PressIndicator != PressIndicatorType.None)
        {
            TutorialMenu.Current.StopShowingPressIndicator();
        }
    }
}
