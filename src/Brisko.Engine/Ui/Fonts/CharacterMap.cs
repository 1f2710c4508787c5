/*
 * Turns a font's cmap table into a dictionary for FontFile. Read picks one Unicode subtable and
 * hands its slice to the reader for that format, so offsets there count from the subtable's start.
 * Reads past the data throw, which FontFile reports as a damaged font.
 */
namespace Brisko.Engine.Ui.Fonts;

/// <summary>Reads a font's map from code points to glyphs: the full-range table if it has one, else the basic one.</summary>
internal static class CharacterMap
{
    private const int SegmentMapping = 4;
    private const int SegmentedCoverage = 12;

    public static Dictionary<int, ushort> Read(ReadOnlySpan<byte> cmap)
    {
        int count = FontFile.U16(cmap, 2);
        int best = -1, bestFormat = 0;
        for (int i = 0; i < count; i++)
        {
            int platform = FontFile.U16(cmap, 4 + 8 * i), encoding = FontFile.U16(cmap, 6 + 8 * i);
            int offset = (int)FontFile.U32(cmap, 8 + 8 * i);
            bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            int format = FontFile.U16(cmap, offset);
            // Format 12 wins wherever it is listed; between equals the later one wins.
            if (unicode && (format == SegmentedCoverage || (format == SegmentMapping && bestFormat != SegmentedCoverage)))
                (best, bestFormat) = (offset, format);
        }
        if (best < 0)
            throw new InvalidDataException("The font has no Unicode character map.");
        return bestFormat == SegmentedCoverage ? ReadCoverage(cmap[best..]) : ReadSegments(cmap[best..]);
    }

    private static Dictionary<int, ushort> ReadCoverage(ReadOnlySpan<byte> table)
    {
        var map = new Dictionary<int, ushort>();
        uint groups = FontFile.U32(table, 12);
        for (int g = 0; g < groups; g++)
        {
            uint start = FontFile.U32(table, 16 + 12 * g), end = FontFile.U32(table, 20 + 12 * g), glyph = FontFile.U32(table, 24 + 12 * g);
            // The second bound also stops c from wrapping round when end is the largest uint.
            for (uint c = start; c <= end && c <= 0x10FFFF; c++)
                map[(int)c] = (ushort)(glyph + c - start);
        }
        return map;
    }

    private static Dictionary<int, ushort> ReadSegments(ReadOnlySpan<byte> table)
    {
        var map = new Dictionary<int, ushort>();
        int segments = FontFile.U16(table, 6) / 2;
        // The extra 2 skips a padding word: three segments give 14, 22, 28 and 34.
        int ends = 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = FontFile.U16(table, ends + 2 * s), start = FontFile.U16(table, starts + 2 * s);
            int delta = FontFile.I16(table, deltas + 2 * s), range = FontFile.U16(table, ranges + 2 * s);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                // A nonzero range is a byte distance from its own entry, not from the table's
                // start.
                int glyph = range == 0 ? c + delta : FontFile.U16(table, ranges + 2 * s + range + 2 * (c - start));
                if (range != 0 && glyph != 0)
                    glyph += delta;
                // Glyph numbers wrap at 65536, so 40000 plus 30000 gives 4464. Those that come to
                // 0 are left out, so Font.Resolve tries the fallback.
                if ((glyph & 0xFFFF) != 0)
                    map[c] = (ushort)glyph;
            }
        }
        return map;
    }
}
