using Velmora.Tutorial;

namespace Velmora.UI;

/// <summary>Keeps the control or deposit on its node usable under the UI lock.</summary>
public class UIEventWhiteListObject : Component
{
    public virtual bool ShouldBeClickable() => true;
}

/// <summary>Keeps its node usable during the tutorial steps of those asset names.</summary>
public sealed class UIEventWhiteListObjectForTutorial(params IEnumerable<string> tutorialSteps) : UIEventWhiteListObject
{
    public HashSet<string> TutorialSteps { get; } = [.. tutorialSteps];

    public override bool ShouldBeClickable() =>
        ServiceLocator.Instance.Resolve<IRunningTutorial>()?.CurrentStepName is { } step && TutorialSteps.Contains(step);
}
