namespace Brisko.Engine.Ui;

/// <summary>
/// Lets the player drag or wheel a content rectangle that is larger than its viewport. Dragged past the ends, the
/// content gives like rubber and springs back; let go while moving, it glides to a stop. It moves on unscaled
/// time, so it works in a paused game. Put a <see cref="Mask"/> on the viewport to clip the content.
/// </summary>
public sealed class ScrollView : Component, IDragTarget, IScrollTarget
{
    /// <summary>Canvas units per notch of the wheel.</summary>
    private const float WheelStep = 60;

    /// <summary>Past the ends, the content follows the drag this much.</summary>
    private const float Rubber = 0.5f;
    private const float StopSpeed = 1;

    private Vector2 velocity;
    private bool dragging;

    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public RectTransform? Content { get; set; }

    /// <summary>The visible window onto the content; the scroll view's own rectangle when unset.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Seconds, roughly, that the content takes to spring back from past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that gliding content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>0..1 on each axis: 0 at the left and at the bottom, 1 at the right and at the top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null)
                return default;
            var (content, view) = Bounds();
            var slack = content.Size - view.Size;
            return new Vector2(
                slack.X > 0 ? Maths.Clamp01((view.Min.X - content.Min.X) / slack.X) : 0,
                slack.Y > 0 ? Maths.Clamp01((view.Min.Y - content.Min.Y) / slack.Y) : 1);
        }
        set
        {
            if (Content is null)
                return;
            var (content, view) = Bounds();
            var slack = Vector2.Max(content.Size - view.Size, Vector2.Zero);
            var wanted = view.Min - slack * Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            MoveContent(wanted - content.Min);
            velocity = default;
        }
    }

    public Vector2 Velocity => velocity;

    private RectTransform View => Viewport ?? Object.Require<RectTransform>();

    void IDragTarget.OnBeginDrag(PointerEvent pointer) => (dragging, velocity) = (true, default);

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        if (Content is null || !View.ScreenToLocal(pointer.Position, out var now) || !View.ScreenToLocal(pointer.Position - pointer.Delta, out var before))
            return;
        var delta = Axes(now - before);
        var (content, view) = Bounds();
        var beyond = Overshoot(content, view);
        // Past an end the content lags behind the pointer, so the player feels the end.
        delta = new Vector2(beyond.X != 0 ? delta.X * Rubber : delta.X, beyond.Y != 0 ? delta.Y * Rubber : delta.Y);
        MoveContent(delta);
        velocity = delta / Clock.UnscaledDeltaTime;
    }

    void IDragTarget.OnEndDrag(PointerEvent pointer) => dragging = false;

    void IScrollTarget.OnScroll(PointerEvent pointer, float notches)
    {
        if (Content is null)
            return;
        var step = Vertical ? new Vector2(0, -notches * WheelStep) : new Vector2(notches * WheelStep, 0);
        MoveContent(Axes(step));
        var (content, view) = Bounds();
        MoveContent(Overshoot(content, view));
        velocity = default;
    }

    /// <summary>Springs back or glides, once a frame; layouts may run more often and must not move it.</summary>
    protected internal override void OnLateFrame()
    {
        if (Content is null || dragging)
            return;
        float dt = Clock.UnscaledDeltaTime;
        var (content, view) = Bounds();
        var beyond = Overshoot(content, view);
        if (beyond != Vector2.Zero)
        {
            float share = Elasticity <= 0 ? 1 : Maths.Clamp01(dt / Elasticity);
            var step = beyond * share;
            MoveContent(beyond.LengthSquared() < 0.01f ? beyond : step);
            velocity = default;
        }
        else if (Inertia && velocity.LengthSquared() > StopSpeed * StopSpeed)
        {
            velocity *= MathF.Pow(DecelerationRate, dt);
            MoveContent(velocity * dt);
        }
        else
        {
            velocity = default;
        }
    }

    /// <summary>The content's rectangle and the viewport's, both in the viewport's local space.</summary>
    private (Rect Content, Rect View) Bounds()
    {
        var content = Content!;
        var local = content.LocalRect;
        var offset = content.Transform.LocalPosition.XY();
        var scale = content.Transform.LocalScale.XY();
        return (new Rect(offset + local.Min * scale, local.Size * scale), View.LocalRect);
    }

    /// <summary>How far the content must move to cover the viewport; short content keeps to the top left.</summary>
    private Vector2 Overshoot(Rect content, Rect view)
    {
        float x = !Horizontal ? 0
            : content.Width <= view.Width ? view.Min.X - content.Min.X
            : content.Min.X > view.Min.X ? view.Min.X - content.Min.X
            : content.Max.X < view.Max.X ? view.Max.X - content.Max.X : 0;
        float y = !Vertical ? 0
            : content.Height <= view.Height ? view.Max.Y - content.Max.Y
            : content.Max.Y < view.Max.Y ? view.Max.Y - content.Max.Y
            : content.Min.Y > view.Min.Y ? view.Min.Y - content.Min.Y : 0;
        return new Vector2(x, y);
    }

    private Vector2 Axes(Vector2 delta) => new(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);

    private void MoveContent(Vector2 delta)
    {
        if (delta == Vector2.Zero || Content is null)
            return;
        Content.Transform.LocalPosition += delta.WithZ(0);
        OnValueChanged.Invoke(this, NormalizedPosition);
    }
}
