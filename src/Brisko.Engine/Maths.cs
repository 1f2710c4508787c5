namespace Brisko.Engine;

/// <summary>Scalar and vector helpers that System.Numerics lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the two, held to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>An S-curve from 0 to 1.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>The value wrapped into 0..length.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, −180..180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>The unsigned angle between two directions, 0..180.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadToDeg;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : default;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
