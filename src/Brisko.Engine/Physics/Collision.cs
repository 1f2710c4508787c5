namespace Brisko.Engine.Physics;

/// <summary>Two colliders that began to touch, as seen by one of them.</summary>
public sealed class Collision(Collider collider, Collider other, Vector3 relativeVelocity, IReadOnlyList<ContactPoint> contacts)
{
    /// <summary>The collider of the receiving side.</summary>
    public Collider ThisCollider => collider;

    /// <summary>The collider that was touched.</summary>
    public Collider Collider => other;

    public Rigidbody? Rigidbody => other.AttachedRigidbody;

    public SceneObject Object => other.Object;

    /// <summary>
    /// This side's velocity less the other's, from before the step in which they met, in units/s. Taken before the
    /// step because the solver and continuous collision detection have already spent it when the contact is seen.
    /// </summary>
    public Vector3 RelativeVelocity => relativeVelocity;

    public float ImpactSpeed => relativeVelocity.Length();

    /// <summary>At least one.</summary>
    public IReadOnlyList<ContactPoint> Contacts => contacts;
}
