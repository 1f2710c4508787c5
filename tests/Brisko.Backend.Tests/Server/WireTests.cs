/*
 * Drives the HTTP interface of real servers on loopback ports and checks three things: refused
 * requests leave the stored data alone, simultaneous requests over two servers pay out once, and
 * the ordinary calls work from login to unlink. Each test runs once per database kind, starts its
 * own ServerFixture and logs its players in for the tickets that later requests carry. StatusAsync
 * and RawAsync bring replies to one status-and-code shape so that a single table can hold the
 * attacks, and SnapshotAsync turns the data they aim at into text to compare before and after.
 */
using System.Net;
using System.Text.Json.Nodes;
using Brisko.Backend.Tests.Support;

namespace Brisko.Backend.Tests.Server;

public sealed class WireTests
{
    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task Attacks_get_a_4xx_and_change_nothing(string kind)
    {
        await using var fixture = await ServerFixture.StartAsync(kind, 1);
        var (ann, annTicket) = await fixture.LoginAsync("ann");
        var (bob, bobTicket) = await fixture.LoginAsync("bob");
        string annRow = $"/db/leaderboards/leaderboard_1/{ann}";
        string bobRow = $"/db/leaderboards/leaderboard_1/{bob}";
        // Bob's row must exist before the snapshot, so that the attack on it has a time of 20000
        // to replace with 10000 and a change would show.
        Assert.Equal(HttpStatusCode.NoContent, (await fixture.SendAsync(HttpMethod.Put, bobRow, bobTicket, """{"name":"Bob","flag":"GB","time":20000}""")).Status);
        var before = await SnapshotAsync(fixture, annTicket, bobRow);

        // Each entry holds a function, not a started task, so a request leaves only when the loop
        // below invokes it, after the first snapshot and one at a time. A null code means that
        // only the status is compared, as for the two raw requests, which read no body.
        var attacks = new (string Name, Func<Task<(int, string?)>> Send, int Status, string? Code)[]
        {
            ("no ticket", () => StatusAsync(fixture.SendAsync(HttpMethod.Post, "/functions/merge", null, Merge)), 401, "NotLoggedIn"),
            ("forged ticket", () => StatusAsync(fixture.SendAsync(HttpMethod.Post, "/functions/merge", Forged(annTicket), Merge)), 401, "InvalidTicket"),
            ("another player's row", () => StatusAsync(fixture.SendAsync(HttpMethod.Put, bobRow, annTicket, """{"name":"Ann","flag":"FI","time":10000}""")), 403, "Forbidden"),
            ("another player's drive", () => StatusAsync(fixture.SendAsync(HttpMethod.Put, "/db/DriveDataBank2/0_50/Drive3", annTicket, TreeTests.Drive(bob, 10))), 403, "Forbidden"),
            ("unknown node", () => StatusAsync(fixture.SendAsync(HttpMethod.Get, "/db/players", annTicket)), 400, "InvalidPath"),
            ("dot segments", () => RawAsync(fixture, "PUT", $"/db/leaderboards/leaderboard_2/../leaderboard_1/{ann}", annTicket, """{"name":"Ann","flag":"FI","time":10000}"""), 400, null),
            ("encoded dot segments", () => RawAsync(fixture, "PUT", $"/db/leaderboards/%2e%2e/leaderboards/leaderboard_1/{ann}", annTicket, """{"name":"Ann","flag":"FI","time":10000}"""), 400, null),
            ("broken JSON", () => StatusAsync(fixture.SendAsync(HttpMethod.Post, "/functions/merge", annTicket, """{"coins":5,"notes":""")), 400, "InvalidJson"),
            ("broken JSON row", () => StatusAsync(fixture.SendAsync(HttpMethod.Put, annRow, annTicket, """{"name":"Ann",""")), 400, "InvalidJson"),
            ("oversized body", () => StatusAsync(fixture.SendAsync(HttpMethod.Put, "/db/DriveDataBank2/0_50/Drive3", annTicket, Oversized(ann))), 413, "PayloadTooLarge"),
            ("oversized argument", () => StatusAsync(fixture.SendAsync(HttpMethod.Post, "/functions/saveSingle", annTicket, $$"""{"data":"{{new string('1', 300_000)}}"}""")), 413, "PayloadTooLarge"),
            ("unknown function", () => StatusAsync(fixture.SendAsync(HttpMethod.Post, "/functions/giveCoins", annTicket, "{}")), 404, "UnknownFunction"),
            ("unknown route", () => StatusAsync(fixture.SendAsync(HttpMethod.Post, "/players/all", annTicket, "{}")), 404, "NotFound"),
            ("wrong method", () => StatusAsync(fixture.SendAsync(HttpMethod.Delete, annRow, annTicket)), 405, "MethodNotAllowed"),
            ("bad query", () => StatusAsync(fixture.SendAsync(HttpMethod.Get, "/db/leaderboards/leaderboard_1?orderBy=time&limitToFirst=lots", annTicket)), 400, "InvalidArgument"),
        };
        foreach (var attack in attacks)
        {
            var (status, code) = await attack.Send();
            // The name stands on both sides so that a failure says which attack it was; it cannot
            // cause a mismatch itself.
            Assert.Equal((attack.Name, attack.Status, attack.Code), (attack.Name, status, attack.Code is null ? null : code));
        }
        Assert.Equal(before, await SnapshotAsync(fixture, annTicket, bobRow));
    }

    /// <summary>The ticket with its first character changed: a random ticket may already end in any two given characters.</summary>
    private static string Forged(string ticket) => (ticket[0] == 'A' ? "B" : "A") + ticket[1..];

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task Fifty_simultaneous_requests_over_two_servers_pay_a_safe_and_a_prize_once(string kind)
    {
        // Both servers use one database, so paying once has to hold between servers and not just
        // inside one.
        await using var fixture = await ServerFixture.StartAsync(kind, 2);
        var (_, ticket) = await fixture.LoginAsync("ann");
        await fixture.SendAsync(HttpMethod.Post, "/functions/startToOpenChest", ticket, """{"slot":0}""");
        // Opening was started above, and a minute on the test clock makes the safe ready; without
        // it no reply below could be OK.
        fixture.Time.Advance(TimeSpan.FromMinutes(1));

        // WhenAll enumerates the query and so starts all fifty requests before it waits for them;
        // i % 2 sends 25 to each server.
        var safes = await Task.WhenAll(Enumerable.Range(0, 50).Select(i =>
            fixture.SendAsync(HttpMethod.Post, "/functions/openChest", ticket, """{"slot":0}""", server: i % 2)));
        var paid = Assert.Single(safes, reply => reply.Status == HttpStatusCode.OK);
        // The other 49 must name an empty slot. The status is compared with itself, only to appear
        // in the failure message.
        Assert.All(safes.Where(reply => reply.Status != HttpStatusCode.OK), reply => Assert.Equal(("SlotEmpty", reply.Status), ((string?)reply.Body?["error"], reply.Status)));

        var prizes = await Task.WhenAll(Enumerable.Range(0, 50).Select(i =>
            fixture.SendAsync(HttpMethod.Post, "/functions/claimDailyReward", ticket, """{"id":1}""", server: i % 2)));
        // Checked first because the next assertion reads the kind of each body, and SendAsync
        // gives null for an empty one.
        Assert.All(prizes, reply => Assert.True(reply.Body is not null, $"A prize claim came back {reply.Status} with no body."));
        // Exactly one claim may answer with a number above zero, and for day 1 that number is 2,
        // the next day to claim. A claim that pays nothing answers 0, and an error object is
        // passed over by the kind test.
        Assert.Equal(2, (int)Assert.Single(prizes, reply => reply.Body!.GetValueKind() == System.Text.Json.JsonValueKind.Number && (int)reply.Body! > 0).Body!);

        // Read through the second server, after both rounds: its coins must equal those in the one
        // paying reply, and the next prize must have moved on by one day only.
        var state = await fixture.SendAsync(HttpMethod.Post, "/functions/getEverything", ticket, "{}", server: 1);
        Assert.Equal((long)paid.Body!["coins"]!, (long)state.Body!["coins"]!);
        Assert.Equal(2, (int)state.Body!["nextDailyReward"]!);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task The_wire_carries_logins_functions_the_tree_the_statistic_and_names(string kind)
    {
        await using var fixture = await ServerFixture.StartAsync(kind, 1);
        var health = await fixture.SendAsync(HttpMethod.Get, "/health", null);
        Assert.Equal(BackendFixture.Start.ToUnixTimeMilliseconds(), (long)health.Body!["time"]!);
        var (ann, ticket) = await fixture.LoginAsync("ann");

        Assert.Equal(HttpStatusCode.NoContent, (await fixture.SendAsync(HttpMethod.Put, "/statistics/Arena", ticket, """{"value":420}""")).Status);
        Assert.Equal(HttpStatusCode.NoContent, (await fixture.SendAsync(HttpMethod.Put, "/account/name", ticket, """{"displayName":"Ann"}""")).Status);
        var account = await fixture.SendAsync(HttpMethod.Get, "/account", ticket);
        Assert.Equal((ann, "Ann"), ((string)account.Body!["playerId"]!, (string)account.Body!["displayName"]!));
        var state = await fixture.SendAsync(HttpMethod.Post, "/functions/getEverything", ticket, """{"os":"ios"}""");
        Assert.Equal(420, (int)state.Body!["trophies"]!);
        Assert.Equal(HttpStatusCode.OK, (await fixture.SendAsync(HttpMethod.Post, "/functions/getDailyEvent", ticket)).Status);

        string slot = "/db/DriveDataBank2/400_450/Drive12";
        // An empty slot reads as null. SendAsync gives the same null for an empty body and for the
        // JSON text null, so this accepts either.
        Assert.Equal(JsonValueKindNull, (await fixture.SendAsync(HttpMethod.Get, slot, ticket)).Body);
        Assert.Equal(HttpStatusCode.NoContent, (await fixture.SendAsync(HttpMethod.Put, slot, ticket, TreeTests.Drive(ann, 420))).Status);
        Assert.Equal(ann, (string)(await fixture.SendAsync(HttpMethod.Get, slot, ticket)).Body!["id"]!);
        await fixture.SendAsync(HttpMethod.Put, $"/db/leaderboards/leaderboard_5/{ann}", ticket, """{"name":"Ann","flag":"FI","time":15000}""");
        var top = await fixture.SendAsync(HttpMethod.Get, "/db/leaderboards/leaderboard_5?orderBy=time&limitToFirst=5", ticket);
        Assert.Equal(ann, (string)top.Body![0]!["key"]!);
        Assert.Equal(15000, (int)top.Body![0]!["value"]!["time"]!);

        Assert.Equal(HttpStatusCode.Forbidden, (await fixture.SendAsync(HttpMethod.Get, "/admin/list/DriveDataBank2", ticket)).Status);
        // Unlinking comes last because it ends the ticket's use: the same ticket that read the
        // account above now gets 401.
        Assert.Equal(HttpStatusCode.NoContent, (await fixture.SendAsync(HttpMethod.Post, "/unlink", ticket, $$"""{"customId":"{{BackendFixture.CustomId("ann")}}"}""")).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await fixture.SendAsync(HttpMethod.Get, "/account", ticket)).Status);
    }

    /// <summary>
    /// A JSON null parses to a null JsonNode, so this is a plain null with the type the comparison
    /// needs, not a JsonValueKind.
    /// </summary>
    private const JsonNode? JsonValueKindNull = null;

    private const string Merge = """{"coins":999999,"notes":999,"car":[[20,20,20,20,20,20,20,20,20,20],[0,0,0,0,0,0,0,0,0,0],[0,0,0,0,0,0,0,0,0,0],[0,0,0,0,0,0,0,0,0,0]]}""";

    /// <summary>
    /// Puts 6000 entries of 55 characters, 330,000 in all, at the front of the dp array. The search
    /// text must match the output of TreeTests.Drive exactly, or Replace changes nothing and the
    /// body stays small.
    /// </summary>
    private static string Oversized(string player) =>
        TreeTests.Drive(player, 10).Replace("\"dp\":[", "\"dp\":[" + string.Concat(Enumerable.Repeat("""{"g":true,"b":false,"n":false,"x":1,"y":1,"a":0,"t":0},""", 6000)));

    private static async Task<(int, string?)> StatusAsync(Task<(HttpStatusCode Status, JsonNode? Body)> reply)
    {
        var (status, body) = await reply;
        return ((int)status, (string?)body?["error"]);
    }

    private static async Task<(int, string?)> RawAsync(ServerFixture fixture, string method, string target, string ticket, string body) =>
        (await fixture.SendRawAsync(method, target, ticket, body), null);

    /// <summary>What the attacks might have changed: the player's whole state and the rows around it.</summary>
    private static async Task<string> SnapshotAsync(ServerFixture fixture, string ticket, string otherRow)
    {
        var state = (await fixture.SendAsync(HttpMethod.Post, "/functions/getEverything", ticket, "{}")).Body!.AsObject();
        // The server's clock is no part of what a player owns, so it is left out of the
        // comparison.
        state.Remove("time");
        // Covers both boards and the drive range named in the attacks. A null body joins as an
        // empty line, so a row that appears or vanishes still changes the text.
        var parts = new[]
        {
            state.ToJsonString(),
            (await fixture.SendAsync(HttpMethod.Get, "/db/leaderboards/leaderboard_1", ticket)).Body?.ToJsonString(),
            (await fixture.SendAsync(HttpMethod.Get, "/db/leaderboards/leaderboard_2", ticket)).Body?.ToJsonString(),
            (await fixture.SendAsync(HttpMethod.Get, "/db/DriveDataBank2/0_50", ticket)).Body?.ToJsonString(),
            (await fixture.SendAsync(HttpMethod.Get, otherRow, ticket)).Body?.ToJsonString(),
        };
        return string.Join("\n", parts);
    }
}
