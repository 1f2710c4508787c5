using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Brisko.Engine.Physics;

/// <summary>
/// Which collider's shapes sit on which Jitter body. Components only note their changes; the layout is worked out
/// before the next query or step, when a whole scene or template has been built.
/// </summary>
public sealed partial class PhysicsWorld
{
    internal void Invalidate() => layoutDirty = true;

    internal void Add(Collider collider)
    {
        collider.Id = nextColliderId++;
        collider.ShapeDirty = true;
        colliders.Add(collider);
        layoutDirty = true;
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Unplace(collider);
        collider.AttachedRigidbody?.LayoutDirty = true;
        collider.AttachedRigidbody = null;
        contacts.Forget(collider);
        triggers.Forget(collider);
        layoutDirty = true;
    }

    internal void Add(Rigidbody body)
    {
        bodies.Add(body);
        body.CreateBody(simulation.Solid);
        body.LayoutDirty = true;
        layoutDirty = true;
    }

    internal void Remove(Rigidbody body)
    {
        bodies.Remove(body);
        foreach (var joint in joints)
        {
            if (joint.Object == body.Object || joint.ConnectedBody == body)
                joint.Disconnect();
        }
        foreach (var collider in colliders)
        {
            if (collider.AttachedRigidbody == body)
                collider.ShapeDirty = true;
        }
        if (body.Body is { } native)
        {
            foreach (var shape in native.Shapes)
                simulation.Release(shape);
            simulation.Solid.Remove(native);
        }
        body.DropBody();
        layoutDirty = true;
    }

    internal void Add(HingeJoint joint) => joints.Add(joint);

    internal void Remove(HingeJoint joint)
    {
        joints.Remove(joint);
        joint.Disconnect();
    }

    /// <summary>Brings the Jitter worlds up to date with the components and with transforms moved by code.</summary>
    internal void Refresh()
    {
        EnsureLayout();
        FollowTransforms();
    }

    private void EnsureLayout()
    {
        if (layoutDirty)
            Lay();
        // A joint waits, without holding the layout up, until both its bodies exist.
        foreach (var joint in joints)
            joint.TryConnect(simulation.Solid);
    }

    private void Lay()
    {
        layoutDirty = false;
        foreach (var collider in colliders)
        {
            var owner = CarrierOf(collider);
            if (owner == collider.AttachedRigidbody && !collider.ShapeDirty)
                continue;
            collider.AttachedRigidbody?.LayoutDirty = true;
            Unplace(collider);
            collider.AttachedRigidbody = owner;
            collider.ShapeDirty = false;
            if (owner is null || collider.IsTrigger)
                PlaceAlone(collider);
            else
                owner.LayoutDirty = true;
        }
        foreach (var body in bodies)
        {
            if (body.LayoutDirty)
                Rebuild(body);
        }
    }

    /// <summary>The nearest live body at or above the collider's object.</summary>
    private static Rigidbody? CarrierOf(Collider collider)
    {
        for (var each = collider.Object; each is not null; each = each.Parent)
        {
            if (each.Get<Rigidbody>() is { IsLive: true } body)
                return body;
        }
        return null;
    }

    private void Unplace(Collider collider)
    {
        foreach (var shape in collider.Shapes)
            simulation.Release(shape);
        collider.Shapes.Clear();
        if (collider.OwnBody is { } own)
            own.World.Remove(own);
        collider.OwnBody = null;
    }

    /// <summary>A static collider, or any trigger, gets a static body of its own at its object's pose.</summary>
    private void PlaceAlone(Collider collider)
    {
        var shapes = collider.CreateShapes(new ShapeFrame(default, Quaternion.Identity, collider.Transform.Scale)).ToList();
        if (shapes.Count == 0)
            return;
        var world = collider.IsTrigger ? simulation.Triggers : simulation.Solid;
        var body = world.CreateRigidBody();
        body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        body.MotionType = MotionType.Static;
        collider.OwnBody = body;
        collider.PoseVersion = -1;
        Claim(collider, shapes);
        PlaceAtTransform(collider);
    }

    private void Rebuild(Rigidbody body)
    {
        body.LayoutDirty = false;
        var native = body.Body!;
        foreach (var shape in native.Shapes)
            simulation.Release(shape);
        native.ClearShapes(MassInertiaUpdateMode.Preserve);

        var carried = colliders.FindAll(collider => collider.AttachedRigidbody == body && !collider.IsTrigger);
        var center = body.ExplicitCenter ?? CenterOfShapes(body, carried);
        body.ComputedCenter = center;
        foreach (var collider in carried)
        {
            collider.Shapes.Clear();
            var shapes = collider.CreateShapes(FrameOn(body, collider, center)).ToList();
            native.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
            Claim(collider, shapes);
        }
        body.PlaceAtTransform();
        body.ApplyMass();
    }

    /// <summary>Where the collider's coordinates lie in the frame of the body's centre of mass.</summary>
    private static ShapeFrame FrameOn(Rigidbody body, Collider collider, Vector3 center)
    {
        var inverse = Quaternion.Conjugate(body.Transform.Rotation);
        var offset = inverse.Rotate(collider.Transform.Position - body.Transform.ToWorldPoint(center));
        return new ShapeFrame(offset, Quaternion.Normalize(inverse * collider.Transform.Rotation), collider.Transform.Scale);
    }

    /// <summary>The centre of the colliders' volume, in the body object's own coordinates, as if all were of one density.</summary>
    private static Vector3 CenterOfShapes(Rigidbody body, List<Collider> carried)
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var collider in carried)
        {
            foreach (var shape in collider.CreateShapes(FrameOn(body, collider, Vector3.Zero)))
            {
                shape.CalculateMassInertia(out _, out var center, out float mass);
                if (float.IsFinite(mass) && mass > 0 && center.IsFinite())
                    (sum, total) = (sum + center.ToNumerics() * mass, total + mass);
            }
        }
        if (total <= 0)
            return Vector3.Zero;
        // The frame was the body's axes at its origin; the centre is wanted in its scaled own coordinates.
        return body.Transform.ToLocalPoint(body.Transform.Position + body.Transform.Rotation.Rotate(sum / total));
    }

    private void Claim(Collider collider, List<RigidBodyShape> shapes)
    {
        collider.Shapes.AddRange(shapes);
        foreach (var shape in shapes)
            simulation.Claim(collider, shape);
    }

    private static void PlaceAtTransform(Collider collider)
    {
        if (collider.OwnBody is not { } body || collider.PoseVersion == collider.Transform.Version)
            return;
        body.Position = collider.Transform.Position.ToJitter();
        body.Orientation = collider.Transform.Rotation.ToJitter();
        collider.PoseVersion = collider.Transform.Version;
    }

    private void FollowTransforms()
    {
        foreach (var collider in colliders)
            PlaceAtTransform(collider);
        foreach (var body in bodies)
            body.FollowTransform();
    }

    /// <summary>A new world for a new scene; what survived the load moves over to it.</summary>
    private void Renew()
    {
        foreach (var collider in colliders)
        {
            collider.Shapes.Clear();
            (collider.OwnBody, collider.AttachedRigidbody, collider.ShapeDirty) = (null, null, true);
        }
        foreach (var joint in joints)
            joint.Forget();
        foreach (var body in bodies)
            body.DropBody();
        simulation.Dispose();
        simulation = new Simulation(Gravity, () => BounceThreshold);
        foreach (var body in bodies)
        {
            body.CreateBody(simulation.Solid);
            body.LayoutDirty = true;
        }
        contacts.Clear();
        triggers.Clear();
        layoutDirty = true;
    }
}
