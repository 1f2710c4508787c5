using Brisko.Engine.Ui;

namespace Brisko.Engine.Animation;

/// <summary>
/// The running tweens and animators of a game. They advance once a frame, after routines and before the late
/// frame. Positions are world positions: pixels from the bottom left for interface objects. A tween without a
/// stated duration takes 1 s with <see cref="Ease.OutExpo"/> in scaled time.
/// </summary>
public sealed class Tweens
{
    public const float DefaultDuration = 1;
    public const Ease DefaultEase = Ease.OutExpo;

    private readonly Runtime runtime;
    private readonly List<Tween> running = [];
    private readonly List<Animator> animators = [];

    internal Tweens(Runtime runtime) => this.runtime = runtime;

    public int Count => running.Count(tween => tween.IsAlive);

    /// <summary>Moves the world position to a point.</summary>
    public Tween Move(SceneObject target, Vector3 to, float duration = DefaultDuration) =>
        Vector(target, duration, () => target.Transform.Position, value => target.Transform.Position = value, to);

    /// <summary>Moves the world position from a point back to where it stands now.</summary>
    public Tween MoveFrom(SceneObject target, Vector3 from, float duration = DefaultDuration)
    {
        var to = target.Transform.Position;
        target.Transform.Position = from;
        return Move(target, to, duration);
    }

    public Tween MoveBy(SceneObject target, Vector3 by, float duration = DefaultDuration)
    {
        Vector3 start = default;
        return Add(new Tween(target, duration, () => start = target.Transform.Position, t => target.Transform.Position = start + by * t));
    }

    public Tween MoveX(SceneObject target, float to, float duration = DefaultDuration) => Axis(target, 0, to, duration);

    public Tween MoveY(SceneObject target, float to, float duration = DefaultDuration) => Axis(target, 1, to, duration);

    public Tween MoveXFrom(SceneObject target, float from, float duration = DefaultDuration) => AxisFrom(target, 0, from, duration);

    public Tween MoveYFrom(SceneObject target, float from, float duration = DefaultDuration) => AxisFrom(target, 1, from, duration);

    public Tween MoveLocal(SceneObject target, Vector3 to, float duration = DefaultDuration) =>
        Vector(target, duration, () => target.Transform.LocalPosition, value => target.Transform.LocalPosition = value, to);

    public Tween Scale(SceneObject target, Vector3 to, float duration = DefaultDuration) =>
        Vector(target, duration, () => target.Transform.LocalScale, value => target.Transform.LocalScale = value, to);

    /// <summary>Turns about the local z axis to an angle in degrees.</summary>
    public Tween RotateZ(SceneObject target, float degrees, float duration = DefaultDuration)
    {
        var angles = Vector3.Zero;
        return Add(new Tween(target, duration, () => angles = target.Transform.LocalEulerAngles,
            t => target.Transform.LocalEulerAngles = angles with { Z = angles.Z + (degrees - angles.Z) * t }));
    }

    /// <summary>Fades a graphic, or a canvas group when the object has one.</summary>
    public Tween Fade(SceneObject target, float to, float duration = DefaultDuration)
    {
        var group = target.Get<CanvasGroup>();
        var graphic = target.Get<Graphic>();
        return Value(target, () => group?.Alpha ?? graphic?.Alpha ?? 1, to, duration, alpha =>
        {
            if (group is not null)
                group.Alpha = alpha;
            else if (graphic is not null)
                graphic.Alpha = alpha;
        });
    }

    public Tween Color(Graphic target, Color to, float duration = DefaultDuration)
    {
        var start = Graphics.Color.White;
        return Add(new Tween(target.Object, duration, () => start = target.Color, t => target.Color = Mix(start, to, t)));
    }

    /// <summary>Moves any number; the start is read when the tween begins.</summary>
    public Tween Value(SceneObject? owner, Func<float> from, float to, float duration, Action<float> set)
    {
        float start = 0;
        return Add(new Tween(owner, duration, () => start = from(), t => set(start + (to - start) * t)));
    }

    /// <summary>Shakes the scale by up to the amount and settles back where it began.</summary>
    public Tween PunchScale(SceneObject target, Vector3 amount, float duration = DefaultDuration) =>
        Punch(target, amount, duration, () => target.Transform.LocalScale, value => target.Transform.LocalScale = value);

    /// <summary>Shakes the world position by up to the amount and settles back where it began.</summary>
    public Tween PunchPosition(SceneObject target, Vector3 amount, float duration = DefaultDuration) =>
        Punch(target, amount, duration, () => target.Transform.Position, value => target.Transform.Position = value);

    /// <summary>Stops every tween of the object, without their completions unless asked.</summary>
    /// <returns>How many were stopped.</returns>
    public int Kill(SceneObject target, bool complete = false) => KillWhere(tween => tween.Target == target, complete);

    /// <inheritdoc cref="Kill(SceneObject, bool)"/>
    public int Kill(string id, bool complete = false) => KillWhere(tween => tween.Id == id, complete);

    public bool IsTweening(SceneObject target) => running.Any(tween => tween.IsAlive && tween.Target == target);

    internal void Register(Animator animator)
    {
        if (!animators.Contains(animator))
            animators.Add(animator);
    }

    internal void Unregister(Animator animator) => animators.Remove(animator);

    internal void Advance()
    {
        float scaled = runtime.Clock.DeltaTime, unscaled = runtime.Clock.UnscaledDeltaTime;
        // Tweens started by a completion begin to move next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                tween.Advance(scaled, unscaled);
            }
            catch (Exception exception) when (runtime.Survives(exception, tween.Target))
            {
                tween.Kill();
            }
        }
        running.RemoveAll(static tween => !tween.IsAlive);
        for (int i = 0; i < animators.Count; i++)
        {
            var animator = animators[i];
            try
            {
                animator.Advance(animator.UnscaledTime ? unscaled : scaled);
            }
            catch (Exception exception) when (runtime.Survives(exception, animator.Object))
            {
            }
        }
    }

    private Tween Add(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    private Tween Vector(SceneObject target, float duration, Func<Vector3> read, Action<Vector3> write, Vector3 to)
    {
        Vector3 start = default;
        return Add(new Tween(target, duration, () => start = read(), t => write(start + (to - start) * t)));
    }

    private Tween Axis(SceneObject target, int axis, float to, float duration)
    {
        float start = 0;
        return Add(new Tween(target, duration, () => start = Component(target.Transform.Position, axis), t =>
        {
            var position = target.Transform.Position;
            target.Transform.Position = WithComponent(position, axis, start + (to - start) * t);
        }));
    }

    private Tween AxisFrom(SceneObject target, int axis, float from, float duration)
    {
        var position = target.Transform.Position;
        float to = Component(position, axis);
        target.Transform.Position = WithComponent(position, axis, from);
        return Axis(target, axis, to, duration);
    }

    private Tween Punch(SceneObject target, Vector3 amount, float duration, Func<Vector3> read, Action<Vector3> write)
    {
        Vector3 start = default;
        return Add(new Tween(target, duration, () => start = read(), t => write(start + amount * t), shakes: true));
    }

    private int KillWhere(Func<Tween, bool> chosen, bool complete)
    {
        int killed = 0;
        foreach (var tween in running.ToArray())
        {
            if (tween.IsAlive && chosen(tween))
            {
                runtime.Guard(() => tween.Kill(complete), tween.Target);
                killed++;
            }
        }
        return killed;
    }

    private static float Component(Vector3 vector, int axis) => axis == 0 ? vector.X : vector.Y;

    private static Vector3 WithComponent(Vector3 vector, int axis, float value) => axis == 0 ? vector with { X = value } : vector with { Y = value };

    private static Color Mix(Color from, Color to, float t) =>
        new(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);
}
