using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brisko.Engine.Physics;

/// <summary>
/// A mesh's triangles, welded into one surface so that nothing snags on the seams. Triangles are one-sided: they
/// stop what comes at their front. Leave a solid mesh on static or kinematic bodies; a moving dynamic body wants
/// <see cref="Convex"/>, which uses the hull of the mesh's corners instead.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public bool Convex
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    internal override IEnumerable<RigidBodyShape> CreateShapes(ShapeFrame frame)
    {
        if (Mesh is not { TriangleCount: > 0 } mesh)
            return [];
        if (Convex)
            return [new PointCloudShape([.. Corners(mesh, frame)])];

        bool mirrored = frame.Scale.X * frame.Scale.Y * frame.Scale.Z < 0;
        var positions = mesh.Positions;
        var soup = new JTriangle[mesh.TriangleCount];
        for (int i = 0; i < soup.Length; i++)
        {
            var (a, b, c) = (frame.Point(positions[3 * i]), frame.Point(positions[3 * i + 1]), frame.Point(positions[3 * i + 2]));
            soup[i] = mirrored ? new(a.ToJitter(), c.ToJitter(), b.ToJitter()) : new(a.ToJitter(), b.ToJitter(), c.ToJitter());
        }
        return TriangleShape.CreateAllShapes(new TriangleMesh(soup, ignoreDegenerated: true));
    }

    private static IEnumerable<JVector> Corners(Mesh mesh, ShapeFrame frame)
    {
        var seen = new HashSet<Vector3>();
        foreach (var position in mesh.Positions.ToArray())
        {
            if (seen.Add(position))
                yield return frame.Point(position).ToJitter();
        }
    }
}
