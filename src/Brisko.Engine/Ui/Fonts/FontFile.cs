using System.Buffers.Binary;

namespace Brisko.Engine.Ui.Fonts;

/// <summary>
/// The metrics of a TrueType file: which code points it has and how far each advances. It reads no outlines; the
/// host draws glyphs from the same bytes. Sizes follow the usual rasterisers: a font of size s is s pixels from the
/// ascender to the descender.
/// </summary>
public sealed class FontFile
{
    private readonly Dictionary<int, ushort> glyphs;
    private readonly ushort[] advances;

    /// <exception cref="InvalidDataException">The bytes are not a TrueType font that this reader understands.</exception>
    public FontFile(byte[] bytes)
    {
        try
        {
            Bytes = bytes;
            (UnitsPerEm, Ascender, Descender, LineGap, CapHeight, advances, glyphs) = Read(bytes);
        }
        catch (Exception exception) when (exception is ArgumentOutOfRangeException or IndexOutOfRangeException or ArgumentException)
        {
            throw new InvalidDataException("The font file is cut short or damaged.", exception);
        }
    }

    private static (int, int, int, int, float, ushort[], Dictionary<int, ushort>) Read(byte[] bytes)
    {
        var tables = ReadTableDirectory(bytes);
        var head = Table(bytes, tables, "head");
        var hhea = Table(bytes, tables, "hhea");
        int ascender = I16(hhea, 4);
        if (ascender - I16(hhea, 6) <= 0)
            throw new InvalidDataException("The font has no height.");
        var advances = ReadAdvances(Table(bytes, tables, "hmtx"), U16(hhea, 34), U16(Table(bytes, tables, "maxp"), 4));
        var glyphs = CharacterMap.Read(Table(bytes, tables, "cmap"));
        float cap = tables.ContainsKey("OS/2") ? ReadCapHeight(Table(bytes, tables, "OS/2")) : 0;
        return (U16(head, 18), ascender, I16(hhea, 6), I16(hhea, 8), cap, advances, glyphs);
    }

    /// <summary>The whole file, for the host's rasteriser.</summary>
    public byte[] Bytes { get; }

    public int UnitsPerEm { get; }

    /// <summary>In font units, above the baseline.</summary>
    public int Ascender { get; }

    /// <summary>In font units; negative, below the baseline.</summary>
    public int Descender { get; }

    public int LineGap { get; }

    /// <summary>The height of flat capitals, in font units; 0 when the file does not say.</summary>
    public float CapHeight { get; }

    /// <summary>Every code point that has a glyph.</summary>
    public IEnumerable<int> CodePoints => glyphs.Keys;

    /// <summary>Pixels per font unit at a size.</summary>
    public float Scale(float size) => size / (Ascender - Descender);

    public bool Has(int codePoint) => glyphs.ContainsKey(codePoint);

    /// <summary>The advance in font units; glyph 0 (the file's "missing" box) for an unknown code point.</summary>
    public int Advance(int codePoint)
    {
        int glyph = glyphs.GetValueOrDefault(codePoint);
        return advances[Math.Min(glyph, advances.Length - 1)];
    }

    private static Dictionary<string, ReadOnlyMemory<byte>> ReadTableDirectory(byte[] bytes)
    {
        uint version = BinaryPrimitives.ReadUInt32BigEndian(bytes);
        if (version != 0x00010000 && version != 0x74727565)
            throw new InvalidDataException("Not a TrueType font.");
        int count = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(4));
        var tables = new Dictionary<string, ReadOnlyMemory<byte>>();
        for (int i = 0; i < count; i++)
        {
            var record = bytes.AsSpan(12 + 16 * i, 16);
            string tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset < 0 || length < 0 || offset + length > bytes.Length)
                throw new InvalidDataException($"The font's {tag} table lies outside the file.");
            tables[tag] = bytes.AsMemory(offset, length);
        }
        return tables;
    }

    private static ReadOnlySpan<byte> Table(byte[] bytes, Dictionary<string, ReadOnlyMemory<byte>> tables, string tag) =>
        tables.TryGetValue(tag, out var table) ? table.Span : throw new InvalidDataException($"The font has no {tag} table.");

    private static ushort[] ReadAdvances(ReadOnlySpan<byte> hmtx, int metrics, int glyphCount)
    {
        // Glyphs past the last full metric share its advance (monospaced tails).
        if (metrics == 0)
            throw new InvalidDataException("The font has no advance widths.");
        var result = new ushort[Math.Max(metrics, glyphCount)];
        for (int i = 0; i < result.Length; i++)
            result[i] = i < metrics ? U16(hmtx, 4 * i) : result[metrics - 1];
        return result;
    }

    private static float ReadCapHeight(ReadOnlySpan<byte> os2) => U16(os2, 0) >= 2 && os2.Length >= 90 ? I16(os2, 88) : 0;

    internal static ushort U16(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt16BigEndian(data[offset..]);

    internal static short I16(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadInt16BigEndian(data[offset..]);

    internal static uint U32(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt32BigEndian(data[offset..]);
}
