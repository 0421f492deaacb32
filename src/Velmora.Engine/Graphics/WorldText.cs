using Velmora.Engine.Text;

namespace Velmora.Engine.Graphics;

/// <summary>A text in the world that faces the camera. Its style's size is in world units.</summary>
public sealed class WorldText(TextStyle style) : Renderer
{
    private readonly TextLayout _layout = new();

    public string Text { get; set; } = "";

    /// <summary>What the text is aligned in, and shrinks to fit, around the node.</summary>
    public Rect Box { get; init; }

    public Color Color { get; set; } = Color.White;

    public Material Material { get; init; } = Material.OnTop;

    public override void Draw(SceneView view)
    {
        _layout.Arrange(Text, style, Box);
        if (view.Lens.Sees(new Sphere(Vector3.Zero, _layout.Size.Length() + Box.Min.Length()).Transform(Node.WorldMatrix)))
        {
            _layout.Draw(view.BeginQuads(view.Billboard(Node.WorldMatrix), Material), Color);
        }
    }
}
