/*
 * Starts whole games from the scene list and follows them through the loading scene, to check that
 * a selection of theme and level ends in the right scene with the right content. Tests that pick a
 * scene write CurrentSceneToLoad, load LoadingScene.Name, then run until LoadedNumber or
 * LoadedName matches and IsLoading is false. The limits given to RunUntil are frames, so 600 means
 * ten seconds at 60 a second. Further tests cover the resource lists, the notices and the menu
 * music.
 */
using Brisko.Content.Courses.Arena;
using Brisko.Content.Courses.Arizona;
using Brisko.Content.Courses.CopChase;
using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Courses.Port;
using Brisko.Content.Courses.Racing;
using Brisko.Content.Courses.Street;
using Brisko.Content.Courses.Wasteland;
using Brisko.Content.Resources;
using Brisko.Content.Scenes;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Tests.Scenes;

/// <summary>The game's own scene list and resource lists, played headless as the desktop starts them.</summary>
public class SceneListTests
{
    /// <summary>
    /// Loaded once, when the class is first used, and shared by the tests, so a change made to it
    /// in one test would be seen by the others.
    /// </summary>
    private static readonly GameResources Resources = GameResources.Load(TestAssets.Folder());

    [Fact]
    public void The_scenes_are_numbered_as_the_catalogue_counts_and_a_first_launch_goes_through_the_loading_scene_into_the_first_level()
    {
        var scenes = GameScenes.List(Resources);
        Assert.Equal(["LoadingScene", "MainMenu", "FirstLevel"], scenes.Take(3).Select(scene => scene.Name));
        // Every numbered scene is a racing track's, a chase's or an arena's, under the number its theme gives it.
        for (int number = GameScenes.FirstLevel + 1; number <= GameScenes.LastNumbered; number++)
        {
            // The first theme that knows the number wins. A number unknown to all three gives
            // null, which then has to equal the scene's own Path.
            var built = RacingLevels.Numbered(number) ?? CopChaseLevels.Numbered(number) ?? ArenaTracks.Numbered(number);
            Assert.Equal(built?.Path, scenes[number].Path);
        }

        using var game = new GameDriver(scenes: scenes);
        Assert.Equal(GameScenes.FirstLevel, game.Data.LevelDataManager.GetSceneNumberToLoad());
        Assert.NotNull(game.Runtime.Scenes.Find(LoadingScene.ScreenName));
        game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == GameScenes.FirstLevel && !game.Runtime.Scenes.IsLoading, 600);
        // The fly-through's greeting hides the HUD for a while, so it is looked for among hidden objects too.
        Assert.Contains(game.Runtime.Scenes.FindAll<Brisko.Game.Levels.Screens.GameCanvasManager>(includeInactive: true),
            hud => hud.Object.Name is ObjectNames.GameCanvas or ObjectNames.GameCanvasNew);

        // Index 0 is the loading scene itself, so asking for it cannot lead to a level; the menu
        // is expected instead.
        game.LoadThroughLoadingScene(0);
        Assert.Equal(GameScenes.Menu, game.Runtime.Scenes.LoadedNumber);
        // The menu is the second scene this game has gone to, and a GameData made anew there
        // beside the surviving one would show up here as two.
        Assert.Single(game.Runtime.Scenes.FindAll<GameData>());
    }

    /// <summary>
    /// A scene builds its first level for a selection it does not hold, so a level missing from its theme's list would
    /// quietly play another: every level of the catalogue has a layout of its own, under its own index.
    /// </summary>
    [Fact]
    public void Every_level_of_the_catalogue_has_a_layout_of_its_own()
    {
        // Pairs each theme with the level indices its layouts cover. A racing layout stands for
        // one track and serves several levels, one per opponent car type, so each track is
        // expanded through LevelOf before the indices are compared.
        var themes = new (Theme Theme, IEnumerable<int> Indices)[]
        {
            // The first Arizona level has a scene of its own.
            (Theme.EArizona, ArizonaLevels.Layouts.Select(layout => layout.Index).Prepend(0)),
            (Theme.EPort, PortLevels.Layouts.Select(layout => layout.Index)),
            (Theme.ECity, StreetLevels.Layouts.Select(layout => layout.Index)),
            (Theme.EGoldenGate, GoldenGateLevels.Layouts.Select(layout => layout.Index)),
            (Theme.EApocalypse, WastelandLevels.Layouts.Select(layout => layout.Index)),
            (Theme.ERacing, RacingLevels.Layouts.SelectMany(layout => Enumerable.Range(0, (int)OpponentCarType.EOpponentCarTypeCount).Select(opponent => RacingLevels.LevelOf(layout.Track, opponent)))),
            (Theme.ECopChase, CopChaseLevels.Layouts.Select(layout => layout.Index)),
        };
        // Comparing the sorted indices with 0 to count - 1 catches gaps, duplicates and extras
        // alike: for a count of 3, both 0, 2 and 0, 1, 1, 2 fail.
        foreach (var (theme, indices) in themes)
            Assert.Equal(Enumerable.Range(0, LevelCatalog.LevelCounts[(int)theme]), indices.Order());
        // Arenas are counted by LevelDataManager rather than by a theme's entry in LevelCounts, so
        // they get a check of their own.
        Assert.Equal(Enumerable.Range(0, LevelDataManager.NumberOfArenas), ArenaTracks.Layouts.Select(layout => layout.Arena).Order());
    }

    [Fact]
    public void A_cop_chase_level_loads_the_scene_numbered_after_it()
    {
        using var game = new GameDriver(scenes: GameScenes.List(Resources));
        game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == GameScenes.FirstLevel && !game.Runtime.Scenes.IsLoading, 600);
        // The selection has to be in place before GetSceneNumberToLoad is called, since that
        // method takes no arguments and works from the current theme and level.
        game.Run(() => (game.Data.LevelDataManager.CurrentTheme, game.Data.LevelDataManager.CurrentLevel) = (Theme.ECopChase, CutAcross.Index));

        game.Run(() => game.Data.GameEngine.CurrentSceneToLoad = game.Data.LevelDataManager.GetSceneNumberToLoad());
        // The loading scene goes on to whatever CurrentSceneToLoad holds, which is why the number
        // is written first.
        game.Runtime.Scenes.Load(LoadingScene.Name);
        // Levels count from zero, so index 0 is the scene at FirstCopChaseScene itself and index 3
        // would be three scenes further on.
        int number = LevelCatalog.FirstCopChaseScene + CutAcross.Index;
        game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == number && !game.Runtime.Scenes.IsLoading, 900);

        Assert.Equal(number, game.Runtime.Scenes.LoadedNumber);
        // The right number alone would not show that the right level was built, so the police cars
        // in the scene are counted against the level's own list.
        Assert.Equal(CutAcross.Police.Count, game.Runtime.Scenes.FindAllWithTag(Tags.PoliceCar).Count);
    }

    /// <summary>
    /// Levels count from zero. Arizona's level 0 has a scene of its own, so level 1 is the lowest
    /// that leads to the scene named here.
    /// </summary>
    [Theory]
    [InlineData(Theme.EArizona, 1, "ArizonaLevels_2-10")]
    [InlineData(Theme.EPort, 2, "PortLevels_1-10")]
    public void A_level_of_a_theme_found_by_path_loads_its_scene(Theme theme, int level, string scene)
    {
        using var game = new GameDriver(scenes: GameScenes.List(Resources));
        game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == GameScenes.FirstLevel && !game.Runtime.Scenes.IsLoading, 600);
        game.Run(() => (game.Data.LevelDataManager.CurrentTheme, game.Data.LevelDataManager.CurrentLevel) = (theme, level));

        game.Run(() => game.Data.GameEngine.CurrentSceneToLoad = game.Data.LevelDataManager.GetSceneNumberToLoad());
        game.Runtime.Scenes.Load(LoadingScene.Name);
        // Waits for the name, because these scenes have no fixed number to wait for; the last
        // assertion pins down just that their number lies above the numbered ones.
        game.RunUntil(() => game.Runtime.Scenes.LoadedName == scene && !game.Runtime.Scenes.IsLoading, 900);

        Assert.Equal(scene, game.Runtime.Scenes.LoadedName);
        Assert.True(game.Runtime.Scenes.LoadedNumber > GameScenes.LastNumbered);
    }

    [Fact]
    public void The_next_launch_on_the_same_folder_opens_the_menu()
    {
        // Both games get this folder, so what the first one saves is what the second one finds at
        // its start.
        string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
        try
        {
            // The braces dispose the first game before the second opens the same folder.
            using (var first = new GameDriver(folder, scenes: GameScenes.List(Resources)))
                first.RunUntil(() => first.Runtime.Scenes.LoadedNumber == GameScenes.FirstLevel, 600);

            using var next = new GameDriver(folder, scenes: GameScenes.List(Resources));
            next.RunUntil(() => next.Runtime.Scenes.LoadedNumber == GameScenes.Menu && !next.Runtime.Scenes.IsLoading, 600);
            Assert.NotNull(next.Runtime.Scenes.Find("LevelsTab"));
        }
        finally
        {
            // The second game is declared inside the try block, so it is already disposed when its
            // folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_number_outside_the_list_is_logged_and_leads_back_to_the_menu()
    {
        var scenes = GameScenes.List(Resources);
        // As a save from another build might ask for.
        int number = scenes.Count + 3;
        // Valid indices end at Count - 1, so Count + 3 stays outside the list however many scenes
        // are added later.
        using var game = new GameDriver(scenes: scenes);
        game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == GameScenes.FirstLevel, 600);

        game.Run(() => game.Data.GameEngine.CurrentSceneToLoad = number);
        game.Runtime.Scenes.Load(LoadingScene.Name);
        game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == GameScenes.Menu && !game.Runtime.Scenes.IsLoading, 600);

        Assert.Equal(GameScenes.Menu, game.Runtime.Scenes.LoadedNumber);
        // The message must name the number asked for, so that the log tells which request failed.
        Assert.Contains(game.Log.Lines, line => line.Level == LogLevel.Error && line.Text.Contains($"{number}", StringComparison.Ordinal));
    }

    [Fact]
    public void The_hub_takes_every_list_that_exists_in_its_fixed_places()
    {
        using var game = new GameDriver(scenes: GameScenes.List(Resources));
        var res = game.Data.Resources;

        // The list has to reach past the fallback index, or the lookup on the next line would be
        // out of range.
        Assert.True(res.Flags.Count > Res.FallbackFlag, $"{res.Flags.Count} flags.");
        Assert.Equal("xx", res.Flags[Res.FallbackFlag]);
        Assert.Equal(res.Flag("de"), res.Flag("DE"));
        // An unknown code could also give the same answer in both cases, so the match above proves
        // something only if "de" is not the fallback.
        Assert.NotEqual(Res.FallbackFlag, res.Flag("de"));
        int germany = res.Flag("de");
        var flag = Resources.Flags.Sprite(germany)!;
        // The sheet is filled row by row: the remainder gives the column and the quotient the row.
        // If a row held 10 cells, index 23 would lie in column 3, row 2, each then multiplied by
        // the cell's size.
        Assert.Equal(("de", germany % FlagSheet.CellsPerRow * FlagSheet.CellWidth, germany / FlagSheet.CellsPerRow * FlagSheet.CellHeight), (flag.Name, flag.X, flag.Y));
        Assert.Equal(23, res.Cars.Count);
        Assert.Equal(7, res.Materials.Count);
        Assert.Same(Content.Screens.Level.LevelScreens.Countdown, res.Canvas(ResourceCanvases.Countdown));
        Assert.Same(Content.Screens.Menu.RatePromptScreen.Template, res.Canvas(ResourceCanvases.RatePrompt));
        Assert.Same(Content.Screens.Daily.DailyEventEndScreen.Template, res.Canvas(ResourceCanvases.DailyEventResult));
        // DailyEventResult is the last place in the list, and the index just past it answers null
        // instead of throwing. A canvas added at the end has to move both expectations.
        Assert.Equal(ResourceCanvases.DailyEventResult + 1, res.Canvases.Count);
        Assert.Null(res.Canvas(ResourceCanvases.DailyEventResult + 1));
    }

    [Fact]
    public void The_first_levels_fly_through_greets_through_the_assistant_and_can_be_skipped()
    {
        using var game = new GameDriver(scenes: GameScenes.List(Resources));
        game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == GameScenes.FirstLevel && !game.Runtime.Scenes.IsLoading, 600);
        // The scene counts as loaded before the fly-through has greeted, so a few frames are run
        // first.
        game.Frames(5);

        var flight = game.Runtime.Scenes.Find<Brisko.Game.Cameras.CameraMovement>()!;
        Assert.NotNull(flight.SkipButton);
        Assert.NotNull(flight.TutorialObject);
        Assert.Same(game.Runtime.Scenes.Find(Content.Screens.Level.LevelScreens.Assistant.Name), flight.AssistantObject);
        Assert.True(flight.AssistantObject!.Require<Brisko.Game.Levels.Screens.AssistantCanvasScript>().ShowedTheAssistantIntroNow);
        Assert.True(game.Data.GameEngine.DisableCarControl);

        // Calls the skip method directly rather than clicking; two frames later the driver has
        // control again and the button is gone.
        game.Run(flight.SkipCameraDrive);
        game.Frames(2);
        Assert.False(game.Data.GameEngine.DisableCarControl);
        Assert.False(flight.SkipButton!.Active);
    }

    [Fact]
    public void The_notices_show_in_their_places_with_what_they_are_told()
    {
        using var game = new GameDriver(scenes: GameScenes.List(Resources));
        game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == GameScenes.FirstLevel, 600);
        var old = game.Data.LocalDataManagerOld;
        game.Run(() =>
        {
            (old.CompensationCoins, old.CompensationNotes) = (1500, 25);
            old.StartRoutine(old.WaitCompensation());
        });
        // Two seconds in a level pass without the notice, although the amounts are set and the
        // wait is running.
        game.Frames(120);
        Assert.Null(old.CompensationCanvas);

        // The wait is not started again here, so the notice seen in the menu comes without a
        // second call from the test.
        game.LoadThroughLoadingScene(GameScenes.Menu);
        game.Frames(90);

        var tags = old.CompensationCanvas!.AllInChildren<Content.Screens.Kit.PriceTag>();
        // The order matters: coins first, then notes, as they were set above.
        Assert.Equal([1500, 25], tags.Select(tag => tag.Amount));
        game.Run(game.Data.BackendManager.OpenSwitchAccountCanvas);
        // The suffix marks an instantiated copy of the template, and the top of BackStack is the
        // canvas opened last.
        Assert.Equal("SwitchAccountCanvas(Clone)", game.Data.GameEngine.BackStack.Peek().Name);
        Assert.NotNull(game.Data.GameEngine.BackStack.Peek().GetInChildren<SwitchAccount>());
    }

    [Fact]
    public void The_menu_music_and_the_interface_sounds_play_on_the_mixer_and_outlive_the_scenes()
    {
        var audio = new MixerUiAudio(Content.Sounds.SoundSet.Shared);
        using var game = new GameDriver(services: [audio], scenes: GameScenes.List(Resources));
        game.LoadThroughLoadingScene(0);

        // The track follows from the selected car, so the test asks for it instead of assuming a
        // number.
        int track = MusicPlayer.TrackOf(game.Player.SelectedCar);
        Assert.True(audio.IsMusicPlaying(track));
        // Checks the silent tracks too, as two playing at once would satisfy the line above.
        Assert.All(Enumerable.Range(0, MusicPlayer.Tracks).Where(other => other != track), other => Assert.False(audio.IsMusicPlaying(other)));
        var holder = game.Runtime.Scenes.Find(MixerUiAudio.ObjectName)!;
        Assert.True(holder.KeepAcrossScenes);

        game.Run(() => audio.SetMixerVolume(Content.Sounds.SoundMix.MusicVolume, -80));
        // Written through the audio service and read back from the runtime, which shows that both
        // work on the same mixer.
        Assert.True(game.Runtime.Audio.GetFloat(Content.Sounds.SoundMix.MusicVolume, out float decibels));
        Assert.Equal(-80, decibels);

        game.LoadThroughLoadingScene(2);
        Assert.False(audio.IsMusicPlaying(track));
        // The same instance must still be there: a holder built anew for the level would pass a
        // search by name but not this.
        Assert.Same(holder, game.Runtime.Scenes.Find(MixerUiAudio.ObjectName));
    }
}
