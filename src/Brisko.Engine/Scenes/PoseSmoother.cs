namespace Brisko.Engine.Scenes;

/// <summary>
/// Physics steps 50 times a second, logic 60 times, and the host draws when it likes. Each frame ends with a pose
/// between the last two steps, and each draw takes one between the last two frames. The game never reads either.
/// </summary>
internal sealed class PoseSmoother
{
    private readonly List<SmoothedPose> poses = [];

    public SmoothedPose Track(Transform transform)
    {
        poses.Add(new SmoothedPose(transform));
        return poses[^1];
    }

    public void BeforePhysicsStep()
    {
        foreach (var pose in poses)
            pose.BeforePhysicsStep();
    }

    public void AfterPhysicsStep()
    {
        foreach (var pose in poses)
            pose.AfterPhysicsStep();
    }

    public void EndFrame(float stepFraction)
    {
        poses.RemoveAll(static pose => pose.Transform.Object.IsDestroyed);
        foreach (var pose in poses)
            pose.EndFrame(stepFraction);
    }

    public void Blend(float frameFraction)
    {
        foreach (var pose in poses)
            pose.Blend(Maths.Clamp01(frameFraction));
    }
}

internal sealed class SmoothedPose(Transform transform)
{
    /// <summary>Nothing drives this far in one step; a longer move is a jump to a new place.</summary>
    private const float TeleportDistance = 8;

    private Pose beforeStep, afterStep, previousFrame, thisFrame;

    public Transform Transform => transform;

    public bool HasHistory { get; private set; }

    public Pose Drawn { get; private set; }

    public void BeforePhysicsStep() => beforeStep = Pose.Of(transform);

    public void AfterPhysicsStep() => afterStep = Pose.Of(transform);

    public void EndFrame(float stepFraction)
    {
        var now = Pose.Of(transform);
        if (!HasHistory || Vector3.Distance(beforeStep.Position, now.Position) > TeleportDistance)
            beforeStep = thisFrame = now;
        else if (now != afterStep)
            beforeStep = CarriedAlong(beforeStep, afterStep, now);

        afterStep = now;
        previousFrame = thisFrame;
        Drawn = thisFrame = Pose.Lerp(beforeStep, afterStep, stepFraction);
        HasHistory = true;
    }

    public void Blend(float frameFraction) => Drawn = Pose.Lerp(previousFrame, thisFrame, frameFraction);

    /// <summary>A move made by frame logic shows at once instead of being spread over a physics step.</summary>
    private static Pose CarriedAlong(Pose pose, Pose from, Pose to) => new(
        pose.Position + to.Position - from.Position,
        Quaternion.Normalize(to.Rotation * Quaternion.Conjugate(from.Rotation) * pose.Rotation));
}
