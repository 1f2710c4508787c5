/*
 * Checks the course's heights without a drive: a long level top deck well above the water, then a
 * last gap down to a low span.
 */
using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Game.Tests.Courses.GoldenGate;

public sealed class WhatAViewTests
{
    [Fact]
    public void The_top_deck_runs_level_high_over_the_bay_before_the_leap_down_to_the_low_span()
    {
        var course = WhatAView.Course;
        var leap = course.Gaps.Where(gap => !gap.IsDrop).Last();
        float top = course.Surfaces.Max(surface => surface.Points.Max(point => point.Y));
        // Walks back from 16 units before the leap, one unit a step and at most 400, and stops
        // where the road is half a unit or more below the top. Points without road are counted as
        // level.
        var level = Enumerable.Range(0, 400).Select(i => leap.FromX - 16 - i).TakeWhile(x => course.RoadHeightAt(x) is not { } road || road > WhatAView.Top - 0.5f).Count();

        Assert.InRange(top, WhatAView.Top, WhatAView.Top + 4);
        Assert.True(WhatAView.Top - Bay.WaterLevel > 60, "The top deck is not high over the water.");
        Assert.True(level > 150, $"The top runs level for only {level} units.");
        Assert.True(course.RoadHeightAt(leap.ToX + 1) < 10, "The leap does not come down to the low span.");
    }
}
