namespace Brisko.Engine.Ui;

/// <summary>What the pointer did, in pixels from the bottom left of the screen.</summary>
/// <param name="Delta">The movement since the last event of the same press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A component that hears the pointer when it or a graphic below its object is the topmost one hit.</summary>
public interface IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press ended: released, or taken over by a drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Released over the element that was pressed, without a drag in between.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>A component that takes a press that moves further than a few pixels, such as a scroll view.</summary>
public interface IDragTarget
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>A component that hears the wheel while the pointer is over it.</summary>
public interface IScrollTarget
{
    void OnScroll(PointerEvent pointer, float notches);
}

/// <summary>A component that takes typed text after a click gave it the focus.</summary>
public interface IKeyboardTarget
{
    void OnFocus();

    void OnType(Input.InputState input);

    void OnBlur();
}
