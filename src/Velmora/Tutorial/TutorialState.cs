using System.Text.Json.Serialization;

namespace Velmora.State;

/// <summary>The player's progress in one tutorial. Only its completion is saved, so an interrupted one begins again.</summary>
public sealed class TutorialState : ISaveHooks
{
    public bool IsComplete;

    [JsonInclude]
    private string _tutorialPrefix = "";

    public TutorialState(TutorialData data)
    {
        Data = data;
        _tutorialPrefix = AssetIds.Of(data, AssetIds.Tutorial);
    }

    private TutorialState() { }

    /// <summary>Missing only in a loaded record whose tutorial is gone, until the runner replaces that record.</summary>
    public TutorialData Data { get; private set; } = null!;

    /// <summary>The running step, or the last one once the tutorial is complete.</summary>
    public int CurrentTutorialStepIndex { get; set; }

    public TutorialStep? CurrentTutorialStep => GetTutorialStepData(-1);

    /// <param name="stepIndex">Negative for the current step.</param>
    public TutorialStep? GetTutorialStepData(int stepIndex) =>
        Data.TutorialSteps.ElementAtOrDefault(stepIndex < 0 ? CurrentTutorialStepIndex : stepIndex);

    public void OnAfterDeserialize() => Data = AssetIds.Find<TutorialData>(_tutorialPrefix)!;
}
