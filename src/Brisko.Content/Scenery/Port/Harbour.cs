namespace Brisko.Content.Scenery.Port;

/// <summary>The harbour's water, one sheet from under the camera to the far shore, with a few lighter bands of ripples.</summary>
public static class Harbour
{
    /// <summary>The water's surface; quays stand above it and every gap of a port course falls into it.</summary>
    public const float WaterLevel = -6;

    private const float Near = -2500;
    private const float Far = 900;
    private const float Band = 40;

    public static Mesh Build(float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.02f };
        for (float z = Near; z < Far; z += Band)
        {
            var color = Color.Lerp(PortPalette.Water, PortPalette.WaterFar, Maths.Clamp01((z - Near) / (Far - Near)));
            if (mesh.Random.NextSingle() < 0.35f)
                color = color.Shade(1.03f);
            mesh.Face([new(fromX, WaterLevel, z), new(toX, WaterLevel, z), new(toX, WaterLevel, z + Band), new(fromX, WaterLevel, z + Band)], Vector3.UnitY, color);
        }
        return mesh.Build();
    }
}
