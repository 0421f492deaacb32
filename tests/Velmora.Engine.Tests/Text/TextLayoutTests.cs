/*
 * Checks the font's measures and how TextLayout turns a string with tags into placed glyphs. A
 * test calls Arrange with a text, a style and a box, then reads the glyphs, line count or overflow
 * flag from the same layout, which hold the result of the latest call. Some tests first use
 * Measure to build a box of just the right width.
 */
using Velmora.Engine.Graphics;
using Velmora.Engine.Text;

namespace Velmora.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Style = new(40, FontWeight.Regular);
    private static readonly Rect Roomy = new(0, 0, 2000, 500);

    private readonly TextLayout _layout = new();

    [Fact]
    public void FontGivesAdvancesKerningAndAccents()
    {
        var font = Font.Of(FontWeight.Regular);

        Assert.InRange(font.LineHeight, 1.1, 1.25);
        Assert.True(font.Advance('W') > 3 * font.Advance('i'));
        Assert.InRange(font.Kerning('A', 'V'), -0.1, -0.01);
        Assert.InRange(font.Kerning('T', 'o'), -0.2, -0.01);
        Assert.Equal(0, font.Kerning('H', 'H'));
        Assert.All("ñÄß¿×…\u00A0", character => Assert.True(font.Has(character)));
        // Advances are per unit of font size, hence the factor 40; kerning draws A and V closer
        // than their advances add up to.
        Assert.True(_layout.Measure("AV", Style).X < 40 * (font.Advance('A') + font.Advance('V')));
    }

    /// <summary>
    /// Unclosed and stray closing tags vanish too, while unknown names, bad values and unfinished
    /// tags stay as text. Line breaks yield no glyph, and a character the font lacks shows as a
    /// question mark.
    /// </summary>
    [Theory]
    [InlineData("50% <b><size=20>OFF", "50% OFF")]
    [InlineData("a</color></b></size>b", "ab")]
    [InlineData("1 < 2 > 0 <i> <color=mauve> <size=-1> <b", "1 < 2 > 0 <i> <color=mauve> <size=-1> <b")]
    [InlineData("<<b>a\r\n\u4E2D", "<a?")]
    public void OnlyKnownTagsVanish(string text, string shown)
    {
        _layout.Arrange(text, Style, Roomy);

        Assert.Equal(shown, string.Concat(_layout.Glyphs.ToArray().Select(glyph => glyph.Character)));
    }

    /// <summary>
    /// Direction marks are dropped, Arabic separators become a comma and a point, and the narrow
    /// no-break space becomes a space.
    /// </summary>
    [Theory]
    [InlineData("\u061C-1\u066C234\u066B50", "-1,234.50")]
    [InlineData("\u200E\u22121\u202F234,50", "\u22121 234,50")]
    public void NumbersStayReadableInRegionsWhoseSignsTheFontLacks(string text, string shown)
    {
        _layout.Arrange(text, Style, Roomy);

        Assert.Equal(shown, string.Concat(_layout.Glyphs.ToArray().Select(glyph => glyph.Character)));
    }

    [Theory]
    [InlineData(TextAlign.Left, "one")]
    [InlineData(TextAlign.Center, "one one one")]
    public void OnlyCentredLinesAreEvenedOut(TextAlign align, string lastLine)
    {
        var style = Style with { Wrap = true, Align = align };
        // Five words fit this width and the text has six. Filling lines greedily leaves one word
        // for the second; centred text is split three and three.
        var width = _layout.Measure("one one one one one", style).X;

        _layout.Arrange("one one one one one one", style, new Rect(Vector2.Zero, new Vector2(width, 1000)));

        var glyphs = _layout.Glyphs.ToArray();
        Assert.Equal(2, _layout.LineCount);
        Assert.Equal(lastLine, string.Concat(glyphs.Where(g => g.Position.Y == glyphs[^1].Position.Y).Select(g => g.Character)));
    }

    [Fact]
    public void TagsNestAndLastToTheEndWhenUnclosed()
    {
        _layout.Arrange("a<color=green>b<color=#FF000000>c</color>d</color><b>e<size=20>f", Style, Roomy);
        var glyphs = _layout.Glyphs.ToArray();

        // The eight digits are red, green, blue and alpha, so FF000000 is red with alpha 0.
        // Closing it restores the outer green, and null means that no colour tag applies.
        Color?[] colors = [null, Color.Green, Color.Red.WithAlpha(0), Color.Green, null, null];
        Assert.Equal(colors, glyphs.Select(glyph => glyph.Color));
        Assert.Equal((FontWeight.Bold, 20), (glyphs[5].Font.Weight, glyphs[5].Size));
        Assert.Equal(Color.Green.WithAlpha(0.5f), glyphs[1].ColorIn(Color.Black.WithAlpha(0.5f)));
    }

    [Theory]
    [InlineData("mine the ore", "mine the", "mine the|ore")]
    [InlineData("a\n\nb", "a", "a|b")]
    [InlineData("idle-time", "idle-ti", "idle-|time")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("ab", "", "a|b")]
    public void WrapsAtSpacesAndHyphensBeforeSplittingWords(string text, string widest, string lines)
    {
        var width = _layout.Measure(widest, Style).X + 1;
        _layout.Arrange(text, Style with { Wrap = true }, Roomy with { Width = width });

        // A blank line has no glyphs and so forms no row. The space at a break stays on the upper
        // row, hence the trim.
        var rows = _layout.Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y, glyph => glyph.Character);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row).TrimEnd())));
    }

    [Fact]
    public void AlignsInItsBox()
    {
        var box = new Rect(10, 20, 400, 300);
        _layout.Arrange("ore", Style with { Align = TextAlign.Right, VerticalAlign = VerticalAlign.Bottom }, box);
        var last = _layout.Glyphs[^1];

        Assert.Equal(box.Right, last.Position.X + last.Advance, 0.01);
        // Position.Y is the baseline, which lies the descent above the bottom of the box.
        Assert.Equal(box.Y, last.Position.Y - (last.Font.Descent * last.Size), 0.01);
    }

    [Theory]
    [InlineData(false, 10, false)]
    [InlineData(true, 10, false)]
    [InlineData(false, 36, true)]
    public void ShrinksToFitButNotBelowItsSmallestSize(bool wrap, float minSize, bool overflows)
    {
        // With a minimum of 36 the text cannot shrink enough for 180 units and overflows; wrapped,
        // it fits on two lines.
        _layout.Arrange("Schmelzofen bauen", Style with { Wrap = wrap, MinSize = minSize }, new Rect(0, 0, 180, 200));

        Assert.Equal(overflows, _layout.Overflows);
        Assert.Equal(wrap ? 2 : 1, _layout.LineCount);
        Assert.InRange(_layout.Glyphs[0].Size, minSize, 36.01);
    }

    [Fact]
    public void ChangingTextAllocatesNothingOnceWarm()
    {
        (bool, bool) ShowTwice(string text) => (_layout.Arrange(text, Style, Roomy), _layout.Arrange(text, Style, Roomy));
        // Same length and tags as the text measured below, so whatever buffers grow here are large
        // enough for it.
        ShowTwice("<color=#1EBB76FF>$ </color><b>48.21K");

        var before = GC.GetAllocatedBytesForCurrentThread();
        var changes = ShowTwice("<color=#1EBB76FF>$ </color><b>48.22K");

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Arrange returns whether the layout changed: true for the new text, false for its repeat.
        Assert.Equal((true, false), changes);
    }
}
