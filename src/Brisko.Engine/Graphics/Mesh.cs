namespace Brisko.Engine.Graphics;

/// <summary>
/// Triangles, three vertices each and no indices. A triangle a, b, c faces along (b − a) × (c − a), which is
/// clockwise to whoever sees its front. A mesh never changes, so scenes and games can share it.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, uint[] colors, Vector2[]? uvs = null)
{
    public ReadOnlySpan<Vector3> Positions => positions;

    public ReadOnlySpan<Vector3> Normals => normals;

    /// <summary>As <see cref="Color.Pack"/> gives them.</summary>
    public ReadOnlySpan<uint> Colors => colors;

    /// <summary>Empty for a mesh without texture coordinates. (0, 0) is a texture's top left.</summary>
    public ReadOnlySpan<Vector2> Uvs => uvs;

    public Bounds Bounds { get; } = Bounds.Around(positions);

    public int TriangleCount => positions.Length / 3;

    /// <summary>The same triangles with texture coordinates projected from each vertex's position and normal.</summary>
    public Mesh WithUvs(Func<Vector3, Vector3, Vector2> project) => new(positions, normals, colors, [.. positions.Zip(normals, project)]);
}
