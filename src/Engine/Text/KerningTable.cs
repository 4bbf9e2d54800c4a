/*
 * Collects the usable pair tables once, in the constructor, and searches them in order for each
 * pair. A table first has to cover the left glyph; it then gives the adjustment by glyph classes
 * or from a list of single pairs. The first table with an answer decides, and a pair found nowhere
 * gives 0.
 */
namespace Engine;

/// <summary>Looks up how much closer two glyphs stand, in the pair adjustments of a font's positioning table.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2, ExtensionLookup = 9, FirstAdvanceOnly = 4;

    private readonly FontFile _font;
    private readonly List<int> _pairTables = [];

    public KerningTable(FontFile font)
    {
        _font = font;
        var lookups = font.Table("GPOS") + font.U16(font.Table("GPOS") + 8);
        for (var i = 0; i < font.U16(lookups); i++)
        {
            var lookup = lookups + font.U16(lookups + 2 + 2 * i);
            for (var j = 0; j < font.U16(lookup + 4); j++)
            {
                var (kind, table) = (font.U16(lookup), lookup + font.U16(lookup + 6 + 2 * j));
                // An extension wraps a table of another kind, whose wide offset counts from the
                // wrapper itself.
                if (kind == ExtensionLookup) (kind, table) = (font.U16(table + 2), table + font.I32(table + 4));
                // With just the first advance stored, each adjustment is a single 16-bit number;
                // the record sizes in Between depend on that.
                if (kind == PairLookup && font.U16(table + 4) == FirstAdvanceOnly && font.U16(table + 6) == 0)
                    _pairTables.Add(table);
            }
        }
    }

    /// <summary>The change to the first glyph's advance, in font units.</summary>
    public int Between(int first, int second)
    {
        foreach (var table in _pairTables)
        {
            if (CoverageIndex(table + _font.U16(table + 2), first) is not { } index) continue;
            if (_font.U16(table) == 2)
            {
                int row = ClassOf(table + _font.U16(table + 8), first), column = ClassOf(table + _font.U16(table + 10), second);
                // The matrix is stored row by row: with 5 columns, row 2 and column 3 is entry 13,
                // 26 bytes in. A 0 found here also ends the search.
                return _font.I16(table + 16 + 2 * (row * _font.U16(table + 14) + column));
            }
            if (Find(table + _font.U16(table + 10 + 2 * index), 4, second, isRange: false) is { } pair)
                return _font.I16(pair + 2);
        }
        return 0;
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        // The glyph's place in the list: a record at coverage + 8 gives index 2. A null from Find
        // stays null through the arithmetic.
        if (_font.U16(coverage) == 1) return (Find(coverage + 2, 2, glyph, isRange: false) - coverage - 4) / 2;
        return Find(coverage + 2, 6, glyph, isRange: true) is { } range ? _font.U16(range + 4) + glyph - _font.U16(range) : null;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (_font.U16(classes) == 2) return Find(classes + 2, 6, glyph, isRange: true) is { } range ? _font.U16(range + 4) : 0;
        var index = glyph - _font.U16(classes + 2);
        // A glyph outside the listed run belongs to class 0.
        return index >= 0 && index < _font.U16(classes + 4) ? _font.U16(classes + 6 + 2 * index) : 0;
    }

    // A counted list of records, each of which starts with a glyph or with a first and a last glyph.
    private int? Find(int list, int recordSize, int glyph, bool isRange)
    {
        var end = list + 2 + recordSize * _font.U16(list);
        for (var record = list + 2; record < end; record += recordSize)
        {
            /// <summary>
            /// Without ranges both bounds are the same word, so this tests for equality.
            /// </summary>
            if (glyph >= _font.U16(record) && glyph <= _font.U16(isRange ? record + 2 : record)) return record;
        }
        return null;
    }
}
