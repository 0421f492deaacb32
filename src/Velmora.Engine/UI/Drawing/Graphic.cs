using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>Something painted in a node's rectangle. A node may have several; they are painted in the order added.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether presses land on this, however transparent it is, instead of on what lies behind.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>How far outside the rectangle a press still counts, for targets smaller than a fingertip.</summary>
    public float RaycastMargin { get; set; }

    /// <param name="list">Its overlay is already set to the node's own space.</param>
    /// <param name="tint">What the groups above multiply every colour by.</param>
    protected internal abstract void Draw(DrawList list, Rect bounds, Color tint);
}

/// <summary>Takes presses and shows nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => RaycastTarget = true;

    protected internal override void Draw(DrawList list, Rect bounds, Color tint) { }
}
