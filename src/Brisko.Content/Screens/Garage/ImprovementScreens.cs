/*
 * Builds four windows of the garage and wires each to the game script that runs it. The steps are
 * alike in each: make the window, add the script, hand the script the widgets it fills in, tie the
 * buttons to its methods, and leave the window inactive. The caller gets the window or its script
 * back and has to open it. Paint and SuspensionList make their repeated buttons through helpers,
 * and both pass the list to the script in index order, so a place in the list is the skin or part
 * number.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Garage;

namespace Brisko.Content.Screens.Garage;

/// <summary>The garage's smaller shops: nitro tanks, the coin magnet, paint jobs and the suspension list.</summary>
public static class ImprovementScreens
{
    /// <summary>
    /// The grid in Paint is sized for this number: four columns of 128 with gaps of 16 make 560,
    /// and two rows of 92 with one gap make 200. More buttons would need a taller grid.
    /// GarageWorld's default swatches also number eight.
    /// </summary>
    public const int PaintButtons = 8;
    public static readonly Vector2 ShopSize = new(620, 400);

    /// <summary>
    /// Returns the window rather than the script, so the caller opens it through Active. Closing
    /// only hides it, without a call to the script.
    /// </summary>
    public static SceneObject NitroShop(SceneObject page)
    {
        var (window, close) = MenuParts.Window(page, "NitroShop", "Nitro", ShopSize, new Vector2(1, 0.5f), new Vector2(-30, 10));
        var shop = window.Object.Add(new NitroShop());
        close.OnClick.AddListener(() => window.Object.Active = false);
        shop.NitroCount = MenuParts.Label(window.Object, "Count", "", TextRole.Heading, new Vector2(0.5f, 1), new Vector2(520, 56), new Vector2(0, -84));
        MenuParts.Label(window.Object, "About", "A tank of nitro gives a burst of speed in any level. Hold C to use it.", TextRole.Body,
            new Vector2(0.5f, 1), new Vector2(540, 56), new Vector2(0, -140)).Color = Theme.MutedText;
        // Three columns along the bottom: one tank, three tanks, and a free one for a video.
        int[] amounts = [1, 3];
        // Shares of the window's 620 width, for buttons 190 wide centred on them: they cover about
        // 10 to 200, 215 to 405 and 420 to 610. The third column belongs to the video button, so
        // amounts has room for two entries.
        float[] columns = [0.17f, 0.5f, 0.83f];
        var middle = new Vector2(0.5f, 0);
        for (int i = 0; i < amounts.Length; i++)
        {
            // A copy for the click handler. The loop variable is shared by all its handlers and
            // stands at 2 after the loop, so reading amounts[i] on a click would be out of range.
            int amount = amounts[i];
            // No icon: the words need the whole of a button a third of the window wide.
            var buy = MenuParts.Button(window.Object, $"Buy{amount}", amount == 1 ? "1 tank" : amount + " tanks", Look.Money, null,
                new Vector2(columns[i], 0), new Vector2(190, 78), new Vector2(0, 80));
            buy.Object.Rect().Pivot = middle;
            // The price is plain multiplication, so three tanks cost three times one. The handler
            // below passes the same amount to Buy, which keeps the button's words, price and
            // purchase in step.
            var price = Kit.Kit.PriceTag(window.Object, $"Price{amount}", amount * Game.Garage.NitroShop.NITRO_TANK_COST);
            price.Object.Rect().Place(new Vector2(columns[i], 0), new Vector2(170, 54), new Vector2(0, 20), middle);
            buy.OnClick.AddListener(() => shop.Buy(amount));
        }
        var ad = MenuParts.Button(window.Object, "WatchAd", "Free tank", Look.Raised, Icons.Play, new Vector2(columns[2], 0), new Vector2(190, 78), new Vector2(0, 80));
        ad.Object.Rect().Pivot = middle;
        // The icon takes part of this button's width, so the words may shrink down to 14 to fit
        // beside it.
        ad.Object.Child("Label")!.Require<Text>().MinSize = 14;
        ad.OnClick.AddListener(shop.WatchAd);
        shop.WatchAdButton = ad.Object;
        var shake = Kit.Kit.Label(window.Object, "NotEnoughCoins", "Not enough coins!", TextRole.Button);
        shake.Object.Rect().Place(new Vector2(0.5f, 0), new Vector2(400, 40), new Vector2(0, 160));
        shake.Color = Theme.DangerTop;
        // Hidden from the start; the script holds the object and decides when to show it.
        shake.Object.Active = false;
        shop.NotEnoughCoinsAnimation = shake.Object;
        window.Object.Active = false;
        return window.Object;
    }

    /// <summary>
    /// Returns the script, whose type is set to the magnet here. The title, button text and price
    /// start empty or at 0, and the script receives those texts to fill them in.
    /// </summary>
    public static HandleCarImprovementShop Magnet(SceneObject page)
    {
        var (window, close) = MenuParts.Window(page, "MagnetShop", "", ShopSize, new Vector2(1, 0.5f), new Vector2(-30, 10));
        var shop = window.Object.Add(new HandleCarImprovementShop { ShopItemType = ShopItem.ShopMagnet });
        // Paint puts the same tag on its window, so a search by this tag alone cannot tell the two
        // apart; ShopItemType can.
        window.Object.Tag = Tags.PaintSetting;
        // Closing goes through the script, not just through Active as in the nitro shop, so that
        // HideShopItem runs.
        close.OnClick.AddListener(shop.HideShopItem);
        shop.Topic = window.Object.Child("Banner")!.Child("Title")!.Require<Text>();
        MenuParts.Label(window.Object, "About", "The magnet pulls coins to your car from further away. Each level reaches further.", TextRole.Body,
            new Vector2(0.5f, 1), new Vector2(540, 80), new Vector2(0, -96)).Color = Theme.MutedText;
        // Shows the strength only; the player cannot drag it.
        var slider = Kit.Kit.Slider(window.Object, "Strength", 0, interactable: false);
        slider.Object.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(460, 40), new Vector2(0, -10));
        shop.SettingValSlider = slider;
        var buy = MenuParts.Button(window.Object, "BuyMagnet", "Upgrade", Look.Money, Icons.Coins, new Vector2(0.5f, 0), new Vector2(270, 78), new Vector2(-90, 36));
        buy.OnClick.AddListener(shop.HandlePurchaseBtnPressed);
        var price = Kit.Kit.PriceTag(window.Object, "Price", 0);
        price.Object.Rect().Place(new Vector2(0.5f, 0), new Vector2(180, 58), new Vector2(150, 44));
        (shop.BuyButton, shop.BuyButtonLabel, shop.PriceText) = (buy, buy.Object.Child("Label")!.Require<Text>(), price.Number);
        window.Object.Active = false;
        return shop;
    }

    /// <summary>
    /// Uses the same script class as Magnet, set to skins instead, with buttons for the paint jobs
    /// in place of a slider. The world is needed only for the swatch colours.
    /// </summary>
    public static HandleCarImprovementShop Paint(SceneObject page, GarageWorld world)
    {
        var (window, close) = MenuParts.Window(page, ObjectNames.SkinSettingPanel, "", ShopSize, new Vector2(1, 0.5f), new Vector2(-30, 10));
        var shop = window.Object.Add(new HandleCarImprovementShop { ShopItemType = ShopItem.ShopSkin });
        window.Object.Tag = Tags.PaintSetting;
        close.OnClick.AddListener(shop.HideShopItem);
        shop.Topic = window.Object.Child("Banner")!.Child("Title")!.Require<Text>();
        var grid = Kit.Kit.Node(window.Object, "Paints");
        grid.Place(new Vector2(0.5f, 1), new Vector2(560, 200), new Vector2(0, -88));
        grid.Object.Add(new GridLayout { Columns = 4, CellSize = new Vector2(128, 92), Spacing = new Vector2(16), Centered = true });
        var buttons = new List<SceneObject>();
        // Buttons are added in skin order, which sets both their place in the grid and their index
        // in the list given to the script.
        for (int i = 0; i < PaintButtons; i++)
            buttons.Add(PaintButton(grid.Object, i, shop, world));
        shop.PaintButtons = buttons;
        shop.PurchasePaintText = MenuParts.Label(window.Object, "Cost", "", TextRole.Button, new Vector2(0, 0), new Vector2(250, 60), new Vector2(30, 40), TextAnchor.MiddleLeft);
        var buy = MenuParts.Button(window.Object, "BuyPaint", "Buy", Look.Money, Icons.Notes, new Vector2(1, 0), new Vector2(220, 78), new Vector2(-30, 30));
        buy.OnClick.AddListener(shop.HandleSkinPurchase);
        window.Object.Active = false;
        return shop;
    }

    /// <summary>
    /// The skin number is a parameter, so each click handler has its own value and no copy is
    /// needed. Numbers count from 0 but object names from 1: skin 0 is on Paint1.
    /// </summary>
    private static SceneObject PaintButton(SceneObject grid, int skin, HandleCarImprovementShop shop, GarageWorld world)
    {
        var button = Kit.Kit.Button(grid, $"Paint{skin + 1}", "", Look.Raised);
        button.Object.Child("Label")!.Active = false;
        var swatch = Kit.Kit.Panel(button.Object, "Swatch", Look.Raised, Theme.Skew);
        // The swatch takes 32 to 90 percent of the button's height and the price tag below takes 0
        // to 30 percent, so the two never overlap.
        swatch.Object.Rect().Stretch(new Vector2(0.14f, 0.32f), new Vector2(0.86f, 0.9f));
        swatch.ShadowColor = Color.Clear;
        // Lets a press on the swatch reach the button beneath it.
        swatch.RaycastTarget = false;
        var mark = Kit.Kit.Icon(button.Object, "SelectedImage", Icons.Check, Theme.Money);
        mark.Object.Rect().Place(new Vector2(1, 1), new Vector2(40, 40), new Vector2(8, 8));
        var tag = Kit.Kit.PriceTag(button.Object, "Price", 0, Currency.Notes);
        tag.Object.Rect().Stretch(new Vector2(0.05f, 0.0f), new Vector2(0.95f, 0.3f));
        button.OnClick.AddListener(() => shop.HandleSkinPressed(skin));
        // The swatch gets its colours when the script calls ShowSwatch with a car and a paint, not
        // here, so the same button can serve each car. The call sets the top and bottom colours
        // together.
        button.Object.Add(new PaintjobScript
        {
            SkinNumber = skin, PriceTag = tag.Object, PriceText = tag.Number, SelectedImage = mark,
            ShowSwatch = (car, paint) => (swatch.Color, swatch.BottomColor) = world.PaintSwatch(car, paint),
        });
        return button.Object;
    }

    /// <summary>
    /// The caller shows the list through the returned panel's object. The panel is added before the
    /// rows because their click handlers call it.
    /// </summary>
    public static SuspensionPanel SuspensionList(SceneObject parent)
    {
        var (window, close) = MenuParts.Window(parent, "SuspensionList", "Suspensions", new Vector2(620, 440), new Vector2(0.5f), new Vector2(0, -10));
        close.OnClick.AddListener(() => window.Object.Active = false);
        var view = Kit.Kit.Node(window.Object, "View");
        view.Stretch(new Vector2(0, 0), new Vector2(1, 1));
        // The view fills the window less these amounts: 620 by 440 leaves 572 by 320. The shift of
        // -36 then splits the 120 into 96 above, for the title, and 24 below.
        view.SizeDelta = new Vector2(-48, -120);
        view.AnchoredPosition = new Vector2(0, -36);
        view.Object.Add<Mask>();
        // Draws nothing, but gives the view a graphic over its whole area, gaps between rows
        // included.
        view.Object.Add(new Image { Color = Color.Clear });
        var content = view.Object.AddUiChild("Content");
        content.Rect().Stretch(new Vector2(0, 1), new Vector2(1, 1));
        // Pinned at its top edge, so the content grows downward as FitHeight makes it taller. Ten
        // rows come to 10 × 76 + 9 × 8 = 832, far more than the view shows.
        content.Rect().Pivot = new Vector2(0.5f, 1);
        content.Add(new GridLayout { Columns = 1, CellSize = new Vector2(560, 76), Spacing = new Vector2(8), FitHeight = true, Centered = true });
        var panel = window.Object.Add(new SuspensionPanel());
        view.Object.Add(new ScrollView { Content = content.Rect() });
        var items = new List<SuspensionItemView>();
        for (int i = 0; i < PartRules.NumberOfParts; i++)
            items.Add(SuspensionRow(content, i, panel));
        panel.Items = items;
        // Added after the view, so that it opens over the rows.
        Popup(window.Object, panel);
        window.Object.Active = false;
        return panel;
    }

    /// <summary>
    /// Makes one row and returns the pieces the panel changes later. The name and price start blank
    /// because the panel holds those texts.
    /// </summary>
    private static SuspensionItemView SuspensionRow(SceneObject content, int index, SuspensionPanel panel)
    {
        var button = Kit.Kit.Button(content, $"Suspension{index + 1}", "", Look.Raised);
        button.Object.Child("Label")!.Active = false;
        var glow = Kit.Kit.Panel(button.Object, "Glow", Look.Money, Theme.Skew);
        glow.Object.Rect().Fill(-4);
        glow.ShadowColor = Color.Clear;
        // First among the children, so it is drawn behind the rest. It reaches 4 past the button's
        // edges, which leaves a bright rim.
        glow.Object.Transform.SiblingIndex = 0;
        var name = MenuParts.Label(button.Object, "Name", "", TextRole.Button, new Vector2(0, 0.5f), new Vector2(300, 56), new Vector2(40, 0), TextAnchor.MiddleLeft);
        var price = Kit.Kit.PriceTag(button.Object, "Price", 0, Currency.Notes);
        price.Object.Rect().Place(new Vector2(1, 0.5f), new Vector2(170, 52), new Vector2(-40, 0));
        var lockIcon = Kit.Kit.Icon(button.Object, "Lock", Icons.Lock, Theme.Money);
        // Price and lock take the same end of the row, so only one of them should be shown at a
        // time.
        lockIcon.Object.Rect().Place(new Vector2(1, 0.5f), new Vector2(52, 52), new Vector2(-60, 0));
        button.OnClick.AddListener(() => panel.ButtonPressed(index));
        return new SuspensionItemView(glow, name, price.Object, price.Number, lockIcon.Object);
    }

    /// <summary>
    /// Builds the purchase window inside the list, so hiding the list also takes it off the screen.
    /// It returns nothing: the panel receives the window, its texts and the button's label
    /// directly.
    /// </summary>
    private static void Popup(SceneObject list, SuspensionPanel panel)
    {
        var (window, close) = MenuParts.Window(list, "Purchase", "", new Vector2(560, 340), new Vector2(0.5f));
        close.OnClick.AddListener(() => window.Object.Active = false);
        panel.DescTitle = window.Object.Child("Banner")!.Child("Title")!.Require<Text>();
        panel.DescText = MenuParts.Label(window.Object, "Desc", "", TextRole.Body, new Vector2(0.5f, 1), new Vector2(500, 130), new Vector2(0, -90));
        var buy = MenuParts.Button(window.Object, "BuySuspension", "", Look.Money, Icons.Notes, new Vector2(0.5f, 0), new Vector2(220, 78), new Vector2(0, 30));
        buy.OnClick.AddListener(panel.TryToBuy);
        panel.BuyButtonText = buy.Object.Child("Label")!.Require<Text>();
        panel.DescPanel = window.Object;
        window.Object.Active = false;
    }
}
