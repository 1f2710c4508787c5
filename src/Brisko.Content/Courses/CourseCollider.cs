namespace Brisko.Content.Courses;

/// <summary>A welded triangle surface as plain data: shared vertices, and three indices into them per triangle.</summary>
public sealed record CourseCollider(Vector3[] Vertices, int[] Triangles)
{
    public int TriangleCount => Triangles.Length / 3;

    public (Vector3 A, Vector3 B, Vector3 C) Triangle(int index) =>
        (Vertices[Triangles[3 * index]], Vertices[Triangles[3 * index + 1]], Vertices[Triangles[3 * index + 2]]);

    /// <summary>The same triangles as a mesh, which is what a mesh collider is made from.</summary>
    public Mesh ToMesh()
    {
        var positions = Triangles.Select(index => Vertices[index]).ToArray();
        var normals = Enumerable.Range(0, positions.Length).Select(i => Normal(i / 3)).ToArray();
        return new Mesh(positions, normals, [.. positions.Select(_ => Color.White.Pack())]);
    }

    /// <summary>The way the triangle's front looks, as the engine's meshes count it.</summary>
    public Vector3 Normal(int index)
    {
        var (a, b, c) = Triangle(index);
        return Vector3.Cross(b - a, c - a).Normalized();
    }
}
