/*
 * Gathers a font's kerning data once, then answers queries for pairs of glyphs from it. The
 * constructor walks the lookups and keeps, in file order, the subtables that adjust only the first
 * glyph's advance. Between asks them in turn: coverage tells whether a subtable knows the left
 * glyph, and the value then comes from a grid of glyph classes or from a list of right glyphs.
 * Coverage, class ranges and pair lists share one bisection, which relies on their records being
 * sorted.
 */
namespace Velmora.Engine.Text;

/// <summary>The pair adjustments of a font's GPOS table.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly List<FontTable> _subtables = [];

    public KerningTable(FontTable positioning)
    {
        var lookups = positioning.Follow(8);
        for (var i = 0; i < lookups.UInt16(0); i++)
        {
            var lookup = lookups.Follow(2 + (2 * i));
            for (var j = 0; j < lookup.UInt16(4); j++)
            {
                // The type is read again for each subtable because an extension subtable replaces
                // it with the type it wraps, found through a 32-bit offset.
                var (type, subtable) = (lookup.UInt16(0), lookup.Follow(6 + (2 * j)));
                if (type == ExtensionLookup)
                {
                    (type, subtable) = (subtable.UInt16(2), subtable.At(subtable.Int32(4)));
                }

                // Kerning changes the first glyph's advance and nothing else, which also fixes the records' size.
                if (type == PairLookup && subtable.UInt16(4) == AdvanceOnly && subtable.UInt16(6) == 0)
                {
                    _subtables.Add(subtable);
                }
            }
        }
    }

    /// <summary>The adjustment in font units.</summary>
    public int Between(int left, int right)
    {
        foreach (var subtable in _subtables)
        {
            if (CoverageIndex(subtable.Follow(2), left) is not { } index)
            {
                continue;
            }

            if (subtable.UInt16(0) == 2)
            {
                // The grid is stored row by row, one row for each left class. With 5 right
                // classes, left class 2 and right class 3 give cell 13, read at byte 42.
                var cell = (ClassOf(subtable.Follow(8), left) * subtable.UInt16(14)) + ClassOf(subtable.Follow(10), right);
                // Even a zero ends the search here, whereas a pair list that lacks the right glyph
                // lets later subtables answer.
                return subtable.Int16(16 + (2 * cell));
            }

            var pairs = subtable.Follow(10 + (2 * index));
            if (Search(pairs, stride: 4, lastGlyphAt: 0, right) is { } pair)
            {
                return pairs.Int16(4 + (4 * pair));
            }
        }

        return 0;
    }

    private static int? CoverageIndex(FontTable coverage, int glyph)
    {
        if (coverage.UInt16(0) == 1)
        {
            return Search(coverage.At(2), stride: 2, lastGlyphAt: 0, glyph);
        }

        // A range stores the index of its first glyph, so glyph 43 in a range starting at 40 with
        // index 12 gets 15.
        return RangeOf(coverage, glyph) is { } range ? range.UInt16(4) + glyph - range.UInt16(0) : null;
    }

    /// <summary>
    /// A glyph that the table does not list belongs to class 0, which has its own row and column in
    /// the grid.
    /// </summary>
    private static int ClassOf(FontTable classes, int glyph)
    {
        if (classes.UInt16(0) == 1)
        {
            var index = glyph - classes.UInt16(2);
            return index >= 0 && index < classes.UInt16(4) ? classes.UInt16(6 + (2 * index)) : 0;
        }

        return RangeOf(classes, glyph)?.UInt16(4) ?? 0;
    }

    private static FontTable? RangeOf(FontTable table, int glyph) =>
        Search(table.At(2), stride: 6, lastGlyphAt: 2, glyph) is { } index ? table.At(4 + (6 * index)) : null;

    /// <summary>Bisects a counted, sorted list of records, each beginning with a glyph or a range of glyphs.</summary>
    private static int? Search(FontTable list, int stride, int lastGlyphAt, int glyph)
    {
        var (low, high) = (0, list.UInt16(0) - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var record = list.At(2 + (stride * middle));
            if (glyph < record.UInt16(0))
            {
                high = middle - 1;
            }
            else if (glyph > record.UInt16(lastGlyphAt))
            {
                low = middle + 1;
            }
            else
            {
                return middle;
            }
        }

        return null;
    }
}
