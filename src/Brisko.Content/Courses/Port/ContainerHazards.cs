using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Places the port's moving dangers on a course: gantry cranes whose containers crush down onto the road or slide
/// across it, and containers that drop from portal frames into slots in the quay. Each is what kills, so each
/// container carries the "outofbounds" tag while it can kill. The road runs along the quay's edge, so the legs on
/// the water's side stand on a pier that rises from the harbour floor.
/// </summary>
public static class ContainerHazards
{
    /// <summary>A slot in the quay that one dropped container fills flush with the road.</summary>
    public const float SlotLength = ShippingContainer.Length + 0.1f;

    /// <summary>
    /// The crack at a slot's far end, where its floor stops and the road goes on a container higher; so narrow that a
    /// wheel standing over it at the slot's edge does not drop in.
    /// </summary>
    public const float SlotWall = 0.02f;

    /// <summary>A slot and the crack at its end: the length of road that one drop hazard takes.</summary>
    public const float SlotSpan = SlotLength + SlotWall;

    /// <summary>How high a dropping container's bottom hangs above the road, and how far ahead of its slot the car lets it go.</summary>
    public const float DropHang = 12, DropLead = 36;

    /// <summary>The speed to come up to a slot at, from where the drop can be seen.</summary>
    public const float SlotApproach = 30;

    /// <summary>A crushing or sliding container turns back this close to the road or the lane.</summary>
    private const float Nearest = 0.3f;

    private const float TriggerThickness = 1;

    /// <summary>A drop trigger reaches well above the road, so that a car in the air lets the containers go too.</summary>
    private static readonly Vector3 DropTriggerSize = new(1, 16, 16);

    private const float PierDepth = 1.4f, PierHeight = 1, PillarSpacing = 8, PillarWidth = 0.9f;

    /// <summary>How far a crane's girder reaches along X from its middle, and a little more.</summary>
    private const float CraneReach = 2.5f;

    /// <summary>How far a crane's bogie reaches along X from its middle, and a little more.</summary>
    private const float CraneFoot = 4.5f;

    /// <summary>
    /// A slot in the road one container long and one or more deep; as many dropped containers fill it. A car that
    /// runs into an empty slot finds no way up its far end: it runs on under the road there and falls to the water.
    /// </summary>
    public static CourseBuilder Slot(this CourseBuilder course, int deep = 1) =>
        course.Drop(deep * ShippingContainer.Height).Flat(SlotLength).Gap(SlotWall, deep * ShippingContainer.Height);

    /// <summary>
    /// A crane at x whose container goes down to the road and back up to <paramref name="top"/> above it, at the speed;
    /// it starts with its bottom <paramref name="start"/> above the road, going down when <paramref name="down"/>.
    /// </summary>
    public static void Crusher(Course course, float x, float top, float speed, float start, bool down)
    {
        float road = Road(course, x);
        var container = Crane(x, road, start);
        var control = container.Require<GantryContainerControl>();
        control.Speed = speed;
        Go(container, control, down ? -Vector3.UnitY : Vector3.UnitY);
        float high = road + top + ShippingContainer.Height + TriggerThickness / 2;
        float low = road + Nearest - TriggerThickness / 2;
        DirectionTriggers.Place(Tags.ContainerDown, new Vector3(x, high, 0), new Vector3(TriggerThickness, TriggerThickness, ShippingContainer.Width));
        DirectionTriggers.Place(Tags.ContainerUp, new Vector3(x, low, 0), new Vector3(TriggerThickness, TriggerThickness, ShippingContainer.Width));
    }

    /// <summary>
    /// A crane at x whose container, hanging just over the road, slides across it: out to <paramref name="reach"/>
    /// behind the road's middle and back, at the speed; it starts at <paramref name="start"/>, going out when <paramref name="outward"/>.
    /// </summary>
    public static void Gate(Course course, float x, float reach, float speed, float start, bool outward)
    {
        float road = Road(course, x);
        var container = Crane(x, road, Nearest);
        container.Transform.Position = container.Transform.Position with { Z = start };
        var control = container.Require<GantryContainerControl>();
        control.Speed = speed;
        Go(container, control, outward ? Vector3.UnitZ : -Vector3.UnitZ);
        float y = road + Nearest + ShippingContainer.Height / 2;
        var size = new Vector3(TriggerThickness, ShippingContainer.Height, TriggerThickness);
        DirectionTriggers.Place(Tags.ContainerRight, new Vector3(x, y, reach + ShippingContainer.Width / 2 + TriggerThickness / 2), size);
        DirectionTriggers.Place(Tags.ContainerLeft, new Vector3(x, y, -ShippingContainer.Width / 2 - TriggerThickness / 2), size);
    }

    /// <summary>
    /// A crane that rolls to and fro along the quay between the two X, its container hanging high over the road; it
    /// starts at <paramref name="fromX"/>, going forward.
    /// </summary>
    public static void RollingCrane(Course course, float fromX, float toX, float speed)
    {
        float road = Road(course, fromX);
        var crane = PropCatalog.Place(PropNames.GantryCrane, new Vector3(fromX, road, 0));
        Pier(fromX - CraneFoot, toX + CraneFoot, road, -GantryCrane.Span / 2);
        var controller = crane.Require<GantryCraneController>();
        (controller.Speed, controller.Cardirection) = (speed, Vector3.UnitX);
        crane.Require<Rigidbody>().Velocity = speed * Vector3.UnitX;
        float girder = road + GantryCrane.Height;
        var size = new Vector3(TriggerThickness, 4, ShippingContainer.Width);
        DirectionTriggers.Place(Tags.CraneForward, new Vector3(fromX - CraneReach, girder, 0), size);
        DirectionTriggers.Place(Tags.CraneBackward, new Vector3(toX + CraneReach, girder, 0), size);
    }

    /// <summary>The X where each slot of the course starts, in the order of the drive.</summary>
    public static IReadOnlyList<float> SlotsOf(Course course) => [.. course.Gaps.Where(gap => gap.IsDrop).Select(gap => gap.FromX)];

    /// <summary>
    /// A portal frame over the slot that starts at <paramref name="slotX"/>, holding a stack of containers with its
    /// bottom <paramref name="height"/> above the road; the car reaching <paramref name="triggerX"/> lets them drop.
    /// </summary>
    /// <remarks>By default the stack hangs <see cref="DropHang"/> up and drops when the car is <see cref="DropLead"/> short of the slot.</remarks>
    public static void Drop(Course course, float slotX, float height = DropHang, float? triggerX = null, int hue = 0, int stack = 1)
    {
        float road = Road(course, slotX - 1);
        var ground = new Vector3(slotX + SlotLength / 2, road, 0);
        Pier(ground.X - DropGantry.LegX - 1, ground.X + DropGantry.LegX + 1, road, -DropGantry.LegZ);
        var trigger = DropAt(course, triggerX ?? slotX - DropLead);
        float top = height + (stack - 1) * ShippingContainer.Height;
        trigger.Containers.Add(DropGantry.Place(ground, top, hue));
        for (int i = stack - 2; i >= 0; i--)
        {
            var center = ground + new Vector3(0, height + (i + 0.5f) * ShippingContainer.Height, 0);
            trigger.Containers.Add(FallingContainer.Make(hue + i + 1).Instantiate(center, Quaternion.Identity).Require<ContainerFall>());
        }
    }

    /// <summary>The drop trigger at x, made when the first container asks for it.</summary>
    private static DropTrigger DropAt(Course course, float x)
    {
        string name = $"Drop trigger {x}";
        if (Runtime.Current.Scenes.Find(name)?.Get<DropTrigger>() is { } existing)
            return existing;
        var trigger = new SceneObject(name);
        trigger.Transform.Position = new Vector3(x, Road(course, x) + DropTriggerSize.Y / 4, 0);
        trigger.Add(new BoxCollider { Size = DropTriggerSize, IsTrigger = true });
        return trigger.Add<DropTrigger>();
    }

    private static SceneObject Crane(float x, float road, float bottom)
    {
        var crane = PropCatalog.Place(PropNames.GantryCrane, new Vector3(x, road, 0));
        Pier(x - CraneFoot, x + CraneFoot, road, -GantryCrane.Span / 2);
        var container = crane.Child("Container") ?? throw new InvalidOperationException("A gantry crane has no container.");
        container.Transform.Position = new Vector3(x, road + bottom + ShippingContainer.Height / 2, 0);
        container.Tag = Tags.OutOfBounds;
        return container;
    }

    private static void Go(SceneObject container, GantryContainerControl control, Vector3 direction)
    {
        control.Cardirection = direction;
        container.Require<Rigidbody>().Velocity = control.Speed * direction;
    }

    /// <summary>A concrete beam along X level with the road, on pillars down into the harbour, for legs beyond the quay's edge.</summary>
    private static void Pier(float fromX, float toX, float road, float z)
    {
        var mesh = new MeshBuilder(161) { Variation = 0.03f };
        mesh.Box(new Vector3((fromX + toX) / 2, road - PierHeight / 2, z), new Vector3(toX - fromX, PierHeight, PierDepth), PortPalette.Concrete);
        int pillars = Math.Max(2, (int)MathF.Ceiling((toX - fromX) / PillarSpacing) + 1);
        float bottom = Harbour.WaterLevel - 1;
        for (int i = 0; i < pillars; i++)
        {
            float x = fromX + 0.5f + (toX - fromX - 1) * i / (pillars - 1);
            float height = road - PierHeight - bottom;
            mesh.Box(new Vector3(x, bottom + height / 2, z), new Vector3(PillarWidth, height, PillarWidth), PortPalette.ConcreteDark);
        }
        new SceneObject("Pier").Add(new MeshRenderer(mesh.Build()));
    }

    private static float Road(Course course, float x) =>
        course.RoadHeightAt(x) ?? throw new InvalidOperationException($"The hazard of {course.Name} at x {x} has no road under it.");
}
