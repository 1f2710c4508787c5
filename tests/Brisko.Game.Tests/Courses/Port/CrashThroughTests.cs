/*
 * Checks the crate walls as they are placed and again after the par car has driven into them. Both
 * tests get a wall's starting crates from the same stack list. The first looks at width and count,
 * while the second drives to a point beyond the last wall and searches the returned runtime for
 * crates that are still near their wall.
 */
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;
using Brisko.Game.Core;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Port;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class CrashThroughTests
{
    /// <summary>Half the width of a car's wheels across the road.</summary>
    private const float HalfTrack = 1.1f;

    [Fact]
    public void Every_wall_closes_the_car_s_lane_and_none_is_smaller_than_the_one_before()
    {
        var course = CrashThrough.Course;
        var sizes = new List<int>();
        foreach (var wall in CrashThrough.Crates)
        {
            var crates = CrateStacks.Positions(course, [wall]).ToList();
            // The outer faces of the outermost crates must reach past 1.1 on both sides of the
            // road's middle, so half a crate is added to the centres.
            Assert.True(crates.Min(crate => crate.Z) - Crate.Size / 2 < -HalfTrack && crates.Max(crate => crate.Z) + Crate.Size / 2 > HalfTrack, $"A car slips past the wall at x {wall.X}.");
            sizes.Add(crates.Count);
        }
        // Equal neighbours are allowed: 4, 4, 9 passes and 4, 9, 6 fails.
        Assert.Equal(sizes.Order(), sizes);
        Assert.True(sizes[^1] > 3 * sizes[0], "The last wall is hardly bigger than the first.");
    }

    [Fact]
    public void The_par_drive_smashes_through_every_wall()
    {
        var level = VerifyLevels.All.Single(entry => entry.Name == $"port/{CrashThrough.Index + 1}");
        var last = CrashThrough.Crates[^1];
        // The target lies 20 units past the last wall, which gives the car room to break through
        // before the crates are counted.
        using var runtime = LevelRun.DriveTo(level, DriveKind.Par, last.ToX + 20, new RuntimeOptions());

        var car = runtime.Scenes.FindWithTag(Tags.Car)!;
        Assert.True(car.Transform.Position.X > last.ToX, $"The car did not get through: {car.Transform.Position}.");
        // The wheels may ride over the bottom row, but the body breaks its way through every wall.
        int standing = runtime.Scenes.FindAllWithTag(Tags.Box).Count;
        foreach (var wall in CrashThrough.Crates)
        {
            int placed = CrateStacks.Positions(CrashThrough.Course, [wall]).Count();
            // A crate moved along within the wall's zone still counts as left, so the wall passes
            // only when at least one crate has gone from the zone.
            int left = runtime.Scenes.FindAllWithTag(Tags.Box).Count(crate => Near(crate.Transform.Position, wall));
            Assert.True(left < placed, $"Every crate of the wall at x {wall.X} still stands.");
        }
        // Whole-number arithmetic: of 50 crates placed, 37 is the limit, and at most 36 may still
        // be in the scene.
        Assert.True(standing < CrateStacks.Positions(CrashThrough.Course, CrashThrough.Crates).Count() * 3 / 4, "Most crates still stand.");
    }

    /// <summary>Still on the road where the wall stood, within a crate of it.</summary>
    private static bool Near(Vector3 crate, CrateStacks.Stack wall) =>
        crate.X > wall.X - Crate.Size && crate.X < wall.ToX + Crate.Size && crate.Y > CrashThrough.Course.RoadHeightAt(wall.X)!.Value;
}
