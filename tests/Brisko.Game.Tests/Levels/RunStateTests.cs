/*
 * Checks what a run leaves behind when it is finished or restarted, and which levels count as
 * races. The tests write the run's fields on GameEngine directly, then call the method that
 * settles them, so no level has to be driven. The selected theme and level must be set first, as
 * the results are stored under them.
 */
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Levels;

public class RunStateTests
{
    /// <summary>
    /// Ten seconds earns three stars and pays two notes in Port but one in City. At 99 seconds the
    /// result is two stars and no notes.
    /// </summary>
    [Theory]
    [InlineData(Theme.EPort, 10f, 5, 2)]
    [InlineData(Theme.ECity, 10f, 5, 1)]
    [InlineData(Theme.EPort, 99f, 5, 0)]
    public void A_first_three_star_result_pays_the_notes_bonus_once(Theme theme, float time, int coins, int notes)
    {
        using var game = new GameDriver();
        var engine = game.Data.GameEngine;
        game.Run(() =>
        {
            (game.Data.LevelDataManager.CurrentTheme, game.Data.LevelDataManager.CurrentLevel) = (theme, 3);
            (engine.RaceWinnerTime, engine.SingleRunCoins, engine.SingleRunCoinsAmountToCollect) = (time, coins, 5);
            engine.SetLevelFinished();
            // Clearing the flag lets the same result be finished a second time, which must not pay
            // again: the 50 starting notes grow by one bonus.
            engine.LevelFinished = false;
            engine.SetLevelFinished();
        });

        Assert.Equal(50 + notes, game.Player.Notes);
        Assert.Equal(notes > 0 ? 3 : 2, game.Data.LevelDataManager.GetLevelStars(theme, 3));
    }

    [Fact]
    public void A_restart_takes_back_the_runs_nitro_pickup_and_the_timer()
    {
        using var game = new GameDriver();
        var engine = game.Data.GameEngine;
        game.Run(() =>
        {
            // The tank went from 1 to 2 by the pickup, so a restart must put it back to 1.
            game.Player.NitroLevel = 2;
            (engine.NitroBonusAdded, engine.NitroAmountBeforeBonus, engine.SecondsSinceRaceStart) = (true, 1, 12);
            engine.LevelRestartPressed();
        });

        Assert.Equal((1f, 0f, FailReason.ENone), (game.Player.NitroLevel, engine.SecondsSinceRaceStart, engine.Failreason));
    }

    [Fact]
    public void Racing_levels_are_told_by_the_selection()
    {
        using var game = new GameDriver();
        var levels = game.Data.LevelDataManager;
        game.Run(() =>
        {
            levels.CurrentTheme = Theme.EApocalypse;
            // The sequence is lazy, but Assert.Equal walks it inside this Run, so the level is set
            // just before its answer is taken. Levels 1, 2 and 5 are races.
            Assert.Equal([false, true, true, false, false, true], Enumerable.Range(0, 6).Select(level =>
            {
                levels.CurrentLevel = level;
                return game.Data.GameEngine.IsItRacingLevel();
            }));
        });
    }
}
