namespace Brisko.Game.Online;

/// <summary>One row of the daily event's leaderboard as the screen shows it; the time is in seconds.</summary>
public sealed record DailyEventLeaderboardItem(string Name, string Flag, float Time, bool IsPlayer);
