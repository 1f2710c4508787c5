/*
 * Turns pointer events into a visual state. The handlers keep the hover and press flags, and Show
 * derives the state from them, tints the target graphic and tells listeners. Subclasses add
 * behaviour through Pressed, Released and Clicked. State is computed afresh at each read, but the
 * tint and listeners catch up only when Show runs.
 */
namespace Brisko.Engine.Ui;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>
/// An element that the player works with the pointer. It tracks hover and press, and tints its target graphic by
/// state; a look that needs more than a tint listens to <see cref="StateChanged"/>.
/// </summary>
public abstract class Selectable : Component, IPointerTarget
{
    private bool interactable = true;
    /// <summary>
    /// Matches no member of the enum, so the first Show on an attached element raises StateChanged
    /// even when the state is Normal.
    /// </summary>
    private SelectionState shown = (SelectionState)(-1);

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value)
                IsPressed = false;
            Show();
        }
    }

    /// <summary>Interactable, and no canvas group above forbids it.</summary>
    public bool IsInteractable => interactable && IsLive && !GroupsForbid();

    public Graphic? TargetGraphic { get; set; }

    public Color NormalTint { get; set; } = Color.White;

    public Color HighlightedTint { get; set; } = Color.White;

    public Color PressedTint { get; set; } = Color.White;

    public Color DisabledTint { get; set; } = Color.White;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>
    /// The first match wins: an element both hovered and pressed is Pressed, and one that can't be
    /// used is Disabled whatever the flags say.
    /// </summary>
    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : IsPressed ? SelectionState.Pressed
        : IsHovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    public event Action<SelectionState>? StateChanged;

    void IPointerTarget.OnPointerEnter(PointerEvent pointer)
    {
        IsHovered = true;
        Show();
    }

    void IPointerTarget.OnPointerExit(PointerEvent pointer)
    {
        IsHovered = false;
        Show();
    }

    void IPointerTarget.OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        IsPressed = true;
        Show();
        Pressed(pointer);
    }

    /// <summary>
    /// Tests the press, not IsInteractable: a press that Interactable = false has already cleared
    /// gets no Released, while one begun before a canvas group forbade input still ends properly.
    /// </summary>
    void IPointerTarget.OnPointerUp(PointerEvent pointer)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        Show();
        Released(pointer);
    }

    void IPointerTarget.OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked(pointer);
    }

    protected virtual void Pressed(PointerEvent pointer) { }

    protected virtual void Released(PointerEvent pointer) { }

    protected virtual void Clicked(PointerEvent pointer) { }

    protected internal override void OnEnable() => Show();

    protected internal override void OnDisable()
    {
        (IsHovered, IsPressed) = (false, false);
        Show();
    }

    /// <summary>Brings the tint and listeners up to date with the state.</summary>
    protected void Show()
    {
        // Properties can be set before the component is attached; OnEnable shows them later.
        if (Object is null)
            return;
        var state = State;
        if (TargetGraphic is { } graphic)
            graphic.Tint = state switch
            {
                SelectionState.Highlighted => HighlightedTint,
                SelectionState.Pressed => PressedTint,
                SelectionState.Disabled => DisabledTint,
                _ => NormalTint,
            };
        // The tint is already written by now, so a changed colour applies even in an unchanged
        // state; only listeners are spared the repeat.
        if (state == shown)
            return;
        // Stored before the call, so a listener that leads back to Show in the same state doesn't
        // raise the event again.
        shown = state;
        StateChanged?.Invoke(state);
    }

    /// <summary>
    /// Walks from the element's own object to the root. One live group that is not interactable is
    /// enough, and no nearer group can lift its ban.
    /// </summary>
    private bool GroupsForbid()
    {
        for (var node = Object; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { IsLive: true, Interactable: false })
                return true;
        }
        return false;
    }
}
