using System.Collections;
using Velmora.Camera;
using Velmora.Lock;

namespace Velmora.Tutorial;

/// <summary>Arms the unfinished tutorials and plays those that fire, one at a time, with the interface locked.</summary>
public sealed class TutorialSystem : GameSystem, IRunningTutorial, ITutorialStatus
{
    private readonly ServiceLocator _services = ServiceLocator.Instance;

    public TutorialState? CurrentTutorialState { get; private set; }

    public bool IsPLayingTut => CurrentTutorialState is { IsComplete: false };

    string? IRunningTutorial.CurrentStepName => CurrentTutorialState?.CurrentTutorialStep?.AssetName;

    bool IRunningTutorial.IsLockMenuService => CurrentTutorialState?.CurrentTutorialStep?.IsLockMenuService == true;

    bool ITutorialStatus.HasUnfinishedTutorial => IsPLayingTut;

    // A replay steps the scheduler on its worker thread, where no screen may be touched.
    private bool CanStart => CurrentTutorialState is null && !State.AdvanceTime && _services.HasService<MenuService>();

    public override void Dispose()
    {
        Events.Tutorial.TutorialTrigger -= OnTutorialTrigger;
        Events.Tutorial.StepComplete -= OnTutorialStepComplete;
    }

    public void OnTutorialTrigger(TutorialState state) => Scheduler.Schedule(StartTutorial(state));

    /// <summary>Waits for its turn, and is dropped if the tutorial has been completed by then.</summary>
    public IEnumerator StartTutorial(TutorialState state)
    {
        while (!CanStart)
        {
            yield return null;
        }

        if (state.IsComplete)
        {
            yield break;
        }

        var overlay = TutorialMenu.Current;
        overlay.DeactiveTransmissionBox();
        overlay.ClearTransmissionText();
        overlay.Open();
        CurrentTutorialState = state;
        StartTutorialStep(state, state.CurrentTutorialStepIndex);
    }

    public void StartTutorialStep(TutorialState state, int stepIndex)
    {
        // Taken first: a step that is met as it starts may finish the tutorial, and then everything must stay free.
        HoldInput(true);
        state.CurrentTutorialStepIndex = stepIndex;
        state.Data.TutorialSteps[stepIndex].ActivateTutorialStep(this, state);
    }

    public void OnTutorialStepComplete(TutorialState? tutorialState, bool isForceCompleteAll)
    {
        if (tutorialState is not { Data.TutorialSteps: [_, ..] steps })
        {
            return;
        }

        var (name, index) = (tutorialState.Data.AssetName, tutorialState.CurrentTutorialStepIndex);
        steps[index].Deactivate();
        AnalyticsController.Current?.AttributionTutorialComplete(name, index);
        AnalyticsController.Current?.LogTutCompleted(index, name);
        if (index < steps.Length - 1 && !isForceCompleteAll)
        {
            StartTutorialStep(tutorialState, index + 1);
        }
        else
        {
            Finish(tutorialState);
        }
    }

    /// <summary>Takes or frees the UI lock and the map camera together.</summary>
    internal static void HoldInput(bool hold)
    {
        var uiLock = ServiceLocator.Instance.Require<UILockSystem>();
        _ = hold ? uiLock.Lock() : uiLock.Unlock();
        PerspectiveCamera.Main?.Node.Get<MainCamera>()?.StopUpdatingForTutorial(hold);
    }

    protected override void Start()
    {
        _services.RegisterInstance<IRunningTutorial>(this);
        _services.RegisterInstance<ITutorialStatus>(this);
        Events.Tutorial.TutorialTrigger += OnTutorialTrigger;
        Events.Tutorial.StepComplete += OnTutorialStepComplete;
        CheckTutorialStates();
        InitTutorials();
    }

    private void CheckTutorialStates()
    {
        var tutorials = State.Config.TutorialData;
        var saved = State.Tutorials?.Length == tutorials.Length ? State.Tutorials : [];
        State.Tutorials =
            [.. tutorials.Select((data, i) => saved.ElementAtOrDefault(i) is { } kept && kept.Data == data ? kept : new(data))];
    }

    private void InitTutorials()
    {
        foreach (var state in State.Tutorials.Where(state => !state.IsComplete))
        {
            if (state.Data.Trigger is { } trigger && state.Data.Skipper?.IsShouldSkip(state) != true)
            {
                trigger.Activate(state);
            }
        }
    }

    private void Finish(TutorialState state)
    {
        var overlay = TutorialMenu.Current;
        overlay.StopShowingPressIndicator();
        state.IsComplete = true;
        state.CurrentTutorialStepIndex = state.Data.TutorialSteps.Length - 1;
        CurrentTutorialState = null;
        HoldInput(false);
        Log.Info("UNLOCK input");

        // A newcomer who skips ahead of the first purchase has no bars yet.
        MenuService.Current.GetMenu<SharedMenu>().ShowTopAndBottomBars();

        // Last, because uncovering the map may set off the next tutorial.
        overlay.Close();
    }
}
