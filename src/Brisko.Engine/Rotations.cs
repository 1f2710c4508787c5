namespace Brisko.Engine;

/// <summary>
/// Rotations of the left-handed world: +X right, +Y up, +Z away from the viewer, and an object's forward is its +Z.
/// Angles are in degrees. Euler angles apply about Z, then X, then Y. In <c>a * b</c>, b applies first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);

    /// <summary>The rotation whose forward is the given direction and whose up is as near the given one as can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized();
        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The Euler angles of a rotation, each 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        var radians = level > 1e-4f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(radians.X), Wrap(radians.Y), Wrap(radians.Z));

        // Rounding noise just below zero must not read as 360.
        static float Wrap(float angle) => angle < -1e-5f ? angle * Maths.RadToDeg + 360 : MathF.Max(angle, 0) * Maths.RadToDeg;
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Vector3 Unrotate(this Quaternion rotation, Vector3 vector) =>
        Vector3.Transform(vector, Quaternion.Conjugate(rotation));
}
