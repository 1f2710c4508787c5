using System.Text.Json.Nodes;
using Brisko.Backend.Rules;
using Brisko.Backend.State;

namespace Brisko.Backend.Functions;

/// <summary>The free safe, every 8 hours, and the victory safe, after 10 wins and then once a day.</summary>
internal static class TimedSafes
{
    public static Task<JsonNode?> FreeChestAsync(FunctionCall call) => call.UpdateAsync(state =>
    {
        (int coins, int notes) = (0, 0);
        if (state.FreeSafeReadyMs <= call.NowMs)
        {
            (coins, notes) = Safes.Pay(call, state, Arena(state), ArenaTables.FreeSafeKind);
            state.FreeSafeReadyMs = call.NowMs + (long)SafeRules.FreeSafeInterval.TotalMilliseconds;
        }
        return new JsonObject { ["freeTime"] = state.FreeSafeReadyMs, ["time"] = call.NowMs, ["coins"] = coins, ["notes"] = notes };
    });

    /// <summary>Counts a win while fewer than 10 are counted, opens the safe at 10, and then rests for a day.</summary>
    public static Task<JsonNode?> CrownChestAsync(FunctionCall call) => call.UpdateAsync(state =>
    {
        (int coins, int notes) = (0, 0);
        if (state.VictoryReadyMs <= call.NowMs)
        {
            if (state.VictoryWins < SafeRules.VictoryWinsNeeded)
                state.VictoryWins++;
            else
            {
                (coins, notes) = Safes.Pay(call, state, Arena(state), ArenaTables.VictorySafeKind);
                state.VictoryWins = 0;
                state.VictoryReadyMs = call.NowMs + (long)SafeRules.VictoryRest.TotalMilliseconds;
            }
        }
        return new JsonObject
        {
            ["ccTime"] = state.VictoryReadyMs,
            ["time"] = call.NowMs,
            ["coins"] = coins,
            ["wins"] = state.VictoryWins,
            ["notes"] = notes,
        };
    });

    private static int Arena(PlayerState state) => ArenaTables.ArenaFor(state.Trophies ?? 0);
}
