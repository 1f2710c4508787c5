/*
 * Draws the scene's texts as a 2D overlay in pixels, projecting each anchor through the camera and
 * centring the text on it. SceneRenderer binds the output and calls Draw after the post pass, with
 * the last of the cameras that have no target. Draw leaves its own matrices and viewport set;
 * SceneRenderer puts the earlier ones back.
 */
using Raylib_cs;

namespace Brisko.Desktop.Rendering;

/// <summary>Text that stands in the world, drawn flat over the picture where its anchor shows, sized by distance.</summary>
internal sealed class LabelPass : IDisposable
{
    /// <summary>The atlas is rendered this tall and scaled down, which keeps small labels smooth.</summary>
    private const int AtlasSize = 64;

    private const string FontFile = "fonts/Exo2_600SemiBold.ttf";

    private readonly Font font;

    public LabelPass(string assetFolder)
    {
        string path = Path.Combine(assetFolder, FontFile);
        font = File.Exists(path) ? Raylib.LoadFontEx(path, AtlasSize, null, 0) : Raylib.GetFontDefault();
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
    }

    public void Draw(RenderScene scene, Camera camera, Vector2 screenSize)
    {
        if (scene.Texts.Count == 0)
            return;
        // Flushes what is already queued, which must be drawn under the old matrices.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, (int)screenSize.X, (int)screenSize.Y);
        // Bottom and top are given as height and 0, so y runs down from the top edge.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(0, screenSize.X, screenSize.Y, 0, -1, 1)));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        var viewProjection = camera.ViewMatrix() * camera.ProjectionMatrix(screenSize.X / screenSize.Y);
        // Pixels covered by one unit at distance 1: with 1080 rows and a 60 degree field, 540 /
        // tan 30° ≈ 935, so a label of size and scale 1 at distance 10 is about 94 pixels tall.
        float pixelsPerUnit = screenSize.Y / 2 / MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        foreach (var label in scene.Texts)
        {
            if (label.Text.Length == 0 || !camera.Sees(label.Object.Layer))
                continue;
            if (ClipSpace.ToScreen(label.Transform.DrawMatrix.Translation, viewProjection, screenSize) is not { } at)
                continue;
            float height = label.Size * label.Transform.Scale.Y * pixelsPerUnit / at.Z;
            if (height < 2)
                continue;
            var size = Raylib.MeasureTextEx(font, label.Text, height, 0);
            var corner = new Vector2(at.X, at.Y) - size / 2;
            if (label.Outline.A > 0)
            {
                // A fourteenth of the height, but at least one pixel: 70 gives 5, and anything
                // below 14 gives 1.
                float rim = MathF.Max(1, height / 14);
                var outline = ColorSpace.Bytes(label.Outline);
                // Eight shifted copies, 45 degrees apart, form the rim; the fill comes after them
                // to lie on top.
                for (int i = 0; i < 8; i++)
                    Raylib.DrawTextEx(font, label.Text, corner + Polygons.Direction(45 * i) * rim, height, 0, outline);
            }
            Raylib.DrawTextEx(font, label.Text, corner, height, 0, ColorSpace.Bytes(label.Color));
        }
        // The text is only queued until this flush, which must come before the caller changes the
        // matrices or the target.
        Rlgl.DrawRenderBatchActive();
    }

    public void Dispose()
    {
        // The fallback font belongs to raylib, so only a loaded one is released.
        if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
            Raylib.UnloadFont(font);
    }
}
