/*
 * Turns quads with a sprite, a glyph or neither into textured corners for a QuadBatch, which draws
 * them in the order they come. Begin has to run first in each viewport, since the screen
 * projection and the scissor rectangles rest on the area it stores. Each painting call then picks
 * a raster from the picture cache, settles where its edges fall and ends in Emit, after the batch
 * was told its texture and settings. Nothing is sure to reach the device until Flush.
 */
using Microsoft.Xna.Framework.Graphics;
using Blend = Velmora.Engine.Graphics.Blend;

namespace Velmora.Desktop.Rendering;

/// <summary>Paints the engine's quads from the atlas. Upright ones on the screen are snapped to whole pixels.</summary>
internal sealed class QuadPainter(GraphicsDevice device, PictureCache pictures) : IDisposable
{
    private const float Tolerance = 0.05f;
    private const int SizesToADoubling = 5;

    // In pixels. From here on, what software OpenGL saves by reading no texture outweighs a draw call more.
    private const float LargeArea = 12_000;

    private readonly QuadBatch _batch = new(device);
    /// <summary>
    /// The page last drawn from. Quads without a picture take their white texel from it, so that
    /// they need not switch the texture and break the batch.
    /// </summary>
    private AtlasPage _page = pictures.NewestPage;
    private Xna.Rectangle _area;
    private Matrix4x4 _screenProjection;

    /// <summary>Takes the device's viewport as the screen.</summary>
    public void Begin()
    {
        _area = device.Viewport.Bounds;
        // One unit is one pixel, with the origin at the lower left and y going up.
        _screenProjection = Matrix4x4.CreateOrthographicOffCenter(0, _area.Width, 0, _area.Height, -1, 1);
        _page = pictures.NewestPage;
    }

    public void PaintOnScreen(in Quad quad, Blend blend = Blend.Alpha)
    {
        var isUpright = IsUpright(quad);
        var rect = Bounds(quad);
        // Only alpha-blended, upright quads above the limit qualify: 120 by 100 pixels is exactly
        // 12,000 and still goes through the atlas, as does a sprite whose middle has no single
        // colour.
        if (isUpright && blend == Blend.Alpha && rect.Width * rect.Height > LargeArea && PlainColorOf(quad) is { } color)
        {
            PaintPlain(Tinted(Moved(quad, Snapped(rect)), color));
        }
        else
        {
            Paint(quad, OnScreen(blend, quad.Clip), snap: isUpright);
        }
    }

    public void PaintInWorld(in Quad quad, in Matrix4x4 viewProjection, Blend blend) =>
        Paint(quad, new QuadBatch.Settings(viewProjection, blend, IsDepthTested: true), snap: false);

    /// <summary>Paints a large area of plain colour, for which reading the atlas would only cost time.</summary>
    public void PaintPlain(in Quad quad)
    {
        // One corner below full alpha makes the whole quad blend, since the colours between the
        // corners are see-through too.
        var isSolid = Math.Min(Math.Min(quad.A.Color.A, quad.B.Color.A), Math.Min(quad.C.Color.A, quad.D.Color.A)) >= 1;
        _batch.Use(null, OnScreen(isSolid ? Blend.Opaque : Blend.Alpha, quad.Clip));
        Emit(quad, default);
    }

    public void Fill(Color color) => PaintPlain(Whole(new Rect(0, 0, _area.Width, _area.Height), color));

    /// <summary>Paints the upper left of a texture pixel for pixel.</summary>
    public void PaintTexture(Texture2D texture, Rect place, Color tint, Blend blend, Rect? clip = null)
    {
        var rect = new Rect(Vector2.Round(place.Min), Vector2.Round(place.Size));
        _batch.Use(texture, OnScreen(blend, clip));
        // A place 100 pixels wide on a texture 400 wide reads from 0 to 0.25, so nothing is
        // stretched.
        Emit(Whole(rect, tint), new Rect(Vector2.Zero, rect.Size / new Vector2(texture.Width, texture.Height)));
    }

    public Xna.Rectangle ScissorFor(Rect clip)
    {
        var rect = Snapped(clip.Intersect(new Rect(0, 0, _area.Width, _area.Height)));
        // The scissor counts y downwards from the top, the engine upwards. In a viewport 600 high
        // that starts at 0, a clip from y 100 to 500 gets Y 100 and height 400.
        return new Xna.Rectangle(_area.X + (int)rect.X, _area.Bottom - (int)rect.Top, (int)rect.Width, (int)rect.Height);
    }

    public void Flush() => _batch.Flush();

    public void Dispose() => _batch.Dispose();

    private static bool IsUpright(in Quad quad)
    {
        // Expects A at the lower left, B at the upper left, C at the upper right and D at the
        // lower right. A quad that is flipped or turned by a quarter fails the test and is painted
        // without snapping.
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        var skew = Math.Abs(a.X - b.X) + Math.Abs(c.X - d.X) + Math.Abs(a.Y - d.Y) + Math.Abs(b.Y - c.Y);
        return skew < Tolerance && c.X > a.X && c.Y > a.Y;
    }

    private static Quad Whole(Rect rect, Color color)
    {
        return Moved(new Quad(At(0, 0), At(0, 1), At(1, 1), At(1, 0)), rect);

        Corner At(float u, float v) => new(default, new Vector2(u, v), color);
    }

    private static Quad Moved(in Quad quad, Rect rect) =>
        Moved(quad, new Vector3(rect.Min, 0), new Vector3(rect.Width, 0, 0), new Vector3(0, rect.Height, 0));

    private static Quad Moved(in Quad quad, Vector3 origin, Vector3 right, Vector3 up) => quad with
    {
        A = quad.A with { Position = origin },
        B = quad.B with { Position = origin + up },
        C = quad.C with { Position = origin + up + right },
        D = quad.D with { Position = origin + right },
    };

    private static Rect Bounds(in Quad quad) => Rect.Between(quad.A.Position.AsVector2(), quad.C.Position.AsVector2());

    // Halves always round up, so that two pieces which share an edge still do.
    private static Vector2 Round(Vector2 point) => new(MathF.Floor(point.X + 0.503f), MathF.Floor(point.Y + 0.503f));

    /// <summary>
    /// Rounds the two edges rather than the size: from 10.4 to 20.6 becomes 10 to 21, and a
    /// neighbour that starts at 20.6 starts at 21 as well.
    /// </summary>
    private static Rect Snapped(Rect rect) => Rect.Between(Round(rect.Min), Round(rect.Max));

    // What lies askew or in the world is filtered anyway, so smoke and glows need not be rasterised at every size they pass.
    private static Vector2 Stepped(Vector2 size)
    {
        // Rounds the width up to the next of five steps in each doubling and scales the height
        // alike. A width of 100 gives 33.2, so step 34 and a width of about 111; nearby sizes
        // share that raster.
        var steps = MathF.Ceiling(MathF.Log2(size.X) * SizesToADoubling);
        return size * (float.Exp2(steps / SizesToADoubling) / size.X);
    }

    private static Quad Tinted(in Quad quad, Color tint) => quad with
    {
        A = quad.A with { Color = quad.A.Color * tint },
        B = quad.B with { Color = quad.B.Color * tint },
        C = quad.C with { Color = quad.C.Color * tint },
        D = quad.D with { Color = quad.D.Color * tint },
    };

    /// <summary>
    /// Null means that the quad has to be read from the atlas, which goes for glyphs and for sprite
    /// pieces other than the middle.
    /// </summary>
    private Color? PlainColorOf(in Quad quad) => quad switch
    {
        { Sprite: null, Glyph: null } => Color.White,
        { Sprite: { } sprite, IsMiddle: true } => pictures.PlainMiddleOf(sprite),
        _ => null,
    };

    private void Paint(in Quad quad, in QuadBatch.Settings settings, bool snap)
    {
        if (quad.Glyph is { } glyph)
        {
            PaintGlyph(quad, glyph, settings, snap);
        }
        else if (quad.Sprite is { } sprite)
        {
            PaintSprite(quad, sprite, settings, snap);
        }
        else
        {
            // A hairline keeps one pixel instead of vanishing.
            var rect = Snapped(Bounds(quad));
            // The texture rectangle has no size, so all four corners read the same white texel and
            // the quad shows its corner colours alone.
            _batch.Use(_page.Texture, settings);
            Emit(snap ? Moved(quad, new Rect(rect.Min, Vector2.Max(rect.Size, Vector2.One))) : quad, new(_page.White, default));
        }
    }

    private void PaintSprite(in Quad quad, Sprite sprite, in QuadBatch.Settings settings, bool snap)
    {
        var raster = pictures.Get(sprite, snap ? quad.PixelSize : Stepped(quad.PixelSize), quad.IsGreyed);
        var rect = Bounds(quad);
        // A quad that spans less or more than the whole picture is one piece of it, and its edges
        // are rounded so that it meets the pieces beside it.
        if (quad.C.Uv - quad.A.Uv != Vector2.One)
        {
            rect = Snapped(rect);
        }
        else if (Vector2.LessThanAll(Vector2.Abs(raster.Size - rect.Size), Vector2.One))
        {
            // A whole picture within a pixel of its raster takes the raster's size around the same
            // centre, so that texels fall on pixels. At 40.4 wide with a raster of 40 it is drawn
            // 40 wide instead of being resampled.
            rect = new Rect(Round(rect.Center - (raster.Size / 2)), raster.Size);
        }

        Emit(snap ? Moved(quad, rect) : quad, raster, settings);
    }

    private void PaintGlyph(in Quad quad, Glyph glyph, in QuadBatch.Settings settings, bool snap)
    {
        var origin = quad.A.Position;
        var phase = 0;
        if (snap)
        {
            // Splits x into a whole pixel and a fraction counted in phases. Were there four
            // phases, 10.3 would give 41 steps, so pixel 10 and phase 1, while 10.9 would give 44,
            // so pixel 11 and phase 0.
            var steps = MathF.Round(origin.X * PictureCache.GlyphPhases);
            origin = new Vector3(MathF.Floor(steps / PictureCache.GlyphPhases), Round(origin.AsVector2()).Y, 0);
            // Has to follow the line above, as it measures from the origin already moved to a
            // whole pixel.
            phase = (int)(steps - (origin.X * PictureCache.GlyphPhases));
        }

        var raster = pictures.Get(glyph, quad.PixelSize.Y, phase);
        var right = (quad.D.Position - quad.A.Position) / raster.Size.Y;
        var up = (quad.B.Position - quad.A.Position) / raster.Size.Y;
        // When the raster is this close to the wanted size, a step of exactly one pixel per texel
        // keeps the glyph sharp.
        if (snap && Vector2.Distance(quad.PixelSize, raster.Size) < 0.25f)
        {
            (right, up) = (Vector3.UnitX, Vector3.UnitY);
        }

        // The quad shrinks to the part of the glyph that holds ink, offset from its origin,
        // because the raster's texture rectangle is laid over just that part.
        var ink = raster.Ink;
        Emit(Moved(quad, origin + (right * ink.X) + (up * ink.Y), right * ink.Width, up * ink.Height), raster, settings);
    }

    private QuadBatch.Settings OnScreen(Blend blend, Rect? clip) =>
        new(_screenProjection, blend, Scissor: clip is null ? null : ScissorFor(clip.Value));

    private void Emit(in Quad quad, Raster raster, in QuadBatch.Settings settings)
    {
        _page = raster.Page;
        _batch.Use(_page.Texture, settings);
        Emit(quad, raster.Uv);
    }

    private void Emit(in Quad quad, Rect uv)
    {
        foreach (var corner in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.D])
        {
            // The corner's v goes up and the texture's goes down, so a corner with v 1 reads the
            // top row of the rectangle.
            var texel = uv.Min + (uv.Size * new Vector2(corner.Uv.X, 1 - corner.Uv.Y));
            _batch.Add(corner.Position, texel, corner.Color.Premultiplied(quad.IsGreyed).Pack());
        }
    }
}
