using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Brisko.Engine.Physics;

/// <summary>
/// The Jitter worlds of one scene: one that is stepped, and one that holds the triggers and is only ever queried,
/// since Jitter has no triggers of its own. Each shape is known by the collider that made it.
/// </summary>
internal sealed class Simulation : IDisposable
{
    private readonly Dictionary<ulong, (Collider Collider, RigidBodyShape Shape)> owners = [];

    public Simulation(Vector3 gravity, Func<float> bounceThreshold)
    {
        // The default solver orders its work by thread timing, which differs from run to run.
        Solid = new World { SolveMode = SolveMode.Deterministic, Gravity = gravity.ToJitter() };
        Solid.NarrowPhaseFilter = new MaterialMixer(this, bounceThreshold);
        Triggers = new World { AllowDeactivation = false };
    }

    public World Solid { get; }

    public World Triggers { get; }

    public void Claim(Collider collider, RigidBodyShape shape) => owners[shape.ShapeId] = (collider, shape);

    public void Release(RigidBodyShape shape) => owners.Remove(shape.ShapeId);

    public Collider? OwnerOf(ulong shapeId) => owners.TryGetValue(shapeId, out var owner) ? owner.Collider : null;

    public RigidBodyShape? ShapeOf(ulong shapeId) => owners.TryGetValue(shapeId, out var owner) ? owner.Shape : null;

    public Collider? OwnerOf(IDynamicTreeProxy? proxy) => proxy is Shape shape ? OwnerOf(shape.ShapeId) : null;

    public void Dispose()
    {
        Solid.Dispose();
        Triggers.Dispose();
    }
}
