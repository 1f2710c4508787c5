/*
 * Drives the par car through the CrazyRingJump level and checks its height against each ring's
 * centre in the frame that crosses it.
 */
using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Props;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.GoldenGate;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class CrazyRingJumpTests
{
    [Fact]
    public void The_par_car_goes_up_through_the_climbing_ring_and_threads_all_three_of_the_last_leap()
    {
        var rings = CrazyRingJump.Rings();
        var lastGap = CrazyRingJump.Course.Gaps[^1];
        // Fixes the layout first, so that the drive below really tests three rings over the last
        // gap.
        Assert.Equal(3, rings.Count(ring => ring.X > lastGap.FromX && ring.X < lastGap.ToX));
        var missed = new List<string>();
        float lastX = float.NaN;

        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"goldengate/{CrazyRingJump.Index + 1}"), DriveKind.Par, (_, car) =>
        {
            var at = car.Transform.Position;
            foreach (var ring in rings.Where(ring => lastX < ring.X && at.X >= ring.X))
            {
                if (MathF.Abs(at.Y - ring.Y) > RingOfFire.Radius * 0.8f)
                    missed.Add($"the ring at x {ring.X:F0}, {at.Y - ring.Y:F1} off its centre");
            }
            lastX = at.X;
            return false;
        });

        // A ring the car never reaches adds nothing to the misses, so an empty list proves little
        // unless the run also finished.
        Assert.True(result.Finished, $"{result}");
        Assert.Empty(missed);
    }
}
