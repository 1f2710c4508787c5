/*
 * Checks what the bay levels have in common, whatever their own theme: sound geometry, a complete
 * scene, a course of their own and correct selection by index. Most tests run once for each level
 * index and fetch the layout through a lookup that throws unless exactly one layout has that
 * index. Geometry is read from the layout's course alone, while the scene test builds the world
 * inside a runtime and searches it by tag and name.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Scenery.GoldenGate;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Courses.GoldenGate;

public sealed class GoldenGateLevelsTests
{
    public static TheoryData<int> Levels => [.. GoldenGateLevels.Layouts.Select(layout => layout.Index)];

    private static GoldenGateLayout Layout(int index) => GoldenGateLevels.Layouts.Single(layout => layout.Index == index);

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_holds_together_and_every_fall_ends_in_the_bay(int index)
    {
        var layout = Layout(index);
        var course = layout.Course;

        CourseChecks.HoldsTogether(course);
        var line = layout.Scenery().Line;
        CourseChecks.GroundStaysUnderTheRoad(course, line);
        // The scenery's line must reach over 1000 units past both ends of the road, so a course
        // from 0 to 900 needs it from below -1000 to above 1900.
        Assert.True(line.MinX < course.StartX - 1000 && line.MaxX > course.EndX + 1000);
        // Low road floats on pontoons, and a pontoon's deck stands clear of the water.
        Assert.All(course.Surfaces, surface => Assert.All(surface.Points, point => Assert.True(point.Y > Bay.WaterLevel + 2, $"The road at x {point.X} is awash.")));
        Assert.All(course.Gaps.Where(gap => !gap.IsDrop), gap => Assert.True(gap.Floor < Bay.WaterLevel, "A gap's kill zone lies above the water."));
        // A coin the car spawns on is taken before the run counts it, and the level's coins can no longer all be had.
        Assert.All(course.Coins, coin => Assert.True(coin.Position.X - course.Start.Position.X > SpawnClear, $"The coin at x {coin.Position.X} lies where the car spawns."));
        // Only a course whose start and finish lie more than 600 units apart must have a
        // checkpoint; a shorter one may go without.
        if (course.Finish.Position.X - course.Start.Position.X > LongCourse)
            Assert.NotEmpty(course.Of(MarkerKind.Checkpoint));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_scene_carries_every_object_the_rules_and_the_bay_camera_look_for(int index)
    {
        var layout = Layout(index);
        var scene = new SceneDefinition(GoldenGateLevels.FirstPath, layout.Build);
        // The runtime is created before the scene is built, and the searches below then read the
        // objects from its scenes. ThrowOnFault is set for this runtime.
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [scene] });
        scene.Build();
        var scenes = runtime.Scenes;
        var course = layout.Course;

        SceneChecks.CarriesTheCourse(scenes, course);
        Assert.Equal(course.Of(MarkerKind.Checkpoint).Count(), scenes.FindAllWithTag(Tags.Checkpoint).Count);
        // A kicker placed on the deck is a body held fast; the course's own ramps are part of the road.
        Assert.Equal(course.Ramps.Count(), scenes.FindAllWithTag(Tags.Ramp).Count(ramp => ramp.Get<Rigidbody>() is null));
        Assert.NotNull(scenes.FindWithTag(Tags.SanFranciscoHouse));
        Assert.NotNull(runtime.Graphics.MainCamera);
        Assert.NotNull(scenes.Find(CourseScene.FlyThroughName));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_two_levels_share_a_course(int index)
    {
        var course = Layout(index).Course;
        var others = GoldenGateLevels.Layouts.Where(layout => layout.Index != index).Select(layout => layout.Course);

        // Gap widths are compared in whole units, so gaps of 11.6 and 12.4 count as the same. To
        // pass, two courses must differ in the order of their surface kinds, in their number of
        // gaps or in a rounded width.
        Assert.All(others, other => Assert.NotEqual(Shape(other), Shape(course)));
    }

    [Fact]
    public void Each_scene_picks_the_selected_level_and_never_builds_an_empty_world()
    {
        // The first argument is the index divided by ten without remainder: level 14 is asked for
        // as (1, 14).
        foreach (var layout in GoldenGateLevels.Layouts)
            Assert.Same(layout, GoldenGateLevels.Pick(layout.Index / 10, layout.Index));
        // Finds the lowest index from 0 to 9 that has no layout, or -1 when all ten have one, in
        // which case the fallback check is skipped. An index without a layout must give the first
        // layout below 10 instead of null.
        int unbuilt = Enumerable.Range(0, 10).FirstOrDefault(index => GoldenGateLevels.Layouts.All(layout => layout.Index != index), -1);
        if (unbuilt >= 0)
            Assert.Same(GoldenGateLevels.Layouts.First(layout => layout.Index < 10), GoldenGateLevels.Pick(0, unbuilt));
        // Outside the levels' range there is no fallback: group 3 with index 35 must give null.
        Assert.Null(GoldenGateLevels.Pick(3, 35));
        Assert.Equal(GoldenGateLevels.FirstPath, GoldenGateLevels.SceneOf(3).Path);
        Assert.Equal(GoldenGateLevels.SecondPath, GoldenGateLevels.SceneOf(14).Path);
        Assert.Equal(GoldenGateLevels.ThirdPath, GoldenGateLevels.SceneOf(22).Path);
        Assert.Equal(GoldenGateLevels.FirstPath, LevelCatalog.ScenePath(Theme.EGoldenGate, 3));
        Assert.Equal(GoldenGateLevels.SecondPath, LevelCatalog.ScenePath(Theme.EGoldenGate, 14));
    }

    /// <summary>
    /// Distance from start to finish, in world units, above which a checkpoint is required.
    /// </summary>
    private const float LongCourse = 600;
    /// <summary>
    /// Distance along x that a coin must exceed, measured forward from the start marker; a coin
    /// behind the start fails too.
    /// </summary>
    private const float SpawnClear = 5;

    /// <summary>The kinds of surface in order and the gaps' widths: what a level with only its numbers changed would share.</summary>
    private static string Shape(Course course) =>
        string.Join(",", course.Surfaces.Select(surface => surface.Kind)) + "|" + string.Join(",", course.Gaps.Select(gap => MathF.Round(gap.ToX - gap.FromX)));
}
