using System.Formats.Nrbf;
using Brisko.Game.Persistence;

namespace Brisko.Game.Arenas;

/// <summary>
/// A recorded drive in the binary record format, as the built-in opponent drives are stored: one record with the
/// members of <see cref="PlayerDriveDataArena"/> in their order and the points as a typed array. Reading looks up
/// no type that the stream names.
/// </summary>
public static class DriveRecordBinary
{
    private const string RecordClass = "PlayerDriveDataArena", PointClass = "DrivePointTypeArena";

    public static byte[] Write(PlayerDriveDataArena record) => NrbfWriter.Write(new NrbfObject(RecordClass,
        ("cc", record.Cc), ("n", record.N), ("dp", new NrbfClassArray(PointClass, [.. (record.Dp ?? []).Select(Point)])),
        ("d", record.D), ("r", record.R), ("x", record.X), ("p", record.P), ("id", record.Id), ("c", record.C),
        ("m", record.M), ("ml", record.Ml), ("w", record.W), ("wl", record.Wl), ("e", record.E), ("el", record.El),
        ("s", record.S), ("sk", record.Sk)));

    /// <summary>The drive in the bytes, or null when they hold no readable drive.</summary>
    public static PlayerDriveDataArena? TryRead(byte[] bytes)
    {
        try
        {
            var root = NrbfReading.ReadRoot(bytes);
            return new PlayerDriveDataArena
            {
                Cc = Text(root, "cc"), N = Text(root, "n"), D = Text(root, "d"), Id = Text(root, "id"),
                Dp = [.. (NrbfReading.Records(root, "dp") ?? []).Select(ReadPoint)],
                R = NrbfReading.Int(root, "r"), X = Flag(root, "x"), P = NrbfReading.Int(root, "p"), C = NrbfReading.Int(root, "c"),
                M = NrbfReading.Int(root, "m"), Ml = NrbfReading.Int(root, "ml"), W = NrbfReading.Int(root, "w"), Wl = NrbfReading.Int(root, "wl"),
                E = NrbfReading.Int(root, "e"), El = NrbfReading.Int(root, "el"), S = NrbfReading.Int(root, "s"), Sk = NrbfReading.Int(root, "sk"),
            };
        }
        catch (SaveFormatException)
        {
            return null;
        }
    }

    private static NrbfObject Point(DrivePointTypeArena point) => new(PointClass,
        ("g", point.G), ("b", point.B), ("n", point.N), ("x", point.X), ("y", point.Y), ("a", point.A), ("t", point.T));

    private static DrivePointTypeArena ReadPoint(ClassRecord point) => new()
    {
        G = Flag(point, "g"), B = Flag(point, "b"), N = Flag(point, "n"),
        X = NrbfReading.Int(point, "x"), Y = NrbfReading.Int(point, "y"), A = NrbfReading.Int(point, "a"), T = NrbfReading.Int(point, "t"),
    };

    private static string Text(ClassRecord record, string member) => Guard(member, () => record.GetString(member) ?? "");

    private static bool Flag(ClassRecord record, string member) => Guard(member, () => record.GetBoolean(member));

    private static T Guard<T>(string member, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            throw new SaveFormatException($"The member {member} cannot be read: {exception.Message}", exception);
        }
    }
}
