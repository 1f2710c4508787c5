/*
 * Turns a radius and centre into one sphere shape placed in the carrying body's frame; setting
 * either calls Reshape, even with an unchanged value.
 */
using Jitter2.Collision.Shapes;

namespace Brisko.Engine.Physics;

/// <summary>A ball. Under uneven scale it takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    private const float MinimumRadius = 1e-3f;

    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    internal override IEnumerable<RigidBodyShape> CreateShapes(ShapeFrame frame)
    {
        // Mirrored axes count by size: scale (-2, 1, 1) with radius 0.5 gives 1.
        var scale = Vector3.Abs(frame.Scale);
        // A zero or negative radius, or zero scale, ends at the minimum.
        float radius = MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), MinimumRadius);
        yield return frame.Place(new SphereShape(radius), Center, Quaternion.Identity);
    }
}
