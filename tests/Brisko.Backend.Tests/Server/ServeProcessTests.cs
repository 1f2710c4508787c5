/*
 * Runs the server as a process of its own and talks to it over HTTP. One test kills it while a
 * writer task is posting, starts a second process on the same database and compares the coins kept
 * with the last confirmed amount; the other lets LoopbackBench drive players against it.
 * LoginAsync fetches a ticket, which PostAsync then sends as the bearer token of each function
 * call.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Brisko.Backend.Bench;
using Brisko.Backend.Tests.Support;

namespace Brisko.Backend.Tests.Server;

/// <summary>The real ./serve. Its tests run one after another, since each start may build the server.</summary>
public sealed class ServeProcessTests
{
    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task A_server_killed_mid_call_loses_nothing_it_had_confirmed(string kind)
    {
        await using var database = await TestDatabase.CreateAsync(kind);
        using var http = new HttpClient();
        string ticket;
        // Written by the writer task and read by the test's own loop, hence the Interlocked
        // access.
        long confirmed = 0;
        using (var serve = await ServeProcess.StartAsync(database.ConnectionString))
        {
            ticket = await LoginAsync(http, serve.Address);
            using var stop = new CancellationTokenSource();
            var writer = Task.Run(async () =>
            {
                // Each call is awaited before the next, with coins one higher, so at most one call
                // is unanswered when the server dies.
                for (long coins = 1; !stop.IsCancellationRequested; coins++)
                {
                    try
                    {
                        if ((await PostAsync(http, serve.Address, ticket, "merge", MergeArgument(coins))).Status == HttpStatusCode.OK)
                            Interlocked.Exchange(ref confirmed, coins);
                    }
                    catch (HttpRequestException)
                    {
                        // A broken connection is the expected end of the writer once the server is
                        // killed.
                        return;
                    }
                }
            });
            // Waiting for 20 confirmed calls makes sure that there is something to lose.
            while (Interlocked.Read(ref confirmed) < 20)
                await Task.Delay(10);
            // The kill comes before the cancel so that the writer is still posting; the other
            // order could let the last call end in peace. Awaiting the writer then makes the
            // confirmed amount final.
            serve.Kill();
            await stop.CancelAsync();
            await writer;
        }

        using var restarted = await ServeProcess.StartAsync(database.ConnectionString);
        var state = await PostAsync(http, restarted.Address, await LoginAsync(http, restarted.Address), "getEverything", "{}");
        long kept = (long)state.Body!["coins"]!;
        // With 37 confirmed, 37 or 38 may be kept: call 38 can have been stored without its reply
        // arriving. Less than 37 would mean a confirmed call was lost.
        Assert.InRange(kept, Interlocked.Read(ref confirmed), Interlocked.Read(ref confirmed) + 1);
    }

    [Fact]
    public async Task The_bench_drives_players_over_loopback_against_a_real_server()
    {
        await using var database = await TestDatabase.CreateAsync(TestDatabase.Sqlite);
        using var serve = await ServeProcess.StartAsync(database.ConnectionString);

        BenchResult result = await LoopbackBench.RunAsync(serve.Address, players: 4, callsPerPlayer: 12);

        Assert.Equal(4 * 12, result.Calls);
        Assert.Equal(0, result.Failures);
        Assert.True(result.P99Milliseconds >= result.P50Milliseconds);
    }

    /// <summary>
    /// The coins are the only part that changes from call to call. In this raw string doubled
    /// braces insert a value and single ones are JSON.
    /// </summary>
    private static string MergeArgument(long coins) =>
        $$"""{"coins":{{coins}},"notes":1,"car":[{{string.Join(",", Enumerable.Repeat("[0,-1,-1,-1,-1,-1,-1,-1,-1,-1]", 4))}}],"compensation":false}""";

    /// <summary>
    /// The id is the same on every login, so the login after the restart reaches the player whose
    /// coins were written.
    /// </summary>
    private static async Task<string> LoginAsync(HttpClient http, Uri server)
    {
        using var content = new StringContent($$"""{"customId":"{{BackendFixture.CustomId("ann")}}"}""", Encoding.UTF8, "application/json");
        using var reply = await http.PostAsync(new Uri(server, "/login"), content);
        return (string)JsonNode.Parse(await reply.Content.ReadAsStringAsync())!["ticket"]!;
    }

    /// <summary>
    /// An error status is returned, not thrown, so callers must check it. The body is parsed
    /// whatever the status.
    /// </summary>
    private static async Task<(HttpStatusCode Status, JsonNode? Body)> PostAsync(HttpClient http, Uri server, string ticket, string function, string argument)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, $"/functions/{function}"))
        {
            Content = new StringContent(argument, Encoding.UTF8, "application/json"),
        };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", ticket);
        using var reply = await http.SendAsync(request);
        return (reply.StatusCode, JsonNode.Parse(await reply.Content.ReadAsStringAsync()));
    }
}
