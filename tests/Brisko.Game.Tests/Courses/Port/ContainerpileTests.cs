using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;

namespace Brisko.Game.Tests.Courses.Port;

public sealed class ContainerpileTests
{
    [Fact]
    public void The_piles_climb_a_container_at_a_time_and_the_top_drops_onto_one_container_before_a_slip()
    {
        var course = Containerpile.Course;
        var tiers = Containerpile.Stacks().Select(stack => (int)MathF.Round(course.RoadHeightAt(stack.FromX + 1)!.Value / ShippingContainer.Height)).ToList();

        // Two piles: up to two high and back down to the quay, then up to five high a container at a time.
        int top = tiers.IndexOf(tiers.Max());
        Assert.Equal(5, tiers[top]);
        Assert.Equal([1, 2, 3, 4, 5], tiers.Take(top + 1).Distinct().Order());
        Assert.All(tiers.Take(top + 1).Zip(tiers.Skip(1).Take(top)), pair => Assert.InRange(pair.Second - pair.First, -2, 1));
        Assert.Contains(course.Gaps, gap => gap.IsDrop && course.RoadHeightAt(gap.FromX + 1) == 0);

        // Off the top the road falls four containers onto a single one, which ends in a slip with a kicker.
        var drop = course.Gaps.Single(gap => gap.IsDrop && course.RoadHeightAt(gap.FromX - 1) > 4 * ShippingContainer.Height);
        var slip = course.Gaps.First(gap => !gap.IsDrop && gap.FromX > drop.FromX);
        Assert.Equal(ShippingContainer.Height, course.RoadHeightAt(drop.FromX + 1)!.Value, 2);
        Assert.InRange(slip.FromX - drop.FromX, 30, 50);
        Assert.Contains(course.Ramps, ramp => ramp.End.X == slip.FromX);
    }
}
