/*
 * Gives a running game some progress, resets it and checks both the live state and the stored
 * table without a restart in between.
 */
using Brisko.Game.Persistence;
using Brisko.Game.Services;

namespace Brisko.Game.Tests.Persistence;

public class ResetTests
{
    [Fact]
    public void A_reset_starts_progress_anew_keeps_paint_jobs_and_derives_the_arena_at_once()
    {
        using var game = new GameDriver();
        var preferences = game.Runtime.Service<IPreferences>();
        game.Run(() =>
        {
            (game.Player.Coins, game.Player.Trophies, game.Player.Arena) = (9000, 2100, 5);
            game.Player.SkinsAvailable[0][3] = true;
            game.Data.LevelDataManager.SetLevelStars(Brisko.Game.Levels.Theme.EArizona, 0, 3);
            LocalDataManager.Instance.ResetData();
        });

        // Arena 5 must fall back to 0 along with the trophies, not at the next start.
        Assert.Equal((2000, 0, 0), (game.Player.Coins, game.Player.Trophies, game.Player.Arena));
        Assert.True(game.Player.SkinsAvailable[0][3]);
        Assert.Equal(0, game.Data.LevelDataManager.TotalStarsAchieved());
        Assert.False(preferences.HasKey("PlayerName"));
        // The test never calls Save, so the reset itself has to store the new state.
        Assert.Equal("2000", game.StoredTable()["coins"]);
    }
}
