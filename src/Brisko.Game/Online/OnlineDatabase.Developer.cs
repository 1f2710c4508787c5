using System.Globalization;
using System.Text.Json.Nodes;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Online;

/// <summary>
/// The developer tools that fill and inspect the drive bank; the game never calls them. They go through the
/// player's own connection, so the server's rules apply to them as to any player: a server lets a player write
/// only drives of their own, and takes the rest from its administrator.
/// </summary>
public sealed partial class OnlineDatabase
{
    public const string SeedRoot = "SeedDrives";

    /// <summary>The preference, followed by an arena's number, that counts the seed drives recorded for it.</summary>
    public const string RecordingsKey = "a";

    /// <summary>Flags that a made-up name is given, with their weights in percent; the rest of the time any flag.</summary>
    private static readonly (string Code, int Percent)[] FlagWeights =
        [("US", 50), ("GB", 10), ("BR", 5), ("CA", 5), ("RU", 5), ("IT", 5), ("DE", 5), ("FR", 5)];

    private readonly List<string> seedDrives = [];

    /// <summary>The seed drives as last read and shuffled.</summary>
    public IReadOnlyList<string> SeedDrives => seedDrives;

    /// <summary>The made-up player names that filled drives get.</summary>
    public static IReadOnlyList<string> Names => SampleNames.All;

    /// <summary>The buckets of an arena's trophy range, lowest first; the last arena's range runs on into the top bucket.</summary>
    public static IReadOnlyList<string> BucketsOf(int arena)
    {
        int low = arena <= 0 ? 0 : Arena.ArenaLimits[Math.Min(arena, Arena.ArenaLimits.Count) - 1];
        int high = arena < Arena.ArenaLimits.Count ? Arena.ArenaLimits[arena] : DriveBank.TopTrophies + DriveBank.TrophyRangeLength;
        var buckets = new List<string>();
        for (int trophies = low; trophies < high; trophies += DriveBank.TrophyRangeLength)
        {
            string bucket = DriveBank.Bucket(trophies).Name;
            if (!buckets.Contains(bucket))
                buckets.Add(bucket);
        }
        return buckets;
    }

    public static string SeedPath(int arena, int number) => string.Create(CultureInfo.InvariantCulture, $"{SeedRoot}/{arena}/{number}");

    /// <summary>Reads an arena's seed drives, shuffles them, and writes them under made-up names into every slot of the arena's buckets.</summary>
    public void SetSeedDrives(int arena, Action<bool>? done = null)
    {
        var data = GameData.Data!;
        Read(data, string.Create(CultureInfo.InvariantCulture, $"{SeedRoot}/{arena}"), text =>
        {
            seedDrives.Clear();
            seedDrives.AddRange(Children(text));
            Shuffle(seedDrives, data.Object.Runtime.Random);
            data.TrackDataManager.SeedDrives = [.. seedDrives];
            if (seedDrives.Count == 0)
            {
                done?.Invoke(false);
                return;
            }
            var writes = new List<(string, string)>();
            foreach (string bucket in BucketsOf(arena))
            {
                for (int slot = 0; slot < DriveBank.SlotsPerBucket; slot++)
                    writes.Add((DriveBank.SlotPath(bucket, slot), EditNameFlagAndSkin(seedDrives[writes.Count % seedDrives.Count])));
            }
            WriteAll(data, writes, done);
        }, done);
    }

    /// <summary>The drive under a made-up name, a flag drawn by the weights, and a paint job of its car drawn at random.</summary>
    public string EditNameFlagAndSkin(string json)
    {
        var data = GameData.Data!;
        var random = data.Object.Runtime.Random;
        if (PlayerDriveDataArena.TryParse(json) is not { } record)
            return json;
        record.N = Names[random.Next(Names.Count)];
        record.Cc = DrawFlag(random, data.Object.Runtime.Singleton<Res>());
        var skins = data.PlayerDataManager.SkinsAvailable;
        record.Sk = record.C >= 0 && record.C < skins.Length ? random.Next(Math.Max(1, skins[record.C].Length)) : 0;
        return DriveRecordCodec.ToJson(record);
    }

    /// <summary>Empties every bucket of every arena.</summary>
    public void Clear(Action<bool>? done = null)
    {
        var writes = Enumerable.Range(0, Arena.NumberOfArenas).SelectMany(BucketsOf).Distinct()
            .Select(bucket => ($"{DriveBank.Root}/{bucket}", "null")).ToList();
        WriteAll(GameData.Data!, writes, done);
    }

    /// <summary>Writes one drive into every slot of every bucket of the player's arena.</summary>
    public void DataToBankAsyncSPAM(PlayerDriveDataArena record, Action<bool>? done = null)
    {
        var data = GameData.Data!;
        string json = DriveRecordCodec.ToJson(record);
        var writes = BucketsOf(data.PlayerDataManager.Arena)
            .SelectMany(bucket => Enumerable.Range(0, DriveBank.SlotsPerBucket).Select(slot => (DriveBank.SlotPath(bucket, slot), json))).ToList();
        WriteAll(data, writes, done);
    }

    /// <summary>Writes one drive into the first slot of the lowest bucket.</summary>
    public void DataToBankAsyncTesti(PlayerDriveDataArena record, Action<bool>? done = null) =>
        WriteAll(GameData.Data!, [(DriveBank.SlotPath(DriveBank.Bucket(0).Name, 0), DriveRecordCodec.ToJson(record))], done);

    /// <summary>
    /// Reads the player's whole bucket and takes, from a random slot on, the first drive that crashed or whose
    /// length fits the arena's accepted window and that is not the player's own, into the current slot.
    /// </summary>
    public void DataFromBankAsyncTesti(Action<bool>? done = null)
    {
        var data = GameData.Data!;
        var player = data.PlayerDataManager;
        string own = Manager(data)?.MBackendId ?? "";
        var window = data.Arena.ArenaAcceptableTimeLimits[Math.Clamp(player.Arena, 0, data.Arena.ArenaAcceptableTimeLimits.Length - 1)];
        Read(data, $"{DriveBank.Root}/{DriveBank.Bucket(player.Trophies).Name}", text =>
        {
            var drives = Children(text).ToList();
            int start = drives.Count == 0 ? 0 : data.Object.Runtime.Random.Next(drives.Count);
            for (int i = 0; i < drives.Count; i++)
            {
                string json = drives[(start + i) % drives.Count];
                if (PlayerDriveDataArena.TryParse(json) is { } record && record.Id != own && (record.X || Fits(record, window)))
                {
                    Take(data.TrackDataManager, json, record);
                    done?.Invoke(true);
                    return;
                }
            }
            done?.Invoke(false);
        }, done);
    }

    /// <summary>Reads the seed drive of the player's arena that the track data's opponent index names into the current slot.</summary>
    public void DataFromBankAsyncSD(Action<bool>? done = null)
    {
        var data = GameData.Data!;
        ReadDrive(data, SeedPath(data.PlayerDataManager.Arena, data.TrackDataManager.OpponentIndex), done);
    }

    /// <summary>Records a seed drive under the hub's save number, and counts the recordings of the arena.</summary>
    public void DataToBankAsyncNauhoitus(PlayerDriveDataArena record, Action<bool>? done = null)
    {
        var data = GameData.Data!;
        int arena = data.PlayerDataManager.Arena;
        var preferences = data.Object.Runtime.Service<IPreferences>();
        string key = RecordingsKey + arena.ToString(CultureInfo.InvariantCulture);
        WriteAll(data, [(SeedPath(arena, data.NextSave), DriveRecordCodec.ToJson(record))], ok =>
        {
            if (ok)
                preferences.SetInt(key, preferences.GetInt(key, 0) + 1);
            done?.Invoke(ok);
        });
    }

    /// <summary>Reads the seed drive under the hub's load number into the current slot.</summary>
    public void DataFromBankAsyncNauhoitus(Action<bool>? done = null)
    {
        var data = GameData.Data!;
        ReadDrive(data, SeedPath(data.PlayerDataManager.Arena, data.NextLoad), done);
    }

    private static bool Fits(PlayerDriveDataArena record, float[] window)
    {
        var points = DriveRecordCodec.Unpack(record);
        float length = points.Count > 0 ? points[^1].T : 0;
        return length >= window[0] && length <= window[1];
    }

    private static string DrawFlag(Random random, Res? res)
    {
        int roll = random.Next(100);
        foreach (var (code, percent) in FlagWeights)
        {
            if (roll < percent)
                return code;
            roll -= percent;
        }
        return res?.RandomFlag(random) ?? FlagWeights[0].Code;
    }

    /// <summary>The JSON of each child of a node's JSON object, in key order; none for an empty node or other JSON.</summary>
    private static IEnumerable<string> Children(string text)
    {
        JsonNode? node;
        try
        {
            node = JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            yield break;
        }
        if (node is not JsonObject children)
            yield break;
        foreach (var (_, child) in children.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (child is not null)
                yield return child.ToJsonString();
        }
    }

    private static void Shuffle(List<string> items, Random random)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int j = random.Next(i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    private static void Take(TrackDataManager track, string json, PlayerDriveDataArena record)
    {
        (track.DriveDataString0, track.DataFromDatabase) = (json, record);
        track.Dp = DriveRecordCodec.Unpack(record);
    }

    private void ReadDrive(GameData data, string path, Action<bool>? done) => Read(data, path, text =>
    {
        if (PlayerDriveDataArena.TryParse(text) is not { } record)
        {
            done?.Invoke(false);
            return;
        }
        Take(data.TrackDataManager, text, record);
        done?.Invoke(true);
    }, done);

    private void Read(GameData data, string path, Action<string> got, Action<bool>? done)
    {
        var log = data.Object.Runtime.Log;
        if (Manager(data)?.Connection is not { } live)
        {
            data.Object.Runtime.Post(() => done?.Invoke(false));
            return;
        }
        OnlineCall.Run(data.Object.Runtime, cancel => live.GetAsync(path, cancel), got, failure =>
        {
            ReportFailure(BackendErrorCodes.LoadDrive, failure, log);
            done?.Invoke(false);
        });
    }

    /// <summary>Writes one after another and tells whether all were taken; the first refusal ends the run.</summary>
    private void WriteAll(GameData data, IReadOnlyList<(string Path, string Json)> writes, Action<bool>? done)
    {
        var log = data.Object.Runtime.Log;
        if (Manager(data)?.Connection is not { } live)
        {
            data.Object.Runtime.Post(() => done?.Invoke(false));
            return;
        }
        OnlineCall.Run(data.Object.Runtime, async cancel =>
        {
            foreach (var (path, json) in writes)
                await live.SetAsync(path, json, cancel).ConfigureAwait(false);
        }, () =>
        {
            log.LogInformation("{Count} drive-bank writes done", writes.Count);
            done?.Invoke(true);
        }, failure =>
        {
            ReportFailure(BackendErrorCodes.SaveDrive, failure, log);
            done?.Invoke(false);
        });
    }
}
