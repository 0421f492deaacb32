namespace Velmora.UI.Theme;

/// <summary>
/// The parts that every screen is made of. Each function builds a node, which <see cref="Modifiers"/> then adjust, so that
/// with <c>using static</c> a template reads as the tree it makes. Texts are given as terms.
/// </summary>
public static partial class Kit
{
    /// <summary>Fills its parent and lays nothing out: its children keep their anchors.</summary>
    public static Node Layer(params IEnumerable<Node> children) => new Node("Layer").With(children);

    public static Node Row(params IEnumerable<Node> children) =>
        new Node("Row").With(new LinearLayout(Axis.Horizontal) { Spacing = Metrics.Gap }).With(children);

    /// <summary>Its children sit in the middle of any height to spare.</summary>
    public static Node Column(params IEnumerable<Node> children) =>
        new Node("Column")
            .With(new LinearLayout(Axis.Vertical) { Spacing = Metrics.Gap / 2, Justify = Align.Center })
            .With(children);

    public static Node Stack(params IEnumerable<Node> children) => new Node("Stack").With(new StackLayout()).With(children);

    public static Node Grid(int columns, params IEnumerable<Node> children) =>
        new Node("Grid").With(new GridLayout { Columns = columns, Spacing = new Vector2(Metrics.Gap) }).With(children);

    /// <summary>Takes up the room that a row or column has left.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    public static Node Gap(float size) => new Node("Gap").Size(size);

    /// <summary>A column that scrolls, and grows to the room that is left.</summary>
    public static Node ScrollList(params IEnumerable<Node> items) => ScrollArea(ListContent(items));

    public static Node ScrollGrid(int columns, params IEnumerable<Node> items) => ScrollArea(GridContent(columns, items));

    /// <summary>A column to scroll in a <see cref="ScrollArea"/>: it hangs from the top and is as tall as its items.</summary>
    public static Node ListContent(params IEnumerable<Node> items) => Hung(Column(items).Spacing(Metrics.Gap));

    public static Node GridContent(int columns, params IEnumerable<Node> items) => Hung(Grid(columns, items));

    /// <summary>A window on one content, or on one for each tab. It scrolls the first until it is given another.</summary>
    public static Node ScrollArea(params IReadOnlyList<Node> contents)
    {
        var view = new ScrollView { Content = contents[0].Rect };
        var thumb = new Node("Thumb").Background(Palette.Muted, Shapes.Pill).PassThrough().With(new ScrollThumb(view));
        return new Node("Scroll").With(new HitArea()).With(new Clip()).With(view).With(contents).With(thumb).Grow();
    }

    private static Node Hung(Node content)
    {
        var rect = content.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.FitHeight) = (Anchors.TopLeft, Anchors.TopRight, Anchors.Top, true);
        return content.Named("Content");
    }
}
