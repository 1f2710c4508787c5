namespace Brisko.Engine.Physics;

/// <summary>
/// Forces are summed here and reach the body as one change of velocity just before the next step: Jitter's own
/// forces act a step late, which bucks a car. A force acts for one step of <see cref="Clock.PhysicsStep"/>, even
/// when it is added from frame code. Kinematic bodies ignore forces.
/// </summary>
public sealed partial class Rigidbody
{
    // What the next step adds: momentum (divided by the mass or inertia then) and velocity (added as it is).
    private Vector3 pendingMomentum, pendingVelocity, pendingAngularMomentum, pendingAngularVelocity;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Accumulate(ref pendingMomentum, ref pendingVelocity, force, mode);

    /// <summary>A force along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Transform.ToWorldDirection(force), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        Accumulate(ref pendingAngularMomentum, ref pendingAngularVelocity, torque, mode);

    /// <summary>A torque about the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Transform.ToWorldDirection(torque), mode);

    /// <summary>A force at a world point, which also turns the body about its centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force), mode);
    }

    /// <summary>
    /// Pushes the body away from a blast at the centre, full strength there and none at the radius (a radius of 0
    /// reaches everywhere at full strength). The upwards modifier lowers the blast's centre by so many units for
    /// the direction only, which throws bodies upwards more.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upwardsModifier = 0, ForceMode mode = ForceMode.Force)
    {
        var body = WorldCenterOfMass;
        float distance = Vector3.Distance(center, body);
        if (radius > 0 && distance > radius)
            return;
        float strength = radius > 0 ? force * (1 - distance / radius) : force;
        var direction = (body - (center - Vector3.UnitY * upwardsModifier)).Normalized();
        AddForce((direction == Vector3.Zero ? Vector3.UnitY : direction) * strength, mode);
    }

    private void Accumulate(ref Vector3 momentum, ref Vector3 velocity, Vector3 amount, ForceMode mode)
    {
        float step = Clock.PhysicsStep;
        switch (mode)
        {
            case ForceMode.Force: momentum += amount * step; break;
            case ForceMode.Impulse: momentum += amount; break;
            case ForceMode.Acceleration: velocity += amount * step; break;
            case ForceMode.VelocityChange: velocity += amount; break;
        }
    }

    /// <summary>The change of velocity and of angular velocity that the summed forces make, in world axes.</summary>
    private (Vector3 Linear, Vector3 Angular) TakePendingChange()
    {
        var linear = pendingMomentum / Mass + pendingVelocity;
        var angular = pendingAngularVelocity;
        if (pendingAngularMomentum != Vector3.Zero && Body is { } body)
        {
            // ω = I⁻¹·L, worked out in the body's axes, where its inverse inertia is kept.
            var rotation = body.Orientation.ToNumerics();
            var local = rotation.Unrotate(pendingAngularMomentum);
            var inverse = body.InverseInertia;
            local = new Vector3(
                inverse.M11 * local.X + inverse.M12 * local.Y + inverse.M13 * local.Z,
                inverse.M12 * local.X + inverse.M22 * local.Y + inverse.M23 * local.Z,
                inverse.M13 * local.X + inverse.M23 * local.Y + inverse.M33 * local.Z);
            angular += rotation.Rotate(local);
        }
        pendingMomentum = pendingVelocity = pendingAngularMomentum = pendingAngularVelocity = Vector3.Zero;
        return (linear, angular);
    }
}
