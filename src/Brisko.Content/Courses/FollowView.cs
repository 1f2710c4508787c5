namespace Brisko.Content.Courses;

/// <summary>Where the level camera stands for a car at a place and speed, once its smoothing has settled, with nothing in its line of sight.</summary>
public static class FollowView
{
    private const float PivotHeight = 1;
    private const float SpeedScale = 0.5f;
    private const float FullSpeed = 70;
    private static readonly Vector3 Offset = new(1, 3.5f, -14);

    public static (Vector3 Position, Vector3 LookAt, float FieldOfView) For(Vector3 car, float speed)
    {
        float s = Maths.Clamp01(speed * SpeedScale / FullSpeed), q = s + 0.5f;
        var pivot = car + new Vector3(0, PivotHeight, 0);
        var back = pivot - new Vector3(Maths.Lerp(7.5f, 6.5f, s), 0, 0);
        return (back + q * Offset, pivot + new Vector3(4 * q, 0, 0), Maths.Lerp(54, 69, s));
    }

    /// <summary>Points the scene's main camera as the level camera would.</summary>
    public static void Apply(Runtime runtime, Vector3 car, float speed)
    {
        var camera = runtime.Graphics.MainCamera ?? throw new InvalidOperationException("The scene has no main camera.");
        var (position, lookAt, fieldOfView) = For(car, speed);
        camera.Transform.Position = position;
        camera.Transform.LookAt(lookAt);
        camera.FieldOfView = fieldOfView;
    }
}
