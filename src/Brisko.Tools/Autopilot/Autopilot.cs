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

    /// <summary>How far ahead of a jump's lip the speed starts to be trimmed.</summary>
    private const float TrimAhead = 40;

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
        engine.PressingForwardButton = !grounded || speed < TargetSpeed(x) + SpeedMargin;
        engine.PressingBackwardButton = false;
        float pitch = Drivetrain.PitchAngle(car.Transform.Forward);
        float wanted = grounded ? pitch : LandingAngle(x);
        engine.PressingFlipbackwardButton = !grounded && pitch < wanted - PitchDeadband;
        engine.PressingFlipforwardButton = !grounded && pitch > wanted + PitchDeadband;
    }

    /// <summary>The speed of the next jump ahead, once it is near; else no limit.</summary>
    private float TargetSpeed(float x)
    {
        foreach (var hint in course.Hints)
        {
            if (hint.Kind == HintKind.Jump && x < hint.ToX && x > hint.FromX - TrimAhead)
                return hint.TargetSpeed;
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
