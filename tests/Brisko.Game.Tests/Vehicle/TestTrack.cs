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

    /// <summary>A flat with a slope of <paramref name="degrees"/> rising at <paramref name="at"/> to a high flat.</summary>
    public static void Slope(float at, float degrees, float height)
    {
        float run = height / MathF.Tan(degrees * Maths.DegToRad);
        Surface("Slope", [new(RunUpStart, 0), new(at, 0), new(at + run, height), new(at + run + 3000, height)], piece: 10);
    }

    /// <summary>
    /// A flat with a loop standing on it at <paramref name="at"/>, its exit a little ahead of its entry. The two
    /// halves cross near the ground, so the way down is solid only once the car has passed the top.
    /// </summary>
    public static void Loop(float at, float radius, float shift = 4)
    {
        Flat();
        var up = Surface("LoopUp", LoopHalf(at, radius, shift, 0), piece: 2);
        var down = Surface("LoopDown", LoopHalf(at, radius, shift, 0.5f), piece: 2);
        down.Require<MeshCollider>().Enabled = false;
        new SceneObject("LoopSwitch").Add(new LoopSwitch { Up = up, Down = down, Height = radius });
    }

    private static List<Vector2> LoopHalf(float at, float radius, float shift, float from)
    {
        const int Steps = 36;
        var profile = new List<Vector2>();
        for (int i = 0; i <= Steps; i++)
        {
            float turn = from + 0.5f * i / Steps;
            float angle = -MathF.PI / 2 + 2 * MathF.PI * turn;
            profile.Add(new Vector2(at + shift * turn + radius * MathF.Cos(angle), radius + radius * MathF.Sin(angle)));
        }
        return profile;
    }

    /// <summary>High in the loop the way down turns solid; once the car heads down, the way up goes.</summary>
    private sealed class LoopSwitch : Component
    {
        public required SceneObject Up { get; init; }
        public required SceneObject Down { get; init; }
        public required float Height { get; init; }

        protected override void OnPhysicsStep()
        {
            if (Scenes.FindWithTag(Tags.Car) is not { } car || car.Transform.Position.Y < Height)
                return;
            Down.Require<MeshCollider>().Enabled = true;
            if (car.Transform.Forward.Y < -0.2f)
                Up.Require<MeshCollider>().Enabled = false;
        }
    }
}
