namespace Brisko.Engine.Physics;

/// <summary>
/// A wheel that carries the body it sits under on a spring. Each physics step it casts a ray from its centre
/// down the body's up axis; where the ray meets ground within the suspension's reach, a spring and damper push
/// the body up at the contact, the tyre grips sideways, and the wheel rolls freely along. It has no shape of its
/// own, so it never snags on seams, and it never stands on its own body.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>Rolling resistance as a share of the load.</summary>
    private const float RollingShare = 0.015f;

    /// <summary>
    /// The share of the sideways slip that one step takes away. The contact sits below the centre of mass, so a push
    /// there also rolls the body; taking all of the slip at once would overshoot and rock it.
    /// </summary>
    private const float SlipTaken = 0.3f;

    private Rigidbody? body;
    private int wheelsOnBody = 1;
    private float lastCompression;
    private WheelHit lastHit;
    private (float Threshold, int Below, int Above) substeps = (1, 1, 1);

    public float Radius { get; set; } = 0.5f;

    /// <summary>How far the wheel can drop below its rest against the spring.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>The wheel's centre in its object's frame.</summary>
    public Vector3 Center { get; set; }

    /// <summary>How far above the contact, along the suspension, the forces act: higher makes the body roll less.</summary>
    public float ForceAppPointDistance { get; set; }

    /// <summary>Newtons per unit of compression.</summary>
    public float Spring { get; set; } = 35000;

    /// <summary>Newtons per unit of compression speed.</summary>
    public float Damper { get; set; } = 4500;

    public float ForwardStiffness { get; set; } = 1;

    public float SidewaysStiffness { get; set; } = 1;

    /// <summary>Turns a minute of the wheel, from its rolling speed over the ground; 0 in the air.</summary>
    public float Rpm { get; private set; }

    public bool IsGrounded { get; private set; }

    /// <summary>Splits each step of the spring into more parts below and above a speed, for stiff springs and light cars.</summary>
    public void ConfigureVehicleSubsteps(float speedThreshold, int stepsBelowThreshold, int stepsAboveThreshold) =>
        substeps = (speedThreshold, Math.Max(1, stepsBelowThreshold), Math.Max(1, stepsAboveThreshold));

    /// <summary>The contact of the last step, when the wheel touched ground.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        hit = lastHit;
        return IsGrounded;
    }

    protected internal override void OnStart()
    {
        body = Object.GetInParents<Rigidbody>();
        wheelsOnBody = Math.Max(1, body?.Object.AllInChildren<WheelCollider>().Count() ?? 1);
    }

    protected internal override void OnPhysicsStep()
    {
        if (body is null || body.IsKinematic)
            return;
        var up = Transform.Up;
        var origin = Transform.ToWorldPoint(Center);
        float reach = SuspensionDistance + Radius;
        if (!Ground(origin, up, reach, out var ground))
        {
            (IsGrounded, Rpm, lastCompression) = (false, 0, 0);
            return;
        }
        float compression = Math.Clamp(reach - ground.Distance, 0, SuspensionDistance);
        var point = ground.Point + up * ForceAppPointDistance;
        float load = Suspension(compression, point, up);
        Grip(ground, point, load);
        IsGrounded = true;
        lastHit = new WheelHit(ground.Point, ground.Normal, ground.Collider, load);
    }

    /// <summary>The nearest solid collider on the ray that is not part of the wheel's own body.</summary>
    private bool Ground(Vector3 origin, Vector3 up, float reach, out RaycastHit ground)
    {
        ground = default;
        bool found = false;
        foreach (var each in Runtime.Physics.RaycastAll(origin, -up, reach))
        {
            if (each.IsTrigger || each.Collider.AttachedRigidbody == body || (found && each.Distance >= ground.Distance))
                continue;
            (ground, found) = (each, true);
        }
        return found;
    }

    /// <summary>Pushes the body up by the spring and the damper, stepped in parts; returns the push, the wheel's load.</summary>
    private float Suspension(float compression, Vector3 point, Vector3 up)
    {
        float dt = Clock.PhysicsStep;
        float closing = Vector3.Dot(-body!.GetPointVelocity(point), up);
        int parts = body.Velocity.Length() < substeps.Threshold ? substeps.Below : substeps.Above;
        float total = 0;
        for (int part = 0; part < parts; part++)
        {
            // The compression within the step runs on from where it stood at the speed the contact closes.
            float at = Math.Clamp(compression + closing * dt * part / parts, 0, SuspensionDistance);
            float rate = part == 0 ? (at - lastCompression) / dt : closing;
            total += Math.Max(0, Spring * at + Damper * rate);
        }
        lastCompression = compression;
        float push = total / parts;
        body.AddForceAtPosition(up * push, point);
        return push;
    }

    /// <summary>Holds the contact from sliding sideways, up to the load, and lets it roll along with a little resistance.</summary>
    private void Grip(RaycastHit ground, Vector3 point, float load)
    {
        var normal = ground.Normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(ground.Normal);
        var forward = Transform.Forward - normal * Vector3.Dot(Transform.Forward, normal);
        if (forward.LengthSquared() < 1e-6f)
            return;
        forward = Vector3.Normalize(forward);
        var side = Vector3.Cross(normal, forward);
        var velocity = body!.GetPointVelocity(point);
        float along = Vector3.Dot(velocity, forward), across = Vector3.Dot(velocity, side);
        float share = body.Mass / wheelsOnBody;
        float sideways = Math.Clamp(-across * SlipTaken * share / Clock.PhysicsStep, -load, load) * SidewaysStiffness;
        float rolling = -MathF.Sign(along) * Math.Min(Math.Abs(along) * SlipTaken * share / Clock.PhysicsStep, RollingShare * load) * ForwardStiffness;
        body.AddForceAtPosition(side * sideways + forward * rolling, point);
        Rpm = along / (2 * MathF.PI * Radius) * 60;
    }
}

/// <summary>Where a wheel touched ground: the point, the ground's normal, its collider, and the load on the wheel.</summary>
public readonly record struct WheelHit(Vector3 Point, Vector3 Normal, Collider Collider, float Force);
