using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Velmora.Desktop.Rendering;

/// <summary>A picture or glyph at one size, stored in the atlas.</summary>
/// <param name="Size">The pixels of the whole picture, or of the em.</param>
/// <param name="Ink">Where a glyph's pixels lie, in pixels from its origin with y up.</param>
internal sealed record Raster(AtlasPage Page, Rect Uv, Vector2 Size, Rect Ink);

/// <summary>
/// Rasterises pictures and glyphs at the size they are drawn, so that they are sharp. While a size keeps changing, in a
/// tween or a zoom, the nearest raster at hand is stretched instead; the exact one follows when the size has settled.
/// </summary>
internal sealed class PictureCache(GraphicsDevice device, Rasterizer rasterizer) : IDisposable
{
    /// <summary>Glyphs are placed to a third of a pixel, which keeps small text evenly spaced.</summary>
    public const int GlyphPhases = 3;

    private const int MostPages = 2;
    private const int LargestSide = 1024;
    private const int FramesToSettle = 3;
    private const float MostStretch = 1.5f;

    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(3);

    private readonly List<AtlasPage> _pages = [new(device)];
    private readonly Dictionary<Source, List<Raster>> _rasters = [];
    private readonly Dictionary<string, Color?> _middles = [];
    private Dictionary<(Source, Vector2), int> _wanted = [];
    private Dictionary<(Source, Vector2), int> _wantedBefore = [];
    private AtlasPage? _spare;
    private TimeSpan _spent;
    private bool _isExact;

    public long Changes { get; private set; }

    public AtlasPage NewestPage => _pages[^1];

    /// <param name="exact">Whether to rasterise everything at once, however long it takes: for a still picture.</param>
    public void BeginFrame(bool exact)
    {
        (_wanted, _wantedBefore, _spent, _isExact) = (_wantedBefore, _wanted, TimeSpan.Zero, exact);
        _wanted.Clear();
        while (_pages.Count > MostPages)
        {
            DropOldestPage();
        }
    }

    public Raster Get(Sprite sprite, Vector2 size, bool greyed) =>
        Get(new Source(sprite.FilePath, IsGreyed: greyed), Vector2.Clamp(Vector2.Round(size), Vector2.One, new(LargestSide)));

    public Raster Get(Glyph glyph, float size, int phase) =>
        Get(new Source(glyph.FontPath, glyph.CodePoint, phase), new(Math.Clamp(MathF.Round(size * 4) / 4, 1, LargestSide / 2)));

    /// <summary>The colour inside a nine-slice picture's border, if it is solid and the same all over.</summary>
    public Color? PlainMiddleOf(Sprite sprite) => _middles.TryGetValue(sprite.FilePath, out var color)
        ? color
        : _middles[sprite.FilePath] = rasterizer.FindPlainMiddle(sprite);

    public void Dispose()
    {
        _pages.ForEach(page => page.Dispose());
        _spare?.Dispose();
    }

    private static Raster? Nearest(List<Raster> rasters, Vector2 size)
    {
        Raster? nearest = null;
        var least = float.MaxValue;
        foreach (var raster in rasters)
        {
            // Shrinking a raster looks better than stretching one.
            var excess = raster.Size - size;
            var misfit = Vector2.Sum(Vector2.Max(excess, -3 * excess));
            if (misfit < least)
            {
                (nearest, least) = (raster, misfit);
            }
        }

        return nearest;
    }

    private Raster Get(Source source, Vector2 size)
    {
        var rasters = CollectionsMarshal.GetValueRefOrAddDefault(_rasters, source, out _) ??= [];
        if (Nearest(rasters, size) is { } nearest && (nearest.Size == size || MakesDo(source, nearest, size)))
        {
            return nearest;
        }

        Changes++;
        rasters.Add(Rasterize(source, size));
        return rasters[^1];
    }

    private bool MakesDo(Source source, Raster nearest, Vector2 size)
    {
        var framesWanted = _wanted[(source, size)] = _wantedBefore.GetValueOrDefault((source, size)) + 1;
        var isBlurred = Vector2.GreaterThanAny(size, nearest.Size * MostStretch);
        return !_isExact && !isBlurred && (_spent > FrameBudget || framesWanted < FramesToSettle);
    }

    private Raster Rasterize(Source source, Vector2 size)
    {
        var started = TimeProvider.System.GetTimestamp();
        var origin = Vector2.Zero;
        using var bitmap = source.CodePoint is { } codePoint
            ? rasterizer.DrawGlyph(new Glyph(source.Path, codePoint), size.Y, (float)source.Phase / GlyphPhases, out origin)
            : rasterizer.DrawPicture(source.Path, (int)size.X, (int)size.Y, source.IsGreyed);

        // The upload is not counted: a frame's first waits for the device to draw the world, and would use up the budget alone.
        _spent += TimeProvider.System.GetElapsedTime(started);
        var uv = Store(bitmap);
        return new Raster(NewestPage, uv, size, new Rect(-origin.X, origin.Y - bitmap.Height, bitmap.Width, bitmap.Height));
    }

    private Rect Store(SKBitmap bitmap)
    {
        if (NewestPage.TryAdd(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height) is { } uv)
        {
            return uv;
        }

        _pages.Add(_spare ?? new AtlasPage(device));
        _spare = null;
        return NewestPage.TryAdd(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height)!.Value;
    }

    // The page is kept for the next that is needed: the memory of one that is freed seldom goes back to the system.
    private void DropOldestPage()
    {
        var page = _pages[0];
        page.Clear();
        _spare?.Dispose();
        _spare = page;
        _pages.RemoveAt(0);
        foreach (var rasters in _rasters.Values)
        {
            rasters.RemoveAll(raster => raster.Page == page);
        }
    }

    private readonly record struct Source(string Path, int? CodePoint = null, int Phase = 0, bool IsGreyed = false);
}
