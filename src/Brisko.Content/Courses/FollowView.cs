namespace Brisko.Content.Courses;

/// <summary>Where the level camera stands for a car at a place and speed, once its smoothing has settled, with nothing in its line of sight.</summary>
public static class FollowView
{
    private const float PivotHeight = 1;
    private const float SpeedScale = 0.5f;
    private const float FullSpeed = 70;
    private static readonly Vector3 Offset = new(1, 3.5f, -14);

    /// <summary>Where painted houses stand, the level camera frames the car from further forward and lower, and wider at rest.</summary>
    private static readonly Vector3 BayOffset = new(3, 3, -14);
    private const float FieldOfViewAtRest = 54, BayFieldOfViewAtRest = 50;

    /// <param name="bay">The scene holds an object tagged as a painted house, which gives the level camera its bay view.</param>
    public static (Vector3 Position, Vector3 LookAt, float FieldOfView) For(Vector3 car, float speed, bool bay = false)
    {
        float s = Maths.Clamp01(speed * SpeedScale / FullSpeed), q = s + 0.5f;
        var pivot = car + new Vector3(0, PivotHeight, 0);
        var back = pivot - new Vector3(Maths.Lerp(7.5f, 6.5f, s), 0, 0);
        return (back + q * (bay ? BayOffset : Offset), pivot + new Vector3(4 * q, 0, 0), Maths.Lerp(bay ? BayFieldOfViewAtRest : FieldOfViewAtRest, 69, s));
    }

    /// <summary>Points the scene's main camera as the level camera would.</summary>
    public static void Apply(Runtime runtime, Vector3 car, float speed)
    {
        var camera = runtime.Graphics.MainCamera ?? throw new InvalidOperationException("The scene has no main camera.");
        var (position, lookAt, fieldOfView) = For(car, speed, runtime.Scenes.FindWithTag(Game.Core.Tags.SanFranciscoHouse) is not null);
        camera.Transform.Position = position;
        camera.Transform.LookAt(lookAt);
        camera.FieldOfView = fieldOfView;
    }
}
