using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Daily;

/// <summary>The pieces that the daily screens share: a window with its title banner, a close button and price lines.</summary>
internal static class DailyLayout
{
    public const float BannerHeight = 86;
    public const float CloseSize = 70;

    /// <summary>A skewed opaque window at the canvas centre with a yellow title banner across its top edge.</summary>
    public static Panel Window(SceneObject parent, string title, Vector2 size, Look banner = Look.Money)
    {
        var window = Kit.Kit.Panel(parent, "Window");
        window.Object.Rect().Place(new Vector2(0.5f), size, new Vector2(0, -20));
        window.Skew = Theme.Skew / 3;
        (window.Color, window.BottomColor) = (Theme.PanelTop.WithAlpha(1), Theme.PanelBottom.WithAlpha(1));
        var strip = Kit.Kit.Panel(window.Object, "Banner", banner);
        strip.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(Math.Min(size.X * 0.66f, 620), BannerHeight), new Vector2(0, 28));
        var heading = Kit.Kit.Label(strip.Object, "Title", title, TextRole.Heading);
        heading.Object.Rect().Fill(10);
        return window;
    }

    /// <summary>A round red button with a cross, on the window's upper right corner.</summary>
    public static Button Close(SceneObject window, Action onClick)
    {
        var button = Kit.Kit.Button(window, "Close", "", Look.Danger, Icons.Close);
        button.Object.Rect().Place(new Vector2(1, 1), new Vector2(CloseSize), new Vector2(-6, -6));
        var icon = button.Object.Child("Icon")!.Rect();
        icon.Stretch(Vector2.Zero, Vector2.One, 10);
        icon.AnchoredPosition = Vector2.Zero;
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A label placed by anchors within the parent.</summary>
    public static Text Label(SceneObject parent, string name, string content, TextRole role, Vector2 min, Vector2 max, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Kit.Kit.Label(parent, name, content, role, alignment);
        label.Object.Rect().Stretch(min, max);
        return label;
    }

    /// <summary>A gradient of warm evening light behind the screens in their pictures, where the game has its menu scene.</summary>
    public static void Backdrop(SceneObject canvas)
    {
        var sky = Bitmap.Paint(4, 128, uv => Color.Lerp(Color.Hex(0x5B7FD6), Color.Hex(0xF4A261), MathF.Pow(uv.Y, 1.4f)));
        var image = canvas.AddUiChild("Backdrop").Add(new Image { Sprite = new Sprite("backdrop", sky), RaycastTarget = false });
        image.Object.Rect().Fill();
        var ground = Kit.Kit.Panel(canvas, "Ground", Look.Panel, 0);
        ground.Solid(Color.Hex(0xC8643C));
        ground.OutlineWidth = 0;
        ground.Object.Rect().Stretch(Vector2.Zero, new Vector2(1, 0.22f));
    }
}
