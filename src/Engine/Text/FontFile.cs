/*
 * Finds its way through the raw bytes of a font by offsets, reading each number on demand. The
 * constructor indexes the tables by tag and picks a character map; the lookups and the other font
 * readers then start from Table and add fixed offsets. A tag that the font lacks throws.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine;

/// <summary>Reads what labels need of a TrueType file: the character map, advances and where each outline starts.</summary>
internal sealed class FontFile
{
    private readonly byte[] _bytes;
    private readonly Dictionary<string, int> _tables = [];
    private readonly int _characterMap;

    public FontFile(byte[] bytes)
    {
        _bytes = bytes;
        for (var i = 0; i < U16(4); i++) _tables[Encoding.ASCII.GetString(bytes, 12 + 16 * i, 4)] = I32(20 + 16 * i);
        UnitsPerEm = U16(Table("head") + 18);

        const int SegmentedFormat = 4;
        var maps = Table("cmap");
        // Offsets in the map's directory count from the start of the table. A font without a map
        // of this format throws here.
        _characterMap = Enumerable.Range(0, U16(maps + 2)).Select(i => maps + I32(maps + 8 + 8 * i))
            .First(map => U16(map) == SegmentedFormat);
    }

    public float UnitsPerEm { get; }

    public int Table(string tag) => _tables[tag];
    public byte U8(int at) => _bytes[at];
    public int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_bytes.AsSpan(at));
    public int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(_bytes.AsSpan(at));
    public int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(_bytes.AsSpan(at));

    /// <summary>The glyph of a character; 0, the "missing" box, when the font has none.</summary>
    public int GlyphOf(char character)
    {
        var stride = U16(_characterMap + 6);
        var ends = _characterMap + 14;
        for (var end = ends; end < ends + stride; end += 2)
        {
            if (U16(end) < character) continue;
            // Four parallel arrays, one stride apart; the extra 2 skips a padding word after the
            // ends.
            int start = end + stride + 2, delta = start + stride, range = delta + stride;
            if (U16(start) > character) return 0;
            // The sum wraps at 16 bits, which lets a delta act as negative: 65 + 65504 = 65569
            // becomes 33.
            if (U16(range) == 0) return (character + U16(delta)) & 0xFFFF;
            var glyph = U16(range + U16(range) + 2 * (character - U16(start)));
            return glyph == 0 ? 0 : (glyph + U16(delta)) & 0xFFFF;
        }
        return 0;
    }

    /// <summary>
    /// Glyphs past the last full record share its advance: with 3 records, glyph 10 uses record 2.
    /// </summary>
    public int AdvanceOf(int glyph) => U16(Table("hmtx") + 4 * Math.Min(glyph, U16(Table("hhea") + 34) - 1));

    /// <summary>Where a glyph's outline starts, or null for a blank.</summary>
    public int? OutlineOf(int glyph) => Location(glyph) == Location(glyph + 1) ? null : Table("glyf") + Location(glyph);

    /// <summary>
    /// The short form stores half the offset, hence the doubling.
    /// </summary>
    private int Location(int glyph) =>
        I16(Table("head") + 50) == 0 ? 2 * U16(Table("loca") + 2 * glyph) : I32(Table("loca") + 4 * glyph);
}
