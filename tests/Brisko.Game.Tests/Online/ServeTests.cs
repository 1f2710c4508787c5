/*
 * Runs the desktop client's connector against a server process with its own database file, then
 * kills that process and checks that single-player progress is still saved. Shared scenarios run
 * first because they need the live server. Two games then meet the outage from different sides:
 * one logged in before the kill, the other starting after it. PlaysOnAlone puts both through the
 * same level finish and forced merge.
 */
using Brisko.Backend.Tests.Support;
using Brisko.Desktop.Online;
using Brisko.Game.Levels;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Game.Tests.Online;

/// <summary>The game's client against a real ./serve on a free loopback port, and on after that server has stopped.</summary>
public sealed class ServeTests
{
    [Fact]
    public async Task The_client_passes_against_a_real_server_and_single_player_play_survives_its_stop()
    {
        string folder = Directory.CreateTempSubdirectory("brisko-serve-").FullName;
        try
        {
            using var serve = await ServeProcess.StartAsync($"Data Source={Path.Combine(folder, "backend.db")}");
            var connector = DesktopOnline.Connector(folder, serve.Address.ToString(), NullLogger.Instance, TimeProvider.System, out var owned);
            await using var _ = owned;
            var backend = new BackendServiceAdapter(connector);

            ClientScenarios.Cloud_saves_bring_stars_own_cars_and_paint_jobs_to_another_installation(backend);
            ClientScenarios.Drives_rotate_over_own_slots_and_other_players_find_them(backend);
            ClientScenarios.Leaderboard_rows_come_back_fastest_first_with_the_players_own_marked(backend);

            using var player = new OnlineGame(backend);
            player.LogIn();
            // The kill falls between the two games: player has already logged in, while later must
            // fail its first login.
            serve.Kill();
            PlaysOnAlone(player, level: 5);

            using var later = new OnlineGame(backend);
            later.Run(() =>
            {
                later.Levels.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer);
                later.Manager.Init();
            });
            // IsLoggingIn is also false before a login has begun, so frames run first; the wait
            // alone could end too early.
            later.Driver.Frames(120);
            later.Until(() => !later.Manager.IsLoggingIn);
            Assert.False(later.Manager.LoggedIn);
            PlaysOnAlone(later, level: 6);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Finishes a level and merges with no server to answer: the failures are reported, and the save holds the stars.</summary>
    private static void PlaysOnAlone(OnlineGame game, int level)
    {
        game.Run(() =>
        {
            (game.Levels.CurrentTheme, game.Levels.CurrentLevel) = (Theme.EArizona, level);
            (game.Data.GameEngine.RaceWinnerTime, game.Data.GameEngine.SingleRunCoinsAmountToCollect) = (5f, 0);
            game.Data.GameEngine.SetLevelFinished();
            game.Arena.MergeWithBackend(force: true);
        });
        game.Settle();
        game.LoadThroughMenu();

        // The stars are checked twice, in memory and in the stored table, whose array is indexed
        // by level number.
        Assert.Equal(3, game.Levels.GetLevelStars(Theme.EArizona, level));
        Assert.Equal(3, Brisko.Game.Persistence.SaveValues.ParseArray<int>(game.Driver.StoredTable()["arizonaStars"])[level]);
        // The failed merge is expected in the events only of a game that still counts as logged
        // in, as the one that never got in has no such call to report.
        if (game.Manager.LoggedIn)
            Assert.Contains(game.Analytics.Events, e => e.StartsWith("backend_m_failed error_message=ServiceUnavailable", StringComparison.Ordinal));
    }
}
