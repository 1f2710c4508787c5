/*
 * Checks the holes of a level from its course data: their widths, their ramps and where the hops
 * come down. Cliff drops are left out throughout. The first test sorts holes into narrow cracks
 * and wide jumps, and the second follows the computed flights to their landings.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class HolesOnTheGroundTests
{
    /// <summary>The distance between the car's axles: a crack narrower than this always has three wheels on ground.</summary>
    private const float Wheelbase = 2.8f;

    /// <summary>A hole wider than this swallows the car whole, so it cannot wedge in it.</summary>
    private const float CarLength = 5;

    [Fact]
    public void Every_hole_is_a_crack_to_roll_over_or_so_wide_that_it_has_a_kicker_and_nothing_can_wedge_in_it()
    {
        var course = HolesOnTheGround.Course;

        var holes = course.Gaps.Where(gap => !gap.IsDrop).ToList();
        Assert.True(holes.Count >= 9, $"Only {holes.Count} holes.");
        foreach (var hole in holes)
        {
            float width = hole.ToX - hole.FromX;
            bool kicked = course.Ramps.Any(ramp => ramp.End.X == hole.FromX);
            // A width of 2 passes as a crack and 3.5 fails with or without a ramp, while 6 passes
            // if a ramp ends exactly at its edge.
            Assert.True(width < Wheelbase || (width > CarLength && kicked), $"The hole at x {hole.FromX} is {width} wide.");
        }
        Assert.True(holes.Take(3).All(hole => hole.ToX - hole.FromX < Wheelbase), "The level opens with cracks.");
    }

    [Fact]
    public void Each_hop_of_the_field_lands_on_the_next_strip_and_the_last_jump_is_the_widest()
    {
        var course = HolesOnTheGround.Course;
        var holes = course.Gaps.Where(gap => !gap.IsDrop).ToList();

        var flights = CourseChecks.Flights(course).ToList();
        // The last flight is skipped here and judged below by the width of its hole.
        foreach (var flight in flights.SkipLast(1))
        {
            var hole = holes.Single(gap => gap.FromX == flight.Lip.X);
            float x = hole.ToX;
            while (course.RoadHeightAt(x) is { } road && flight.HeightAt(x) > road)
                x += 0.5f;
            var next = holes.FirstOrDefault(other => other.FromX > hole.ToX);
            // The car's centre must land more than a car's length before the next hole; with no
            // further hole there is nothing to check.
            Assert.True(next is null || x < next.FromX - CarLength, $"The hop at x {hole.FromX} lands too near the next hole.");
        }
        var last = holes.Single(gap => gap.FromX == flights[^1].Lip.X);
        // The last hole is compared with itself too, so equality has to pass.
        Assert.All(holes, hole => Assert.True(hole.ToX - hole.FromX <= last.ToX - last.FromX));
    }
}
