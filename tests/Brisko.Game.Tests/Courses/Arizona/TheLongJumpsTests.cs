/*
 * Checks a series of ever wider jumps from course data. Flights are matched to gaps by the x of
 * the lip, and the hints supply the landing angles and the target speeds. The last jump must also
 * leave time for a flip and carry the hint for it.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class TheLongJumpsTests
{
    /// <summary>The shortest air in which a stock car can turn a flip.</summary>
    private const float FlipSeconds = 1.4f;

    [Fact]
    public void Every_canyon_is_wider_than_the_last_by_about_ten_and_the_last_leaves_air_for_a_flip()
    {
        var course = TheLongJumps.Course;

        var jumps = CourseChecks.Flights(course).Select(flight => (flight, gap: course.Gaps.Single(gap => gap.FromX == flight.Lip.X))).ToList();
        // Equal counts mean that no gap is left without a flight.
        Assert.Equal(course.Gaps.Count, jumps.Count);
        Assert.True(jumps.Count >= 4, $"Only {jumps.Count} jumps.");
        var widths = jumps.Select(jump => jump.gap.ToX - jump.gap.FromX).ToList();
        // Pairs each width with the next: 20, 30 and 41 give growths of 10 and 11, both in range.
        Assert.All(widths.Zip(widths.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 8, 14));
        Assert.True(CourseChecks.AirTime(course, jumps[^1].flight) >= FlipSeconds, $"Only {CourseChecks.AirTime(course, jumps[^1].flight)} s of air.");
        Assert.Contains(course.Hints, hint => hint.Kind == HintKind.Flip && hint.FromX == jumps[^1].gap.FromX);
    }

    [Fact]
    public void Each_landing_falls_away_and_each_run_up_asks_for_more_speed_than_the_last()
    {
        var course = TheLongJumps.Course;

        var landings = course.Hints.Where(hint => hint.Kind == HintKind.Landing).ToList();
        Assert.Equal(course.Gaps.Count, landings.Count);
        Assert.All(landings, landing => Assert.True(landing.Angle < 0));
        var speeds = course.Hints.Where(hint => hint.Kind == HintKind.Jump).Select(hint => hint.TargetSpeed).ToList();
        // Distinct makes the rise strict: speeds of 30, 35 and 35 shrink to 30 and 35, which no
        // longer match the list.
        Assert.Equal(speeds.Order().Distinct(), speeds);
    }
}
