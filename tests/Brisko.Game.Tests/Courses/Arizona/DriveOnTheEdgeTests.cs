/*
 * Checks a run of flat tops split by canyons, using course data and computed flights instead of a
 * drive. Each flight is matched to the canyon that starts at its lip, then followed to its
 * landing. The widths of the tops between canyons are gathered on the way and compared at the end.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class DriveOnTheEdgeTests
{
    /// <summary>A planned hop lands at least this far past the canyon's far rim, so the wheels are on the top.</summary>
    private const float LandingMargin = 4;

    [Fact]
    public void Each_hop_lands_on_the_next_top_and_the_tops_narrow_towards_the_end()
    {
        var course = DriveOnTheEdge.Course;
        var canyons = course.Gaps.Where(gap => !gap.IsDrop).ToList();

        var tops = new List<float>();
        foreach (var flight in CourseChecks.Flights(course))
        {
            // Lip and canyon must share exactly the same x, and a flight that leaves from a cliff
            // drop would throw here.
            var gap = canyons.Single(gap => gap.FromX == flight.Lip.X);
            float x = gap.ToX;
            // Steps half a unit at a time from the far rim until the flight is no longer above the
            // road or the road ends, so a margin of 4 takes at least eight steps.
            while (course.RoadHeightAt(x) is { } road && flight.HeightAt(x) > road)
                x += 0.5f;
            Assert.True(x - gap.ToX >= LandingMargin, $"The hop at x {gap.FromX} lands at the rim.");
            var next = canyons.FirstOrDefault(other => other.FromX > gap.ToX);
            if (next is not null)
            {
                Assert.True(x < next.FromX, $"The hop at x {gap.FromX} flies over the next top.");
                tops.Add(next.FromX - gap.ToX);
            }
        }
        Assert.True(tops.Count >= 5, $"Only {tops.Count} tops.");
        Assert.Equal(tops.TakeLast(2).OrderDescending(), tops.TakeLast(2));
        // Widths of 30, 28, 25, 18 and 15 pass: the last two do not grow, and the others all
        // exceed 18.
        Assert.True(tops.SkipLast(2).All(top => top > tops[^2]), "The last tops are the narrowest.");
    }

    [Fact]
    public void A_cliff_drop_breaks_the_run_and_a_checkpoint_stands_on_a_top_before_the_narrowest()
    {
        var course = DriveOnTheEdge.Course;

        Assert.Single(course.Gaps, gap => gap.IsDrop);
        var lastCheckpoint = course.Of(MarkerKind.Checkpoint).Max(checkpoint => checkpoint.Position.X);
        Assert.True(course.Gaps.Count(gap => !gap.IsDrop && gap.FromX > lastCheckpoint) >= 3, "The narrowest tops come after the last checkpoint.");
    }
}
