/*
 * Joins the scene's renderer list when enabled and leaves it when disabled, so the list holds it
 * only in between.
 */
namespace Brisko.Engine.Graphics;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>
    /// Only the constructor swaps null for the matte default.
    /// </summary>
    public Material Material { get; set; } = material ?? Material.Matte;

    public bool CastsShadow { get; set; } = true;

    public bool ReceivesShadow { get; set; } = true;

    protected internal override void OnEnable() => Runtime.Graphics.Renderers.Add(this);

    protected internal override void OnDisable() => Runtime.Graphics.Renderers.Remove(this);
}
