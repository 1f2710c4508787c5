using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brisko.Game.Online;

/// <summary>Reads members of backend replies without ever throwing: a member of the wrong kind reads as absent.</summary>
public static class JsonRead
{
    public static double? Number(JsonNode? node)
    {
        if (node is not JsonValue value)
            return null;
        if (value.TryGetValue(out JsonElement element))
        {
            return element.ValueKind switch
            {
                JsonValueKind.Number => element.GetDouble(),
                JsonValueKind.String when double.TryParse(element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double parsed) => parsed,
                _ => null,
            };
        }
        if (value.TryGetValue(out double number))
            return number;
        if (value.TryGetValue(out long whole))
            return whole;
        if (value.TryGetValue(out int small))
            return small;
        return value.TryGetValue(out string? text) && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double read) ? read : null;
    }

    /// <summary>A whole number, cut toward zero and held within the range of an int.</summary>
    public static int? Int(JsonNode? node) => Number(node) is double number && double.IsFinite(number)
        ? (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue)
        : null;

    public static long? Long(JsonNode? node) => Number(node) is double number && double.IsFinite(number)
        ? (long)Math.Clamp(Math.Truncate(number), long.MinValue, long.MaxValue)
        : null;

    public static bool? Bool(JsonNode? node)
    {
        if (node is not JsonValue value)
            return null;
        if (value.TryGetValue(out bool flag))
            return flag;
        return value.TryGetValue(out JsonElement raw) && raw.ValueKind is JsonValueKind.True or JsonValueKind.False ? raw.GetBoolean() : null;
    }

    public static string? Text(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    /// <summary>A member as JSON text, a text value as it stands.</summary>
    public static string AsText(JsonNode? node) => Text(node) ?? node?.ToJsonString() ?? "";

    public static JsonArray? Array(JsonNode? node) => node as JsonArray;

    /// <summary>The numbers of a list; an entry that is no number reads as 0.</summary>
    public static int[]? Ints(JsonNode? node) => node is JsonArray list ? [.. list.Select(entry => Int(entry) ?? 0)] : null;

    public static float[]? Floats(JsonNode? node) => node is JsonArray list ? [.. list.Select(entry => (float)(Number(entry) ?? 0))] : null;

    public static int[][]? IntRows(JsonNode? node) =>
        node is JsonArray rows && rows.All(row => row is JsonArray) ? [.. rows.Select(row => Ints(row)!)] : null;
}
