using Brisko.Content.Props;
using Brisko.Content.Scenery.GoldenGate;
using Brisko.Game.Core;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>What every bay level's scene shares: the course in its scenery, the painted houses that give the level camera its bay view, and rings of fire over the water.</summary>
public static class BayScene
{
    /// <summary>The piles of a ring over the bay stand on its bed, under the water.</summary>
    private const float PileFoot = Bay.WaterLevel - 1;

    /// <summary>A car flies a little under its planned line, so a ring's centre sits this much below it.</summary>
    private const float UnderThePlan = 0.5f;

    private const float TriggerThickness = 1;

    public static void Build(Course course, GoldenGateScenery scenery)
    {
        CourseScene.Build(course, scenery, GoldenGateScenery.Atmosphere());
        // The level camera frames the car wider and lower where the painted houses stand.
        Runtime.Current.Scenes.Find(Headlands.TownName)!.Tag = Tags.SanFranciscoHouse;
    }

    /// <summary>The centre of a ring on the planned line of the jump across a gap, the share of the way across it.</summary>
    /// <param name="gap">Which of the course's gaps, counted along it, drops left out.</param>
    public static Vector3 RingOver(Course course, int gap, float across)
    {
        var over = course.Gaps.Where(each => !each.IsDrop).ElementAt(gap);
        float x = Maths.Lerp(over.FromX, over.ToX, across);
        return new Vector3(x, GoodLine.At(course, x).Position.Y - StandInCar.RideHeight - UnderThePlan, 0);
    }

    /// <summary>
    /// A shut-off at x whose barrier slides across the lane, out to <paramref name="reach"/> behind the road's middle
    /// and back, at the speed; it starts at <paramref name="start"/> across the road, going out when <paramref name="outward"/>.
    /// </summary>
    public static void ShutOff(Course course, float x, float reach, float speed, float start, bool outward)
    {
        float road = course.RoadHeightAt(x) ?? throw new InvalidOperationException($"The shut-off of {course.Name} at x {x} has no road under it.");
        var gate = ShutOffBarrier.Make(reach).Instantiate(new Vector3(x, road, 0), Quaternion.Identity);
        var barrier = gate.Child(ShutOffBarrier.BarrierName)!;
        barrier.Transform.Position = barrier.Transform.Position with { Z = start };
        var control = barrier.Require<Game.Levels.Props.GantryContainerControl>();
        (control.Speed, control.Cardirection) = (speed, outward ? Vector3.UnitZ : -Vector3.UnitZ);
        barrier.Require<Engine.Physics.Rigidbody>().Velocity = speed * control.Cardirection;
        float y = road + ShutOffBarrier.Clearance + ShutOffBarrier.Size.Y / 2, half = ShutOffBarrier.Size.Z / 2;
        var size = new Vector3(TriggerThickness, ShutOffBarrier.Size.Y, TriggerThickness);
        DirectionTriggers.Place(Tags.ContainerRight, new Vector3(x, y, reach + half + TriggerThickness / 2), size);
        DirectionTriggers.Place(Tags.ContainerLeft, new Vector3(x, y, -half - TriggerThickness / 2), size);
    }

    /// <summary>A burning ring whose posts stand on the deck at x, its hoop's centre at the height.</summary>
    public static SceneObject RingOnDeck(Course course, float x, float centre)
    {
        float road = course.RoadHeightAt(x) ?? throw new InvalidOperationException($"The ring of {course.Name} at x {x} has no deck under it.");
        return Props.Effects.Kindle(RingOfFire.Make(centre - road).Instantiate(new Vector3(x, road, 0), Quaternion.Identity));
    }

    /// <summary>A burning ring on piles from the bay's bed, its hoop at the centre.</summary>
    /// <param name="size">How many times the common ring's size the hoop is, posts and all.</param>
    public static SceneObject Ring(Vector3 centre, float size = 1)
    {
        var ring = RingOfFire.Make((centre.Y - PileFoot) / size).Instantiate(centre with { Y = PileFoot }, Quaternion.Identity);
        ring.Transform.LocalScale = new Vector3(size);
        return Props.Effects.Kindle(ring);
    }
}
