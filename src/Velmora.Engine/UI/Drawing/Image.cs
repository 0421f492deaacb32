using Velmora.Engine.Graphics;

namespace Velmora.Engine.UI;

public enum FillMethod
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture, or plain colour when it has none. A picture with a border is nine-sliced.</summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        RaycastTarget = true;
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it. With no picture, nothing is painted.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Shades that <see cref="Graphic.Color"/> is multiplied by, corner by corner.</summary>
    public CornerColors Gradient { get; set; } = Color.White;

    /// <summary>Scales a nine-slice picture's border, and with it the radius of its corners.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Paints only a nine-slice picture's border.</summary>
    public bool IsHollow { get; set; }

    /// <summary>Paints this far inside the rectangle; negative distances reach outside it.</summary>
    public Edges Inset { get; set; }

    public FillMethod Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    protected internal override void Draw(DrawList list, Rect bounds, Color tint)
    {
        var rect = new Rect(
            bounds.X + Inset.Left, bounds.Y + Inset.Bottom, bounds.Width - Inset.Horizontal, bounds.Height - Inset.Vertical);
        if (rect.IsEmpty || (PreserveAspect && Sprite is null))
        {
            return;
        }

        if (PreserveAspect && Sprite is not null)
        {
            var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(rect.Center - (size / 2), size);
        }

        var colors = Gradient * (Color * tint);
        var shown = new Vector2(Fill == FillMethod.Horizontal ? FillAmount : 1, Fill == FillMethod.Vertical ? FillAmount : 1);
        if (Fill == FillMethod.Radial)
        {
            DrawFan(list.Overlay, rect, colors);
        }
        else if (Sprite is not null && Sprite.Border != default)
        {
            list.Overlay.AddSliced(Sprite, new Rect(rect.Min, rect.Size * shown), colors, BorderScale, IsHollow);
        }
        else
        {
            list.Overlay.AddSprite(Sprite, new Rect(rect.Min, rect.Size * shown), colors, new Rect(Vector2.Zero, shown));
        }
    }

    // Where a ray from the middle, this many eighths of a turn from the top, leaves the unit square.
    private static Vector2 Rim(float octants)
    {
        var (sin, cos) = MathF.SinCos(octants * MathF.Tau / Octants);
        return new Vector2(0.5f) + (new Vector2(sin, cos) * 0.5f / Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }

    private void DrawFan(QuadList quads, Rect rect, in CornerColors colors)
    {
        var end = FillAmount * Octants;
        for (var octant = 0; octant < end; octant++)
        {
            quads.AddTriangle(Sprite, rect, colors, new Vector2(0.5f), Rim(octant), Rim(Math.Min(octant + 1, end)));
        }
    }
}
