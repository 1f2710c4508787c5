using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brisko.Game.Arenas;

/// <summary>A recorded drive as the drive bank stores it; only the members that the game reads are named.</summary>
public sealed class PlayerDriveDataArena
{
    [JsonPropertyName("id")] public string Id { get; set; } = "";
    [JsonPropertyName("r")] public int R { get; set; }
    [JsonPropertyName("x")] public bool X { get; set; }
    [JsonPropertyName("c")] public int C { get; set; }
    [JsonPropertyName("m")] public int M { get; set; }
    [JsonPropertyName("ml")] public int Ml { get; set; }
    [JsonPropertyName("e")] public int E { get; set; }
    [JsonPropertyName("w")] public int W { get; set; }
    [JsonPropertyName("s")] public int S { get; set; }
    [JsonPropertyName("sk")] public int Sk { get; set; }
    [JsonPropertyName("cc")] public string Cc { get; set; } = "";
    [JsonPropertyName("dp")] public List<JsonElement>? Dp { get; set; }

    /// <summary>The record in a drive text, or null when the text is not one.</summary>
    public static PlayerDriveDataArena? TryParse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<PlayerDriveDataArena>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
