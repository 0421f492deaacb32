namespace Velmora.Engine.Graphics;

/// <summary>One character of one font.</summary>
/// <param name="FontPath">The TrueType file.</param>
public readonly record struct Glyph(string FontPath, int CodePoint);

/// <summary>A colour for each corner of a rectangle, blended across it.</summary>
public readonly record struct CornerColors(Color BottomLeft, Color TopLeft, Color TopRight, Color BottomRight)
{
    public static implicit operator CornerColors(Color color) => new(color, color, color, color);

    public static CornerColors operator *(in CornerColors a, Color b) =>
        new(a.BottomLeft * b, a.TopLeft * b, a.TopRight * b, a.BottomRight * b);

    public static CornerColors Vertical(Color top, Color bottom) => new(bottom, top, top, bottom);

    public static CornerColors Horizontal(Color left, Color right) => new(left, left, right, right);

    /// <summary>The colour at a point from (0, 0), the lower left corner, to (1, 1).</summary>
    public Color At(Vector2 point) =>
        Color.Lerp(Color.Lerp(BottomLeft, BottomRight, point.X), Color.Lerp(TopLeft, TopRight, point.X), point.Y);
}

/// <param name="Uv">The point of the picture, from (0, 0) at its lower left to (1, 1).</param>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>
/// A flat piece of a sprite, of plain colour, or a glyph. Its corners run lower left, upper left, upper right, lower right;
/// a triangle repeats its last. A glyph's corners span one em from its baseline origin, and the renderer finds the ink.
/// </summary>
public readonly record struct Quad(Corner A, Corner B, Corner C, Corner D)
{
    public Sprite? Sprite { get; init; }

    public Glyph? Glyph { get; init; }

    /// <summary>How many pixels the whole picture, or the em, covers when it is drawn like this.</summary>
    public Vector2 PixelSize { get; init; }

    public bool IsGreyed { get; init; }

    /// <summary>Whether this is the part of a nine-slice picture inside its border.</summary>
    public bool IsMiddle { get; init; }

    /// <summary>In screen pixels.</summary>
    public Rect? Clip { get; init; }
}
