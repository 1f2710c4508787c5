using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Microsoft.Extensions.Logging;

namespace Brisko.Engine.Physics;

/// <summary>What the physics world does with a body around each step. The Jitter body's origin is the centre of mass.</summary>
public sealed partial class Rigidbody
{
    /// <summary>Nothing moves this far in one step; a kinematic body asked to is put there instead.</summary>
    private const float TeleportDistance = 8;

    /// <summary>How long a body that may sleep must rest before it does.</summary>
    private static readonly TimeSpan SleepDelay = TimeSpan.FromSeconds(1);

    private Vector3 startVelocity, startAngularVelocity;
    private Vector3? explicitCenter, explicitInertia;
    private Vector3 computedCenter, computedInertia = Vector3.One;
    private (Vector3 Position, Quaternion Rotation)? moveTarget;
    private bool movedThisStep;
    private Rigidbody? ridingOn;
    private Vector3 carried;
    private (float Drag, float AngularDrag, float Step) damping = (float.NaN, float.NaN, float.NaN);
    private JVector lastGoodPosition;
    private JQuaternion lastGoodOrientation = JQuaternion.Identity;

    /// <summary>The shapes or mass need building anew.</summary>
    internal bool LayoutDirty { get; set; } = true;

    internal Vector3? ExplicitCenter => explicitCenter;

    internal Vector3 ComputedCenter
    {
        set => computedCenter = value;
    }

    internal Vector3 VelocityBefore { get; private set; }

    internal JVector PositionBefore { get; private set; }

    internal JQuaternion OrientationBefore { get; private set; } = JQuaternion.Identity;

    internal bool IsBroken => Body is { } body
        && !(body.Position.IsFinite() && body.Orientation.IsFinite() && body.Velocity.IsFinite() && body.AngularVelocity.IsFinite());

    private Vector3 Center => explicitCenter ?? computedCenter;

    private int PoseVersion { get; set; } = -1;

    internal void CreateBody(World world)
    {
        var body = Body = world.CreateRigidBody();
        body.AffectedByGravity = UseGravity;
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.EnableCcd = ContinuousCollision;
        body.AllowedMotion = AllowedMotion(Constraints);
        ApplySleep();
        PlaceAtTransform();
        body.Velocity = startVelocity.ToJitter();
        body.AngularVelocity = startAngularVelocity.ToJitter();
        Transform.Smooth();
    }

    internal void DropBody() => Body = null;

    internal void PlaceAtTransform()
    {
        if (Body is not { } body)
            return;
        body.Position = lastGoodPosition = Transform.ToWorldPoint(Center).ToJitter();
        body.Orientation = lastGoodOrientation = Transform.Rotation.ToJitter();
        // A body put somewhere has not swept its way there through any trigger.
        (PositionBefore, OrientationBefore) = (body.Position, body.Orientation);
        PoseVersion = Transform.Version;
    }

    internal void ApplyMass()
    {
        if (Body is not { } body)
            return;
        if (explicitInertia is { } inertia)
        {
            body.SetMassInertia(Diagonal(inertia), Mass);
            return;
        }
        try
        {
            body.SetMassInertia(Mass);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            // Shapes without volume, such as a mesh's triangles, give no inertia of their own.
            body.SetMassInertia(Diagonal(new Vector3(Mass)), Mass);
        }
        var inverse = body.InverseInertia;
        computedInertia = new Vector3(1 / inverse.M11, 1 / inverse.M22, 1 / inverse.M33);
    }

    /// <summary>A transform moved by code since the last step takes the body along.</summary>
    internal void FollowTransform()
    {
        if (Body is null || Transform.Version == PoseVersion)
            return;
        if (IsKinematic)
        {
            moveTarget = (Transform.Position, Transform.Rotation);
            PoseVersion = Transform.Version;
        }
        else
        {
            PlaceAtTransform();
        }
    }

    /// <summary>Hands the summed forces, the damping and any move to the body. Kinematic bodies go first.</summary>
    internal void PrepareStep(float step)
    {
        if (Body is not { } body)
            return;
        ApplyDamping(body, step);
        var (linear, angular) = TakePendingChange();
        if (IsKinematic)
            PrepareMove(body, step);
        else if (!linear.IsFinite() || !angular.IsFinite())
            Log.LogError("{Object} was given a force that is not a number; it is dropped", Object.Path);
        else if (linear != Vector3.Zero || angular != Vector3.Zero)
            (body.Velocity, body.AngularVelocity) = (body.Velocity + linear.ToJitter(), body.AngularVelocity + angular.ToJitter());

        if (!IsKinematic && ridingOn is { IsLive: true, Body: { } platform })
        {
            carried = (platform.Velocity + JVector.Cross(platform.AngularVelocity, body.Position - platform.Position)).ToNumerics();
            body.Velocity += carried.ToJitter();
        }
        ridingOn = null;
        (VelocityBefore, PositionBefore, OrientationBefore) = (body.Velocity.ToNumerics(), body.Position, body.Orientation);
    }

    /// <summary>Puts a body that left the step with a broken state back where it last was, at rest.</summary>
    internal void PutBack()
    {
        if (Body is not { } body)
            return;
        (body.Position, body.Orientation) = (lastGoodPosition, lastGoodOrientation);
        (body.Velocity, body.AngularVelocity) = (JVector.Zero, JVector.Zero);
    }

    /// <summary>Takes back what only this step was to have, and writes the pose to the transform.</summary>
    internal void FinishStep()
    {
        if (Body is not { } body)
            return;
        if (carried != Vector3.Zero)
            (body.Velocity, carried) = (body.Velocity - carried.ToJitter(), Vector3.Zero);

        var rotation = body.Orientation.ToNumerics();
        Transform.Rotation = rotation;
        Transform.Position = body.Position.ToNumerics() - rotation.Rotate(Transform.Scale * Center);
        PoseVersion = Transform.Version;
        (lastGoodPosition, lastGoodOrientation) = (body.Position, body.Orientation);
    }

    private void PrepareMove(Jitter2.Dynamics.RigidBody body, float step)
    {
        if (moveTarget is not var (position, rotation))
        {
            // A move lasts one step; the body keeps its velocity until then, so that it does not fall asleep.
            if (movedThisStep)
                (body.Velocity, body.AngularVelocity, movedThisStep) = (JVector.Zero, JVector.Zero, false);
            return;
        }
        moveTarget = null;
        var target = position + rotation.Rotate(Transform.Scale * Center);
        var current = body.Position.ToNumerics();
        if (Vector3.Distance(target, current) > TeleportDistance)
        {
            (body.Position, body.Orientation) = (target.ToJitter(), rotation.ToJitter());
            return;
        }
        body.Velocity = ((target - current) / step).ToJitter();
        body.AngularVelocity = Turn(body.Orientation.ToNumerics(), rotation, step).ToJitter();
        movedThisStep = true;
    }

    /// <summary>The angular velocity that turns from one rotation to the other in the given time.</summary>
    private static Vector3 Turn(Quaternion from, Quaternion to, float seconds)
    {
        var delta = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        if (delta.W < 0)
            delta = -delta;
        var axis = new Vector3(delta.X, delta.Y, delta.Z);
        float sine = axis.Length();
        if (sine < 1e-6f)
            return 2 * axis / seconds;
        return axis / sine * (2 * MathF.Atan2(sine, delta.W)) / seconds;
    }

    // Jitter takes damping as the share of velocity lost per step.
    private void ApplyDamping(Jitter2.Dynamics.RigidBody body, float step)
    {
        if (damping == (Drag, AngularDrag, step))
            return;
        damping = (Drag, AngularDrag, step);
        body.Damping = (PerStep(Drag), PerStep(AngularDrag));

        float PerStep(float perSecond) => Maths.Clamp01(MathF.Max(perSecond, 0) * step / (1 + MathF.Max(perSecond, 0) * step));
    }
}
