/*
 * Moves a toggle's knob and recolours its track on every late frame, from the state of the Toggle
 * on the same object. The knob's own anchor holds the progress, and OnStart puts it at its side so
 * that the first frame shows no slide.
 */
using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Kit;

/// <summary>Slides a kit toggle's knob to its side and colours its track, on unscaled time.</summary>
public sealed class ToggleLook : Component
{
    /// <summary>Seconds, roughly, that the knob takes to cross.</summary>
    private const float Travel = 0.08f;

    public Panel Track { get; set; } = null!;

    public RectTransform Knob { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var toggle = Object.Require<Toggle>();
        float goal = toggle.IsOn ? 1 : 0;
        // The step is a share of the whole way: a frame of 0.016 s gives 0.016 / 0.08 = 0.2, so
        // crossing takes five such frames.
        float at = Maths.MoveTowards(Knob.AnchorMin.X, goal, Clock.UnscaledDeltaTime / Travel);
        Knob.Place(new Vector2(at, 0.5f), Knob.Size, new Vector2(Maths.Lerp(5, -5, at), 0));
        var look = !toggle.IsInteractable ? Look.Disabled : toggle.IsOn ? Look.Money : Look.Panel;
        var (top, bottom) = Looks.Colors(look);
        float shade = toggle.State == SelectionState.Highlighted ? Theme.HoverShade : 1;
        (Track.Color, Track.BottomColor) = (top.Shade(shade), bottom.Shade(shade));
    }

    protected override void OnStart()
    {
        var toggle = Object.Require<Toggle>();
        Knob.Place(new Vector2(toggle.IsOn ? 1 : 0, 0.5f), Knob.Size, new Vector2(toggle.IsOn ? -5 : 5, 0));
    }
}
