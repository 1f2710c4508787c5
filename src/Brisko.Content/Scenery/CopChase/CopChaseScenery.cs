using Brisko.Content.Courses;
using Brisko.Content.Courses.CopChase;

namespace Brisko.Content.Scenery.CopChase;

/// <summary>
/// Everything a cop-chase course stands in, built once per course: the elevated freeway with its police lane and,
/// in the city, the blocks around and below it and the downtown skyline into the dusk; in the desert, the open
/// floor with its frontage road and roadhouses, and the ranges beyond.
/// </summary>
public sealed class CopChaseScenery : IScenery
{
    public const string LightsName = "City lights";

    public CopChaseScenery(Course course, int seed, CopChasePlace place = CopChasePlace.City)
    {
        Place = place;
        Line = new TerrainLine(course);
        Lane = PoliceLane.Profile(course);
        var (from, to) = (course.StartX, course.EndX);
        var lights = new MeshBuilder(seed + 9);
        var freeway = ("Freeway", Freeway.Build(course, Lane, FreewayLook.Of(place), lights, seed));
        Layers = place == CopChasePlace.Desert
            ?
            [
                freeway,
                ("Desert", DesertFloor.Build(from, to, Line.HeightAt, lights, seed + 1)),
                ("Ranges", Ranges.Build(from, to, seed + 2)),
            ]
            :
            [
                freeway,
                ("City", CityBlocks.Build(from, to, Line.HeightAt, lights, seed + 1)),
                ("Skyline", Skyline.Build(from, to, lights, seed + 2)),
            ];
        Lights = lights.Build();
        Roadworks = [.. RoadWorks.Build(course, Line, seed + 10)];
    }

    public CopChasePlace Place { get; }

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

    public static Atmosphere Atmosphere(CopChasePlace place = CopChasePlace.City) => place == CopChasePlace.Desert ? DesertSundown() : CityDusk();

    /// <summary>Dusk over the city: a low orange sun from the camera's side, a violet sky and a warm haze.</summary>
    private static Atmosphere CityDusk() => new()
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

    /// <summary>Sundown over the desert: a clear sky from deep blue to gold, a golden sun low from the camera's side and a warm dust haze.</summary>
    private static Atmosphere DesertSundown() => new()
    {
        CloudCount = 5,
        CloudSeed = 23,
        CloudColor = Color.Hex(0xFFC89A),
        Zenith = Color.Hex(0x28427E),
        Horizon = Color.Hex(0xF6B468),
        Ground = Color.Hex(0x8A6A56),
        FogColor = Color.Hex(0xD9A07E),
        AmbientSky = new(0.42f, 0.38f, 0.62f),
        AmbientGround = new(0.50f, 0.32f, 0.24f),
        SunColor = new(0.98f, 0.74f, 0.46f),
        SunDirection = Vector3.Normalize(new(-0.6f, -0.38f, 0.7f)),
        SunDisc = Vector3.Normalize(new(0.72f, 0.07f, 1)),
    };
}
