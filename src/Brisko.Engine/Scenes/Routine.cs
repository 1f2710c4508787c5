/*
 * Runs an iterator in stretches, each ending at a yielded Wait. Resume runs the steps to the next
 * yield and stores that wait; Advance counts it down by frame time and calls Resume when it is
 * used up.
 */
namespace Brisko.Engine.Scenes;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool Unscaled)
{
    /// <summary>
    /// Zero duration, so it ends on the next frame even while scaled time stands still.
    /// </summary>
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, Unscaled: false);

    /// <summary>Runs on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, Unscaled: true);
}

/// <summary>A running timed routine.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private double remaining;
    private bool unscaled;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Advance(Clock clock)
    {
        // The frame that began the wait does not count towards it.
        if (!IsRunning || clock.FrameCount == waitingSinceFrame)
            return;
        remaining -= unscaled ? clock.UnscaledDeltaTime : clock.DeltaTime;
        // At 1/60 a frame, a wait of 0.05 seconds ends on the third frame; the tolerance absorbs
        // rounding. Any overshoot is dropped.
        if (remaining <= Clock.Tolerance)
            Resume(clock);
    }

    internal void Resume(Clock clock)
    {
        try
        {
            if (steps.MoveNext())
            {
                (remaining, unscaled, waitingSinceFrame) = (steps.Current.Duration, steps.Current.Unscaled, clock.FrameCount);
                return;
            }
        }
        catch (Exception exception) when (Owner.Object.Runtime.Survives(exception, Owner.Object))
        {
        }
        // Reached when the steps run out or a fault was survived.
        Stop();
    }
}
