using Brisko.Desktop.Rendering;
using Brisko.Desktop.Ui;
using Raylib_cs;
using Image = Raylib_cs.Image;
using RColor = Raylib_cs.Color;

namespace Brisko.Desktop.Tests.Screens;

/// <summary>Draws a game's interface over what lies behind it and saves the picture.</summary>
internal static class ScreenShot
{
    /// <summary>Over a sky-and-sand backdrop like the desert levels'.</summary>
    public static void Save(Runtime runtime, UiPainter painter, string path) => Raylib.UnloadImage(Take(runtime, painter, path));

    /// <summary>Over a sky-and-sand backdrop like the desert levels', returning the picture as saved; the caller unloads it.</summary>
    public static Image Take(Runtime runtime, UiPainter painter, string path) => Draw(runtime, painter, path, target =>
    {
        int width = runtime.Display.Width, height = runtime.Display.Height;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new RColor(120, 180, 230, 255));
        Raylib.DrawRectangleGradientV(0, 0, width, height * 55 / 100, new RColor(74, 150, 222, 255), new RColor(250, 214, 170, 255));
        Raylib.DrawRectangleGradientV(0, height * 55 / 100, width, height * 45 / 100, new RColor(236, 150, 84, 255), new RColor(190, 92, 56, 255));
        Raylib.EndTextureMode();
    });

    /// <summary>Over the scene's own 3D world, as the window draws it.</summary>
    public static void Save(Runtime runtime, SceneRenderer world, UiPainter painter, string path)
    {
        runtime.Advance(0);
        Raylib.UnloadImage(Draw(runtime, painter, path, target => world.Draw(runtime.Graphics, runtime.Display.Size, target)));
    }

    private static Image Draw(Runtime runtime, UiPainter painter, string path, Action<RenderTexture2D> behind)
    {
        var target = Raylib.LoadRenderTexture(runtime.Display.Width, runtime.Display.Height);
        Raylib.BeginDrawing();
        behind(target);
        Raylib.BeginTextureMode(target);
        painter.Draw(runtime);
        Raylib.EndTextureMode();
        Raylib.EndDrawing();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ExportImage(image, path);
        Raylib.UnloadRenderTexture(target);
        return image;
    }
}
