using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Vehicle;

namespace Brisko.Content.Props;

/// <summary>
/// A boulder held fast on a slope until a car comes within <see cref="Reach"/> of it from behind; then it rolls
/// down on the car. A rolling barrel that it meets blows it away.
/// </summary>
public static class RollingRock
{
    public const float Radius = 2.2f;

    /// <summary>Light enough that a barrel's blast throws it back up the slope it came down.</summary>
    public const float Mass = 1500;

    /// <summary>How far back along the road, and how high, a car lets the boulder go.</summary>
    public const float Reach = 150, ReachHeight = 60;

    public static Mesh Model()
    {
        var mesh = new MeshBuilder(51) { Variation = 0.08f };
        mesh.Ball(Vector3.Zero, new Vector3(Radius), PropPalette.Rock, 12, roughness: 0.12f);
        return mesh.Build();
    }

    public static Template Template { get; } = new("Rolling rock", root =>
    {
        root.Tag = Tags.MovingRock;
        root.Add(new MeshRenderer(MeshCache.Of(Model)));
        root.Add(new SphereCollider { Radius = Radius });
        root.Add(new BoxCollider { Size = new Vector3(Reach, ReachHeight, 8), Center = new Vector3(-Reach / 2, 0, 0), IsTrigger = true });
        // Awake while it waits: a body asleep when let go would hang where it was held.
        root.Add(new Rigidbody { Mass = Mass, Constraints = RigidbodyConstraints.FreezeAll, CanSleep = false });
        root.Add<UnFreezeDetector>();
    });
}
