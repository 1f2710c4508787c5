/*
 * Checks the stacks of this course from its data alone: their heights, their lengths, the water
 * before each and the air over the last gap. Nothing is driven, so the flight time comes from the
 * planned flights.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;

namespace Brisko.Game.Tests.Courses.Port;

public sealed class HardContainerHoppingTests
{
    private const float FlipSeconds = 1.4f;

    [Fact]
    public void Single_stacks_go_up_and_down_with_water_between_and_only_checkpoints_get_a_long_top()
    {
        var course = HardContainerHopping.Course;
        var stacks = HardContainerHopping.Stacks();

        Assert.True(stacks.Count >= 8, $"Only {stacks.Count} stacks.");
        // Road height in whole containers, read 1 past the stack's near edge; 2.9 heights rounds
        // to level 3.
        var levels = stacks.Select(stack => (int)MathF.Round(course.RoadHeightAt(stack.FromX + 1)!.Value / ShippingContainer.Height)).ToList();
        Assert.Contains(levels.Zip(levels.Skip(1)), pair => pair.Second < pair.First);
        Assert.Equal(4, levels.Max());
        var checkpoints = course.Of(MarkerKind.Checkpoint).Select(marker => marker.Position.X).ToList();
        Assert.Equal(2, checkpoints.Count);
        foreach (var (fromX, toX) in stacks)
        {
            bool restart = checkpoints.Any(x => x > fromX && x < toX);
            // A stack with a checkpoint must be longer than 90 and any other shorter than 60, so a
            // length between the two fails either way.
            Assert.True(restart ? toX - fromX > 90 : toX - fromX < 60, $"The stack from {fromX} to {toX} has the wrong length.");
            Assert.Contains(course.Gaps, gap => !gap.IsDrop && gap.ToX == fromX);
        }
        var leap = course.Gaps.Where(gap => !gap.IsDrop).Last();
        var climax = CourseChecks.Flights(course).Last();
        Assert.True(climax.TimeToHeight(course.RoadHeightAt(leap.ToX + 0.01f)!.Value) >= FlipSeconds);
    }
}
