namespace Brisko.Content.Scenery.GoldenGate;

/// <summary>The bay's water, one sheet from under the camera to the far headlands, with lighter bands where the current runs.</summary>
public static class Bay
{
    /// <summary>The water's surface, well below the bridge deck; every gap of a bay course falls into it.</summary>
    public const float WaterLevel = -16;

    private const float Near = -2500;
    private const float Far = 900;
    private const float Band = 36;

    public static Mesh Build(float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.02f };
        for (float z = Near; z < Far; z += Band)
        {
            var color = Color.Lerp(GoldenGatePalette.Water, GoldenGatePalette.WaterFar, Maths.Clamp01((z - Near) / (Far - Near)));
            if (mesh.Random.NextSingle() < 0.4f)
                color = color.Shade(1.05f);
            mesh.Face([new(fromX, WaterLevel, z), new(toX, WaterLevel, z), new(toX, WaterLevel, z + Band), new(fromX, WaterLevel, z + Band)], Vector3.UnitY, color);
        }
        return mesh.Build();
    }
}
