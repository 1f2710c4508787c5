/*
 * Assembles the garage page around one GarageHandlerScript: builders create the controls, shops
 * and dialogs, bind their buttons to the handler's methods and store in it the objects that it
 * must update. The 3D stage is reached through the functions of GarageWorld, so the page holds no
 * reference to the camera or the car models. Build's order matters, as later steps read what
 * earlier ones stored in the handler. GarageCovers then watches the panels each frame and hides
 * the car controls while one is open.
 */
using Brisko.Content.Screens.Daily;
using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Frontend;
using Brisko.Game.Garage;

namespace Brisko.Content.Screens.Garage;

/// <summary>The Garage page: the car's arrows and name, its lock and purchase, the shop row, play and the shops.</summary>
public static class GarageScreen
{
    public const float RowButtonWidth = 150;
    public const float RowButtonHeight = 96;

    /// <summary>
    /// The order is a contract: an index here is the element number given to ToggleShopItem and
    /// must agree with NitroRow and FirstImprovementRow of the handler. The names matter too, as
    /// ShopRowLocks finds "NitroRow", "MagnetRow" and "PaintRow" by name and silently skips a
    /// button that it can't find.
    /// </summary>
    private static readonly (string Name, int Icon)[] Rows =
    [
        ("Engine", Icons.Upgrade), ("Exhaust", Icons.Upgrade), ("Tires", Icons.Upgrade), ("Suspension", Icons.Upgrade),
        ("Nitro", Icons.Nitro), ("Magnet", Icons.Coins), ("Paint", Icons.Star),
    ];

    /// <summary>
    /// CarControls must run before BuyCarDialog, which reads the lock panel from the handler, and
    /// before DailyButtons, which adds to the controls it returns.
    /// </summary>
    public static GarageHandlerScript Build(SceneObject page, SceneObject dialogs, GarageWorld world)
    {
        var garage = page.Add(new GarageHandlerScript { ShowCar = world.ShowCar, TurnCamera = world.TurnCamera, MoveCamera = world.MoveCamera });
        var controls = CarControls(page, garage, world);
        var shop = PartShopScreen.Build(page);
        shop.FreezeCar = world.FreezeCar;
        garage.GarageShop = shop;
        var nitro = ImprovementScreens.NitroShop(page);
        var magnet = ImprovementScreens.Magnet(page);
        var paint = ImprovementScreens.Paint(page, world);
        (garage.NitroShopPanel, garage.FirstImprovement, garage.SecondImprovement) = (nitro, magnet, paint);
        // The UpgradeList child must be on the page by now, so this comes after the shops are
        // built. PanelOpened moves the camera aside for these panels.
        var covers = page.Add(new GarageCovers
        {
            Panels = [shop.Object, nitro, magnet.Object, paint.Object, page.Child("UpgradeList")!],
            Covered = controls,
            PanelOpened = world.FrameBesidePanel,
        });
        ShopRows(page, garage, withNitro: true);
        ShopRows(page, garage, withNitro: false);
        garage.BuyCarCanvas = BuyCarDialog(page, garage);
        DailyButtons(controls, garage);
        // Set this late because DailyButtons creates the event panel. As an overlay it hides the
        // controls without moving the camera.
        covers.Overlays = [garage.DailyEventPanel!.Object];
        return garage;
    }

    /// <summary>
    /// The daily tasks' button under the wallet and the daily event's across from it, each above a car arrow, and the
    /// two panels that they open.
    /// </summary>
    private static void DailyButtons(SceneObject controls, GarageHandlerScript garage)
    {
        var tasks = MenuParts.Button(controls, "DailyTasksButton", "Daily tasks", Look.Raised, Icons.Check, new Vector2(0, 1), new Vector2(250, 72), new Vector2(20, -170));
        MenuParts.OnClick(tasks, garage.LaunchDailyMissionDialog);
        var daily = MenuParts.Button(controls, "DailyEventButton", "Daily event", Look.Money, Icons.Timer, new Vector2(1, 1), new Vector2(250, 72), new Vector2(-20, -170));
        MenuParts.OnClick(daily, garage.OnDailyEventButtonClicked);
        garage.DailyTasksButton = tasks.Object;
        garage.DailyEventButton = daily.Object;
        // The tasks' dialog has a canvas of its own and comes back already hidden; the event panel
        // below is built under the garage page and has to be made inactive here.
        garage.DailyMissionObject = DailyTaskScreen.Build();
        var panel = DailyEventScreen.Build(garage.Object);
        panel.Object.Active = false;
        garage.DailyEventPanel = panel;
    }

    /// <returns>The controls that an open shop panel covers.</returns>
    private static SceneObject CarControls(SceneObject page, GarageHandlerScript garage, GarageWorld world)
    {
        var controls = Kit.Kit.Node(page, "CarControls");
        // From here on "page" means the controls node, so that everything added below is hidden
        // together when a panel covers it.
        page = controls.Object;
        var previous = MenuParts.Button(page, "PreviousCar", "", Look.Raised, Icons.ArrowLeft, new Vector2(0, 0.5f), new Vector2(96, 110), new Vector2(40, 10));
        previous.Object.Child("Icon")!.Rect().Fill(12);
        MenuParts.OnClick(previous, garage.PreviousCar);
        var next = MenuParts.Button(page, "NextCar", "", Look.Raised, Icons.ArrowRight, new Vector2(1, 0.5f), new Vector2(96, 110), new Vector2(-40, 10));
        next.Object.Child("Icon")!.Rect().Fill(12);
        MenuParts.OnClick(next, garage.NextCar);
        var name = MenuParts.Label(page, "CarName", "", TextRole.Heading, new Vector2(0.5f, 1), new Vector2(620, 70), new Vector2(0, -96));
        // Asks for the selected car's name every frame, so the arrows need not refresh it.
        page.Add(new CarNameLabel { Text = name, Name = world.CarName });

        var play = MenuParts.Button(page, "Play", "Play", Look.Money, Icons.Play, new Vector2(1, 0), new Vector2(250, 96), new Vector2(-34, 130));
        play.OnClick.AddListener(() => garage.PlayPressed(false));
        var back = MenuParts.Button(page, "ReturnToStage", "To level", Look.Raised, Icons.Restart, new Vector2(1, 0), new Vector2(250, 78), new Vector2(-34, 240));
        back.OnClick.AddListener(() => garage.PlayPressed(true));
        // Removes the button from view at start when no level is waiting, that is when
        // LaunchToLevelFromGarage is -1.
        back.Object.Add<GarageReturnToStageButton>();

        var cover = Kit.Kit.Panel(page, "CarLock", Look.Panel, MenuParts.WindowSkew);
        cover.Object.Rect().Place(new Vector2(0.5f, 0), new Vector2(480, 150), new Vector2(0, 150));
        var lockIcon = Kit.Kit.Icon(cover.Object, "Lock", Icons.Lock, Theme.Money);
        lockIcon.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(70, 70), new Vector2(28, 20));
        var price = Kit.Kit.PriceTag(cover.Object, "Price", 0, Currency.Notes);
        price.Object.Rect().Place(new Vector2(0, 1), new Vector2(170, 56), new Vector2(110, -14));
        var buy = MenuParts.Button(cover.Object, "BuyCar", "Buy", Look.Money, Icons.Notes, new Vector2(1, 1), new Vector2(180, 62), new Vector2(-20, -12));
        MenuParts.OnClick(buy, garage.LaunchBuyCarDialog);
        var hint = MenuParts.Label(cover.Object, "Hint", "", TextRole.Small, new Vector2(0.5f, 0), new Vector2(420, 62), new Vector2(0, 8));
        hint.Font = Theme.Body;
        hint.Color = Theme.MutedText;
        // The handler gets the whole lock panel, with price, buy button and hint, not just the
        // lock icon. The price starts at 0 and the hint empty.
        garage.CarLockImage = cover.Object;
        garage.CarCostText = price.Number;
        garage.CarOpenWithLevelText = hint;
        return controls.Object;
    }

    private static BuyCarScript BuyCarDialog(SceneObject page, GarageHandlerScript garage)
    {
        var dialog = Kit.Kit.Dialog(page, "BuyCarDialog", "Buy this car?", "You keep every part that you have bought and upgraded.");
        var price = Kit.Kit.PriceTag(dialog.Window.Object, "Price", 0, Currency.Notes);
        price.Object.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(200, 60), new Vector2(0, 30));
        var hint = MenuParts.Label(dialog.Window.Object, "Hint", "", TextRole.Small, new Vector2(0.5f, 0.5f), new Vector2(560, 60), new Vector2(0, -30));
        hint.Font = Theme.Body;
        // Lifts the body text from where the kit put it, to clear the middle for the price at 30
        // and the hint at -30.
        dialog.Body.Object.Rect().AnchoredPosition += new Vector2(0, 105);
        var script = dialog.Object.Add(new BuyCarScript { CarCostText = price.Number, CarOpenWithLevelText = hint, CarLockImage = garage.CarLockImage });
        MenuParts.OnClick(dialog.AddButton("Cancel", Look.Danger, Icons.Close), script.DismissBuyCarCanvas);
        dialog.AddButton("Buy", Look.Money, Icons.Check).OnClick.AddListener(script.BuyCar);
        dialog.Object.Active = false;
        return script;
    }

    private static void ShopRows(SceneObject page, GarageHandlerScript garage, bool withNitro)
    {
        int count = withNitro ? Rows.Length : Rows.Length - 1;
        // Each button is allotted 176 units: 7 × 176 = 1232 with nitro, 6 × 176 = 1056 without.
        var row = MenuParts.Row(page, withNitro ? "ShopRow" : "ShopRowNoNitro", count * (RowButtonWidth + 26), RowButtonHeight, new Vector2(0.5f, 0), new Vector2(0, 14));
        var marks = new List<ISelectableMark>();
        var labels = new List<Text>();
        int slot = 0;
        for (int i = 0; i < Rows.Length; i++)
        {
            if (!withNitro && i == GarageHandlerScript.NitroRow)
                continue;
            // A copy for each pass: the listeners would otherwise share i and all send 7, its
            // value after the loop.
            int element = i;
            var button = Kit.Kit.Button(row.Object, Rows[i].Name + "Row", Rows[i].Name, Look.Raised, Rows[i].Icon);
            StackIcon(button);
            labels.Add(button.Object.Child("Label")!.Require<Text>());
            button.OnClick.AddListener(() => garage.ToggleShopItem(element));
            if (i == GarageHandlerScript.NitroRow)
                PurchaseHints.OnItem(button, ShopItem.ShopNitro);
            else if (i == GarageHandlerScript.FirstImprovementRow)
                PurchaseHints.OnItem(button, ShopItem.ShopMagnet);
            marks.Add(MenuParts.Mark(button));
            slot++;
        }
        MenuParts.Spread(row.Object, 22);
        row.Object.Add(new SameTextSize { Texts = labels });
        row.Object.Add(new ShopRowLocks { Row = row.Object });
        if (withNitro)
        {
            garage.BottomRowButtons = marks;
            garage.ShopItemPanel = row.Object;
        }
        else
        {
            // Puts a stub in the nitro's place so that marks keep their row numbers. The six real
            // marks become seven entries, with Magnet still at 5 and Paint at 6, and the handler
            // can index either list alike.
            garage.BottomRowButtonsNoNitro = [.. marks.Take(GarageHandlerScript.NitroRow), new ButtonMarkStub(), .. marks.Skip(GarageHandlerScript.NitroRow)];
            garage.ShopItemPanelNoNitro = row.Object;
        }
    }

    /// <summary>A row button shows its icon above its name.</summary>
    private static void StackIcon(Button button)
    {
        // In a button 96 high the icon takes about 40 to 91 from the bottom and the label about 4
        // to 42.
        button.Object.Child("Icon")!.Rect().Stretch(new Vector2(0.2f, 0.42f), new Vector2(0.8f, 0.95f));
        var label = button.Object.Child("Label")!.Rect();
        // The label may use the whole width under the icon: seven buttons share a narrow screen.
        label.Stretch(new Vector2(0.06f, 0.04f), new Vector2(0.94f, 0.44f));
        (label.Object.Require<Text>().MaxSize, label.Object.Require<Text>().MinSize) = (30, 12);
    }

    /// <summary>The row without nitro has no button at the nitro's row number.</summary>
    private sealed class ButtonMarkStub : ISelectableMark
    {
        /// <summary>
        /// Remembers the value but shows nothing, so marking this entry needs no special case.
        /// </summary>
        public bool Marked { get; set; }
    }
}
