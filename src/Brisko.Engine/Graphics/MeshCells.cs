namespace Brisko.Engine.Graphics;

/// <summary>
/// Cuts a mesh that spans a whole level into square cells of its ground plane, so that a renderer can skip the cells
/// out of view: a level's merged scenery can reach hundreds of thousands of triangles over kilometres, of which a
/// camera sees a few. Each triangle goes whole to the cell of its centre, so the cells together draw exactly the
/// same triangles, in their order.
/// </summary>
public static class MeshCells
{
    /// <summary>The side of a cell, in units; about what the game's camera sees of a level across.</summary>
    public const float CellSize = 48;

    /// <summary>Smaller meshes are drawn whole: a cell costs a draw call and a test of its own.</summary>
    public const int FewestTriangles = 4096;

    /// <returns>The mesh itself when it is small or fits in about one cell; otherwise a mesh for each cell it touches.</returns>
    public static IReadOnlyList<Mesh> Split(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        if (mesh.TriangleCount < FewestTriangles || MathF.Max(size.X, size.Z) <= 2 * CellSize)
            return [mesh];

        var cells = new Dictionary<(int X, int Z), List<int>>();
        var order = new List<(int X, int Z)>();
        var positions = mesh.Positions;
        for (int triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var centre = (positions[3 * triangle] + positions[3 * triangle + 1] + positions[3 * triangle + 2]) / 3;
            var key = ((int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Z / CellSize));
            if (!cells.TryGetValue(key, out var triangles))
            {
                cells[key] = triangles = [];
                order.Add(key);
            }
            triangles.Add(triangle);
        }
        return cells.Count == 1 ? [mesh] : [.. order.Select(key => Take(mesh, cells[key]))];
    }

    private static Mesh Take(Mesh mesh, List<int> triangles)
    {
        int count = triangles.Count * 3;
        var positions = new Vector3[count];
        var normals = new Vector3[count];
        var colors = new uint[count];
        var uvs = mesh.Uvs.IsEmpty ? null : new Vector2[count];
        for (int i = 0; i < triangles.Count; i++)
        {
            int from = triangles[i] * 3, to = i * 3;
            mesh.Positions.Slice(from, 3).CopyTo(positions.AsSpan(to));
            mesh.Normals.Slice(from, 3).CopyTo(normals.AsSpan(to));
            mesh.Colors.Slice(from, 3).CopyTo(colors.AsSpan(to));
            if (uvs is not null)
                mesh.Uvs.Slice(from, 3).CopyTo(uvs.AsSpan(to));
        }
        return new Mesh(positions, normals, colors, uvs);
    }
}
