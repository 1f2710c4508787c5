using System.Text.Json;
using Brisko.Game.Core;
using Brisko.Game.Daily;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Online;

public sealed partial class OnlineDatabase
{
    /// <summary>Leaderboard times below this are not believed and never written.</summary>
    public const float LowestBelievableTime = 10.0f;

    /// <summary>
    /// Writes the player's best time of the current daily event into its leaderboard, under the player's backend
    /// id. The developer fill, which wrote made-up rows under made-up keys, is refused by the backend and is left out.
    /// </summary>
    public void SendDailyEvent(bool trash)
    {
        var data = GameData.Data!;
        var log = data.Object.Runtime.Log;
        var daily = DailyEvent.Instance;
        float best = daily.BestTimeOnCurrentEvent;
        if (trash || best < LowestBelievableTime)
        {
            log.LogError("{Best}??", best);
            return;
        }
        if (Manager(data) is not { Connection: { } live } manager)
            return;
        var row = new DatabaseLeaderboardItem
        {
            Name = data.PlayerDataManager.PlayerName,
            Flag = data.PlayerDataManager.CountryCode,
            Time = Helpers.RaceTimeToInt(best),
        };
        string path = $"{LeaderboardsRoot}/{GetCurrentLeaderboardId(daily.EventIndex)}/{manager.MBackendId}";
        OnlineCall.Run(data.Object.Runtime, cancel => live.SetAsync(path, JsonSerializer.Serialize(row), cancel),
            () => log.LogInformation("The daily event time was written"),
            failure => log.LogError("The daily event time was not written: {Message}", failure.Message));
    }

    /// <summary>
    /// Reads the current daily event's five best rows into <see cref="LeaderBoard"/>, then runs
    /// <paramref name="onGot"/> on the main thread. A failed read is only logged, and <paramref name="onGot"/> is
    /// not run.
    /// </summary>
    public void GetDailyEvenyLeaderboard(Action onGot)
    {
        var data = GameData.Data!;
        var log = data.Object.Runtime.Log;
        if (Manager(data) is not { Connection: { } live } manager)
            return;
        string path = $"{LeaderboardsRoot}/{GetCurrentLeaderboardId(DailyEvent.Instance.EventIndex)}";
        string own = manager.MBackendId;
        OnlineCall.Run(data.Object.Runtime, async cancel => ToRows(await live.QueryAsync(path, TimeMember, LeaderboardRows, cancel).ConfigureAwait(false), own),
            rows =>
            {
                LeaderBoard = rows;
                onGot();
            }, failure => log.LogError("The leaderboard was not read: {Message}", failure.Message));
    }

    /// <summary>Parses the rows on the worker, so that a malformed one fails the read.</summary>
    private static DailyEventLeaderboardItem[] ToRows(IReadOnlyList<(string Key, string Value)> rows, string own) =>
    [
        .. rows.Take(LeaderboardRows).Select(row =>
        {
            var item = JsonSerializer.Deserialize<DatabaseLeaderboardItem>(row.Value) ?? throw new JsonException("An empty leaderboard row.");
            return new DailyEventLeaderboardItem(item.Name, item.Flag, Helpers.IntToRaceTime(item.Time), row.Key == own);
        }),
    ];
}
