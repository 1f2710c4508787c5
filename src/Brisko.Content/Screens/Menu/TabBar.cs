/*
 * Builds the bar of four tabs and links it to the pages it opens, which must hold an entry for
 * each of the four menu items. Tab creates one tab with an AdjustElementPlace that knows its page
 * and the shared highlight; Build then chains the places to their neighbours and gives them to the
 * highlight and to the returned ControlCanvasHandler. Afterwards two components work every late
 * frame: TabState copies the selection into the tab's look, and BarFit scales the whole bar to the
 * room available.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Frontend;

namespace Brisko.Content.Screens.Menu;

/// <summary>The tab bar "ControlCanvas": four chained tabs, the pulsing highlight behind the selected one.</summary>
public static class TabBar
{
    /// <summary>
    /// Factor from the widths in AdjustElementPlace to canvas units; the bar, highlight and tabs
    /// must share it to line up.
    /// </summary>
    public const float WidthUnit = 2.4f;
    public const float TopMargin = 12;
    public const float IconGrowth = 1;

    /// <summary>The Garage and Online tabs stand at children 2 and 3, where the onboarding looks for them.</summary>
    private static readonly MenuItems[] ChildOrder = [MenuItems.Garage, MenuItems.Online, MenuItems.Levels, MenuItems.IAPS];

    /// <summary>
    /// Order from left to right, which sets positions and neighbours. It must hold the same items
    /// as ChildOrder, since each place is looked up by item.
    /// </summary>
    private static readonly MenuItems[] ScreenOrder = [MenuItems.Garage, MenuItems.Levels, MenuItems.Online, MenuItems.IAPS];

    private static readonly Dictionary<MenuItems, int> TabIcons = new()
    {
        [MenuItems.Garage] = Icons.Garage,
        [MenuItems.Levels] = Icons.Finish,
        [MenuItems.Online] = Icons.Trophy,
        [MenuItems.IAPS] = Icons.Shop,
    };

    public static ControlCanvasHandler Build(SceneObject canvas, IReadOnlyDictionary<MenuItems, RectTransform> pages, IReadOnlyList<ScrollView> levelLists)
    {
        var node = canvas.AddUiChild(ObjectNames.ControlCanvas);
        // Room for one selected tab and three of basic width, as just one is wide at a time.
        float total = (AdjustElementPlace.SelectedWidth + 3 * AdjustElementPlace.BasicWidth) * WidthUnit;
        node.Rect().Place(new Vector2(0.5f, 1), new Vector2(total, Theme.TabHeight), new Vector2(0, -TopMargin));
        var glow = Kit.Kit.Panel(node, "Highlight", Look.Money, Theme.Skew);
        glow.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(AdjustElementPlace.SelectedWidth * WidthUnit + 16, Theme.TabHeight + 14), default, new Vector2(0.5f));
        glow.ShadowColor = Color.Clear;
        var highlight = glow.Object.Add(new SelectedButtonHighlight { TheImg = glow });
        // Takes child 1 after the highlight at 0, so that the first tabs land at children 2 and 3.
        node.AddUiChild("Spacer");

        var built = new Dictionary<MenuItems, AdjustElementPlace>();
        foreach (var item in ChildOrder)
            built[item] = Tab(node, item, Array.IndexOf(ScreenOrder, item), highlight, pages[item]);
        // Neighbours are linked in a second pass because a tab may be built before the one beside
        // it. Levels gets Garage on its left and Online on its right; the outer ends get null.
        for (int i = 0; i < ScreenOrder.Length; i++)
        {
            built[ScreenOrder[i]].LeftAttachment = i > 0 ? built[ScreenOrder[i - 1]] : null;
            built[ScreenOrder[i]].RightAttachment = i < ScreenOrder.Length - 1 ? built[ScreenOrder[i + 1]] : null;
        }
        built[MenuItems.Levels].VerticalScrollRects = levelLists;
        AdjustElementPlace[] inOrder = [.. ScreenOrder.Select(item => built[item])];
        highlight.TheButtons = inOrder;
        node.Add(new BarFit { Width = total });
        // These follow the enum's value order, not the screen order. A MenuItems value without a
        // tab would make this lookup throw.
        return node.Add(new ControlCanvasHandler { ControlScripts = [.. Enum.GetValues<MenuItems>().Select(item => built[item])] });
    }

    private static AdjustElementPlace Tab(SceneObject bar, MenuItems item, int slot, SelectedButtonHighlight highlight, RectTransform page)
    {
        var tab = Kit.Kit.Tab(bar, TabLabels.Of(item) + "Tab", TabLabels.Of(item), TabIcons[item]);
        float left = -(AdjustElementPlace.SelectedWidth + 3 * AdjustElementPlace.BasicWidth) * WidthUnit / 2;
        // From the bar's left edge, skips one basic width per slot and adds half a selected width,
        // so neighbouring tabs start one basic width apart.
        float x = left + (slot * AdjustElementPlace.BasicWidth + AdjustElementPlace.SelectedWidth / 2) * WidthUnit;
        tab.Object.Rect().Place(new Vector2(0.5f), new Vector2(AdjustElementPlace.BasicWidth * WidthUnit, Theme.TabHeight), new Vector2(x, 0));
        var label = tab.Object.Child("Label")!.Rect();
        label.Stretch(new Vector2(0.36f, 0.1f), new Vector2(0.94f, 0.9f));
        var icon = tab.Object.Child("Icon")!.Add(new AdjustMenuIcon { SelectedScale = IconGrowth, DropShare = 0 });
        var place = tab.Object.Add(new AdjustElementPlace { MyType = item, TheHighlight = highlight, TheIcon = icon, TheCanvasToOpen = page, WidthUnit = WidthUnit });
        tab.Button.OnClick.AddListener(() =>
        {
            GameData.Data?.SfxPlayer.PlaySound(SfxPlayer.Click);
            place.SelectThis(false);
        });
        tab.Object.Add(new TabState { Tab = tab, Place = place });
        if (item == MenuItems.Garage)
            Garage.PurchaseHints.OnGarage(tab.Object);
        return place;
    }
}

/// <summary>Shows a tab in the kit's selected look while its place in the bar is the selected one.</summary>
public sealed class TabState : Component
{
    public Tab Tab { get; set; } = null!;

    public AdjustElementPlace Place { get; set; } = null!;

    protected override void OnLateFrame()
    {
        if (Tab.Selected != Place.AmISelected)
            Tab.Selected = Place.AmISelected;
        // An unselected tab shows its icon without the label.
        var label = Tab.Object.Child("Label")!;
        label.Active = Place.AmISelected;
    }
}

/// <summary>Shrinks the tab bar on narrow screens, so that the wallet and the corner buttons keep clear of it.</summary>
public sealed class BarFit : Component
{
    /// <summary>What the wallet and the corner buttons need on each side.</summary>
    public const float SideRoom = 250;

    /// <summary>
    /// The bar's width before scaling; only the scale changes below, so this stays a fixed base for
    /// the ratio.
    /// </summary>
    public float Width { get; set; }

    protected override void OnLateFrame()
    {
        float room = (Object.Rect().ParentRect?.Width ?? Width) - 2 * SideRoom;
        // With a Width of 1000, a 1300 wide parent leaves 800 and gives 0.8. A parent of 1500 or
        // more gives full size, and one of 1000 or less stops at half size, even if the sides then
        // get less than SideRoom.
        float scale = Math.Clamp(room / Width, 0.5f, 1);
        if (Math.Abs(Transform.LocalScale.X - scale) > 0.001f)
            Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
