/*
 * Assembles the arena page and connects it to its logic. Build lays out the card, the two special
 * safes and the timed slots, then the overlays and the dialogs, and passes their widgets to one
 * ArenaCanvasHandler. Only then are the buttons wired, since their listeners call that handler.
 * Widgets go under the page, while the safe menus, reward, arena list and name dialog go under the
 * separate dialogs object. The returned handler is the caller's way to drive the page.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Arenas;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Core;

namespace Brisko.Content.Screens.Arena;

/// <summary>
/// The Online tab's page: the arena card with the race button, the free and victory safes beside it, and the four
/// safe slots below; the overlays for a locked arena and a lost connection; the safe menus, reward and arena list
/// in the dialog layer.
/// </summary>
public static class ArenaPage
{
    private const float Width = 920;
    /// <summary>
    /// Has to equal the height that ArenaCard gives its panel, because the side column uses it to
    /// end level with the card.
    /// </summary>
    private const float CardHeight = 268;
    private const float SlotHeight = 226;

    public static ArenaCanvasHandler Build(SceneObject page, SceneObject dialogs)
    {
        var root = Kit.Kit.Node(page, ObjectNames.ArenaPage);
        // The body is 268 + 226 + 16 = 510 high: the card at the top, the slots at the bottom and
        // a gap of 16 between.
        var body = MenuParts.Row(root.Object, "Body", Width, CardHeight + SlotHeight + 16, new Vector2(0.5f, 0.5f), new Vector2(0, -62));
        var card = ArenaCard.Build(body.Object);
        var side = Kit.Kit.Node(body.Object, "Side");
        side.Stretch(new Vector2(0.63f, 1), new Vector2(1, 1));
        side.Pivot = new Vector2(0.5f, 1);
        side.SizeDelta = new Vector2(-Theme.Gap, CardHeight);
        var free = SafeSlots.Special(side.Object, "FreeSafe", "Free Safe", Game.Arenas.Arena.FreeChestSlotIndex, victory: false);
        // The free safe takes the upper 48 percent of the column and the victory safe the lower
        // 48, leaving 4 percent, about 11 units, between them.
        free.Button.Object.Rect().Stretch(new Vector2(0, 0.52f), new Vector2(1, 1));
        var crown = SafeSlots.Special(side.Object, "VictorySafe", "Victory Safe", Game.Arenas.Arena.CrownChestSlotIndex, victory: true);
        crown.Button.Object.Rect().Stretch(new Vector2(0, 0), new Vector2(1, 0.48f));
        // The hints are anchored to opposite edges, top for the free safe and bottom for the
        // victory safe, so they do not meet in the middle.
        free.Hint.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(420, 44), new Vector2(0, 26));
        crown.Hint.Object.Rect().Place(new Vector2(0.5f, 0), new Vector2(420, 44), new Vector2(0, -30));
        free.Hint.Content = "The free safe is not ready yet.";
        var row = Kit.Kit.Node(body.Object, "Slots");
        row.Stretch(new Vector2(0, 0), new Vector2(1, 0));
        row.Pivot = new Vector2(0.5f, 0);
        row.SizeDelta = new Vector2(0, SlotHeight);
        // ToList creates the slots once and at this point. Left lazy, each later pass over the
        // sequence would build another set of widgets, and Spread would find none to arrange.
        var slots = Enumerable.Range(0, Game.Arenas.Arena.SafeSlots).Select(slot => SafeSlots.Timed(row.Object, slot)).ToList();
        MenuParts.Spread(row.Object, Theme.Gap * 1.5f);

        var overlays = ArenaOverlays.Build(root.Object);
        var menus = SafeMenus.Build(dialogs);
        var reward = RewardScreen.Build(dialogs);
        var info = ArenaInfoScreen.Build(dialogs);
        var name = NameDialog.Build(dialogs);
        // Slots and Spinners must keep the same order: the timed slots by number, then the free
        // safe, then the victory safe. InfoTexts holds only the last two, in that order.
        var handler = root.Object.Add(new ArenaCanvasHandler
        {
            MultiplayerLocked = overlays.Locked, ConnectingScreen = overlays.Connecting, ConnectionErrorScreen = overlays.Error,
            ForceUpdateScreen = overlays.Update, ConnectingSpinner = overlays.Spinner, ErrorMessage = overlays.Message,
            TitleText = card.Title, TitleText2 = card.Name, TrophiesText = card.Trophies, TrophiesNextText = card.Next, PlayerName = card.Player,
            FreeChestTimer = free.Timer, CrownChestTimer = crown.Timer, CrownChestSlider = crown.Bar,
            Slots = [.. slots.Select(each => each.View), free.View, crown.View],
            Spinners = [.. slots.Select(each => each.Spinner), free.Spinner, crown.Spinner],
            InfoTexts = [free.Hint, crown.Hint],
            OpenChestMenu = menus.Start, OpenWithGemsMenu = menus.Notes, ArenaInfoPanel = info, RewardPanel = reward,
            OpenNameDialog = name.LaunchNameDialog,
        });
        for (int slot = 0; slot < slots.Count; slot++)
        {
            // Each listener needs its own copy; the loop counter is shared and would equal
            // slots.Count by the time of a click.
            int chosen = slot;
            slots[slot].Button.OnClick.AddListener(() => handler.ChestButtonPressed(chosen));
        }
        free.Button.OnClick.AddListener(handler.FreeChestButtonPressed);
        crown.Button.OnClick.AddListener(handler.CrownChestButtonPressed);
        card.Battle.OnClick.AddListener(handler.Battle);
        card.Info.OnClick.AddListener(handler.ArenaInfo);
        card.Rename.OnClick.AddListener(handler.ChangeName);
        overlays.Retry.OnClick.AddListener(handler.TryToReconnect);
        // The store button is null when the update cover was built without one, and then nothing
        // is wired.
        overlays.Store?.OnClick.AddListener(handler.OpenUpdateSite);
        // The lambda reads the menu's slot at the moment of the click, so it acts on the safe the
        // menu was opened for rather than on the value during building. The notes button works the
        // same way.
        menus.StartButton.OnClick.AddListener(() => handler.StartToOpenChest(menus.Start.Slot));
        menus.NotesButton.OnClick.AddListener(() => handler.OpenWithGems(menus.Notes.Slot));
        menus.CancelButton.OnClick.AddListener(handler.DontOpenWithGems);
        root.Object.Add(new OpponentLine { Label = card.Opponent, Flag = card.Flag });
        ArenaBubble.Build(page, root.Object);
        return handler;
    }
}
