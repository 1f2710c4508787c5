/*
 * Builds the window that lists all the parts of one kind, with tabs to change the kind. Build
 * makes the window and its CarUpgradePanel first, then the tabs and the scrolled view, then the
 * details window and the notes dialog, and last the rows, which need both the panel and the
 * dialog. The rows, details and panel are then joined by one shared list of items. Everything
 * starts hidden or blank, and the scripts fill in texts, prices and states.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Garage;

namespace Brisko.Content.Screens.Garage;

/// <summary>The list-style upgrade panel: a scrolled list of one kind's ten parts, their details and the notes dialog.</summary>
public static class ListPanelScreen
{
    public const int KindLabelMinSize = 14;

    /// <summary>
    /// A tab passes its index here to ShowKind, so the order must match the game's numbers for the
    /// kinds. The words serve as captions and, with "List" added, as object names.
    /// </summary>
    private static readonly string[] Kinds = ["Engine", "Exhaust", "Tires", "Suspension"];

    public static CarUpgradePanel Build(SceneObject parent)
    {
        var (window, close) = MenuParts.Window(parent, "UpgradeList", "All parts", new Vector2(900, 440), new Vector2(0.5f), new Vector2(0, -35));
        var panel = window.Object.Add(new CarUpgradePanel());
        close.OnClick.AddListener(() => window.Object.Active = false);
        var kinds = MenuParts.Row(window.Object, "Kinds", 700, 54, new Vector2(0.5f, 1), new Vector2(75, -60));
        var labels = new List<Text>();
        for (int kind = 0; kind < Kinds.Length; kind++)
        {
            // A copy for the handler: the loop variable is shared and would be 4 for every tab
            // once the loop ends.
            int chosen = kind;
            var tab = Kit.Kit.Button(kinds.Object, Kinds[kind] + "List", Kinds[kind], Look.Raised);
            var label = tab.Object.Child("Label")!.Require<Text>();
            label.MinSize = KindLabelMinSize;
            labels.Add(label);
            MenuParts.OnClick(tab, () => panel.ShowKind(chosen));
        }
        // Receives all the tab labels together, so that one long word such as Suspension does not
        // leave its tab with smaller text than the others.
        kinds.Object.Add(new SameTextSize { Texts = labels });
        MenuParts.Spread(kinds.Object, 10);
        var view = Kit.Kit.Node(window.Object, "View");
        view.Stretch(Vector2.Zero, Vector2.One);
        // Leaves 852 by 300 of the 900 by 440 window. With the shift of -50 that is 120 free
        // above, for the title and tabs, and 20 below.
        view.SizeDelta = new Vector2(-48, -140);
        view.AnchoredPosition = new Vector2(0, -50);
        view.Object.Add<Mask>();
        view.Object.Add(new Image { Color = Color.Clear });
        var content = view.Object.AddUiChild("Content");
        content.Rect().Stretch(new Vector2(0, 1), new Vector2(1, 1));
        // The top edge stays put while FitHeight stretches the content downward to hold its rows.
        content.Rect().Pivot = new Vector2(0.5f, 1);
        content.Add(new GridLayout { Columns = 1, CellSize = new Vector2(820, 80), Spacing = new Vector2(8), FitHeight = true, Centered = true });
        view.Object.Add(new ScrollView { Content = content.Rect() });
        // Made after the view, so that the details and the dialog open over the rows.
        var details = Details(window.Object);
        var notes = NotesDialog(window.Object);
        // The same list object goes to the panel and to the details, so both work on the same rows
        // by the same index.
        var items = new List<CarUpgradableItem>();
        for (int i = 0; i < CarUpgradePanel.KItemListSize; i++)
            items.Add(Row(content, i, panel, notes));
        (panel.Items, details.Items, panel.DetailsPanel) = (items, items, details);
        window.Object.Active = false;
        return panel;
    }

    /// <summary>
    /// Makes one row and the item script that runs it. The widgets come first, because the script
    /// is given them when it is created, and the buy handler comes after, because it is a method of
    /// that script.
    /// </summary>
    private static CarUpgradableItem Row(SceneObject content, int index, CarUpgradePanel panel, BuyWithNotes notes)
    {
        var row = Kit.Kit.Panel(content, $"Row{index + 1}", Look.Raised, MenuParts.WindowSkew);
        var name = MenuParts.Label(row.Object, "Name", "Part " + (index + 1), TextRole.Button, new Vector2(0, 0.5f), new Vector2(90, 56), new Vector2(24, 0));
        var slider = Kit.Kit.Slider(row.Object, "Fill", 0, interactable: false);
        slider.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(240, 36), new Vector2(130, 0));
        var power = MenuParts.Label(row.Object, "Power", "", TextRole.Body, new Vector2(0, 0.5f), new Vector2(170, 64), new Vector2(390, 0));
        var selected = Kit.Kit.Icon(row.Object, "Equipped", Icons.Check, Theme.Money);
        selected.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(46, 46), new Vector2(570, 0));
        var buy = MenuParts.Button(row.Object, "Buy", "", Look.Money, null, new Vector2(1, 0.5f), new Vector2(200, 64), new Vector2(-18, 0));
        var caption = buy.Object.Child("Label")!.Require<Text>();
        // The caption keeps the upper 55 percent of the button, which leaves the lower part for
        // the price and its currency side by side.
        caption.Object.Rect().Stretch(new Vector2(0, 0.45f), new Vector2(1, 1));
        caption.MaxSize = 26;
        var price = MenuParts.Label(buy.Object, "Price", "", TextRole.Price, new Vector2(0.35f, 0), new Vector2(110, 34), new Vector2(0, 4), pivot: new Vector2(0.5f, 0));
        var currency = MenuParts.Label(buy.Object, "Currency", "", TextRole.Small, new Vector2(0.78f, 0), new Vector2(70, 30), new Vector2(0, 6), pivot: new Vector2(0.5f, 0));
        // The cover for a locked row is added after the other parts, so it lies over them, the buy
        // button included. At 0.9 alpha the row still shows through faintly.
        var dark = Kit.Kit.Panel(row.Object, "LockedDark", Look.Disabled, MenuParts.WindowSkew);
        dark.ShadowColor = Color.Clear;
        (dark.Color, dark.BottomColor) = (dark.Color.WithAlpha(0.9f), dark.BottomColor.WithAlpha(0.9f));
        // All rows open the one notes dialog, through the Open method handed to each of them.
        var item = row.Object.Add(new CarUpgradableItem
        {
            ItemNumber = index, UpgradePanel = panel, EntitySlider = slider, CurrentPower = power, BuyButton = buy.Object,
            BuyPrizeText = price, BuyDescText = caption, BuyCoinImg = currency, SelectedObject = selected.Object, LockedDark = dark.Object,
            OpenNotesDialog = notes.Open,
        });
        var lockText = Kit.Kit.Label(dark.Object, "Text", "", TextRole.Small);
        lockText.Object.Rect().Fill(8);
        // The cover hides the power label, so its text is repeated on the cover: what the item
        // writes to CurrentPower can also be read on a locked row.
        dark.Object.Add(new MirrorText { From = power, To = lockText });
        buy.OnClick.AddListener(item.HandleItemBuyBtn);
        name.Object.Add(new RowName { Item = item, Text = name });
        return item;
    }

    /// <summary>
    /// Builds the details window inside the list window. Its script gets the rows from Build
    /// afterwards, so it must not be opened before that.
    /// </summary>
    private static CarUpgradeDetailsPanel Details(SceneObject window)
    {
        var (box, close) = MenuParts.Window(window, "UpgradeDetails", "", new Vector2(640, 380), new Vector2(0.5f), new Vector2(0, -20));
        var details = box.Object.Add(new CarUpgradeDetailsPanel());
        close.OnClick.AddListener(() => box.Object.Active = false);
        details.Title = box.Object.Child("Banner")!.Child("Title")!.Require<Text>();
        details.Desc = MenuParts.Label(box.Object, "Desc", "", TextRole.Body, new Vector2(0.5f, 1), new Vector2(580, 170), new Vector2(0, -80), TextAnchor.UpperLeft);
        details.Slider = Kit.Kit.Slider(box.Object, "Fill", 0, interactable: false);
        details.Slider.Object.Rect().Place(new Vector2(0.5f, 0), new Vector2(300, 36), new Vector2(0, 120));
        // The end labels are 100 wide and centred 210 from the middle, so they begin 10 beyond the
        // slider's ends at 150.
        details.SliderMinTextObj = MenuParts.Label(box.Object, "Min", "", TextRole.Small, new Vector2(0.5f, 0), new Vector2(100, 36), new Vector2(-210, 120));
        details.SliderMaxTextObj = MenuParts.Label(box.Object, "Max", "", TextRole.Small, new Vector2(0.5f, 0), new Vector2(100, 36), new Vector2(210, 120));
        var buy = MenuParts.Button(box.Object, "BuyDetails", "", Look.Money, null, new Vector2(0.5f, 0), new Vector2(260, 78), new Vector2(0, 24));
        buy.OnClick.AddListener(details.Buy);
        details.BuyBtn = buy.Object;
        details.PrizeTxt = buy.Object.Child("Label")!.Require<Text>();
        // The currency stands beside the button, not on it: the button ends at 130 from the middle
        // and this label starts at 140.
        details.CashImgObj = MenuParts.Label(box.Object, "Currency", "", TextRole.Small, new Vector2(0.5f, 0), new Vector2(100, 40), new Vector2(190, 44));
        box.Object.Active = false;
        return details;
    }

    /// <summary>
    /// Builds the dialog that offers notes for a part when coins run short. The rate of one note
    /// for each hundred coins is only words here, so a change of the rate in the game must be made
    /// in this text too.
    /// </summary>
    private static BuyWithNotes NotesDialog(SceneObject window)
    {
        var dialog = Kit.Kit.Dialog(window, "NotesDialog", "Pay with notes?", "You are short of coins. Pay this upgrade with notes instead, one note for each hundred coins.");
        var cost = Kit.Kit.PriceTag(dialog.Window.Object, "Cost", 0, Currency.Notes);
        cost.Object.Rect().Place(new Vector2(0.5f), new Vector2(200, 58), new Vector2(0, -20));
        // Raises the text by 50 to make room for the price tag in the middle.
        dialog.Body.Object.Rect().AnchoredPosition += new Vector2(0, 50);
        var script = dialog.Object.Add(new BuyWithNotes { CostText = cost.Number });
        MenuParts.OnClick(dialog.AddButton("Cancel", Look.Danger, Icons.Close), script.Suicide);
        dialog.AddButton("Pay", Look.Money, Icons.Notes).OnClick.AddListener(script.Buy);
        // Stays hidden until a row calls the script's Open.
        dialog.Object.Active = false;
        return script;
    }
}
