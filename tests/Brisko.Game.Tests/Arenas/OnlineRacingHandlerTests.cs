/*
 * Calls the online button's handler with 1 and then with 0, and checks that just the second call
 * picks a scene and starts loading.
 */
using Brisko.Game.Arenas.Screens;

namespace Brisko.Game.Tests.Arenas;

/// <summary>The button that starts the online race scene.</summary>
public sealed class OnlineRacingHandlerTests
{
    [Fact]
    public void Level_0_goes_to_the_last_scene_through_the_loading_screen_and_any_other_number_does_nothing()
    {
        using var game = new GameDriver();
        int before = 0;
        bool loadingAfterOne = true;
        game.Run(() =>
        {
            var button = new SceneObject("OnlineRacing").Add<OnlineRacingHandler>();
            before = game.Data.GameEngine.CurrentSceneToLoad;
            button.LaunchOnlineLevel(1);
            // Read between the two calls, because the second one starts loading and would hide
            // whether the first had done so.
            loadingAfterOne = game.Runtime.Scenes.IsLoading;
            Assert.Equal(before, game.Data.GameEngine.CurrentSceneToLoad);
            button.LaunchOnlineLevel(0);
        });
        Assert.False(loadingAfterOne);
        Assert.Equal(game.Runtime.Scenes.Count - 1, game.Data.GameEngine.CurrentSceneToLoad);
        Assert.True(game.Runtime.Scenes.IsLoading);
    }
}
