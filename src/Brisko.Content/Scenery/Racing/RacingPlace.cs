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
}
