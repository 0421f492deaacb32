/*
 * Shows one mission as a row with its text, progress bar and either a button or a checkmark.
 * Create builds the nodes, and Initialize then gives the row its mission and may be called again
 * to reuse it. After that Update polls the mission, while the progress events bring a completion
 * or a new rank to the row sooner. Both ways end in the same methods, so these must bear being
 * called repeatedly.
 */
using Velmora.Data.Missions;
using Velmora.State.Missions;
using Velmora.UI.Popups;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>
/// One mission's row. What it hears on the thread of a catch-up it leaves to the first frame after it, which reads the
/// mission anyway.
/// </summary>
public sealed partial class Quest(GameState state, QuestPopup popup) : Component
{
    /// <summary>
    /// The change in progress, as a fraction of 1, that must be exceeded before a redraw. From
    /// 0.50, a move to 0.505 is ignored, while 0.52 redraws the row as 52%.
    /// </summary>
    private const float SmallestRedraw = 0.01f;

    private readonly MainThread _mainThread = Runtime.Current.MainThread;
    private readonly PlayerProgressEvent _progress = ServiceLocator.Instance.Require<GameEvents>().PlayerProgress;
    private MissionState? _mission;
    /// <summary>
    /// Progress is never below 0, so -1 differs from it by at least 1 and forces the next
    /// UpdateProgress to draw, even at 0%.
    /// </summary>
    private float _lastProgressFloat = -1;
    private Image _progressBar = null!;
    private Label _description = null!;
    private Label _progressText = null!;
    private Node _missionCompletedCheckmark = null!;
    private Node _actionButton = null!;

    /// <summary>
    /// Build runs before the row is returned because it fills the labels and nodes that Initialize
    /// writes to.
    /// </summary>
    public static Quest Create(int number, GameState state, QuestPopup popup)
    {
        var quest = new Quest(state, popup);
        quest.Build().Named($"Mission {number}").With(quest);
        return quest;
    }

    /// <summary>
    /// The mission is stored first, as Describe and HasAction read it. Resetting the last progress
    /// makes a reused row redraw even when the new mission stands at the same percentage as the old
    /// one.
    /// </summary>
    public void Initialize(MissionState mission)
    {
        (_mission, _lastProgressFloat) = (mission, -1);
        UpdateDescText();
        (mission.Active ? UpdateMissionActiveUI : (Action)UpdateMissionCompleteUI)();
    }

    public void UpdateDescText() => _description.Bind(Describe);

    public void UpdateMissionActiveUI()
    {
        ShowCompleted(false);
        UpdateProgress();
    }

    public void UpdateMissionCompleteUI()
    {
        ShowCompleted(true);
        _progressBar.FillAmount = 1;
        UpdateDescText();
    }

    public void UpdateProgress()
    {
        var progress = (float)Math.Max(0, _mission?.Objective?.ProgressFloat ?? 0);
        if (Math.Abs(progress - _lastProgressFloat) > SmallestRedraw)
        {
            _progressBar.FillAmount = _lastProgressFloat = progress;
            _progressText.Text = $"{progress * 100:0}%";
            UpdateDescText();
        }
    }

    /// <summary>
    /// Each row hears of every completed mission, so it reacts only to its own.
    /// </summary>
    public void OnMissionComplete(MissionData data)
    {
        if (_mission?.Mission == data)
        {
            ActiveMissionCompeteAnim();
        }
    }

    public void ActiveMissionCompeteAnim()
    {
        // The visible checkmark records that the completion has been shown. Without this test
        // Update would restart the animation on every frame for a finished mission.
        if (_mainThread.IsCurrent && !_missionCompletedCheckmark.Active)
        {
            UpdateMissionCompleteUI();
            _missionCompletedCheckmark.PunchScale(new Vector3(0.4f), 0.5f);
        }
    }

    /// <summary>
    /// The handler hands the work to the main thread, because it changes nodes and the event may
    /// arrive on another one.
    /// </summary>
    public void RankUpDone(int rank) => _mainThread.Run(UpdateMissionActiveUI);

    protected override void OnEnable()
    {
        _progress.AllMissionComplete += ActiveMissionCompeteAnim;
        _progress.MissionComplete += OnMissionComplete;
        _progress.RankUp += RankUpDone;
    }

    protected override void OnDisable()
    {
        _progress.AllMissionComplete -= ActiveMissionCompeteAnim;
        _progress.MissionComplete -= OnMissionComplete;
        _progress.RankUp -= RankUpDone;
    }

    protected override void Update()
    {
        // While time is being advanced the row is left as it is, and the first Update afterwards
        // draws the result.
        if (_mission is null || state.AdvanceTime)
        {
            return;
        }

        if (_mission.Active)
        {
            UpdateMissionActiveUI();
        }
        else
        {
            ActiveMissionCompeteAnim();
        }
    }

    /// <summary>
    /// The button and the checkmark share one place, and at most one of them is active. An
    /// unfinished mission without an action shows neither.
    /// </summary>
    private void ShowCompleted(bool isCompleted)
    {
        (_missionCompletedCheckmark.Active, _actionButton.Active) = (isCompleted, !isCompleted && HasAction);
        (_progressText.Node.Active, _progressBar.Color) = (!isCompleted, isCompleted ? Palette.Go : Palette.Rank);
    }

    /// <summary>
    /// Falls back to the bare description without an objective, and to empty text without a
    /// mission. For an active mission the total must not be negative, as Math.Clamp throws when its
    /// upper bound is below the lower; a count of 70 out of 50 is shown as 50.
    /// </summary>
    private string Describe()
    {
        if (_mission?.Objective is not { } objective)
        {
            return _mission?.Mission.Description ?? "";
        }

        // A completed mission stays so, though its count starts again with every load and falls with every sale.
        var current = _mission.Active ? Math.Clamp(objective.Current, 0, objective.Total) : objective.Total;
        var count = $" {DisplayFormat.FormatNumber(current)}/ {DisplayFormat.FormatNumber(objective.Total)}";
        return $"<color=#8FA0C8>{count}</color>\n{_mission.Mission.Description}";
    }

    private Node Build() =>
        CardRow(
                Column(
                        Body().Bold().Ref(out _description),
                        Row(ProgressBar(out _progressBar).Grow(), Figure().FontSize(30).Width(84).Ref(out _progressText))
                            .Height(36))
                    .Spacing(6)
                    .Grow(),
                Stack(
                        Stack(Icon(Icons.ArrowRight, 60))
                            .Background(Face.Science.Top, Face.Science.Bottom, Shapes.Button)
                            .OnTap(OnDoAction).Size(104).Named("Go").Ref(out _actionButton),
                        Stack(Icon(Shapes.Disc, 92, Palette.Go), Icon(Icons.Check, 64, Palette.Night))
                            .Named("Done").Ref(out _missionCompletedCheckmark))
                    .Size(104))
            .Padding(Metrics.CardPadding, 16);
}
