namespace Velmora.Tutorial.TutorialObjectives;

/// <summary>Points at what a step asks for, and reports when the player has done it.</summary>
public abstract class TutorialObjective : TutorialListener
{
    protected static TutorialMenu Overlay => TutorialMenu.Current;

    /// <summary>Ends the step. The next one has started, and this one is deactivated, by the time it returns.</summary>
    protected void Complete() => Events.Tutorial.OnStepComplete(TutorialState, isForcedCompleteAll: false);

    protected void StopHandsAndComplete()
    {
        Overlay.StopShowingPressIndicator();
        Complete();
    }

    protected void CompleteAll() => Events.Tutorial.OnStepComplete(TutorialState, isForcedCompleteAll: true);
}
