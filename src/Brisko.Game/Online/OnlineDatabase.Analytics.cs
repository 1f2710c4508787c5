using Brisko.Game.Core;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Online;

public sealed partial class OnlineDatabase
{
    /// <summary>
    /// The funnel: maps a message and up to two texts to one event with at most one parameter, counting level starts
    /// and failures on the way. It never fails; while the client is not ready it drops the event with a log line.
    /// </summary>
    public void SetAnalyticsEvent(string name, string parameter, string secondParameter)
    {
        var data = CurrentGame();
        if (data?.Object.Runtime.OptionalService<IPlatform>()?.Kind == PlatformKind.Editor)
            return;
        if (!isDatabaseAvailable || analytics is null)
        {
            data?.Object.Runtime.Log.LogDebug("Analytics event {Name} dropped: the client is not available", name);
            return;
        }
        Dispatch(data, name, parameter, secondParameter);
        if (parameter.Length == 0)
            analytics.LogEvent(name);
    }

    /// <summary>"game_started" for the daily event race, sent past the funnel's checks.</summary>
    public void SetDailyEventStarted() => analytics?.LogEvent(AnalyticsFunnel.GameStarted, AnalyticsFunnel.LevelParameter, AnalyticsFunnel.DailyEventLevel);

    public void SetTaskClaimed(int reward) => analytics?.LogEvent(AnalyticsFunnel.DailyTask, AnalyticsFunnel.RewardClaimedParameter, "reward_" + reward);

    /// <summary>The "upgrade" event's parameter name: the whole days since the install day, 0 to 999.</summary>
    public static string UpgradeDayName(DateTime now, int installDayCounter)
    {
        double days = (now - AnalyticsParams.DayZero.AddDays(installDayCounter)).TotalDays;
        int d = (int)Math.Clamp(Math.Floor(days), 0, AnalyticsFunnel.MaxUpgradeDay);
        return d < 10 ? "DayXX" + d : d < 100 ? "DayX" + d : "Day" + d;
    }

    /// <summary>The "upgrade" event's value: the selected part of that kind and its level.</summary>
    public static string UpgradeValue(PlayerDataManager player, string upgrade) => upgrade switch
    {
        "engine_upgrage" => $"Engine0{player.SelectedEngine}lvl{player.UpgradeStatus(PartKind.Engine, player.SelectedEngine)}",
        "exhaust_upgrage" => $"Exhaust0{player.SelectedExhaust}lvl{player.UpgradeStatus(PartKind.Exhaust, player.SelectedExhaust)}",
        "tire_upgrage" => $"Tire0{player.SelectedTires}lvl{player.UpgradeStatus(PartKind.Tires, player.SelectedTires)}",
        _ => $"Suspension0{player.SelectedSuspension}",
    };

    private void Dispatch(GameData? data, string name, string parameter, string secondParameter)
    {
        var service = analytics!;
        bool arena = parameter.Contains(AnalyticsFunnel.ArenaMarker, StringComparison.Ordinal);
        switch (name)
        {
            case AnalyticsFunnel.GameStarted:
                service.LogEvent(name, AnalyticsFunnel.LevelParameter, parameter);
                Count(data, arena ? AnalyticsFunnel.ArenaStarts : AnalyticsFunnel.SinglePlayerStarts);
                break;
            case AnalyticsFunnel.GameFailed:
                service.LogEvent(name, AnalyticsFunnel.LevelParameter, parameter);
                Count(data, arena ? AnalyticsFunnel.ArenaFailures : AnalyticsFunnel.SinglePlayerFailures);
                if (data is not null)
                    data.Analytics.StringParams[0] = parameter + AnalyticsFunnel.FailedSuffix;
                break;
            case AnalyticsFunnel.CarUsed or AnalyticsFunnel.CarUsedArena:
                service.LogEvent(name, AnalyticsFunnel.CarNameParameter, parameter);
                break;
            case AnalyticsFunnel.NoteUse:
                service.LogEvent(name, AnalyticsFunnel.TypeParameter, parameter);
                break;
            case AnalyticsFunnel.ArenaTime:
                service.LogEvent(name + parameter, AnalyticsFunnel.TimeParameter, secondParameter);
                break;
            case AnalyticsFunnel.ErrorMessage:
                service.LogEvent(parameter, AnalyticsFunnel.ErrorMessage, secondParameter);
                break;
            case AnalyticsFunnel.Upgrade when data is not null:
                DateTime now = data.Object.Runtime.WallClock.GetLocalNow().DateTime;
                service.LogEvent(parameter, UpgradeDayName(now, data.Analytics.IntParams[AnalyticsFunnel.InstallDay]), UpgradeValue(data.PlayerDataManager, parameter));
                break;
            case var joined when AnalyticsFunnel.Joined.Contains(joined):
                service.LogEvent(name + parameter);
                break;
        }
    }

    /// <summary>The game of the calling thread; none on a worker thread.</summary>
    private static GameData? CurrentGame()
    {
        try
        {
            return GameData.Data;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static void Count(GameData? data, int counter)
    {
        if (data is not null)
            data.Analytics.IntParams[counter]++;
    }
}
