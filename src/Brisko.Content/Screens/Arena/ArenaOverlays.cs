/*
 * Creates the four covers that lie over the arena page, each a scrim with a titled window. Build
 * makes them through Cover, adds what is special to each, such as the spinner or a button, then
 * hides them all and returns their roots. Showing the right one, filling the error message and
 * wiring the buttons is left to the receiver of Parts; ArenaPage passes them to its canvas
 * handler.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Services;

namespace Brisko.Content.Screens.Arena;

/// <summary>What covers the arena page while it cannot be used: locked, connecting, the connection error, an update.</summary>
internal static class ArenaOverlays
{
    /// <summary>The update cover's button to the store page is there only when the page has an address.</summary>
    public sealed record Parts(SceneObject Locked, SceneObject Connecting, SceneObject Error, SceneObject Update, SceneObject Spinner, Text Message, Button Retry, Button? Store);

    private static readonly Vector2 Size = new(720, 320);

    /// <summary>The arena opens with the Arizona level that this many finished levels open.</summary>
    private static readonly string LockedWords = "Race recorded drives of other players for trophies and safes. Finish the first "
        + Game.Levels.LevelDataManager.CompleteLevelToUnlockMultiplayer + " Arizona levels to open the arena.";

    public static Parts Build(SceneObject root)
    {
        var locked = Cover(root, "Locked", "Arena locked", LockedWords, Kit.Icons.Lock);
        var connecting = Cover(root, "Connecting", "Connecting", "Looking for an opponent...", null);
        var spinner = SafeLook.Spinner(connecting.Window.Object, "Spinner", 90);
        spinner.Object.Rect().Place(new Vector2(0.5f, 0), new Vector2(90), new Vector2(0, 105), new Vector2(0.5f));
        // Set active explicitly so that it is visible as soon as the connecting cover is, whatever
        // state SafeLook.Spinner returns it in.
        spinner.Object.Active = true;
        // The body is empty because its text goes out as Parts.Message, to be filled with the
        // error at hand.
        var error = Cover(root, "ConnectionError", "Offline", "", SafeLook.OfflineGlyph);
        var retry = MenuParts.Button(error.Window.Object, "Reconnect", "Reconnect", Look.Money, Kit.Icons.Restart, new Vector2(0.5f, 0), new Vector2(300, Theme.ButtonHeight), new Vector2(0, 34));
        retry.Object.Rect().Pivot = new Vector2(0.5f, 0);
        // Lifts the message from 10 to 50 above the middle to make room for the button; the update
        // cover does the same only when it gets a button.
        error.Body.Object.Rect().AnchoredPosition += new Vector2(0, 40);
        var update = Cover(root, "ForceUpdate", "Update", "A newer version of the game is out. Update it to race in the arena.", null);
        Button? store = null;
        // Both a web page service and a store page are needed. If either is missing, Store stays
        // null and the cover shows its message alone, so callers must allow for null.
        if (root.Runtime.OptionalService<IWebPages>() is { } pages && pages.Has(WebPageNames.Store))
        {
            store = MenuParts.Button(update.Window.Object, "Store", "Update", Look.Money, Kit.Icons.Upgrade, new Vector2(0.5f, 0), new Vector2(300, Theme.ButtonHeight), new Vector2(0, 34));
            store.Object.Rect().Pivot = new Vector2(0.5f, 0);
            update.Body.Object.Rect().AnchoredPosition += new Vector2(0, 40);
        }
        // Hidden last, after their contents are complete, so the page starts with no cover
        // showing.
        foreach (var cover in new[] { locked, connecting, error, update })
            cover.Root.Active = false;
        return new Parts(locked.Root, connecting.Root, error.Root, update.Root, spinner.Object, error.Body, retry, store);
    }

    private sealed record Cover_(SceneObject Root, Panel Window, Text Body);

    /// <summary>
    /// Makes one full-size cover and returns its root for switching, its window for extra widgets
    /// and its text for later changes. A null icon leaves the corner empty, while icon number 0
    /// would still be drawn.
    /// </summary>
    private static Cover_ Cover(SceneObject root, string name, string title, string body, int? icon)
    {
        var cover = Kit.Kit.Node(root, name);
        cover.Object.Add(new Image { Color = Theme.Scrim.WithAlpha(0.35f) });
        var (window, close) = MenuParts.Window(cover.Object, "Window", title, Size, new Vector2(0.5f), new Vector2(0, -62));
        // The shared window brings a close button, which is hidden here so that the player cannot
        // dismiss the cover with it.
        close.Object.Active = false;
        var words = MenuParts.Label(window.Object, "Message", body, TextRole.Body, new Vector2(0.5f), new Vector2(600, 120), new Vector2(0, 10));
        words.Color = Theme.MutedText;
        if (icon is int glyph)
        {
            var mark = Kit.Kit.Icon(window.Object, "Icon", glyph, Theme.Money, 64);
            mark.Object.Rect().Place(new Vector2(1, 1), new Vector2(64), new Vector2(-40, -24));
        }
        return new Cover_(cover.Object, window, words);
    }
}
