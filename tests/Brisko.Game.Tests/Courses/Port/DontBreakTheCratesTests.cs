/*
 * Checks that the crates of this course can be passed without touching one, first on the course
 * data alone and then in a real drive. The first test holds crate positions against the planned
 * flights and the edge of the lane. The second drives the par car past the last crate and counts
 * the boxes left in the scene. Both take the positions from CrateStacks, so they follow the course
 * when its stacks move.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;
using Brisko.Game.Core;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Port;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class DontBreakTheCratesTests
{
    /// <summary>How far above a crate's top the planned flight passes at the least.</summary>
    private const float Clearance = 1;

    [Fact]
    public void Every_crate_in_the_lane_stands_past_a_slip_under_a_planned_flight()
    {
        var course = DontBreakTheCrates.Course;
        var flights = CourseChecks.Flights(course).ToList();

        foreach (var crate in CrateStacks.Positions(course, DontBreakTheCrates.InTheLane))
        {
            // Both bounds are exclusive: past a gap that ends at x 100, a crate must stand between
            // 100 and 110.
            Assert.Contains(course.Gaps, gap => !gap.IsDrop && crate.X > gap.ToX && crate.X < gap.ToX + 10);
            float top = crate.Y + Crate.Size / 2;
            Assert.Contains(flights, flight => flight.HeightAt(crate.X) > top + Clearance);
        }
        Assert.All(CrateStacks.Positions(course, DontBreakTheCrates.Beside), crate => Assert.True(crate.Z - Crate.Size / 2 > 1.1f, "A crate beside the lane stands in the car's way."));
    }

    [Fact]
    public void The_par_drive_leaves_every_crate_standing()
    {
        var course = DontBreakTheCrates.Course;
        var level = VerifyLevels.All.Single(entry => entry.Name == $"port/{DontBreakTheCrates.Index + 1}");
        // Short of the line, where the run is still on, but past every crate.
        float end = course.Finish.Position.X - 10;
        using var runtime = LevelRun.DriveTo(level, DriveKind.Par, end, new RuntimeOptions());

        Assert.True(runtime.Scenes.FindWithTag(Tags.Car)!.Transform.Position.X >= end, "The car did not get past the crates.");
        Assert.All(CrateStacks.Positions(course, [.. DontBreakTheCrates.InTheLane, .. DontBreakTheCrates.Beside]), crate => Assert.True(crate.X < end));
        int placed = CrateStacks.Positions(course, [.. DontBreakTheCrates.InTheLane, .. DontBreakTheCrates.Beside]).Count();
        // A crate removed during the drive leaves fewer tagged boxes than the course places.
        Assert.Equal(placed, runtime.Scenes.FindAllWithTag(Tags.Box).Count);
    }
}
