using System.Text.Json;

namespace Brisko.Game.Arenas;

/// <summary>Packs recorded drives for storage and back, and reads and writes their JSON.</summary>
public static class DriveRecordCodec
{
    private const float PositionScale = 1000;
    private const float AngleScale = 100;
    private const float TimeScale = 10000;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>
    /// Each delta is taken between the recorded floats and truncated on its own, so rebuilt positions may drift by up
    /// to a thousandth per point; stored drives rely on exactly this rounding.
    /// </summary>
    public static List<DrivePointTypeArena> Pack(IReadOnlyList<driveData> recording)
    {
        var packed = new List<DrivePointTypeArena>(recording.Count);
        for (int i = 0; i < recording.Count; i++)
        {
            var point = recording[i];
            var (dx, dy) = i == 0 ? (point.x, point.y) : (point.x - recording[i - 1].x, point.y - recording[i - 1].y);
            packed.Add(new DrivePointTypeArena
            {
                g = point.g,
                b = point.b,
                n = point.n,
                x = (int)(dx * PositionScale),
                y = (int)(dy * PositionScale),
                a = (int)(point.a * AngleScale),
                t = (int)(point.t * TimeScale),
            });
        }
        return packed;
    }

    /// <summary>The points of a record in world units; empty for a record without points.</summary>
    public static List<driveData> Unpack(PlayerDriveDataArena record)
    {
        var points = new List<driveData>(record.dp?.Count ?? 0);
        float x = 0, y = 0;
        foreach (var packed in record.dp ?? [])
        {
            // Running sums in thousandths, as they were packed.
            (x, y) = points.Count == 0 ? (packed.x, packed.y) : (x + packed.x, y + packed.y);
            points.Add(new driveData { x = x, y = y, a = packed.a / AngleScale, t = packed.t / TimeScale, g = packed.g, n = packed.n, b = packed.b });
        }
        foreach (var point in points)
            (point.x, point.y) = (point.x / PositionScale, point.y / PositionScale);
        return points;
    }

    /// <summary>One compact object with the members in declaration order.</summary>
    public static string ToJson(PlayerDriveDataArena record) => JsonSerializer.Serialize(record, Json);

    /// <summary>Unknown members are ignored and missing ones keep a new record's value.</summary>
    /// <exception cref="JsonException">The text is not a drive record.</exception>
    public static PlayerDriveDataArena FromJson(string json) =>
        JsonSerializer.Deserialize<PlayerDriveDataArena>(json, Json) ?? throw new JsonException("The drive record is null.");
}
