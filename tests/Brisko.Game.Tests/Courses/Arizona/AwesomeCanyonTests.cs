/*
 * Checks the canyon level's jumps by calculation, without driving a car. The first test follows
 * the planned flights over the buttes with Touchdown, once at the planned speed and once flat out,
 * to show that the speed matters. The second checks that the widest leap closes the level.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class AwesomeCanyonTests
{
    /// <summary>About what the par car reaches on the canyon floor before the buttes with the gas held.</summary>
    private const float FlatOut = 54;

    [Fact]
    public void A_butte_hop_at_its_planned_speed_lands_on_the_next_top_and_one_flat_out_flies_past_its_flat()
    {
        var course = AwesomeCanyon.Course;
        var canyons = course.Gaps.Where(gap => !gap.IsDrop).ToList();
        // A flight counts as a butte hop by having exactly ButteSpeed as its planned speed.
        var hops = CourseChecks.Flights(course).Where(flight => flight.Speed == AwesomeCanyon.ButteSpeed).ToList();

        Assert.True(hops.Count >= 3, $"Only {hops.Count} butte hops.");
        foreach (var hop in hops.SkipLast(1))
        {
            var gap = canyons.Single(gap => gap.FromX == hop.Lip.X);
            var next = canyons.First(other => other.FromX > gap.ToX);
            // The first jump hint past the gap marks where the flat of the landing top ends, so a
            // good hop comes down before it.
            var kicker = course.Hints.First(hint => hint.Kind == HintKind.Jump && hint.FromX > gap.ToX);
            Assert.InRange(Touchdown(course, hop, gap), gap.ToX, kicker.FromX);
            // Only the speed is changed, so the flight leaves from the same lip.
            Assert.True(Touchdown(course, hop with { Speed = FlatOut }, gap) > kicker.FromX, $"A flat-out hop at x {gap.FromX} lands on the top.");
        }
    }

    [Fact]
    public void The_widest_leap_is_the_climax_after_the_last_checkpoint_with_air_for_a_flip()
    {
        var course = AwesomeCanyon.Course;
        // The gorge that the cable car carries the car over is no leap.
        var leaps = course.Gaps.Where(gap => !course.Hints.Any(hint => hint.Kind == HintKind.Lift && hint.FromX == gap.FromX)).ToList();
        var widest = leaps.MaxBy(gap => gap.ToX - gap.FromX)!;

        Assert.Equal(course.Gaps[^1], widest);
        Assert.True(widest.FromX > course.Of(MarkerKind.Checkpoint).Max(checkpoint => checkpoint.Position.X));
        Assert.True(course.Of(MarkerKind.Checkpoint).Count() >= 4);
        Assert.Contains(course.Hints, hint => hint.Kind == HintKind.Flip && hint.FromX == widest.FromX);
    }

    /// <summary>
    /// Steps along in halves from the gap's far edge until the flight is at or below the road;
    /// where there is no road the car is still flying. Touching down at 112.3 after an edge at 100
    /// gives 112.5. The search ends about 200 past the edge, and that x is then returned as the
    /// landing.
    /// </summary>
    private static float Touchdown(Course course, Flight flight, CourseGap gap)
    {
        float x = gap.ToX;
        while (x < gap.ToX + 200 && (course.RoadHeightAt(x) is not { } road || flight.HeightAt(x) > road))
            x += 0.5f;
        return x;
    }
}
