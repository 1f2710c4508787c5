namespace Brisko.Game.Arenas;

/// <summary>The opponent drive slots: the current and the next opponent's record, kept as their raw texts too.</summary>
public sealed class TrackDataManager : Component
{
    public PlayerDriveDataArena? DataFromDatabase { get; set; }
    public PlayerDriveDataArena? DataFromDatabaseNext { get; set; }

    /// <summary>The unpacked points of the current record; the ghost car replays them.</summary>
    public List<DriveData>? Dp { get; set; }

    /// <summary>The current opponent's drive as raw text, saved as "arena0".</summary>
    public string? DriveDataString0 { get; set; }

    /// <summary>The next opponent's drive as raw text, saved as "arena1".</summary>
    public string? DriveDataString1 { get; set; }

    public bool RacingLevelData { get; set; }

    /// <summary>Restores the empty slots from their texts; fetching from the bank comes with the online client.</summary>
    public void LoadDataFromBank()
    {
        if (DataFromDatabase is null && DriveDataString0 is { Length: > 0 } current)
            DataFromDatabase = PlayerDriveDataArena.TryParse(current);
        if (DataFromDatabaseNext is null && DriveDataString1 is { Length: > 0 } next)
            DataFromDatabaseNext = PlayerDriveDataArena.TryParse(next);
    }
}
