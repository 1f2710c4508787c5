using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brisko.Engine.Physics;

/// <summary>
/// Gives each pair of touching shapes the friction and bounce of their colliders' materials. Jitter takes these
/// from the two bodies, the larger of each, when a pair first meets, which happens right after this filter has
/// seen the pair; so the filter sets both bodies to the mixed values. Single-threaded steps only.
/// </summary>
internal sealed class MaterialMixer(Simulation simulation, Func<float> bounceThreshold) : INarrowPhaseFilter
{
    private readonly TriangleEdgeCollisionFilter edges = new();

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        if (!edges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            return false;
        if (simulation.OwnerOf(shapeA.ShapeId) is not { } first || simulation.OwnerOf(shapeB.ShapeId) is not { } second)
            return true;
        var (a, b) = (first.MaterialOrDefault, second.MaterialOrDefault);
        var (bodyA, bodyB) = (shapeA.RigidBody, shapeB.RigidBody);
        float friction = MathF.Max(PhysicsMaterial.MixFriction(a, b), 0);
        // Slow meetings do not bounce, so that resting bodies settle instead of chattering.
        float speed = (bodyA.Velocity - bodyB.Velocity).Length();
        float bounce = speed > bounceThreshold() ? Math.Clamp(PhysicsMaterial.MixBounciness(a, b), 0, 1) : 0;
        (bodyA.Friction, bodyB.Friction, bodyA.Restitution, bodyB.Restitution) = (friction, friction, bounce, bounce);
        return true;
    }
}
