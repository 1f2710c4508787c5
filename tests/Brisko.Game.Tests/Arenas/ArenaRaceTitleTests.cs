/*
 * Checks that an arena race's title comes from the arena, even when an ordinary level was chosen
 * last.
 */
using Brisko.Content.Resources;
using Brisko.Content.Scenes;
using Brisko.Engine.Ui;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Arenas;

public sealed class ArenaRaceTitleTests
{
    [Fact]
    public void An_arena_race_opens_under_its_arena_name_not_the_last_chosen_level()
    {
        using var game = new GameDriver(scenes: GameScenes.List(GameResources.Load(TestAssets.Folder())));
        game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == GameScenes.FirstLevel && !game.Runtime.Scenes.IsLoading, 600);
        // Waits until the first level has finished loading, then leaves a chosen theme and level
        // behind as a lure. A title built from those would differ from that of arena 1.
        game.Run(() =>
        {
            (game.Data.LevelDataManager.CurrentTheme, game.Data.LevelDataManager.CurrentLevel) = (Theme.EArizona, 0);
            game.Player.Arena = 1;
        });
        game.LoadThroughLoadingScene(LevelDataManager.ArenaSceneNumbers[1]);
        Assert.Equal("The Port Lift", game.Runtime.Scenes.Find("LevelTitle")!.Require<Text>().Content);
    }
}
