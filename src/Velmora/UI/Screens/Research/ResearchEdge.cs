using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>The line from a node's rim to that of a node it opens, with a dot at the far end.</summary>
public sealed class ResearchEdge : Component
{
    private const float Thickness = 20;

    private readonly Image _edgeImage = new(Shapes.Pill) { RaycastTarget = false };
    private Image _dotImage = null!;

    public bool IsOn { get; private set; }

    /// <summary>Both points are centres of nodes, from the middle of the tree's upper edge.</summary>
    public static ResearchEdge Between(Vector2 from, Vector2 to)
    {
        var (edge, back) = (new ResearchEdge(), from - to);
        var dot = Icon(Shapes.Disc, Thickness).Anchor(Anchors.Left, -Thickness / 2).Ref(out edge._dotImage);
        var node = Layer(dot).With(edge._edgeImage).Size(back.Length() - ResearchItem.Width, Thickness).Anchor(Anchors.Top);
        (node.Rect.Pivot, node.Rect.AnchoredPosition) = (Anchors.Center, (from + to) / 2);
        node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(back.Y, back.X));
        return node.Named("Edge").Add(edge);
    }

    public void SetOnImage() => Paint(isOn: true, Palette.Rank, lineWidth: 10);

    public void SetOffImage() => Paint(isOn: false, Palette.Line, lineWidth: 6);

    public void SetDotSize(float size) => _dotImage.Node.Size(size);

    private void Paint(bool isOn, Color color, float lineWidth)
    {
        (IsOn, _edgeImage.Color, _dotImage.Color) = (isOn, color, color);

        // A little longer than the gap, so that its round ends vanish under the rings.
        _edgeImage.Inset = new Edges(-lineWidth, (Thickness - lineWidth) / 2);
    }
}
