namespace Velmora.UI.Theme;

// Sheets, pages and popups answer a node that fills the screen, for a menu to slide, with the panel as its first child.
public static partial class Kit
{
    private static readonly CornerColors GroundShades = CornerColors.Vertical(Color.White, new Color(0.48f, 0.53f, 0.57f));
    private static readonly CornerColors CardShades = CornerColors.Vertical(Color.White, new Color(0.74f, 0.76f, 0.79f));

    /// <summary>A column on a panel that rests on the bottom bar. A downward swipe over it closes the screen.</summary>
    public static Node Sheet(float height, params IEnumerable<Node> children)
    {
        var grip = new Node("Grip").Background(Palette.Line.Shade(1.25f), Shapes.Pill).Size(120, 10).Anchor(Anchors.Top, y: -18);
        return Layer(
            Surface("Sheet", new Image(Shapes.Sheet) { Gradient = GroundShades }, children.Append(grip))
                .Padding(new Edges(Metrics.Margin, 34, Metrics.Margin, Metrics.CardPadding))
                .DockBottom(height, Metrics.BottomBarHeight)
                .With(new WorldCover { OpenTop = Shapes.Sheet.Border.Top })
                .With(new Swipeable()));
    }

    /// <summary>A column that covers everything between the top bar and the bottom bar.</summary>
    public static Node Page(params IEnumerable<Node> children) =>
        Layer(
            Surface("Page", new Image { Gradient = CornerColors.Vertical(Palette.Ground, Palette.Night) }, children)
                .Padding(Metrics.Margin, Metrics.CardPadding)
                .Fill(new Edges(0, Metrics.TopBarHeight, 0, Metrics.BottomBarHeight))
                .With(new WorldCover())
                .With(new Swipeable()));

    /// <summary>
    /// A panel in the middle of the screen, as tall as its content. Nothing behind it can be tapped. It has a header when
    /// it has a title or a way to close; the title is then its first label.
    /// </summary>
    public static Node Popup(string? title, Action? close, params IEnumerable<Node> children)
    {
        var rows = title is null && close is null ? children : children.Prepend(Header(title, close: close));
        var panel = Surface("Popup", new Image(Shapes.Popup) { Gradient = GroundShades }, rows)
            .Padding(new Edges(40, 32, 40, 40))
            .Spacing(28)
            .Width(Metrics.PopupWidth)
            .Anchor(Anchors.Center);
        return Layer(panel).With(new HitArea());
    }

    /// <summary>A title between the buttons that are asked for. It stays in the middle, and the arrows beside it.</summary>
    public static Node Header(string? title, Action? previous = null, Action? next = null, Action? close = null)
    {
        Node?[] left = [Arrow(Icons.Left, previous, "Previous")];
        Node?[] right = [Arrow(Icons.Right, next, "Next"), close is null ? null : CloseButton(close)];
        var side = Metrics.Target * Math.Max(left.OfType<Node>().Count(), right.OfType<Node>().Count());
        return Row(Side(left), Title(title).Grow(), Side(right))
            .Spacing(side > 0 ? 8 : 0)
            .Height(Metrics.Target)
            .Named("Header");

        Node Side(Node?[] buttons) => Row(buttons.OfType<Node>()).Spacing(0).Justify(Align.End).Width(side);

        static Node? Arrow(Sprite icon, Action? tapped, string name) =>
            tapped is null ? null : BareButton(icon, tapped).Named(name);
    }

    /// <summary>The header of a sheet, whose close button goes back as a tap on empty ground does.</summary>
    public static Node SheetHeader(string? title, Action? previous = null, Action? next = null) =>
        Header(title, previous, next, close: () => MenuService.Current.HandleGoBack());

    /// <summary>A column on a raised surface.</summary>
    public static Node Card(params IEnumerable<Node> children) =>
        OnCard(Column(children).Spacing(14).Padding(Metrics.CardPadding));

    /// <summary>A row on a raised surface: an entry of a list.</summary>
    public static Node CardRow(params IEnumerable<Node> children) =>
        OnCard(Row(children).Spacing(Metrics.CardPadding).Padding(Metrics.CardPadding, Metrics.Gap));

    /// <summary>A column on a sunken surface.</summary>
    public static Node Well(params IEnumerable<Node> children) =>
        Column(children).Padding(Metrics.Gap).Background(Palette.Night.Shade(0.7f), Shapes.Round).Named("Well");

    public static Node Divider() => new Node("Divider").Background(Palette.Line).Height(3);

    private static Node OnCard(Node node) => node.Named("Card").With(new Image(Shapes.Card) { Gradient = CardShades });

    private static Node Surface(string name, Image ground, IEnumerable<Node> children) =>
        Column(children).Named(name).Justify(Align.Start).Spacing(Metrics.Gap).With(ground);

    private sealed class Swipeable : Component, ISwipeable;
}
