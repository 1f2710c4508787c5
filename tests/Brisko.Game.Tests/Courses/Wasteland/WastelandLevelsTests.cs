/*
 * Checks the wasteland levels from their layouts, so a layout added to the list is tested without
 * further code. The theories take a level's index and look its layout up again, then test the
 * course and ground, the built scene, and, for levels with an opponent, the recorded drive. The
 * last test goes through the loading scene, to show that the level selected in the game data is
 * the one that gets built.
 */
using Brisko.Content.Cars.Templates;
using Brisko.Content.Courses;
using Brisko.Content.Courses.Wasteland;
using Brisko.Content.Resources;
using Brisko.Game.Arenas;
using Brisko.Game.Cameras;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Courses.Wasteland;

public sealed class WastelandLevelsTests
{
    public static TheoryData<int> Levels => [.. WastelandLevels.Layouts.Select(layout => layout.Index)];

    public static TheoryData<int> Races => [.. WastelandLevels.Layouts.Where(layout => layout.Opponent).Select(layout => layout.Index)];

    /// <summary>
    /// An index used by two layouts, or by none, makes Single throw.
    /// </summary>
    private static WastelandLayout Layout(int index) => WastelandLevels.Layouts.Single(layout => layout.Index == index);

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_holds_together_and_every_fall_ends_in_a_rift_under_the_plain(int index)
    {
        var layout = Layout(index);
        var course = layout.Course;

        CourseChecks.HoldsTogether(course);
        var scenery = layout.Scenery();
        CourseChecks.GroundStaysUnderTheRoad(course, scenery.Line);
        // Surface points must stay more than 5 above the plain at the same X, which leaves the
        // rifts as the places to fall.
        Assert.All(course.Surfaces, surface => Assert.All(surface.Points, point => Assert.True(point.Y > scenery.Plain.At(point.X) + 5, $"The road at x {point.X} is down on the plain.")));
        // The floor is held against the lower of the plain's heights at the gap's two edges: with
        // 4 and 6 it must lie below -6.
        Assert.All(course.Gaps.Where(gap => !gap.IsDrop), gap => Assert.True(gap.Floor < MathF.Min(scenery.Plain.At(gap.FromX), scenery.Plain.At(gap.ToX)) - 10, "A gap's floor lies above the plain, where no rift opens."));
        // The highway runs on past both ends, so the road never ends at the edge of the world.
        Assert.True(scenery.Decks[0][0].X < course.StartX - 500 && scenery.Decks[^1][^1].X > course.EndX + 500);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_scene_carries_every_object_the_rules_and_the_cameras_look_for(int index)
    {
        var layout = Layout(index);
        var scene = new SceneDefinition(WastelandLevels.Path, layout.Build);
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [scene] });
        scene.Build();
        var scenes = runtime.Scenes;
        var course = layout.Course;

        SceneChecks.CarriesTheCourse(scenes, course);
        Assert.Equal(course.Of(MarkerKind.Checkpoint).Count(), scenes.FindAllWithTag(Tags.Checkpoint).Count);
        Assert.Equal(course.Ramps.Count(), scenes.FindAllWithTag(Tags.Ramp).Count);
        Assert.NotNull(runtime.Graphics.MainCamera);
        // A race opens on its countdown, with no fly-through before it.
        Assert.Equal(!layout.Opponent, scenes.Find(CourseScene.FlyThroughName) is not null);
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void Each_race_has_a_built_in_drive_that_runs_its_course_from_the_start_to_past_the_finish(int index)
    {
        var course = Layout(index).Course;
        // Drives are numbered from one and levels from zero, so the level with index 2 has the
        // drive ending in 3.
        string asset = CarCamera.ApocalypticDrive + (index + 1);

        Assert.True(OpponentDrives.All.TryGetValue(asset, out var bytes), $"There is no drive {asset}.");
        var points = DriveRecordCodec.Unpack(Assert.IsType<PlayerDriveDataArena>(DriveRecordBinary.TryRead(bytes)));
        // Precision 0 compares the two positions rounded to whole units.
        Assert.Equal(course.Start.Position.X, points[0].X, 0);
        Assert.True(points[^1].X > course.Finish.Position.X - 5, $"The drive stops at x {points[^1].X}.");
        // Equal times on neighbouring points are allowed; only a step back fails.
        Assert.True(points.Zip(points.Skip(1)).All(pair => pair.Second.T >= pair.First.T), "The points go back in time.");
        // Where the road is, the drive runs on it or above it, never through it: a course changed under a drive shows here.
        // A loop's top is road overhead, which the drive rightly passes under.
        float? Road(float x) => course.Surfaces.Where(surface => surface.Loop is null).Select(surface => surface.HeightAt(x)).Max();
        // Over a gap no surface gives a height, Max returns null and the point passes. Elsewhere
        // the highest surface counts, and a point may lie up to 0.5 below it.
        Assert.All(points, point => Assert.True(Road(point.X) is not { } road || point.Y > road - 0.5f, $"The drive passes under the road at x {point.X}."));
        Assert.True(points[^1].T < LevelCatalog.WastelandGoalTimes()[index], "The opponent is slower than the goal time.");
    }

    [Fact]
    public void The_scene_builds_the_level_the_player_selected_and_never_an_empty_world()
    {
        foreach (var layout in WastelandLevels.Layouts)
            Assert.Same(layout, WastelandLevels.Pick(layout.Index));
        // The first level index without a layout, or -1 when each has one. Such a level falls back
        // to the first layout.
        int unbuilt = Enumerable.Range(0, LevelCatalog.NumberOfWastelandLevels).FirstOrDefault(index => WastelandLevels.Layouts.All(layout => layout.Index != index), -1);
        if (unbuilt >= 0)
            Assert.Same(WastelandLevels.Layouts[0], WastelandLevels.Pick(unbuilt));
        Assert.Equal(WastelandLevels.Path, LevelCatalog.ScenePath(Theme.EApocalypse, 3));

        SceneDefinition loading = new("LoadingScene", () =>
        {
            var hub = new SceneObject("GameData");
            hub.Add(new Res { Cars = CarTemplates.All });
            hub.Add<GameData>();
            new SceneObject("LoadingScreen").Add<LoadingScreen>();
        });
        // The last layout, because the first is also the fallback: finding the first would not
        // show that the selection was used.
        var last = WastelandLevels.Layouts[^1];
        // The order of this list gives the scenes their numbers, so the wasteland scene is number
        // 2, the one loaded below.
        using var game = new GameDriver(scenes: [loading, GameDriver.DefaultScenes[1], WastelandLevels.Scene]);
        // The selection has to be made before the load, as the layout is picked when the scene is
        // built.
        game.Run(() => (game.Data.LevelDataManager.CurrentTheme, game.Data.LevelDataManager.CurrentLevel) = (Theme.EApocalypse, last.Index));

        game.LoadThroughLoadingScene(2);

        var finish = Assert.Single(game.Runtime.Scenes.FindAllWithTag(Tags.FinishLine));
        Assert.Equal(last.Course.Finish.Position, finish.Transform.Position);
    }
}
