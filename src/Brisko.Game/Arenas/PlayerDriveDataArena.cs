using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brisko.Game.Arenas;

/// <summary>
/// One recorded drive as the drive bank stores it, with what dresses the ghost car. The members are in the order of
/// the stored JSON. The record's "n" and "x" mean other things than a point's: the name, and did not finish.
/// </summary>
public sealed class PlayerDriveDataArena
{
    /// <summary>The driver's two-letter country code.</summary>
    [JsonPropertyName("cc")] public string Cc { get; set; } = "";

    /// <summary>The driver's display name.</summary>
    [JsonPropertyName("n")] public string N { get; set; } = "";

    /// <summary>The packed points, oldest first.</summary>
    [JsonPropertyName("dp")] public List<DrivePointTypeArena>? Dp { get; set; } = [];

    /// <summary>When it was uploaded, in the round-trip date form.</summary>
    [JsonPropertyName("d")] public string D { get; set; } = "";

    /// <summary>The driver's trophies before the race, which choose the bank bucket.</summary>
    [JsonPropertyName("r")] public int R { get; set; }

    /// <summary>The driver did not finish.</summary>
    [JsonPropertyName("x")] public bool X { get; set; }

    /// <summary>The number of points less one.</summary>
    [JsonPropertyName("p")] public int P { get; set; }

    /// <summary>The driver's backend id, or "tutorial".</summary>
    [JsonPropertyName("id")] public string Id { get; set; } = "";

    /// <summary>The car, as a car type index.</summary>
    [JsonPropertyName("c")] public int C { get; set; }

    /// <summary>Engine part and its level.</summary>
    [JsonPropertyName("m")] public int M { get; set; }
    [JsonPropertyName("ml")] public int Ml { get; set; }

    /// <summary>Tire part and its level.</summary>
    [JsonPropertyName("w")] public int W { get; set; }
    [JsonPropertyName("wl")] public int Wl { get; set; }

    /// <summary>Exhaust pipe part and its level.</summary>
    [JsonPropertyName("e")] public int E { get; set; }
    [JsonPropertyName("el")] public int El { get; set; }

    /// <summary>Suspension part; no level is stored.</summary>
    [JsonPropertyName("s")] public int S { get; set; }

    /// <summary>Paint job.</summary>
    [JsonPropertyName("sk")] public int Sk { get; set; }

    /// <summary>The record in a drive text, or null when the text is not one.</summary>
    public static PlayerDriveDataArena? TryParse(string text)
    {
        try
        {
            return DriveRecordCodec.FromJson(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
