/*
 * Checks from the course data alone that its three jumps grow and that the last gives enough air
 * for a flip.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;

namespace Brisko.Game.Tests.Courses.Port;

public sealed class LongJumpsAheadTests
{
    /// <summary>The shortest air in which the car can turn a flip.</summary>
    private const float FlipSeconds = 1.4f;

    [Fact]
    public void Each_jump_is_longer_than_the_last_and_the_last_leaves_air_for_a_flip()
    {
        var course = LongJumpsAhead.Course;

        var gaps = course.Gaps.Where(gap => !gap.IsDrop).ToList();
        Assert.Equal(3, gaps.Count);
        // Neighbours are compared in pairs, so three gaps give two checks: lengths 20, 31 and 42
        // pass, while 20 and 30 fail.
        Assert.All(gaps.Zip(gaps.Skip(1)), pair => Assert.True(pair.Second.ToX - pair.Second.FromX > pair.First.ToX - pair.First.FromX + 10));
        var climax = CourseChecks.Flights(course).Last();
        // Ties the last flight to the last gap, so that the air time below belongs to this jump.
        Assert.Equal(gaps[^1].FromX, climax.Lip.X, 2);
        float landing = course.RoadHeightAt(gaps[^1].ToX + 0.01f)!.Value;
        Assert.True(climax.TimeToHeight(landing) >= FlipSeconds, $"Only {climax.TimeToHeight(landing)} s of air.");
        Assert.Contains(course.Hints, hint => hint.Kind == HintKind.Flip && hint.FromX == gaps[^1].FromX);
        Assert.NotEmpty(course.Of(MarkerKind.Checkpoint));
    }
}
