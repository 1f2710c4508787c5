/*
 * Checks the warehouse level in a real drive and on its course data. The theory drives it with the
 * par and the max car and judges each sliding door at the moment the car's front gets to it. The
 * fact follows the road over the two roofs, from the hop between them to the leap off the second,
 * and measures the air of that leap on the planned flight.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Port;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class RoofOfTheWarehouseTests
{
    private const float FlipSeconds = 1.4f;

    /// <summary>From the car's middle to its front bumper, and a little over.</summary>
    private const float CarFront = 3;

    /// <summary>How far a door must have slid for its leading edge to clear the car's side of the road.</summary>
    private const float Clear = SlidingDoor.Width / 2 + 1.5f;

    [Theory]
    [InlineData(DriveKind.Par)]
    [InlineData(DriveKind.Max)]
    public void Each_door_is_open_before_the_car_reaches_it(DriveKind drive)
    {
        var level = Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EPort && entry.Index == RoofOfTheWarehouse.Index);
        var reached = new HashSet<float>();
        var result = LevelRun.Drive(level, drive, (runtime, car) =>
        {
            float front = car.Transform.Position.X + CarFront;
            foreach (var door in runtime.Scenes.FindAll<Game.Levels.Props.SlidingDoor>())
            {
                float x = door.Transform.Position.X;
                // Add is tried only once the front is level with the door, and returns false for
                // one already judged. A door at x 100 is thus checked once, in the first frame
                // with the car's middle at 97 or beyond.
                if (front < x || !reached.Add(x))
                    continue;
                Assert.True(door.Transform.Position.Z - door.StartZ >= Clear, $"The door at x {x} was not open when the {drive} car reached it.");
            }
            return false;
        });

        Assert.True(result.Finished);
        // Without this, a drive that judged too few doors would pass. Doors are told apart by X
        // alone.
        Assert.Equal(RoofOfTheWarehouse.Doors.Count, reached.Count);
    }

    [Fact]
    public void The_road_climbs_onto_roofs_hops_between_sheds_and_leaps_off_the_last_with_air_for_a_flip()
    {
        var course = RoofOfTheWarehouse.Course;
        var roofs = RoofOfTheWarehouse.Roofs();

        Assert.Equal(2, roofs.Count);
        Assert.All(roofs, roof => Assert.True(roof.ToX - roof.FromX > 200, "Most of the drive is on the roofs."));
        // The hop is the one water gap that starts exactly where the first roof ends.
        var hop = course.Gaps.Single(gap => !gap.IsDrop && gap.FromX == roofs[0].ToX);
        Assert.Equal(roofs[1].FromX, hop.ToX, 2);
        Assert.Contains(course.Gaps, gap => gap.IsDrop && gap.FromX > roofs[1].FromX && gap.FromX < roofs[1].ToX);
        var leap = course.Gaps.Single(gap => !gap.IsDrop && gap.FromX == roofs[1].ToX);
        // Picks the flight by its lip, so the air time is that of the leap and not of the hop.
        var climax = CourseChecks.Flights(course).Single(flight => MathF.Abs(flight.Lip.X - leap.FromX) < 0.01f);
        Assert.True(climax.TimeToHeight(course.RoadHeightAt(leap.ToX + 0.01f)!.Value) >= FlipSeconds);
        Assert.Contains(course.Hints, hint => hint.Kind == HintKind.Flip && hint.FromX == leap.FromX);
        Assert.True(course.Of(MarkerKind.Checkpoint).Count() >= 2);
    }
}
