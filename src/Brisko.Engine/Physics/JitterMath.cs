/*
 * Copies vectors and rotations component by component between System.Numerics and Jitter types,
 * and tests them for NaN and infinity.
 */
using Jitter2.LinearMath;

namespace Brisko.Engine.Physics;

/// <summary>Between our vectors and Jitter's. Both store the same components, so no axis changes.</summary>
internal static class JitterMath
{
    public static JVector ToJitter(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Vector3 ToNumerics(this JVector vector) => new(vector.X, vector.Y, vector.Z);

    /// <summary>
    /// Nothing is normalized here, so a quaternion that is not of unit length reaches Jitter with
    /// the same length.
    /// </summary>
    public static JQuaternion ToJitter(this Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    public static Quaternion ToNumerics(this JQuaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    /// <summary>
    /// One bad component fails the whole vector: (1, NaN, 0) gives false.
    /// </summary>
    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    public static bool IsFinite(this JVector vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    /// <summary>
    /// Length is not tested, so even (0, 0, 0, 0) passes.
    /// </summary>
    public static bool IsFinite(this JQuaternion rotation) =>
        float.IsFinite(rotation.X) && float.IsFinite(rotation.Y) && float.IsFinite(rotation.Z) && float.IsFinite(rotation.W);
}
