/*
 * Holds the fixed texts and numbers of the analytics messages, without any logic. Joined is
 * matched by exact, case-sensitive text, so a sender must use the same spelling as its entries.
 */
namespace Brisko.Game.Online;

/// <summary>The messages that the analytics funnel knows, and the events and parameters it makes of them.</summary>
public static class AnalyticsFunnel
{
    public const string GameStarted = "game_started";
    public const string GameFailed = "game_failed";
    public const string CarUsed = "car_used";
    public const string CarUsedArena = "car_used_arena";
    public const string NoteUse = "note_use";
    public const string ArenaTime = "arena_time";
    public const string ErrorMessage = "error_message";
    public const string Upgrade = "upgrade";
    public const string DailyTask = "daily_task";

    public const string LevelParameter = "level";
    public const string CarNameParameter = "CarName";
    public const string TypeParameter = "type";
    public const string TimeParameter = "time";
    public const string RewardClaimedParameter = "reward_claimed";
    public const string DailyEventLevel = "daily_event";

    public const string ArenaMarker = "arena";
    /// <summary>
    /// Brings its own underscore, so it can be appended directly: "arena" becomes "arena_failed".
    /// </summary>
    public const string FailedSuffix = "_failed";

    /// <summary>Messages sent as the message and its parameter joined, without parameters.</summary>
    public static readonly IReadOnlySet<string> Joined = new HashSet<string>
    {
        "single_games_started", "multiplayer_games_started", "rewarded_ad_watched", "rewarded_ad_wached_lifetime",
    };

    /// <summary>
    /// These numbers come in pairs, starts before failures: 0 and 1 for single player, 2 and 3 for
    /// the arena. No constant here has the number 4.
    /// </summary>
    public const int SinglePlayerStarts = 0;
    public const int SinglePlayerFailures = 1;
    public const int ArenaStarts = 2;
    public const int ArenaFailures = 3;
    public const int InstallDay = 5;
    public const int MaxUpgradeDay = 999;
}
