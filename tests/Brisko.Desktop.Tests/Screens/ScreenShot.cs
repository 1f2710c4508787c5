using Brisko.Desktop.Ui;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Brisko.Desktop.Tests.Screens;

/// <summary>Draws a game's interface over a sky-and-sand backdrop like the desert levels' and saves the picture.</summary>
internal static class ScreenShot
{
    public static void Save(Runtime runtime, UiPainter painter, string path)
    {
        int width = runtime.Display.Width, height = runtime.Display.Height;
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginDrawing();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new RColor(120, 180, 230, 255));
        Raylib.DrawRectangleGradientV(0, 0, width, height * 55 / 100, new RColor(74, 150, 222, 255), new RColor(250, 214, 170, 255));
        Raylib.DrawRectangleGradientV(0, height * 55 / 100, width, height * 45 / 100, new RColor(236, 150, 84, 255), new RColor(190, 92, 56, 255));
        painter.Draw(runtime);
        Raylib.EndTextureMode();
        Raylib.EndDrawing();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
    }
}
