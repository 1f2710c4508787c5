namespace Brisko.Backend.Tree;

/// <summary>The places of the database tree that exist; any other path is refused.</summary>
public enum NodeKind
{
    /// <summary>"DriveDataBank2": the whole drive bank.</summary>
    DriveBank,

    /// <summary>"DriveDataBank2/0_50": one trophy bucket.</summary>
    DriveBucket,

    /// <summary>"DriveDataBank2/0_50/Drive7": one recorded drive.</summary>
    DriveSlot,

    /// <summary>"DriveDataBank2/tutorial": the tutorial opponent.</summary>
    TutorialDrive,

    /// <summary>"leaderboards".</summary>
    Leaderboards,

    /// <summary>"leaderboards/leaderboard_12": one daily event's rows.</summary>
    Leaderboard,

    /// <summary>"leaderboards/leaderboard_12/PLAYERID": one player's best time.</summary>
    LeaderboardRow,

    /// <summary>"SeedDrives".</summary>
    SeedDrives,

    /// <summary>"SeedDrives/3": one arena's seed drives.</summary>
    SeedArena,

    /// <summary>"SeedDrives/3/17": one seed drive.</summary>
    SeedDrive,
}
