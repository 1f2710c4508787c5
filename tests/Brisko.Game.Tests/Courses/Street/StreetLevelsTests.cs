/*
 * Checks the street layouts without driving them. The theories take each layout by index and test
 * first its course against the scenery, then the objects in its built scene. The last test covers
 * how a level index leads to a scene and how a scene picks its layout.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Street;
using Brisko.Content.Scenery.Street;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Courses.Street;

public sealed class StreetLevelsTests
{
    public static TheoryData<int> Levels => [.. StreetLevels.Layouts.Select(layout => layout.Index)];

    private static StreetLayout Layout(int index) => StreetLevels.Layouts.Single(layout => layout.Index == index);

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_holds_together_and_every_fall_ends_under_the_river(int index)
    {
        var layout = Layout(index);
        var course = layout.Course;

        CourseChecks.HoldsTogether(course);
        var line = layout.Scenery().Line;
        CourseChecks.GroundStaysUnderTheRoad(course, line);
        // The scenery must run more than 1000 past both ends of the course.
        Assert.True(line.MinX < course.StartX - 1000 && line.MaxX > course.EndX + 1000);
        // The river's height comes from this layout's own scenery line, so road and canal floors
        // are compared with the right water.
        float river = Embankment.River(line);
        Assert.All(course.Surfaces, surface => Assert.All(surface.Points, point => Assert.True(point.Y > river, $"The road at x {point.X} is under the river.")));
        // A car that falls into a canal comes to rest under the water, out of sight.
        Assert.All(course.Gaps.Where(gap => !gap.IsDrop), gap => Assert.True(gap.Floor < river, $"The canal at x {gap.FromX} has its floor above the river."));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_scene_carries_every_object_the_rules_and_the_cameras_look_for(int index)
    {
        var layout = Layout(index);
        // Build belongs to the layout itself, so the first scene's path serves for every level
        // here and no selection is read.
        var scene = new SceneDefinition(StreetLevels.FirstPath, layout.Build);
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [scene] });
        scene.Build();
        var scenes = runtime.Scenes;
        var course = layout.Course;

        SceneChecks.CarriesTheCourse(scenes, course);
        // Expected numbers come from the course and layout, so a level with no checkpoints or
        // police must have none in its scene.
        Assert.Equal(course.Of(MarkerKind.Checkpoint).Count(), scenes.FindAllWithTag(Tags.Checkpoint).Count);
        Assert.Equal(layout.Police.Count, scenes.FindAllWithTag(Tags.PoliceCar).Count);
        Assert.NotNull(runtime.Graphics.MainCamera);
        Assert.NotNull(scenes.Find(CourseScene.FlyThroughName));
    }

    [Fact]
    public void Each_scene_picks_the_selected_level_and_never_builds_an_empty_world()
    {
        // Five levels share a scene, so index 7 is asked of scene 1. The very same layout object
        // must come back.
        foreach (var layout in StreetLevels.Layouts)
            Assert.Same(layout, StreetLevels.Pick(layout.Index / 5, layout.Index));
        // The indices must be 0 to 19 in list order, without gaps, which lets Layouts[5] below
        // stand for level 5.
        Assert.Equal(Enumerable.Range(0, 20), StreetLevels.Layouts.Select(layout => layout.Index));
        // A selection that no longer fits the scene, as from an old save, still builds the scene's first level.
        Assert.Same(StreetLevels.Layouts[5], StreetLevels.Pick(1, 42));
        // One level from each group of five is tried; 20, just past the last, falls back to the
        // first scene.
        Assert.Equal(StreetLevels.FirstPath, StreetLevels.SceneOf(2).Path);
        Assert.Equal(StreetLevels.SecondPath, StreetLevels.SceneOf(7).Path);
        Assert.Equal(StreetLevels.ThirdPath, StreetLevels.SceneOf(12).Path);
        Assert.Equal(StreetLevels.FourthPath, StreetLevels.SceneOf(19).Path);
        Assert.Equal(StreetLevels.FirstPath, StreetLevels.SceneOf(20).Path);
        // The catalogue keeps its own mapping from level to path, and the two must agree in all
        // four groups.
        foreach (int level in (int[])[0, 6, 11, 17])
            Assert.Equal(LevelCatalog.ScenePath(Theme.ECity, level), StreetLevels.SceneOf(level).Path);
    }
}
