using Raylib_cs;

namespace Brisko.Desktop.Rendering;

internal static class Framebuffers
{
    /// <summary>
    /// A picture to draw into, smoothly filtered and clamped at its edges: raylib's default repeat would let a blur near
    /// one edge pick up the colours of the other.
    /// </summary>
    public static RenderTexture2D Load(int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target;
    }
}
