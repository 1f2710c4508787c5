namespace Brisko.Engine.Animation;

public enum LoopType
{
    /// <summary>Each loop starts again from the start.</summary>
    Restart,

    /// <summary>Every second loop runs backwards: there and back, or ping-pong.</summary>
    Yoyo,
}

/// <summary>
/// A value that moves over time. It takes its start when its delay has passed, so a tween toward a goal begins
/// from wherever its target stands by then. It dies with its target, and when killed it calls no completion.
/// </summary>
public sealed class Tween
{
    private readonly Action? begin;
    private readonly Action<float> apply;
    private readonly bool shakes;
    private Action? completed;
    private float elapsed;
    private int loopsDone;
    private bool begun;

    internal Tween(SceneObject? target, float duration, Action? begin, Action<float> apply, bool shakes = false)
    {
        Target = target;
        Duration = duration;
        this.begin = begin;
        this.apply = apply;
        this.shakes = shakes;
    }

    public SceneObject? Target { get; }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Tweens.DefaultEase;

    /// <summary>How many times it runs; −1 runs for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>It runs on unscaled time, so it moves while the game is paused.</summary>
    public bool IgnoresTimeScale { get; private set; }

    public string? Id { get; private set; }

    public bool IsAlive { get; private set; } = true;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        (Loops, LoopType) = (count, type);
        return this;
    }

    public Tween IgnoreTimeScale(bool ignore = true)
    {
        IgnoresTimeScale = ignore;
        return this;
    }

    /// <summary>A name by which <see cref="Tweens.Kill(string)"/> finds it.</summary>
    public Tween SetId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Runs once, when the last loop ends.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Sends the named message to the target when the last loop ends.</summary>
    public Tween OnComplete(string message) => OnComplete(() => Target?.SendMessage(message));

    /// <summary>Stops it where it stands, or with <paramref name="complete"/> at its end, with its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive)
            return;
        if (complete)
        {
            Begin();
            apply(Curve(LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0 ? 0 : 1));
        }
        IsAlive = false;
        if (complete)
            completed?.Invoke();
    }

    /// <returns>Whether it goes on.</returns>
    internal bool Advance(float scaled, float unscaled)
    {
        if (!IsAlive)
            return false;
        if (Target is { IsDestroyed: true })
            return IsAlive = false;
        elapsed += IgnoresTimeScale ? unscaled : scaled;
        if (elapsed < Delay)
            return true;
        Begin();
        float run = elapsed - Delay;
        if (Duration <= 0)
            return Finish();
        while (run >= Duration && (Loops < 0 || loopsDone < Loops - 1))
        {
            run -= Duration;
            elapsed -= Duration;
            loopsDone++;
        }
        if (run >= Duration)
            return Finish();
        apply(Curve(Forward(run / Duration)));
        return true;
    }

    private bool Finish()
    {
        apply(Curve(Forward(1)));
        IsAlive = false;
        completed?.Invoke();
        return false;
    }

    private float Forward(float t) => LoopType == LoopType.Yoyo && loopsDone % 2 == 1 ? 1 - t : t;

    private float Curve(float t) => shakes ? Easing.Punch(t) : Easing.Apply(Ease, t);

    private void Begin()
    {
        if (begun)
            return;
        begun = true;
        begin?.Invoke();
    }
}
