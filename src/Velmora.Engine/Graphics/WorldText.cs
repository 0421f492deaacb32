using Velmora.Engine.Text;

namespace Velmora.Engine.Graphics;

/// <summary>A text in the world that faces the camera. Its style's size is in world units.</summary>
public sealed class WorldText(TextStyle style) : Renderer
{
    private const int OutlineCopies = 6;
    private const float OutlineWidth = 0.07f;

    private readonly TextLayout _layout = new();

    public string Text { get; set; } = "";

    /// <summary>What the text is aligned in, and shrinks to fit, around the node.</summary>
    public Rect Box { get; init; }

    public Color Color { get; set; } = Color.White;

    /// <summary>A rim that keeps the text readable on any ground; it fades with <see cref="Color"/>.</summary>
    public Color Outline { get; init; }

    public Material Material { get; init; } = Material.OnTop;

    public override void Draw(SceneView view)
    {
        _layout.Arrange(Text, style, Box);
        if (!view.Lens.Sees(new Sphere(Vector3.Zero, _layout.Size.Length() + Box.Min.Length()).Transform(Node.WorldMatrix)))
        {
            return;
        }

        var quads = view.BeginQuads(view.Billboard(Node.WorldMatrix), Material);

        // The copies overlap, so they must fade faster than the text to seem to fade with it.
        var rim = Outline.WithAlpha(Outline.A * Color.A * Color.A * Color.A);
        for (var i = 0; i < OutlineCopies && rim.A > 0; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
            _layout.Draw(quads, rim, new Vector2(sin, cos) * (style.Size * OutlineWidth));
        }

        _layout.Draw(quads, Color);
    }
}
