using System.Text.Json.Serialization;

namespace Brisko.Game.Arenas;

/// <summary>
/// A drive point packed into integers for storage: positions in thousandths as deltas from the point before
/// (absolute in the first point), the angle in hundredths of a degree and the race time in ten-thousandths of a second.
/// The members are in the order of the stored JSON.
/// </summary>
public sealed class DrivePointTypeArena
{
    [JsonPropertyName("g")] public bool G { get; set; }
    [JsonPropertyName("b")] public bool B { get; set; }
    [JsonPropertyName("n")] public bool N { get; set; }
    [JsonPropertyName("x")] public int X { get; set; }
    [JsonPropertyName("y")] public int Y { get; set; }
    [JsonPropertyName("a")] public int A { get; set; }
    [JsonPropertyName("t")] public int T { get; set; }
}
