/*
 * Runs the drive bank's tools through a logged-in OnlineGame and compares what they leave behind
 * with the expected paths. Most tests use ScriptedBackend, whose Tree maps a path to its JSON
 * text, so a test can plant records before the login and inspect the writes afterwards. The last
 * test uses the real in-process backend to see the writes refused. The helper Run starts a tool
 * and waits for its callback, while Seeds and Drive build the records.
 */
using System.Text.Json.Nodes;
using Brisko.Game.Arenas;
using Brisko.Game.Online;
using Brisko.Game.Services;

namespace Brisko.Game.Tests.Online;

/// <summary>The drive bank's developer tools: what they read and write, and that a server refuses them to a player.</summary>
[Collection(OnlineGame.Collection)]
public sealed class DriveBankToolsTests
{
    [Fact]
    public void Seed_drives_fill_every_slot_of_the_arenas_buckets_under_made_up_names()
    {
        var backend = new ScriptedBackend();
        // The seeds for arena 1 sit under the arena's number, as an object keyed "0", "1" and "2".
        backend.Tree["SeedDrives/1"] = Seeds("seed-a", "seed-b", "seed-c");
        using var game = new OnlineGame(backend);
        game.LogIn();

        var outcome = Run(game, done => game.Database.SetSeedDrives(1, done));

        Assert.True(outcome);
        var buckets = OnlineDatabase.BucketsOf(1);
        Assert.Equal(["400_450", "450_500", "500_550", "550_600", "600_650", "650_700", "700_750", "750_800"], buckets);
        // Eight buckets of 50 slots make the 400 paths. Indexing the tree fails the test if even
        // one slot was left unwritten.
        var written = buckets.SelectMany(bucket => Enumerable.Range(0, 50).Select(slot => DriveBank.SlotPath(bucket, slot)))
            .Select(path => PlayerDriveDataArena.TryParse(backend.Tree[path])!).ToList();
        Assert.Equal(400, written.Count);
        Assert.All(written, drive =>
        {
            Assert.Contains(drive.N, OnlineDatabase.Names);
            Assert.Equal(2, drive.Cc.Length);
            // The skin must exist for the drive's own car, so the upper bound is taken from that
            // car's list.
            Assert.InRange(drive.Sk, 0, game.Player.SkinsAvailable[drive.C].Length - 1);
        });
        // Distinct ids show that the 400 slots draw on all three seeds and not on one repeated.
        Assert.Equal(["seed-a", "seed-b", "seed-c"], written.Select(drive => drive.Id).Distinct().Order());
        Assert.Equal(3, game.Database.SeedDrives.Count);
        Assert.Equal(game.Database.SeedDrives, game.Data.TrackDataManager.SeedDrives);
    }

    [Fact]
    public void The_reading_tools_put_the_drive_they_find_into_the_current_slot()
    {
        var backend = new ScriptedBackend();
        backend.Tree["SeedDrives/0"] = Seeds("seed-a", "seed-b", "seed-c");
        // Keys 2 and 5 match the OpponentIndex and NextLoad set below, so the id that comes back
        // tells which of the two numbers a tool went by.
        backend.Tree["SeedDrives/0/2"] = Drive("seed-c", 10, 15);
        backend.Tree["SeedDrives/0/5"] = Drive("seed-f", 10, 15);
        // The bucket holds the player's own drive, one too short for the arena, and one that crashed.
        backend.Tree["DriveDataBank2/0_50"] = new JsonObject
        {
            ["Drive0"] = JsonNode.Parse(Drive("P1", 10, 40)),
            ["Drive1"] = JsonNode.Parse(Drive("short", 10, 5)),
            ["Drive2"] = JsonNode.Parse(Drive("crashed", 10, 5, crashed: true)),
        }.ToJsonString();
        using var game = new OnlineGame(backend);
        game.LogIn();
        var track = game.Data.TrackDataManager;
        // The arena's own fetch after the login fills the slot too; the tools are tried once it is over.
        game.Until(() => !track.GettingOpponent);

        // Set after the login's fetch is over, since that fetch writes the same current slot that
        // the assertions read.
        game.Run(() => (track.OpponentIndex, game.Data.NextLoad) = (2, 5));
        Assert.True(Run(game, game.Database.DataFromBankAsyncSD));
        Assert.Equal("seed-c", track.DataFromDatabase?.Id);
        // This tool goes by NextLoad, 5, where the one before went by OpponentIndex, 2.
        Assert.True(Run(game, game.Database.DataFromBankAsyncNauhoitus));
        Assert.Equal("seed-f", track.DataFromDatabase?.Id);
        Assert.True(Run(game, game.Database.DataFromBankAsyncTesti));
        // The crashed drive is as short as the refused one, 5 seconds, yet is taken: the length
        // rule does not hold for a crash.
        Assert.Equal("crashed", track.DataFromDatabase?.Id);
        Assert.NotEmpty(track.Dp!);
    }

    [Fact]
    public void The_writing_tools_reach_their_slots_and_count_the_recordings()
    {
        var backend = new ScriptedBackend();
        using var game = new OnlineGame(backend);
        game.LogIn();
        var record = PlayerDriveDataArena.TryParse(Drive("P1", 10, 20))!;
        // The recording tool writes to this number under the arena's seeds, here SeedDrives/0/7.
        game.Run(() => game.Data.NextSave = 7);

        Assert.True(Run(game, done => game.Database.DataToBankAsyncNauhoitus(record, done)));
        Assert.True(Run(game, done => game.Database.DataToBankAsyncTesti(record, done)));
        Assert.True(Run(game, done => game.Database.DataToBankAsyncSPAM(record, done)));
        // Clear comes last, so the bucket entries checked below are the ones it leaves.
        Assert.True(Run(game, game.Database.Clear));

        Assert.Equal("P1", PlayerDriveDataArena.TryParse(backend.Tree["SeedDrives/0/7"])?.Id);
        // One successful recording in arena 0 raises the preference "a0" from 0 to 1.
        Assert.Equal(1, game.Driver.Runtime.Service<IPreferences>().GetInt("a0", 0));
        Assert.Equal("null", backend.Tree["DriveDataBank2/350_400"]);
        Assert.Equal("null", backend.Tree["DriveDataBank2/5000_Inf"]);
        // Two slashes mark the path of a single slot, bucket and drive; the whole buckets that
        // were set to null have one slash and are not counted. The 400 are eight buckets of 50
        // slots.
        Assert.Equal(400, backend.Tree.Keys.Count(path => path.StartsWith("DriveDataBank2/", StringComparison.Ordinal) && path.Count(c => c == '/') == 2));
    }

    [Fact]
    public void A_server_refuses_a_player_the_tools_that_write_for_others()
    {
        using var home = new LocalBackendHome();
        using var game = new OnlineGame(home.Service);
        game.LogIn();
        // The id differs from the logged-in player's, so these writes would be made in another's
        // name.
        var someoneElses = PlayerDriveDataArena.TryParse(Drive("someone-else", 10, 20))!;

        Assert.False(Run(game, done => game.Database.DataToBankAsyncSPAM(someoneElses, done)));
        Assert.False(Run(game, game.Database.Clear));
        Assert.False(Run(game, done => game.Database.DataToBankAsyncNauhoitus(someoneElses, done)));
        // The count must stay at zero, because a refused recording has stored nothing.
        Assert.Equal(0, game.Driver.Runtime.Service<IPreferences>().GetInt("a0", 0));
    }

    /// <summary>
    /// Starts a tool on the game's thread of control and ticks until it reports. The nullable
    /// outcome keeps "not answered yet" apart from a reported false.
    /// </summary>
    private static bool Run(OnlineGame game, Action<Action<bool>> tool)
    {
        bool? outcome = null;
        game.Run(() => tool(ok => outcome = ok));
        game.Until(() => outcome is not null);
        return outcome!.Value;
    }

    /// <summary>
    /// Each id becomes a 30-second drive at 420 trophies, keyed by its position; the invariant
    /// culture keeps the keys plain digits.
    /// </summary>
    private static string Seeds(params string[] ids) =>
        new JsonObject(ids.Select((id, i) => KeyValuePair.Create(i.ToString(System.Globalization.CultureInfo.InvariantCulture), JsonNode.Parse(Drive(id, 420, 30))))).ToJsonString();

    /// <summary>A drive record as the bank holds it; its points keep time in ten-thousandths of a second.</summary>
    private static string Drive(string id, int trophies, float seconds, bool crashed = false) => DriveRecordCodec.ToJson(new PlayerDriveDataArena
    {
        Id = id,
        R = trophies,
        X = crashed,
        C = 2,
        P = 1,
        Dp = [new() { X = 500, T = 0 }, new() { X = 1500, T = (int)(seconds * 10000) }],
    });
}
