using System.Text.Json.Nodes;
using Brisko.Backend.Checks;
using Brisko.Backend.Rules;

namespace Brisko.Backend.Functions;

/// <summary>The twelve-day login prize and the daily event.</summary>
internal static class DailyPrize
{
    public const int Days = 12;
    public static readonly TimeSpan Interval = TimeSpan.FromDays(1);

    /// <summary>Answers the next day's index when the claimed day was due, else 0. A day pays once.</summary>
    public static Task<JsonNode?> ClaimAsync(FunctionCall call)
    {
        int day = Arguments.Int(call.Argument, "id", int.MinValue, int.MaxValue);
        return call.UpdateAsync(state =>
        {
            if (day != state.NextDailyReward || day > Days || state.NextDailyRewardMs > call.NowMs)
                return 0;
            state.NextDailyReward++;
            state.NextDailyRewardMs = call.NowMs + (long)Interval.TotalMilliseconds;
            return state.NextDailyReward;
        });
    }

    public static Task<JsonNode?> GetDailyEventAsync(FunctionCall call) => Task.FromResult<JsonNode?>(DailyEvents.For(call.Now));
}
