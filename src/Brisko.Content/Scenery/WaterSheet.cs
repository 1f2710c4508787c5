namespace Brisko.Content.Scenery;

/// <summary>
/// Open water as one flat sheet of bands along Z, from under the camera to the far shore, shading from a near
/// colour to a far one, with some bands a little lighter where ripples catch the light.
/// </summary>
public static class WaterSheet
{
    private const float Near = -2500;
    private const float Far = 900;

    /// <param name="level">The water's surface.</param>
    /// <param name="band">How deep each band is in Z.</param>
    /// <param name="rippled">The share of bands drawn lighter, and how much lighter they are.</param>
    public static Mesh Build(float fromX, float toX, int seed, float level, float band, (Color Near, Color Far) colors, (float Share, float Shade) rippled)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.02f };
        for (float z = Near; z < Far; z += band)
        {
            var color = Color.Lerp(colors.Near, colors.Far, Maths.Clamp01((z - Near) / (Far - Near)));
            if (mesh.Random.NextSingle() < rippled.Share)
                color = color.Shade(rippled.Shade);
            mesh.Face([new(fromX, level, z), new(toX, level, z), new(toX, level, z + band), new(fromX, level, z + band)], Vector3.UnitY, color);
        }
        return mesh.Build();
    }
}
