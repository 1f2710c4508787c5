/*
 * Builds the touch buttons that drive the car and passes their presses on to the game's handlers.
 * Build places five buttons through Drive, which attaches one handler to each button and reports
 * both press and release to it. The nitro button alone gets more: Count adds the badge and Gauge
 * the bar, and Build hands the button's object and the badge's text back through its out
 * parameters.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>The HUD's driving buttons, each with the key that works it on its corner.</summary>
internal static class HudDriving
{
    public static void Build(SceneObject root, out SceneObject nitro, out Text nitroCount)
    {
        // Neighbouring buttons are one step apart: with a margin of 26 and a step of 146, the left
        // pair sits at x 26 and 172, and the right three at -318, -172 and -26 from the right
        // edge.
        float step = HudLayout.ButtonStep, margin = HudLayout.Margin;
        Drive(root, ObjectNames.BackwardButton, Icons.ArrowLeft, new Vector2(0, 0), new Vector2(margin, margin), new BackwardButtonHandler(), keyIcon: Icons.ArrowLeft);
        Drive(root, ObjectNames.FlipBackwardButton, Icons.FlipBack, new Vector2(0, 0), new Vector2(margin + step, margin), new FlipBackwardButtonHandler(), "Z");
        Drive(root, ObjectNames.FlipForwardButton, Icons.FlipForward, new Vector2(1, 0), new Vector2(-margin - 2 * step, margin), new FlipForwardButtonHandler(), "X");
        Drive(root, ObjectNames.ForwardButton, Icons.ArrowRight, new Vector2(1, 0), new Vector2(-margin - step, margin), new ForwardButtonHandler(), keyIcon: Icons.ArrowRight);
        var button = Drive(root, "NitroButton", Icons.Nitro, new Vector2(1, 0), new Vector2(-margin, margin), new NitroButtonHandler(), "C", Look.Money);
        nitro = button.Object;
        nitroCount = Count(button);
        Gauge(button);
    }

    private static Button Drive(SceneObject root, string name, int icon, Vector2 anchor, Vector2 position, DrivingButtonHandler handler,
        string key = "", Look look = Look.Raised, int? keyIcon = null)
    {
        var button = Kit.Kit.Button(root, name, "", look, icon);
        button.Object.Rect().Place(anchor, HudLayout.DrivingButton, position);
        button.Object.Child("Icon")!.Rect().Fill(14);
        Kit.Kit.KeyHint(button, key, keyIcon);
        button.Object.Add(handler);
        // One handler method serves both events, true for down and false for up, so both listeners
        // are needed for the handler to learn when a hold ends.
        button.OnPress.AddListener(() => handler.ButtonPressedOrReleased(true));
        button.OnRelease.AddListener(() => handler.ButtonPressedOrReleased(false));
        return button;
    }

    /// <summary>The whole tanks, on a small violet badge at the button's upper left.</summary>
    private static Text Count(Button button)
    {
        var badge = Kit.Kit.Panel(button.Object, "Tanks", Look.Panel, 0);
        badge.CornerRadius = 16;
        badge.Object.Rect().Place(new Vector2(0, 1), new Vector2(40, 36), new Vector2(-10, 10));
        var count = Kit.Kit.Label(badge.Object, "Count", "0", TextRole.Price);
        count.Object.Rect().Fill(3);
        count.Color = Theme.Money;
        return count;
    }

    /// <summary>The tank in use, as a bar that empties downward along the button's left edge.</summary>
    private static void Gauge(Button button)
    {
        var track = Kit.Kit.Panel(button.Object, "Gauge", Look.Panel, 0);
        track.Solid(Theme.Track);
        track.CornerRadius = HudLayout.GaugeWidth / 2;
        track.OutlineWidth = 2;
        // Both anchors share x 0, so the stretch gives height only, from 16% to 70% of the button;
        // the SizeDelta below supplies the width of 14.
        track.Object.Rect().Stretch(new Vector2(0, 0.16f), new Vector2(0, 0.7f));
        track.Object.Rect().SizeDelta = new Vector2(HudLayout.GaugeWidth, 0);
        track.Object.Rect().AnchoredPosition = new Vector2(18, 0);
        var fill = track.Object.AddUiChild("Fill");
        fill.Rect().Fill(3);
        var image = fill.Add(new Image { Color = Theme.DangerTop, Fill = FillMethod.Vertical });
        fill.Add(new NitroFillButtonHandler { NitroFillImage = image });
    }
}
