/*
 * Lays out the research screen: a header, a row with the two tabs and a button for the key, and a
 * scroll area holding one tree layer per tab. The key lies over the scroll area, and is folded out
 * and in by NodeInfoStateChange. The tree layers start empty; they are filled with nodes when the
 * menu loads, and FitToTree then gives each one its size.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Menus;

public sealed partial class ResearchMenu
{
    /// <summary>
    /// A tree wider than this can be scrolled sideways; a narrower one cannot.
    /// </summary>
    private const float ViewWidth = 1080 - (2 * Metrics.Margin);

    /// <summary>From the middle of a tree's upper edge. A root hangs one cell below, which leaves room for its title.</summary>
    private static readonly Vector2 RootPos = Vector2.Zero;

    private readonly Node[] _contents = [Tree(), Tree()];
    private TabBar _listTabs = null!;
    private ScrollView _scroller = null!;
    private Node _rectNodeInfo = null!;
    private Node _rectNodeInfoArrow = null!;

    protected override Node Build() =>
        Sheet(Metrics.TallSheet,
            SheetHeader("Research/Title"),
            Row(
                Tabs(OnChangeTabClicked, "Industry", "Exploration").Grow().Ref(out _listTabs),
                Row(Icon(Icons.Info, 52, Palette.Science), Icon(Icons.Down, 40, Palette.Muted).Ref(out _rectNodeInfoArrow))
                    .Spacing(6)
                    .Justify(Align.Center)
                    .Size(140, 96)
                    .Background(Palette.Raised, Shapes.Round)
                    .OnTap(NodeInfoStateChange)
                    .Named("Legend")),
            Layer(ScrollArea(_contents).Fill(new Edges(0, 4)).Ref(out _scroller), Legend().Ref(out _rectNodeInfo))
                .Background(Palette.Night.Shade(0.8f), Shapes.Round)
                .Grow());

    private static Node Tree() => Layer().Anchor(Anchors.Top).Named("Tree");

    private static void FitToTree(Node tree)
    {
        // Needs at least one item in the tree, since Aggregate without a seed throws on an empty
        // sequence. The tree hangs from its top middle, so the farthest item on either side sets
        // both halves: with items at x -300 and 200, the reach is 300 and the width 600 plus two
        // item widths.
        var reach = tree.GetAllInChildren<ResearchItem>().Select(item => Vector2.Abs(item.Position)).Aggregate(Vector2.Max);
        tree.Size(2 * (reach.X + ResearchItem.Width), reach.Y + ResearchItem.Width);
    }

    /// <summary>
    /// Starts flat and hidden, which agrees with _isNodeInfoOpen being false at first, so that the
    /// first tap unfolds it from zero height.
    /// </summary>
    private static Node Legend() =>
        CardRow(
                LegendEntry(ResearchLook.Locked, "Research/Locked"),
                LegendEntry(ResearchLook.Available, "Research/Available"),
                LegendEntry(ResearchLook.Affordable, "Research/Affordable"),
                LegendEntry(ResearchLook.Researched, "Researched"))
            .Spacing(0)
            .DockTop()
            .Set<Node>(panel => panel.LocalScale = new Vector3(1, 0, 1))
            .Named("Legend panel")
            .Hidden();

    private static Node LegendEntry(ResearchLook look, string term) =>
        Column(ResearchMedallion.Create(Icons.Named("research/mine-rate"), look).Node, Body(term).FontSize(30).Centered()).Grow();
}
