/*
 * Checks from the course data alone that the stacks lead up to the summit, that the finish stands
 * there and that the checkpoints rise on the way.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;

namespace Brisko.Game.Tests.Courses.Port;

public sealed class ReachTheTopTests
{
    [Fact]
    public void The_road_climbs_stack_by_stack_to_a_finish_on_the_highest_one()
    {
        var course = ReachTheTop.Course;
        var stacks = ReachTheTop.Stacks();
        var levels = stacks.Select(stack => (int)MathF.Round(course.RoadHeightAt(stack.FromX + 1)!.Value / ShippingContainer.Height)).ToList();

        Assert.True(stacks.Count >= 6, $"Only {stacks.Count} stacks.");
        Assert.Equal(ReachTheTop.SummitLevels, levels[^1]);
        Assert.Equal(levels[^1], levels.Max());
        // No level may be skipped, though one may repeat: a summit of 4 needs stacks at 1, 2, 3
        // and 4, and 1, 2, 2, 3, 4 passes too.
        Assert.Equal(Enumerable.Range(1, ReachTheTop.SummitLevels), levels.Distinct().Order());
        // The finish stands on the summit, and every checkpoint on the way up is higher than the one before.
        var finish = course.Finish.Position.X;
        Assert.InRange(finish, stacks[^1].FromX, stacks[^1].ToX);
        var checkpoints = course.Of(MarkerKind.Checkpoint).Select(marker => marker.Position.Y).ToList();
        Assert.True(checkpoints.Count >= 2);
        Assert.All(checkpoints.Zip(checkpoints.Skip(1)), pair => Assert.True(pair.Second > pair.First));
    }
}
