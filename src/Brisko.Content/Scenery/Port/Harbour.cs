namespace Brisko.Content.Scenery.Port;

/// <summary>The harbour's water, one sheet from under the camera to the far shore, with a few lighter bands of ripples.</summary>
public static class Harbour
{
    /// <summary>The water's surface; quays stand above it and every gap of a port course falls into it.</summary>
    public const float WaterLevel = -6;

    /// <summary>The share of bands lighter with ripples, and how much lighter.</summary>
    private const float RippledShare = 0.35f;
    private const float RippledShade = 1.03f;

    private const float Band = 40;

    public static Mesh Build(float fromX, float toX, int seed) =>
        WaterSheet.Build(fromX, toX, seed, WaterLevel, Band, (PortPalette.Water, PortPalette.WaterFar), (RippledShare, RippledShade));
}
