using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Scenery.Racing;

/// <summary>
/// Where a track lies: the land of the place from the ground under the road to the far horizon, the height of
/// that ground for standing the circuit's things on, the light and sky of the place (a fresh one for each load,
/// since pictures change it), and what lies past the fence.
/// </summary>
/// <param name="Land">The place's layers around the course's line from one X to another, near to far.</param>
/// <param name="Flat">Layers that lie flat under everything else and need cast no shadow.</param>
/// <param name="Near">What lies past the fence, kept off the stands' ground (the X and width of each stand).</param>
public sealed record RacingPlace(
    Func<TerrainLine, float, float, int, IReadOnlyList<(string Name, Mesh Mesh)>> Land,
    Func<TerrainLine, float, float, float> Height,
    Func<Atmosphere> Sky,
    Func<TerrainLine, float, float, IReadOnlyList<(float X, float Width)>, int, Mesh?> Near,
    IReadOnlyList<string> Flat)
{
    private const float WaterReach = 2000;

    /// <summary>A speedway out in the red desert at midday: mesas all around and a dusty, warm haze.</summary>
    public static RacingPlace Desert { get; } = InTheDesert(() => new Atmosphere
    {
        CloudCount = 6,
        CloudSeed = 11,
        Zenith = Color.Hex(0x3F7FD0),
        Horizon = Color.Hex(0xF4D2AA),
        FogColor = Color.Hex(0xEFC9A0),
    });

    /// <summary>A canyon at sundown: the sun low behind the camera, a rose sky and deep amber haze between the mesas.</summary>
    public static RacingPlace Canyon { get; } = InTheDesert(() => new Atmosphere
    {
        CloudCount = 9,
        CloudSeed = 23,
        Zenith = Color.Hex(0x4A5FA8),
        Horizon = Color.Hex(0xF2B08A),
        Ground = Color.Hex(0xC98A62),
        FogColor = Color.Hex(0xE8A880),
        SunColor = new(0.92f, 0.70f, 0.48f),
        SunDirection = Vector3.Normalize(new(-0.45f, -0.45f, 0.75f)),
        SunDisc = Vector3.Normalize(new(0.7f, 0.12f, 1)),
    });

    /// <summary>The painted desert in the morning: a cool blue sky, pale rose haze and the mesas soft in it.</summary>
    public static RacingPlace PaintedDesert { get; } = InTheDesert(() => new Atmosphere
    {
        CloudCount = 12,
        CloudSeed = 31,
        Zenith = Color.Hex(0x5A90D8),
        Horizon = Color.Hex(0xF4DCCC),
        FogColor = Color.Hex(0xE9D2C6),
        SunColor = new(0.84f, 0.82f, 0.62f),
    });

    /// <summary>A street circuit on the quays of a container port: the harbour in front, the stacks behind, cranes and ships beyond.</summary>
    public static RacingPlace Docks { get; } = AtTheDocks(() => new Atmosphere
    {
        CloudCount = 8,
        CloudSeed = 41,
        Zenith = Color.Hex(0x3F7FC8),
        Horizon = Color.Hex(0xDCE4E8),
        Ground = Color.Hex(0x7E97A8),
        FogColor = Color.Hex(0xB9CAD8),
        SunColor = new(0.86f, 0.80f, 0.60f),
        SunDirection = Vector3.Normalize(new(-0.5f, -0.6f, 0.6f)),
    });

    /// <summary>The same port as the sun goes down: a low gold sun, a violet sky and warm haze over the water.</summary>
    public static RacingPlace DocksAtSunset { get; } = AtTheDocks(() => new Atmosphere
    {
        CloudCount = 11,
        CloudSeed = 71,
        Zenith = Color.Hex(0x3B3F8C),
        Horizon = Color.Hex(0xF3A97A),
        Ground = Color.Hex(0x8A6E7A),
        FogColor = Color.Hex(0xD99A80),
        SunColor = new(0.95f, 0.68f, 0.45f),
        SunDirection = Vector3.Normalize(new(-0.55f, -0.4f, 0.72f)),
        SunDisc = Vector3.Normalize(new(0.75f, 0.1f, 1)),
        AmbientSky = new(0.46f, 0.34f, 0.62f),
    });

    private static RacingPlace AtTheDocks(Func<Atmosphere> sky) => new(
        (line, from, to, seed) =>
        [
            ("Quay", Quay.Build(line, from, to, [], [], seed)),
            ("Harbour", Harbour.Build(from - WaterReach, to + WaterReach, seed + 1)),
            ("Yard", Yard.Build(line, from, to, [], seed + 2)),
            ("Waterfront", Waterfront.Build(line, from, to, seed + 3)),
            ("Far shore", FarShore.Build(from, to, seed + 4)),
        ],
        Quay.HeightAt,
        sky,
        (_, _, _, _, _) => null,
        ["Harbour"]);

    /// <summary>A circuit in green hill country on a fresh afternoon: trees behind the fence and hills fading blue.</summary>
    public static RacingPlace Hills { get; } = InTheCountry(
        (line, from, to, seed) => [("Meadow", Countryside.Strip(line, from, to, seed)), ("Fields", Countryside.Fields(line, from, to, seed + 1))],
        () => new Atmosphere
        {
            CloudCount = 14,
            CloudSeed = 53,
            Zenith = Color.Hex(0x3F86D6),
            Horizon = Color.Hex(0xDDE8E4),
            Ground = Color.Hex(0x7FA36A),
            FogColor = Color.Hex(0xC6D8D4),
            AmbientGround = new(0.36f, 0.34f, 0.26f),
        },
        []);

    /// <summary>Green clifftops over the sea at noon: the water below the road's bank, fields and hills behind, a blue sea haze.</summary>
    public static RacingPlace Coast { get; } = InTheCountry(
        (line, from, to, seed) =>
        [
            ("Meadow", Countryside.Strip(line, from, to, seed)),
            ("Sea", Harbour.Build(from - WaterReach, to + WaterReach, seed + 2)),
            ("Fields", Countryside.Fields(line, from, to, seed + 1)),
        ],
        () => new Atmosphere
        {
            CloudCount = 10,
            CloudSeed = 61,
            Zenith = Color.Hex(0x2F78D0),
            Horizon = Color.Hex(0xD6E6EE),
            Ground = Color.Hex(0x6F9FB0),
            FogColor = Color.Hex(0xB8D2E0),
            AmbientGround = new(0.34f, 0.34f, 0.30f),
        },
        ["Sea"]);

    /// <summary>Green country: the land stands on the countryside's ground, with trees past the fence.</summary>
    private static RacingPlace InTheCountry(
        Func<TerrainLine, float, float, int, IReadOnlyList<(string Name, Mesh Mesh)>> land, Func<Atmosphere> sky, IReadOnlyList<string> flat) =>
        new(land, Countryside.HeightAt, sky, TreeLine, flat);

    /// <summary>Trees past the fence, kept off the stands' ground and clear of the gaps.</summary>
    private static Mesh TreeLine(TerrainLine line, float from, float to, IReadOnlyList<(float X, float Width)> stands, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.05f };
        var random = mesh.Random;
        for (float x = from - 200; x < to + 200; x += random.Range(6, 14))
        {
            float z = random.Range(14, Countryside.Back);
            if (Trackside.NearGap(line, x - 4, 8) || stands.Any(stand => MathF.Abs(x - stand.X) < stand.Width / 2 + 6))
                continue;
            Countryside.Tree(mesh, new Vector3(x, Countryside.HeightAt(line, x, z), z), random.Range(5, 9));
        }
        return mesh.Build();
    }

    private static RacingPlace InTheDesert(Func<Atmosphere> sky) => new(
        (line, from, to, seed) =>
        [
            ("Terrain", TerrainStrip.Build(line, from, to, seed)),
            ("Plain", DesertPlain.Build(line, seed + 1)),
            ("Lowland", DesertPlain.Lowland(line, seed + 2)),
            ("Mesas", ArizonaBackdrop.Build(line, from, to, seed + 3)),
        ],
        TerrainStrip.HeightAt,
        sky,
        DesertInfield.Build,
        ["Plain", "Lowland"]);
}
