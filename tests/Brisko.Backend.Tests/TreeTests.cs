/*
 * Exercises the backend's stored tree through reads, writes, queries and the admin tools, checking
 * who may do what and what is left afterwards. The first three tests open a BackendFixture for
 * each database kind and log players in, and the ids they get back serve both as caller and as
 * owner in the JSON. Drive and Row build that JSON. Refused calls go through RefusedAsync, which
 * yields the error to compare. The last test opens a backend directly, without an admin key.
 */
using System.Text.Json.Nodes;
using Brisko.Backend.Tests.Support;

namespace Brisko.Backend.Tests;

public sealed class TreeTests
{
    /// <summary>
    /// With two dollar signs only doubled braces interpolate, so the single ones stay literal JSON.
    /// The id and the trophies in "r" are the parts that vary, since the tests turn on owner and
    /// bucket.
    /// </summary>
    public static string Drive(string id, int trophies) =>
        $$"""{"cc":"FI","n":"Ann","dp":[{"g":true,"b":false,"n":false,"x":1000,"y":2000,"a":0,"t":0}],"d":"2026-12-18T01:02:03.1234567+02:00","r":{{trophies}},"x":false,"p":0,"id":"{{id}}","c":1,"m":2,"ml":3,"w":0,"wl":0,"e":0,"el":0,"s":0,"sk":0}""";

    private static string Row(string name, int time) => $$"""{"name":"{{name}}","flag":"FI","time":{{time}}}""";

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task Players_write_only_their_own_drives_into_the_bucket_of_their_trophies(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        string ann = await fixture.LoginAsync("ann");
        string bob = await fixture.LoginAsync("bob");
        const string slot = "DriveDataBank2/100_150/Drive7";

        // An empty slot reads as the JSON text null and is not an error.
        Assert.Equal("null", await fixture.Backend.GetAsync(bob, slot));
        await fixture.Backend.SetAsync(ann, slot, Drive(ann, 120));
        var read = JsonNode.Parse(await fixture.Backend.GetAsync(bob, slot))!;
        // Compares structure, not text, so a store that changes spacing or property order still
        // passes.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Drive(ann, 120)), read));
        Assert.Equal(ann, (string)JsonNode.Parse(await fixture.Backend.GetAsync(bob, "DriveDataBank2/100_150"))!["Drive7"]!["id"]!);

        Assert.Equal(BackendError.Forbidden, await fixture.RefusedAsync(() => fixture.Backend.SetAsync(bob, slot, Drive(ann, 120))));
        // 450 trophies belong in 450_500, so Ann's own drive is refused in 100_150 as a bad
        // argument, not as forbidden.
        Assert.Equal(BackendError.InvalidArgument, await fixture.RefusedAsync(() => fixture.Backend.SetAsync(ann, slot, Drive(ann, 450))));
        Assert.Equal(BackendError.InvalidArgument, await fixture.RefusedAsync(() => fixture.Backend.SetAsync(ann, slot, "[1,2]")));
        Assert.Equal(BackendError.Forbidden, await fixture.RefusedAsync(() => fixture.Backend.SetAsync(ann, "DriveDataBank2/tutorial", Drive(ann, 0))));
        // A single bucket can be read by a player, as above, but the whole bank cannot.
        Assert.Equal(BackendError.Forbidden, await fixture.RefusedAsync(() => fixture.Backend.GetAsync(ann, "DriveDataBank2")));
        Assert.Equal(ann, (string)JsonNode.Parse(await fixture.Backend.GetAsync(bob, slot))!["id"]!);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task Leaderboards_take_each_player_s_own_row_and_answer_the_fastest_first(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        const string board = "leaderboards/leaderboard_3";
        var players = new List<string>();
        int[] times = [31000, 12000, 45000, 10000, 27000, 19000];
        for (int i = 0; i < times.Length; i++)
        {
            string player = await fixture.LoginAsync($"p{i}");
            players.Add(player);
            await fixture.Backend.SetAsync(player, $"{board}/{player}", Row($"P{i}", times[i]));
        }
        // A second write to the same key replaces the row: P2 goes from 45000 to 11000 and must
        // not appear twice.
        await fixture.Backend.SetAsync(players[2], $"{board}/{players[2]}", Row("P2", 11000));

        var top = await fixture.Backend.QueryAsync(players[0], board, "time", 5);
        // Sorted by time the rows are P3 10000, P2 11000, P1 12000, P5 19000 and P4 27000. P0 with
        // 31000 is sixth and falls outside the limit of 5.
        Assert.Equal([players[3], players[2], players[1], players[5], players[4]], top.Select(row => row.Key));
        Assert.Equal(11000, (int)JsonNode.Parse(top[1].Value)!["time"]!);

        Assert.Equal(BackendError.Forbidden, await fixture.RefusedAsync(() =>
            fixture.Backend.SetAsync(players[0], $"{board}/{players[1]}", Row("Cheat", 10000))));
        // P3's 10000 was accepted above, so 9999 is refused just below the shortest time allowed.
        Assert.Equal(BackendError.InvalidArgument, await fixture.RefusedAsync(() =>
            fixture.Backend.SetAsync(players[0], $"{board}/{players[0]}", Row("P0", 9999))));
        Assert.Equal(BackendError.InvalidArgument, await fixture.RefusedAsync(() => fixture.Backend.QueryAsync(players[0], board, "name", 5)));
        Assert.Equal(BackendError.InvalidArgument, await fixture.RefusedAsync(() => fixture.Backend.QueryAsync(players[0], board, "time", 0)));
        // P1's row still has its own time, so the forbidden write left no trace.
        Assert.Equal(12000, (int)JsonNode.Parse(await fixture.Backend.GetAsync(players[0], $"{board}/{players[1]}"))!["time"]!);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task The_bank_tools_need_the_admin_key_and_seed_list_and_clear_the_bank(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        string ann = await fixture.LoginAsync("ann");
        // Admin throws at once instead of returning a task. The lambda delays the call until
        // RefusedAsync runs it, and Task.FromResult only fits the expected signature.
        Assert.Equal(BackendError.Forbidden, await fixture.RefusedAsync(() => Task.FromResult(fixture.Backend.Admin(null))));
        Assert.Equal(BackendError.Forbidden, await fixture.RefusedAsync(() => Task.FromResult(fixture.Backend.Admin("guess"))));

        var admin = fixture.Backend.Admin(BackendFixture.AdminKey);
        await admin.SetAsync("DriveDataBank2/tutorial", Drive("tutorial", 0));
        await admin.SetAsync("DriveDataBank2/0_50/Drive1", Drive("seed", 10));
        await admin.SetAsync("DriveDataBank2/50_100/Drive2", Drive("seed", 60));
        await admin.SetAsync("SeedDrives/0/1", Drive("seed", 10));
        Assert.Equal("tutorial", (string)JsonNode.Parse(await fixture.Backend.GetAsync(ann, "DriveDataBank2/tutorial"))!["id"]!);
        // Counts the tutorial and the two bucket drives. The seed drive lives under another root
        // and is not listed.
        Assert.Equal(3, (await admin.ListAsync("DriveDataBank2")).Count);

        // Deleting a path removes what lies beneath it and returns the number removed, here just
        // Drive1.
        Assert.Equal(1, await admin.DeleteAsync("DriveDataBank2/0_50"));
        // The comparison is by position, so the listing's order is part of what is checked.
        Assert.Equal(["DriveDataBank2/50_100/Drive2", "DriveDataBank2/tutorial"], await admin.ListAsync("DriveDataBank2"));
        Assert.Equal(2, await admin.DeleteAsync("DriveDataBank2"));
        Assert.Equal(["SeedDrives/0/1"], await admin.ListAsync("SeedDrives"));
    }

    [Fact]
    public async Task Without_an_admin_key_setting_the_bank_tools_are_closed()
    {
        // The database is declared before the backend, so disposal in reverse order closes the
        // backend first.
        await using var database = await TestDatabase.CreateAsync(TestDatabase.Sqlite);
        await using var backend = await GameBackend.OpenAsync(
            new BackendOptions { Database = database.ConnectionString }, TimeProvider.System, new Random(1), System.Security.Cryptography.RandomNumberGenerator.Create());
        Assert.Equal(BackendError.Forbidden, Assert.Throws<BackendException>(() => backend.Admin("")).Error);
    }
}
