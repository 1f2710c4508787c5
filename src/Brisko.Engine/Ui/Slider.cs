/*
 * Converts between a pointer position, a bounded value and anchors. A press or drag goes through
 * Follow to NormalizedValue and on to Value, which clamps, rounds and notifies. The layout goes
 * the other way, reading the value to anchor the fill and handle, so a new value moves them at the
 * next layout.
 */
namespace Brisko.Engine.Ui;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>
/// A value between two bounds, set by pressing or dragging along the slider's rectangle. The fill's rectangle spans
/// from the start to the value, and the handle stands at the value. Not interactable, it is a progress bar.
/// </summary>
public sealed class Slider : Selectable, IDragTarget, ILayoutDriver
{
    /// <summary>
    /// Clamped when assigned, not when the bounds change, so set the bounds first: with the default
    /// maximum of 1, assigning 5 stores 1.
    /// </summary>
    private float value;

    public UiEvent<float> OnValueChanged { get; } = new();

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public SliderDirection Direction { get; set; }

    public RectTransform? Fill { get; set; }

    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float clamped = Clamp(value);
            // Compared after clamping and rounding, so dragging past an end or within one whole
            // number raises no event.
            if (clamped == this.value)
                return;
            this.value = clamped;
            OnValueChanged.Invoke(this, clamped);
        }
    }

    /// <summary>The value as 0..1 of the way from <see cref="MinValue"/> to <see cref="MaxValue"/>.</summary>
    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, value);
        set => Value = MinValue + (MaxValue - MinValue) * Maths.Clamp01(value);
    }

    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private int Axis => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom ? 1 : 0;

    public void SetWithoutNotify(float newValue) => value = Clamp(newValue);

    void IDragTarget.OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    void IDragTarget.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragTarget.OnEndDrag(PointerEvent pointer) { }

    /// <summary>
    /// Writes only the anchors along the slider's axis and keeps the others. At t = 0.25,
    /// LeftToRight fills 0 to 0.25 with the handle at 0.25; RightToLeft fills 0.75 to 1 with the
    /// handle at 0.75.
    /// </summary>
    void ILayoutDriver.LayOut()
    {
        float t = NormalizedValue;
        float start = Reversed ? 1 - t : 0, end = Reversed ? 1 : t;
        if (Fill is not null)
        {
            Fill.AnchorMin = Axis == 0 ? new Vector2(start, Fill.AnchorMin.Y) : new Vector2(Fill.AnchorMin.X, start);
            Fill.AnchorMax = Axis == 0 ? new Vector2(end, Fill.AnchorMax.Y) : new Vector2(Fill.AnchorMax.X, end);
        }
        if (Handle is not null)
        {
            float at = Reversed ? 1 - t : t;
            Handle.AnchorMin = Axis == 0 ? new Vector2(at, Handle.AnchorMin.Y) : new Vector2(Handle.AnchorMin.X, at);
            Handle.AnchorMax = Axis == 0 ? new Vector2(at, Handle.AnchorMax.Y) : new Vector2(Handle.AnchorMax.X, at);
        }
    }

    protected override void Pressed(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        // Checked here as well because drags arrive without passing through the press handler, and
        // the element may have been disabled since the press.
        if (!IsInteractable || Object.Get<RectTransform>() is not { } rect || !rect.ScreenToLocal(pointer.Position, out var local))
            return;
        var area = rect.LocalRect;
        float along = Axis == 0 ? (local.X - area.Min.X) / area.Width : (local.Y - area.Min.Y) / area.Height;
        // A rectangle of zero width or height makes the division infinite or NaN; the value then
        // stays as it was.
        if (float.IsFinite(along))
            NormalizedValue = Reversed ? 1 - along : along;
    }

    private float Clamp(float raw)
    {
        // Math.Clamp throws when its minimum exceeds its maximum, so the bounds are ordered first.
        // MinValue may thus be the larger: from 10 to 0, a quarter of the way is 7.5.
        float clamped = Math.Clamp(raw, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
        // MathF.Round takes halves to the even number: 12.5 becomes 12 and 13.5 becomes 14.
        return WholeNumbers ? MathF.Round(clamped) : clamped;
    }
}
