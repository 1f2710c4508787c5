/*
 * Fixes the event names as shared constants; GameData sends the car names at level starts and the
 * games-started names on a resume. Changing a value changes the name that the analytics service
 * receives.
 */
namespace Brisko.Game.Core;

/// <summary>Names of the analytics events that the core sends.</summary>
public static class AnalyticsEvents
{
    public const string GameStarted = "game_started";
    public const string Started = "started";
    public const string CarUsed = "car_used";
    public const string CarUsedArena = "car_used_arena";
    public const string SingleGamesStarted = "single_games_started";
    public const string MultiplayerGamesStarted = "multiplayer_games_started";
    public const string RewardedAdWatched = "rewarded_ad_watched";
    public const string RewardedAdWatchedLifetime = "rewarded_ad_wached_lifetime";
}
