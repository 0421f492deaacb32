using Velmora.Engine.Text;

namespace Velmora.UI.Theme;

// Texts and pictures. A text with no term starts empty, for its screen to fill.
public static partial class Kit
{
    // Below the size that is comfortable to read, as the last resort before a text spills.
    private const float ShrinkLimit = 22;

    public static Node Title(string? term = null) => TextNode("Title", term, new(50, FontWeight.Black, TextAlign.Center));

    public static Node Heading(string? term = null) => TextNode("Heading", term, new(40, FontWeight.Bold));

    public static Node Body(string? term = null) => TextNode("Body", term, new(34));

    public static Node Caption(string? term = null) => TextNode("Caption", term, new(30)).Tint(Palette.Muted);

    /// <summary>A figure at the end of a row.</summary>
    public static Node Figure() => TextNode("Figure", null, new(40, FontWeight.Bold, TextAlign.Right));

    /// <summary>Centred text that wraps.</summary>
    public static Node Paragraph(string? term = null) => Body(term).Centered().Wrap().Named("Paragraph");

    /// <summary>A picture in its own colours, fitted into a square. It may start without one.</summary>
    public static Node Picture(Sprite? sprite, float size) =>
        new Node("Picture").With(new Image(sprite) { PreserveAspect = true, RaycastTarget = false }).Size(size);

    /// <summary>A white line icon, tinted.</summary>
    public static Node Icon(Sprite? sprite, float size = 64, Color? color = null) =>
        Picture(sprite, size).Tint(color ?? Palette.Text).Named("Icon");

    /// <summary>A soft light behind whatever follows it in a <see cref="Stack"/>. It takes no room.</summary>
    public static Node Glow(Color color, float size) => Icon(Icons.Glow, size, color).Anchor(Anchors.Center).Named("Glow");

    /// <summary>A prize in slowly turning rays.</summary>
    public static Node Showcase(Sprite prize, Color color, float size = 280) =>
        Stack(
                Icon(Icons.Rays, size * 1.7f, color.WithAlpha(0.45f)).Anchor(Anchors.Center).With(new AutoRotation(-0.2f)),
                Glow(color.WithAlpha(0.5f), size * 1.4f),
                Picture(prize, size))
            .Height(size * 1.2f)
            .Named("Showcase");

    /// <summary>A picture and the figure that goes with it.</summary>
    public static Node Amount(Sprite? picture, float textSize = 36) =>
        Row(Picture(picture, textSize * 1.4f), Heading().FontSize(textSize)).Spacing(10).Justify(Align.Center).Named("Amount");

    /// <summary>A short word in a coloured outline.</summary>
    public static Node Pill(string? term, Color color) =>
        Row(Heading(term).FontSize(32).Weight(FontWeight.Black).Centered().Tint(color).Grow())
            .Padding(32, 0)
            .Height(64)
            .AlignSelf(Align.Center)
            .Background(Palette.Ground, Shapes.Pill)
            .With(new Image(Shapes.PillOutline) { Color = color })
            .Named("Pill");

    /// <summary>A red dot on its parent's upper right corner. It widens to hold whatever its label is given.</summary>
    public static Node BadgeDot() =>
        Row(Heading().FontSize(Metrics.SmallestText).Centered().Grow())
            .Padding(12, 0)
            .MinWidth(44)
            .Height(44)
            .With(new Image(Shapes.Dot) { RaycastTarget = false })
            .Anchor(Anchors.TopRight, 10, 10)
            .Named("Badge");

    /// <summary>What an empty list shows in place of its items: how to fill it.</summary>
    /// <param name="height">The room that it stands in the middle of, in a list that is only as tall as its items.</param>
    public static Node EmptyNote(Sprite icon, string term, float height = 0) =>
        Column(Icon(icon, 144, Palette.Line.Shade(1.5f)), Paragraph(term).Tint(Palette.Muted))
            .Spacing(Metrics.Gap)
            .MinHeight(height)
            .Padding(64, 48)
            .Named("Empty");

    /// <summary>A bar that shows <paramref name="fill"/>'s amount. A child added to it lies over the whole bar.</summary>
    public static Node ProgressBar(out Image fill, Color? color = null, float height = 22)
    {
        fill = new Image(Shapes.Pill)
        {
            Color = color ?? Palette.Go,
            Gradient = CornerColors.Vertical(Color.White, Color.White.Shade(0.8f)),
            Fill = FillMethod.Horizontal,
            FillAmount = 0,
        };
        return new Node("Progress").Background(Palette.Night.Shade(0.8f), Shapes.Pill).With(fill).PassThrough().Height(height);
    }

    private static Node TextNode(string name, string? term, TextStyle style) =>
        new Node(name).With(new Label(style with { MinSize = ShrinkLimit }) { Color = Palette.Text, Term = term });
}
