using Velmora.Data.Missions;
using Velmora.UI.Popups;

namespace Velmora.Tutorial.TutorialTriggers;

/// <summary>Fires as it is armed, when the game starts.</summary>
public sealed class FirstInitTutorialTrigger : TutorialTrigger
{
    protected override void AddListeners() => Fire();

    protected override void RemoveListeners() { }
}

/// <summary>Fires when the player is back on the map, within the ranks, with another tutorial done.</summary>
public sealed class OnAfterAnotherTutorialFinishTrigger : TutorialTrigger
{
    public required TutorialData Tutorial { get; init; }

    public int MinRank { get; init; } = 1;

    public int MaxRank { get; init; } = 40;

    protected override void AddListeners() => Events.Tutorial.SharedMenuOnTop += OnSharedMenuOnTop;

    protected override void RemoveListeners() => Events.Tutorial.SharedMenuOnTop -= OnSharedMenuOnTop;

    private void OnSharedMenuOnTop() =>
        FireOnceIf(Game.Rank >= MinRank && Game.Rank <= MaxRank
            && Game.Tutorials.Any(other => other.Data == Tutorial && other.IsComplete));
}

/// <summary>Fires when the mission is completed.</summary>
public sealed class OnCompleteMissionTutorialTrigger : TutorialTrigger
{
    public required MissionData Mission { get; init; }

    protected override void AddListeners() => Events.Tutorial.MissionComplete += OnMissionComplete;

    protected override void RemoveListeners() => Events.Tutorial.MissionComplete -= OnMissionComplete;

    private void OnMissionComplete(MissionData mission) => FireOnceIf(mission == Mission);
}

/// <summary>Fires when the rank is reached.</summary>
public sealed class RankUpTutorialTrigger : TutorialTrigger
{
    public required int RankTarget { get; init; }

    protected override void AddListeners() => Events.Tutorial.RankUp += OnRankUp;

    protected override void RemoveListeners() => Events.Tutorial.RankUp -= OnRankUp;

    private void OnRankUp(int rank) => FireOnceIf(rank == RankTarget);
}

/// <summary>Fires when a deposit of that many ores, or more, is bought.</summary>
public sealed class UnlockDepositWithXOres : TutorialTrigger
{
    public required int MinNumberOfOres { get; init; }

    protected override void AddListeners() => Events.Tutorial.UnlockDeposit += OnUnlockDeposit;

    protected override void RemoveListeners() => Events.Tutorial.UnlockDeposit -= OnUnlockDeposit;

    private void OnUnlockDeposit(DepositData deposit) => FireOnceIf(deposit.Ores.Count >= MinNumberOfOres);
}

/// <summary>Fires when science points come from a crate or from the store.</summary>
public sealed class SciencePointsTrigger : TutorialTrigger
{
    protected override void AddListeners()
    {
        Events.Crate.ClaimSciencePointsCard += FireOnce;
        Events.Store.SciencePointsPurchased += FireOnce;
    }

    protected override void RemoveListeners()
    {
        Events.Crate.ClaimSciencePointsCard -= FireOnce;
        Events.Store.SciencePointsPurchased -= FireOnce;
    }
}

/// <summary>Fires when the settings open.</summary>
public sealed class OnFirstTimeOpenSettingTutorialTrigger : TutorialTrigger
{
    protected override void AddListeners() => Events.UI.OpenSettingMenu += OnOpenSettingMenu;

    protected override void RemoveListeners() => Events.UI.OpenSettingMenu -= OnOpenSettingMenu;

    private void OnOpenSettingMenu(Menu menu) => FireOnceIf(menu is SettingsPopup);
}
