using Jitter2.Collision.Shapes;

namespace Brisko.Engine.Physics;

/// <summary>A rod with round ends along one of its object's axes. Height counts the ends.</summary>
public sealed class CapsuleCollider : Collider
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

    public float Height
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 2;

    /// <summary>0 along X, 1 along Y, 2 along Z.</summary>
    public int Direction
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 2);
            Reshape();
        }
    } = 1;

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
        var scale = Vector3.Abs(frame.Scale);
        var (along, across) = Direction switch
        {
            0 => (scale.X, MathF.Max(scale.Y, scale.Z)),
            2 => (scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        float radius = MathF.Max(Radius * across, MinimumRadius);
        float length = MathF.Max(Height * along - 2 * radius, 0);
        // The shape lies along Y; turn it onto the chosen axis.
        var turn = Direction switch
        {
            0 => Rotations.About(Vector3.UnitZ, 90),
            2 => Rotations.About(Vector3.UnitX, 90),
            _ => Quaternion.Identity,
        };
        yield return frame.Place(new CapsuleShape(radius, length), Center, turn);
    }
}
