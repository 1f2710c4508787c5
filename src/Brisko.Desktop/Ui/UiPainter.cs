using Brisko.Engine.Ui;
using Raylib_cs;
using Image = Brisko.Engine.Ui.Image;

namespace Brisko.Desktop.Ui;

/// <summary>
/// Draws the interface of a game over whatever is on the surface. Call <see cref="Load"/> once the window is open,
/// then <see cref="Draw"/> once per drawn frame after the 3D pass, between the frame's begin and end; dispose it
/// before the window closes. It draws what the last logic frame laid out, so it never changes the game.
/// </summary>
public sealed class UiPainter : IDisposable
{
    private readonly string? assetsFolder;
    private GlyphAtlases? atlases;
    private TextPainter? texts;
    private ImagePainter? images;
    private PanelShader? panels;

    /// <param name="assetsFolder">Where the pictures of asset textures are.</param>
    public UiPainter(string? assetsFolder = null) => this.assetsFolder = assetsFolder;

    /// <summary>Compiles the panel shader. Throws when the graphics driver rejects it.</summary>
    public void Load()
    {
        if (panels is not null)
            return;
        panels = new PanelShader();
        atlases = new GlyphAtlases();
        texts = new TextPainter(atlases);
        images = new ImagePainter(assetsFolder);
    }

    /// <summary>Draws onto the surface that is the size of the game's display.</summary>
    public void Draw(Runtime runtime)
    {
        Load();
        // A window resized since the last frame is drawn at its new size at once.
        if (runtime.Ui.LaidOutSize != runtime.Display.Size)
            runtime.Ui.Layout();
        int height = runtime.Display.Height;
        var clip = Rect.Everything;
        Rlgl.DrawRenderBatchActive();
        // Interface quads may be mirrored by a negative scale; none of them is a back face.
        Rlgl.DisableBackfaceCulling();
        var items = runtime.Ui.DrawList;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Graphic.IsDestroyed || item.Alpha <= 0)
                continue;
            if (item.Clip != clip)
                clip = Clip(item.Clip, height);
            if (clip.Width <= 0 || clip.Height <= 0)
                continue;
            var screen = new ScreenSpace(item.World, height);
            switch (item.Graphic)
            {
                case Panel panel: panels!.Draw(panel, screen, item.Alpha); break;
                case Image image: images!.Draw(image, screen, item.Alpha); break;
                case Text text: texts!.Draw(text, screen, item.Alpha); break;
            }
        }
        if (clip != Rect.Everything)
            Raylib.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        atlases!.EndDraw();
    }

    public void Dispose()
    {
        panels?.Dispose();
        atlases?.Dispose();
        images?.Dispose();
        (panels, atlases, images, texts) = (null, null, null, null);
    }

    /// <summary>Raylib's scissor does not nest, so the engine hands over each graphic's whole clip at once.</summary>
    private static Rect Clip(Rect clip, int height)
    {
        if (clip == Rect.Everything)
        {
            Raylib.EndScissorMode();
            return clip;
        }
        int left = (int)MathF.Floor(clip.Min.X), right = (int)MathF.Ceiling(clip.Max.X);
        int top = height - (int)MathF.Ceiling(clip.Max.Y), bottom = height - (int)MathF.Floor(clip.Min.Y);
        Raylib.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        return clip;
    }
}
