using Velmora.Engine.Graphics;

namespace Velmora.Engine.UI;

/// <summary>Marks a solid panel as wide as the screen, so that the world behind it need not be drawn.</summary>
public sealed class WorldCover : Graphic
{
    /// <summary>How much of the panel's top the world shows through, as it does at rounded corners.</summary>
    public float OpenTop { get; init; }

    protected internal override void Draw(DrawList list, Rect bounds, Color tint)
    {
        if (tint.A >= 1 && list.Overlay.Clip is null)
        {
            var solid = new Rect(bounds.Min, bounds.Size - new Vector2(0, OpenTop));
            list.World?.Cover(solid.Transformed(Node.WorldMatrix.Flatten()));
        }
    }
}
