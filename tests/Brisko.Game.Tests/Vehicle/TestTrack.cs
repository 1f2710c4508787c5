using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Vehicle;

/// <summary>
/// Side-on courses as plain physics: each surface is one welded strip of triangles along a profile in the X-Y
/// plane, facing the side the car drives on (the left of the profile's direction).
/// </summary>
internal static class TestTrack
{
    public const float HalfWidth = 4;
    public const float RunUpStart = -60;

    /// <summary>The strip of one profile, cut into pieces no longer than <paramref name="piece"/>.</summary>
    public static SceneObject Surface(string name, IReadOnlyList<Vector2> profile, string tag = SceneObject.Untagged, float piece = 10)
    {
        var builder = new MeshBuilder();
        for (int i = 0; i + 1 < profile.Count; i++)
        {
            var (from, to) = (profile[i], profile[i + 1]);
            int cuts = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / piece));
            var facing = new Vector2(-(to - from).Y, (to - from).X).WithZ(0);
            for (int c = 0; c < cuts; c++)
            {
                var a = Vector2.Lerp(from, to, (float)c / cuts);
                var b = Vector2.Lerp(from, to, (float)(c + 1) / cuts);
                builder.Face([a.WithZ(-HalfWidth), b.WithZ(-HalfWidth), b.WithZ(HalfWidth), a.WithZ(HalfWidth)], facing, Color.White);
            }
        }
        var surface = new SceneObject(name) { Tag = tag };
        surface.Add(new MeshCollider { Mesh = builder.Build() });
        return surface;
    }

    public static void Flat(float length = 10000) => Surface("Ground", [new(RunUpStart, 0), new(length, 0)], piece: 25);

    /// <summary>
    /// A run-up, a ramp curving up to <paramref name="degrees"/> at its lip <paramref name="lip"/> high, then a
    /// sheer drop to <paramref name="drop"/> below the run-up and a long landing flat. Returns the lip's x.
    /// </summary>
    public static float Jump(float runUp, float degrees, float lip, float drop)
    {
        float radius = lip / (1 - MathF.Cos(degrees * Maths.DegToRad));
        var profile = new List<Vector2> { new(RunUpStart, 0), new(runUp, 0) };
        const int Steps = 16;
        for (int i = 1; i <= Steps; i++)
        {
            float angle = degrees * Maths.DegToRad * i / Steps;
            profile.Add(new Vector2(runUp + radius * MathF.Sin(angle), radius * (1 - MathF.Cos(angle))));
        }
        float lipX = profile[^1].X;
        Surface("Ramp", profile, Tags.Ramp, piece: 4);
        Surface("Wall", [new(lipX, lip), new(lipX + 0.01f, -drop)]);
        Surface("Landing", [new(lipX + 0.01f, -drop), new(lipX + 3000, -drop)], piece: 25);
        return lipX;
    }
}
