/*
 * Builds three overlays under the HUD's root: the two touch hints, the tilt notice and the
 * opponent indicator. Each method creates plain labels and images, then adds one game component
 * that is given references to them or sits on the label itself. What appears during play is left
 * to those components; the code here fixes only layout, colours and the starting state.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>The hints of the screen-half controls and the indicator of an opponent left behind.</summary>
internal static class HudHints
{
    public const string BrakeHint = "Touch here to brake";
    public const string GasHint = "Touch here to accelerate";
    public const string TiltOff = "Tilt steering is off in the arena: use the buttons!";

    public static void ControlHints(SceneObject root)
    {
        var hints = Kit.Kit.Node(root, "ControlHints").Object;
        var colours = new List<Image>();
        var fingers = new List<Image>();
        var texts = new List<Text>();
        (string Words, Color Tint, float Left)[] halves = [(BrakeHint, Theme.DangerTop, 0), (GasHint, Theme.NotesColor, 0.5f)];
        // The three lists grow together, so index 0 is the brake half in each and index 1 the
        // accelerator half; adding to one list without the others would break that pairing.
        foreach (var (words, tint, left) in halves)
        {
            var half = hints.AddUiChild(words);
            half.Rect().Stretch(new Vector2(left, 0), new Vector2(left + 0.5f, 1));
            // Tint, finger and words all start at alpha 0, so the hints are invisible at first.
            // Raycasts are off because the image covers half the screen and would otherwise catch
            // touches meant for what lies beneath.
            colours.Add(half.Add(new Image { Color = tint.WithAlpha(0), RaycastTarget = false }));
            var finger = half.AddUiChild("Finger");
            finger.Rect().Place(new Vector2(0.5f), new Vector2(90, 90), new Vector2(0, 20));
            fingers.Add(finger.Add(new Image { Color = Theme.TextColor.WithAlpha(0), RaycastTarget = false }));
            var text = Kit.Kit.Label(half, "Words", words, TextRole.Heading);
            text.Object.Rect().Place(new Vector2(0.5f), new Vector2(560, 80), new Vector2(0, -70));
            text.Alpha = 0;
            texts.Add(text);
        }
        hints.Add(new TutorialInfoControl { ColorImg = colours, FingerImg = fingers, InfoText = texts });
    }

    /// <summary>Shown only in arena scenes to players who chose tilt steering.</summary>
    public static void TiltNotice(SceneObject root)
    {
        var notice = Kit.Kit.Label(root, "TiltNotice", TiltOff, TextRole.Heading);
        notice.Object.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(900, 70), new Vector2(0, 60));
        notice.Object.Add<ArenaTiltSensorInfo>();
    }

    public static void OpponentIndicator(SceneObject root)
    {
        var holder = Kit.Kit.Node(root, "OpponentIndicator").Object;
        var arrow = Kit.Kit.Icon(holder, "Arrow", Icons.ArrowLeft, Theme.DangerTop, 64);
        arrow.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(70, 70), new Vector2(HudLayout.Margin, 40));
        var distance = Kit.Kit.Label(holder, "Distance", "", TextRole.Price, TextAnchor.MiddleLeft);
        // The offset of 76 is the arrow's width of 70 plus 6, so widening the arrow means moving
        // this label too.
        distance.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(260, 50), new Vector2(HudLayout.Margin + 76, 40));
        holder.Add(new OpponentTracker { ArrowImg = arrow, DistanceText = distance });
    }
}
