/*
 * Samples the road heights of the ClimbHighUp course, without driving it, to show that it climbs
 * to the top deck and then leaps far down.
 */
using Brisko.Content.Courses.GoldenGate;

namespace Brisko.Game.Tests.Courses.GoldenGate;

public sealed class ClimbHighUpTests
{
    [Fact]
    public void The_road_only_climbs_until_the_top_deck_and_the_jumps_before_it_land_higher_than_they_leave()
    {
        var course = ClimbHighUp.Course;
        var gaps = course.Gaps.Where(gap => !gap.IsDrop).ToList();
        var leap = gaps[^1];

        Assert.Equal(ClimbHighUp.Top, course.RoadHeightAt(leap.FromX - 20)!.Value, 1);
        Assert.All(gaps.SkipLast(1), gap => Assert.True(course.RoadHeightAt(gap.ToX + 0.5f) > course.RoadHeightAt(gap.FromX - 14) + 3, $"The jump at x {gap.FromX} does not go up."));
        float highest = float.MinValue;
        for (float x = course.StartX; x < leap.FromX - 14; x += 1)
        {
            // There is no height over a gap, so those samples are skipped and the highest road so
            // far carries over to the far side.
            if (course.RoadHeightAt(x) is { } road)
            {
                Assert.True(road > highest - 0.01f, $"The road falls back at x {x} before the top.");
                highest = MathF.Max(highest, road);
            }
        }
        // A missing road after the leap compares as false and fails here too.
        Assert.True(course.RoadHeightAt(leap.ToX + 1) < ClimbHighUp.Top - 20, "The leap from the top does not go far down.");
    }
}
