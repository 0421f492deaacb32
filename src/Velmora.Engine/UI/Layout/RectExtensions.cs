using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>The way from a node to its rectangle, and the flat geometry the interface works in.</summary>
public static class RectExtensions
{
    extension(Node node)
    {
        /// <summary>The node's rectangle, added at first use. A destroyed node answers one that belongs to nothing.</summary>
        public RectTransform Rect =>
            node.Get<RectTransform>() ?? (node.IsDestroyed ? new Node(node.Name) : node).Add(new RectTransform());
    }

    /// <summary>The upright rectangle around the transformed corners.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 matrix)
    {
        var half = rect.Size / 2;
        var reach = Vector2.Abs(matrix.X * half.X) + Vector2.Abs(matrix.Y * half.Y);
        return new Rect(Vector2.Transform(rect.Center, matrix) - reach, reach * 2);
    }

    public static Rect Expanded(this Rect rect, float margin) =>
        new(rect.Min - new Vector2(margin), rect.Size + new Vector2(2 * margin));

    /// <summary>The transform as it is seen straight on.</summary>
    public static Matrix3x2 Flatten(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
