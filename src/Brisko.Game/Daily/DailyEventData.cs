namespace Brisko.Game.Daily;

/// <summary>One daily event as the backend announces it.</summary>
public sealed record DailyEventData
{
    public int EventIndex { get; init; }
    public DateTime EventEnds { get; init; }
    public int NoteReward { get; init; }
    public int CoinReward { get; init; }
    public int CarIndex { get; init; }

    /// <summary>The event car's engine, exhaust pipe, tires, suspension and paint job.</summary>
    public int[] CarDataArray { get; init; } = new int[5];

    public int Theme { get; init; }
    public int LevelNumber { get; init; }
}
