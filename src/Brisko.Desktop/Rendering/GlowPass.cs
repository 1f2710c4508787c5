using Raylib_cs;

namespace Brisko.Desktop.Rendering;

/// <summary>Blurs what is brightest in the picture at a quarter of its size, for the post pass to add back as glow.</summary>
internal sealed class GlowPass : IDisposable
{
    /// <summary>The brightness from which a colour starts to glow.</summary>
    private const float Threshold = 0.85f;

    private const int Shrink = 4;

    /// <summary>Spreads the blur's taps this many texels of the small picture apart, for a wider halo.</summary>
    private const float Reach = 2;

    private readonly ShaderProgram bright = new(ShaderSources.ScreenVertex, ShaderSources.BrightFragment);
    private readonly ShaderProgram blur = new(ShaderSources.ScreenVertex, ShaderSources.BlurFragment);
    private RenderTexture2D first, second;

    /// <returns>The blurred glow, the size of a quarter of the picture.</returns>
    public Texture2D Draw(Texture2D picture, Action drawCovering)
    {
        Fit(Math.Max(1, picture.Width / Shrink), Math.Max(1, picture.Height / Shrink));
        Pass(bright, first, picture, drawCovering, program => program.Set("threshold", Threshold));
        Pass(blur, second, first.Texture, drawCovering, program => program.Set("step", new Vector2(Reach / first.Texture.Width, 0)));
        Pass(blur, first, second.Texture, drawCovering, program => program.Set("step", new Vector2(0, Reach / first.Texture.Height)));
        return first.Texture;
    }

    public void Dispose()
    {
        Release();
        bright.Dispose();
        blur.Dispose();
    }

    private static void Pass(ShaderProgram program, RenderTexture2D into, Texture2D from, Action drawCovering, Action<ShaderProgram> setUp)
    {
        Raylib.BeginTextureMode(into);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.EnableShader(program.Shader.Id);
        program.SetTexture("texture0", from.Id, 0);
        setUp(program);
        drawCovering();
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
        Raylib.EndTextureMode();
    }

    private void Fit(int width, int height)
    {
        if (first.Id != 0 && first.Texture.Width == width && first.Texture.Height == height)
            return;
        Release();
        first = Framebuffers.Load(width, height);
        second = Framebuffers.Load(width, height);
    }

    private void Release()
    {
        if (first.Id == 0)
            return;
        Raylib.UnloadRenderTexture(first);
        Raylib.UnloadRenderTexture(second);
        (first, second) = (default, default);
    }
}
