using Raylib_cs;

namespace Brisko.Desktop.Rendering;

/// <summary>A depth picture of the scene seen from the sun, in a box that follows the camera.</summary>
internal sealed class ShadowMap : IDisposable
{
    public const int Resolution = 2048;

    /// <summary>The box reaches at most this far; farther shadows are lost in the fog anyway.</summary>
    private const float MaxReach = 70;

    /// <summary>How far above the box the sun's eye stands, so that tall things outside it still cast into it.</summary>
    private const float Headroom = 120;

    private readonly uint framebuffer;
    private readonly uint depth;

    public ShadowMap()
    {
        framebuffer = Rlgl.LoadFramebuffer();
        depth = Rlgl.LoadTextureDepth(Resolution, Resolution, false);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
            throw new GraphicsUnavailableException("The driver cannot draw into a depth texture.");
        // Linear filtering of a depth texture gives no comparison here; nearest keeps the taps exact.
        Rlgl.TextureParameters(depth, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        Rlgl.TextureParameters(depth, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        Rlgl.TextureParameters(depth, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(depth, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint DepthTexture => depth;

    public float Texel => 1f / Resolution;

    /// <summary>The sun's view and projection for a camera, with its box snapped to whole texels so edges do not crawl.</summary>
    public static Matrix4x4 SunViewProjection(Vector3 cameraPosition, Vector3 cameraForward, Vector3 sunDirection, float shadowDistance)
    {
        float reach = MathF.Min(shadowDistance, MaxReach);
        float radius = reach / 2;
        var centre = cameraPosition + cameraForward * radius;
        var look = Rotations.Look(sunDirection, MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);

        float texel = 2 * radius / Resolution;
        var local = look.Unrotate(centre);
        local = new Vector3(MathF.Floor(local.X / texel) * texel, MathF.Floor(local.Y / texel) * texel, local.Z);
        var snapped = look.Rotate(local);

        var view = ClipSpace.View(snapped - sunDirection * Headroom, look);
        return view * ClipSpace.Orthographic(2 * radius, 2 * radius, 1, Headroom + radius * 2);
    }

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Resolution, Resolution);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.ColorMask(false, false, false, false);
    }

    public void End()
    {
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(depth);
    }
}
