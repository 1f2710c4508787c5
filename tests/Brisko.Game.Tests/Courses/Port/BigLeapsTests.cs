/*
 * Checks the level's jumps by calculation, without a drive. Planned flights are matched to gaps by
 * the exact x of the lip, and two helpers turn a flight into its time in the air and its landing
 * place. One test uses them for the flip leaps, the other for a pier that only a slow jump can
 * land on.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;

namespace Brisko.Game.Tests.Courses.Port;

public sealed class BigLeapsTests
{
    /// <summary>
    /// Least time in the air, in seconds, that a leap marked for a flip must give.
    /// </summary>
    private const float FlipSeconds = 1.4f;

    /// <summary>A car that holds the gas reaches about this speed on the run-up to a jump.</summary>
    private const float FlatOut = 48;

    [Fact]
    public void The_leaps_with_air_for_a_flip_grow_and_the_last_is_the_longest_of_the_level()
    {
        var course = BigLeaps.Course;
        var flips = course.Hints.Where(hint => hint.Kind == HintKind.Flip).ToList();
        var airtimes = flips.Select(flip => Airtime(course, flip.FromX)).ToList();

        Assert.True(flips.Count >= 2);
        Assert.All(airtimes, seconds => Assert.True(seconds >= FlipSeconds, $"A leap gives only {seconds} s of air."));
        Assert.All(airtimes.Zip(airtimes.Skip(1)), pair => Assert.True(pair.Second > pair.First));
        var widest = course.Gaps.Where(gap => !gap.IsDrop).MaxBy(gap => gap.ToX - gap.FromX)!;
        Assert.Equal(flips[^1].FromX, widest.FromX);
    }

    [Fact]
    public void The_jump_onto_the_pier_lands_on_it_when_taken_slowly_and_flies_past_it_flat_out()
    {
        var course = BigLeaps.Course;
        var (fromX, toX) = BigLeaps.Pier();
        // The flight is the one that leaves from the gap ending where the pier begins.
        var onto = CourseChecks.Flights(course).Single(flight => course.Gaps.Any(gap => gap.FromX == flight.Lip.X && gap.ToX == fromX));
        float pier = course.RoadHeightAt(fromX + 0.01f)!.Value;

        // At its planned speed the car must come down at least 4 units before the pier's end.
        Assert.InRange(Landing(onto, pier), fromX, toX - 4);
        // The same flight with only the speed changed to 48 must pass the pier's end, and the next
        // gap has to begin within 15 units after it.
        Assert.True(Landing(onto with { Speed = FlatOut }, pier) > toX, "Flat out, the car still lands on the pier.");
        Assert.Contains(course.Gaps, gap => !gap.IsDrop && gap.FromX > toX && gap.FromX < toX + 15);
    }

    private static float Airtime(Course course, float lipX)
    {
        // Single makes the lookup strict: no flight, or two flights, from this lip throws.
        var flight = CourseChecks.Flights(course).Single(flight => flight.Lip.X == lipX);
        var gap = course.Gaps.Single(gap => gap.FromX == lipX);
        // The time runs until the flight reaches the road height just beyond the gap, so a lower
        // landing gives more air.
        return flight.TimeToHeight(course.RoadHeightAt(gap.ToX + 0.01f)!.Value);
    }

    /// <summary>
    /// Horizontal speed times time in the air, added to the lip: from 100 at 20 units a second for
    /// 1.5 seconds gives 130.
    /// </summary>
    private static float Landing(Flight flight, float height) => flight.Lip.X + flight.Velocity.X * flight.TimeToHeight(height);
}
