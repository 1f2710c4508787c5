using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 24: the slots come back, and the drops get meaner. A container that falls from high up, let go far ahead so
/// that a car at full speed meets it; a slot two deep that a stack of two fills; a jump over a dock onto a quay
/// where a container falls from the sky as the car lands; and at the end four slots back to back, each container
/// let go while the car waits for the one before, so that the road builds itself in front of the car.
/// </summary>
public static class MoreFallingContainers
{
    public const int Index = 23;

    private const int Seed = 2424;

    /// <summary>The first drop: from high up, let go far ahead.</summary>
    private const float HighHang = 20, FarLead = 52;

    /// <summary>In the last run each container is let go this far short of the slot before it, where the car waits.</summary>
    private const float ChainLead = 8;

    /// <summary>The deep slot lies on a rise of the quay, so that its floor stays above the water.</summary>
    private const float DeepRise = 1.5f;

    public static Course Course { get; } = new CourseBuilder("More falling containers", Vector2.Zero)
        .Gas(40)
        .Flat(85).Coins(5, 10, ahead: -68)
        .Hazard(ContainerHazards.SlotSpan, ContainerHazards.SlotApproach).Slot()
        .Flat(50).Coins(4, 10, ahead: -40)
        .Slope(30, DeepRise)
        .Hazard(ContainerHazards.SlotSpan, ContainerHazards.SlotApproach).Slot(deep: 2)
        .Flat(10).Slope(30, -DeepRise)
        .Flat(20).Checkpoint()
        .Flat(70).Coins(4, 10, ahead: -55)
        .Ramp(12, 20, speed: 38).Coins(3, 5, ahead: 3, height: 0.5f)
        .Gap(16, 0)
        .Flat(60).Coins(3, 8, ahead: -28)
        .Hazard(ContainerHazards.SlotSpan, ContainerHazards.SlotApproach).Slot()
        .Flat(40).Checkpoint()
        .Flat(50).Coins(3, 8, ahead: -40)
        .Hazard(ContainerHazards.SlotSpan, ContainerHazards.SlotApproach).Slot().Flat(2)
        .Hazard(ContainerHazards.SlotSpan, ContainerHazards.SlotApproach).Slot().Flat(2)
        .Hazard(ContainerHazards.SlotSpan, ContainerHazards.SlotApproach).Slot().Flat(2)
        .Hazard(ContainerHazards.SlotSpan, ContainerHazards.SlotApproach).Slot()
        .Flat(40).Coins(3, 8, ahead: -30)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(720, 40, -90), new(660, 8, 0))
        .FlyThrough(new(480, 34, -60), new(440, 8, 0))
        .FlyThrough(new(190, 30, -55), new(160, 8, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The X where each slot starts, in the order of the drive.</summary>
    public static IReadOnlyList<float> Slots { get; } = ContainerHazards.SlotsOf(Course);

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 150, 295, 325, 375, 470, 488, 530, 550] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        ContainerHazards.Drop(Course, Slots[0], HighHang, Slots[0] - FarLead, hue: 1);
        ContainerHazards.Drop(Course, Slots[1], hue: 2, stack: 2);
        var landing = Course.Gaps.Last(gap => !gap.IsDrop && gap.ToX < Slots[2]);
        ContainerHazards.Drop(Course, Slots[2], HighHang, landing.ToX + 6, hue: 4);
        ContainerHazards.Drop(Course, Slots[3], hue: 5);
        for (int i = 4; i < Slots.Count; i++)
            ContainerHazards.Drop(Course, Slots[i], triggerX: Slots[i - 1] - ChainLead, hue: i + 2);
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed));
}
