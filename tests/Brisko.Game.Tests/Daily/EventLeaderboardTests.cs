/*
 * Runs a server process on a database in a temporary folder and has two games, sharing one
 * connector, each record a time for the daily event. Race takes a game from login to the recorded
 * time and back to the menu, and Open builds the event panel, used both to start a race and to
 * read the board. The races run one after the other and each waits for its write, so the board
 * opened at the end can be expected to hold both times.
 */
using Brisko.Backend.Tests.Support;
using Brisko.Content.Screens.Daily;
using Brisko.Desktop.Online;
using Brisko.Game.Daily;
using Brisko.Game.Levels;
using Brisko.Game.Tests.Online;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Game.Tests.Daily;

/// <summary>Two players on one real server race the day's event and find each other on its board, fastest first.</summary>
public sealed class EventLeaderboardTests
{
    [Fact]
    public async Task Two_players_on_one_server_see_each_other_fastest_first_and_nothing_else()
    {
        string folder = Directory.CreateTempSubdirectory("brisko-serve-").FullName;
        try
        {
            // Everything declared with using here is disposed in reverse order, the games first
            // and the server last, before the finally block deletes the folder holding the
            // database.
            using var serve = await ServeProcess.StartAsync($"Data Source={Path.Combine(folder, "backend.db")}");
            var connector = DesktopOnline.Connector(folder, serve.Address.ToString(), NullLogger.Instance, TimeProvider.System, out var owned);
            await using var _ = owned;
            var backend = new BackendServiceAdapter(connector);
            using var ann = new OnlineGame(backend);
            using var bob = new OnlineGame(backend);
            // The slower player races first, so Bob on top proves sorting and not order of
            // arrival. Both times are exact as floats, so they can be compared for equality after
            // the round trip.
            Race(ann, "Ann", 35.25f);
            Race(bob, "Bob", 33.5f);

            var panel = Open(ann);
            // Two conditions, because the entries arriving and the panel's rows showing them are
            // separate things.
            ann.Until(() => ann.Driver.Runtime.Singleton<DailyEvent>()!.LeaderBoard is { Length: 2 } && panel.Leaderboard[0].Name == "Bob");
            Assert.Equal([("Bob", 33.5f, false), ("Ann", 35.25f, true), ("-", DailyEventUI.PlaceholderTime, false)],
                panel.Leaderboard.Take(3).Select(row => (row.Name, row.Time, row.IsPlayer)));
            Assert.Equal(DailyEventUI.NumberOfLeaderboardItems, panel.Leaderboard.Length);
            Assert.True(panel.Top5List!.Active && !panel.Top5LoadingIcon!.Active);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Logs in, takes the server's event on a level the test scenes hold, races it and settles it at the end screen.</summary>
    private static void Race(OnlineGame game, string name, float seconds)
    {
        game.LoadThroughMenu();
        game.LogIn();
        game.Run(() =>
        {
            game.Player.PlayerName = name;
            var daily = DailyEvent.Instance;
            Assert.True(daily.IsDailyEventSet);
            // Only the theme and level are swapped; the rest of the event stays as the server gave
            // it.
            daily.SetEvent(daily.Event! with { Theme = (int)Theme.ECopChase, LevelNumber = 0 });
        });
        var panel = Open(game);
        game.Run(panel.OnRaceButtonClicked);
        game.Driver.RunUntil(() => game.Driver.Runtime.Scenes.LoadedNumber > LevelDataManager.MainMenuScene && !game.Driver.Runtime.Scenes.IsLoading, 600);
        game.Run(() =>
        {
            // No driving takes place: the elapsed time is set by hand and must be in place before
            // RecordWinnerTime is called.
            game.Data.GameEngine.SecondsSinceRaceStart = seconds;
            game.Data.GameEngine.RecordWinnerTime();
            var screen = DailyEventEndScreen.Template.Instantiate().Get<DailyEventSuccessUI>()!;
            screen.SetGameEnded();
            screen.OnGarageButtonClicked();
        });
        game.Driver.RunUntil(() => game.Driver.Runtime.Scenes.LoadedNumber == LevelDataManager.MainMenuScene && !game.Driver.Runtime.Scenes.IsLoading, 600);
        // The write completes after the screen has moved on; the board is read once it has landed.
        game.Settle(() => game.Driver.Log.Lines.Any(line => line.Text == "The daily event time was written"));
    }

    private static DailyEventUI Open(OnlineGame game)
    {
        DailyEventUI panel = null!;
        game.Run(() =>
        {
            panel = DailyEventScreen.Build();
            panel.SetEvent();
        });
        return panel;
    }
}
