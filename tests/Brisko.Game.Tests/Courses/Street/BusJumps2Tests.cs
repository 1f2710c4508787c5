/*
 * Measures the par car's height over the street as it passes each bus in the rows, and requires
 * every reading to clear a bus.
 */
using Brisko.Content.Courses.Street;
using Brisko.Content.Props;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Street;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class BusJumps2Tests
{
    [Fact]
    public void The_par_car_flies_clear_over_every_bus_of_the_longer_rows()
    {
        var heights = new Dictionary<float, float>();
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"street/{BusJumps2.Index + 1}"), DriveKind.Par, (_, car) =>
        {
            // Each bus is measured once, on the first call with the car at or past it: a car at 9
            // over road at 2 records 7.
            foreach (float bus in BusJumps2.Buses.Where(bus => car.Transform.Position.X >= bus && !heights.ContainsKey(bus)))
                heights[bus] = car.Transform.Position.Y - BusJumps2.Course.RoadHeightAt(bus)!.Value;
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.Equal(BusJumps2.Buses.Count, heights.Count);
        // Keeps at least one row of four buses in the course.
        Assert.Contains(BusJumps2.Kickers, kicker => kicker.Buses == 4);
        Assert.All(heights, pair => Assert.True(pair.Value > Bus.Height, $"The car passed the bus at x {pair.Key} only {pair.Value} over the street."));
    }
}
