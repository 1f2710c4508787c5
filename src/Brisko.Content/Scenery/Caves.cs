/*
 * Builds a boxy rock hill centred on a foot point, with a mesa on top and a dark arch laid on its
 * front. Cave raises the rock first, then gives Mouth a spot 0.05 ahead of the front face so the
 * two surfaces don't fight for the same depth. Both append to the caller's MeshBuilder and take
 * their proportions from width and height.
 */
namespace Brisko.Content.Scenery;

/// <summary>A rock hill with a dark cave mouth in the face that looks towards the course.</summary>
public static class Caves
{
    private const int ArchPoints = 9;

    public static void Cave(MeshBuilder mesh, Vector3 foot, float width, float height)
    {
        float depth = width * 0.6f, front = foot.Z - depth / 2;
        var (left, right) = (foot.X - width / 2, foot.X + width / 2);
        Strata.Face(mesh, new(left, front), new(right, front), foot.Y + height, foot.Y + height * 0.9f, foot.Y - 1, foot.Y - 1, -Vector3.UnitZ);
        Strata.Face(mesh, new(left, front + depth), new(left, front), foot.Y + height, foot.Y + height, foot.Y - 1, foot.Y - 1, -Vector3.UnitX);
        Strata.Face(mesh, new(right, front), new(right, front + depth), foot.Y + height * 0.9f, foot.Y + height * 0.9f, foot.Y - 1, foot.Y - 1, Vector3.UnitX);
        mesh.Face([new(left, foot.Y + height, front), new(left, foot.Y + height, front + depth), new(right, foot.Y + height * 0.9f, front + depth),
            new(right, foot.Y + height * 0.9f, front)], Vector3.UnitY, ArizonaPalette.SandDark);
        // The top falls from full height on the left to 0.9 on the right, so starting at 0.9 keeps
        // the base from floating over the low side.
        Mesas.Mesa(mesh, new Vector3(foot.X, foot.Y + height * 0.9f, foot.Z + depth * 0.1f), width * 0.8f, depth * 0.8f, height * 0.35f);
        Mouth(mesh, new Vector3(foot.X - width * 0.1f, foot.Y, front - 0.05f), width * 0.32f, height * 0.5f);
    }

    /// <summary>An arch of darkness with a lip of boulders around it.</summary>
    private static void Mouth(MeshBuilder mesh, Vector3 foot, float width, float height)
    {
        var outline = new List<Vector3> { foot + new Vector3(width / 2, 0, 0) };
        for (int i = 0; i <= ArchPoints; i++)
        {
            // Ten points, 20 degrees apart, trace a half circle of radius width / 2 that peaks at
            // height, so height must be at least width / 2.
            var p = Polygons.Direction(180f * i / ArchPoints);
            outline.Add(foot + new Vector3(p.X * width / 2, height - width / 2 + p.Y * width / 2, 0));
        }
        outline.Add(foot - new Vector3(width / 2, 0, 0));
        mesh.Face([.. outline], -Vector3.UnitZ, ArizonaPalette.CaveMouth);
        for (int i = 0; i <= ArchPoints; i += 2)
        {
            var p = Polygons.Direction(180f * i / ArchPoints);
            // At 0.58 of the width the stones centre just outside the arch's edge at 0.5.
            Desert.Rock(mesh, foot + new Vector3(p.X * width * 0.58f, height - width / 2 + p.Y * width * 0.58f, -0.2f), width * 0.12f);
        }
    }
}
