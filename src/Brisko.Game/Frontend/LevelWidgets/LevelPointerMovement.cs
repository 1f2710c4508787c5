/*
 * Moves its object down and up by one step per frame, judging the turning points by the drop below
 * the start height. The step grows on the way down and shrinks on the way up, then is clamped for
 * the next frame.
 */
namespace Brisko.Game.Frontend.LevelWidgets;

/// <summary>A pointer that sinks about three units below where it started and rises back, facing the camera.</summary>
public sealed class LevelPointerMovement : Component
{
    public const float SpeedChange = 5;
    public const float MinSpeed = 10;
    public const float MaxSpeed = 20;

    public float MoveDownDelta { get; set; } = 3;

    private Vector3 startPos;
    private bool movingDown = true;
    private float moveDelta = 0.1f;

    protected override void OnStart() => (startPos, movingDown) = (Transform.Position, true);

    protected override void OnFrame()
    {
        float dt = Clock.DeltaTime, drop = startPos.Y - Transform.Position.Y;
        bool moved = false;
        if (movingDown)
        {
            moved = drop <= MoveDownDelta;
            // The drop is tested before the step, so the pointer can pass MoveDownDelta by up to
            // one step.
            if (moved)
            {
                Transform.Position -= new Vector3(0, moveDelta, 0);
                moveDelta += SpeedChange * dt;
            }
            else
            {
                movingDown = false;
            }
        }
        // After the turn at the bottom this runs in the same frame, so the rise starts without a
        // pause.
        if (!moved && !movingDown)
        {
            if (drop >= 0)
            {
                Transform.Position += new Vector3(0, moveDelta, 0);
                moveDelta -= SpeedChange * dt;
            }
            else
            {
                movingDown = true;
            }
        }
        if (Engine.Graphics.Camera.Main(Runtime) is { } camera)
            Transform.LookAt(camera.Transform.Position);
        // The limits scale with frame time: at 0.02 s the step stays between 0.2 and 0.4, and
        // changes by 0.1 a frame.
        moveDelta = Math.Clamp(moveDelta, MinSpeed * dt, MaxSpeed * dt);
    }
}
