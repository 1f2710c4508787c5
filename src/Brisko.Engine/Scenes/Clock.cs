namespace Brisko.Engine.Scenes;

/// <summary>Game time, in seconds. It moves only when the runtime ticks, so every host sees the same run.</summary>
public sealed class Clock
{
    public const double FrameLength = 1.0 / 60;
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>Absorbs the rounding of sums of frame lengths.</summary>
    internal const double Tolerance = 1e-6;

    private double time;
    private double timeSinceSceneLoad;
    private double unsteppedTime;
    private float frameDelta;
    private bool inPhysicsStep;

    /// <summary>0 pauses the game. A change takes effect with the next frame.</summary>
    public float TimeScale { get; set; } = 1;

    public float PhysicsStep { get; set; } = DefaultPhysicsStep;

    /// <summary>The scaled length of this frame, or the step length inside a physics step.</summary>
    public float DeltaTime => inPhysicsStep ? PhysicsStep : frameDelta;

    public float UnscaledDeltaTime { get; } = (float)FrameLength;

    public float Time => (float)time;

    public float UnscaledTime => (float)(FrameCount * FrameLength);

    public float TimeSinceSceneLoad => (float)timeSinceSceneLoad;

    public long FrameCount { get; private set; }

    /// <summary>How far game time has run past the last physics step, 0..1 of a step.</summary>
    internal float PhysicsStepFraction => Maths.Clamp01((float)(unsteppedTime / PhysicsStep));

    internal void BeginFrame()
    {
        double delta = FrameLength * TimeScale;
        frameDelta = (float)delta;
        time += delta;
        timeSinceSceneLoad += delta;
        unsteppedTime += delta;
        FrameCount++;
    }

    /// <summary>Frames and physics steps interleave alike in every scene, whatever came before it.</summary>
    internal void BeginScene() => timeSinceSceneLoad = unsteppedTime = 0;

    internal bool TryBeginPhysicsStep()
    {
        inPhysicsStep = frameDelta > 0 && unsteppedTime >= PhysicsStep - Tolerance;
        if (inPhysicsStep)
            unsteppedTime -= PhysicsStep;
        return inPhysicsStep;
    }

    internal void EndPhysicsStep() => inPhysicsStep = false;
}
