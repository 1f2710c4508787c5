namespace Brisko.Engine.Ui;

/// <summary>
/// Sends the pointer to the interface: hover to the target under it, a press and its release to the target that was
/// pressed, a click when the release is over that target too, and a press that travels to the nearest drag target.
/// </summary>
internal sealed class PointerRouter(Runtime runtime, UiSystem ui)
{
    /// <summary>In pixels; a press that moves less is still a click.</summary>
    private const float DragThreshold = 8;

    private IPointerTarget? hovered;
    private IPointerTarget? pressed;
    private IDragTarget? dragCandidate;
    private IDragTarget? dragging;
    private Vector2 pressPosition, lastPosition;

    public IKeyboardTarget? Focused { get; private set; }

    public Graphic? HoveredGraphic { get; private set; }

    public void Route()
    {
        var input = runtime.Input;
        var position = input.PointerPosition;
        HoveredGraphic = ui.Hit(position);
        var target = Find<IPointerTarget>(HoveredGraphic);
        var pointer = new PointerEvent(position, position - lastPosition, pressPosition);

        Hover(target, pointer);
        if (input.PointerPressed)
            Press(target, HoveredGraphic, position);
        else if (input.PointerHeld)
            Drag(pointer);
        if (input.PointerReleased)
            Release(target, pointer);
        if (input.Wheel != 0 && Find<IScrollTarget>(HoveredGraphic) is { } scrolled)
            Scroll(scrolled, pointer, input.Wheel);
        if (Focused is { } focused && !IsGone(focused))
            Type(focused, input);
        lastPosition = position;
    }

    public void Focus(IKeyboardTarget? target)
    {
        if (target == Focused)
            return;
        if (Focused is { } old && !IsGone(old))
            Send(old, old.OnBlur);
        Focused = target;
        if (target is not null)
            Send(target, target.OnFocus);
    }

    private void Hover(IPointerTarget? target, PointerEvent pointer)
    {
        // A selectable that was switched off and on again under the pointer has forgotten the hover.
        if (target == hovered && target is Selectable { IsHovered: false, IsLive: true })
            Enter(target, pointer);
        if (target == hovered)
            return;
        if (hovered is { } old && !IsGone(old))
            Exit(old, pointer);
        hovered = target;
        if (target is not null)
            Enter(target, pointer);
    }

    // The sends live in methods of their own: a lambda in a method that runs every frame would make its captures
    // into an object on every call, sent or not.
    private void Enter(IPointerTarget target, PointerEvent pointer) => Send(target, () => target.OnPointerEnter(pointer));

    private void Exit(IPointerTarget target, PointerEvent pointer) => Send(target, () => target.OnPointerExit(pointer));

    private void Scroll(IScrollTarget target, PointerEvent pointer, float wheel) => Send(target, () => target.OnScroll(pointer, wheel));

    private void Type(IKeyboardTarget target, Input.InputState input) => Send(target, () => target.OnType(input));

    private void Press(IPointerTarget? target, Graphic? hit, Vector2 position)
    {
        (pressed, pressPosition, lastPosition) = (target, position, position);
        dragCandidate = Find<IDragTarget>(hit);
        var keyboard = Find<IKeyboardTarget>(hit);
        Focus(keyboard);
        if (target is not null)
            Send(target, () => target.OnPointerDown(new PointerEvent(position, default, position)));
    }

    private void Drag(PointerEvent pointer)
    {
        if (dragging is null && dragCandidate is { } candidate && !IsGone(candidate)
            && Vector2.Distance(pointer.Position, pressPosition) > DragThreshold)
        {
            dragging = candidate;
            // A drag takes the press over: the button under it lets go without a click.
            if (pressed is { } taken && taken != candidate as IPointerTarget && !IsGone(taken))
                Send(taken, () => taken.OnPointerUp(pointer));
            if (pressed != candidate as IPointerTarget)
                pressed = null;
            Send(candidate, () => candidate.OnBeginDrag(pointer));
        }
        if (dragging is { } drag && !IsGone(drag) && pointer.Delta != Vector2.Zero)
            Send(drag, () => drag.OnDrag(pointer));
    }

    private void Release(IPointerTarget? target, PointerEvent pointer)
    {
        bool dragged = dragging is not null;
        if (dragging is { } drag && !IsGone(drag))
            Send(drag, () => drag.OnEndDrag(pointer));
        if (pressed is { } press && !IsGone(press))
        {
            Send(press, () => press.OnPointerUp(pointer));
            if (!dragged && press == target)
                Send(press, () => press.OnClick(pointer));
        }
        (pressed, dragging, dragCandidate) = (null, null, null);
    }

    private void Send(object target, Action action) => runtime.Guard(action, (target as Component)?.Object);

    private static bool IsGone(object target) => target is Component { IsLive: false };

    /// <summary>The nearest live component of that kind on the graphic's object or above it.</summary>
    private static T? Find<T>(Graphic? graphic) where T : class
    {
        for (var node = graphic?.Object; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T match && components[i].IsLive)
                    return match;
            }
            if (node.Get<Canvas>() is not null)
                break;
        }
        return null;
    }
}
