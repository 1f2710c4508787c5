namespace Brisko.Desktop.Rendering;

/// <summary>
/// Uploads each mesh the first time it is drawn, cut into cells where it spans a level, and now and then lets go of
/// those that no renderer holds.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    /// <summary>Drawn frames between looks for meshes that a scene change left behind.</summary>
    private const int SweepFrames = 600;

    private readonly Dictionary<Engine.Graphics.Mesh, GpuMesh[]> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Engine.Graphics.Mesh> held = new(ReferenceEqualityComparer.Instance);
    private readonly List<Engine.Graphics.Mesh> idle = [];
    private long frame;

    public int Count => meshes.Count;

    /// <returns>One part for most meshes; one for each cell of a mesh that spans a level.</returns>
    public GpuMesh[] Get(Engine.Graphics.Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var uploaded))
            meshes[mesh] = uploaded = [.. MeshCells.Split(mesh).Select(part => new GpuMesh(part))];
        return uploaded;
    }

    /// <summary>Counts a drawn frame; a mesh that is off screen for a while stays as long as a renderer holds it.</summary>
    public void EndFrame(RenderScene scene)
    {
        if (++frame % SweepFrames == 0)
            Sweep(scene);
    }

    /// <summary>Releases every mesh that no renderer of the scene holds.</summary>
    public void Sweep(RenderScene scene)
    {
        foreach (var renderer in scene.Renderers)
            held.Add(renderer.Mesh);
        foreach (var mesh in meshes.Keys)
        {
            if (!held.Contains(mesh))
                idle.Add(mesh);
        }
        held.Clear();
        foreach (var mesh in idle)
        {
            Release(meshes[mesh]);
            meshes.Remove(mesh);
        }
        idle.Clear();
    }

    public void Dispose()
    {
        foreach (var uploaded in meshes.Values)
            Release(uploaded);
        meshes.Clear();
    }

    private static void Release(GpuMesh[] parts)
    {
        foreach (var part in parts)
            part.Dispose();
    }
}
