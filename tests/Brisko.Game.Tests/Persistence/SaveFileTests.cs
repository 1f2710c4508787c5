/*
 * Checks the save format from its bytes up to the values in it. Tables and records are written as
 * NRBF and read back, by the platform's decoder or by NrbfReading. SaveValues turns single values
 * and arrays into text and back, and the table helpers fit stored arrays to the sizes the caller
 * asks for. What cannot be read must end in a SaveFormatException.
 */
using System.Formats.Nrbf;
using Brisko.Game.Persistence;

namespace Brisko.Game.Tests.Persistence;

public class SaveFileTests
{
    [Fact]
    public void A_conforming_reader_reads_what_the_writer_writes()
    {
        // NRBF puts a string's UTF-8 byte count before it, seven bits to a byte, so 300 needs two
        // bytes. "Pää ✓" has 5 characters but 9 bytes, which catches a writer that counts
        // characters.
        string longText = new('x', 300);
        var table = new List<KeyValuePair<string, string>> { new("coins", "2000"), new("name", "Pää ✓"), new("empty", ""), new("long", longText) };

        // Decoding with the platform's own reader shows mistakes that the game's writer and reader
        // might share.
        var root = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(SaveFileFormat.Write(table)));

        // Keys and values are parallel arrays, matched by position, so their order counts as well.
        Assert.Equal(new string?[] { "coins", "name", "empty", "long" }, ((SZArrayRecord<string>)root.GetArrayRecord("Keys")!).GetArray().AsEnumerable());
        Assert.Equal(new string?[] { "2000", "Pää ✓", "", longText }, ((SZArrayRecord<string>)root.GetArrayRecord("Values")!).GetArray().AsEnumerable());
    }

    [Fact]
    public void Nested_records_and_primitive_arrays_read_back_by_member_name()
    {
        var bytes = NrbfWriter.Write(new NrbfObject("Some.Library.Record",
            ("n", 7), ("f", 1.5f), ("b", true), ("ints", new[] { 0, -2 }), ("flags", new[] { true, false }),
            ("parts", new[] { new NrbfObject("Part", ("level", 3)), new NrbfObject("Part", ("level", 4)) })));

        var root = NrbfReading.ReadRoot(bytes);

        Assert.Equal(7, NrbfReading.Int(root, "n"));
        Assert.Equal(1.5f, NrbfReading.Float(root, "f"));
        Assert.Equal([0, -2], NrbfReading.Array<int>(root, "ints")!);
        Assert.Equal([true, false], NrbfReading.Array<bool>(root, "flags")!);
        Assert.Equal([3, 4], NrbfReading.Records(root, "parts")!.Select(part => NrbfReading.Int(part, "level")));
    }

    [Fact]
    public void Typed_arrays_of_records_read_like_arrays_of_objects()
    {
        var bytes = NrbfWriter.Write(new NrbfObject("CarData",
            ("partList", new NrbfClassArray("CarPartData", [new NrbfObject("CarPartData", ("selectedPart", 2)), null]))));

        var parts = NrbfReading.Records(NrbfReading.ReadRoot(bytes), "partList")!;

        // The null entry is left out of the records, so a position in the result need not be the
        // position in the file.
        Assert.Equal(2, NrbfReading.Int(Assert.Single(parts), "selectedPart"));
    }

    [Theory]
    [InlineData(2.1234567f, "2.123457")]
    [InlineData(-1f, "-1")]
    [InlineData(0.00001f, "1E-05")]
    [InlineData(12345678f, "1.234568E+07")]
    public void Floats_are_written_with_seven_digits_whatever_the_culture(float value, string text)
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // Finnish uses a decimal comma; text that followed the culture would read "2,123457".
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("fi-FI");
        try
        {
            // Seven digits do not keep each float exactly: 12345678 is stored as 1.234568E+07,
            // which is 12345680.
            Assert.Equal(text, SaveValues.Stringify(value));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Values_read_back_in_every_encoding()
    {
        Assert.Equal("{\"array\":[0,-2,-2]}", SaveValues.Stringify(new[] { 0, -2, -2 }));
        Assert.Empty(SaveValues.ParseArray<int>(SaveValues.Stringify(Array.Empty<int>())));
        // A decimal comma is accepted when reading, though Stringify writes a point.
        Assert.Equal(0.5f, SaveValues.ParseFloat("0,5"));
        Assert.True(SaveValues.ParseBool(" true "));
        Assert.Equal(new DateTime(2020, 1, 2), SaveValues.ParseDateTime(SaveValues.Stringify(new DateTime(2020, 1, 2))));
        // The empty row in the middle must survive, or the rows after it would move up.
        bool[][] rows = [[true, false], [], [true]];
        Assert.Equal(rows, SaveValues.ParseMultiArray<bool>(SaveValues.Stringify(rows)));
        Assert.Equal(["a", "b\""], SaveValues.ParseArray<string>(SaveValues.Stringify(new[] { "a", "b\"" })));
        // An element type without an encoding is a programming error, so it gets another exception
        // than unreadable text.
        Assert.Throws<NotImplementedException>(() => SaveValues.Stringify(new[] { 1L }));
        Assert.Throws<SaveFormatException>(() => SaveValues.ParseInt("12a"));
        Assert.Throws<SaveFormatException>(() => SaveValues.ParseArray<int>("{\"other\":[]}"));
    }

    [Fact]
    public void Arrays_are_cut_or_padded_and_short_row_tables_refitted()
    {
        var table = new Dictionary<string, string>
        {
            ["short"] = SaveValues.Stringify(Enumerable.Repeat(5, 18).ToArray()),
            ["long"] = SaveValues.Stringify(Enumerable.Range(0, 25).ToArray()),
            ["rows"] = SaveValues.Stringify(new[] { new[] { 9, 9, 9 }, new[] { 8 } }),
        };

        // 18 stored values are padded to 20 with -1, so the slice from 16 shows the last two fives
        // and the two fillers.
        Assert.Equal([5, 5, -1, -1], table.TryGetArray("short", [], 20, -1)[16..]);
        Assert.Equal(Enumerable.Range(0, 20), table.TryGetArray("long", [], 20, -1));
        // The default table sets the shape, three rows of two: [9, 9, 9] loses its last value, [8]
        // gains a 0 and the missing third row is added.
        int[][] refitted = table.TryGetMultiArray("rows", [[0, 0], [0, 0], [0, 0]]);
        Assert.Equal([[9, 9], [8, 0], [0, 0]], refitted);
        // More stored rows than default rows are kept: two stay two although the default has one.
        Assert.Equal(2, table.TryGetMultiArray("rows", [[0]]).Length);
    }

    [Fact]
    public void Duplicate_keys_are_refused()
    {
        // The writer takes a list and lets the repeated key through; it is the reader that refuses
        // it.
        var bytes = SaveFileFormat.Write([new("coins", "1"), new("coins", "2")]);

        Assert.Throws<SaveFormatException>(() => SaveFileFormat.Read(bytes));
    }
}
