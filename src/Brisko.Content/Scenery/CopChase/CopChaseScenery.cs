using Brisko.Content.Courses;
using Brisko.Content.Courses.CopChase;

namespace Brisko.Content.Scenery.CopChase;

/// <summary>
/// Everything a cop-chase course stands in, built once per course: the elevated freeway with its police lane, the
/// city blocks around and below it, and the downtown skyline into the dusk.
/// </summary>
public sealed class CopChaseScenery : IScenery
{
    public const string LightsName = "City lights";

    public CopChaseScenery(Course course, int seed)
    {
        Line = new TerrainLine(course);
        Lane = PoliceLane.Profile(course);
        var (from, to) = (course.StartX, course.EndX);
        var lights = new MeshBuilder(seed + 9);
        Layers =
        [
            ("Freeway", Freeway.Build(course, Lane, lights, seed)),
            ("City", CityBlocks.Build(from, to, Line.HeightAt, lights, seed + 1)),
            ("Skyline", Skyline.Build(from, to, lights, seed + 2)),
        ];
        Lights = lights.Build();
        Roadworks = [.. RoadWorks.Build(course, Line, seed + 10)];
    }

    public TerrainLine Line { get; }

    /// <summary>The police lane's top along X.</summary>
    public IReadOnlyList<Vector2> Lane { get; }

    /// <summary>The scenery's meshes by object name, from near to far.</summary>
    public IReadOnlyList<(string Name, Mesh Mesh)> Layers { get; }

    /// <summary>Lit windows, signs and lamp heads, drawn unlit so that they glow in the dusk.</summary>
    public Mesh Lights { get; }

    /// <summary>The drawn timber of each timber surface.</summary>
    public IReadOnlyList<(CourseSurface Surface, Mesh Mesh)> Roadworks { get; }

    public bool IsFlat(string layer) => false;

    public int TriangleCount => Layers.Sum(layer => layer.Mesh.TriangleCount) + Lights.TriangleCount + Roadworks.Sum(work => work.Mesh.TriangleCount);

    /// <summary>Dusk over the city: a low orange sun from the camera's side, a violet sky and a warm haze.</summary>
    public static Atmosphere Atmosphere() => new()
    {
        CloudCount = 8,
        CloudSeed = 11,
        CloudColor = Color.Hex(0xF6B29A),
        Zenith = Color.Hex(0x2E2F72),
        Horizon = Color.Hex(0xF29A72),
        Ground = Color.Hex(0x4A4052),
        FogColor = Color.Hex(0xD98C7C),
        AmbientSky = new(0.40f, 0.34f, 0.62f),
        AmbientGround = new(0.46f, 0.28f, 0.26f),
        SunColor = new(0.96f, 0.66f, 0.44f),
        SunDirection = Vector3.Normalize(new(-0.55f, -0.35f, 0.75f)),
        SunDisc = Vector3.Normalize(new(0.7f, 0.08f, 1)),
    };
}
