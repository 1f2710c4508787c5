/*
 * Builds one canvas that shows the kit's pieces together, for the headless tests and for pictures.
 * The constructor fills the canvas region by region and adds the dialog last, hidden until a
 * caller shows it. Properties expose the pieces that callers act on, while others are looked up by
 * object name, so renaming "Music" or "Levels" breaks those lookups. Positions are anchored to
 * edges or centres, which lets the layout follow different screen shapes.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;

namespace Brisko.Desktop.Tests.Ui;

/// <summary>A canvas with one of every kit piece, in each state, for looking at.</summary>
internal sealed class SampleScreen
{
    /// <summary>
    /// Long enough to need several lines in the 470 by 112 paragraph box, so it exercises wrapping
    /// as well as fitting.
    /// </summary>
    public const string LongText =
        "Bigger tires will keep your car steadier on a bumpy road, and a stronger engine gets you over the gorge. " +
        "Upgrade your exhaust pipe to get the most out of your engine!";

    public SampleScreen()
    {
        Canvas = Kit.Canvas("Sample");
        var root = Canvas.Object;
        BuildTabs(root);
        BuildWallet(root);
        BuildSettings(root);
        BuildActions(root);
        BuildDriving(root);
        Dialog = Kit.Dialog(root, "Confirm", "Buy this car?", "The Hot Rod costs 150 notes. You keep every part that you have upgraded.");
        Dialog.AddButton("Cancel", Look.Danger, Icons.Close);
        Dialog.AddButton("Buy", Look.Money, Icons.Check);
        Dialog.Object.Active = false;
    }

    public Canvas Canvas { get; }

    public Dialog Dialog { get; }

    public Button Play { get; private set; } = null!;

    /// <summary>
    /// Starts as an ordinary raised button. Nothing here hovers it, so a caller has to bring the
    /// pointer over it to show that state, and likewise has to press Pressed.
    /// </summary>
    public Button Hovered { get; private set; } = null!;

    public Button Pressed { get; private set; } = null!;

    public Button Disabled { get; private set; } = null!;

    public Text Paragraph { get; private set; } = null!;

    private static void BuildTabs(SceneObject root)
    {
        var bar = Kit.Node(root, "Tabs");
        bar.Stretch(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        bar.Place(new Vector2(0.5f, 1), new Vector2(900, Theme.TabHeight), new Vector2(0, -14));
        (string Name, int Icon)[] tabs = [("Garage", Icons.Garage), ("Levels", Icons.Finish), ("Online", Icons.Trophy), ("Shop", Icons.Shop)];
        for (int i = 0; i < tabs.Length; i++)
        {
            var tab = Kit.Tab(bar.Object, tabs[i].Name, tabs[i].Name, tabs[i].Icon);
            // Centres each tab in its quarter of the 900 wide bar: the first at 0.125 × 900 =
            // 112.5, the second at 337.5. The selected tab is 240 wide against a slot of 225, yet
            // still clears its 200 wide neighbour by 5.
            tab.Object.Rect().Place(new Vector2((i + 0.5f) / tabs.Length, 0.5f), new Vector2(i == 0 ? 240 : 200, Theme.TabHeight), default, new Vector2(0.5f));
            tab.Selected = i == 0;
        }
    }

    private static void BuildWallet(SceneObject root)
    {
        var coins = Kit.PriceTag(root, "Coins", 2450);
        coins.Object.Rect().Place(new Vector2(0, 1), new Vector2(200, 58), new Vector2(24, -96));
        // The offset of 236 is the coins' offset of 24, plus their width of 200, plus a gap of 12.
        // Widening the coins tag means moving this one.
        var notes = Kit.PriceTag(root, "Notes", 150, Currency.Notes);
        notes.Object.Rect().Place(new Vector2(0, 1), new Vector2(170, 58), new Vector2(236, -96));
    }

    /// <summary>
    /// Rows are stacked from both ends of the 390 high panel. Heading and paragraph run down to 196
    /// below the top, which is 194 above the bottom, and the sound row reaches up to 126 + 56 =
    /// 182. That leaves 12 units between the two groups, so a taller paragraph box would run into
    /// the toggles.
    /// </summary>
    private void BuildSettings(SceneObject root)
    {
        var panel = Kit.Panel(root, "Upgrade", Look.Panel, Theme.Skew / 4);
        panel.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(520, 390), new Vector2(34, 10));
        var heading = Kit.Label(panel.Object, "Heading", "Engine level 7", TextRole.Heading, TextAnchor.UpperLeft);
        heading.Object.Rect().Place(new Vector2(0, 1), new Vector2(470, 64), new Vector2(26, -14));
        Paragraph = Kit.Label(panel.Object, "Body", LongText, TextRole.Body, TextAnchor.UpperLeft);
        Paragraph.Object.Rect().Place(new Vector2(0, 1), new Vector2(470, 112), new Vector2(26, -84));
        var sound = Kit.Toggle(panel.Object, "Sound", "Sound effects", on: true);
        sound.Object.Rect().Place(new Vector2(0, 0), new Vector2(470, 56), new Vector2(26, 126));
        var music = Kit.Toggle(panel.Object, "Music", "Music");
        music.Object.Rect().Place(new Vector2(0, 0), new Vector2(470, 56), new Vector2(26, 70));
        var volume = Kit.Slider(panel.Object, "Volume", 0.65f);
        volume.Object.Rect().Place(new Vector2(0, 0), new Vector2(300, 40), new Vector2(26, 22));
        var price = Kit.PriceTag(panel.Object, "Price", 1200);
        // Shares the bottom row with the slider: the slider ends at 26 + 300 = 326 and this tag
        // starts at 520 - 24 - 150 = 346.
        price.Object.Rect().Place(new Vector2(1, 0), new Vector2(150, 52), new Vector2(-24, 16));
    }

    private void BuildActions(SceneObject root)
    {
        var column = Kit.Node(root, "Actions");
        column.Place(new Vector2(1, 0.5f), new Vector2(320, 440), new Vector2(-34, 10));
        Play = Kit.Button(column.Object, "Play", "Play", Look.Money, Icons.Play);
        Hovered = Kit.Button(column.Object, "Hovered", "Upgrade", Look.Raised, Icons.Upgrade);
        Pressed = Kit.Button(column.Object, "Pressed", "Pressed");
        Disabled = Kit.Button(column.Object, "Disabled", "Locked", Look.Raised, Icons.Lock);
        // Disabled is the only one of the state buttons whose state is set here.
        Disabled.Interactable = false;
        var badge = Kit.Panel(Play.Object, "Badge", Look.Danger, 0);
        // A child of the Play button, so it moves with it. The positive offsets push it 14 units
        // beyond the button's top right corner.
        badge.Object.Rect().Place(new Vector2(1, 1), new Vector2(84, 34), new Vector2(14, 14));
        badge.Transform.LocalEulerAngles = new Vector3(0, 0, -12);
        Kit.Label(badge.Object, "New", "New!", TextRole.Small).Font = Theme.Display;
        var quit = Kit.Button(column.Object, "Quit", "Give up", Look.Danger);
        // The order here is the order down the column. Each button sits 90 below the one before
        // and 8 further left, so the fifth is at (-32, -360), giving the column a slant.
        Button[] all = [Play, Hovered, Pressed, Disabled, quit];
        for (int i = 0; i < all.Length; i++)
            all[i].Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(300, Theme.ButtonHeight), new Vector2(-i * 8, -i * 90));
    }

    /// <summary>
    /// Places two controls at the bottom left and three at the bottom right. Offsets step by 140
    /// for buttons 112 wide, leaving gaps of 28. Each entry gives its key hint either as text or as
    /// an icon: the arrows have an empty string and an icon, the rest a string and null.
    /// </summary>
    private static void BuildDriving(SceneObject root)
    {
        (string Name, int Icon, string Key, int? KeyIcon, Vector2 Anchor, Vector2 Offset)[] buttons =
        [
            ("Brake", Icons.ArrowLeft, "", Icons.ArrowLeft, new(0, 0), new(30, 26)),
            ("FlipBack", Icons.FlipBack, "Z", null, new(0, 0), new(170, 26)),
            ("Nitro", Icons.Nitro, "SPACE", null, new(1, 0), new(-310, 26)),
            ("FlipForward", Icons.FlipForward, "X", null, new(1, 0), new(-170, 26)),
            ("Gas", Icons.ArrowRight, "", Icons.ArrowRight, new(1, 0), new(-30, 26)),
        ];
        foreach (var (name, icon, key, keyIcon, anchor, offset) in buttons)
        {
            var button = Kit.Button(root, name, "", name == "Nitro" ? Look.Money : Look.Raised, icon);
            button.Object.Rect().Place(anchor, new Vector2(112, 100), offset);
            // Relies on the button having made a child called "Icon". The caption is empty, so the
            // icon is stretched over the whole button with a margin of 12.
            button.Object.Child("Icon")!.Rect().Fill(12);
            Kit.KeyHint(button, key, keyIcon);
        }
    }
}
