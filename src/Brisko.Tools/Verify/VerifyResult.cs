using System.Text.Json.Serialization;

namespace Brisko.Tools.Verify;

/// <summary>One driven level, as <c>verify --json</c> prints it.</summary>
public sealed record VerifyResult(
    [property: JsonPropertyName("level")] string Level,
    [property: JsonPropertyName("finished")] bool Finished,
    [property: JsonPropertyName("stars")] int Stars,
    [property: JsonPropertyName("time")] double Time,
    [property: JsonPropertyName("goal")] double Goal,
    [property: JsonPropertyName("coins")] int Coins,
    [property: JsonPropertyName("coinsTotal")] int CoinsTotal,
    [property: JsonPropertyName("race")] bool Race,
    [property: JsonPropertyName("opponent")] bool Opponent)
{
    /// <summary>Why a run that did not finish ended, such as a train hit, and where along the course; empty for a finish.</summary>
    [JsonPropertyName("ended")]
    public string Ended { get; init; } = "";

    /// <summary>On an arena's track, the race times in seconds, least and most, of a drive that the arena accepts; null elsewhere.</summary>
    [JsonPropertyName("window")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public float[]? Window { get; init; }

    /// <summary>An arena drive that finished in a time the arena would accept.</summary>
    [JsonIgnore]
    public bool InsideWindow => Finished && Window is [var least, var most] && Time >= least && Time <= most;
}
