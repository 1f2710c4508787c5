/*
 * Assembles dialogs, price tags and tabs from the kit's panels, labels, icons and buttons. Each
 * method lays out the parts first and then attaches a component of the same name to the root,
 * which it returns for the caller to drive. Dialog calls neither Show nor Hide and leaves its
 * button row empty; the caller fills that through AddButton. Layout sizes are derived from Theme,
 * so the offsets within a method depend on one another.
 */
using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Kit;

public static partial class Kit
{
    private static readonly Vector2 PriceTagSize = new(190, 58);

    /// <summary>A dialog over the whole canvas, with a title banner, a wrapped body and a row for buttons.</summary>
    public static Dialog Dialog(SceneObject parent, string name, string title, string body, Look banner = Look.Money)
    {
        var node = parent.AddUiChild(name);
        node.Rect().Fill();
        // Dialog.Show requires this group on the root and fades it, taking the scrim and the
        // window along.
        node.Add<CanvasGroup>();
        node.Add(new Image { Color = Theme.Scrim });
        var window = Panel(node, "Window");
        window.Object.Rect().Place(new Vector2(0.5f), Theme.DialogSize);
        window.Skew = Theme.Skew / 3;
        // Opaque, so that nothing of the screen below shows through the words.
        (window.Color, window.BottomColor) = (Theme.PanelTop.WithAlpha(1), Theme.PanelBottom.WithAlpha(1));
        var strip = Panel(window.Object, "Banner", banner);
        strip.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(Theme.DialogSize.X * 0.72f, 86), new Vector2(0, 40));
        var heading = Label(strip.Object, "Title", title, TextRole.Heading);
        heading.Object.Rect().Fill(8);
        heading.Object.Rect().SizeDelta = new Vector2(-2 * Theme.Padding - 20, -12);
        var words = Label(window.Object, "Body", body, TextRole.Body);
        words.Object.Rect().Stretch(new Vector2(0, 0), new Vector2(1, 1));
        // With the upward shift below, the body starts Padding + 80 under the window's top and
        // ends Padding + ButtonHeight + 20 above its bottom. The button row reaches up to Padding
        // + ButtonHeight, so 20 units remain between them; adjust both lines together.
        words.Object.Rect().SizeDelta = new Vector2(-2 * Theme.Padding - 40, -Theme.ButtonHeight - 100 - 2 * Theme.Padding);
        words.Object.Rect().AnchoredPosition = new Vector2(0, Theme.ButtonHeight / 2 - 30);
        var row = parent.AddUiChild("Buttons");
        // Moved under the window before it is laid out, because the anchors and size that follow
        // are relative to the parent.
        row.Transform.SetParent(window.Transform, keepWorldPose: false);
        row.Rect().Stretch(Vector2.Zero, new Vector2(1, 0));
        row.Rect().SizeDelta = new Vector2(-2 * Theme.Padding - 40, Theme.ButtonHeight);
        row.Rect().AnchoredPosition = new Vector2(0, Theme.Padding + Theme.ButtonHeight / 2);
        return node.Add(new Dialog { Window = window.Object.Rect(), Title = heading, Body = words, Buttons = row.Rect() });
    }

    /// <summary>A price: the currency's icon and the amount in yellow on a small violet tag.</summary>
    public static PriceTag PriceTag(SceneObject parent, string name, int amount, Currency currency = Currency.Coins)
    {
        var tag = Panel(parent, name);
        tag.Object.Rect().Place(new Vector2(0.5f), PriceTagSize);
        float icon = PriceTagSize.Y * 0.8f, left = Theme.Padding * 0.7f;
        var symbol = Icon(tag.Object, "Icon", PriceTagIcon(currency));
        symbol.Object.Rect().Stretch(new Vector2(0, 0.1f), new Vector2(0, 0.9f));
        symbol.Object.Rect().Width = icon;
        symbol.Object.Rect().AnchoredPosition = new Vector2(left + icon / 2, 0);
        var number = Label(tag.Object, "Amount", "", TextRole.Price);
        number.Object.Rect().Stretch(Vector2.Zero, Vector2.One);
        // The number starts 4 units after the icon and ends Padding - 4 before the tag's right
        // edge. The icon is 58 * 0.8 = 46.4 wide.
        number.Object.Rect().SizeDelta = new Vector2(-(left + icon + Theme.Padding), -8);
        number.Object.Rect().AnchoredPosition = new Vector2((left + icon - Theme.Padding) / 2 + 4, 0);
        number.Color = Theme.Money;
        // The label was created empty; the amount is handed to the component, and Number and
        // Symbol are assigned before Amount and Currency.
        return tag.Object.Add(new PriceTag { Number = number, Symbol = symbol, Amount = amount, Currency = currency });
    }

    /// <summary>A tab: a button that a tab bar marks as selected.</summary>
    public static Tab Tab(SceneObject parent, string name, string label, int icon)
    {
        var button = Button(parent, name, label, Look.Panel, icon);
        // Only the outer size changes. The face and label follow through their anchors, while the
        // icon's width and the side margins still come from ButtonHeight.
        button.Object.Rect().SizeDelta = new Vector2(240, Theme.TabHeight);
        return button.Object.Add(new Tab());
    }

    /// <summary>
    /// The qualified name is needed because inside this class a plain PriceTag means the method
    /// above, not the component type.
    /// </summary>
    private static int PriceTagIcon(Currency currency) => Screens.Kit.PriceTag.IconOf(currency);
}
