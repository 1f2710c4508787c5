/*
 * Builds the arena list as a hidden dialog: a scrim, a window and a masked scroll view with one
 * row per arena. Build creates the ArenaInfoHandler before the rows, because the part buttons in
 * each row call back into it, and gives it the finished rows afterwards. Row and Amount only lay
 * out widgets; most texts start empty and travel to the handler inside ArenaInfoRow. The caller
 * receives the handler, and the dialog's close button calls its Hide.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Core;

namespace Brisko.Content.Screens.Arena;

/// <summary>The list of the ten arenas with what each asks and pays, and buttons into the part shops.</summary>
internal static class ArenaInfoScreen
{
    private static readonly Vector2 WindowSize = new(900, 560);
    /// <summary>
    /// The position in this array is the number passed to OpenGarage, so the order carries meaning
    /// beyond the captions.
    /// </summary>
    private static readonly string[] PartNames = ["Engine", "Exhaust", "Tires", "Suspension"];
    /// <summary>
    /// The position picks the colour from SafeLook.Of and is also the index of the kind's amounts
    /// in the row's coin and note lists.
    /// </summary>
    private static readonly string[] KindNames = ["Basic", "Large", "Huge", "Giant", "Free", "Victory"];

    public static ArenaInfoHandler Build(SceneObject dialogs)
    {
        var holder = Kit.Kit.Node(dialogs, "ArenaList");
        holder.Object.Add(new Image { Color = Theme.Scrim });
        var (window, close) = MenuParts.Window(holder.Object, "Window", "Arenas", WindowSize, new Vector2(0.5f), new Vector2(0, -20));
        var view = Kit.Kit.Node(window.Object, "View");
        view.Stretch(Vector2.Zero, Vector2.One);
        // Takes 24 off each side and 90 off the height. Shifted down by 24 about a centred pivot,
        // that leaves 69 above for the window's title and 21 below.
        view.SizeDelta = new Vector2(-48, -90);
        view.AnchoredPosition = new Vector2(0, -24);
        view.Object.Add<Mask>();
        view.Object.Add(new Image { Color = Color.Clear });
        var content = view.Object.AddUiChild("Content");
        content.Rect().Stretch(new Vector2(0, 1), new Vector2(1, 1));
        // With the pivot at the top edge, the content grows downwards when FitHeight adapts it to
        // the rows, and the first row stays at the top.
        content.Rect().Pivot = new Vector2(0.5f, 1);
        // The view is 900 - 48 = 852 wide, so a cell of 830 fits with 22 to spare, which centring
        // splits between the sides.
        content.Add(new GridLayout { Columns = 1, CellSize = new Vector2(830, 250), Spacing = new Vector2(10), FitHeight = true, Centered = true });
        var list = view.Object.Add(new ScrollView { Content = content.Rect() });
        var rows = new List<ArenaInfoRow>();
        var handler = holder.Object.Add(new ArenaInfoHandler { List = list });
        for (int i = 0; i < Game.Arenas.Arena.NumberOfArenas; i++)
            rows.Add(Row(content, i, handler));
        // Assigned once all rows exist; the row at index i belongs to arena i, while its object
        // name counts from 1.
        handler.Rows = rows;
        close.OnClick.AddListener(handler.Hide);
        holder.Object.Active = false;
        return handler;
    }

    private static ArenaInfoRow Row(SceneObject content, int index, ArenaInfoHandler handler)
    {
        var row = Kit.Kit.Panel(content, $"ArenaRow{index + 1}", Look.Raised, MenuParts.WindowSkew);
        var title = MenuParts.Label(row.Object, "Title", "", TextRole.Button, new Vector2(0, 1), new Vector2(170, 46), new Vector2(24, -10), TextAnchor.MiddleLeft);
        var name = MenuParts.Label(row.Object, "Name", "", TextRole.Body, new Vector2(0, 1), new Vector2(420, 46), new Vector2(196, -10), TextAnchor.MiddleLeft);
        var trophy = Kit.Kit.Icon(row.Object, "Trophy", Kit.Icons.Trophy, Theme.Money, 36);
        trophy.Object.Rect().Place(new Vector2(1, 1), new Vector2(38), new Vector2(-150, -14));
        var need = MenuParts.Label(row.Object, "Requirement", "", TextRole.Button, new Vector2(1, 1), new Vector2(120, 46), new Vector2(-24, -10), TextAnchor.MiddleRight);
        need.Color = Theme.Money;
        var coins = new List<Text>();
        var notes = new List<Text>();
        var block = Kit.Kit.Node(row.Object, "Rewards");
        block.Stretch(new Vector2(0, 1), new Vector2(1, 1));
        block.Pivot = new Vector2(0.5f, 1);
        // The rewards take 60 to 156 from the top of the 250 high cell. The part buttons below
        // reach up to 18 + 56 = 74 from the bottom, which keeps the two apart.
        block.SizeDelta = new Vector2(-40, 96);
        block.AnchoredPosition = new Vector2(0, -60);
        for (int kind = 0; kind < KindNames.Length; kind++)
        {
            var group = Kit.Kit.Node(block.Object, KindNames[kind]);
            var label = MenuParts.Label(group.Object, "Kind", KindNames[kind], TextRole.Small, new Vector2(0.5f, 1), new Vector2(120, 28), new Vector2(0, 0));
            label.Color = SafeLook.Of(kind);
            // Coins and notes are added once per kind in the same pass, so both lists keep the
            // order of KindNames.
            coins.Add(Amount(group.Object, "Coins", Kit.Icons.Coins, Theme.Money, -32));
            notes.Add(Amount(group.Object, "Notes", Kit.Icons.Notes, Theme.NotesColor, -64));
        }
        // Spread comes after the loop because it arranges the groups that the block holds by then;
        // the part buttons follow the same order.
        MenuParts.Spread(block.Object, 6);
        var win = MenuParts.Label(row.Object, "WinBonus", "", TextRole.Small, new Vector2(0, 0), new Vector2(230, 30), new Vector2(24, 66), TextAnchor.MiddleLeft);
        var flip = MenuParts.Label(row.Object, "FlipBonus", "", TextRole.Small, new Vector2(0, 0), new Vector2(230, 30), new Vector2(24, 30), TextAnchor.MiddleLeft);
        var parts = MenuParts.Row(row.Object, "Parts", 560, 56, new Vector2(1, 0), new Vector2(-300, 18));
        parts.Pivot = new Vector2(0.5f, 0);
        for (int part = 0; part < PartNames.Length; part++)
        {
            // The click handler captures a variable, not its value. Without this copy each button
            // would share the loop counter and pass 4, its value after the last round.
            int chosen = part;
            var button = Kit.Kit.Button(parts.Object, PartNames[part], PartNames[part], Look.Panel, Kit.Icons.Upgrade);
            button.OnClick.AddListener(() => handler.OpenGarage(chosen));
        }
        MenuParts.Spread(parts.Object, 8);
        return new ArenaInfoRow(title, name, need, coins, notes, win, flip);
    }

    /// <summary>
    /// Makes one icon with an amount to its right: the icon box covers 4 to 32, the text starts at
    /// 34. The y offset sets the line, -32 for coins and -64 for notes, under the 28 high kind
    /// label.
    /// </summary>
    private static Text Amount(SceneObject group, string name, int icon, Color color, float y)
    {
        var mark = Kit.Kit.Icon(group, name + "Icon", icon, color, 26);
        mark.Object.Rect().Place(new Vector2(0, 1), new Vector2(28), new Vector2(4, y));
        var text = MenuParts.Label(group, name, "", TextRole.Small, new Vector2(0, 1), new Vector2(100, 28), new Vector2(34, y), TextAnchor.MiddleLeft);
        text.Font = Theme.Body;
        return text;
    }
}
