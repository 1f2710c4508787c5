/*
 * Samples the road on each of the four ships and checks that it lies on container roofs and does
 * not rise towards the bow. Heights are measured from the ship's deck in containers, and each
 * sample is compared with the one before it on the same ship.
 */
using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Props;

namespace Brisko.Game.Tests.Courses.GoldenGate;

public sealed class WhyAllTheContainersTests
{
    [Fact]
    public void On_every_ship_the_road_runs_on_whole_stacks_of_containers_that_only_step_down_towards_the_bow()
    {
        var course = WhyAllTheContainers.Course;
        var ramps = course.Ramps.ToList();
        var loops = course.Surfaces.Where(surface => surface.Loop is { WayOut: false }).Select(surface => surface.Loop!).ToList();

        Assert.Equal(4, WhyAllTheContainers.Ships.Count);
        foreach (var ship in WhyAllTheContainers.Ships)
        {
            // The bow begins at the foot of the one ramp that ends exactly at the ship's far end.
            // The previous height starts at the largest float for each ship, so its first stack
            // may have any height.
            float bow = ramps.Single(ramp => ramp.End.X == ship.ToX).Start.X, before = float.MaxValue;
            for (float x = ship.FromX + 0.5f; x < bow; x += 1)
            {
                // Road within a loop's radius, plus 1 unit, is skipped and leaves the last height
                // unchanged.
                if (loops.Any(loop => MathF.Abs(x - loop.Centre.X) <= loop.Radius + 1))
                    continue;
                float stack = (course.RoadHeightAt(x)!.Value - ship.Deck!.Value) / ShippingContainer.Height;
                Assert.True(stack >= 1 && MathF.Abs(stack - MathF.Round(stack)) < 0.01f, $"The road at x {x} is not on the roof of a stack.");
                Assert.True(stack <= before + 0.01f, $"The stacks step up at x {x}.");
                before = stack;
            }
        }
    }
}
