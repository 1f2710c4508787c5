/*
 * Measures a running server over HTTP with many simulated players at once and reduces their call
 * times to one BenchResult. RunAsync logs every player in, starts a shared clock and runs one
 * PlayAsync per player, which sends the requests that Call builds from the call's index. Each
 * session fills its own latency list and failure count, so nothing needs a lock, and RunAsync
 * merges them once all have ended.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Brisko.Backend.Bench;

/// <summary>
/// Drives many players at once against a running server, each through the calls a player makes in a visit: the start-up
/// state, merges, the daily content, the leaderboard and the drive bank. Meant for a server on this machine.
/// </summary>
public static class LoopbackBench
{
    private const string Json = "application/json";

    /// <summary>
    /// Four rows of ten numbers joined by commas, without outer brackets; the merge body in Call
    /// adds those.
    /// </summary>
    private static readonly string Statuses = string.Join(",", Enumerable.Repeat("[0,-1,-1,-1,-1,-1,-1,-1,-1,-1]", 4));

    /// <summary>
    /// Logs in <paramref name="players"/> new players, then lets each make <paramref name="callsPerPlayer"/> calls.
    /// With <paramref name="callsPerSecond"/> above 0 the players together keep to that rate, each waiting for its
    /// turn; otherwise each calls again as soon as its last reply came, which measures the most the server bears.
    /// </summary>
    public static async Task<BenchResult> RunAsync(Uri server, int players, int callsPerPlayer, double callsPerSecond = 0, CancellationToken cancel = default)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(players, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(callsPerPlayer, 1);
        // A player has one request in flight at a time, so one connection each is enough and no
        // call waits in the client for a free one, which would be counted as server latency.
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = players }) { BaseAddress = server };
        // All logins finish before the clock starts, so they count in neither the duration nor the
        // rate. One failed login ends the run.
        var tickets = await Task.WhenAll(Enumerable.Range(0, players).Select(_ => LoginAsync(http, cancel)));
        var clock = Stopwatch.StartNew();
        // The time between two calls of the same player. With 100 players at 50 calls a second it
        // is 2 s, and the offsets below then start the players 20 ms apart.
        TimeSpan gap = callsPerSecond > 0 ? TimeSpan.FromSeconds(players / callsPerSecond) : TimeSpan.Zero;
        var sessions = await Task.WhenAll(tickets.Select((login, index) =>
        {
            TimeSpan offset = gap * index / players;
            return Task.Run(() => PlayAsync(http, login, callsPerPlayer, clock, offset, gap, cancel), cancel);
        }));
        double seconds = clock.Elapsed.TotalSeconds;
        double[] latencies = [.. sessions.SelectMany(session => session.Latencies).Order()];
        int failures = sessions.Sum(session => session.Failures);
        // Failed calls have a latency as well, so the call count, the rate and the percentiles
        // include them.
        return new BenchResult(players, latencies.Length, failures, seconds, latencies.Length / seconds, Percentile(latencies, 0.50), Percentile(latencies, 0.99));
    }

    private static async Task<(string Player, string Ticket)> LoginAsync(HttpClient http, CancellationToken cancel)
    {
        // Fresh random bytes make a new account for each player. The 32 hex digits meet the custom
        // id rules and need no escaping in the JSON below.
        string customId = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
        using var reply = await http.PostAsync("/login", new StringContent($$"""{"customId":"{{customId}}"}""", Encoding.UTF8, Json), cancel);
        reply.EnsureSuccessStatusCode();
        var body = JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancel))!;
        return ((string)body["playerId"]!, (string)body["ticket"]!);
    }

    private static async Task<(List<double> Latencies, int Failures)> PlayAsync(
        HttpClient http, (string Player, string Ticket) login, int calls, Stopwatch clock, TimeSpan offset, TimeSpan gap, CancellationToken cancel)
    {
        var latencies = new List<double>(calls);
        int failures = 0;
        for (int i = 0; i < calls; i++)
        {
            // Due times count from the shared start, not from the last reply, so a player that has
            // fallen behind sends at once until it catches up. With an offset of 20 ms and a gap
            // of 2 s, call 3 is due at 6.02 s; with no rate set it is always 0 and nobody waits.
            TimeSpan due = offset + gap * i;
            if (due > clock.Elapsed)
                await Task.Delay(due - clock.Elapsed, cancel);
            using var request = Call(login.Player, i);
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", login.Ticket);
            // Taken after the wait for the turn, so only sending and reading the whole reply are
            // timed.
            long started = Stopwatch.GetTimestamp();
            try
            {
                using var reply = await http.SendAsync(request, cancel);
                await reply.Content.ReadAsStringAsync(cancel);
                failures += reply.IsSuccessStatusCode ? 0 : 1;
            }
            catch (HttpRequestException)
            {
                // A connection failure counts like an error status and the session goes on. A
                // cancellation is not caught here and ends the run.
                failures++;
            }
            latencies.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        return (latencies, failures);
    }

    /// <summary>The session's calls in turn.</summary>
    private static HttpRequestMessage Call(string player, int index) => (index % 8) switch
    {
        0 => Function("getEverything", """{"os":"android"}"""),
        1 => Function("merge", $$"""{"coins":{{100 + index}},"notes":5,"car":[{{Statuses}}],"compensation":false}"""),
        2 => Function("getDailyEvent", ""),
        3 => Function("claimDailyReward", """{"id":1}"""),
        4 => new HttpRequestMessage(HttpMethod.Put, $"/db/leaderboards/leaderboard_0/{player}")
        {
            Content = new StringContent($$"""{"name":"Bench","flag":"FI","time":{{20000 + index}}}""", Encoding.UTF8, Json),
        },
        5 => new HttpRequestMessage(HttpMethod.Get, "/db/leaderboards/leaderboard_0?orderBy=time&limitToFirst=5"),
        6 => new HttpRequestMessage(HttpMethod.Get, $"/db/DriveDataBank2/0_50/Drive{index % 50}"),
        _ => Function("saveDeltaTrophies", """{"data":"0"}"""),
    };

    private static HttpRequestMessage Function(string name, string argument) =>
        new(HttpMethod.Post, $"/functions/{name}") { Content = new StringContent(argument, Encoding.UTF8, Json) };

    /// <summary>
    /// Nearest rank; the array must be in ascending order. For five values a share of 0.50 gives
    /// ceil(2.5) - 1 = index 2, the middle one, and 0.99 gives index 4, the last.
    /// </summary>
    private static double Percentile(double[] sorted, double share) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
}
