/*
 * Pairs a position with a rotation, so that both are read from a transform and blended together.
 */
namespace Brisko.Engine.Scenes;

public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));
}
