using Jitter2.Collision.Shapes;

namespace Brisko.Engine.Physics;

/// <summary>A box in its object's axes. Size and centre are in the object's own, scaled, units.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Boxes thinner than this would stop the solver from finding a normal.</summary>
    private const float MinimumExtent = 1e-3f;

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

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
        var size = Vector3.Max(Vector3.Abs(Size * frame.Scale), new Vector3(MinimumExtent));
        yield return frame.Place(new BoxShape(size.ToJitter()), Center, Quaternion.Identity);
    }
}
