/*
 * Checks from course data that a level's falls grow towards one big drop at the end. Heights on
 * both sides of the gaps give the falls, and the last flight gives the lip, air time and flip hint
 * of the big drop.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class TheBigDropTests
{
    /// <summary>The shortest air in which a stock car can turn a flip.</summary>
    private const float FlipSeconds = 1.4f;

    [Fact]
    public void Each_step_down_is_deeper_than_the_last_and_the_big_drop_falls_from_the_highest_road_by_far_the_most()
    {
        var course = TheBigDrop.Course;

        // The road is read just outside both edges, and a positive result means the far side is
        // lower: 30 before and 18 after is a fall of 12.
        var falls = course.Gaps.Select(gap => course.RoadHeightAt(gap.FromX - 0.01f)!.Value - course.RoadHeightAt(gap.ToX + 0.01f)!.Value).ToList();
        Assert.Equal(falls.Order(), falls);
        // Falls of 5, 9 and 20 pass, as 20 is at least 18.
        Assert.True(falls[^1] >= 2 * falls[^2], $"The big drop falls {falls[^1]}, the one before {falls[^2]}.");
        var big = CourseChecks.Flights(course).Last();
        float highest = course.Surfaces.Max(surface => surface.Points.Max(point => point.Y));
        Assert.True(big.Lip.Y >= highest - 0.01f, "The big drop leaves from the highest road of the level.");
        Assert.True(CourseChecks.AirTime(course, big) >= FlipSeconds, $"Only {CourseChecks.AirTime(course, big)} s of air.");
        Assert.Contains(course.Hints, hint => hint.Kind == HintKind.Flip && hint.FromX == big.Lip.X);
    }

    [Fact]
    public void A_checkpoint_on_the_mesa_leaves_a_run_up_to_the_big_drop()
    {
        var course = TheBigDrop.Course;

        var lip = CourseChecks.Flights(course).Last().Lip;
        var checkpoint = course.Of(MarkerKind.Checkpoint).Last().Position;
        Assert.InRange(lip.X - checkpoint.X, 60, 150);
        // The checkpoint must stand level with the foot of the last ramp, to two decimals.
        Assert.Equal(course.Ramps.Last().Start.Y, course.RoadHeightAt(checkpoint.X)!.Value, 2);
    }
}
