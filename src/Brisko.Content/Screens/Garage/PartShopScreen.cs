/*
 * Builds the part shop, where the player picks one of a kind's parts, reads its figures and buys
 * it. Build adds the GarageShop script first, since the button handlers call it, then makes the
 * grid, the stats chart and the details, and joins their widgets in one PartShopView that the
 * script drives. Two ways lead to longer lists: one for any kind and one for suspensions only. The
 * three small components at the end run each late frame and correct colours, visibility and places
 * after the frame's other changes.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Garage;

namespace Brisko.Content.Screens.Garage;

/// <summary>The part shop panel: the ten parts of a kind, the shown part's figures, and buy or upgrade.</summary>
public static class PartShopScreen
{
    public static readonly Vector2 Size = new(900, 440);
    /// <summary>
    /// Two rows of five cells with gaps of 12 come to 528 by 204. From x 30 the grid ends at 558,
    /// just short of the details, so wider cells need the details moved too.
    /// </summary>
    public static readonly Vector2 CellSize = new(96, 96);

    /// <summary>The centre of the video button's prices, as a share of its width, and their width: clear of its icon.</summary>
    private const float AdPricesAt = 0.72f, AdPricesWidth = 60;

    /// <summary>
    /// Returns the script with its window hidden. The order of the steps matters, because later
    /// children are drawn over earlier ones.
    /// </summary>
    public static GarageShop Build(SceneObject page)
    {
        var (window, close) = MenuParts.Window(page, "PartShop", "", Size, new Vector2(1, 0.5f), new Vector2(-30, -30));
        var panel = window.Object;
        // The icon is just the part's number counted from 1, whatever the kind: part 0 shows "1".
        var shop = panel.Add(new GarageShop { PartIcon = static (_, part) => (part + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) });
        // The value -1 asks the shop to close; the list button below does the same.
        close.OnClick.AddListener(() => shop.ToggleShop(-1));
        var topic = panel.Child("Banner")!.Child("Title")!.Require<Text>();
        var gridTopic = MenuParts.Label(panel, "GridTopic", "", TextRole.Button, new Vector2(0, 1), new Vector2(400, 46), new Vector2(30, -92), TextAnchor.MiddleLeft);
        var grid = Grid(panel, shop);
        var details = Kit.Kit.Node(panel, "Details");
        details.Stretch(new Vector2(0.615f, 0), new Vector2(1, 1));
        // With the window at 900 by 440 the details cover about x 564 to 880, 316 wide, and 330 in
        // height, with 95 free above for the title and 15 below.
        details.SizeDelta = new Vector2(-30, -110);
        details.AnchoredPosition = new Vector2(-5, -40);
        // Stats runs before the body of Details, so the chart window is added before the Stats and
        // Info buttons that Details puts on the panel. That is why Build moves the chart to the
        // end afterwards.
        var view = Details(details.Object, shop, topic, gridTopic, grid, Stats(panel));
        shop.View = view;
        // Built on the page, not in this window, so it can stay open while the shop is closed.
        var list = ListPanelScreen.Build(page);
        var listView = MenuParts.Button(panel, "ListView", "All parts", Look.Raised, null, new Vector2(0, 0), new Vector2(180, 62), new Vector2(374, 22));
        MenuParts.OnClick(listView, () =>
        {
            // Read before the shop closes, because ToggleShop may change ShopType.
            int kind = shop.ShopType;
            shop.ToggleShop(-1);
            list.Object.Active = true;
            list.ShowKind(kind);
            list.AddToBackStack();
        });
        // Last, so that the suspension list opens over every button of the panel.
        SuspensionListButton(panel, shop);
        // The stats chart opens over all of the panel, its stats and list buttons too.
        view.Stats.Panel.Transform.SiblingIndex = int.MaxValue;
        panel.Active = false;
        return shop;
    }

    /// <summary>
    /// Makes one button for each part, in part order, so an index in the returned list is a part
    /// number.
    /// </summary>
    private static List<PartButtonView> Grid(SceneObject panel, GarageShop shop)
    {
        var node = Kit.Kit.Node(panel, "Parts");
        node.Place(new Vector2(0, 1), new Vector2(5 * CellSize.X + 4 * 12, 2 * CellSize.Y + 12), new Vector2(30, -136));
        node.Object.Add(new GridLayout { Columns = 5, CellSize = CellSize, Spacing = new Vector2(12) });
        var views = new List<PartButtonView>();
        for (int i = 0; i < PartRules.NumberOfParts; i++)
        {
            // Each handler needs its own copy: the shared loop variable would hold the number of
            // parts by the time of a click.
            int part = i;
            var button = Kit.Kit.Button(node.Object, $"Part{i + 1}", "", Look.Raised);
            button.Object.Child("Label")!.Active = false;
            var glow = Kit.Kit.Panel(button.Object, "Glow", Look.Money, Theme.Skew);
            glow.Object.Rect().Fill(-4);
            glow.ShadowColor = Color.Clear;
            // Drawn first, so only the rim that reaches 4 past the button shows round it, and the
            // texts stay readable.
            glow.Object.Transform.SiblingIndex = 0;
            var icon = Kit.Kit.Label(button.Object, "Icon", "", TextRole.Heading);
            // The icon has the middle of the button; the two small texts take the strips above and
            // below it.
            icon.Object.Rect().Stretch(new Vector2(0.15f, 0.3f), new Vector2(0.85f, 0.78f));
            var upper = Kit.Kit.Label(button.Object, "Upper", "", TextRole.Small);
            upper.Object.Rect().Stretch(new Vector2(0.1f, 0.74f), new Vector2(0.9f, 0.98f));
            upper.Color = Theme.Money;
            var lower = Kit.Kit.Label(button.Object, "Lower", "", TextRole.Small);
            lower.Object.Rect().Stretch(new Vector2(0.1f, 0.04f), new Vector2(0.9f, 0.3f));
            button.OnClick.AddListener(() => shop.SelectPart(part));
            views.Add(new PartButtonView(button, glow, upper, lower, icon));
        }
        // Runs after the loop, when the list is full, so the icons come in part order.
        PurchaseHints.OnPartIcons(node.Object, shop, views.Select(view => view.Icon.Object));
        return views;
    }

    /// <summary>
    /// Makes the right-hand side of the shop and returns the whole view. The topic, grid and stats
    /// are made by the caller and only passed through into it. The buttons of the bottom row go on
    /// the area's parent, the panel, since they lie to the left of this area.
    /// </summary>
    private static PartShopView Details(SceneObject area, GarageShop shop, Text topic, Text gridTopic, List<PartButtonView> grid, PartStatsView stats)
    {
        var slider = Kit.Kit.Slider(area, "Level", 0, interactable: false);
        slider.Object.Rect().Place(new Vector2(0, 1), new Vector2(200, 34), new Vector2(0, -4));
        var sliderText = MenuParts.Label(area, "LevelText", "", TextRole.Button, new Vector2(1, 1), new Vector2(96, 40), new Vector2(-10, 0));
        // Places a figure in the left column (x 0) or the right one (x 0.5), which is moved 4
        // further in. The pivot is the top left, so y is the top edge: a figure at -48 is 56 high
        // and ends at -104, where its delta begins.
        Text Figure(string name, float x, float y, TextAnchor align) =>
            MenuParts.Label(area, name, "", TextRole.Small, new Vector2(x, 1), new Vector2(146, 56), new Vector2(x == 0 ? 0 : 4, y), align, new Vector2(0, 1));
        var current = Figure("Current", 0, -48, TextAnchor.UpperLeft);
        var currentDelta = Figure("CurrentDelta", 0, -104, TextAnchor.UpperLeft);
        var max = Figure("Maximum", 0.5f, -48, TextAnchor.UpperLeft);
        var maxDelta = Figure("MaximumDelta", 0.5f, -104, TextAnchor.UpperLeft);
        // Only the two main figures change to the body font; their deltas keep the font of their
        // role.
        foreach (var text in new[] { current, max })
            text.Font = Theme.Body;
        var descTopic = MenuParts.Label(area, "DescTopic", "", TextRole.Button, new Vector2(0.5f, 1), new Vector2(310, 44), new Vector2(0, -160));
        var desc = MenuParts.Label(area, "Desc", "", TextRole.Body, new Vector2(0.5f, 1), new Vector2(310, 40), new Vector2(0, -200));
        var buy = MenuParts.Button(area, "Buy", "", Look.Money, Icons.Coins, new Vector2(0.5f, 0), new Vector2(190, 74), new Vector2(0, 14));
        // Kept for BuyInNotes below, which changes this icon whenever the currency changes.
        var buyIcon = buy.Object.Child("Icon")!.Require<Text>();
        buy.OnClick.AddListener(shop.Buy);
        var ad = MenuParts.Button(area, "WatchAd", "", Look.Raised, Icons.Play, new Vector2(1, 0), new Vector2(130, 74), new Vector2(0, 14));
        // Sits on the area, not on the video button, because it must act both when that button is
        // shown and when it is hidden.
        area.Add(new BuyBesideAd { Buy = buy.Object.Rect(), Ad = ad.Object });
        // The two prices share the part of the face right of the play icon: the discounted one large, the full one
        // under it, struck through.
        var adPrice = MenuParts.Label(ad.Object, "Discounted", "", TextRole.Price, new Vector2(AdPricesAt, 0.6f), new Vector2(AdPricesWidth, 38), pivot: new Vector2(0.5f));
        // Both prices are centred at 0.72 of 130, about 94, and are 60 wide, so they run from 64
        // to 124 and stay within the face.
        var adFull = MenuParts.Label(ad.Object, "Full", "", TextRole.Small, new Vector2(AdPricesAt, 0.24f), new Vector2(AdPricesWidth, 24), pivot: new Vector2(0.5f));
        StrikeThrough.Add(adFull);
        // The two price labels take the place of the button's own label.
        ad.Object.Child("Label")!.Active = false;
        ad.OnClick.AddListener(shop.WatchAdAndBuy);
        // The locked panel, the maxed panel and the buy button all stand at the bottom middle, so
        // the shop must show only the one that fits the part.
        var locked = Kit.Kit.Panel(area, "LockedPanel", Look.Disabled, MenuParts.WindowSkew);
        locked.Object.Rect().Place(new Vector2(0.5f, 0), new Vector2(300, 90), new Vector2(0, 10));
        var lockedText = Kit.Kit.Label(locked.Object, "Text", "", TextRole.Button);
        lockedText.Object.Rect().Fill(12);
        var warningHolder = Kit.Kit.Node(area, "PriceWarning");
        // The warning starts at 90, just above the buy button, which ends at 14 + 74 = 88.
        warningHolder.Place(new Vector2(0.5f, 0), new Vector2(310, 46), new Vector2(0, 90));
        var warning = Kit.Kit.Label(warningHolder.Object, "Text", "", TextRole.Small);
        warning.Font = Theme.Body;
        warning.Color = Theme.Money;
        var maxed = Kit.Kit.Panel(area, "MaxedOut", Look.Money, MenuParts.WindowSkew);
        maxed.Object.Rect().Place(new Vector2(0.5f, 0), new Vector2(300, 80), new Vector2(0, 14));
        var maxedText = Kit.Kit.Label(maxed.Object, "Text", "", TextRole.Button);
        maxedText.Object.Rect().Fill(10);
        // The bottom row runs from left to right with gaps of 12: Stats from 30 to 200, Info from
        // 212 to 362, and the list button of Build from 374 to 554.
        var statsButton = MenuParts.Button(area.Parent!, "StatsButton", "Stats", Look.Raised, null, new Vector2(0, 0), new Vector2(170, 62), new Vector2(30, 22));
        statsButton.OnClick.AddListener(shop.OpenStats);
        var exhaustInfo = MenuParts.Button(area.Parent!, "ExhaustInfo", "Info", Look.Raised, null, new Vector2(0, 0), new Vector2(150, 62), new Vector2(212, 22));
        var (warningButton, warningText) = ExhaustHint(area, shop);
        var info = ExhaustInfoPanel(area.Parent!);
        MenuParts.OnClick(exhaustInfo, () =>
        {
            info.Active = true;
            // Passing the window to the shop's back stack lets a step back close it before the
            // shop.
            shop.AddToBackStack(info);
        });
        // The bundle that GarageShop works through. It holds both texts and whole objects: the
        // objects are there so that the shop can show or hide them.
        return new PartShopView
        {
            TopicText = topic, ButtonPanelTopic = gridTopic, Slider = slider, SliderText = sliderText,
            CurrentPowerText = current, CurrentPowerDeltaText = currentDelta, MaxPowerText = max, MaxPowerDeltaText = maxDelta,
            DescTopicText = descTopic, DescText = desc, BuyButton = buy.Object, BuyButtonText = buy.Object.Child("Label")!.Require<Text>(),
            BuyInNotes = notes =>
            {
                // Changes only the icon and its colour; the price on the button is a separate text
                // in the view.
                buyIcon.Content = Icons.Text(notes ? Icons.Notes : Icons.Coins);
                buyIcon.Color = notes ? Theme.NotesColor : Theme.TextColor;
            },
            AdButton = ad.Object, AdButtonText0 = adPrice, AdButtonText1 = adFull, LockedPanel = locked.Object, PartLockedText = lockedText,
            PriceWarning = warning, ExhaustWarningButton = warningButton, WarningText = warningText, MaxedOutPanel = maxed.Object,
            MaxedOutText = maxedText, StatsButton = statsButton.Object, ExhaustInfoButton = exhaustInfo.Object, Grid = grid, Stats = stats,
        };
    }

    /// <summary>A warning sign beside the figures; pressed, it shows the hint.</summary>
    private static (SceneObject, Text) ExhaustHint(SceneObject area, GarageShop shop)
    {
        // The sign is always built and is returned with the hint's text, so the shop decides
        // whether it shows and what it says.
        var sign = MenuParts.Button(area, "ExhaustWarning", "", Look.Danger, Icons.Info, new Vector2(1, 1), new Vector2(56, 50), new Vector2(-4, -150));
        sign.Object.Child("Icon")!.Rect().Fill(6);
        var bubble = Kit.Kit.Panel(area, "WarningBubble", Look.Danger, MenuParts.WindowSkew);
        // At 360 wide the bubble is broader than the area, so it sticks out by about 22 on each
        // side.
        bubble.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(360, 150), new Vector2(0, -40));
        var text = Kit.Kit.Label(bubble.Object, "Text", "", TextRole.Small);
        text.Font = Theme.Body;
        text.Object.Rect().Fill(14);
        bubble.Object.Add<Image>().Color = Color.Clear;
        bubble.Object.Active = false;
        sign.OnClick.AddListener(() =>
        {
            // The sign works as a switch: a first press opens the bubble and a second closes it.
            // Only opening puts it on the back stack.
            bubble.Object.Active = !bubble.Object.Active;
            if (bubble.Object.Active)
                shop.AddToBackStack(bubble.Object);
        });
        return (sign.Object, text);
    }

    /// <summary>
    /// Fixed text that no script fills in, so the window alone is returned, hidden, for the Info
    /// button to show.
    /// </summary>
    private static SceneObject ExhaustInfoPanel(SceneObject panel)
    {
        var (window, close) = MenuParts.Window(panel, "ExhaustInfoPanel", "Exhaust pipe", new Vector2(600, 300), new Vector2(0.5f));
        MenuParts.Label(window.Object, "Body",
            "An exhaust pipe adds horsepower when it is stronger than your engine and takes some away when it is weaker. Keep both close: the effect grows until the gap reaches the engine's range.",
            TextRole.Body, new Vector2(0.5f), new Vector2(540, 190), new Vector2(0, -20));
        close.OnClick.AddListener(() => window.Object.Active = false);
        window.Object.Active = false;
        return window.Object;
    }

    /// <summary>
    /// Builds the chart's pieces but gives the bars no size: the view carries their rectangles so
    /// that the code showing the stats can set them. Outlines, fills and faces are all in part
    /// order.
    /// </summary>
    private static PartStatsView Stats(SceneObject panel)
    {
        var (window, close) = MenuParts.Window(panel, "StatsPanel", "Stats", new Vector2(700, 400), new Vector2(0.5f), new Vector2(0, -20));
        close.OnClick.AddListener(() => window.Object.Active = false);
        var chart = Kit.Kit.Node(window.Object, "Chart");
        chart.Stretch(new Vector2(0.14f, 0.08f), new Vector2(0.97f, 0.8f));
        var bg = Kit.Kit.Panel(chart.Object, "Background", Look.Panel, 0);
        bg.Solid(Theme.Track);
        var fills = new List<RectTransform>();
        var outlines = new List<RectTransform>();
        var faces = new List<Graphic>();
        for (int i = 0; i < PartRules.NumberOfParts; i++)
        {
            // Added before the fill of the same part, so the fill is drawn over it.
            var outline = Kit.Kit.Panel(chart.Object, $"Outline{i}", Look.Panel, 0);
            (outline.Color, outline.BottomColor) = (Theme.RaisedTop.WithAlpha(0.5f), Theme.RaisedBottom.WithAlpha(0.5f));
            outline.ShadowColor = Color.Clear;
            outlines.Add(outline.Object.Rect());
            var fill = Kit.Kit.Panel(chart.Object, $"Fill{i}", Look.Raised, 0);
            fill.ShadowColor = Color.Clear;
            fill.Object.Add(new StatFillColour { Face = fill });
            fills.Add(fill.Object.Rect());
            faces.Add(fill);
            var number = Kit.Kit.Label(chart.Object, $"Number{i}", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), TextRole.Small);
            // Numbers sit just below the chart, each a tenth of its width: part 3 takes 0.3 to
            // 0.4. The 0.1 holds only for ten parts.
            number.Object.Rect().Stretch(new Vector2(0.1f * i, -0.12f), new Vector2(0.1f * i + 0.1f, -0.01f));
        }
        var labels = new List<Text>();
        RectTransform middle = null!;
        for (int i = 0; i < 3; i++)
        {
            var label = Kit.Kit.Label(window.Object, $"Axis{i}", "", TextRole.Small, TextAnchor.MiddleRight);
            // Gives 0.08, 0.44 and 0.8, the bottom, middle and top of the chart within the window,
            // so each label is level with its line.
            float y = 0.08f + 0.72f * i / 2;
            label.Object.Rect().Stretch(new Vector2(0.01f, y - 0.04f), new Vector2(0.135f, y + 0.04f));
            labels.Add(label);
            if (i == 1)
                middle = label.Object.Rect();
        }
        window.Object.Active = false;
        // The middle label's rectangle is passed separately, so that it can be moved on its own.
        // The loop always reaches index 1, so it is set by now.
        return new PartStatsView(window.Object, fills, outlines, faces, labels, middle);
    }

    /// <summary>The suspension view also opens the list of all ten suspensions.</summary>
    private static void SuspensionListButton(SceneObject panel, GarageShop shop)
    {
        // Stands in the same place as the Stats button and, being added later, lies over it when
        // shown.
        var open = MenuParts.Button(panel, "SuspensionList", "List", Look.Raised, null, new Vector2(0, 0), new Vector2(170, 62), new Vector2(30, 22));
        var list = ImprovementScreens.SuspensionList(panel);
        MenuParts.OnClick(open, () =>
        {
            list.Object.Active = true;
            list.AddToBackStack();
        });
        // Added to the panel rather than to the button it hides, so that it can turn the button on
        // again.
        panel.Add(new ShowForKind { Target = open.Object, Shop = shop, Kind = PartKind.Suspension });
    }
}

/// <summary>Keeps the chart's bar colour that the shop chose, through the kit's face changes.</summary>
public sealed class StatFillColour : Component
{
    public Panel Face { get; set; } = null!;

    /// <summary>
    /// Works from the current top colour each time, so whoever recolours a bar sets only Color, and
    /// the darker bottom follows in the same frame.
    /// </summary>
    protected override void OnLateFrame() => Face.BottomColor = Face.Color.Shade(0.7f);
}

/// <summary>Shows an object only while the part shop shows one kind.</summary>
public sealed class ShowForKind : Component
{
    public SceneObject Target { get; set; } = null!;

    public GarageShop Shop { get; set; } = null!;

    public int Kind { get; set; }

    /// <summary>
    /// Written each late frame, so a value set elsewhere does not last: to show the object, change
    /// the shop's kind.
    /// </summary>
    protected override void OnLateFrame() => Target.Active = Shop.ShopType == Kind;
}

/// <summary>With the video offer shown, the buy button makes room for it on the left.</summary>
public sealed class BuyBesideAd : Component
{
    public RectTransform Buy { get; set; } = null!;

    public SceneObject Ad { get; set; } = null!;

    protected override void OnLateFrame()
    {
        // The area is about 316 wide. Centred, the 190 wide button would end at 253 and run under
        // the video button, which starts at 186; at 0.3 it begins at the area's left edge instead.
        // The test below skips the move when the place is already right.
        var anchor = new Vector2(Ad.Active ? 0.3f : 0.5f, 0);
        if (Buy.AnchorMin != anchor)
            Buy.Place(anchor, Buy.Size, new Vector2(0, 14), new Vector2(0.5f, 0));
    }
}
