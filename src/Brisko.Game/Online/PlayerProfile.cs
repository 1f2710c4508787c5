using System.Text.Json.Serialization;

namespace Brisko.Game.Online;

/// <summary>The profile of the cloud save "savePP": owned cars, magnet level and the highest arena reached.</summary>
public sealed class PlayerProfile
{
    [JsonPropertyName("carsOpen")] public bool[] CarsOpen { get; set; } = [];

    [JsonPropertyName("selectedMagnet")] public int SelectedMagnet { get; set; }

    [JsonPropertyName("maxArena")] public int MaxArena { get; set; }
}
