/*
 * Checks how level progress is stored, opened, named, merged and followed to the next scene, all
 * through the LevelDataManager of a running game. Setting stars opens nothing that these tests
 * rely on until GoThroughLevelsAndOpenIfNecessary has run, so the two calls come in that order.
 * Names, scenes and the next level follow from CurrentTheme and CurrentLevel, which must be set
 * before they are asked for. Level numbers count from zero.
 */
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Levels;

public class LevelProgressTests
{
    [Fact]
    public void Stars_open_the_next_level_and_totals_open_themes()
    {
        using var game = new GameDriver();
        var levels = game.Data.LevelDataManager;
        game.Run(() =>
        {
            // A single star on level 2 is enough to open level 3, and the opening doesn't run on
            // to level 4, which has no starred level before it.
            levels.SetLevelStars(Theme.EArizona, 2, 1);
            levels.GoThroughLevelsAndOpenIfNecessary();
        });
        Assert.True(levels.GetLevelOpen(Theme.EArizona, 3));
        Assert.True(levels.IsArenaUnlocked());
        Assert.False(levels.GetLevelOpen(Theme.EArizona, 4));

        game.Run(() =>
        {
            // Eleven levels at three stars make 33, replacing the single star set above. The three
            // Racing stars are left out of the total, though they still open Racing's level 1.
            for (int i = 0; i < 11; i++)
                levels.SetLevelStars(Theme.EArizona, i, 3);
            levels.SetLevelStars(Theme.ERacing, 0, 3);
            levels.GoThroughLevelsAndOpenIfNecessary();
        });
        Assert.Equal(33, levels.TotalStarsAchieved());
        Assert.False(levels.GetThemeOpen(Theme.EPort));
        Assert.True(levels.GetLevelOpen(Theme.ERacing, 1));

        game.Run(() =>
        {
            // Two more stars bring the total to 35 and open Port, which was still closed at 33.
            levels.SetLevelStars(Theme.EArizona, 11, 2);
            levels.GoThroughLevelsAndOpenIfNecessary();
        });
        Assert.True(levels.GetThemeOpen(Theme.EPort));
    }

    [Fact]
    public void Progress_opens_cars_only_when_car_zero_is_owned()
    {
        using var game = new GameDriver();
        var levels = game.Data.LevelDataManager;
        game.Run(() =>
        {
            // Having Arizona open as far as level 22 is progress enough for car 1 but not for car
            // 2, and OpenFirstLevels is the call that hands the car out.
            levels.SetLevelOpen(Theme.EArizona, 22);
            levels.OpenFirstLevels();
        });

        Assert.True(game.Player.CarsOpen[1]);
        Assert.False(game.Player.CarsOpen[2]);
    }

    [Fact]
    public void Names_goals_and_scenes_of_levels()
    {
        using var game = new GameDriver();
        var levels = game.Data.LevelDataManager;
        game.Run(() =>
        {
            (levels.CurrentTheme, levels.CurrentLevel) = (Theme.ERacing, 48);
            // Several levels share a scene, so the number depends on theme and level together.
            // Racing 48 gives scene 9, while Arizona 0 gives scene 2.
            Assert.Equal(9, levels.GetSceneNumberToLoad());
            (levels.CurrentTheme, levels.CurrentLevel) = (Theme.ECopChase, 19);
            Assert.Equal(29, levels.GetSceneNumberToLoad());
            (levels.CurrentTheme, levels.CurrentLevel) = (Theme.EArizona, 0);
            Assert.Equal(2, levels.GetSceneNumberToLoad());
            (levels.CurrentTheme, levels.CurrentLevel) = (Theme.ERacing, 8);
            // The name shown to the player counts from one and the analytics name from zero, so
            // level 8 reads "Racing Level 9" but "racing_8".
            Assert.Equal(("Racing Level 9", "racing_8", 30f), (levels.GetLevelName(), levels.GetSPLevelNameForAnalytics(), levels.GetGoalTime()));
            (levels.CurrentTheme, levels.CurrentLevel) = (Theme.EApocalypse, 0);
            Assert.Equal("Wasteland Level 1", levels.GetLevelName());
            // A theme value outside the known ones must give a closed level and a plain fallback
            // name instead of throwing.
            Assert.False(levels.GetLevelOpen((Theme)9, 0));
            Assert.Equal("Theme", levels.GetThemeName((Theme)9));
        });
    }

    [Fact]
    public void Merging_the_combined_layout_keeps_the_higher_and_stops_at_a_short_record()
    {
        using var game = new GameDriver();
        var levels = game.Data.LevelDataManager;
        // Both arrays are flat, with the themes laid end to end. Index 43 of the older one reads
        // back as City's level 0, and index 519 of the newer one as CopChase's level 19. Moving a
        // theme's offset would put saved stars on the wrong levels.
        var stars = new int[93];
        stars[43] = 2;
        var newStars = new int[1000];
        newStars[519] = 3;

        game.Run(() => levels.MERGESetStars(stars, newStars, [false, true], null));
        Assert.Equal((2, 3), (levels.GetLevelStars(Theme.ECity, 0), levels.GetLevelStars(Theme.ECopChase, 19)));
        Assert.True(levels.GetLevelOpen(Theme.EArizona, 1));

        // A record of 50 entries is too short for the older layout, and the exception comes out
        // through game.Run to the caller.
        Assert.Throws<IndexOutOfRangeException>(() => game.Run(() => levels.MERGESetStars(new int[50], newStars, null, null)));
    }

    /// <summary>
    /// Port's levels are split over two scenes. Level 9 is the last of the first scene, so next
    /// changes scene; 10 stays within the second; 23 has no successor, so the game returns to the
    /// menu with the level number unchanged.
    /// </summary>
    [Theory]
    [InlineData(9, "PortLevels_11-20", 10)]
    [InlineData(10, "PortLevels_11-20", 11)]
    [InlineData(23, "MainMenu", 23)]
    public void Next_goes_through_the_loading_scene_or_restarts_in_place(int level, string scene, int nextLevel)
    {
        using var game = new GameDriver();
        game.Frames(10);
        var levels = game.Data.LevelDataManager;
        game.Run(() => (levels.CurrentTheme, levels.CurrentLevel) = (Theme.EPort, level));
        game.LoadThroughLoadingScene(game.Runtime.Scenes.NumberOf(level < 10 ? "_Scenes/PortLevels_1-10" : "_Scenes/PortLevels_11-20"));

        game.Run(() => levels.LoadNextLevel(null));
        // Scene 0 is ruled out as well as loading, so that the wait can't end on a scene passed
        // through on the way.
        game.RunUntil(() => !game.Runtime.Scenes.IsLoading && game.Runtime.Scenes.LoadedNumber != 0, 120);

        Assert.Equal((scene, nextLevel), (game.Runtime.Scenes.LoadedName, levels.CurrentLevel));
        if (level == 23)
            Assert.Equal(Brisko.Game.Core.MenuItems.Levels, game.Data.GameEngine.MainMenuLaunchTo);
    }
}
