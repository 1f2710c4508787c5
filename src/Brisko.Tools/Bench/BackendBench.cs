/*
 * Puts load on the HTTP backend and returns throughput, latency and failures as bench figures.
 * MeasureAsync starts one server, on the given database or on a new SQLite file in a temporary
 * folder, and runs the load against it twice, first with no aimed rate and then with one. The
 * server is disposed before the finally block deletes the folder, so it no longer holds the
 * database file by then.
 */
using Brisko.Backend.Bench;

namespace Brisko.Tools.Bench;

/// <summary>Starts a real backend server on loopback and drives 200 players against it.</summary>
public static class BackendBench
{
    private const int Players = 200;
    private const int CallsPerPlayer = 50;
    private const double AimedCallsPerSecond = 2000;

    public static async Task<IEnumerable<BenchFigure>> MeasureAsync(string? database)
    {
        string folder = Directory.CreateTempSubdirectory("brisko-bench-").FullName;
        try
        {
            string connection = database ?? $"Data Source={Path.Combine(folder, "bench.db")}";
            // The prefix only picks the label for the descriptions; the connection string goes to
            // the server unchanged.
            string kind = connection.StartsWith("Host=", StringComparison.OrdinalIgnoreCase) ? "PostgreSQL" : "SQLite";
            using var server = await ServerProcess.StartAsync(connection);
            BenchResult flatOut, paced;
            try
            {
                flatOut = await LoopbackBench.RunAsync(server.Address, Players, CallsPerPlayer);
                paced = await LoopbackBench.RunAsync(server.Address, Players, CallsPerPlayer, AimedCallsPerSecond);
            }
            catch (HttpRequestException failure)
            {
                // The output has to be read here, while the server object is in scope. The
                // exception keeps its type, so the caller's filter still matches it.
                throw new HttpRequestException($"{failure.Message} The server's last output:{Environment.NewLine}{server.RecentOutput}", failure);
            }
            string who = $"backend on {kind}, {Players} players";
            return
            [
                new("backendCallsPerSecond", $"{who}: calls a second, flat out", flatOut.CallsPerSecond, "calls/s"),
                new("backendP99Ms", $"{who}: p99 latency, flat out", flatOut.P99Milliseconds, "ms"),
                new("backendPacedP99Ms", $"{who}: p99 latency at {AimedCallsPerSecond:0} calls a second", paced.P99Milliseconds, "ms"),
                new("backendFailures", $"{who}: failed calls", flatOut.Failures + paced.Failures, "calls"),
            ];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
