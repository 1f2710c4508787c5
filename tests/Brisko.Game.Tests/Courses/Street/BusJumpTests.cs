/*
 * Drives the par car and records its height above the street once per parked bus, then requires
 * each height to exceed the bus's own.
 */
using Brisko.Content.Courses.Street;
using Brisko.Content.Props;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Street;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class BusJumpTests
{
    [Fact]
    public void The_par_car_flies_clear_over_every_parked_bus()
    {
        var heights = new Dictionary<float, float>();
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == "street/5"), DriveKind.Par, (_, car) =>
        {
            // The key check keeps the first reading at or past each bus's X; later calls leave it
            // alone.
            foreach (float bus in BusJump.Buses.Where(bus => car.Transform.Position.X >= bus && !heights.ContainsKey(bus)))
                heights[bus] = car.Transform.Position.Y - BusJump.Course.RoadHeightAt(bus)!.Value;
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        // Without this count, buses the car never reached would go unnoticed, as the next check
        // sees only recorded ones.
        Assert.Equal(BusJump.Buses.Count, heights.Count);
        Assert.All(heights, pair => Assert.True(pair.Value > Bus.Height, $"The car passed the bus at x {pair.Key} only {pair.Value} over the street."));
    }
}
