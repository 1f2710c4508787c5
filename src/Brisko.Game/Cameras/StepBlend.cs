namespace Brisko.Game.Cameras;

/// <summary>
/// A camera pose worked out at each physics step, shown in late frame between the last two steps at the point
/// where game time stands, as the engine draws the bodies it moves. A camera placed this way moves as evenly as
/// the car at any refresh rate.
/// </summary>
public sealed class StepBlend
{
    private double unstepped;
    private (Vector3 Position, Quaternion Rotation, float Fov) before, after;
    private bool placed;

    /// <summary>The share of a physics step that game time has run past the last one, 0 to 1.</summary>
    public float Fraction(float physicsStep) => Maths.Clamp01((float)(unstepped / physicsStep));

    /// <summary>Starts over at a scene's start, where game time and the steps are level.</summary>
    public void Reset() => (unstepped, placed) = (0, false);

    /// <summary>A step has run; its pose is the new goal and the last goal the new start.</summary>
    public void Step(float physicsStep, Vector3 position, Quaternion rotation, float fov)
    {
        unstepped -= physicsStep;
        before = placed ? after : (position, rotation, fov);
        after = (position, rotation, fov);
        placed = true;
    }

    /// <summary>Jumps to the pose with nothing to blend from.</summary>
    public void Snap(Vector3 position, Quaternion rotation, float fov) => before = after = (position, rotation, fov);

    /// <summary>Once a frame, after the frame's steps: the pose to show now, or null before the first step.</summary>
    public (Vector3 Position, Quaternion Rotation, float Fov)? Frame(float deltaTime, float physicsStep)
    {
        unstepped += deltaTime;
        if (!placed)
            return null;
        float t = Fraction(physicsStep);
        return (Vector3.Lerp(before.Position, after.Position, t), Quaternion.Slerp(before.Rotation, after.Rotation, t), Maths.Lerp(before.Fov, after.Fov, t));
    }
}
