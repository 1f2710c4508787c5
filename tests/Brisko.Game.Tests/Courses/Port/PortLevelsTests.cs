/*
 * Checks what the port levels have in common, and how a level index leads to a scene and a layout.
 * Two theories run on every layout, one on its course and scenery data, the other on the objects
 * its build leaves in a runtime. The remaining tests cover the choice of level, first by calling
 * PortLevels directly and then through the loading scene with a selection made in the game data.
 */
using Brisko.Content.Cars.Templates;
using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;
using Brisko.Content.Scenery.Port;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Courses.Port;

public sealed class PortLevelsTests
{
    public static TheoryData<int> Levels => [.. PortLevels.Layouts.Select(layout => layout.Index)];

    private static PortLayout Layout(int index) => PortLevels.Layouts.Single(layout => layout.Index == index);

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_holds_together_and_every_fall_ends_in_the_water(int index)
    {
        var layout = Layout(index);
        var course = layout.Course;

        CourseChecks.HoldsTogether(course);
        var line = layout.Scenery().Line;
        CourseChecks.GroundStaysUnderTheRoad(course, line);
        // The scenery line must run on for more than 1000 beyond both ends of the course.
        Assert.True(line.MinX < course.StartX - 1000 && line.MaxX > course.EndX + 1000);
        Assert.All(course.Surfaces, surface => Assert.All(surface.Points, point => Assert.True(point.Y > Harbour.WaterLevel + 1, $"The road at x {point.X} is under water.")));
        Assert.All(course.Gaps.Where(gap => !gap.IsDrop), gap => Assert.True(gap.Floor < Harbour.WaterLevel, "A gap's kill zone lies above the water."));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_scene_carries_every_object_the_rules_and_the_cameras_look_for(int index)
    {
        var layout = Layout(index);
        var scene = new SceneDefinition(PortLevels.FirstPath, layout.Build);
        // The runtime comes before the build, because the objects built are looked up through its
        // Scenes.
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [scene] });
        scene.Build();
        var scenes = runtime.Scenes;
        var course = layout.Course;

        SceneChecks.CarriesTheCourse(scenes, course);
        Assert.Equal(course.Of(MarkerKind.Checkpoint).Count(), scenes.FindAllWithTag(Tags.Checkpoint).Count);
        Assert.Equal(course.Ramps.Count(), scenes.FindAllWithTag(Tags.Ramp).Count);
        Assert.NotNull(runtime.Graphics.MainCamera);
        Assert.NotNull(scenes.Find(CourseScene.FlyThroughName));
    }

    [Fact]
    public void Each_scene_picks_the_selected_level_and_never_builds_an_empty_world()
    {
        // Dividing the index by ten gives the number of the scene: 3 belongs to scene 0, 14 to
        // scene 1 and 22 to scene 2.
        foreach (var layout in PortLevels.Layouts)
            Assert.Same(layout, PortLevels.Pick(layout.Index / 10, layout.Index));
        var first = PortLevels.Layouts.First(layout => layout.Index < 10);
        // The lowest index below 30 without a layout. First throws if there is none, so this part
        // needs at least one such index.
        int unbuilt = Enumerable.Range(0, 30).First(index => PortLevels.Layouts.All(layout => layout.Index != index));
        // An index without a layout falls back to the first layout of the same ten, so a scene
        // still gets a level to build.
        Assert.Same(PortLevels.Layouts.First(layout => layout.Index / 10 == unbuilt / 10), PortLevels.Pick(unbuilt / 10, unbuilt));
        // No fallback reaches across the tens: scene 3 yields null.
        Assert.Null(PortLevels.Pick(3, 35));
        Assert.Equal(PortLevels.FirstPath, PortLevels.SceneOf(first.Index).Path);
        Assert.Equal(PortLevels.SecondPath, PortLevels.SceneOf(14).Path);
        Assert.Equal(PortLevels.ThirdPath, PortLevels.SceneOf(22).Path);
        Assert.Equal(PortLevels.FirstPath, LevelCatalog.ScenePath(Theme.EPort, 3));
    }

    [Fact]
    public void The_first_port_scene_builds_the_level_the_player_selected()
    {
        SceneDefinition loading = new("LoadingScene", () =>
        {
            var hub = new SceneObject("GameData");
            hub.Add(new Res { Cars = CarTemplates.All });
            hub.Add<GameData>();
            new SceneObject("LoadingScreen").Add<LoadingScreen>();
        });
        using var game = new GameDriver(scenes: [loading, GameDriver.DefaultScenes[1], PortLevels.First]);
        // The selection must be in the game data before the level scene loads, as that is what
        // decides which layout gets built.
        game.Run(() => (game.Data.LevelDataManager.CurrentTheme, game.Data.LevelDataManager.CurrentLevel) = (Theme.EPort, RoofOfTheWarehouse.Index));

        // Index 2 is the third entry in the scene list above, the first port scene.
        game.LoadThroughLoadingScene(2);

        var finish = Assert.Single(game.Runtime.Scenes.FindAllWithTag(Tags.FinishLine));
        // The place of the finish line shows which level was built.
        Assert.Equal(RoofOfTheWarehouse.Course.Of(MarkerKind.Finish).Single().Position, finish.Transform.Position);
    }
}
