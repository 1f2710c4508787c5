using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Frontend;

namespace Brisko.Content.Screens.Menu;

/// <summary>Pieces that several menu screens share: windows with a title and a close button, live wallet tags.</summary>
public static class MenuParts
{
    public const float WindowSkew = Theme.Skew / 4;

    /// <summary>An opaque window with a title banner and a close button in its upper right corner.</summary>
    public static (Panel Window, Button Close) Window(SceneObject parent, string name, string title, Vector2 size, Vector2 anchor, Vector2 position = default)
    {
        var window = Kit.Kit.Panel(parent, name, Look.Panel, WindowSkew);
        window.Object.Rect().Place(anchor, size, position);
        (window.Color, window.BottomColor) = (Theme.PanelTop.WithAlpha(1), Theme.PanelBottom.WithAlpha(1));
        var banner = Kit.Kit.Panel(window.Object, "Banner", Look.Money);
        banner.Object.Rect().Place(new Vector2(0, 1), new Vector2(Math.Min(size.X * 0.6f, 460), 62), new Vector2(24, 26));
        var heading = Kit.Kit.Label(banner.Object, "Title", title, TextRole.Heading);
        heading.Object.Rect().Fill(8);
        heading.Object.Rect().SizeDelta = new Vector2(-2 * Theme.Padding - 12, -10);
        var close = Kit.Kit.Button(window.Object, "Close", "", Look.Danger, Icons.Close);
        close.Object.Rect().Place(new Vector2(1, 1), new Vector2(70, 62), new Vector2(18, 24));
        close.Object.Child("Icon")!.Rect().Fill(8);
        return (window, close);
    }

    /// <summary>A label placed at a point of its parent.</summary>
    public static Text Label(SceneObject parent, string name, string content, TextRole role, Vector2 anchor, Vector2 size, Vector2 position = default, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? pivot = null)
    {
        var text = Kit.Kit.Label(parent, name, content, role, alignment);
        text.Object.Rect().Place(anchor, size, position, pivot);
        return text;
    }

    public static Button Button(SceneObject parent, string name, string label, Look look, int? icon, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var button = Kit.Kit.Button(parent, name, label, look, icon);
        button.Object.Rect().Place(anchor, size, position);
        return button;
    }

    /// <summary>Plays the click and runs the action.</summary>
    public static void OnClick(Button button, Action action) => button.OnClick.AddListener(() =>
    {
        GameData.Data?.SfxPlayer.PlaySound(SfxPlayer.Click);
        action();
    });

    /// <summary>A price tag whose amount follows a value every frame.</summary>
    public static PriceTag LiveTag(SceneObject parent, string name, Currency currency, Func<int> amount)
    {
        var tag = Kit.Kit.PriceTag(parent, name, amount(), currency);
        tag.Object.Add(new LiveAmount { Tag = tag, Amount = amount });
        return tag;
    }

    /// <summary>Spreads the children of a row over equal slots, each a gap narrower than its slot.</summary>
    public static void Spread(SceneObject row, float gap)
    {
        int count = row.ChildCount;
        for (int i = 0; i < count; i++)
        {
            var rect = row.Child(i).Rect();
            rect.Stretch(new Vector2(i / (float)count, 0), new Vector2((i + 1) / (float)count, 1));
            rect.SizeDelta = new Vector2(-gap, 0);
        }
    }

    /// <summary>A row centred at a point of its parent, as wide as asked where there is room.</summary>
    public static RectTransform Row(SceneObject parent, string name, float width, float height, Vector2 anchor, Vector2 position)
    {
        var row = Kit.Kit.Node(parent, name);
        row.Place(anchor, new Vector2(width, height), position, new Vector2(0.5f, anchor.Y));
        row.Object.Add(new WidthCap { Max = width });
        return row;
    }

    /// <summary>A button's look as chosen or not, such as an opponent or a shop row.</summary>
    public static ISelectableMark Mark(Button button) => button.Object.Add(new ButtonMark { Look = button.Object.Require<ButtonLook>() });
}

/// <summary>Keeps a price tag on a value; the text changes only when the value does.</summary>
public sealed class LiveAmount : Component
{
    public PriceTag Tag { get; set; } = null!;

    public Func<int> Amount { get; set; } = static () => 0;

    protected override void OnLateFrame()
    {
        int amount = Amount();
        if (amount != Tag.Amount)
            Tag.Amount = amount;
    }
}

/// <summary>Yellow while marked, its first look otherwise.</summary>
public sealed class ButtonMark : Component, ISelectableMark
{
    private Look normal;
    private bool marked;

    public ButtonLook Look { get; set; } = null!;

    public bool Marked
    {
        get => marked;
        set
        {
            if (value == marked)
                return;
            marked = value;
            Look.Look = value ? Kit.Look.Money : normal;
        }
    }

    protected override void OnCreate() => normal = Look.Look;
}

/// <summary>Keeps a row as wide as asked, but no wider than its parent less a margin, so that 4:3 screens hold it.</summary>
public sealed class WidthCap : Component
{
    public float Max { get; set; }

    public float Margin { get; set; } = 20;

    protected override void OnLateFrame()
    {
        var rect = Object.Rect();
        float width = Math.Min(Max, (rect.ParentRect?.Width ?? Max) - 2 * Margin);
        if (Math.Abs(rect.Width - width) > 0.5f)
            rect.Width = width;
    }
}
