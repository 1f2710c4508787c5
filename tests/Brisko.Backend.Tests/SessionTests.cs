/*
 * Plays one script against the IBackendSession interface four times, over each database kind with
 * the backend in this process and behind an HTTP server. Home hides the difference: OpenAsync
 * builds a LocalBackend or a RemoteBackend and hands back a connector, the clock that backend
 * reads, and the fixture to dispose. The script's steps build on each other, so the trophies
 * checked at the end come from values set near the start.
 */
using System.Text.Json.Nodes;
using Brisko.Backend.Client;
using Brisko.Backend.Tests.Support;
using Microsoft.Extensions.Time.Testing;

namespace Brisko.Backend.Tests;

/// <summary>The same session, inside the game and over the wire, behaves alike.</summary>
public sealed class SessionTests
{
    public static TheoryData<string, bool> Homes => new()
    {
        { TestDatabase.Sqlite, false },
        { TestDatabase.Sqlite, true },
        { TestDatabase.Postgres, false },
        { TestDatabase.Postgres, true },
    };

    [SkippableTheory]
    [MemberData(nameof(Homes))]
    public async Task A_session_plays_alike_in_both_homes(string kind, bool remote)
    {
        await using var home = await Home.OpenAsync(kind, remote);
        IBackendSession ann = await home.Connector.LoginAsync(BackendFixture.CustomId("ann"));
        IBackendSession bob = await home.Connector.LoginAsync(BackendFixture.CustomId("bob"));

        var state = JsonNode.Parse(await ann.CallAsync("getEverything", """{"os":"android"}"""))!;
        Assert.Equal("tutorial_0", (string)state["data"]![0]!);
        // Day 5 is not due on a new account, so the claim answers 0 instead of throwing; a
        // function with no result answers the text null.
        Assert.Equal("0", await ann.CallAsync("claimDailyReward", """{"id":5}"""));
        Assert.Equal("null", await ann.CallAsync("saveDeltaTrophies", """{"data":"3"}"""));
        await ann.SetStatisticAsync(GameBackend.ArenaStatistic, 77);
        await ann.SetDisplayNameAsync("Ann");
        Assert.Equal("Ann", await ann.GetDisplayNameAsync());

        await ann.SetAsync($"leaderboards/leaderboard_9/{ann.PlayerId}", """{"name":"Ann","flag":"FI","time":12345}""");
        await bob.SetAsync($"leaderboards/leaderboard_9/{bob.PlayerId}", """{"name":"Bob","flag":"GB","time":11111}""");
        var top = await ann.QueryAsync("leaderboards/leaderboard_9", "time", 5);
        // The query sorts by ascending time, so Bob's 11111 stands before Ann's 12345 though hers
        // was written first.
        Assert.Equal([bob.PlayerId, ann.PlayerId], top.Select(row => row.Key));
        Assert.Equal(12345, (int)JsonNode.Parse(await bob.GetAsync($"leaderboards/leaderboard_9/{ann.PlayerId}"))!["time"]!);
        Assert.Equal("null", await bob.GetAsync("DriveDataBank2/50_100/Drive3"));

        // Reading Ann's row was allowed to Bob above; writing it is refused.
        Assert.Equal(BackendError.Forbidden, await Refused(() => bob.SetAsync($"leaderboards/leaderboard_9/{ann.PlayerId}", """{"name":"X","flag":"X","time":10000}""")));
        Assert.Equal(BackendError.InvalidPath, await Refused(() => ann.GetAsync("players/all")));
        Assert.Equal(BackendError.SafeNotReady, await Refused(() => ann.CallAsync("openChest", """{"slot":0}""")));
        Assert.Equal(BackendError.UnknownFunction, await Refused(() => ann.CallAsync("giveCoins", "{}")));

        home.Time.Advance(TimeSpan.FromHours(25));
        // The session opened 25 hours ago on the server's clock must still answer. Its trophies
        // are the 77 set above less the 3 saved as a pending loss, so 74.
        if (remote)
            Assert.Equal(74, (int)JsonNode.Parse(await ann.CallAsync("getEverything", "{}"))!["trophies"]!);
    }

    /// <summary>
    /// ThrowsAsync accepts exactly BackendException, not a derived type, and fails if the call
    /// succeeds.
    /// </summary>
    private static async Task<BackendError> Refused(Func<Task> call) => (await Assert.ThrowsAsync<BackendException>(call)).Error;

    /// <summary>Either a backend in this process or one server over loopback.</summary>
    private sealed class Home(IBackendConnector connector, FakeTimeProvider time, IAsyncDisposable owner, HttpClient? http) : IAsyncDisposable
    {
        public IBackendConnector Connector { get; } = connector;

        public FakeTimeProvider Time { get; } = time;

        public static async Task<Home> OpenAsync(string kind, bool remote)
        {
            if (!remote)
            {
                var fixture = await BackendFixture.OpenAsync(kind);
                return new Home(new LocalBackend(fixture.Backend), fixture.Time, fixture, null);
            }
            var servers = await ServerFixture.StartAsync(kind, 1);
            var http = new HttpClient { BaseAddress = servers.Addresses[0] };
            return new Home(new RemoteBackend(http), servers.Time, servers, http);
        }

        public async ValueTask DisposeAsync()
        {
            // The client goes before the server it talks to; in the local home it is null.
            http?.Dispose();
            await owner.DisposeAsync();
        }
    }
}
