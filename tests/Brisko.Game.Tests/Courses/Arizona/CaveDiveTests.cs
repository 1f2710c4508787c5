/*
 * Checks the cave level in three ways: from the course data and lamp list, from the lights in a
 * loaded scene, and by driving a car through it. The first two need no drive. The third runs the
 * level once for each drive kind and measures in a callback on each step, then judges the closest
 * approach when the run is over.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;
using Brisko.Content.Scenery;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class CaveDiveTests
{
    /// <summary>The car's roof is about this far above its centre.</summary>
    private const float CarTop = 1.2f;

    [Fact]
    public void The_road_dives_deep_under_the_rock_and_lamps_light_the_way()
    {
        var course = CaveDive.Course;
        var (fromX, toX) = CaveDive.Cave;

        Assert.True(toX - fromX > 0.4f * (course.Finish.Position.X - course.Start.Position.X), "The cave is a small part of the drive.");
        float mouth = course.RoadHeightAt(fromX)!.Value;
        // The samples are whole x values from the truncated start: a cave from 10.5 to 20.5 is
        // read at 10 to 19.
        float deepest = Enumerable.Range((int)fromX, (int)(toX - fromX)).Min(x => CaveVault.RoadOver(course, x));
        Assert.True(mouth - deepest > 25, $"The road dives only {mouth - deepest} under the mouth.");
        Assert.NotNull(course.RoadHeightAt(toX));
        Assert.True(course.RoadHeightAt(toX + 10) > deepest + 25, "The road does not climb back to daylight.");

        var lamps = CaveDive.Layout.Scenery.Lamps;
        Assert.True(lamps.Count >= 10, $"Only {lamps.Count} lamps.");
        Assert.All(lamps, lamp => Assert.InRange(lamp.X, fromX, toX));
    }

    [Fact]
    public void The_scene_hangs_a_warm_point_light_at_every_lamp()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [CaveDive.Layout.SceneAt("Cave Dive")] });
        runtime.Scenes.Load(0);
        runtime.Tick();

        var lights = runtime.Scenes.FindAll<Light>().Where(light => light.Kind == LightKind.Point && light.Object.Name == ArizonaLayout.LampName).ToList();
        Assert.Equal(CaveDive.Layout.Scenery.Lamps.Count, lights.Count);
        // Warm means more red than blue, and the range must exceed the lamp's height or the light
        // would end above the road.
        Assert.All(lights, light => Assert.True(light.Color.R > light.Color.B && light.Range > CaveVault.LampHeight, "A lamp does not light the road under it."));
    }

    [Theory]
    [InlineData(DriveKind.Par)]
    [InlineData(DriveKind.Max)]
    public void No_car_reaches_the_roof_on_its_way_through(DriveKind kind)
    {
        var level = Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EArizona && entry.Index == CaveDive.Index);
        var (fromX, toX) = CaveDive.Cave;
        float closest = float.PositiveInfinity;

        var result = LevelRun.Drive(level, kind, (_, car) =>
        {
            var at = car.Transform.Position;
            // Headroom is the roof's height less the top of the car: with the road at 0, a
            // clearance of 10 and the car's centre at 1, it is 10 - 2.2 = 7.8.
            if (at.X > fromX && at.X < toX)
                closest = MathF.Min(closest, CaveVault.RoadOver(CaveDive.Course, at.X) + CaveVault.Clearance - (at.Y + CarTop));
            return false;
        });

        // This has to hold as well, because a car that never entered the cave would leave closest
        // at infinity and pass the next check.
        Assert.True(result.Finished);
        Assert.True(closest > 2, $"The car comes within {closest} of the roof.");
    }
}
