/*
 * Reads the metrics of a TrueType file and answers width and kerning queries in ems. Of loads a
 * weight at its first request and keeps it in Loaded. The constructor turns the character map into
 * a dictionary; Advance and Kerning go through it from character to glyph number, then to a table
 * value in font units, which they divide by _unitsPerEm.
 */
namespace Velmora.Engine.Text;

/// <summary>
/// Values index Loaded and names complete the font file names, so the numbering must run from zero
/// without gaps.
/// </summary>
public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
}

/// <summary>
/// The measurements of one weight of the typeface, in ems: multiply by the text size. They are read here and not by the
/// renderer, so that text takes the same room with and without a window.
/// </summary>
public sealed class Font
{
    private static readonly Font?[] Loaded = new Font?[Enum.GetValues<FontWeight>().Length];

    private readonly Dictionary<char, int> _glyphs;
    private readonly FontTable _advances;
    private readonly int _lastAdvance;
    private readonly KerningTable _kerning;
    private readonly float _unitsPerEm;

    private Font(FontWeight weight)
    {
        Weight = weight;
        FilePath = Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf");
        var file = File.ReadAllBytes(FilePath);
        var header = FontTable.Find(file, "hhea"u8);
        _unitsPerEm = FontTable.Find(file, "head"u8).UInt16(18);
        Ascent = header.Int16(4) / _unitsPerEm;
        Descent = -header.Int16(6) / _unitsPerEm;
        _lastAdvance = header.UInt16(34) - 1;
        _advances = FontTable.Find(file, "hmtx"u8);
        _glyphs = ReadCharacterMap(FontTable.Find(file, "cmap"u8));
        _kerning = new KerningTable(FontTable.Find(file, "GPOS"u8));
    }

    public FontWeight Weight { get; }

    public string FilePath { get; }

    public float Ascent { get; }

    /// <summary>The depth below the baseline, as a positive number.</summary>
    public float Descent { get; }

    public float LineHeight => Ascent + Descent;

    public static Font Of(FontWeight weight) => Loaded[(int)weight] ??= new Font(weight);

    public bool Has(char character) => GlyphOf(character) != 0;

    /// <summary>
    /// Records are 4 bytes, and glyphs past the last one share its advance: with _lastAdvance 99,
    /// glyph 120 reads at byte 396.
    /// </summary>
    public float Advance(char character) => _advances.UInt16(4 * Math.Min(GlyphOf(character), _lastAdvance)) / _unitsPerEm;

    public float Kerning(char left, char right) => _kerning.Between(GlyphOf(left), GlyphOf(right)) / _unitsPerEm;

    private static Dictionary<char, int> ReadCharacterMap(FontTable maps)
    {
        const int SegmentFormat = 4;
        var map = Enumerable.Range(0, maps.UInt16(2))
            .Select(i => maps.At(maps.Int32(8 + (8 * i))))
            .First(candidate => candidate.UInt16(0) == SegmentFormat);
        var column = map.UInt16(6);
        var glyphs = new Dictionary<char, int>();
        for (var row = 0; row < column; row += 2)
        {
            var (first, last) = (map.UInt16(16 + column + row), map.UInt16(14 + row));
            var delta = map.Int16(16 + (2 * column) + row);
            var list = map.At(16 + (3 * column) + row);
            for (var code = first; code <= last; code++)
            {
                // A zero range offset means the glyph is code plus delta; otherwise the offset,
                // counted from its own position, leads into a glyph list.
                var glyph = list.UInt16(0) == 0 ? code : list.Follow(0).UInt16(2 * (code - first));
                // The cast wraps at 65536, so code 65535 with delta 1 gives 0. A listed 0 means no
                // glyph and must not be shifted.
                glyphs[(char)code] = glyph == 0 ? 0 : (ushort)(glyph + delta);
            }
        }

        return glyphs;
    }

    /// <summary>
    /// Unmapped characters give 0, the missing glyph, so Advance still returns a width for them.
    /// </summary>
    private int GlyphOf(char character) => _glyphs.GetValueOrDefault(character);
}
