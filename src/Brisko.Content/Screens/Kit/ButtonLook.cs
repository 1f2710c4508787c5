/*
 * Repaints a kit button whenever its Selectable changes state or its Look is replaced. OnCreate
 * subscribes Show to StateChanged and runs it once, so the button is right before the first event.
 * Show works out colours, shadow and scale afresh from the state and the stored look, so no
 * earlier state has to be undone.
 */
using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Kit;

/// <summary>Shows a kit button's state: lighter under the pointer, darker and smaller while pressed, grey when disabled.</summary>
public sealed class ButtonLook : Component
{
    private Look look;

    public Panel Face { get; set; } = null!;

    public Text? Label { get; set; }

    public Text? Glyph { get; set; }

    /// <summary>The face when enabled; a tab or screen may change it.</summary>
    public Look Look
    {
        get => look;
        set
        {
            look = value;
            // Kit.Button sets Look in the initializer, before the component joins an object, so
            // then the value is only stored and OnCreate paints it later.
            if (Object?.Get<Selectable>() is { } selectable)
                Show(selectable.State);
        }
    }

    public void Show(SelectionState state)
    {
        // The disabled look replaces the stored one for this painting only, so enabling the button
        // brings its own look back.
        var (top, bottom) = Looks.Colors(state == SelectionState.Disabled ? Look.Disabled : look);
        float shade = state switch { SelectionState.Highlighted => Theme.HoverShade, SelectionState.Pressed => Theme.PressShade, _ => 1 };
        Face.Color = top.Shade(shade);
        Face.BottomColor = bottom.Shade(shade);
        Face.ShadowOffset = state == SelectionState.Pressed ? Theme.ShadowOffset / 3 : Theme.ShadowOffset;
        var text = state == SelectionState.Disabled ? Theme.DisabledText : Theme.TextColor;
        if (Label is not null)
            Label.Color = text;
        if (Glyph is not null)
            Glyph.Color = text;
        float scale = state == SelectionState.Pressed ? Theme.PressScale : 1;
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    protected override void OnCreate()
    {
        var selectable = Object.Require<Selectable>();
        selectable.StateChanged += Show;
        Show(selectable.State);
    }
}
