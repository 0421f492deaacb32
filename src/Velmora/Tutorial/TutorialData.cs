using Velmora.Data.Loading;
using Velmora.Tutorial;
using Velmora.Tutorial.TutorialTriggers;

namespace Velmora.Data;

/// <summary>A lesson: what starts it, what makes it needless, and its steps in order.</summary>
public sealed class TutorialData : DataAsset
{
    /// <summary>A tutorial without one never starts by itself.</summary>
    public TutorialTrigger? Trigger { get; init; }

    public TutorialSkipCondition? Skipper { get; init; }

    [Count(1)]
    public TutorialStep[] TutorialSteps { get; init; } = [];
}
