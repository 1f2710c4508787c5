using System.Text.Json.Nodes;
using Brisko.Backend.State;

namespace Brisko.Backend.Functions;

/// <summary>One call of a server function by a logged-in player, with the services it may use.</summary>
public sealed class FunctionCall(string playerId, JsonObject argument, DateTimeOffset now, FunctionServices services, CancellationToken cancel)
{
    public string PlayerId { get; } = playerId;

    public JsonObject Argument { get; } = argument;

    public DateTimeOffset Now { get; } = now;

    public long NowMs { get; } = now.ToUnixTimeMilliseconds();

    public FunctionServices Services { get; } = services;

    public CancellationToken Cancel { get; } = cancel;

    public Random Random => Services.Random;

    /// <summary>Changes the player's state under its row lock; a throw leaves it as it was.</summary>
    public Task<JsonNode?> UpdateAsync(Func<PlayerState, JsonNode?> change) => Services.Players.UpdateAsync(PlayerId, change, Cancel);
}
