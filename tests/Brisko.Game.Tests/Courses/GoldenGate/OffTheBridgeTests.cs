/*
 * Checks from the course alone, without a drive, that the last true gap separates the bridge from
 * the floating road. Surfaces that end at or before that gap must have no point afloat, while the
 * finish must be afloat, beyond the gap and at the expected depth, compared to one decimal place.
 */
using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Game.Tests.Courses.GoldenGate;

public sealed class OffTheBridgeTests
{
    [Fact]
    public void The_last_leap_leaves_the_bridge_for_pontoons_on_the_water_where_the_finish_is()
    {
        var course = OffTheBridge.Course;
        var leap = course.Gaps.Last(gap => !gap.IsDrop);
        float finish = course.RoadHeightAt(course.Finish.Position.X)!.Value;

        Assert.All(course.Surfaces.Where(surface => surface.End.X <= leap.FromX), surface => Assert.All(surface.Points, point => Assert.False(Deck.Afloat(point.Y), $"The road at x {point.X} floats before the leap.")));
        Assert.True(Deck.Afloat(finish), "The finish is not on the pontoons.");
        Assert.Equal(-OffTheBridge.Below, finish, 1);
        Assert.True(course.Finish.Position.X > leap.ToX, "The finish comes before the leap off the bridge.");
    }
}
