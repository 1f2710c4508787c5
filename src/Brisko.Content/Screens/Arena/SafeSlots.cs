/*
 * Builds the plates and returns their parts; the page has to connect the clicks, fill the texts
 * and run the spinners. Each plate carries a SafeSlotView, which holds the objects to switch and
 * calls Paint with a state to recolour the plate. Timed slots also have an empty mark and can
 * change kind, while the two special safes keep the kind they were built with. HintFade serves the
 * hint under a special safe.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Arenas;
using Brisko.Game.Arenas.Screens;

namespace Brisko.Content.Screens.Arena;

/// <summary>The safe plates of the arena page: four timed slots, the free safe and the victory safe.</summary>
internal static class SafeSlots
{
    /// <summary>A timed slot: the safe with its name and time, or an empty mark.</summary>
    public static (SafeSlotView View, Button Button, SceneObject Spinner) Timed(SceneObject row, int slot)
    {
        var button = Kit.Kit.Button(row, $"Safe{slot}", "", Look.Raised);
        var face = button.Object.Child("Face")!.Require<Panel>();
        // The button's own label is switched off, since the name and status texts below take its
        // place.
        button.Object.Child("Label")!.Active = false;
        // All that belongs to a filled slot sits under this node and all that marks a free one
        // under Empty, so the view can swap them as two wholes.
        var safe = Kit.Kit.Node(button.Object, "Safe");
        var glyph = SafeLook.Safe(safe.Object, "Picture", 0);
        // The glyph covers 15 to 85 percent of the width and 32 to 86 percent of the height, which
        // leaves the lower part to the status text.
        glyph.Object.Rect().Stretch(new Vector2(0.15f, 0.32f), new Vector2(0.85f, 0.86f));
        var name = MenuParts.Label(safe.Object, "Name", "", TextRole.Small, new Vector2(0.5f, 1), new Vector2(190, 30), new Vector2(0, -8));
        // The plate turns yellow once the safe can be opened; outlined like the status under it, the name still reads there.
        (name.OutlineColor, name.OutlineWidth) = (Theme.Ink, Theme.TextOutline);
        var status = MenuParts.Label(safe.Object, "Status", "", TextRole.Button, new Vector2(0.5f, 0), new Vector2(170, 46), new Vector2(0, 12));
        status.MaxSize = 40;
        var hourglass = Kit.Kit.Icon(safe.Object, "Hourglass", SafeLook.HourglassGlyph, Theme.Money, 40);
        hourglass.Object.Rect().Place(new Vector2(1, 1), new Vector2(40), new Vector2(-14, -34));
        var empty = Kit.Kit.Node(button.Object, "Empty");
        var mark = Kit.Kit.Icon(empty.Object, "Mark", SafeLook.SafeGlyph, Theme.MutedText.WithAlpha(0.25f), 90);
        mark.OutlineColor = Color.Clear;
        mark.Object.Rect().Stretch(new Vector2(0.2f, 0.3f), new Vector2(0.8f, 0.85f));
        var hint = MenuParts.Label(empty.Object, "Hint", "Win a race", TextRole.Small, new Vector2(0.5f, 0), new Vector2(170, 34), new Vector2(0, 18));
        hint.Color = Theme.MutedText;
        // The spinner hangs on the button, outside both Safe and Empty, so it can turn whichever
        // of them is shown. It starts inactive.
        var spinner = SafeLook.Spinner(button.Object, "Spinner", 70);
        var look = button.Object.Require<ButtonLook>();
        var view = button.Object.Add(new SafeSlotView
        {
            NameText = name, StatusText = status, Safe = safe.Object, EmptyMark = empty.Object, Hourglass = hourglass.Object,
            Names = Game.Arenas.Arena.ChestNames,
            Paint = (state, kind) =>
            {
                glyph.Color = SafeLook.Of(kind);
                // Empty is caught here because PlateLook would give it the raised face of a closed
                // safe. An empty slot thus shares the Panel face with one that is opening.
                look.Look = state == SafeState.Empty ? Look.Panel : SafeLook.PlateLook(state);
                // An opened safe's plate has the Money look, so its status changes to the text
                // colour instead of standing in Money on Money.
                status.Color = state == SafeState.Opened ? Theme.TextColor : Theme.Money;
            },
        });
        return (view, button, spinner.Object);
    }

    /// <summary>The free safe or the victory safe: a wide plate with its name, timer and, for the victory safe, the wins bar.</summary>
    public static (SafeSlotView View, Button Button, SceneObject Spinner, Text Timer, Slider? Bar, Text Hint) Special(SceneObject parent, string name, string title, int kind, bool victory)
    {
        var button = Kit.Kit.Button(parent, name, "", Look.Raised);
        button.Object.Child("Label")!.Active = false;
        var safe = Kit.Kit.Node(button.Object, "Safe");
        var glyph = SafeLook.Safe(safe.Object, "Picture", kind);
        glyph.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(96, 96), new Vector2(34, 0));
        if (victory)
        {
            var crown = Kit.Kit.Icon(safe.Object, "Crown", SafeLook.CrownGlyph, Theme.Money, 40);
            crown.Object.Rect().Place(new Vector2(0, 1), new Vector2(44), new Vector2(58, -2));
        }
        var heading = MenuParts.Label(safe.Object, "Title", title, TextRole.Button, new Vector2(0, 1), new Vector2(210, 44), new Vector2(140, -12), TextAnchor.MiddleLeft);
        heading.MaxSize = 36;
        // The victory timer sits at 44 because the wins bar below it reaches from 16 to 42;
        // without a bar the timer can drop to 20.
        var timer = MenuParts.Label(safe.Object, "Timer", "", TextRole.Button, new Vector2(0, 0), new Vector2(150, 44), new Vector2(140, victory ? 44 : 20), TextAnchor.MiddleLeft);
        timer.MaxSize = 38;
        timer.Color = Theme.Money;
        var hourglass = Kit.Kit.Icon(safe.Object, "Hourglass", SafeLook.HourglassGlyph, Theme.Money, 34);
        hourglass.Object.Rect().Place(new Vector2(1, 0), new Vector2(36), new Vector2(-30, victory ? 56 : 24));
        var key = Kit.Kit.Icon(safe.Object, "Key", SafeLook.KeyGlyph, Theme.Money, 34);
        key.Object.Rect().Place(new Vector2(1, 0), new Vector2(36), new Vector2(-30, 56));
        Slider? bar = null;
        if (victory)
        {
            // The bar only displays the wins; it is not interactable, so a drag cannot change its
            // value.
            bar = Kit.Kit.Slider(safe.Object, "Wins", 0, interactable: false);
            bar.Object.Rect().Stretch(Vector2.Zero, new Vector2(1, 0));
            bar.Object.Rect().Pivot = new Vector2(0, 0);
            // The anchors span the parent's bottom edge, so this is relative to its width: 140
            // kept free on the left and 40 on the right. On a plate 500 wide the bar is 320, from
            // 140 to 460.
            bar.Object.Rect().SizeDelta = new Vector2(-140 - 40, 26);
            bar.Object.Rect().AnchoredPosition = new Vector2(140, 16);
        }
        var spinner = SafeLook.Spinner(button.Object, "Spinner", 60);
        // The hint is a child of the plate's parent, not of the button, and lies below the plate's
        // area.
        var hint = MenuParts.Label(parent, name + "Hint", "", TextRole.Small, new Vector2(0.5f, 0), new Vector2(340, 40), new Vector2(0, -44));
        // Deactivated before HintFade is added, so that the countdown belongs to a later showing
        // and not to the building of the page.
        hint.Object.Active = false;
        Kit.Kit.Entrance(hint.Object);
        hint.Object.Add(new HintFade());
        var look = button.Object.Require<ButtonLook>();
        // Paint ignores the kind, because the glyph got its fixed colour when it was made.
        var view = button.Object.Add(new SafeSlotView
        {
            StatusText = timer, Safe = safe.Object, Hourglass = hourglass.Object, Key = victory ? key.Object : null,
            Paint = (state, _) => look.Look = SafeLook.PlateLook(state),
        });
        // The free safe's view gets no Key and so could not hide it; it is switched off here for
        // good.
        if (!victory)
            key.Object.Active = false;
        return (view, button, spinner.Object, timer, bar, hint);
    }
}

/// <summary>Hides a pop-up hint again a few seconds after it showed.</summary>
internal sealed class HintFade : Component
{
    private const float Shown = 2.5f;

    /// <summary>
    /// The countdown starts on enabling, so a caller only has to activate the hint and it goes away
    /// by itself after 2.5 seconds.
    /// </summary>
    protected override void OnEnable() => After(Shown, () => Object.Active = false);
}
