using System.Runtime.InteropServices;

namespace Velmora.Engine.Graphics;

/// <summary>
/// Flat things in the order they are painted, on the screen or on planes in the world. Set the transform, then add in
/// local units with y up. A null sprite is plain colour.
/// </summary>
public sealed class QuadList
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly List<Quad> _quads = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Vector2 _pixelsPerUnit = Vector2.One;

    public ReadOnlySpan<Quad> Items => CollectionsMarshal.AsSpan(_quads);

    public int Count => _quads.Count;

    /// <summary>The part of the screen, in pixels, that what is added from now on is confined to.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Whether what is added from now on is drained of colour.</summary>
    public bool IsGreyed { get; set; }

    /// <summary>Sets how local units become screen pixels.</summary>
    public void SetTransform(in Matrix3x2 toScreen) => SetTransform(new Matrix4x4(toScreen));

    /// <param name="pixelsPerUnit">The pixels that one unit covers after the transform: 1 on the screen.</param>
    public void SetTransform(in Matrix4x4 transform, float pixelsPerUnit = 1)
    {
        _transform = transform;
        _pixelsPerUnit = new Vector2(transform.X.Length(), transform.Y.Length()) * pixelsPerUnit;
    }

    public void AddSprite(Sprite? sprite, Rect rect, in CornerColors colors) => AddSprite(sprite, rect, colors, Whole);

    /// <summary>Fills <paramref name="rect"/> with the part <paramref name="uv"/> of the picture.</summary>
    public void AddSprite(Sprite? sprite, Rect rect, in CornerColors colors, Rect uv) =>
        AddRect(sprite, null, rect, colors, uv, rect.Size / uv.Size);

    /// <summary>Stretches the picture's middle and keeps its border, which shrinks evenly where it would not fit.</summary>
    /// <param name="hollow">Leaves out a middle that is clear anyway, which a software renderer would still have to blend.</param>
    public void AddSliced(Sprite sprite, Rect rect, in CornerColors colors, float borderScale = 1, bool hollow = false)
    {
        var (border, size) = (sprite.Border, sprite.Size);
        if (border == default || rect.IsEmpty)
        {
            AddSprite(sprite, rect, colors);
            return;
        }

        var scale = Math.Min(borderScale, Math.Min(rect.Width / border.Horizontal, rect.Height / border.Vertical));
        ReadOnlySpan<float> x = [rect.X, rect.X + (border.Left * scale), rect.Right - (border.Right * scale), rect.Right];
        ReadOnlySpan<float> y = [rect.Y, rect.Y + (border.Bottom * scale), rect.Top - (border.Top * scale), rect.Top];
        ReadOnlySpan<float> u = [0, border.Left / size.X, 1 - (border.Right / size.X), 1];
        ReadOnlySpan<float> v = [0, border.Bottom / size.Y, 1 - (border.Top / size.Y), 1];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var isMiddle = row == 1 && column == 1;
            if (hollow && isMiddle)
            {
                continue;
            }

            var piece = new Rect(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
            var uv = new Rect(u[column], v[row], u[column + 1] - u[column], v[row + 1] - v[row]);
            var (min, max) = ((piece.Min - rect.Min) / rect.Size, (piece.Max - rect.Min) / rect.Size);
            var shades = new CornerColors(
                colors.At(min), colors.At(new(min.X, max.Y)), colors.At(max), colors.At(new(max.X, min.Y)));
            AddRect(sprite, null, piece, shades, uv, size * scale, isMiddle);
        }
    }

    /// <summary>
    /// Adds a triangle cut out of the picture that would fill <paramref name="rect"/>; its points run from (0, 0), the
    /// lower left corner, to (1, 1). Radial fills are fans of these.
    /// </summary>
    public void AddTriangle(Sprite? sprite, Rect rect, in CornerColors colors, Vector2 a, Vector2 b, Vector2 c)
    {
        var last = Cut(rect, colors, c);
        Add(new Quad(Cut(rect, colors, a), Cut(rect, colors, b), last, last) { Sprite = sprite }, rect.Size);
    }

    /// <summary>Adds a character whose baseline starts at <paramref name="origin"/>; <paramref name="size"/> is the em.</summary>
    public void AddGlyph(Glyph glyph, Vector2 origin, float size, Color color) =>
        AddRect(null, glyph, new Rect(origin, new Vector2(size)), color, Whole, new Vector2(size));

    internal void Clear()
    {
        _quads.Clear();
        (Clip, IsGreyed) = (null, false);
        SetTransform(Matrix4x4.Identity);
    }

    private void AddRect(
        Sprite? sprite, Glyph? glyph, Rect rect, in CornerColors colors, Rect uv, Vector2 pictureSize, bool isMiddle = false)
    {
        if (!rect.IsEmpty)
        {
            var quad = new Quad(
                Place(rect.Min, uv.Min, colors.BottomLeft),
                Place(new(rect.X, rect.Top), new(uv.X, uv.Top), colors.TopLeft),
                Place(rect.Max, uv.Max, colors.TopRight),
                Place(new(rect.Right, rect.Y), new(uv.Right, uv.Y), colors.BottomRight));
            Add(quad with { Sprite = sprite, Glyph = glyph, IsMiddle = isMiddle }, pictureSize);
        }
    }

    private void Add(in Quad quad, Vector2 pictureSize)
    {
        var pixelSize = Vector2.Abs(pictureSize) * _pixelsPerUnit;
        var alpha = quad.A.Color.A + quad.B.Color.A + quad.C.Color.A + quad.D.Color.A;
        if (alpha > 0 && pixelSize.X > 0 && pixelSize.Y > 0 && !IsClippedAway(quad, quad.Glyph is null ? 0 : pixelSize.Y))
        {
            _quads.Add(quad with { PixelSize = pixelSize, IsGreyed = IsGreyed, Clip = Clip });
        }
    }

    // The margin is for glyphs, whose ink may reach outside their em square.
    private bool IsClippedAway(in Quad quad, float margin)
    {
        if (Clip is not { } clip)
        {
            return false;
        }

        var min = Vector3.Min(Vector3.Min(quad.A.Position, quad.B.Position), Vector3.Min(quad.C.Position, quad.D.Position));
        var max = Vector3.Max(Vector3.Max(quad.A.Position, quad.B.Position), Vector3.Max(quad.C.Position, quad.D.Position));
        return !clip.Overlaps(Rect.Between(min.AsVector2() - new Vector2(margin), max.AsVector2() + new Vector2(margin)));
    }

    private Corner Cut(Rect rect, in CornerColors colors, Vector2 point) =>
        Place(rect.Min + (rect.Size * point), point, colors.At(point));

    private Corner Place(Vector2 point, Vector2 uv, Color color) =>
        new(Vector3.Transform(new Vector3(point, 0), _transform), uv, color);
}
