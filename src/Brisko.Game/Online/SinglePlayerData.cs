using System.Text.Json.Serialization;

namespace Brisko.Game.Online;

/// <summary>An older single-player record that only arrives from the server; its other members are never used.</summary>
public sealed class SinglePlayerData
{
    /// <summary>Open flags of the older flat level list.</summary>
    [JsonPropertyName("lo")] public bool[]? Lo { get; set; }

    /// <summary>Stars of the older flat level list.</summary>
    [JsonPropertyName("sa")] public int[]? Sa { get; set; }

    /// <summary>Stars of the newer levels.</summary>
    [JsonPropertyName("ns")] public int[]? Ns { get; set; }
}
