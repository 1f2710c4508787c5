using System.Text.Json.Nodes;
using Brisko.Backend.State;

namespace Brisko.Backend.Functions;

/// <summary>Pieces that several replies share.</summary>
internal static class Replies
{
    /// <summary>The slot list and the server's now, which the client needs to turn the slot times into its own.</summary>
    public static JsonObject Slots(PlayerState state, long nowMs) => new()
    {
        ["data"] = new JsonArray([.. state.Slots.Select(slot => (JsonNode)slot.ToWire())]),
        ["time"] = nowMs,
    };

    public static JsonArray Grid<T>(IEnumerable<IEnumerable<T>> rows) =>
        new([.. rows.Select(row => (JsonNode)new JsonArray([.. row.Select(value => JsonValue.Create(value))]))]);

    public static JsonArray List<T>(IEnumerable<T> values) => new([.. values.Select(value => (JsonNode?)JsonValue.Create(value))]);
}
