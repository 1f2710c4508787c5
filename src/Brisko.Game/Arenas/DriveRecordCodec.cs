using System.Text.Json;

namespace Brisko.Game.Arenas;

/// <summary>Packs recorded drives for storage and back, and reads and writes their JSON.</summary>
public static class DriveRecordCodec
{
    private const float PositionScale = 1000;
    private const float AngleScale = 100;
    private const float TimeScale = 10000;

    private static readonly JsonSerializerOptions Json = new();

    /// <summary>
    /// Each delta is taken between the recorded floats and truncated on its own, so rebuilt positions may drift by up
    /// to a thousandth per point; stored drives rely on exactly this rounding.
    /// </summary>
    public static List<DrivePointTypeArena> Pack(IReadOnlyList<DriveData> recording)
    {
        var packed = new List<DrivePointTypeArena>(recording.Count);
        for (int i = 0; i < recording.Count; i++)
        {
            var point = recording[i];
            var (dx, dy) = i == 0 ? (point.X, point.Y) : (point.X - recording[i - 1].X, point.Y - recording[i - 1].Y);
            packed.Add(new DrivePointTypeArena
            {
                G = point.G,
                B = point.B,
                N = point.N,
                X = (int)(dx * PositionScale),
                Y = (int)(dy * PositionScale),
                A = (int)(point.A * AngleScale),
                T = (int)(point.T * TimeScale),
            });
        }
        return packed;
    }

    /// <summary>The points of a record in world units; empty for a record without points.</summary>
    public static List<DriveData> Unpack(PlayerDriveDataArena record)
    {
        var points = new List<DriveData>(record.Dp?.Count ?? 0);
        float x = 0, y = 0;
        foreach (var packed in record.Dp ?? [])
        {
            // Running sums in thousandths, as they were packed, divided only at the end.
            (x, y) = points.Count == 0 ? (packed.X, packed.Y) : (x + packed.X, y + packed.Y);
            points.Add(new DriveData(x, y, packed.T / TimeScale, packed.A / AngleScale, packed.G, packed.N, packed.B));
        }
        for (int i = 0; i < points.Count; i++)
            points[i] = points[i] with { X = points[i].X / PositionScale, Y = points[i].Y / PositionScale };
        return points;
    }

    /// <summary>One compact object with the members in declaration order.</summary>
    public static string ToJson(PlayerDriveDataArena record) => JsonSerializer.Serialize(record, Json);

    /// <summary>Unknown members are ignored and missing ones keep a new record's value.</summary>
    /// <exception cref="JsonException">The text is not a drive record.</exception>
    public static PlayerDriveDataArena FromJson(string json) =>
        JsonSerializer.Deserialize<PlayerDriveDataArena>(json, Json) ?? throw new JsonException("The drive record is null.");
}
