using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brisko.Engine.Physics;

/// <summary>
/// Finds which colliders of moving bodies are in which triggers. Each shape is swept from where it stood before the
/// step to where it stands after, so that a fast body meets a small trigger that it passes through within one step;
/// a test of where it ends alone misses coins at speed.
/// </summary>
internal sealed class TriggerReporter
{
    private static readonly Comparison<KeyValuePair<(long, long), (Collider Solid, Collider Trigger)>> ByKey = (x, y) => x.Key.CompareTo(y.Key);

    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<(Collider Solid, Collider Trigger)> orphaned = [], gone = [];
    private readonly List<KeyValuePair<(long, long), (Collider Solid, Collider Trigger)>> left = [], entered = [];

    // The pairs inside after the last step and after this one; the two swap each step, so no step makes new ones.
    private Dictionary<(long, long), (Collider Solid, Collider Trigger)> inside = [], now = [];

    public void Report(Simulation simulation, List<Rigidbody> bodies, Scenes.Lifecycle lifecycle)
    {
        now.Clear();
        foreach (var body in bodies)
        {
            if (body.Body is not { } native)
                continue;
            var (from, turnFrom, to, turnTo) = (body.PositionBefore, body.OrientationBefore, native.Position, native.Orientation);
            foreach (var shape in native.Shapes)
            {
                if (simulation.OwnerOf(shape.ShapeId) is { } solid)
                    Sweep(simulation, solid, shape, from, turnFrom, to, turnTo, now);
            }
        }

        Changes(inside, now, left);
        Changes(now, inside, entered);
        (inside, now) = (now, inside);
        // Callbacks may switch colliders off, which orphans more pairs; those wait for the next step.
        gone.Clear();
        gone.AddRange(orphaned);
        orphaned.Clear();
        foreach (var (solid, trigger) in gone)
            Send(lifecycle, solid.IsLive ? solid : trigger, solid.IsLive ? trigger : solid, entering: false);
        foreach (var (_, (solid, trigger)) in left)
        {
            Send(lifecycle, solid, trigger, entering: false);
            Send(lifecycle, trigger, solid, entering: false);
        }
        foreach (var (_, (solid, trigger)) in entered)
        {
            Send(lifecycle, solid, trigger, entering: true);
            Send(lifecycle, trigger, solid, entering: true);
        }
    }

    /// <summary>The pairs of one set that the other lacks, in the order of their keys.</summary>
    private static void Changes(
        Dictionary<(long, long), (Collider Solid, Collider Trigger)> from,
        Dictionary<(long, long), (Collider Solid, Collider Trigger)> without,
        List<KeyValuePair<(long, long), (Collider Solid, Collider Trigger)>> into)
    {
        into.Clear();
        foreach (var pair in from)
        {
            if (!without.ContainsKey(pair.Key))
                into.Add(pair);
        }
        into.Sort(ByKey);
    }

    /// <summary>A collider that goes away leaves its triggers; the side that stays hears of it after the next step.</summary>
    public void Forget(Collider collider)
    {
        foreach (var key in inside.Keys.Where(key => key.Item1 == collider.Id || key.Item2 == collider.Id).ToList())
        {
            orphaned.Add(inside[key]);
            inside.Remove(key);
        }
    }

    public void Clear()
    {
        inside.Clear();
        orphaned.Clear();
    }

    private void Sweep(Simulation simulation, Collider solid, RigidBodyShape shape, JVector from, JQuaternion turnFrom,
        JVector to, JQuaternion turnTo, Dictionary<(long, long), (Collider, Collider)> now)
    {
        shape.CalculateBoundingBox(turnFrom, from, out var start);
        shape.CalculateBoundingBox(turnTo, to, out var end);
        var swept = JBoundingBox.CreateMerged(start, end);
        candidates.Clear();
        simulation.Triggers.DynamicTree.Query(candidates, in swept);
        foreach (var candidate in candidates)
        {
            if (candidate is not RigidBodyShape { RigidBody: { } body } triggerShape
                || simulation.OwnerOf(triggerShape.ShapeId) is not { } trigger)
                continue;
            var key = (solid.Id, trigger.Id);
            if (!now.ContainsKey(key) && Touches(shape, from, turnFrom, to, turnTo, triggerShape, body.Position, body.Orientation))
                now[key] = (solid, trigger);
        }
    }

    private static bool Touches(RigidBodyShape shape, JVector from, JQuaternion turnFrom, JVector to, JQuaternion turnTo,
        RigidBodyShape trigger, JVector at, JQuaternion turn)
    {
        var (sweep, still) = (to - from, JVector.Zero);
        if (NarrowPhase.Sweep(shape, trigger, turnFrom, turn, from, at, sweep, still, out _, out _, out _, out float time) && time <= 1)
            return true;
        // The sweep keeps the start's turn; a body that only turned into the trigger is found where it ends.
        return NarrowPhase.Overlap(shape, trigger, turnTo, turn, to, at);
    }

    private static void Send(Scenes.Lifecycle lifecycle, Collider receiver, Collider other, bool entering)
    {
        Action<Component, Collider> callback = entering
            ? static (component, each) => component.OnTriggerEnter(each)
            : static (component, each) => component.OnTriggerExit(each);
        lifecycle.Dispatch(receiver.Object, other, callback);
        if (receiver.AttachedRigidbody is { } body && body.Object != receiver.Object)
            lifecycle.Dispatch(body.Object, other, callback);
    }
}
