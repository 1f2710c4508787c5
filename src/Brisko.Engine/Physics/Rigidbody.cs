using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Brisko.Engine.Physics;

/// <summary>
/// Makes its object a body that physics moves. Its colliders are those on its object and below it, down to the next
/// body. Units are world units, seconds and kilograms; vectors are in world axes unless a name says otherwise. After
/// each step the body's pose is written to the transform; a transform moved by code moves the body with it (a
/// teleport, or for a kinematic body a move through the step). Main thread only.
/// </summary>
public sealed partial class Rigidbody : Component
{
    private const float MinimumMass = 1e-4f;

    /// <summary>Kilograms. Setting it recomputes the inertia unless <see cref="InertiaTensor"/> was set.</summary>
    public float Mass
    {
        get;
        set
        {
            field = float.IsFinite(value) ? MathF.Max(value, MinimumMass) : field;
            Relayout();
        }
    } = 1;

    /// <summary>In the object's own coordinates. Found from the colliders until it is set.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            Runtime.Physics.Refresh();
            return explicitCenter ?? computedCenter;
        }
        set
        {
            explicitCenter = value;
            Relayout();
        }
    }

    public Vector3 WorldCenterOfMass => Transform.ToWorldPoint(CenterOfMass);

    /// <summary>The diagonal of the inertia tensor about the centre of mass, in the object's axes, in kg·units².</summary>
    public Vector3 InertiaTensor
    {
        get
        {
            Runtime.Physics.Refresh();
            return explicitInertia ?? computedInertia;
        }
        set
        {
            explicitInertia = Vector3.Max(value, new Vector3(MinimumMass));
            ApplyMass();
        }
    }

    /// <summary>Per second: at small values, about the share of its speed that the body loses each second.</summary>
    public float Drag { get; set; }

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            Body?.AffectedByGravity = value;
        }
    } = true;

    /// <summary>
    /// Moved only by code, through its transform or <see cref="MovePosition"/>: forces and contacts leave it alone,
    /// and it pushes what it meets. A velocity set on it moves it on until it is changed.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Body is not { } body)
                return;
            body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            // Jitter keeps the velocity, which would carry a kinematic body off on its own.
            if (value)
                (body.Velocity, body.AngularVelocity) = (JVector.Zero, JVector.Zero);
        }
    }

    /// <summary>Sweeps the body through each step, so that it cannot pass through thin walls at speed.</summary>
    public bool ContinuousCollision
    {
        get;
        set
        {
            field = value;
            Body?.EnableCcd = value;
        }
    }

    /// <summary>A body that may sleep stops being simulated while it rests, until something touches it.</summary>
    public bool CanSleep
    {
        get;
        set
        {
            field = value;
            ApplySleep();
        }
    } = true;

    public RigidbodyConstraints Constraints
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Body?.AllowedMotion = AllowedMotion(value);
        }
    }

    /// <summary>Units/s. Reads what the last step left; forces added since count from the next step on.</summary>
    public Vector3 Velocity
    {
        get => Body?.Velocity.ToNumerics() ?? startVelocity;
        set
        {
            if (!value.IsFinite())
                return;
            startVelocity = value;
            Body?.Velocity = value.ToJitter();
        }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Body?.AngularVelocity.ToNumerics() ?? startAngularVelocity;
        set
        {
            if (!value.IsFinite())
                return;
            startAngularVelocity = value;
            Body?.AngularVelocity = value.ToJitter();
        }
    }

    /// <summary>The velocity of the body's material at a world point, in units/s.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) =>
        Velocity + Vector3.Cross(AngularVelocity, worldPoint - (Body?.Position.ToNumerics() ?? WorldCenterOfMass));

    /// <summary>For a kinematic body, moves it there through the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic)
            moveTarget = (position, moveTarget?.Rotation ?? Transform.Rotation);
        else
            Transform.Position = position;
    }

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation)
    {
        if (IsKinematic)
            moveTarget = (moveTarget?.Position ?? Transform.Position, rotation);
        else
            Transform.Rotation = rotation;
    }

    /// <summary>
    /// Moves this body along with the platform through the next step, as if it stood on it. Friction does this for
    /// bodies that touch the platform; a body held up by rays, such as a car on its wheels, needs telling.
    /// </summary>
    public void RideOn(Rigidbody platform)
    {
        if (platform != this)
            ridingOn = platform;
    }

    internal JBody? Body { get; private set; }

    private void Relayout()
    {
        LayoutDirty = true;
        if (IsLive)
            Runtime.Physics.Invalidate();
    }

    private void ApplySleep()
    {
        // A body that must stay awake is one whose rest would have to last for ever.
        Body?.DeactivationTime = CanSleep ? SleepDelay : TimeSpan.MaxValue;
        if (!CanSleep)
            Body?.SetActivationState(true);
    }

    private static MotionAxes AllowedMotion(RigidbodyConstraints frozen)
    {
        var allowed = MotionAxes.None;
        if (!frozen.HasFlag(RigidbodyConstraints.FreezePositionX)) allowed |= MotionAxes.LinearX;
        if (!frozen.HasFlag(RigidbodyConstraints.FreezePositionY)) allowed |= MotionAxes.LinearY;
        if (!frozen.HasFlag(RigidbodyConstraints.FreezePositionZ)) allowed |= MotionAxes.LinearZ;
        if (!frozen.HasFlag(RigidbodyConstraints.FreezeRotationX)) allowed |= MotionAxes.AngularX;
        if (!frozen.HasFlag(RigidbodyConstraints.FreezeRotationY)) allowed |= MotionAxes.AngularY;
        if (!frozen.HasFlag(RigidbodyConstraints.FreezeRotationZ)) allowed |= MotionAxes.AngularZ;
        return allowed;
    }

    protected internal override void OnEnable() => Runtime.Physics.Add(this);

    protected internal override void OnDisable() => Runtime.Physics.Remove(this);

    private static JSymmetricMatrix Diagonal(Vector3 diagonal) =>
        new() { M11 = diagonal.X, M22 = diagonal.Y, M33 = diagonal.Z };
}
