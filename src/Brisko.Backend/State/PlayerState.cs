using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brisko.Backend.State;

/// <summary>
/// Everything the server keeps of one player, stored as one JSON document so that a function reads and writes it
/// under one row lock. Members that are null have never been sent by the player.
/// </summary>
public sealed class PlayerState
{
    public const int SlotCount = 4;
    public const int FirstDailyReward = 1;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public long? Coins { get; set; }

    public long? Notes { get; set; }

    /// <summary>Part statuses by kind (engine, exhaust pipe, tires, suspension), ten parts each.</summary>
    public int[][]? Car { get; set; }

    public SafeSlot[] Slots { get; set; } = [.. Enumerable.Range(0, SlotCount).Select(_ => new SafeSlot())];

    public bool TutorialSafeGranted { get; set; }

    public long FreeSafeReadyMs { get; set; }

    public int VictoryWins { get; set; }

    /// <summary>From this instant wins count towards the victory safe and it may open again.</summary>
    public long VictoryReadyMs { get; set; }

    public int NextDailyReward { get; set; } = FirstDailyReward;

    public long NextDailyRewardMs { get; set; }

    /// <summary>The profile record as the client wrote it, JSON text.</summary>
    public string? Profile { get; set; }

    /// <summary>The seven star rows as the client wrote them.</summary>
    public string? StarRows { get; set; }

    public string[]? Visuals { get; set; }

    /// <summary>The statistic "Arena"; null until the player first reports it.</summary>
    public int? Trophies { get; set; }

    /// <summary>The loss of a race under way, taken from the statistic if the race never reports its result.</summary>
    public int PendingLoss { get; set; }

    /// <summary>A new account: the tutorial safe in slot 0, the free safe and the first prize due now.</summary>
    public static PlayerState NewAccount(long nowMs)
    {
        var state = new PlayerState { TutorialSafeGranted = true, FreeSafeReadyMs = nowMs, NextDailyRewardMs = nowMs, VictoryReadyMs = nowMs };
        SafeSlot first = state.Slots[0];
        first.Kind = 0;
        first.Arena = 0;
        first.Tutorial = true;
        return state;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    public static PlayerState FromJson(string json) =>
        JsonSerializer.Deserialize<PlayerState>(json, Json) ?? throw new InvalidDataException("Empty player state.");
}
