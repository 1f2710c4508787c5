/*
 * Checks the two levels in which hanging containers fill slots in the road. The theory runs on
 * both: it matches containers to slots by X, checks the triggers that hold them, then releases
 * every container itself and lets the stage run until they should have settled. The fact covers
 * only the harder level, with its deeper slot and the chain of slots at its end. No car is driven;
 * where a trigger stands relative to a slot tells whether the car would set it off in time.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;
using Brisko.Game.Levels.Props;

namespace Brisko.Game.Tests.Courses.Port;

public sealed class FallingContainersTests
{
    public static TheoryData<int> Levels => [FallingContainers.Index, MoreFallingContainers.Index];

    private static PortLayout Layout(int index) => PortLevels.Layouts.Single(layout => layout.Index == index);

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_slot_has_containers_hung_over_it_that_the_car_lets_go_ahead_of_it_and_that_fill_it_flush_with_the_road(int index)
    {
        var course = Layout(index).Course;
        using var stage = new PortStage(Layout(index));
        var triggers = stage.Runtime.Scenes.FindAll<DropTrigger>();
        var slots = course.Gaps.Where(gap => gap.IsDrop).ToList();
        var falls = triggers.SelectMany(trigger => trigger.Containers).ToList();

        foreach (var slot in slots)
        {
            // Sampled just before the slot's near edge, where there is still road to measure.
            float road = course.RoadHeightAt(slot.FromX - 0.01f)!.Value;
            var over = falls.Where(fall => MathF.Abs(fall.Transform.Position.X - (slot.FromX + ContainerHazards.SlotLength / 2)) < 0.01f).ToList();
            // The depth in container heights gives the number needed: a slot 1.95 heights deep
            // rounds to two containers.
            Assert.Equal(MathF.Round((road - slot.Floor) / ShippingContainer.Height), over.Count);
            Assert.All(over, fall => Assert.True(fall.Transform.Position.Y > road + 8, "A container hangs too low to fall on the car."));
            var trigger = Assert.Single(triggers, trigger => trigger.Containers.Intersect(over).Any());
            Assert.True(trigger.Transform.Position.X < slot.FromX - 5, "The car lets a container go only once it is over its slot.");
        }
        // The list joins the containers of all triggers, so equal counts mean that no container is
        // listed twice.
        Assert.Equal(falls.Count, falls.Distinct().Count());

        foreach (var fall in falls)
            fall.Release();
        stage.Run(3);

        Assert.All(falls, fall => Assert.True(fall.Settled));
        foreach (var slot in slots)
        {
            float road = course.RoadHeightAt(slot.FromX - 0.01f)!.Value;
            // The highest top counts, so in a slot two deep the upper container is the one
            // compared with the road.
            float top = falls.Where(fall => MathF.Abs(fall.Transform.Position.X - (slot.FromX + ContainerHazards.SlotLength / 2)) < 0.01f)
                .Max(fall => fall.Transform.Position.Y + ShippingContainer.Height / 2);
            Assert.Equal(road, top, 0.15f);
        }
    }

    [Fact]
    public void The_harder_level_brings_a_slot_two_deep_and_ends_in_slots_back_to_back_each_let_go_while_the_car_waits_for_the_one_before()
    {
        var course = MoreFallingContainers.Course;
        var slots = MoreFallingContainers.Slots;
        using var stage = new PortStage(MoreFallingContainers.Layout);
        var triggers = stage.Runtime.Scenes.FindAll<DropTrigger>();

        // One and a half heights separates slots one container deep from those two deep, and
        // exactly one may be deeper.
        Assert.Single(course.Gaps, gap => gap.IsDrop && course.RoadHeightAt(gap.FromX - 0.01f)!.Value - gap.Floor > 1.5f * ShippingContainer.Height);
        var chain = slots.TakeLast(4).ToList();
        for (int i = 1; i < chain.Count; i++)
        {
            // The chain holds the near edges of the slots, so at most 3 of road may lie between
            // one slot and the next.
            Assert.InRange(chain[i] - chain[i - 1], ContainerHazards.SlotLength, ContainerHazards.SlotLength + 3);
            var trigger = triggers.Single(trigger => trigger.Containers.Any(fall => MathF.Abs(fall.Transform.Position.X - (chain[i] + ContainerHazards.SlotLength / 2)) < 0.01f));
            Assert.True(trigger.Transform.Position.X < chain[i - 1], "Each container of the run is let go before the car crosses the slot before it.");
        }
    }
}
