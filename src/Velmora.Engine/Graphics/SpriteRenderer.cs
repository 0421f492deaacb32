namespace Velmora.Engine.Graphics;

/// <summary>Shows a picture in the world, centred on its node in the node's xy plane.</summary>
public sealed class SpriteRenderer(Sprite? sprite, Vector2 size) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = size;

    /// <summary>Moves the picture off its node, within its own plane.</summary>
    public Vector2 Offset { get; set; }

    public Color Color { get; set; } = Color.White;

    public Material Material { get; set; } = Material.Transparent;

    /// <summary>Faces the camera whatever the node's rotation.</summary>
    public bool IsBillboard { get; set; }

    /// <summary>World units for each unit of a nine-slice picture's border; 0 stretches the picture whole.</summary>
    public float BorderScale { get; set; }

    /// <summary>The pixels that the picture covers when it faces the camera.</summary>
    public Rect BillboardOnScreen(PerspectiveCamera camera)
    {
        var scale = Vector3.TransformNormal(Vector3.UnitX, Node.WorldMatrix).Length();
        var centre = camera.WorldToScreenPoint(Node.Position).AsVector2();
        var pixelsPerUnit = camera.WorldToScreenPoint(Node.Position + (camera.Node.Up * scale)).Y - centre.Y;
        return new Rect(centre + ((Offset - (Size / 2)) * pixelsPerUnit), Size * pixelsPerUnit);
    }

    public override void Draw(SceneView view)
    {
        var bounds = new Sphere(Vector3.Zero, (Size.Length() / 2) + Offset.Length());
        if (Sprite is null || !view.Lens.Sees(bounds.Transform(Node.WorldMatrix)))
        {
            return;
        }

        var quads = view.BeginQuads(IsBillboard ? view.Billboard(Node.WorldMatrix) : Node.WorldMatrix, Material);
        var rect = new Rect(Offset - (Size / 2), Size);
        if (BorderScale > 0)
        {
            quads.AddSliced(Sprite, rect, Color * Material.Tint, BorderScale);
        }
        else
        {
            quads.AddSprite(Sprite, rect, Color * Material.Tint);
        }
    }
}
