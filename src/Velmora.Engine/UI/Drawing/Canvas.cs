/*
 * Walks the tree of rectangles in two opposite orders. Draw paints a node before its children,
 * handing each child a copy of the transform, tint and clip, so that what a modifier changes
 * reaches descendants but not siblings. Raycast visits the last child first and the node itself
 * after its children, so hits are listed from the topmost down. LayOut fits the root to the screen
 * before rebuilding the layout, which depends on that size.
 */
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// The root of an interface: a rectangle of 1080 by 1920 units, scaled to fill the screen. World positions under it are
/// screen pixels. Children are painted in order, each over those before it.
/// </summary>
public sealed class Canvas : Component, IOverlay
{
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    // Room for badges and shadows that stick out of a list's item.
    private const float CullMargin = 48;

    /// <summary>Screen pixels to the canvas unit.</summary>
    public static float Scale =>
        Math.Min(Runtime.Current.Screen.Width / ReferenceWidth, Runtime.Current.Screen.Height / ReferenceHeight);

    /// <summary>Higher canvases cover lower ones.</summary>
    public int SortOrder { get; init; }

    public void Draw(DrawList list) =>
        Draw(Node.Rect, list, new DrawState { Transform = Matrix3x2.Identity, Tint = Color.White }, isListItem: false);

    internal void LayOut()
    {
        FitScreen();
        Node.Rect.RebuildLayout();
    }

    internal void Raycast(Vector2 point, List<Node> hits) => Raycast(Node.Rect, point, hits);

    protected override void OnCreate() => FitScreen();

    protected override void OnEnable() => Runtime.Current.Canvases.Add(this);

    protected override void OnDisable() => Runtime.Current.Canvases.Remove(this);

    private static void Draw(RectTransform rect, DrawList list, DrawState state, bool isListItem)
    {
        var node = rect.Node;
        if (!node.IsActiveInScene)
        {
            return;
        }

        state.Transform = LocalMatrix(node) * state.Transform;
        // Without a clip the comparison is null == false, so nothing counts as out of sight. The
        // clip is the inherited one, as this node's modifiers have not run yet.
        var isOutOfSight = state.Clip?.Overlaps(rect.Bounds.Expanded(CullMargin).Transformed(state.Transform)) == false;
        // Only a list item is dropped with its whole subtree. Any other node goes on unpainted,
        // since its children may reach into sight from outside its bounds.
        if (isOutOfSight && isListItem)
        {
            return;
        }

        foreach (var modifier in rect.Modifiers)
        {
            if (modifier is Component { IsRunning: true })
            {
                modifier.Modify(ref state, rect.Bounds);
            }
        }

        if (state.Tint.A <= 0)
        {
            return;
        }

        if (!isOutOfSight)
        {
            Paint(rect, list, state);
        }

        foreach (var child in rect.Children)
        {
            Draw(child, list, state, rect.HasLayout && !child.IgnoreLayout);
        }
    }

    private static void Paint(RectTransform rect, DrawList list, in DrawState state)
    {
        foreach (var graphic in rect.Graphics)
        {
            if (graphic.IsRunning && graphic.Color.A > 0)
            {
                // Set for each graphic, because the overlay is shared and keeps the state of
                // whatever was drawn before.
                list.Overlay.SetTransform(state.Transform);
                (list.Overlay.Clip, list.Overlay.IsGreyed) = (state.Clip, state.IsGreyed);
                graphic.Draw(list, rect.Bounds, state.Tint);
            }
        }
    }

    private static Matrix3x2 LocalMatrix(Node node)
    {
        var matrix = Matrix3x2.CreateScale(node.LocalScale.AsVector2());
        if (!node.LocalRotation.IsIdentity)
        {
            matrix *= Matrix4x4.CreateFromQuaternion(node.LocalRotation).Flatten();
        }

        // Assigned last, so the position is neither scaled nor rotated by the node's own matrix.
        matrix.Translation = node.LocalPosition.AsVector2();
        return matrix;
    }

    private static void Raycast(RectTransform rect, Vector2 point, List<Node> hits)
    {
        if (!rect.Node.IsActiveInScene)
        {
            return;
        }

        foreach (var modifier in rect.Modifiers)
        {
            if (modifier is CanvasGroup { IsRunning: true, BlocksRaycasts: false }
                || (modifier is Clip { IsRunning: true } && !Covers(rect, point, 0)))
            {
                return;
            }
        }

        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            Raycast(rect.Children[i], point, hits);
        }

        foreach (var graphic in rect.Graphics)
        {
            if (graphic is { IsRunning: true, RaycastTarget: true } && Covers(rect, point, graphic.RaycastMargin))
            {
                hits.Add(rect.Node);
                // One hit is enough, however many graphics the node has.
                return;
            }
        }
    }

    /// <summary>
    /// Tests in the node's own units, so a margin of 10 reaches 20 pixels at a world scale of 2. A
    /// node scaled to zero has no inverse and covers nothing.
    /// </summary>
    private static bool Covers(RectTransform rect, Vector2 point, float margin) =>
        Matrix3x2.Invert(rect.Node.WorldMatrix.Flatten(), out var toLocal)
        && rect.Bounds.Expanded(margin).Contains(Vector2.Transform(point, toLocal));

    private void FitScreen()
    {
        var screen = Runtime.Current.Screen.Size;
        // The smaller ratio wins, so neither side falls below its reference: a 1440 by 2960 screen
        // gives a scale of 1.333 and a canvas of 1080 by 2220 units.
        Node.LocalScale = new Vector3(Scale);
        Node.Rect.Size = screen / Scale;
        Node.Rect.AnchoredPosition = screen / 2;
    }
}
