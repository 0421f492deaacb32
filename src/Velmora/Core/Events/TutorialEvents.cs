/*
 * Relays the signals that tutorials react to, one event per method. A trigger or a completed step
 * names its tutorial through a TutorialState, while the player's actions carry at most the
 * deposit, menu, mission or rank concerned. Which tutorial an action matters to is left to the
 * subscribers.
 */
using Velmora.Data.Missions;

namespace Velmora.Events;

/// <summary>What starts tutorials and completes their steps.</summary>
public sealed class TutorialEvents
{
    public event Action<TutorialState>? TutorialTrigger;

    /// <summary>With true, the rest of the tutorial is passed over.</summary>
    public event Action<TutorialState, bool>? StepComplete;

    public event Action<DepositData>? UnlockDeposit;

    public event Action? UpgradeDeposit;

    public event Action? TapAnywhere;

    public event Action<Menu>? OpenMenu;

    public event Action? SharedMenuOnTop;

    /// <summary>
    /// Separate from the event of the same name in PlayerProgressEvent: raising one does not raise
    /// the other, and the same holds for RankUp below.
    /// </summary>
    public event Action<MissionData>? MissionComplete;

    public event Action<int>? RankUp;

    public event Action<DepositData>? OpenDeposit;

    public event Action? TravelerDeposit;

    public void OnTutorialTrigger(TutorialState state) => TutorialTrigger?.Invoke(state);

    public void OnStepComplete(TutorialState state, bool isForcedCompleteAll) =>
        StepComplete?.Invoke(state, isForcedCompleteAll);

    public void OnUnlockDeposit(DepositData depositData) => UnlockDeposit?.Invoke(depositData);

    public void OnUpgradeDeposit() => UpgradeDeposit?.Invoke();

    public void OnTapAnywhere() => TapAnywhere?.Invoke();

    public void OnOpenMenu(Menu menu) => OpenMenu?.Invoke(menu);

    public void OnSharedMenuOnTop() => SharedMenuOnTop?.Invoke();

    public void OnMissionComplete(MissionData missionData) => MissionComplete?.Invoke(missionData);

    public void OnRankUp(int rankReached) => RankUp?.Invoke(rankReached);

    public void OnOpenDeposit(DepositData depositData) => OpenDeposit?.Invoke(depositData);

    public void OnTravelerDeposit() => TravelerDeposit?.Invoke();
}
