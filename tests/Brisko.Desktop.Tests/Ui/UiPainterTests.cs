/*
 * Draws a sample screen of the interface kit through the real painter and judges the result by its
 * layout data and its pixels. For each size the test sets the runtime's display, ticks frames with
 * the pointer in place, checks that the text fits, then takes a picture and samples colours from
 * it. It then shows the dialog and repeats all but the colour checks. The window must open before
 * the painter loads, and the using declarations dispose in reverse order, so the painter goes
 * before the window it draws in.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Desktop.Tests.Screens;
using Brisko.Desktop.Ui;
using Brisko.Engine.Ui;
using Raylib_cs;
using Xunit.Abstractions;
using Image = Raylib_cs.Image;
using RColor = Raylib_cs.Color;

namespace Brisko.Desktop.Tests.Ui;

/// <summary>Draws a sample of the kit in a real window at the sizes and shapes that the game must hold up at.</summary>
[Collection(WindowCollection.Name)]
public sealed class UiPainterTests(ITestOutputHelper output)
{
    /// <summary>
    /// Three sizes are 16:9, 1024x768 is the narrower 4:3, and 2560x1080 is much wider at about
    /// 2.37:1.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(960, 540), (1280, 720), (2560, 1440), (1024, 768), (2560, 1080)];

    [Fact]
    public void The_kit_draws_crisp_and_whole_at_every_size()
    {
        using var window = ShotWindow.Open(output, "brisko-ui-shots", "Brisko interface");
        // Without a display the test returns early and counts as passed, with the reason in its
        // output.
        if (window is null)
            return;
        string folder = window.Folder;
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        using var painter = new UiPainter();
        painter.Load();
        var sample = new SampleScreen();
        foreach (var (width, height) in Sizes)
        {
            runtime.Display.Width = width;
            runtime.Display.Height = height;
            Frames(runtime, sample, 30);
            AssertWhole(runtime, $"{width}x{height}");
            var picture = ScreenShot.Take(runtime, painter, Path.Combine(folder, $"kit-{width}x{height}.png"));
            AssertLooks(sample, picture, height);
            // The picture's pixels are native memory that the garbage collector does not free, so
            // each one is unloaded by hand.
            Raylib.UnloadImage(picture);

            sample.Dialog.Show();
            Frames(runtime, sample, 40);
            AssertWhole(runtime, $"{width}x{height} with the dialog");
            Raylib.UnloadImage(ScreenShot.Take(runtime, painter, Path.Combine(folder, $"dialog-{width}x{height}.png")));
            // The sample is shared by all sizes, so the dialog is hidden again before the next
            // plain picture.
            sample.Dialog.Object.Active = false;
        }
    }

    /// <summary>Runs frames with the pointer over the hovered button and the pressed look forced on its neighbour.</summary>
    private static void Frames(Runtime runtime, SampleScreen sample, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The button's place depends on the display size, so the pointer is aimed anew on each
            // frame.
            runtime.Input.ReportPointerMove(sample.Hovered.Object.Rect().ScreenBounds.Center);
            runtime.Tick();
            // Forced after the tick, so that the last frame leaves the pressed look in place for
            // the picture.
            sample.Pressed.Object.Require<ButtonLook>().Show(SelectionState.Pressed);
        }
    }

    private static void AssertWhole(Runtime runtime, string where)
    {
        foreach (var item in runtime.Ui.DrawList)
        {
            if (item.Graphic is Text text && text.Content.Length > 0)
                Assert.True(text.Layout.Fits, $"At {where}, \"{text.Content}\" in {text.Object.Path} does not fit its box.");
        }
    }

    private static void AssertLooks(SampleScreen sample, Image pixels, int height)
    {
        // Offsets are in pixels with y pointing up, so this samples 60 left of the centre and 20
        // above it.
        var play = At(pixels, sample.Play.Object.Rect().ScreenBounds.Center + new Vector2(-60, 20), height);
        Assert.True(play.R > 200 && play.G > 140 && play.B < 90, $"The main action should be yellow, not {play}.");
        var locked = At(pixels, sample.Disabled.Object.Rect().ScreenBounds.Center + new Vector2(-100, 20), height);
        Assert.True(Math.Abs(locked.R - locked.B) < 40, $"A disabled button should be grey, not {locked}.");
        var hovered = At(pixels, FaceOnly(sample.Hovered), height);
        var pressed = At(pixels, FaceOnly(sample.Pressed), height);
        Assert.True(hovered.B > pressed.B + 20, $"Hover ({hovered}) should be lighter than pressed ({pressed}).");
        var bounds = sample.Paragraph.Object.Rect().ScreenBounds;
        int light = 0;
        // Steps of two in both directions read about a quarter of the box's pixels, and more than
        // 50 of those must be nearly white.
        for (int x = (int)bounds.Min.X; x < (int)bounds.Max.X; x += 2)
        {
            for (int y = (int)bounds.Min.Y; y < (int)bounds.Max.Y; y += 2)
                light += At(pixels, new Vector2(x, y), height) is { R: > 220, G: > 220, B: > 220 } ? 1 : 0;
        }
        Assert.True(light > 50, "The paragraph should show white letters.");
    }

    /// <summary>A point of a button's face right of its label and above its shadow.</summary>
    private static Vector2 FaceOnly(Button button)
    {
        var bounds = button.Object.Rect().ScreenBounds;
        // For a 200 by 50 button with its corner at the origin this gives (176, 35).
        return new Vector2(bounds.Max.X - bounds.Width * 0.12f, bounds.Center.Y + bounds.Height * 0.2f);
    }

    /// <summary>
    /// Screen points count y from the bottom but picture rows count from the top, so with height
    /// 540 a y of 0 reads row 539. Points outside the picture are clamped to its edge.
    /// </summary>
    private static RColor At(Image picture, Vector2 point, int height) =>
        Raylib.GetImageColor(picture, Math.Clamp((int)point.X, 0, picture.Width - 1), Math.Clamp(height - 1 - (int)point.Y, 0, picture.Height - 1));
}
