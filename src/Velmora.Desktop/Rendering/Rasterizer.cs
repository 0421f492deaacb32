using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Desktop.Rendering;

/// <summary>Turns SVG files and font glyphs into premultiplied RGBA pixels, top row first.</summary>
public sealed class Rasterizer
{
    private readonly ConcurrentDictionary<string, SKPicture?> _pictures = [];
    private readonly Dictionary<string, SKFont> _fonts = [];
    private readonly System.Threading.Lock _parser = new();

    /// <summary>Parses the folder's pictures in the background, so that no screen stutters when it first opens.</summary>
    public void Preload(string folder) =>
        Task.Run(() =>
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            {
                Load(path);
            }
        });

    /// <summary>The picture stretched to exactly this size; blank if its file cannot be read.</summary>
    internal SKBitmap DrawPicture(string path, int width, int height, bool greyed = false)
    {
        var bitmap = Blank(width, height);
        if (Load(Path.GetFullPath(path)) is { } picture)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        for (var pixels = bitmap.GetPixelSpan(); greyed && !pixels.IsEmpty; pixels = pixels[4..])
        {
            pixels[..3].Fill((byte)Shades.Luminance(pixels[0], pixels[1], pixels[2]));
        }

        return bitmap;
    }

    internal Color? FindPlainMiddle(Sprite sprite)
    {
        var border = sprite.Border;
        using var bitmap = DrawPicture(sprite.FilePath, (int)sprite.Size.X, (int)sprite.Size.Y);
        var colors =
            from x in Enumerable.Range((int)border.Left, (int)(bitmap.Width - border.Horizontal))
            from y in Enumerable.Range((int)border.Top, (int)(bitmap.Height - border.Vertical))
            select bitmap.GetPixel(x, y);
        return colors.Distinct().Take(2).ToList() is [{ Alpha: byte.MaxValue } only] ? Color.Hex((uint)only & 0xFFFFFF) : null;
    }

    /// <param name="shift">How far right of a whole pixel the glyph starts.</param>
    /// <param name="origin">Where that whole pixel of the baseline lies in the bitmap, from its upper left.</param>
    internal SKBitmap DrawGlyph(Glyph glyph, float size, float shift, out Vector2 origin)
    {
        if (!_fonts.TryGetValue(glyph.FontPath, out var font))
        {
            var typeface = SKTypeface.FromFile(glyph.FontPath);
            _fonts[glyph.FontPath] = font = new SKFont(typeface) { Subpixel = true, Hinting = SKFontHinting.Slight };
        }

        font.Size = size;
        var text = char.ConvertFromUtf32(glyph.CodePoint);
        font.MeasureText(text, out var ink);
        origin = new Vector2(1 - MathF.Floor(ink.Left), 1 - MathF.Floor(ink.Top));
        var bitmap = Blank((int)ink.Width + 4, (int)ink.Height + 3);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(text, origin.X + shift, origin.Y, SKTextAlign.Left, font, paint);
        return bitmap;
    }

    private static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private static SKPicture? Parse(string path)
    {
        try
        {
            using var svg = new SKSvg();
            var picture = svg.Load(path) ?? throw new InvalidDataException("It is empty.");

            // A recording of our own outlives the document, which is many times its size.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
        catch (Exception error)
        {
            Log.Error($"The picture {path} cannot be drawn: {error.Message}");
            return null;
        }
    }

    private SKPicture? Load(string path)
    {
        if (_pictures.TryGetValue(path, out var picture))
        {
            return picture;
        }

        lock (_parser)
        {
            return _pictures.GetOrAdd(path, Parse);
        }
    }
}
