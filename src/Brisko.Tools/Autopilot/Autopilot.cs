using Brisko.Content.Courses;
using Brisko.Engine.Physics;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;

namespace Brisko.Tools.Autopilot;

/// <summary>
/// Drives as a player would: each frame it looks at the car's place, pitch and speed and the course's hints,
/// and holds or lets go of the five driving inputs through the game's input flags. It touches nothing else.
/// </summary>
public sealed class Autopilot(Course course, bool gasOnly)
{
    /// <summary>Over a hinted target speed by this much, the gas is let go.</summary>
    private const float SpeedMargin = 1.5f;

    /// <summary>In the air the pitch is held within this many degrees of the landing's slope.</summary>
    private const float PitchDeadband = 6;

    /// <summary>How far ahead of a ramp the speed starts to be trimmed: room to brake down from top speed.</summary>
    private const float TrimAhead = 120;

    /// <summary>Over the target by this much, the brake is held as well.</summary>
    private const float BrakeMargin = 6;

    /// <summary>What a climb up a ramp under gas costs, so the car comes in this much faster than the lip's speed.</summary>
    private const float RampLoss = 3;

    /// <summary>Short of a hazard the brake is held from this much over the speed that still stops in time.</summary>
    private const float HoldMargin = 0.5f;

    private readonly HazardWatch hazards = new();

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
        float target = TargetSpeed(x), hold = hazards.HoldSpeed(course, car, x, speed);
        // Short of a hazard only the speed along the road counts: braking a car that rolls back would reverse it.
        float along = body.Velocity.X;
        bool braking = grounded && (speed > target + BrakeMargin || along > hold + HoldMargin);
        engine.PressingForwardButton = !grounded || (!braking && speed < target + SpeedMargin && along < hold + SpeedMargin);
        engine.PressingBackwardButton = braking;
        float pitch = Drivetrain.PitchAngle(car.Transform.Forward);
        float wanted = grounded ? pitch : LandingAngle(x);
        engine.PressingFlipbackwardButton = !grounded && pitch < wanted - PitchDeadband;
        engine.PressingFlipforwardButton = !grounded && pitch > wanted + PitchDeadband;
    }

    /// <summary>On the run-up to a ramp, the speed that reaches its lip at the planned speed; else no limit, and none on the ramp itself.</summary>
    private float TargetSpeed(float x)
    {
        foreach (var hint in course.Hints)
        {
            if (hint.Kind == HintKind.Jump && x < hint.FromX && x > hint.FromX - TrimAhead)
                return hint.TargetSpeed + RampLoss;
        }
        return float.PositiveInfinity;
    }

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
