/*
 * Drives the par car through the BusesAndFireRings level and notes its height as it crosses each
 * ring and bus, gathering the misses so that one failure lists them together.
 */
using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Props;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.GoldenGate;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class BusesAndFireRingsTests
{
    [Fact]
    public void The_par_car_clears_every_row_of_buses_and_flies_through_every_ring_over_them()
    {
        var rings = BusesAndFireRings.Rings;
        var buses = BusesAndFireRings.Buses;
        var problems = new List<string>();
        float lastX = float.NaN;

        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"goldengate/{BusesAndFireRings.Index + 1}"), DriveKind.Par, (_, car) =>
        {
            var at = car.Transform.Position;
            // A ring is judged only in the frame that crosses it: for one at x 100, a move from
            // 99.6 to 100.3 counts. In the first frame lastX is NaN, so nothing counts as crossed.
            foreach (var ring in rings.Where(ring => lastX < ring.X && at.X >= ring.X && MathF.Abs(at.Y - ring.Y) > RingOfFire.Radius * 0.8f))
                problems.Add($"missed the ring at x {ring.X:F0} by {at.Y - ring.Y:F1}");
            foreach (float bus in buses.Where(bus => lastX < bus && at.X >= bus && at.Y < Bus.Height + 1.5f))
                problems.Add($"came down on the bus at x {bus:F0}");
            lastX = at.X;
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.Empty(problems);
    }
}
