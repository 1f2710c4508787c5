/*
 * Checks the binary form of a drive record by writing one and reading it back, and by giving the
 * reader bytes that are empty, foreign or cut short, for which it must return null.
 */
using System.Text;
using Brisko.Game.Arenas;

namespace Brisko.Game.Tests.Arenas;

public sealed class DriveRecordBinaryTests
{
    [Fact]
    public void A_drive_reads_back_whole_from_its_bytes()
    {
        var record = new PlayerDriveDataArena
        {
            Cc = "FI", N = "Aino", D = "2026-03-14T12:00:00.0000000+00:00", R = 120, X = true, Id = "abc", C = 3,
            M = 2, Ml = 10, W = 1, Wl = 7, E = 4, El = 3, S = 2, Sk = 5,
            Dp = [new() { G = true, X = 12000, Y = 600, A = -150, T = 0 }, new() { B = true, N = true, X = -3, Y = 41, A = 2200, T = 1000 }],
        };
        // P holds the index of the last point, 1 for these two.
        record.P = record.Dp.Count - 1;

        var read = DriveRecordBinary.TryRead(DriveRecordBinary.Write(record));

        Assert.NotNull(read);
        // Comparing both as JSON covers the points too, whatever equality the record type itself
        // has.
        Assert.Equal(DriveRecordCodec.ToJson(record), DriveRecordCodec.ToJson(read));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"cc\":\"FI\",\"dp\":[]}")]
    public void Bytes_that_hold_no_drive_read_as_none(string text)
    {
        Assert.Null(DriveRecordBinary.TryRead(Encoding.UTF8.GetBytes(text)));
    }

    [Fact]
    public void A_cut_off_drive_reads_as_none()
    {
        var bytes = DriveRecordBinary.Write(new PlayerDriveDataArena { Dp = [new() { X = 1 }] });

        Assert.Null(DriveRecordBinary.TryRead(bytes[..(bytes.Length / 2)]));
    }
}
