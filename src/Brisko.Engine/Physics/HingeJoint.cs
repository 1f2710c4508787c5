using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Brisko.Engine.Physics;

/// <summary>Limits of a hinge, in degrees either side of where it started.</summary>
public readonly record struct HingeLimits(float Min, float Max);

/// <summary>
/// Pins its object's body to another body, or to the world, at an anchor, leaving it one axis to turn about: a
/// seesaw, a door, a swinging sign. Needs a <see cref="Rigidbody"/> on the same object. The joint takes the bodies'
/// poses when it is made, so set it up before the scene starts.
/// </summary>
public sealed class HingeJoint : Component
{
    /// <summary>Null ties the body to the world.</summary>
    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>The point to turn about, in the object's own coordinates.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The axis to turn about, in the object's own axes.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>Null turns freely.</summary>
    public HingeLimits? Limits { get; set; }

    /// <summary>Degrees turned since the joint was made.</summary>
    public float Angle => Native?.HingeAngle.Angle.Degree ?? 0;

    internal Jitter2.Dynamics.Constraints.HingeJoint? Native { get; private set; }

    /// <summary>Makes the joint once both bodies exist.</summary>
    internal void TryConnect(Jitter2.World world)
    {
        if (Native is not null || Object.Get<Rigidbody>() is not { IsLive: true, Body: { } own })
            return;
        var other = ConnectedBody is null ? world.NullBody : ConnectedBody.Body;
        if (other is null)
            return;
        var limit = Limits is { } limits ? AngularLimit.FromDegree(limits.Min, limits.Max) : AngularLimit.Full;
        var center = Transform.ToWorldPoint(Anchor).ToJitter();
        var axis = Transform.ToWorldDirection(Axis).Normalized().ToJitter();
        Native = new Jitter2.Dynamics.Constraints.HingeJoint(world, own, other, center, axis, limit, JointDrive.None);
    }

    internal void Disconnect()
    {
        if (Native?.Constraints is { Count: > 0 } constraints && constraints[0].IsValid)
            Native.Remove();
        Native = null;
    }

    /// <summary>The world that the joint lived in is gone.</summary>
    internal void Forget() => Native = null;

    protected internal override void OnEnable() => Runtime.Physics.Add(this);

    protected internal override void OnDisable() => Runtime.Physics.Remove(this);
}
