namespace Brisko.Engine.Physics;

/// <summary>Where a ray met a collider. The normal faces the ray's origin; the distance is in world units.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public bool IsTrigger => Collider.IsTrigger;

    /// <summary>The tag of the collider's own object, which may differ from its body's.</summary>
    public string Tag => Collider.Object.Tag;

    public SceneObject Object => Collider.Object;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
