/*
 * Keeps the missions panel in step with the game state. UpdateQuests does the full refresh on
 * loading, on each showing and on a rank-up, choosing between the rows and the text that explains
 * their absence. Update refreshes only the rank-up button, by polling the state. Claiming a rank
 * goes through MissionSystem, and the rows follow from the RankUp event.
 */
namespace Velmora.UI.Popups;

/// <summary>The missions of the current rank, their rewards, and the button that claims the next rank.</summary>
public sealed partial class QuestPopup : MenuWithCustomAnimation, IOnMenuShowStarted
{
    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private readonly PlayerProgressEvent _progress = ServiceLocator.Instance.Require<GameEvents>().PlayerProgress;

    /// <summary>
    /// Already false while the popup is animating out, though it is still active then.
    /// </summary>
    public bool IsQuestOpen => IsActive && !IsHiding;

    /// <summary>The term that explains why there is no mission to work on.</summary>
    public static string WhyThereAreNoMissions(GameState state) =>
        state.Missions is null or []
            ? "You have completed every mission."
            : "New missions await on the next planet. Look for the rocket in Research, under Exploration.";

    public override void OnMenuLoaded()
    {
        PanelZoom.GiveTo(this, _panel);
        UpdateQuests();
    }

    // Travel starts the waiting missions while the popup is shut.
    public void OnMenuShowStarted() => UpdateQuests();

    public void ClosePopup() => Close();

    public void OnTapRankUp()
    {
        // Only the shared rank display is updated here. The missions are redrawn by OnRankUp.
        if (ServiceLocator.Instance.Require<MissionSystem>().RankUp(debugMode: false))
        {
            Manager.GetMenu<SharedMenu>().UpdateRankLevelUI(isVFXShow: true);
        }
    }

    public void UpdateRankUpButtonState()
    {
        // One flag drives the button, its sparkles and, inverted, the warning, so they cannot
        // disagree.
        _rankUpButton.Interactable = _objRankUpVFX.Active = _gameState.RankUp;
        _warningMessage.Enabled = !_gameState.RankUp;
    }

    public void UpdateQuests()
    {
        UpdateRankUpButtonState();
        // A planetary lock is treated like having no missions, even if the state holds some.
        // WhyThereAreNoMissions then looks at the state itself to tell the two cases apart.
        var missions = _gameState.IsPlanetaryLockQuest ? null : _gameState.Missions;
        (_missions.Active, _noMissions.Node.Active) = (missions is not null, missions is null);
        if (missions is null)
        {
            _noMissions.Term = WhyThereAreNoMissions(_gameState);
            return;
        }

        foreach (var (quest, mission) in _questsList.Zip(missions))
        {
            quest.Initialize(mission);
        }

        _rankUpRewards.UpdateRewards(missions);
    }

    /// <summary>
    /// A rank gained while the popup is disabled is not heard, but OnMenuShowStarted refreshes
    /// everything at the next showing.
    /// </summary>
    protected override void OnEnable() => _progress.RankUp += OnRankUp;

    protected override void Update() => UpdateRankUpButtonState();

    protected override void OnDisable() => _progress.RankUp -= OnRankUp;

    private void OnRankUp(int rank) => UpdateQuests();
}
