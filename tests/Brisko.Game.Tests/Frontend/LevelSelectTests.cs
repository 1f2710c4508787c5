/*
 * Plays the level select pages of the real menu: a locked and an open level, a theme short of
 * stars, and the racing tracks of one opponent. Progress is written straight into
 * LevelDataManager, the pages are clicked through MenuDriver, and the outcome is read from labels,
 * the current theme and level, and the scene to load. Buttons count levels from 1 while the
 * manager counts from 0.
 */
using Brisko.Game.Frontend;
using Brisko.Game.Levels;
using Brisko.Game.Services;

namespace Brisko.Game.Tests.Frontend;

public class LevelSelectTests
{
    [Fact]
    public void A_closed_level_stays_closed_and_leaves_the_selection_alone_while_an_open_one_starts()
    {
        using var menu = new MenuDriver();
        menu.Click("LevelsTab");
        var levels = menu.Data.LevelDataManager;
        Assert.True(menu.IsShown("Lock", "Level3"));
        (Theme theme, int level) before = (levels.CurrentTheme, levels.CurrentLevel);

        menu.Click("Button", "Level3");
        Assert.Equal(LevelDataManager.MainMenuScene, menu.Runtime.Scenes.LoadedNumber);
        Assert.Equal(before, (levels.CurrentTheme, levels.CurrentLevel));

        // A level other than 0 is set first, so that the final 0 can only come from the click on
        // Level1.
        menu.Game.Run(() => levels.CurrentLevel = 5);
        menu.Click("Button", "Level1");
        menu.Game.RunUntil(() => menu.Runtime.Scenes.LoadedNumber > LevelDataManager.MainMenuScene, 600);
        Assert.Equal((Theme.EArizona, 0), (levels.CurrentTheme, levels.CurrentLevel));
    }

    [Fact]
    public void A_locked_theme_tells_how_many_stars_are_missing_and_the_choice_is_kept()
    {
        using var menu = new MenuDriver();
        menu.Game.Run(() =>
        {
            // Eleven levels with 3 stars and one with 1 give 34, one short of the 35 that Port
            // asks for.
            for (int i = 0; i < 11; i++)
                menu.Data.LevelDataManager.SetLevelStars(Theme.EArizona, i, 3);
            menu.Data.LevelDataManager.SetLevelStars(Theme.EArizona, 11, 1);
        });
        menu.Click("LevelsTab");
        menu.Click("PortTheme");

        Assert.Equal("34/35", menu.TextOf("LockedPort/Count"));
        Assert.Equal("Collect 1 more stars to unlock Port levels.", menu.TextOf("LockedPort/Collect"));
        // The choice is stored even though the theme is still locked.
        Assert.Equal((int)Theme.EPort, menu.Runtime.Service<IPreferences>().GetInt(LevelSelect.ThemeKey));
        menu.Game.Frames(30);
        Assert.False(menu.IsShown("Arizona"));
    }

    [Fact]
    public void Racing_shows_the_tracks_of_the_chosen_opponent_and_starts_them_against_it()
    {
        using var menu = new MenuDriver();
        menu.Game.Run(() =>
        {
            for (int level = 0; level <= 24; level++)
                menu.Data.LevelDataManager.SetLevelOpen(Theme.ERacing, level);
        });
        menu.Click("LevelsTab");
        menu.Click("RacingTheme");
        menu.Click("Opponent3");

        // Opponent3's tracks begin at number 22, so the fourth button is number 25, which is level
        // 24 in the manager.
        Assert.Equal("22", menu.TextOf("Tracks/Level1/Button/Number"));
        Assert.Equal("VS\nMcGovern", menu.TextOf("Versus/Name"));
        menu.Click("Button", "Level4");
        Assert.Equal((Theme.ERacing, 24, OpponentCarType.ECarMers), (menu.Data.LevelDataManager.CurrentTheme, menu.Data.LevelDataManager.CurrentLevel, menu.Data.GameEngine.OpponentCar));
        Assert.Equal(6, menu.Data.GameEngine.CurrentSceneToLoad);
    }
}
