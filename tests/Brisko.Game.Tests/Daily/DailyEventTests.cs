/*
 * Plays the daily event through its own screens: an event is announced, the panel lends the event
 * car, a race is started and the end screen leads back. The helpers Announce, StartRace, EndScreen
 * and Race carry these steps, and StartRace needs a panel on which SetEvent has been called. Game
 * state is changed inside game.Run, while the driver advances frames and loads. Tests about
 * restarts open a second game on the same save folder, which they delete at the end.
 */
using Brisko.Content.Screens.Daily;
using Brisko.Engine.Input;
using Brisko.Game.Daily;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Game.Persistence;

namespace Brisko.Game.Tests.Daily;

/// <summary>The daily event's race lends its car, pays its first finish once, and gives the player's car back by every way out.</summary>
public sealed class DailyEventTests
{
    private const int OwnCar = 0;
    private const int EventCar = 2;

    [Fact]
    public void An_event_race_pays_its_first_finish_once_also_across_a_restart_and_keeps_only_better_times()
    {
        string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
        using (var game = new DailyGame(folder))
        {
            Announce(game, 7);
            int coins = game.Player.Coins, notes = game.Player.Notes;
            // The first finish pays the 500 coins and 5 notes set in Announce, and the player's
            // own car is back afterwards.
            Race(game, 31.5f);
            Assert.True(game.Engine.MainMenuLaunchToEvent);
            Assert.Equal((coins + 500, notes + 5), (game.Player.Coins, game.Player.Notes));
            Assert.Equal(("7", 31.5f), (game.Stored()[SaveKeys.DailyEventIndex], SaveValues.ParseFloat(game.Stored()[SaveKeys.DailyEventBest])));
            Assert.Equal(OwnCar, game.Player.SelectedCar);
        }
        // The first game is disposed by now, so what this one knows of the event comes from the
        // save folder.
        using (var later = new DailyGame(folder))
        {
            Announce(later, 7);
            Assert.True(later.Daily.IsCurrentEventCompleted);
            int coins = later.Player.Coins;
            // Against the stored 31.5, a time of 33 is slower and 31.5 is equal, so neither
            // changes the best; 29.25 replaces it. The coins stay as they were throughout.
            Race(later, 33f);
            Assert.Equal((coins, 31.5f), (later.Player.Coins, later.Daily.BestTimeOnCurrentEvent));
            Race(later, 31.5f);
            Assert.Equal(31.5f, later.Daily.BestTimeOnCurrentEvent);
            Race(later, 29.25f);
            Assert.Equal((coins, 29.25f), (later.Player.Coins, SaveValues.ParseFloat(later.Stored()[SaveKeys.DailyEventBest])));

            // A new event index starts afresh: not completed, and a best time of 0.
            Announce(later, 8);
            Assert.Equal((false, 0f), (later.Daily.IsCurrentEventCompleted, later.Daily.BestTimeOnCurrentEvent));
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Each way that leaves the event's panel or race, from the moment the event car is on.</summary>
    public static TheoryData<string> WaysOut => ["finish", "failure", "pause", "back key", "event ends", "killed"];

    /// <summary>
    /// Each case starts with the panel open and the event car lent, leaves in its own way, and
    /// meets the same checks: no override left, and the player's own car, engine and garage back.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Every_way_out_gives_the_players_car_back(string way)
    {
        string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
        var game = new DailyGame(folder);
        // Known values to come back to, different from the event's car 2 and engine 9.
        game.Run(() => (game.Player.SelectedCar, game.Player.SelectedEngine) = (OwnCar, 0));
        Announce(game, 9);
        var panel = game.Run(() => DailyEventScreen.Build());
        game.Run(() =>
        {
            // The back key closes what is on the back stack, so the panel has to be pushed there
            // as if opened from the menu.
            game.Engine.BackStack.Push(panel.Object);
            panel.SetEvent();
        });
        // While the event car is lent, all cars count as open, though the player owns only car 0.
        Assert.Equal((EventCar, 9, true), (game.Player.SelectedCar, game.Player.SelectedEngine, game.Player.CarsOpen.All(open => open)));
        switch (way)
        {
            case "finish":
                StartRace(game, panel);
                EndScreen(game, 40).OnGarageButtonClicked();
                break;
            case "failure" or "pause":
                StartRace(game, panel);
                // Both screens leave for the garage through the loading scene.
                game.Driver.LoadThroughLoadingScene(LevelDataManager.MainMenuScene);
                break;
            case "back key":
                // The key is held for two frames so that the game sees the press, then released.
                game.Driver.Runtime.Input.ReportKey(Key.Back, true);
                game.Driver.Frames(2);
                game.Driver.Runtime.Input.ReportKey(Key.Back, false);
                Assert.False(panel.Object.Active);
                break;
            case "event ends":
                // The event ends one hour after it is announced, so two hours put the clock well
                // past it; the frames after that let the game react.
                game.Driver.Clock.Advance(TimeSpan.FromHours(2));
                game.Driver.Frames(61);
                Assert.False(panel.Object.Active || game.Daily.IsDailyEventSet);
                break;
            case "killed":
                // Saves while the event car is still on and drops the runtime without leaving the
                // event. The new game must load the player's own car from that save.
                game.Run(() => LocalDataManager.Instance.Save());
                game.Driver.Runtime.Dispose();
                game = new DailyGame(folder);
                break;
        }
        Assert.False(game.Daily.IsOverridingCarValues || game.Daily.IsThisDailyEventGame);
        Assert.Equal((OwnCar, 0), (game.Player.SelectedCar, game.Player.SelectedEngine));
        Assert.Equal([0], Enumerable.Range(0, game.Player.CarsOpen.Length).Where(car => game.Player.CarsOpen[car]));
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Lending opens all the cars, so a prize car has to be written to the player's own values or
    /// the restore would lose it.
    /// </summary>
    [Fact]
    public void A_car_won_while_the_event_car_is_on_stays_the_players_after_the_restore()
    {
        using var game = new DailyGame();
        Announce(game, 3);
        game.Run(() =>
        {
            game.Daily.OverrideValues();
            // The prize is granted on the player's own state, and the override is still on when
            // this returns.
            game.Daily.OnOwnState(() => DailyPrizes.Grant(12, game.Data));
        });
        Assert.True(game.Daily.IsOverridingCarValues);
        game.Save();
        // A save made during the override holds the player's own values: the won car 3 is open and
        // car 0 is selected.
        Assert.True(SaveValues.ParseArray<bool>(game.Stored()[SaveKeys.CarsOpen])[3]);
        Assert.Equal(OwnCar, SaveValues.ParseInt(game.Stored()[SaveKeys.SelectedCar]));
        game.Run(game.Daily.ReturnDefaultValues);
        Assert.True(game.Player.CarsOpen[3]);
        // Car 4 was open only through the override, so finding it closed shows that the restore
        // took place.
        Assert.False(game.Player.CarsOpen[4]);
    }

    /// <summary>Fetched rows (names; "me" is the player's), whether the player finished, and the rows shown.</summary>
    public static TheoryData<string[], bool, string[]> Boards => new()
    {
        { [], false, ["-", "-", "-", "-", "-"] },
        { [], true, ["me", "-", "-", "-", "-"] },
        { ["a", "b", "c"], true, ["a", "b", "c", "me", "-"] },
        { ["a", "b", "c"], false, ["a", "b", "c", "-", "-"] },
        { ["a", "me", "c"], true, ["a", "me", "c", "-", "-"] },
        { ["a", "b", "c", "d", "e"], true, ["a", "b", "c", "d", "e", "me"] },
        { ["a", "b", "me", "d", "e"], true, ["a", "b", "me", "d", "e"] },
    };

    /// <summary>
    /// The board is filled up with dashes to five rows. The player's own row follows the fetched
    /// ones, so five others and a finished player make six rows; a player already among the fetched
    /// is not added twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Boards))]
    public void The_board_adds_the_players_own_row_only_when_finished_and_not_among_the_fastest(string[] fetched, bool completed, string[] shown)
    {
        // Times rise from 20 in the order of the names, so the own row's 44 is slower than each
        // fetched one.
        var rows = fetched.Select((name, i) => new DailyEventLeaderboardItem(name, "de", 20 + i, name == "me")).ToArray();
        var own = new DailyEventLeaderboardItem("me", "fi", 44, true);
        var built = DailyEventUI.BuildRows(rows, completed, own);
        Assert.Equal(shown, built.Select(row => row.Name));
        Assert.All(built, row => Assert.Equal(row.Name == "me", row.IsPlayer));
    }

    /// <summary>
    /// The end is taken from the game's own clock, which the tests can move on, and not from the
    /// machine's.
    /// </summary>
    private static void Announce(DailyGame game, int index) => game.Run(() => game.Daily.SetEvent(new DailyEventData
    {
        EventIndex = index,
        EventEnds = game.Driver.Clock.GetLocalNow().DateTime.AddHours(1),
        CoinReward = 500,
        NoteReward = 5,
        CarIndex = EventCar,
        CarDataArray = [9, 8, 7, 6, 2],
        Theme = (int)Theme.ECopChase,
        LevelNumber = 0,
    }));

    /// <summary>Opens the panel, races, finishes in the given time and goes back to the event.</summary>
    private static void Race(DailyGame game, float seconds)
    {
        var panel = game.Run(() => DailyEventScreen.Build());
        game.Run(panel.SetEvent);
        StartRace(game, panel);
        EndScreen(game, seconds).OnBackButtonClicked();
        // Waits for the menu scene's number and for loading to be over, so that the caller can
        // start another race at once.
        game.Driver.RunUntil(() => game.Driver.Runtime.Scenes.LoadedNumber == LevelDataManager.MainMenuScene && !game.Driver.Runtime.Scenes.IsLoading, 600);
    }

    private static void StartRace(DailyGame game, DailyEventUI panel)
    {
        game.Run(panel.OnRaceButtonClicked);
        // Level scenes have numbers above the main menu's, so a higher number means that the
        // race's scene is in.
        game.Driver.RunUntil(() => game.Driver.Runtime.Scenes.LoadedNumber > LevelDataManager.MainMenuScene && !game.Driver.Runtime.Scenes.IsLoading, 600);
        Assert.True(game.Daily.IsThisDailyEventGame);
        Assert.Equal(EventCar, game.Player.SelectedCar);
    }

    /// <summary>The finish line in an event race: the time stops and the end screen comes.</summary>
    private static DailyEventSuccessUI EndScreen(DailyGame game, float seconds) => game.Run(() =>
    {
        // Coins left on the course: no three-star bonus, so the wallet shows the event's reward alone.
        game.Engine.SingleRunCoinsAmountToCollect = int.MaxValue;
        // The time has to be set before it is recorded, and recorded before the screen is told
        // that the game has ended.
        game.Engine.SecondsSinceRaceStart = seconds;
        game.Engine.RecordWinnerTime();
        var screen = DailyEventEndScreen.Template.Instantiate().Get<DailyEventSuccessUI>()!;
        screen.SetGameEnded();
        return screen;
    });
}
