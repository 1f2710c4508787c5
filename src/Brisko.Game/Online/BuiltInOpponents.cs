using System.Globalization;
using Brisko.Game.Arenas;

namespace Brisko.Game.Online;

/// <summary>
/// The arena's built-in opponents: drives that the autopilot recorded on each arena's track, shipped with the game
/// in the binary record format. A bank slot that no player has filled answers with one of them, and so does every
/// read while the server cannot be reached, so a new bank needs no seeding and an arena with a track always has an
/// opponent. The drives of an arena are kept slowest first; the lower buckets of an arena meet its slower half.
/// </summary>
public static class BuiltInOpponents
{
    public const string TutorialAsset = "ArenaTutorial";
    public const string ArenaPrefix = "ArenaDrive";

    /// <summary>The backend ids of the built-in drives start so; no player's id does.</summary>
    public const string IdPrefix = "autopilot-";

    /// <summary>The asset name of drive <paramref name="drive"/> of an arena counted from 0, such as ArenaDrive1_03.</summary>
    public static string AssetName(int arena, int drive) =>
        string.Create(CultureInfo.InvariantCulture, $"{ArenaPrefix}{arena + 1}_{drive:D2}");

    /// <summary>The tutorial opponent, its id made "tutorial" and its trophies 0; null when the game has none.</summary>
    public static PlayerDriveDataArena? Tutorial(IReadOnlyDictionary<string, byte[]> assets)
    {
        if (!assets.TryGetValue(TutorialAsset, out var bytes) || DriveRecordCheck.Accept(DriveRecordBinary.TryRead(bytes)) is not { } record)
            return null;
        (record.Id, record.R) = (DriveBank.TutorialId, 0);
        return record;
    }

    /// <summary>
    /// The drive that answers for slot <paramref name="slot"/> of the bucket of <paramref name="trophies"/>, its
    /// trophies set to the bucket's lowest count so that it belongs there; null when that arena has no drives.
    /// </summary>
    public static PlayerDriveDataArena? ForSlot(IReadOnlyDictionary<string, byte[]> assets, int trophies, int slot)
    {
        int arena = Arena.GiveArenaCorrespondingToGivenTrophies(trophies);
        var pool = Drives(assets, arena);
        if (pool.Count == 0)
            return null;
        int bucketLow = trophies is < 0 or >= DriveBank.TopTrophies ? DriveBank.TopTrophies : trophies / DriveBank.TrophyRangeLength * DriveBank.TrophyRangeLength;
        int width = (pool.Count + 1) / 2;
        int first = (int)MathF.Round(Standing(arena, bucketLow) * (pool.Count - width));
        var record = pool[first + Math.Abs(slot) % width];
        record.R = bucketLow;
        return record;
    }

    /// <summary>Where a trophy count stands in its arena, from 0 at the arena's entry to 1 at the next arena's.</summary>
    private static float Standing(int arena, int trophies)
    {
        int low = arena == 0 ? 0 : Arena.ArenaLimits[arena - 1];
        int high = arena < Arena.ArenaLimits.Count ? Arena.ArenaLimits[arena] : DriveBank.TopTrophies;
        return high > low ? Math.Clamp((trophies - low) / (float)(high - low), 0, 1) : 1;
    }

    /// <summary>The arena's drives that can be raced, slowest first; a drive that did not finish is the slowest.</summary>
    private static List<PlayerDriveDataArena> Drives(IReadOnlyDictionary<string, byte[]> assets, int arena)
    {
        var drives = new List<(PlayerDriveDataArena Record, float Time)>();
        for (int drive = 0; assets.TryGetValue(AssetName(arena, drive), out var bytes); drive++)
        {
            if (DriveRecordCheck.Accept(DriveRecordBinary.TryRead(bytes)) is { } record)
                drives.Add((record, record.X ? float.PositiveInfinity : record.Dp![^1].T));
        }
        return [.. drives.OrderByDescending(drive => drive.Time).Select(drive => drive.Record)];
    }
}
