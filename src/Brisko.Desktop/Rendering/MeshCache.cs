namespace Brisko.Desktop.Rendering;

/// <summary>Uploads each mesh the first time it is drawn, and lets go of those that have not been drawn for a while.</summary>
internal sealed class MeshCache : IDisposable
{
    /// <summary>Drawn frames after which an unseen mesh is released; a scene change leaves many behind.</summary>
    private const int IdleFrames = 600;

    private readonly Dictionary<Engine.Graphics.Mesh, GpuMesh> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<Engine.Graphics.Mesh> idle = [];
    private long frame;

    public int Count => meshes.Count;

    public GpuMesh Get(Engine.Graphics.Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var uploaded))
            meshes[mesh] = uploaded = new GpuMesh(mesh);
        uploaded.LastDrawn = frame;
        return uploaded;
    }

    public void EndFrame()
    {
        if (++frame % IdleFrames != 0)
            return;
        foreach (var (mesh, uploaded) in meshes)
        {
            if (frame - uploaded.LastDrawn > IdleFrames)
                idle.Add(mesh);
        }
        foreach (var mesh in idle)
        {
            meshes[mesh].Dispose();
            meshes.Remove(mesh);
        }
        idle.Clear();
    }

    public void Dispose()
    {
        foreach (var uploaded in meshes.Values)
            uploaded.Dispose();
        meshes.Clear();
    }
}
