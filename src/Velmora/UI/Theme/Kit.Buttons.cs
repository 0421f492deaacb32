using Velmora.Engine.Text;

namespace Velmora.UI.Theme;

// Buttons play no sound of their own: each action knows which one is right.
public static partial class Kit
{
    public static Node GoButton(string? term, Action? tapped, Sprite? icon = null) => TextButton(Face.Go, term, tapped, icon);

    public static Node DizivovButton(string? term, Action? tapped, Sprite? icon = null) =>
        TextButton(Face.Dizivov, term, tapped, icon);

    public static Node ScienceButton(string? term, Action? tapped, Sprite? icon = null) =>
        TextButton(Face.Science, term, tapped, icon);

    public static Node DarkButton(string? term, Action? tapped, Sprite? icon = null) => TextButton(Face.Dark, term, tapped, icon);

    /// <summary>Offers something for watching an ad.</summary>
    public static Node AdButton(string? term, Action? tapped) => TextButton(Face.Gold, term, tapped, Icons.Ad);

    /// <summary>A button with a <see cref="ButtonView"/>.</summary>
    public static Node TextButton(Face face, string? term, Action? tapped, Sprite? icon = null) =>
        Dressed(ButtonFrame(term, tapped, icon), node => new ButtonView(node, face));

    /// <summary>A button with a <see cref="PriceView"/>. Unless given a face, its price is green or red on a dark one.</summary>
    public static Node PriceButton(Action? tapped, Sprite? currency = null, Face? face = null) =>
        Dressed(ButtonFrame(null, tapped, currency).Named("Price"), node => new PriceView(node, face ?? Face.Well));

    /// <summary>An icon on a square card.</summary>
    public static Node IconButton(Sprite icon, Action? tapped, Color? color = null, float size = 104) =>
        OnCard(Stack(Icon(icon, size * 0.6f, color))).Size(size).OnTap(tapped).Named("Button");

    /// <summary>An icon with nothing around it but room for a finger.</summary>
    public static Node BareButton(Sprite icon, Action? tapped, Color? color = null) =>
        Stack(Icon(icon, 60, color)).Size(Metrics.Target).OnTap(tapped).Named("Button");

    public static Node CloseButton(Action tapped) =>
        Stack(Icon(Shapes.Disc, 76, Palette.Raised), Icon(Icons.Close, 46)).Size(Metrics.Target).OnTap(tapped).Named("Close");

    private static Node ButtonFrame(string? term, Action? tapped, Sprite? icon) =>
        Row(Picture(icon, 56).Shown(icon is not null), Heading(term).Weight(FontWeight.Black).Centered())
            .Spacing(12)
            .Justify(Align.Center)
            .Padding(new Edges(Metrics.CardPadding, 4, Metrics.CardPadding, 11))
            .Height(Metrics.ButtonHeight)
            .MinWidth(Metrics.ButtonWidth)
            .With(new Image())
            .OnTap(tapped)
            .Named(term ?? "Button");

    private static Node Dressed(Node frame, Func<Node, ButtonView> makeView)
    {
        frame.Add(makeView(frame)).Dress();
        return frame;
    }
}
