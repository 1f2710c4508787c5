using Raylib_cs;

namespace Brisko.Desktop.Rendering;

/// <summary>
/// A mesh's triangles on the graphics card, without indices: raylib's indices are 16-bit and silently overflow past
/// 65,535 vertices, which one level's ground alone can reach.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private Raylib_cs.Mesh mesh;

    public GpuMesh(Engine.Graphics.Mesh source)
    {
        int count = source.Positions.Length;
        Bounds = source.Bounds;
        mesh = new Raylib_cs.Mesh { VertexCount = count, TriangleCount = count / 3 };
        mesh.Vertices = Copy<Vector3, float>(source.Positions);
        mesh.Normals = Copy<Vector3, float>(source.Normals);
        mesh.Colors = Copy<uint, byte>(source.Colors);
        if (!source.Uvs.IsEmpty)
            mesh.TexCoords = Copy<Vector2, float>(source.Uvs);
        Raylib.UploadMesh(ref mesh, false);
    }

    public int VertexCount => mesh.VertexCount;

    /// <summary>In the source mesh's own space.</summary>
    public Engine.Graphics.Bounds Bounds { get; }

    public void Draw()
    {
        if (mesh.VertexCount == 0 || !Rlgl.EnableVertexArray(mesh.VaoId))
            return;
        Rlgl.DrawVertexArray(0, mesh.VertexCount);
        Rlgl.DisableVertexArray();
    }

    public void Dispose() => Raylib.UnloadMesh(mesh);

    // Raylib frees these itself when the mesh is unloaded, so they come from its allocator.
    private static TTo* Copy<TFrom, TTo>(ReadOnlySpan<TFrom> from) where TFrom : unmanaged where TTo : unmanaged
    {
        int bytes = from.Length * sizeof(TFrom);
        var to = (TTo*)Raylib.MemAlloc((uint)Math.Max(bytes, 1));
        fixed (TFrom* source = from)
            Buffer.MemoryCopy(source, to, bytes, bytes);
        return to;
    }
}
