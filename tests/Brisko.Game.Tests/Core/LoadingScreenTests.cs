/*
 * Tests the loading screen, from the texts and pictures it shows to the scene that follows it. A
 * new GameDriver starts on this screen, so the first launch can be read at once, while later
 * visits go through LoadThroughLoadingScene or load scene 0 directly. RunUntil then carries the
 * game on until the target scene is there.
 */
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Core;

public class LoadingScreenTests
{
    [Fact]
    public void The_first_launch_goes_straight_into_the_first_level_and_saves()
    {
        using var game = new GameDriver();
        var screen = game.Runtime.Scenes.Find<LoadingScreen>()!;

        Assert.Equal("Loading Arizona Level 1", screen.LevelText);
        Assert.Equal(LoadingBackground.Arizona, screen.Background);
        Assert.Contains(screen.HintText, LoadingHints.All);
        // The flag is already stored while the screen still shows, before the level has loaded.
        Assert.Equal("False", game.StoredTable()["firstTimeLaunch"]);
        game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == 2, 60);
    }

    [Fact]
    public void Returning_to_the_menu_reports_the_last_level_and_restores_an_owned_car()
    {
        using var game = new GameDriver();
        game.Frames(10);
        game.Run(() =>
        {
            (game.Data.LevelDataManager.CurrentTheme, game.Data.LevelDataManager.CurrentLevel) = (Theme.EPort, 2);
            // Car 5 has not been opened in this game, so the selection must fall back to car 0 on
            // the way to the menu.
            game.Player.SelectedCar = 5;
        });

        game.LoadThroughLoadingScene(0);

        Assert.Equal(1, game.Runtime.Scenes.LoadedNumber);
        Assert.Equal(0, game.Player.SelectedCar);
    }

    [Fact]
    public void A_level_left_while_the_game_stood_still_still_loads_the_menu()
    {
        using var game = new GameDriver();
        // The wait also covers IsLoading, so time is stopped in a level that has fully loaded and
        // not halfway through a change of scene.
        game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == 2 && !game.Runtime.Scenes.IsLoading, 600);
        game.Run(() => game.Runtime.Clock.TimeScale = 0);

        game.LoadThroughLoadingScene(LevelDataManager.MainMenuScene);

        Assert.Equal(LevelDataManager.MainMenuScene, game.Runtime.Scenes.LoadedNumber);
        Assert.Equal(1, game.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void An_arena_target_shows_its_arena()
    {
        using var game = new GameDriver();
        game.Frames(10);
        // Arenas count from 0 in the player's data and from 1 in names: arena 2 has picture 2, but
        // the text Arena 3 and the scene ArenaLevel003.
        game.Run(() => game.Player.Arena = 2);
        game.Run(() => game.Data.GameEngine.CurrentSceneToLoad = 32);
        // The loading scene is loaded directly and given two frames, so that the screen can be
        // read before the arena replaces it.
        game.Runtime.Scenes.Load(0);
        game.Frames(2);

        var screen = game.Runtime.Scenes.Find<LoadingScreen>()!;
        Assert.Equal(("Loading Arena 3", 2, LoadingBackground.Arena), (screen.LevelText, screen.ArenaPicture, screen.Background));
        game.RunUntil(() => game.Runtime.Scenes.LoadedName == "ArenaLevel003", 60);
        Assert.Equal(32f, game.Data.GameEngine.Gravity);
    }

    [Fact]
    public void A_city_scene_places_the_layout_of_its_level()
    {
        Assert.Equal(2, LevelLoader.LayoutIndex(Theme.ECity, 7));
        Assert.Equal(3, LevelLoader.LayoutIndex(Theme.EPort, 13));
    }
}
