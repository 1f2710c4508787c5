/*
 * Compares the planned flights of the DontExplode course with its drum positions by arithmetic
 * alone, with no car driven.
 */
using Brisko.Content.Courses.GoldenGate;

namespace Brisko.Game.Tests.Courses.GoldenGate;

public sealed class DontExplodeTests
{
    [Fact]
    public void Drums_stand_where_a_short_jump_comes_down_and_each_planned_jump_lands_clear_past_them()
    {
        var course = DontExplode.Course;
        var drums = DontExplode.Drums();
        var flights = CourseChecks.Flights(course).ToList();
        var gaps = course.Gaps.Where(gap => !gap.IsDrop).ToList();

        // Zip pairs flights and gaps by order and stops at the shorter list, so unequal counts
        // would leave jumps unchecked.
        Assert.Equal(gaps.Count, flights.Count);
        Assert.True(drums.Count > gaps.Count, "The heaps do not grow.");
        foreach (var (flight, gap) in flights.Zip(gaps))
        {
            var heap = drums.Where(drum => drum.X > gap.ToX && drum.X < gap.ToX + 10).ToList();
            Assert.NotEmpty(heap);
            Assert.All(heap, drum => Assert.True(drum.Y >= course.RoadHeightAt(drum.X)!.Value - 0.01f, $"The drum at x {drum.X} stands in the road."));
            float road = course.RoadHeightAt(gap.ToX + 1)!.Value;
            // Horizontal speed is constant in flight: from a lip at x 100, at 30 for 2 seconds,
            // the car lands at 160, and the farthest drum must then stand before 156.
            float landing = flight.Lip.X + flight.Velocity.X * flight.TimeToHeight(road);
            Assert.True(landing > heap.Max(drum => drum.X) + 4, $"The jump at x {flight.Lip.X} comes down at {landing}, on its drums.");
        }
    }
}
