/*
 * Checks the chase levels as data and as built scenes, without driving them. One theory compares
 * each layout's course with its police lane, another builds the scene in a runtime and counts its
 * tagged objects against the layout, and the last test ties layout indexes to scene numbers.
 * Levels supplies the indexes and Layout turns one back into its layout.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.CopChase;
using Brisko.Content.Props;
using Brisko.Content.Scenery.CopChase;
using Brisko.Game.Core;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Courses.CopChase;

public sealed class CopChaseLevelsTests
{
    public static TheoryData<int> Levels => [.. CopChaseLevels.Layouts.Select(layout => layout.Index)];

    private static CopChaseLayout Layout(int index) => CopChaseLevels.Layouts.Single(layout => layout.Index == index);

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_holds_together_and_its_police_lane_runs_whole_beside_it(int index)
    {
        var layout = Layout(index);
        var course = layout.Course;

        CourseChecks.HoldsTogether(course);
        var lane = layout.Scenery().Lane;
        // The lane must stick out past both ends of the course by PoliceLane.Reach. Looking at the
        // first and last points is enough, because the next check makes x rise from point to
        // point.
        Assert.True(lane[0].X <= course.StartX - PoliceLane.Reach && lane[^1].X >= course.EndX + PoliceLane.Reach);
        // Zipping the lane with itself shifted by one pairs each point with its successor; two
        // points at the same x fail as well.
        Assert.All(lane.Zip(lane.Skip(1)), pair => Assert.True(pair.Second.X > pair.First.X, $"The police lane turns back at x {pair.First.X}."));
        // The lane is the car's road wherever that is ground, so a chaser and the car race on the same heights.
        Assert.All(lane.Where(point => point.X > course.StartX && point.X < course.EndX && course.RoadHeightAt(point.X) is not null),
            point => Assert.True(point.Y <= course.RoadHeightAt(point.X) + 0.01f, $"The police lane at x {point.X} is above the road."));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_scene_carries_the_course_the_police_and_their_lane(int index)
    {
        var layout = Layout(index);
        var scene = CopChaseLevels.SceneOf(index)!;
        // The runtime is made with the scene before Build runs, and the built objects are then
        // looked up through runtime.Scenes.
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [scene] });
        scene.Build();
        var scenes = runtime.Scenes;
        var course = layout.Course;

        Assert.Equal(course.Start.Position, Assert.Single(scenes.FindAllWithTag(Tags.Car)).Transform.Position);
        Assert.Single(scenes.FindAllWithTag(Tags.FinishLine));
        Assert.Equal(course.Coins.Count(), scenes.FindAllWithTag(Tags.Coin).Count);
        Assert.Equal(course.Ramps.Count(), scenes.FindAllWithTag(Tags.Ramp).Count);
        Assert.NotNull(scenes.Find(PoliceLane.Name));
        Assert.Equal(Tags.OutOfBounds, scenes.Find(PoliceLane.StreetName)!.Tag);
        Assert.NotNull(scenes.Find(CopChaseScenery.LightsName));
        var police = scenes.FindAllWithTag(Tags.PoliceCar);
        Assert.Equal(layout.Police.Count, police.Count);
        // The pattern also fails on a missing CarController, so the two counts below can rely on
        // every police car having one.
        Assert.All(police, car => Assert.True(car.Get<CarController>() is { AutomaticGasControl: true, IsRaceCarOpponent: false }));
        Assert.Equal(layout.Police.Count(placement => placement.Role == PoliceRole.FromTheSide), police.Count(car => car.Get<CarController>()!.PoliceSideways));
        Assert.Equal(layout.Police.Count(placement => placement.Role == PoliceRole.ChangeLanes), police.Count(car => car.Get<CarController>()!.PoliceLaneChanger));
        Assert.True(layout.Race);
    }

    [Fact]
    public void Each_level_has_the_scene_numbered_after_it_and_no_other()
    {
        foreach (var layout in CopChaseLevels.Layouts)
        {
            // Layout indexes count from 0 and scene names from 1: index 0 belongs to the scene
            // numbered FirstCopChaseScene and to the name made from 1.
            Assert.Equal(Brisko.Game.Frontend.LevelSelect.CopChaseSceneName(layout.Index + 1), CopChaseLevels.Numbered(Brisko.Game.Levels.LevelCatalog.FirstCopChaseScene + layout.Index)!.Path);
        }
        // One below the first chase number and the first arena number both lie outside the range
        // and must give null.
        Assert.Null(CopChaseLevels.Numbered(Brisko.Game.Levels.LevelCatalog.FirstCopChaseScene - 1));
        Assert.Null(CopChaseLevels.Numbered(Brisko.Game.Levels.LevelCatalog.FirstArenaScene));
    }
}
