namespace Brisko.Content.Scenery.GoldenGate;

/// <summary>The bay's water, one sheet from under the camera to the far headlands, with lighter bands where the current runs.</summary>
public static class Bay
{
    /// <summary>The water's surface, well below the bridge deck; every gap of a bay course falls into it.</summary>
    public const float WaterLevel = -16;

    /// <summary>The share of bands lighter with the current, and how much lighter.</summary>
    private const float RippledShare = 0.4f;
    private const float RippledShade = 1.05f;

    private const float Band = 36;

    public static Mesh Build(float fromX, float toX, int seed) =>
        WaterSheet.Build(fromX, toX, seed, WaterLevel, Band, (GoldenGatePalette.Water, GoldenGatePalette.WaterFar), (RippledShare, RippledShade));
}
