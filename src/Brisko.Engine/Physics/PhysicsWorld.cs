using Microsoft.Extensions.Logging;

namespace Brisko.Engine.Physics;

/// <summary>
/// The physics of the running game: its settings, its queries, and the bodies, colliders and joints that components
/// register. Each scene load brings a fresh world; the settings and materials stay. Units are world units, seconds
/// and kilograms. Main thread only.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public const int AllLayers = ~0;
    public const float DefaultBounceThreshold = 2;

    public static readonly Vector3 DefaultGravity = new(0, -9.81f, 0);

    private readonly Runtime runtime;
    private readonly List<Rigidbody> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<HingeJoint> joints = [];
    private readonly ContactReporter contacts = new();
    private readonly TriggerReporter triggers = new();
    private Simulation simulation;
    private bool layoutDirty;
    private long nextColliderId;

    internal PhysicsWorld(Runtime runtime)
    {
        this.runtime = runtime;
        Materials = new PhysicsMaterials(runtime.Log);
        simulation = new Simulation(Gravity, () => BounceThreshold);
        runtime.Scenes.Unloaded += Renew;
    }

    /// <summary>Units/s². The game may set it every frame.</summary>
    public Vector3 Gravity
    {
        get;
        set
        {
            field = value;
            simulation.Solid.Gravity = value.ToJitter();
        }
    } = DefaultGravity;

    /// <summary>Units/s: two colliders that meet slower than this do not bounce off each other.</summary>
    public float BounceThreshold { get; set; } = DefaultBounceThreshold;

    public PhysicsMaterials Materials { get; }

    public void Dispose()
    {
        runtime.Scenes.Unloaded -= Renew;
        simulation.Dispose();
    }

    private ILogger Log => runtime.Log;
}
