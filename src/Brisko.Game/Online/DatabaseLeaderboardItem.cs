using System.Text.Json.Serialization;

namespace Brisko.Game.Online;

/// <summary>One row of a daily event's leaderboard as the database keeps it; the time is in milliseconds.</summary>
public sealed class DatabaseLeaderboardItem
{
    [JsonPropertyName("name")] public string Name { get; set; } = "";

    [JsonPropertyName("flag")] public string Flag { get; set; } = "";

    [JsonPropertyName("time")] public int Time { get; set; }
}
