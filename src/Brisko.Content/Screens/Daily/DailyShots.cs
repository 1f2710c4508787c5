/*
 * Registers the daily screens with the shot catalog and holds the staging method for each. A stage
 * method starts a game through DailyStage, sets the data that its screen reads, opens the screen
 * and returns the runtime to be drawn. Data goes in before the screen is opened, so a new stage
 * should keep that order. Dates are taken from the runtime's clock, so that they agree with what
 * the game itself sees as now.
 */
using Brisko.Game.Daily;

namespace Brisko.Content.Screens.Daily;

/// <summary>The pictures of the daily screens, each staged on a real hub: tasks, plate, event panel, its end screen, calendar.</summary>
public sealed class DailyShots : IShotSource
{
    /// <summary>Besides the usual 1280×720: an old square monitor and an ultra-wide one, where a layout shows its seams.</summary>
    private static readonly (int Width, int Height)[] OtherSizes = [(1024, 768), (2560, 1080)];

    /// <summary>
    /// Five screens in three sizes make fifteen shots. The usual size keeps the bare name and the
    /// others add theirs, as in screen-daily-plate-1024x768.
    /// </summary>
    public void AddShots(ShotCatalog catalog)
    {
        (string Name, Func<RuntimeOptions, Runtime> Stage, int Frames)[] screens =
        [
            ("screen-daily-tasks", Tasks, 2),
            ("screen-daily-plate", Plate, 45),
            ("screen-daily-event", Event, 2),
            ("screen-daily-event-end", EventEnd, 2),
            ("screen-daily-prize", Prize, 4),
        ];
        foreach (var (name, stage, frames) in screens)
        {
            catalog.Add(new Shot(name, stage) { Frames = frames });
            foreach (var (width, height) in OtherSizes)
                catalog.Add(new Shot($"{name}-{width}x{height}", stage) { Frames = frames, Width = width, Height = height });
        }
    }

    private static Runtime Tasks(RuntimeOptions options)
    {
        var runtime = DailyStage.Start(options);
        var missions = Missions.Instance;
        // The missions are stamped with the day of the runtime's clock, so that they belong to the
        // day being staged.
        int today = Missions.DayCode(runtime.WallClock.GetLocalNow().DateTime);
        missions.SetMissionsFromData([today, 1], [[5, 0, 10, 10], [1, 1, 15, 6], [0, 1, 3, 1]]);
        DailyStage.Data.PlayerDataManager.Coins = 2450;
        DailyTaskScreen.Build().LaunchCanvas();
        return runtime;
    }

    private static Runtime Plate(RuntimeOptions options)
    {
        var runtime = DailyStage.Start(options);
        DailyTaskScreen.Build();
        TaskCompletedPlate.Template.Instantiate().Get<DailyTaskCompletion>()!.LaunchTaskCompleted("Task \"Wooden crates\" completed!");
        return runtime;
    }

    private static Runtime Event(RuntimeOptions options)
    {
        var runtime = DailyStage.Start(options);
        // The staged best time of 36.45 is slower than the fifth entry's 35.610, so the player is
        // not among the five listed, which are given fastest first.
        var daily = StagedEvent(runtime, completed: true);
        daily.LeaderBoard =
        [
            new("SpeedyAnna", "se", 31.204f, false),
            new("Kalle_77", "fi", 32.880f, false),
            new("RoadRunner", "us", 33.415f, false),
            new("NoBrakes", "br", 34.002f, false),
            new("Marta", "de", 35.610f, false),
        ];
        DailyEventScreen.Build().SetEvent();
        return runtime;
    }

    private static Runtime EventEnd(RuntimeOptions options)
    {
        var runtime = DailyStage.Start(options);
        // Staged as not completed, so no earlier best time is set before the race result of 33.918
        // s goes in and SetGameEnded reads the outcome.
        StagedEvent(runtime, completed: false);
        DailyStage.Data.GameEngine.RaceWinnerTime = 33.918f;
        DailyEventEndScreen.Template.Instantiate().Get<DailyEventSuccessUI>()!.SetGameEnded();
        return runtime;
    }

    /// <summary>
    /// Puts the next reward one minute in the past and marks the backend data as received before
    /// the calendar is built, so a day is due. Build is enough here, as the calendar shows itself.
    /// </summary>
    private static Runtime Prize(RuntimeOptions options)
    {
        var runtime = DailyStage.Start(options);
        var arena = DailyStage.Data.Arena;
        (arena.NextDayRewardIndex, arena.NextRewardTime, arena.GotDataFromBackend) = (5, runtime.WallClock.GetLocalNow().DateTime.AddMinutes(-1), true);
        DailyPrizeScreen.Build();
        return runtime;
    }

    /// <summary>An event as the backend announces it, ending in 7 h 12 min; when completed, with a best time of 36.45 s.</summary>
    private static DailyEvent StagedEvent(Runtime runtime, bool completed)
    {
        var daily = DailyEvent.Instance;
        // The 40 is the EventIndex of the event set below; change both together, or the best time
        // no longer goes with this event.
        if (completed)
            daily.SetLocalBestTime(36.45f, 40);
        daily.SetEvent(new DailyEventData
        {
            EventIndex = 40,
            EventEnds = runtime.WallClock.GetLocalNow().DateTime.AddHours(7).AddMinutes(12),
            CoinReward = 500,
            NoteReward = 5,
            CarIndex = 2,
            CarDataArray = [9, 9, 9, 9, 0],
            Theme = 0,
            LevelNumber = 4,
        });
        return daily;
    }
}
