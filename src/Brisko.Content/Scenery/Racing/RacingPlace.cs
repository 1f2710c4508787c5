namespace Brisko.Content.Scenery.Racing;

/// <summary>Where a track lies: the light and sky of the place (a fresh one for each load, since pictures change it), and the land that rises behind the circuit.</summary>
/// <param name="Near">What lies past the fence, kept off the stands' ground (the X and width of each stand).</param>
public sealed record RacingPlace(string BackdropName, Func<TerrainLine, float, float, int, Mesh> Backdrop, Func<Atmosphere> Sky,
    Func<TerrainLine, float, float, IReadOnlyList<(float X, float Width)>, int, Mesh> Near)
{
    /// <summary>A speedway out in the red desert at midday: mesas all around and a dusty, warm haze.</summary>
    public static RacingPlace Desert { get; } = new("Mesas", ArizonaBackdrop.Build, () => new Atmosphere
    {
        CloudCount = 6,
        CloudSeed = 11,
        Zenith = Color.Hex(0x3F7FD0),
        Horizon = Color.Hex(0xF4D2AA),
        FogColor = Color.Hex(0xEFC9A0),
    }, DesertInfield.Build);

    /// <summary>A canyon at sundown: the sun low behind the camera, a rose sky and deep amber haze between the mesas.</summary>
    public static RacingPlace Canyon { get; } = new("Mesas", ArizonaBackdrop.Build, () => new Atmosphere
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
    }, DesertInfield.Build);

    /// <summary>The painted desert in the morning: a cool blue sky, pale rose haze and the mesas soft in it.</summary>
    public static RacingPlace PaintedDesert { get; } = new("Mesas", ArizonaBackdrop.Build, () => new Atmosphere
    {
        CloudCount = 12,
        CloudSeed = 31,
        Zenith = Color.Hex(0x5A90D8),
        Horizon = Color.Hex(0xF4DCCC),
        FogColor = Color.Hex(0xE9D2C6),
        SunColor = new(0.84f, 0.82f, 0.62f),
    }, DesertInfield.Build);
}
