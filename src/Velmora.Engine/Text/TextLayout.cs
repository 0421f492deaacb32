using System.Runtime.InteropServices;
using Velmora.Engine.Graphics;

namespace Velmora.Engine.Text;

/// <summary>
/// Sets rich text in a box. Keep one for each text shown: it reuses its buffers, and does nothing when asked for what
/// it already holds.
/// </summary>
public sealed class TextLayout
{
    // A box sized from a measurement must hold the text whatever rounding the layout added on the way.
    private const float Slack = 0.05f;
    private const float ShrinkStep = 0.95f;

    private readonly RichText _reader = new();
    private readonly List<PlacedGlyph> _source = [];
    private readonly List<Line> _lines = [];
    private readonly List<PlacedGlyph> _placed = [];
    private (string? Text, TextStyle Style) _read;
    private (string? Text, TextStyle Style, Rect Box) _arranged;
    private bool _hasSplitWord;

    /// <summary>The characters of the last arrangement, spaces included.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_placed);

    /// <summary>The room that the arranged text takes.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Below 1 when the text had to shrink.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>True when the text is larger than its box even at its smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The room the text wants at full size. The last arrangement is left as it is.</summary>
    public Vector2 Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        Read(text, style);
        return BreakLines(style.Wrap ? maxWidth : float.PositiveInfinity);
    }

    /// <summary>
    /// Places the glyphs in the box's coordinates and tells whether anything changed. A box of no size is a point to
    /// align to, for text that neither wraps nor shrinks.
    /// </summary>
    public bool Arrange(string text, TextStyle style, Rect box)
    {
        if (_arranged == (text, style, box))
        {
            return false;
        }

        _arranged = (text, style, box);
        Read(text, style);
        Fit(style, box.Size);
        if (style is { Wrap: true, Align: TextAlign.Center } && LineCount > 1 && !_hasSplitWord)
        {
            EvenOutLines();
        }

        Place(style, box);
        return true;
    }

    /// <param name="tint">Multiplies every colour, those that tags gave included.</param>
    /// <param name="count">How many of the first characters to draw.</param>
    public void Draw(QuadList quads, Color color, Vector2 offset = default, Color? tint = null, int count = int.MaxValue)
    {
        foreach (var glyph in Glyphs[..Math.Clamp(count, 0, Glyphs.Length)])
        {
            if (glyph.Character != ' ')
            {
                var shape = new Glyph(glyph.Font.FilePath, glyph.Character);
                quads.AddGlyph(shape, glyph.Position + offset, glyph.Size, glyph.ColorIn(color) * (tint ?? Color.White));
            }
        }
    }

    private void Read(string text, TextStyle style)
    {
        if (_read != (text, style))
        {
            _read = (text, style);
            _reader.Read(text, style, _source);
        }
    }

    private void Fit(TextStyle style, Vector2 room)
    {
        var smallest = style.MinSize > 0 ? Math.Min(style.MinSize, style.Size) : style.Size;

        // Whole sizes only: the renderer keeps a set of glyph pictures for each size it meets.
        for (var size = style.Size; ; size = Math.Max(smallest, MathF.Floor(size * ShrinkStep)))
        {
            Scale = size / style.Size;
            Size = BreakLines(style.Wrap ? room.X / Scale : float.PositiveInfinity) * Scale;
            Overflows = Size.X > room.X + Slack || Size.Y > room.Y + Slack;
            if (size <= smallest || !(Overflows || _hasSplitWord))
            {
                LineCount = _lines.Count;
                return;
            }
        }
    }

    // Narrows the text for as long as that takes no further line, so that no word is left alone under a full one.
    private void EvenOutLines()
    {
        var width = Size.X / Scale;
        while (BreakLines(width - 1).X is var narrower && narrower < width && _lines.Count == LineCount && !_hasSplitWord)
        {
            width = narrower;
        }

        Size = BreakLines(width) * Scale;
    }

    private Vector2 BreakLines(float maxWidth)
    {
        _lines.Clear();
        _hasSplitWord = false;
        var size = Vector2.Zero;
        for (var start = 0; start < _source.Count;)
        {
            var line = MeasureLine(start, EndOfLine(start, maxWidth));
            _lines.Add(line);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Height);
            start = line.End;
        }

        return size;
    }

    private int EndOfLine(int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < _source.Count; i++)
        {
            var character = _source[i].Character;
            width += _source[i].Advance;
            if (character == '\n')
            {
                return i + 1;
            }

            if (character != ' ' && width > maxWidth + Slack && i > start)
            {
                _hasSplitWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }

            if (character == ' ' || (character == '-' && i > start && char.IsLetter(_source[i - 1].Character)))
            {
                lastBreak = i + 1;
            }
        }

        return _source.Count;
    }

    // Spaces at the end of a line hang outside it.
    private Line MeasureLine(int start, int end)
    {
        var (pen, width, ascent, height) = (0f, 0f, 0f, 0f);
        foreach (var glyph in CollectionsMarshal.AsSpan(_source)[start..end])
        {
            pen += glyph.Advance;
            width = glyph.Character is ' ' or '\n' ? width : pen;
            ascent = Math.Max(ascent, glyph.Font.Ascent * glyph.Size);
            height = Math.Max(height, glyph.Font.LineHeight * glyph.Size);
        }

        return new Line(start, end, width, ascent, height);
    }

    private void Place(TextStyle style, Rect box)
    {
        var across = style.Align switch { TextAlign.Left => 0, TextAlign.Center => 0.5f, _ => 1 };
        var down = style.VerticalAlign switch { VerticalAlign.Top => 0, VerticalAlign.Middle => 0.5f, _ => 1 };
        var top = box.Top - ((box.Height - Size.Y) * down);
        _placed.Clear();
        foreach (var line in _lines)
        {
            var pen = new Vector2(box.X + ((box.Width - (line.Width * Scale)) * across), top - (line.Ascent * Scale));
            foreach (var glyph in CollectionsMarshal.AsSpan(_source)[line.Start..line.End])
            {
                if (glyph.Character != '\n')
                {
                    _placed.Add(glyph with { Position = pen, Size = glyph.Size * Scale, Advance = glyph.Advance * Scale });
                    pen.X += glyph.Advance * Scale;
                }
            }

            top -= line.Height * Scale;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Ascent, float Height);
}
