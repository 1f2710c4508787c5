using System.Text.Json.Nodes;
using Brisko.Backend.Rules;
using Brisko.Backend.State;

namespace Brisko.Backend.Functions;

/// <summary>"getEverything": the player's whole server state and the tables the client takes for the run.</summary>
internal static class StartupState
{
    public static Task<JsonNode?> GetEverythingAsync(FunctionCall call)
    {
        Checks.Arguments.Object(call.Argument);
        return call.UpdateAsync(state =>
        {
            SettlePendingLoss(state);
            JsonObject reply = Replies.Slots(state, call.NowMs);
            if (call.Services.Options.ClientVersion > 0)
                reply["Version"] = call.Services.Options.ClientVersion;
            reply["nextDailyReward"] = state.NextDailyReward;
            reply["nextDailyRewardTime"] = Math.Max(0, (long)Math.Ceiling((state.NextDailyRewardMs - call.NowMs) / 1000.0));
            AddProgress(state, reply);
            reply["trophieParameters"] = Replies.List(ArenaTables.TrophyParameters);
            if (state.Trophies is int trophies)
                reply["trophies"] = trophies;
            reply["new"] = state.Trophies is null;
            reply["free"] = state.FreeSafeReadyMs;
            reply["timeLimits"] = Replies.Grid(ArenaTables.TimeLimits);
            reply["interstitial2"] = Replies.List(ArenaTables.Interstitials);
            reply["crown"] = $"{state.VictoryWins}_{state.VictoryReadyMs}";
            reply["partCostNotes"] = Replies.Grid(ArenaTables.PartCostNotes);
            reply["partCoinCostParameters"] = Replies.Grid(ArenaTables.PartCoinCostParameters);
            reply["openWithNotes"] = Replies.List(ArenaTables.OpenWithNotes);
            reply["rewards"] = new JsonArray([.. ArenaTables.Rewards.Select(arena => (JsonNode)Replies.Grid(arena))]);
            if (state.Car is not null)
                reply["car"] = Replies.Grid(state.Car);
            reply["dailyEvent"] = DailyEvents.For(call.Now);
            return reply;
        });
    }

    /// <summary>A race that was started and never reported costs its pending loss, as it does on the client.</summary>
    private static void SettlePendingLoss(PlayerState state)
    {
        if (state.PendingLoss > 0 && state.Trophies is int trophies)
            state.Trophies = Math.Max(0, trophies - state.PendingLoss);
        state.PendingLoss = 0;
    }

    /// <summary>
    /// Wallet and cloud saves. A profile and visuals are always sent, empty for a new account, because the client
    /// starts its cloud saves only once it has received them.
    /// </summary>
    private static void AddProgress(PlayerState state, JsonObject reply)
    {
        if (state.Coins is long coins)
            reply["coins"] = coins;
        if (state.Notes is long notes)
            reply["notes"] = notes;
        if (state.StarRows is not null)
            reply["singlePlayer"] = state.StarRows;
        reply["profile"] = state.Profile ?? "";
        reply["visuals"] = Replies.List(state.Visuals ?? []);
    }
}
