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
    [property: JsonPropertyName("opponent")] bool Opponent);
