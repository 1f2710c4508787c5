/*
 * Merges the event's fetched best rows with the player's own result and writes them into the
 * panel's row objects. InitLeaderboard has to run before SetLeaderboardData, which only copies the
 * Leaderboard that the former rebuilt. Until rows are fetched, the loading icon replaces the list.
 */
using Brisko.Game.Core;
using Brisko.Game.Online;

namespace Brisko.Game.Daily;

public sealed partial class DailyEventUI
{
    public const string PlaceholderName = "-";
    public const float PlaceholderTime = 999.999f;

    public static DailyEventLeaderboardItem Placeholder { get; } = new(PlaceholderName, "", PlaceholderTime, false);

    /// <summary>
    /// Five placeholder rows under the fetched ones, and the player's own row where it belongs when the player has
    /// finished the event but is not among them: right after them, or as a sixth row below a full five.
    /// </summary>
    public static DailyEventLeaderboardItem[] BuildRows(DailyEventLeaderboardItem[]? fetched, bool completed, DailyEventLeaderboardItem own)
    {
        var rows = Enumerable.Repeat(Placeholder, NumberOfLeaderboardItems).ToList();
        // A null fetch gives n = 0, so the loop below never touches it and the placeholders stay.
        int n = Math.Min(fetched?.Length ?? 0, NumberOfLeaderboardItems);
        for (int i = 0; i < n; i++)
            rows[i] = fetched![i];
        bool playerListed = fetched is not null && fetched.Take(n).Any(row => row.IsPlayer);
        if (!playerListed && completed)
        {
            // With three rows fetched, the own row replaces the placeholder at index 3; with five,
            // it is appended at index 5.
            if (n < NumberOfLeaderboardItems)
                rows[n] = own;
            else
                rows.Add(own);
        }
        return [.. rows];
    }

    private void InitLeaderboard()
    {
        var daily = DailyEvent.Instance;
        var player = GameData.Data!.PlayerDataManager;
        bool completed = daily.IsDailyEventSet && daily.IsCurrentEventCompleted;
        // An open event's time of 0 never shows, because BuildRows uses this row only when
        // completed.
        var own = new DailyEventLeaderboardItem(player.PlayerName, player.CountryCode, daily.BestTimeOnCurrentEvent, true);
        Leaderboard = BuildRows(daily.LeaderBoard, completed, own);
        Set(Top5List, daily.LeaderBoard is not null);
        Set(Top5LoadingIcon, daily.LeaderBoard is null);
        Set(leaderboardLastItem, Leaderboard.Length > NumberOfLeaderboardItems);
    }

    private void SetLeaderboardData()
    {
        // With five rows the sixth object keeps its old content, but InitLeaderboard has hidden
        // it.
        for (int j = 0; j < Leaderboard.Length && j < RowObjects; j++)
        {
            var row = Leaderboard[j];
            SetText(leaderboardNames[j], row.Name);
            SetText(leaderboardTimes[j], Helpers.FormatRaceTime(row.Time));
            if (leaderboardFlags[j] is { } flag)
                ShowFlag?.Invoke(flag, row.Flag);
            if (leaderboardBackgroundImages[j] is { } background)
                background.Enabled = row.IsPlayer;
        }
    }
}
