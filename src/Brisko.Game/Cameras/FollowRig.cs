using Brisko.Engine.Physics;

namespace Brisko.Game.Cameras;

/// <summary>
/// The side-on follow geometry both level cameras share: the smoothed heading, the pivot above the car and the
/// back point behind it, pulled in where something stands in the line of sight.
/// </summary>
public sealed class FollowRig
{
    /// <summary>The speed at which the camera has widened and closed in all the way.</summary>
    public const float FullSpeed = 70;

    /// <summary>The heading never points backwards, so the camera stays on the car's −X side.</summary>
    private const float LeastHeadingX = 0.05f;

    public float Height { get; set; } = 1;

    public float VelocityDamping { get; set; } = 3;

    /// <summary>The layers the line-of-sight ray tests; none by default.</summary>
    public int RaycastLayers { get; set; }

    /// <summary>The smoothed horizontal velocity; normalised in place by each follow.</summary>
    public Vector3 CurrentVelocity { get; set; }

    public Vector3 PrevVelocity { get; private set; }

    public static float SpeedFactor(float speed) => Maths.Clamp01(speed / FullSpeed);

    /// <summary>Moves the heading towards the car's velocity; once per physics step.</summary>
    public void SmoothVelocity(Vector3 velocity, float stepTime)
    {
        float k = Maths.Clamp01(VelocityDamping * stepTime);
        var prev = PrevVelocity;
        var next = new Vector3(prev.X + (velocity.X - prev.X) * k, 0, prev.Z + (velocity.Z - prev.Z) * k);
        if (next.X < LeastHeadingX)
            next.X = LeastHeadingX;
        CurrentVelocity = PrevVelocity = next;
    }

    /// <summary>The pivot above the car and the back point a distance behind it along the heading.</summary>
    /// <param name="absoluteX">Take the heading's X as positive, as the level camera does.</param>
    public (Vector3 Pivot, Vector3 Back) Points(PhysicsWorld physics, Vector3 car, float distance, bool absoluteX = true)
    {
        var n = CurrentVelocity.LengthSquared() > 0 ? Vector3.Normalize(CurrentVelocity) : Vector3.Zero;
        if (absoluteX)
            n.X = MathF.Abs(n.X);
        CurrentVelocity = n;
        var pivot = car + Vector3.UnitY * Height;
        var back = pivot - distance * new Vector3(n.X, 0, n.Z);
        var toBack = back - pivot;
        if (RaycastLayers != 0 && toBack.LengthSquared() > 0
            && physics.Raycast(pivot, Vector3.Normalize(toBack), out var hit, distance, RaycastLayers))
            back = hit.Point;
        return (pivot, back);
    }
}
