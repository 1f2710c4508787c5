using Jitter2.Collision.Shapes;

namespace Brisko.Engine.Physics;

/// <summary>
/// A shape that collides or, as a trigger, only reports what passes through it. Colliders on an object with a
/// <see cref="Rigidbody"/>, or below one, move with that body; the rest stand still unless code moves them. Each
/// keeps the tag of its own object, so one body can carry colliders that tell apart which part was hit.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger touches nothing; it reports colliders of moving bodies that enter and leave it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>Null means <see cref="PhysicsMaterial.Default"/>.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>The body that this collider moves with, if any.</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    internal PhysicsMaterial MaterialOrDefault => Material ?? PhysicsMaterial.Default;

    /// <summary>Creation order among the registered colliders, which orders every report.</summary>
    internal long Id { get; set; }

    /// <summary>The shapes need building anew before the next query or step.</summary>
    internal bool ShapeDirty { get; set; } = true;

    /// <summary>The shapes as last built, in the carrying body's frame.</summary>
    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>The Jitter body of a collider that stands alone: static, or a trigger.</summary>
    internal Jitter2.Dynamics.RigidBody? OwnBody { get; set; }

    /// <summary>The transform version that the own body's pose was taken from.</summary>
    internal int PoseVersion { get; set; } = -1;

    /// <summary>The shapes of this collider in the given frame. None for an empty one.</summary>
    internal abstract IEnumerable<RigidBodyShape> CreateShapes(ShapeFrame frame);

    /// <summary>Call after changing what <see cref="CreateShapes"/> reads.</summary>
    protected void Reshape()
    {
        ShapeDirty = true;
        if (IsLive)
            Runtime.Physics.Invalidate();
    }

    protected internal override void OnEnable() => Runtime.Physics.Add(this);

    protected internal override void OnDisable() => Runtime.Physics.Remove(this);
}
