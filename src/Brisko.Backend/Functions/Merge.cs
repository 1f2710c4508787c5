using System.Text.Json.Nodes;
using Brisko.Backend.Checks;
using Brisko.Backend.State;

namespace Brisko.Backend.Functions;

/// <summary>
/// "merge": joins the client's wallet and part statuses with the server's without losing progress. Statuses join by
/// maximum. The client's wallet is taken, since coins are earned and spent on the client, unless its save is behind
/// the server's: some part status below what the server already holds, as after a reinstall.
/// </summary>
internal static class Merge
{
    public const int PartKinds = 4;
    public const int PartsPerKind = 10;
    public const int LockedStatus = -2;
    public const int TopLevel = 20;

    public static Task<JsonNode?> RunAsync(FunctionCall call)
    {
        long coins = Arguments.Long(call.Argument, "coins", 0, Limits.MaxCurrency);
        long notes = Arguments.Long(call.Argument, "notes", 0, Limits.MaxCurrency);
        int[][] car = Arguments.Grid(call.Argument, "car", PartKinds, PartsPerKind, LockedStatus, TopLevel);
        Arguments.Bool(call.Argument, "compensation", absent: false);
        return call.UpdateAsync(state =>
        {
            bool behind = state.Coins is not null && IsBehind(car, state.Car);
            if (!behind)
            {
                state.Coins = coins;
                state.Notes = notes;
            }
            state.Car = Join(car, state.Car);
            return new JsonObject
            {
                ["coins"] = state.Coins,
                ["notes"] = state.Notes,
                ["car"] = Replies.Grid(state.Car),
            };
        });
    }

    private static bool IsBehind(int[][] client, int[][]? server) =>
        server is not null && Enumerable.Range(0, PartKinds).Any(kind =>
            Enumerable.Range(0, PartsPerKind).Any(part => client[kind][part] < server[kind][part]));

    private static int[][] Join(int[][] client, int[][]? server) =>
        [.. Enumerable.Range(0, PartKinds).Select(kind =>
            Enumerable.Range(0, PartsPerKind).Select(part => Math.Max(client[kind][part], server?[kind][part] ?? LockedStatus)).ToArray())];
}
