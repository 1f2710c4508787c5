/*
 * Drives the par car along the row of rings and checks that it passes inside each hoop. The
 * callback compares the car's last two positions to find the moment it crosses a ring's plane, and
 * records the result per ring for the assertions after the run.
 */
using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Props;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.GoldenGate;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class RingAfterAnotherTests
{
    [Fact]
    public void The_par_car_flies_through_the_hoop_of_every_ring_one_after_another()
    {
        var rings = RingAfterAnother.Rings();
        Assert.True(rings.Count >= 4, "The level has too few rings.");
        var through = new bool[rings.Count];
        var previous = RingAfterAnother.Course.Start.Position;

        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"goldengate/{RingAfterAnother.Index + 1}"), DriveKind.Par, (_, car) =>
        {
            var at = car.Transform.Position;
            for (int i = 0; i < rings.Count; i++)
            {
                // Comparing two positions catches a ring that lies between samples: a step from
                // 99.4 to 100.3 crosses a ring at 100. The height must then be over 1 unit inside
                // the rim.
                if (previous.X < rings[i].X && at.X >= rings[i].X)
                    through[i] = MathF.Abs(at.Y - rings[i].Y) < RingOfFire.Radius - 1;
            }
            previous = at;
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.All(through, Assert.True);
    }
}
