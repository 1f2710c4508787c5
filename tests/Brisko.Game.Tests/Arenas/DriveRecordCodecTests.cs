/*
 * Pins the integer form of a recorded drive and its JSON. Packing scales positions by 1000, angles
 * by 100 and times by 10000. It stores X and Y as differences from the point before but leaves
 * angle and time absolute, and unpacking sums the differences again.
 */
using System.Text.Json;
using Brisko.Game.Arenas;

namespace Brisko.Game.Tests.Arenas;

public sealed class DriveRecordCodecTests
{
    [Fact]
    public void Packs_the_first_point_whole_and_later_ones_as_truncated_deltas()
    {
        var packed = DriveRecordCodec.Pack([Point(10.0f, 2.0f, 15.5f, 0.0f), Point(10.1234f, 2.0f, 15.5f, 0.1f), Point(10.1215f, 2.0f, -3.25f, 12.34567f)]);

        Assert.Equal((10000, 2000, 1550, 0), (packed[0].X, packed[0].Y, packed[0].A, packed[0].T));
        // X moves by 0.1234, which is stored as 123, while the angle of 15.5 is stored whole again
        // as 1550.
        Assert.Equal((123, 0, 1550, 1000), (packed[1].X, packed[1].Y, packed[1].A, packed[1].T));
        // −0.0019 truncates toward zero, and the time to whole ten-thousandths.
        Assert.Equal((-1, -325, 123456), (packed[2].X, packed[2].A, packed[2].T));
    }

    [Fact]
    public void Unpacking_rebuilds_the_positions_from_the_running_sums()
    {
        var record = new PlayerDriveDataArena { Dp = DriveRecordCodec.Pack([Point(10.0f, 2.0f, 15.5f, 0), Point(10.1234f, 2.0f, 15.5f, 0.1f)]) };

        var points = DriveRecordCodec.Unpack(record);

        Assert.Equal(10.0f, points[0].X, 4);
        // The stored step is 123, so X returns as 10 + 0.123, and the 0.0004 cut off in packing
        // stays lost.
        Assert.Equal(10.123f, points[1].X, 4);
        Assert.Equal(2.0f, points[1].Y, 4);
        Assert.Equal(15.5f, points[1].A, 4);
        Assert.Equal(0.1f, points[1].T, 4);
    }

    [Fact]
    public void A_record_without_points_unpacks_to_none()
    {
        Assert.Empty(DriveRecordCodec.Unpack(new PlayerDriveDataArena()));
        Assert.Empty(DriveRecordCodec.Unpack(DriveRecordCodec.FromJson("""{"dp":null}""")));
        Assert.Null(PlayerDriveDataArena.TryParse("[1,"));
    }

    [Fact]
    public void Json_keeps_the_stored_member_order_and_reads_by_name()
    {
        var record = new PlayerDriveDataArena { Cc = "FI", N = "Aino", Dp = [new() { G = true, X = 5, T = 7 }], X = true, C = 3, Sk = 2 };

        string json = DriveRecordCodec.ToJson(record);

        Assert.StartsWith("""{"cc":"FI","n":"Aino","dp":[{"g":true,"b":false,"n":false,"x":5,"y":0,"a":0,"t":7}],"d":"","r":0,"x":true""", json);
        Assert.EndsWith(""","s":0,"sk":2}""", json);

        var read = DriveRecordCodec.FromJson("""{"sk":4,"unknown":[1,2],"n":"Ville"}""");
        // Order does not matter, the unknown array is skipped, and absent members keep their
        // defaults, here an empty country and an empty point list.
        Assert.Equal((4, "Ville", "", (int?)0), (read.Sk, read.N, read.Cc, read.Dp?.Count));
        // Unlike TryParse, which answers malformed text with null, FromJson throws.
        Assert.ThrowsAny<JsonException>(() => DriveRecordCodec.FromJson("{\"dp\":"));
    }

    private static DriveData Point(float x, float y, float a, float t) => new(x, y, t, a, G: true, N: false, B: false);
}
