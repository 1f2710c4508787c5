using Brisko.Content.Courses;

namespace Brisko.Content.Scenery;

/// <summary>
/// The rock that closes over a stretch of road: a roof that follows the road down, a back wall, the butte's banded
/// front above the opening and its top, and stalactites and lamps inside. The side towards the camera stays open
/// under a low lintel, so the car is always in view.
/// </summary>
public static class CaveVault
{
    /// <summary>The roof's height above the road, out of reach of any hop inside.</summary>
    public const float Clearance = 10;

    /// <summary>Where the back wall stands behind the road.</summary>
    public const float BackZ = 7;

    /// <summary>The lamps hang this high above the road, one every <see cref="LampSpacing"/>.</summary>
    public const float LampHeight = 5;

    private const float LampSpacing = 36;
    private const float FrontZ = -11;
    private const float TopZ = 30;
    private const float Column = 3;

    /// <summary>The butte's top stands at least this far above the plain, and above the roof.</summary>
    private const float ButteHeight = 16;
    private const float RockOverRoof = 4;
    private static readonly Color Inside = Color.Hex(0x5A2E22);
    private static readonly Color Lamp = Color.Hex(0xFFD27A);

    public static Mesh Build(Course course, TerrainLine line, IReadOnlyList<(float FromX, float ToX)> caves, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.05f };
        foreach (var (fromX, toX) in caves)
        {
            var cuts = Columns(course, fromX, toX);
            for (int i = 0; i + 1 < cuts.Count; i++)
                Slice(mesh, course, line, cuts[i], cuts[i + 1]);
            Mouth(mesh, course, line, fromX, -Vector3.UnitX);
            Mouth(mesh, course, line, toX, Vector3.UnitX);
            foreach (var lamp in Lamps(course, [(fromX, toX)]))
                LampAt(mesh, lamp with { Z = BackZ - 0.2f });
            for (float x = fromX + 4; x < toX - 4; x += mesh.Random.Range(5, 11))
                Stalactite(mesh, new Vector3(x, Roof(course, x), mesh.Random.Range(0.5f, BackZ - 1)), mesh.Random.Range(1.2f, 3.2f));
        }
        return mesh.Build();
    }

    /// <summary>Where the lamps hang, for the lights that go with them.</summary>
    public static IEnumerable<Vector3> Lamps(Course course, IReadOnlyList<(float FromX, float ToX)> caves)
    {
        foreach (var (fromX, toX) in caves)
        {
            for (float x = fromX + LampSpacing / 2; x < toX - 6; x += LampSpacing)
                yield return new Vector3(x, RoadOver(course, x) + LampHeight, BackZ - 1.5f);
        }
    }

    /// <summary>The road's height, or over a gap the higher of its rims, so that the roof runs on over a crack.</summary>
    public static float RoadOver(Course course, float x)
    {
        if (course.RoadHeightAt(x) is { } road)
            return road;
        var gap = course.Gaps.First(gap => x > gap.FromX && x < gap.ToX);
        return MathF.Max(course.RoadHeightAt(gap.FromX - 0.01f) ?? 0, course.RoadHeightAt(gap.ToX + 0.01f) ?? 0);
    }

    private static float Roof(Course course, float x) => RoadOver(course, x) + Clearance;

    private static float Top(Course course, float x) => MathF.Max(ButteHeight, Roof(course, x) + RockOverRoof);

    /// <summary>Even columns, cut also at each canyon's rims so that the back wall's foot drops with the cliffs.</summary>
    private static List<float> Columns(Course course, float fromX, float toX)
    {
        int count = Math.Max(1, (int)MathF.Ceiling((toX - fromX) / Column));
        var rims = course.Gaps.SelectMany(gap => (float[])[gap.FromX, gap.ToX]).Where(x => x > fromX && x < toX);
        return [.. Enumerable.Range(0, count + 1).Select(i => fromX + (toX - fromX) * i / count).Concat(rims).Distinct().Order()];
    }

    private static void Slice(MeshBuilder mesh, Course course, TerrainLine line, float a, float b)
    {
        float roofA = Roof(course, a), roofB = Roof(course, b), topA = Top(course, a), topB = Top(course, b);
        Strata.Face(mesh, new(a, FrontZ), new(b, FrontZ), topA, topB, roofA, roofB, -Vector3.UnitZ);
        mesh.Face([new(a, roofA, FrontZ), new(b, roofB, FrontZ), new(b, roofB, BackZ), new(a, roofA, BackZ)], -Vector3.UnitY, Inside);
        float footA = line.HeightAt(a + 0.01f) - 1, footB = line.HeightAt(b - 0.01f) - 1;
        mesh.Face([new(a, footA, BackZ), new(a, roofA, BackZ), new(b, roofB, BackZ), new(b, footB, BackZ)], -Vector3.UnitZ, Color.Lerp(Inside, ArizonaPalette.RockDark, 0.5f));
        mesh.Face([new(a, topA, FrontZ), new(a, topA, TopZ), new(b, topB, TopZ), new(b, topB, FrontZ)], Vector3.UnitY, ArizonaPalette.SandDark);
        Strata.Face(mesh, new(b, TopZ), new(a, TopZ), topB, topA, -1, -1, Vector3.UnitZ);
    }

    /// <summary>The butte's end at a mouth: rock above the opening, and down to the ground beside it.</summary>
    private static void Mouth(MeshBuilder mesh, Course course, TerrainLine line, float x, Vector3 facing)
    {
        float roof = Roof(course, x), top = Top(course, x), ground = MathF.Min(line.HeightAt(x), 0) - 1;
        var (near, back, far) = (new Vector2(x, FrontZ), new Vector2(x, BackZ), new Vector2(x, TopZ));
        if (facing.X < 0)
        {
            Strata.Face(mesh, back, near, top, top, roof, roof, facing);
            Strata.Face(mesh, far, back, top, top, ground, ground, facing);
        }
        else
        {
            Strata.Face(mesh, near, back, top, top, roof, roof, facing);
            Strata.Face(mesh, back, far, top, top, ground, ground, facing);
        }
    }

    private static void LampAt(MeshBuilder mesh, Vector3 at)
    {
        mesh.Beam(at + new Vector3(0, 1.4f, 0.1f), at + new Vector3(0, 0.4f, 0.1f), 0.08f, ArizonaPalette.Steel);
        mesh.Ball(at, new Vector3(0.35f, 0.45f, 0.35f), Lamp, 8);
    }

    private static void Stalactite(MeshBuilder mesh, Vector3 root, float length)
    {
        float r = length * 0.22f;
        var tip = root - new Vector3(0, length, 0);
        var color = mesh.Random.NextSingle() < 0.5f ? ArizonaPalette.RockDark : Inside;
        for (int i = 0; i < 5; i++)
        {
            var p = Polygons.Direction(72 * i);
            var q = Polygons.Direction(72 * (i + 1));
            var outward = new Vector3(p.X + q.X, 0, p.Y + q.Y);
            mesh.Face([root + new Vector3(p.X * r, 0.2f, p.Y * r), root + new Vector3(q.X * r, 0.2f, q.Y * r), tip], outward, color);
        }
    }
}
