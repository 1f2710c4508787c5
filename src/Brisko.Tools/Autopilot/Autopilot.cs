using Brisko.Content.Courses;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;

namespace Brisko.Tools.Autopilot;

/// <summary>
/// Drives as a player would: each frame it looks at the car's place, pitch and speed and the course's hints,
/// and holds or lets go of the five driving inputs through the game's input flags. It touches nothing else.
/// </summary>
/// <param name="cruise">The speed it aims for between the jumps: a calmer driver than one who goes flat out there.</param>
public sealed class Autopilot(Course course, bool gasOnly, float cruise = float.PositiveInfinity)
{
    /// <summary>Over a hinted target speed by this much, the gas is let go.</summary>
    private const float SpeedMargin = 1.5f;

    /// <summary>In the air the pitch is held within this many degrees of the landing's slope.</summary>
    private const float PitchDeadband = 6;

    /// <summary>How far ahead of a ramp the speed starts to be trimmed: room to brake down from top speed.</summary>
    private const float TrimAhead = 120;

    /// <summary>How far ahead of a steady stretch the speed starts to come down to its limit.</summary>
    private const float SteadyAhead = 40;

    /// <summary>Over the target by this much, the brake is held as well.</summary>
    private const float BrakeMargin = 6;

    /// <summary>What the climb up a ramp under gas changes: the par car gains about as much as the climb costs.</summary>
    private const float RampLoss = 0;

    /// <summary>The braking the car plans on to stop at a crossing's wait line, and the most it can give when late.</summary>
    private const float PlannedBraking = 12;
    private const float HardestBraking = 22;

    /// <summary>How far short of the wait line the car's front aims to stand, and half the car's length.</summary>
    private const float WaitMargin = 1;
    private const float CarHalfLength = 2.6f;

    /// <summary>Below this a held brake would drive backwards, so a waiting car lets go of it.</summary>
    private const float Standstill = 0.6f;

    private readonly TrainWatch trains = new();

    public void Drive(GameEngine engine, SceneObject car)
    {
        if (engine.DisableCarControl)
            return;
        var body = car.Get<Rigidbody>();
        if (gasOnly || body is null)
        {
            engine.PressingForwardButton = true;
            return;
        }
        float x = car.Transform.Position.X, speed = body.Velocity.Length();
        bool grounded = car.AllInChildren<Wheel>().Any(wheel => wheel.IsOnGround);
        float target = TargetSpeed(x, FallScale(engine));
        trains.Look(car.Runtime.Scenes.FindAllWithTag(Tags.Train));
        if (WaitSpeed(x, speed) is { } wait)
        {
            target = MathF.Min(target, wait);
            engine.PressingForwardButton = !grounded || speed < target;
            engine.PressingBackwardButton = grounded && speed > target + WaitMargin && speed > Standstill;
        }
        else
        {
            engine.PressingForwardButton = !grounded || speed < target + SpeedMargin;
            engine.PressingBackwardButton = grounded && speed > target + BrakeMargin;
        }
        float pitch = Drivetrain.PitchAngle(car.Transform.Forward);
        float wanted = grounded ? pitch : LandingAngle(x);
        engine.PressingFlipbackwardButton = !grounded && pitch < wanted - PitchDeadband;
        engine.PressingFlipforwardButton = !grounded && pitch > wanted + PitchDeadband;
    }

    /// <summary>
    /// A car that falls harder than the one the course is planned for needs more speed for the same jump. The level's
    /// gravity shows how much harder: the air's push grows with it, so the speed follows it in proportion.
    /// </summary>
    private static float FallScale(GameEngine engine) => engine.Gravity / Flight.DesignGravity;

    /// <summary>
    /// On the run-up to a ramp, the speed that reaches its lip at the planned speed for this car's fall; on and just
    /// before a steady stretch, its limit, which is the road's and not the jump's; else the cruise, and that on the ramp itself.
    /// </summary>
    private float TargetSpeed(float x, float fallScale)
    {
        var ramp = course.Hints.FirstOrDefault(hint => hint.Kind == HintKind.Jump && x < hint.FromX && x > hint.FromX - TrimAhead);
        float target = ramp is null ? cruise : (ramp.TargetSpeed + RampLoss) * fallScale;
        foreach (var hint in course.Hints)
        {
            if (hint.Kind == HintKind.Steady && x < hint.ToX && x > hint.FromX - SteadyAhead)
                target = MathF.Min(target, hint.TargetSpeed);
        }
        return target;
    }

    /// <summary>
    /// Before a crossing that a train would reach while the car is on it, the speed from which the car still stops at
    /// the wait line; null where the way is clear, or where the car is too close to stop and had better go.
    /// </summary>
    private float? WaitSpeed(float x, float speed)
    {
        foreach (var hint in course.Hints)
        {
            if (hint.Kind != HintKind.Crossing || !HasWaitLine(hint) || x + CarHalfLength > hint.FromX || trains.IsClear(x, speed, hint.ToX))
                continue;
            float room = hint.FromX - (x + CarHalfLength);
            if (speed * speed > 2 * HardestBraking * room)
                return null;
            return MathF.Sqrt(2 * PlannedBraking * MathF.Max(0, room - WaitMargin));
        }
        return null;
    }

    /// <summary>A crossing with no room before it to wait is one the car flies over, and never waits for.</summary>
    private static bool HasWaitLine(CourseHint crossing) => crossing.ToX - crossing.FromX > CourseBuilder.CrossingClear;

    /// <summary>The slope of the next landing ahead, or level.</summary>
    private float LandingAngle(float x)
    {
        foreach (var hint in course.Hints)
        {
            if (hint.Kind == HintKind.Landing && x < hint.ToX)
                return hint.Angle;
        }
        return 0;
    }
}
