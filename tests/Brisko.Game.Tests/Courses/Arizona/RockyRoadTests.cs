/*
 * Checks from course data that the road keeps rising and falling and that its two steady stretches
 * hold coins. The walk starts 30 units after the start to skip the run-up.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class RockyRoadTests
{
    /// <summary>Past the start's run-up the road rises or falls somewhere within every stretch this long.</summary>
    private const float LongestLevelStretch = 32;

    [Fact]
    public void The_road_is_rough_all_the_way_and_its_hump_fields_are_taken_steady()
    {
        var course = RockyRoad.Course;
        float level = 0;
        for (float x = course.Start.Position.X + 30; x < course.Finish.Position.X; x += 1)
        {
            // A step is flat if the height changes by less than 0.01 over one unit. A missing road
            // height counts as not flat and resets the run; 32 flat steps in a row pass and 33
            // fail.
            bool flat = course.RoadHeightAt(x) is { } here && course.RoadHeightAt(x + 1) is { } next && MathF.Abs(next - here) < 0.01f;
            level = flat ? level + 1 : 0;
            Assert.True(level <= LongestLevelStretch, $"The road lies flat up to x {x}.");
        }

        var steady = course.Hints.Where(hint => hint.Kind == HintKind.Steady).ToList();
        Assert.Equal(2, steady.Count);
        var hollowCoins = course.Coins.Where(coin => steady.Any(hint => coin.Position.X > hint.FromX && coin.Position.X < hint.ToX));
        Assert.True(hollowCoins.Count() >= 5, "The steady stretches hold the coins that reward them.");
    }
}
