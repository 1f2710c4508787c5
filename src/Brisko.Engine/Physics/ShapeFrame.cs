using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brisko.Engine.Physics;

/// <summary>Takes a collider's own coordinates into those of the body that carries its shapes: scale, turn, move.</summary>
internal readonly record struct ShapeFrame(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public Vector3 Point(Vector3 local) => Offset + Rotation.Rotate(Scale * local);

    /// <summary>A shape built around its own origin, moved to the collider's centre and turned with the collider.</summary>
    public RigidBodyShape Place(RigidBodyShape shape, Vector3 localCenter, Quaternion localTurn)
    {
        var offset = Point(localCenter);
        var turn = Quaternion.Normalize(Rotation * localTurn);
        if (offset == Vector3.Zero && turn == Quaternion.Identity)
            return shape;
        return new TransformedShape(shape, offset.ToJitter(), JMatrix.CreateFromQuaternion(turn.ToJitter()));
    }
}
