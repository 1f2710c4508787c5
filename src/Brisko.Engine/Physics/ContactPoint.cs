namespace Brisko.Engine.Physics;

/// <summary>
/// One point where two colliders touch, as seen by one of them: the normal points away from the other collider,
/// towards this one.
/// </summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, Collider ThisCollider, Collider OtherCollider);
