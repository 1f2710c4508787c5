/*
 * Checks the plan of the flaming rings arena and then that three strengths of car fly through its
 * hoops. The plan test ties rings to gaps by their x positions. The drive test takes the rings in
 * order, judges each as the car passes its centre, and gathers the misses so that a failure names
 * them all.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arena;
using Brisko.Content.Props;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arena;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class TheLegendaryFlamingRingsTests
{
    /// <summary>Half the car's height: its centre passes at least this far inside a hoop for all of it to be inside.</summary>
    private const float CarHalfHeight = 1.2f;

    private static VerifyLevels.Entry Track => Assert.Single(VerifyLevels.All, entry => entry.Name == $"arena/{TheLegendaryFlamingRings.Arena + 1}");

    [Fact]
    public void The_legendary_ring_is_the_last_and_largest_over_the_widest_gap_with_air_for_a_flip()
    {
        var course = TheLegendaryFlamingRings.Course;
        var rings = TheLegendaryFlamingRings.Rings();
        var gaps = course.Gaps.Where(gap => !gap.IsDrop).ToList();
        var widest = gaps.MaxBy(gap => gap.ToX - gap.FromX)!;

        Assert.Equal(5, rings.Count);
        Assert.Equal(rings.Max(ring => ring.Size), rings[^1].Size);
        // The maximum check above would accept a tie, so this one demands that the earlier rings
        // are strictly smaller.
        Assert.True(rings.SkipLast(1).All(ring => ring.Size < rings[^1].Size), "Another ring is as large as the legendary one.");
        Assert.Same(gaps[^1], widest);
        Assert.InRange(rings[^1].Centre.X, widest.FromX, widest.ToX);
        Assert.Contains(course.Hints, hint => hint.Kind == HintKind.Flip && hint.FromX == widest.FromX);
        // One flight carries the cars through two rings.
        Assert.Equal(2, rings.Count(ring => gaps.Single(gap => ring.Centre.X > gap.FromX && ring.Centre.X < gap.ToX) == gaps[2]));
    }

    [Theory]
    [InlineData(DriveKind.Par)]
    [InlineData(DriveKind.Weak)]
    [InlineData(DriveKind.Max)]
    public void Each_car_threads_every_hoop_and_finishes(DriveKind kind)
    {
        var rings = TheLegendaryFlamingRings.Rings();
        var misses = new List<string>();
        int next = 0;

        var result = LevelRun.Drive(Track, kind, (_, car) =>
        {
            var at = car.Transform.Position;
            // The ring is judged in the first frame at or past its centre, and at most one ring is
            // handled in a frame. This relies on the rings being listed in the order they are met.
            if (next < rings.Count && at.X >= rings[next].Centre.X)
            {
                var (centre, size) = rings[next];
                float off = MathF.Abs(at.Y - centre.Y);
                // The car's centre may be off by the hoop's radius less half the car: a hoop of
                // radius 4 allows 2.8 up or down.
                if (off > RingOfFire.Radius * size - CarHalfHeight)
                    misses.Add($"ring {next + 1}: the car passes {at.Y - centre.Y:F1} from its centre");
                // Moves on after a hit or a miss, so that a ring is judged once.
                next++;
            }
            return false;
        });

        // Needed beside the misses: a car that stops short of a ring records no miss for it.
        Assert.True(result.Finished, result.Ended);
        Assert.Empty(misses);
    }
}
