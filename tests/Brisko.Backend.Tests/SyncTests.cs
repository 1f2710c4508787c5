/*
 * Checks through BackendFixture how a player's saved state is read back and merged, and how the
 * daily prize and daily event follow the clock. Each test opens a fresh backend, logs in, and
 * reads results from getEverything or from a function's own answer. Grid, Statuses and
 * MergeArgument build the JSON for the merge test, whose steps depend on the state left by the
 * ones before. Time moves only through fixture.Time.
 */
using System.Text.Json.Nodes;
using Brisko.Backend.Tests.Support;

namespace Brisko.Backend.Tests;

public sealed class SyncTests
{
    private static string Grid(int[][] rows) => new JsonArray([.. rows.Select(row => (JsonNode)new JsonArray([.. row.Select(v => (JsonNode)v)]))]).ToJsonString();

    /// <summary>
    /// Four rows of ten equal values. Each row is its own array, so setting one cell, as the merge
    /// test does, leaves the other rows alone.
    /// </summary>
    private static int[][] Statuses(int fill) => [.. Enumerable.Range(0, 4).Select(_ => Enumerable.Repeat(fill, 10).ToArray())];

    private static string MergeArgument(long coins, long notes, int[][] car) =>
        $$"""{"coins":{{coins}},"notes":{{notes}},"car":{{Grid(car)}},"compensation":false}""";

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task A_new_account_starts_with_the_tutorial_safe_its_first_prize_due_and_blank_saves(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        string player = await fixture.LoginAsync("ann");

        var state = await fixture.CallAsync(player, "getEverything", """{"os":"android"}""");

        Assert.Equal(["tutorial_0", "", "", ""], state["data"]!.AsArray().Select(slot => (string)slot!));
        Assert.Equal(fixture.Backend.NowMs, (long)state["time"]!);
        Assert.Equal((1, 0), ((int)state["nextDailyReward"]!, (int)state["nextDailyRewardTime"]!));
        Assert.Equal("", (string)state["profile"]!);
        Assert.Empty(state["visuals"]!.AsArray());
        Assert.True((bool)state["new"]!);
        Assert.Equal(fixture.Backend.NowMs, (long)state["free"]!);
        // Values not yet saved are left out, not sent as zero or null.
        foreach (string absent in new[] { "trophies", "coins", "notes", "car", "singlePlayer", "customId" })
            Assert.False(state.ContainsKey(absent), absent);
        Assert.Equal(11, state["trophieParameters"]!.AsArray().Count);
        Assert.Equal(10, state["timeLimits"]!.AsArray().Count);
        Assert.Equal(10, state["rewards"]!.AsArray().Count);
        Assert.Equal(4, state["partCostNotes"]!.AsArray().Count);
        Assert.Equal(3, state["partCoinCostParameters"]!.AsArray().Count);
        Assert.Equal(4, state["openWithNotes"]!.AsArray().Count);
        Assert.Equal(2, state["interstitial2"]!.AsArray().Count);
        Assert.NotNull(state["dailyEvent"]);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task Cloud_saves_the_statistic_and_a_pending_loss_come_back(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        string player = await fixture.LoginAsync("ann");
        string profile = """{"carsOpen":[true,false],"selectedMagnet":2,"maxArena":3}""";

        await fixture.CallAsync(player, "saveSingle", """{"data":"[[3,2],[1]]"}""");
        // The profile travels as JSON text inside a JSON string, and JsonObject does the escaping.
        await fixture.CallAsync(player, "savePP", new JsonObject { ["data"] = profile }.ToJsonString());
        await fixture.CallAsync(player, "saveVisuals", """{"data":["101","0"]}""");
        await fixture.Backend.SetStatisticAsync(player, GameBackend.ArenaStatistic, 500);
        await fixture.CallAsync(player, "saveDeltaTrophies", """{"data":"14"}""");

        var state = await fixture.CallAsync(player, "getEverything");
        Assert.Equal("[[3,2],[1]]", (string)state["singlePlayer"]!);
        Assert.Equal(profile, (string)state["profile"]!);
        Assert.Equal(["101", "0"], state["visuals"]!.AsArray().Select(text => (string)text!));
        // The 500 set as the statistic less the pending loss of 14. The second read below must not
        // take the loss again, which would give 472.
        Assert.Equal(486, (int)state["trophies"]!);
        // The saves have ended the account's new state, though this is the first time
        // getEverything is called.
        Assert.False((bool)state["new"]!);
        Assert.Equal(486, (int)(await fixture.CallAsync(player, "getEverything"))["trophies"]!);

        // Each refusal has its own cause: a profile that does not parse, a visuals list of one
        // text where two were accepted above, and a statistic name other than the one used above.
        Assert.Equal(BackendError.InvalidJson, await fixture.RefusedAsync(() => fixture.CallAsync(player, "savePP", """{"data":"not json"}""")));
        Assert.Equal(BackendError.InvalidArgument, await fixture.RefusedAsync(() => fixture.CallAsync(player, "saveVisuals", """{"data":["12"]}""")));
        Assert.Equal(BackendError.InvalidArgument, await fixture.RefusedAsync(() => fixture.Backend.SetStatisticAsync(player, "Coins", 5)));
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task Merge_joins_part_statuses_by_maximum_and_keeps_the_server_wallet_for_a_save_that_is_behind(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        string player = await fixture.LoginAsync("ann");
        int[][] upgraded = Statuses(-1);
        upgraded[0][0] = 7;
        upgraded[2][3] = 2;

        // The server has no wallet yet, so it takes the one sent.
        var first = await fixture.CallAsync(player, "merge", MergeArgument(5000, 80, upgraded));
        Assert.Equal((5000, 80), ((long)first["coins"]!, (long)first["notes"]!));

        // Coins and notes fall, but part 0,0 rises from 7 to 8, so this save is ahead of the
        // server and its smaller wallet is accepted as spending.
        int[][] spent = Statuses(-1);
        spent[0][0] = 8;
        spent[2][3] = 2;
        var ahead = await fixture.CallAsync(player, "merge", MergeArgument(4200, 60, spent));
        Assert.Equal((4200, 60), ((long)ahead["coins"]!, (long)ahead["notes"]!));
        Assert.Equal(8, (int)ahead["car"]![0]![0]!);

        // A save of all -2 is behind in every part. The server keeps 4200 and 60, and the maximum
        // is taken cell by cell: 8 and 2 stay, and -1 wins over -2 at 1,5.
        var reinstalled = await fixture.CallAsync(player, "merge", MergeArgument(0, 0, Statuses(-2)));
        Assert.Equal((4200, 60), ((long)reinstalled["coins"]!, (long)reinstalled["notes"]!));
        Assert.Equal((8, 2, -1), ((int)reinstalled["car"]![0]![0]!, (int)reinstalled["car"]![2]![3]!, (int)reinstalled["car"]![1]![5]!));
        Assert.Equal(8, (int)(await fixture.CallAsync(player, "getEverything"))["car"]![0]![0]!);

        // In turn: negative coins, a status of 21, a grid of the wrong shape, and coins given as
        // text with an empty grid.
        foreach (string broken in new[]
        {
            MergeArgument(-1, 0, spent),
            MergeArgument(0, 0, Statuses(21)),
            """{"coins":1,"notes":1,"car":[[0]]}""",
            """{"coins":"many","notes":1,"car":[]}""",
        })
            Assert.Equal(BackendError.InvalidArgument, await fixture.RefusedAsync(() => fixture.CallAsync(player, "merge", broken)));
        Assert.Equal(4200, (long)(await fixture.CallAsync(player, "getEverything"))["coins"]!);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task The_daily_prize_pays_each_day_once_and_ends_after_day_12(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        string player = await fixture.LoginAsync("ann");
        // The answer is a bare number, which fixture.CallAsync cannot turn into an object, so the
        // backend is called directly.
        async Task<int> ClaimAsync(int day) => int.Parse(await fixture.Backend.CallAsync(player, "claimDailyReward", $$"""{"id":{{day}}}"""));

        // A claim answers 0 when that day is not due, and otherwise the number of the next day:
        // day 2 pays nothing before day 1, nor in the same moment after it.
        Assert.Equal(0, await ClaimAsync(2));
        Assert.Equal(2, await ClaimAsync(1));
        Assert.Equal(0, await ClaimAsync(2));
        // The wait is in seconds: the clock has not moved since the claim, so a whole day is left.
        Assert.Equal(86400, (int)(await fixture.CallAsync(player, "getEverything"))["nextDailyRewardTime"]!);
        // Each round moves one day on, as the prize needs; claiming day 12 answers 13, yet day 13
        // then pays nothing.
        for (int day = 2; day <= 12; day++)
        {
            fixture.Time.Advance(TimeSpan.FromDays(1));
            Assert.Equal(day + 1, await ClaimAsync(day));
        }
        fixture.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, await ClaimAsync(13));
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task The_daily_event_is_the_same_for_everyone_for_one_utc_day(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        string ann = await fixture.LoginAsync("ann");
        string bob = await fixture.LoginAsync("bob");

        var today = await fixture.CallAsync(ann, "getDailyEvent");
        var fromState = (await fixture.CallAsync(bob, "getEverything"))["dailyEvent"]!.AsObject();
        // Start is at 10:00 UTC, so 14 hours, or 50400 seconds, are left of the day.
        Assert.Equal(14 * 3600, (double)today["time"]!);
        Assert.True(JsonNode.DeepEquals(today, fromState));
        Assert.Equal(2, today["rew"]!.AsArray().Count);
        Assert.Equal(6, today["car"]!.AsArray().Count);

        var ids = new HashSet<long>();
        var levels = new HashSet<string>();
        // Twenty new days must give twenty different ids, while theme and level may repeat as long
        // as more than five pairs turn up.
        for (int day = 0; day < 20; day++)
        {
            fixture.Time.Advance(TimeSpan.FromDays(1));
            var next = await fixture.CallAsync(ann, "getDailyEvent");
            ids.Add((long)next["id"]!);
            levels.Add($"{next["theme"]}/{next["lvl"]}");
            Assert.InRange((int)next["theme"]!, 0, 6);
        }
        Assert.Equal(20, ids.Count);
        Assert.True(levels.Count > 5);
    }
}
