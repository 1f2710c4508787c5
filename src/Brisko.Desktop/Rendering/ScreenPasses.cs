using Raylib_cs;

namespace Brisko.Desktop.Rendering;

/// <summary>The passes that cover the whole picture: the sky behind the world, and smoothing and effects after it.</summary>
internal sealed class ScreenPasses : IDisposable
{
    private const int MaxClouds = 12;
    private const float GlowStrength = 0.6f;

    /// <summary>How far below its base and above it a cloud of the sky's shader reaches, in widths; with a margin.</summary>
    private const float CloudBelow = 0.03f, CloudAbove = 0.51f;

    private readonly ShaderProgram sky = new(ShaderSources.SkyVertex, ShaderSources.SkyFragment);
    private readonly ShaderProgram post = new(ShaderSources.ScreenVertex, ShaderSources.PostFragment);
    private readonly uint emptyVertexArray = Rlgl.LoadVertexArray();
    private readonly Vector4[] clouds = new Vector4[MaxClouds];
    private readonly GlowPass glow = new();

    /// <summary>Fills what nothing covers yet: the sky stands at the far end of the depth range.</summary>
    public void DrawSky(Atmosphere atmosphere, in ViewState view)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(sky.Shader.Id);
        Matrix4x4.Invert(view.ViewProjection, out var inverse);
        sky.Set("inverseViewProjection", inverse);
        sky.Set("zenith", ColorSpace.Linear(atmosphere.Zenith));
        sky.Set("horizon", ColorSpace.Linear(atmosphere.Horizon));
        sky.Set("groundSky", ColorSpace.Linear(atmosphere.Ground));
        sky.Set("sunDisc", atmosphere.SunDisc.Normalized());
        sky.Set("sunColour", ColorSpace.Intensity(view.SunColor));
        sky.Set("cloudColour", ColorSpace.Linear(atmosphere.CloudColor));
        int count = Math.Clamp(atmosphere.CloudCount, 0, MaxClouds);
        PlaceClouds(atmosphere.CloudSeed, count);
        sky.Set("cloudCount", count);
        if (count > 0)
            sky.Set("clouds", clouds.AsSpan(0, count));
        sky.Set("cloudBand", CloudBand(clouds.AsSpan(0, count)));
        DrawCovering();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    /// <summary>Brightens what glows, for <see cref="DrawPost"/>; call it with no output bound.</summary>
    public Texture2D? DrawGlow(Texture2D picture, ScreenEffects effects, int quality) =>
        effects.Glow && quality >= 2 ? glow.Draw(picture, DrawCovering) : null;

    /// <summary>Copies the picture into the bound output, smoothing edges at quality 2 and up.</summary>
    public void DrawPost(Texture2D picture, Texture2D? glowing, ScreenEffects effects, int quality)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.EnableShader(post.Shader.Id);
        post.SetTexture("texture0", picture.Id, 0);
        post.Set("texel", new Vector2(1f / picture.Width, 1f / picture.Height));
        post.Set("smoothing", quality >= 2 ? 1f : 0f);
        post.Set("edgeBlur", quality >= 2 ? Maths.Clamp01(effects.EdgeBlur) : 0);
        post.Set("edgeBlurRadii", new Vector2(effects.EdgeBlurStart, MathF.Max(effects.EdgeBlurEnd, effects.EdgeBlurStart + 0.01f)));
        // The picture's rows run from the bottom, while the engine counts down from the top.
        post.Set("edgeBlurCentre", effects.EdgeBlurCenter with { Y = 1 - effects.EdgeBlurCenter.Y });
        post.Set("correction", effects.ColorCorrection && quality >= 2 ? 1f : 0f);
        post.Set("glowStrength", glowing is null ? 0f : GlowStrength);
        if (glowing is { } texture)
            post.SetTexture("glow", texture.Id, 1);
        DrawCovering();
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        glow.Dispose();
        sky.Dispose();
        post.Dispose();
        Rlgl.UnloadVertexArray(emptyVertexArray);
    }

    private void DrawCovering()
    {
        Rlgl.EnableVertexArray(emptyVertexArray);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
    }

    /// <summary>The lowest and highest elevation, in degrees, that any of the clouds reaches; empty with none.</summary>
    private static Vector2 CloudBand(ReadOnlySpan<Vector4> placed)
    {
        var band = new Vector2(float.MaxValue, float.MinValue);
        // The sky's shader draws a cloud from a little below its base up to half its width above it.
        foreach (var cloud in placed)
            band = new Vector2(MathF.Min(band.X, cloud.Y - CloudBelow * cloud.Z), MathF.Max(band.Y, cloud.Y + CloudAbove * cloud.Z));
        return band;
    }

    // Clouds keep to the low band of sky that a side-on camera sees, spread evenly round the whole circle.
    private void PlaceClouds(int seed, int count)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float azimuth = -180 + 360f * (i + random.Range(0.1f, 0.9f)) / count;
            clouds[i] = new Vector4(azimuth, random.Range(7, 17), random.Range(9, 16), random.NextSingle());
        }
    }
}
