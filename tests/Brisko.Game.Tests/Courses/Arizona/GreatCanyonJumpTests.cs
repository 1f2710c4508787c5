/*
 * Checks a level of three widening canyon jumps and one timber bridge from its course data alone.
 * Flights are paired with gaps by the x of the lip, and the last pair is the great jump. That jump
 * must give the air time for a flip, carry a flip hint at its edge and have a long downhill
 * approach from the checkpoint.
 */
using Brisko.Game.Core;
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class GreatCanyonJumpTests
{
    /// <summary>The shortest air in which a stock car can turn a flip.</summary>
    private const float FlipSeconds = 1.4f;

    [Fact]
    public void Each_canyon_is_wider_than_the_last_and_the_great_one_leaves_air_for_a_flip()
    {
        var course = GreatCanyonJump.Course;

        var jumps = CourseChecks.Flights(course).Select(flight => (flight, gap: course.Gaps.Single(gap => gap.FromX == flight.Lip.X))).ToList();
        Assert.Equal(3, jumps.Count);
        var widths = jumps.Select(jump => jump.gap.ToX - jump.gap.FromX).ToList();
        // Comparing with the sorted list proves the order but lets equal widths through.
        Assert.Equal(widths.Order(), widths);
        // Widths of 20, 30 and 60 just pass, since 60 is twice 30.
        Assert.True(widths[^1] >= 2 * widths[^2], "The great canyon is at least twice as wide as the one before.");
        var (great, canyon) = jumps[^1];
        // The height is read just past the far rim, and the air time is counted down to that
        // height, not to the lip's own.
        float landing = course.RoadHeightAt(canyon.ToX + 0.01f)!.Value;
        Assert.True(great.TimeToHeight(landing) >= FlipSeconds, $"Only {great.TimeToHeight(landing)} s of air.");
        Assert.Contains(course.Hints, hint => hint.Kind == HintKind.Flip && hint.FromX == canyon.FromX);
    }

    [Fact]
    public void A_bridge_crosses_a_gorge_on_legs_and_the_checkpoint_leaves_a_run_down_to_the_great_ramp()
    {
        var course = GreatCanyonJump.Course;

        var bridge = Assert.Single(course.Surfaces, surface => surface.Kind == SurfaceKind.Timber && surface.Tag != Tags.Ramp);
        Assert.True(bridge.Start.Y - bridge.Foundation!.Value >= CourseBuilder.CanyonDepth - 0.01f);
        var checkpoint = Assert.Single(course.Of(MarkerKind.Checkpoint)).Position;
        var lip = CourseChecks.Flights(course).Last().Lip;
        Assert.True(lip.X - checkpoint.X > 150, "A car sent back to the checkpoint needs the run to gather speed again.");
        Assert.True(checkpoint.Y > lip.Y, "The run to the great ramp is downhill.");
    }
}
