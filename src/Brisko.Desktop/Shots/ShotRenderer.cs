using Brisko.Desktop.Hosting;
using Brisko.Desktop.Rendering;
using Brisko.Desktop.Ui;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brisko.Desktop.Shots;

/// <summary>Renders shots with the game's renderer in a hidden window. One may be open at a time.</summary>
public sealed class ShotRenderer : IDisposable
{
    private readonly SceneRenderer renderer;
    private readonly UiPainter ui;
    private readonly ILogger log;

    /// <exception cref="GraphicsUnavailableException">No display, or no OpenGL 3.3.</exception>
    public ShotRenderer(string assetFolder, ILogger log, bool verbose = false)
    {
        this.log = log;
        GraphicsWindow.Open(640, 360, hidden: true, verbose);
        renderer = new SceneRenderer(assetFolder);
        ui = new UiPainter(assetFolder);
    }

    /// <summary>Stages the shot and renders it; the bitmap's rows run from the top.</summary>
    public Bitmap Render(Shot shot, RuntimeOptions options)
    {
        using var runtime = shot.Stage(options);
        runtime.Display.Width = shot.Width;
        runtime.Display.Height = shot.Height;
        for (int i = 0; i < shot.Frames; i++)
            runtime.Tick();
        runtime.Advance(0);

        var output = Raylib.LoadRenderTexture(shot.Width, shot.Height);
        try
        {
            Raylib.BeginDrawing();
            renderer.Draw(runtime.Graphics, runtime.Display.Size, output);
            Raylib.BeginTextureMode(output);
            ui.Draw(runtime);
            Raylib.EndTextureMode();
            Raylib.EndDrawing();
            var picture = Capture.FromTexture(output.Texture);
            // The next shot is another game: this one's meshes would only take up the card's memory.
            renderer.ReleaseUnused(new RenderScene());
            return picture;
        }
        finally
        {
            Raylib.UnloadRenderTexture(output);
        }
    }

    /// <summary>Renders the shot and writes it to a PNG file.</summary>
    public void Save(Shot shot, string path, RuntimeOptions options)
    {
        Capture.Save(Render(shot, options), path);
        log.LogInformation("Saved {Shot} to {Path}", shot.Name, path);
    }

    public void Dispose()
    {
        renderer.Dispose();
        ui.Dispose();
        GraphicsWindow.Close();
    }
}
