/*
 * Lays out the popup for one research node: picture, description, travel briefing, list of costs,
 * a line on readiness, and either the start button or a badge for finished research. The texts and
 * sprites are left empty here and filled by Initialize, which also decides which of these parts
 * show. The two lines on readiness share one place: ShowReadiness turns on one of them at most.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class ResearchPopup
{
    /// <summary>
    /// Used for the rows and also for the room that RemoveCosts keeps, so the two must stay equal
    /// or the popup changes height.
    /// </summary>
    private const float CostRowHeight = 72;

    private readonly TravelBriefing _travel = new();
    private Image _image = null!;
    private Label _title = null!;
    private Label _description = null!;
    private Node _costs = null!;
    private Node _costContainer = null!;
    private Node _objResearchable = null!;
    private Label _objNotResearchable = null!;
    private ButtonView _researchButton = null!;
    private Node _researchedButton = null!;

    protected override Node Build() =>
        Popup(null, ClosePopup,
                Stack(Glow(Palette.Science.WithAlpha(0.45f), 380), Picture(null, 200).Ref(out _image)).Height(200),
                Paragraph().Ref(out _description),
                _travel.Build(),
                Column(
                        Row(Caption("Research/Requires"), Icon(Icons.Down, 32, Palette.Muted)).Spacing(8).Justify(Align.Center),
                        Well(Column().Spacing(0).Ref(out _costContainer)).Padding(Metrics.Margin, 12).Named("Requirements"))
                    .Ref(out _costs),
                Paragraph("Everything is ready!").Tint(Palette.Go).Ref(out _objResearchable),
                Paragraph().Tint(Palette.Rank).Ref(out _objNotResearchable),
                GoButton(null, Research).Named("Start research").Ref(out _researchButton),
                Row(Icon(Icons.Check, 56, Palette.Rank), Heading("Researched").Tint(Palette.Rank))
                    .Justify(Align.Center)
                    .Height(Metrics.ButtonHeight)
                    .Outlined(Palette.Rank)
                    .Ref(out _researchedButton))
            .Ref(out _title);

    /// <summary>
    /// The caller fills the returned view; until then the row is an empty one of fixed height.
    /// </summary>
    private ProductionIngredientView AddCostRow()
    {
        var view = ProductionIngredientView.WithName();
        _costContainer.AddChild(view.Node.Height(CostRowHeight));
        return view;
    }
}
