using System.Text.Json.Nodes;

namespace Brisko.Backend.Rules;

/// <summary>
/// One daily event per UTC day, the same on every server: it is a pure function of the day's number.
/// The levels are those whose par time is well over the leaderboard's 10 s floor, driven with a strong car.
/// </summary>
public static class DailyEvents
{
    public const int CoinReward = 500;
    public const int NoteReward = 5;

    /// <summary>Cars that take part in events, by index.</summary>
    private static readonly int[] Cars = [0, 1, 2, 3];

    /// <summary>Engine, exhaust pipe, tires and suspension of the event car: the strongest parts.</summary>
    private static readonly int[] Parts = [9, 9, 9, 9];

    /// <summary>(theme, 0-based level) of the levels that events use; single-player themes without opponents.</summary>
    private static readonly (int Theme, int Level)[] Levels =
    [
        (0, 0), (0, 1), (0, 2), (0, 3), (0, 4), (0, 8), (0, 9), (0, 10), (0, 11), (0, 12), (0, 13), (0, 14), (0, 16), (0, 17),
        (1, 0), (1, 1), (1, 2), (1, 3), (1, 4), (1, 6), (1, 7), (1, 8), (1, 9), (1, 10), (1, 11), (1, 13), (1, 15), (1, 20),
        (2, 1), (2, 4), (2, 6), (2, 8), (2, 13), (2, 14), (2, 16), (2, 18),
        (3, 0), (3, 1), (3, 2), (3, 3), (3, 4), (3, 7), (3, 8), (3, 10), (3, 11), (3, 15), (3, 16), (3, 18),
        (4, 0), (4, 3), (4, 4), (4, 8),
    ];

    public static long DayOf(DateTimeOffset now) => (long)Math.Floor(now.ToUnixTimeMilliseconds() / TimeSpan.FromDays(1).TotalMilliseconds);

    /// <summary>The event record the client reads: "time" is seconds left until the UTC day ends.</summary>
    public static JsonObject For(DateTimeOffset now)
    {
        long day = DayOf(now);
        ulong mix = Mix((ulong)day);
        (int theme, int level) = Levels[(int)(mix % (ulong)Levels.Length)];
        int car = Cars[(int)(mix / (ulong)Levels.Length % (ulong)Cars.Length)];
        DateTimeOffset ends = DateTimeOffset.UnixEpoch.AddDays(day + 1);
        return new JsonObject
        {
            ["time"] = Math.Round((ends - now).TotalSeconds, 3),
            ["id"] = day,
            ["rew"] = new JsonArray(CoinReward, NoteReward),
            ["car"] = new JsonArray(car, Parts[0], Parts[1], Parts[2], Parts[3], 0),
            ["theme"] = theme,
            ["lvl"] = level,
        };
    }

    /// <summary>A fixed integer hash, so that neighbouring days do not walk the table in order.</summary>
    private static ulong Mix(ulong value)
    {
        value += 0x9E3779B97F4A7C15;
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }
}
