namespace Brisko.Content.Props;

/// <summary>The cable that cable cars hang from, strung between two lattice towers that stand on the ground.</summary>
public static class CableLine
{
    public const float TowerWidth = 1.6f;

    /// <summary>A cable from one tower top to the other; each tower stands from its ground height up to its end.</summary>
    public static Mesh Model(Vector3 from, Vector3 to, float fromGround, float toGround)
    {
        var mesh = new MeshBuilder(72);
        mesh.Cylinder(from, to, 0.09f, PropPalette.Cable, 6);
        Tower(mesh, from, fromGround);
        Tower(mesh, to, toGround);
        return mesh.Build();
    }

    /// <summary>Places the cable and its towers in the current scene.</summary>
    public static SceneObject Place(Vector3 from, Vector3 to, float fromGround, float toGround)
    {
        var line = new SceneObject("Cable line");
        line.Add(new MeshRenderer(Model(from, to, fromGround, toGround)));
        return line;
    }

    private static void Tower(MeshBuilder mesh, Vector3 top, float ground)
    {
        float w = TowerWidth / 2;
        // The tower stands behind the road, so that it never blocks the car; its arm reaches out to the cable.
        var foot = new Vector3(top.X, ground, top.Z + 5);
        foreach (float dx in (float[])[-w, w])
        {
            foreach (float dz in (float[])[-w, w])
                mesh.Leg(foot + new Vector3(dx, top.Y - ground + 1, dz), ground, 0.2f, PropPalette.Steel);
        }
        for (float y = ground + 2; y < top.Y; y += 2.5f)
            mesh.Beam(foot + new Vector3(-w, y - ground, -w), foot + new Vector3(w, y - ground + 2.5f, w), 0.12f, PropPalette.Steel);
        mesh.Beam(foot + new Vector3(0, top.Y - ground + 1, 0), top + new Vector3(0, 1, 0), 0.3f, PropPalette.SteelDark);
        mesh.Beam(top + new Vector3(0, 1, 0), top, 0.15f, PropPalette.SteelDark);
    }
}
