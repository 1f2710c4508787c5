namespace Brisko.Content.Props;

/// <summary>The oil drum that the barrel props share, standing on its base with its axis along y.</summary>
internal static class Barrels
{
    public const float Radius = 0.7f;
    public const float Height = 1.8f;

    public static MeshBuilder Drum(this MeshBuilder mesh, Color paint, Color band)
    {
        Vector2[] profile = [new(0, 0), new(Radius, 0), new(Radius, Height), new(0, Height)];
        mesh.Lathe(profile, 14, paint);
        foreach (float y in (float[])[0.35f, Height / 2, Height - 0.35f])
            mesh.Cylinder(new Vector3(0, y - 0.09f, 0), new Vector3(0, y + 0.09f, 0), Radius + 0.04f, band, 14);
        return mesh.Cylinder(new Vector3(0.3f, Height, 0), new Vector3(0.3f, Height + 0.06f, 0), 0.12f, band, 8);
    }

    /// <summary>A flame sign on the barrel's side facing −z, where the camera sees it.</summary>
    public static MeshBuilder FlameSign(this MeshBuilder mesh, float y)
    {
        float z = -Radius - 0.03f;
        mesh.Face([new(-0.42f, y - 0.42f, z), new(0.42f, y - 0.42f, z), new(0, y + 0.42f, z)], -Vector3.UnitZ, PropPalette.Hazard);
        return mesh.Face([new(-0.16f, y - 0.3f, z - 0.01f), new(0.16f, y - 0.3f, z - 0.01f), new(0, y + 0.12f, z - 0.01f)], -Vector3.UnitZ, PropPalette.HazardDark);
    }
}
