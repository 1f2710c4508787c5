using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 23: the quay road has slots a container deep, and over each hangs a container on a portal frame that lets
/// go as the car comes. Drive in at speed and it lands on the car; come up slower and it drops into its slot and
/// fills it, and the car drives over it. One slot to learn it, then two that drop together, a jump over a dock
/// while the next drops on the far quay, and at the end three in a row that drop one after another.
/// </summary>
public static class FallingContainers
{
    public const int Index = 22;

    private const int Seed = 2323;

    public static Course Course { get; } = new CourseBuilder("Falling containers", Vector2.Zero)
        .Gas(40)
        .Flat(110).Coins(6, 10, ahead: -92)
        .Hazard(ContainerHazards.SlotSpan, ContainerHazards.SlotApproach).Slot()
        .Flat(100).Coins(5, 10, ahead: -80)
        .Hazard(2 * ContainerHazards.SlotSpan + 4, ContainerHazards.SlotApproach).Slot().Flat(4).Slot()
        .Flat(40).Checkpoint()
        .Flat(80).Coins(5, 10, ahead: -65)
        .Ramp(12, 20, speed: 38).Coins(3, 5, ahead: 3, height: 0.5f)
        .Gap(16, 0)
        .Flat(60).Coins(3, 8, ahead: -28)
        .Hazard(ContainerHazards.SlotSpan, ContainerHazards.SlotApproach).Slot()
        .Flat(60).Checkpoint()
        .Flat(70).Coins(4, 10, ahead: -50)
        .Hazard(ContainerHazards.SlotSpan, ContainerHazards.SlotApproach).Slot()
        .Flat(30)
        .Hazard(ContainerHazards.SlotSpan, ContainerHazards.SlotApproach).Slot()
        .Flat(30)
        .Hazard(ContainerHazards.SlotSpan, ContainerHazards.SlotApproach).Slot()
        .Flat(40).Coins(3, 8, ahead: -30)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1000, 40, -90), new(940, 8, 0))
        .FlyThrough(new(760, 34, -60), new(720, 8, 0))
        .FlyThrough(new(300, 30, -55), new(270, 8, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The X where each slot starts, in the order of the drive.</summary>
    public static IReadOnlyList<float> Slots { get; } = ContainerHazards.SlotsOf(Course);

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [85, 195, 213, 340, 372, 420, 555, 595, 632, 690] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        ContainerHazards.Drop(Course, Slots[0], hue: 1);
        ContainerHazards.Drop(Course, Slots[1], hue: 2);
        ContainerHazards.Drop(Course, Slots[2], ContainerHazards.DropHang + 3, Slots[1] - ContainerHazards.DropLead, hue: 3);
        ContainerHazards.Drop(Course, Slots[3], triggerX: Slots[3] - 50, hue: 0);
        for (int i = 4; i < Slots.Count; i++)
            ContainerHazards.Drop(Course, Slots[i], hue: i);
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed));
}
