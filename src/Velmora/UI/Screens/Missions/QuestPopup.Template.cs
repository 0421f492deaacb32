/*
 * Builds the missions panel: the rows, the reward strip, the rank-up button and its warning, with
 * a separate paragraph for when there are no missions. Build creates the rows and fills the fields
 * that UpdateQuests and UpdateRankUpButtonState later switch on and off. The rows are made once
 * and given new missions afterwards, so their number stays at MissionData.PerRank.
 */
using Kelvasse.UI;
using Velmora.Data.Missions;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class QuestPopup
{
    private readonly RankUpRewards _rankUpRewards = RankUpRewards.Create();
    private Quest[] _questsList = [];
    private Node _panel = null!;
    private Node _missions = null!;
    private Label _noMissions = null!;
    private ButtonView _rankUpButton = null!;
    private Node _objRankUpVFX = null!;
    private Label _warningMessage = null!;

    protected override Node Build()
    {
        // The rows must exist before the layout below, which takes their nodes. Each gets this
        // popup so that its button can close it.
        _questsList = [.. Enumerable.Range(1, MissionData.PerRank).Select(number => Quest.Create(number, _gameState, this))];
        Popup("Missions", ClosePopup,
                Column(
                        Column(_questsList.Select(quest => quest.Node)).Spacing(14),
                        _rankUpRewards.Node,
                        TextButton(Face.Gold, "Rank up", OnTapRankUp, Icons.Trophy).Ref(out _rankUpButton).With(Sparkles()),
                        Caption("Complete all three missions to rank up.").Centered().Ref(out _warningMessage))
                    .Spacing(14)
                    .Ref(out _missions),
                Paragraph().Height(200).Ref(out _noMissions))
            .Content(out _panel);

        // Low on the screen and with no backdrop: a mission's button flies the camera to something above the panel.
        return Layer(
            _panel.Padding(new Edges(Metrics.Margin, Metrics.Gap, Metrics.Margin, Metrics.Gap))
                .Spacing(12)
                .Width(1032)
                .Anchor(Anchors.Bottom, y: Metrics.BottomBarHeight + Metrics.Gap));
    }

    private Node Sparkles()
    {
        Node[] stars =
        [
            Icon(Icons.Sparkle, 84).Anchor(Anchors.TopLeft, 40, 24),
            Icon(Icons.Sparkle, 56).Anchor(Anchors.BottomLeft, 190, 4),
            Icon(Icons.Sparkle, 60).Anchor(Anchors.TopRight, -180, 6),
            Icon(Icons.Sparkle, 84).Anchor(Anchors.BottomRight, -40, -14),
        ];
        // Even and odd stars pulse against each other. At t = 0 the even ones have scale 0.4 and
        // the odd ones 1, at t = 0.5 all have 0.7, and at t = 1 the two groups have swapped.
        return Layer(stars).Fill().Ref(out _objRankUpVFX).With(new Sway(0.55f, t =>
        {
            for (var i = 0; i < stars.Length; i++)
            {
                stars[i].LocalScale = new Vector3(float.Lerp(0.4f, 1, i % 2 == 0 ? t : 1 - t));
            }
        }));
    }
}
