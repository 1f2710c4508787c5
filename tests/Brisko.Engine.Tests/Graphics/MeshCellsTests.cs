/*
 * Checks MeshCells.Split on a long mesh, which must be cut up, and on two meshes that must come
 * back uncut. Strip builds the meshes and gives each vertex its own index as colour, which lets
 * the tests trace vertices through the split.
 */
namespace Brisko.Engine.Tests.Graphics;

public sealed class MeshCellsTests
{
    [Fact]
    public void ALongMeshIsCutIntoCellsThatTogetherHoldEveryTriangleOnce()
    {
        // A strip of small triangles 1,000 units long, each with its own colour, so each can be found again.
        var builder = new List<(Vector3 A, Vector3 B, Vector3 C)>();
        for (int i = 0; i < 6000; i++)
        {
            // Six triangles to a unit of x, while z cycles through 0, 10 and 20.
            float x = i / 6f, z = i % 3 * 10;
            builder.Add((new Vector3(x, 0, z), new Vector3(x, 0, z + 0.1f), new Vector3(x + 0.1f, 0, z)));
        }
        var mesh = Strip(builder);

        var parts = MeshCells.Split(mesh);

        // The extra cells allow for the mesh not starting or ending on a cell border.
        Assert.InRange(parts.Count, 1000 / MeshCells.CellSize, 1000 / MeshCells.CellSize + 2);
        Assert.Equal(mesh.TriangleCount, parts.Sum(part => part.TriangleCount));
        // A triangle is 0.1 wide and may hang over the edge of its cell, hence the slack.
        Assert.All(parts, part => Assert.True(part.Bounds.Size.X <= MeshCells.CellSize + 0.2f, $"A part {part.Bounds.Size.X} wide."));
        var seen = parts.SelectMany(part => part.Colors.ToArray()).ToList();
        // Since colours are unique, equal sorted lists prove that no vertex was lost or doubled.
        Assert.Equal(mesh.Colors.ToArray().Order(), seen.Order());
        // Within a part the triangles keep their order, so what overlaps in the mesh overlaps the same way.
        Assert.All(parts, part => Assert.Equal(part.Colors.ToArray(), part.Colors.ToArray().Order()));
        Assert.All(parts, part => Assert.Equal(part.Positions.Length, part.Normals.Length));
    }

    [Fact]
    public void SmallOrCompactMeshesStayWhole()
    {
        // A long mesh with few triangles: 100 of them over 991 units.
        var few = Strip([.. Enumerable.Range(0, 100).Select(i => (new Vector3(i * 10, 0, 0), new Vector3(i * 10, 1, 0), new Vector3(i * 10 + 1, 0, 0)))]);
        // Many triangles, but all within about 50 by 50 units.
        var compact = Strip([.. Enumerable.Range(0, 5000).Select(i => (new Vector3(i % 50, 0, i / 100f), new Vector3(i % 50, 1, 0), new Vector3(i % 50 + 1, 0, 0)))]);

        Assert.Same(few, Assert.Single(MeshCells.Split(few)));
        Assert.Same(compact, Assert.Single(MeshCells.Split(compact)));
    }

    private static Mesh Strip(List<(Vector3 A, Vector3 B, Vector3 C)> triangles)
    {
        var positions = triangles.SelectMany(t => new[] { t.A, t.B, t.C }).ToArray();
        // Rising colours also let a test see whether the order was kept.
        var colors = Enumerable.Range(0, positions.Length).Select(i => (uint)i).ToArray();
        return new Mesh(positions, [.. positions.Select(_ => Vector3.UnitY)], colors);
    }
}
