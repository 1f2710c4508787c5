using Brisko.Game.Core;

namespace Brisko.Game.Arenas;

/// <summary>
/// A fetched drive is another player's input: before anything races it, its indices, points and times are checked,
/// and its texts are cut to what the game shows.
/// </summary>
public static class DriveRecordCheck
{
    /// <summary>Far more points than the longest accepted drive records at ten a second.</summary>
    public const int MaxPoints = 4000;

    public const int MinPoints = 2;
    public const int MaxPartLevel = 20;
    public const int CountryCodeLength = 2;

    /// <summary>The record when it can be raced, its name and country cut to size; null otherwise.</summary>
    public static PlayerDriveDataArena? Accept(PlayerDriveDataArena? record)
    {
        if (record?.Dp is not { Count: >= MinPoints and <= MaxPoints } points || points.Any(point => point is null))
            return null;
        for (int i = 1; i < points.Count; i++)
        {
            if (points[i].T < points[i - 1].T)
                return null;
        }
        if (!InRange(record.C, PlayerDataManager.KNumberOfCars) || !Part(record.M, record.Ml) || !Part(record.W, record.Wl)
            || !Part(record.E, record.El) || !InRange(record.S, PartKind.PartsPerKind) || !InRange(record.Sk, Skins(record.C)))
            return null;
        record.N = Cut(record.N ?? "", PlayerDataManager.MaxPlayerNameLength);
        record.Cc = Cut(record.Cc ?? "", CountryCodeLength);
        record.Id ??= "";
        record.P = points.Count - 1;
        return record;
    }

    private static bool Part(int part, int level) => InRange(part, PartKind.PartsPerKind) && level is >= -2 and <= MaxPartLevel;

    private static bool InRange(int value, int count) => value >= 0 && value < count;

    private static readonly bool[][] SkinTable = PlayerDataManager.DefaultSkinsAvailable();

    /// <summary>Paint jobs of a car; every car has at least its plain one.</summary>
    private static int Skins(int car) => car < SkinTable.Length ? Math.Max(1, SkinTable[car].Length) : 1;

    private static string Cut(string text, int length) => text.Length <= length ? text : text[..length];
}
