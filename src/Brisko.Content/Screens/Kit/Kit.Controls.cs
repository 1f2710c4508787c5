/*
 * Builds buttons, key caps, toggles and sliders as small trees of UI objects. The three controls
 * follow one path: create a node with a default size, add its panels, label or icon as children,
 * then add the component that handles input and hand it those children. Button and Toggle finish
 * with a look component that restyles the parts. Callers may place the node again afterwards, as
 * Dialog and Tab do with buttons, because the parts are anchored to it.
 */
using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Kit;

public static partial class Kit
{
    private static readonly Vector2 DefaultButtonSize = new(280, Theme.ButtonHeight);

    /// <summary>A skewed button with a display label and, optionally, an icon before it.</summary>
    public static Button Button(SceneObject parent, string name, string label, Look look = Look.Raised, int? icon = null)
    {
        var node = parent.AddUiChild(name);
        node.Rect().Place(new Vector2(0.5f), DefaultButtonSize);
        var face = Panel(node, "Face", look);
        face.Object.Rect().Fill();
        Text? glyph = null;
        var words = Label(node, "Label", label, TextRole.Button);
        // The horizontal margin adds half the face's slant to the padding, so that words keep
        // clear of the skewed ends.
        var margin = new Vector2(Theme.Padding + Theme.Skew * Theme.ButtonHeight / 2, 6);
        if (icon is { } codePoint)
        {
            glyph = Icon(node, "Icon", codePoint);
            // Both horizontal anchors are 0, which ties the icon to the left edge at 80% of the
            // node's height; its width therefore has to be set separately.
            glyph.Object.Rect().Stretch(new Vector2(0, 0.1f), new Vector2(0, 0.9f));
            glyph.Object.Rect().Width = Theme.ButtonHeight * 0.8f;
            glyph.Object.Rect().AnchoredPosition = new Vector2(margin.X + Theme.ButtonHeight * 0.2f, 0);
            words.Object.Rect().Stretch(Vector2.Zero, Vector2.One);
            // The label loses 0.8 button heights of width and moves right by half of that, so its
            // right edge stays at the margin while its left edge moves in by the full 0.8. The
            // icon ends 0.6 heights past the margin, leaving a gap of 0.2.
            words.Object.Rect().SizeDelta = new Vector2(-2 * margin.X - Theme.ButtonHeight * 0.8f, -2 * margin.Y);
            words.Object.Rect().AnchoredPosition = new Vector2(Theme.ButtonHeight * 0.4f, 0);
        }
        else
        {
            words.Object.Rect().SizeDelta = -2 * margin;
        }
        var button = node.Add(new Button());
        // Comes after Button because ButtonLook's OnCreate requires a Selectable on the same
        // object.
        node.Add(new ButtonLook { Face = face, Label = words, Glyph = glyph, Look = look });
        return button;
    }

    /// <summary>A key cap on a button's upper right corner, naming the key that works it.</summary>
    public static Text KeyHint(Button button, string key, int? icon = null)
    {
        var cap = Panel(button.Object, "Key", Look.Panel, 0);
        cap.Solid(Theme.KeyCap);
        cap.CornerRadius = 6;
        cap.OutlineWidth = 2;
        // A short key gets a square cap and a longer one widens it: a text measuring 60 gives 76,
        // provided that exceeds KeyCapHeight. With an icon the cap is square and key is not
        // displayed.
        float width = Math.Max(Theme.KeyCapHeight, Engine.Ui.Fonts.TextLayout.Measure(key, Theme.Display, Theme.KeySize * 1.6f) + 16);
        cap.Object.Rect().Place(new Vector2(1, 1), new Vector2(icon is null ? width : Theme.KeyCapHeight, Theme.KeyCapHeight), new Vector2(6, 8));
        var text = icon is { } codePoint ? Icon(cap.Object, "Name", codePoint, Theme.Ink) : Label(cap.Object, "Name", key, TextRole.Small);
        text.Color = Theme.Ink;
        text.OutlineColor = Color.Clear;
        text.ShadowColor = Color.Clear;
        if (icon is null)
        {
            text.Font = Theme.Display;
            // Uses the same 1.6 factor as the measurement above; change both together, or the text
            // will no longer match its cap.
            text.MaxSize = (int)(Theme.KeySize * 1.6f);
        }
        text.Object.Rect().Fill(3);
        return text;
    }

    /// <summary>A switch with its label on the left; the whole row takes the click.</summary>
    public static Toggle Toggle(SceneObject parent, string name, string label, bool on = false)
    {
        var node = parent.AddUiChild(name);
        node.Rect().Place(new Vector2(0.5f), new Vector2(420, Theme.ToggleHeight + 16));
        var words = Label(node, "Label", label, TextRole.Body, TextAnchor.MiddleLeft);
        words.Object.Rect().Stretch(Vector2.Zero, Vector2.One);
        // Narrowing the label by the track and gap, then shifting it left by half that amount,
        // keeps its left edge on the row's edge and frees the right end for the track.
        words.Object.Rect().SizeDelta = new Vector2(-Theme.ToggleWidth - Theme.Gap, 0);
        words.Object.Rect().AnchoredPosition = new Vector2(-(Theme.ToggleWidth + Theme.Gap) / 2, 0);
        // Invisible, but it covers the row and is the toggle's TargetGraphic, so the space between
        // words and track responds too.
        var hit = node.Add(new Image { Color = Color.Clear });
        var track = Panel(node, "Track", Look.Panel, 0);
        track.CornerRadius = Theme.ToggleHeight / 2;
        track.Object.Rect().Place(new Vector2(1, 0.5f), new Vector2(Theme.ToggleWidth, Theme.ToggleHeight));
        var knob = Panel(track.Object, "Knob", Look.Panel, 0);
        knob.Solid(Theme.TextColor);
        // Half the knob's side, which makes it a circle: a ToggleHeight of 40 gives a knob of 30
        // and a radius of 15.
        knob.CornerRadius = Theme.ToggleHeight / 2 - 5;
        knob.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(Theme.ToggleHeight - 10));
        var mark = Icon(knob.Object, "Mark", Icons.Check, Theme.MoneyBottom);
        mark.OutlineColor = Color.Clear;
        mark.Object.Rect().Fill(5);
        var toggle = node.Add(new Toggle { TargetGraphic = hit, Mark = mark });
        // Sets the starting state without reporting it as a change by the player.
        toggle.SetWithoutNotify(on);
        node.Add(new ToggleLook { Track = track, Knob = knob.Object.Rect() });
        return toggle;
    }

    /// <summary>A rounded track with a yellow fill and a round knob.</summary>
    public static Slider Slider(SceneObject parent, string name, float value = 0, bool interactable = true)
    {
        var node = parent.AddUiChild(name);
        node.Rect().Place(new Vector2(0.5f), new Vector2(420, Theme.KnobSize));
        var hit = node.Add(new Image { Color = Color.Clear });
        var track = Panel(node, "Track", Look.Panel, 0);
        track.Solid(Theme.Track);
        track.CornerRadius = Theme.SliderHeight / 2;
        track.Object.Rect().Stretch(new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        track.Object.Rect().SizeDelta = new Vector2(0, Theme.SliderHeight);
        var fill = Panel(track.Object, "Fill", Look.Money, 0);
        fill.CornerRadius = Theme.SliderHeight / 2 - 3;
        fill.OutlineColor = Color.Clear;
        fill.ShadowColor = Color.Clear;
        // The value serves directly as the right anchor, so it is a fraction of the track: 0.25
        // fills a quarter. The inset of 3 matches the 3 taken off the corner radius, keeping the
        // rounded ends parallel.
        fill.Object.Rect().Stretch(Vector2.Zero, new Vector2(value, 1), 3);
        var knob = Panel(node, "Knob", Look.Panel, 0);
        knob.Solid(Theme.TextColor);
        knob.CornerRadius = Theme.KnobSize / 2;
        // A read-only slider, such as a progress bar, still gets a Handle object, but one of zero
        // size that is deactivated below.
        knob.Object.Rect().Place(new Vector2(value, 0.5f), new Vector2(interactable ? Theme.KnobSize : 0));
        var slider = node.Add(new Slider { TargetGraphic = hit, Fill = fill.Object.Rect(), Handle = knob.Object.Rect(), Interactable = interactable });
        knob.Object.Active = interactable;
        slider.SetWithoutNotify(value);
        return slider;
    }
}
