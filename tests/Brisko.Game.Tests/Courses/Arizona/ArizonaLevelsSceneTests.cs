/*
 * Checks that the one scene shared by Arizona levels 2 to 10 builds the course of the selected
 * level, and the tutorial jump when the selection has no layout. The theme and level are set on
 * the LevelDataManager before the scene is loaded, because the scene reads them as it builds. What
 * was built is then recognised by its coins, car and road pieces.
 */
using Brisko.Content.Cars.Templates;
using Brisko.Game.Core;
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class ArizonaLevelsSceneTests
{
    /// <summary>The hub with the cars, so that the level's camera has a car to put in the placeholder's place.</summary>
    private static readonly SceneDefinition Loading = new("LoadingScene", () =>
    {
        var hub = new SceneObject("GameData");
        hub.Add(new Res { Cars = CarTemplates.All });
        hub.Add<GameData>();
        new SceneObject("LoadingScreen").Add<LoadingScreen>();
    });

    /// <summary>An Arizona level whose layout is not built, which plays the first level's: past the catalogue once every level is built.</summary>
    private static int Unbuilt => Enumerable.Range(1, LevelCatalog.ArizonaGoalTimes().Length).First(level => ArizonaLevels.Layouts.All(layout => layout.Index != level));

    /// <summary>
    /// The three cases are a built level, a level number without a layout, and a number that is
    /// built for Arizona but selected under another theme, which must not get the Arizona course.
    /// </summary>
    public static TheoryData<Theme, int, string> Selections => new()
    {
        { Theme.EArizona, 1, "Curvy Stuff" },
        { Theme.EArizona, Unbuilt, "Tutorial Jump" },
        { Theme.EPort, 1, "Tutorial Jump" },
    };

    [Theory]
    [MemberData(nameof(Selections))]
    public void The_shared_scene_builds_the_selected_level_or_the_first_when_it_has_none(Theme theme, int level, string built)
    {
        var course = ArizonaLevels.Layouts.Select(layout => layout.Course).Append(TutorialJump.Course).Single(each => each.Name == built);
        // The order matters: the shared scene stands third and is loaded below by its index, 2.
        using var game = new GameDriver(scenes: [Loading, GameDriver.DefaultScenes[1], ArizonaLevels.Levels2To10]);
        game.Run(() => (game.Data.LevelDataManager.CurrentTheme, game.Data.LevelDataManager.CurrentLevel) = (theme, level));

        game.Run(() => game.Runtime.Scenes.Load(2));
        game.RunUntil(() => !game.Runtime.Scenes.IsLoading, 600);

        var scenes = game.Runtime.Scenes;
        Assert.Equal(ArizonaLevels.Levels2To10.Name, scenes.LoadedName);
        Assert.Equal(course.Coins.Count(), scenes.FindAllWithTag(Tags.Coin).Count);
        Assert.Single(scenes.FindAllWithTag(Tags.Car));
        // Road pieces are named with numbers from 1, so the count falls short if any number up to
        // the course's surface count is missing.
        Assert.Equal(course.Surfaces.Count, Enumerable.Range(1, course.Surfaces.Count).Count(i => scenes.Find($"{CourseScene.RoadName} {i}") is not null));
    }
}
