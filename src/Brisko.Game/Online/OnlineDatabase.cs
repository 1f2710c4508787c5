using Brisko.Game.Core;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Online;

/// <summary>
/// The client of the real-time database, a JSON tree reached through the backend login: the drive bank and the
/// daily events' leaderboards. It also carries the analytics funnel, since both share one readiness check.
/// Requests go out from the main thread; their completions are handed back to it.
/// </summary>
public sealed partial class OnlineDatabase(IAnalyticsService? analytics) : IAnalytics
{
    public const string LeaderboardsRoot = "leaderboards";
    public const string LeaderboardPrefix = "leaderboard_";
    public const string TimeMember = "time";
    public const int LeaderboardRows = 5;

    /// <summary>The reported part of a failure's text starts after this many characters.</summary>
    private const int ReportedMessageStart = 30;

    private volatile bool isDatabaseAvailable;

    /// <summary>The database and analytics client is usable; false until <see cref="Init"/> has succeeded.</summary>
    public bool IsDatabaseAvailable => isDatabaseAvailable;

    /// <summary>The bucket and slot of the last drive read, for diagnostics.</summary>
    public string NextOpponent { get; private set; } = "";

    /// <summary>The bucket and slot of the last drive written, for diagnostics.</summary>
    public string LastSave { get; private set; } = "";

    /// <summary>The current daily event's best rows, fastest first, once read.</summary>
    public DailyEventLeaderboardItem[] LeaderBoard { get; private set; } = [];

    /// <summary>Checks the client; may run again at any time, as the arena screen's buttons do.</summary>
    public void Init()
    {
        var log = CurrentGame()?.Object.Runtime.Log;
        Task.Run(() =>
        {
            isDatabaseAvailable = analytics is not null;
            if (isDatabaseAvailable || log is null)
                return;
            log.LogDebug("The database and analytics client could not be initialised");
            log.LogError("The database and analytics client could not be initialised: {Status}", "no analytics service");
        });
    }

    public static string GetCurrentLeaderboardId(int eventIndex) => LeaderboardPrefix + eventIndex;

    private static BackendManager? Manager(GameData data) => data.Backend as BackendManager;

    private static string Reported(string message) => message.Length > ReportedMessageStart ? message[ReportedMessageStart..] : "";

    private void ReportFailure(string code, BackendCallException failure, ILogger log)
    {
        log.LogWarning("Database call failed ({Code}): {Error} {Message}", code, failure.Code, failure.Message);
        SetAnalyticsEvent(AnalyticsFunnel.ErrorMessage, code, Reported(failure.Message));
    }
}
