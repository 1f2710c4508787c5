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
    private readonly List<SceneObject> seen = [];
    private List<Wheel> wheels = [];
    private SceneObject? wheelsOf;

    /// <summary>Coming up to a lift, the speed is brought down as a steady brake at this rate would, to stand still on its platform.</summary>
    private const float LiftBraking = 8;

    /// <summary>Where the car stops, past the platform's middle: its nose reaches into the trigger that sends the lift up.</summary>
    private const float LiftStopPast = 0.6f;

    /// <summary>How far past its stop a car on a level carrier must be to count as carried, rather than still braking to a stop.</summary>
    private const float Carried = 1;

    /// <summary>How far off the braking curve the speed may stray before the gas or the brake corrects it.</summary>
    private const float LiftSpeedMargin = 0.5f;

    /// <summary>How far short of its stop a car may have come to rest on a level carrier.</summary>
    private const float StopSlack = 1.5f;

    /// <summary>Under this speed the car counts as standing on the lift, and braking more would reverse it.</summary>
    private const float Standing = 0.4f;

    /// <summary>How much higher than it rests the car must stand to count as lifted: more than the suspension moves.</summary>
    private const float Lifted = 0.3f;

    /// <summary>Short of a hazard the brake is held from this much over the speed that still stops in time.</summary>
    private const float HoldMargin = 0.5f;

    /// <summary>How high the car's centre stands over the road under it, as last seen on the level road; it differs by wheels.</summary>
    private float restHeight = 0.6f;

    private readonly HazardWatch hazards = new();
    private readonly SwingWatch swings = new();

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
        bool grounded = Grounded(car);
        float y = car.Transform.Position.Y;
        if (LiftAhead(x) is { } lift && (Level(lift) ? !Arrived(lift, x, speed) : y < RoadAfter(lift) + restHeight - Lifted))
        {
            if (grounded && x < lift.FromX - 1 && course.RoadHeightAt(x) is { } road)
                restHeight = y - road;
            bool aboard = Level(lift) ? x > LiftStop(lift) + Carried : x > lift.FromX && y > RoadBefore(lift) + restHeight + Lifted;
            RideLift(engine, lift, x, Vector3.Dot(body.Velocity, Vector3.UnitX), grounded && !aboard);
            return;
        }
        float target = TargetSpeed(x, FallScale(engine)), hold = MathF.Min(hazards.HoldSpeed(course, car, x, speed), swings.HoldSpeed(course, car, x, speed));
        car.Runtime.Scenes.FindAllWithTag(Tags.Train, seen);
        trains.Look(seen);
        if (WaitSpeed(x, speed) is { } wait)
        {
            target = MathF.Min(target, wait);
            engine.PressingForwardButton = !grounded || speed < target;
            engine.PressingBackwardButton = grounded && speed > target + WaitMargin && speed > Standstill;
        }
        else
        {
            // Short of a hazard only the speed along the road counts: braking a car that rolls back would reverse it.
            float along = body.Velocity.X;
            bool braking = grounded && (speed > target + BrakeMargin || along > hold + HoldMargin);
            // Held short of a closed hazard, no gas at all: a crawl under the margin would creep the car into its stretch.
            bool held = hold <= 0;
            engine.PressingForwardButton = !grounded || (!braking && !held && speed < target + SpeedMargin && along < hold + SpeedMargin);
            engine.PressingBackwardButton = braking;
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
        CourseHint? ramp = null;
        for (int h = 0; h < course.Hints.Count; h++)
        {
            var hint = course.Hints[h];
            if (hint.Kind == HintKind.Jump && x < hint.FromX && x > hint.FromX - TrimAhead)
            {
                ramp = hint;
                break;
            }
        }
        if (Chased(x))
            ramp = null;
        float target = ramp is null ? cruise : (ramp.TargetSpeed + RampLoss) * fallScale;
        for (int h = 0; h < course.Hints.Count; h++)
        {
            var hint = course.Hints[h];
            if (hint.Kind == HintKind.Steady && x < hint.ToX && x > hint.FromX - SteadyAhead)
                target = MathF.Min(target, hint.TargetSpeed);
        }
        return target;
    }

    /// <summary>Whether police chase the car here, so that it goes flat out, over the jumps too.</summary>
    private bool Chased(float x)
    {
        foreach (var hint in course.Hints)
        {
            if (hint.Kind == HintKind.Chase && x >= hint.FromX && x < hint.ToX)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Before a crossing that a train would reach while the car is on it, the speed from which the car still stops at
    /// the wait line; null where the way is clear, or where the car is too close to stop and had better go.
    /// </summary>
    private float? WaitSpeed(float x, float speed)
    {
        for (int h = 0; h < course.Hints.Count; h++)
        {
            var hint = course.Hints[h];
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

    /// <summary>
    /// The lift whose run-up or span the car is in; a gap still to cross before it leaves the run-up to the jump. A
    /// lift lying in the road, with the road going on under it, is a way round that the autopilot leaves: the coins
    /// lie along the road.
    /// </summary>
    private CourseHint? LiftAhead(float x)
    {
        for (int h = 0; h < course.Hints.Count; h++)
        {
            var hint = course.Hints[h];
            if (hint.Kind != HintKind.Lift || x <= hint.FromX - TrimAhead || x >= hint.ToX)
                continue;
            bool overWater = false, gapBefore = false;
            for (int g = 0; g < course.Gaps.Count; g++)
            {
                var gap = course.Gaps[g];
                overWater |= MathF.Abs(gap.FromX - hint.FromX) < 0.01f;
                gapBefore |= gap.FromX > x && gap.FromX < hint.FromX;
            }
            if (overWater && !gapBefore)
                return hint;
        }
        return null;
    }

    /// <summary>Whether a wheel touches ground; the car's wheels are looked up once, as the car stays the same.</summary>
    private bool Grounded(SceneObject car)
    {
        if (car != wheelsOf)
            (wheels, wheelsOf) = (car.AllInChildren<Wheel>(), car);
        foreach (var wheel in wheels)
        {
            if (wheel.IsOnGround)
                return true;
        }
        return false;
    }

    private float RoadAfter(CourseHint lift) => RoadBefore(lift) + lift.Rise;

    /// <summary>A carrier that runs level, as a streetcar does: no climb tells that it has arrived, so the car's place along it does.</summary>
    private static bool Level(CourseHint lift) => MathF.Abs(lift.Rise) < Lifted;

    /// <summary>
    /// Whether a level carrier has set the car down: past its stop carried on by the run, or standing still a little
    /// short of there, as a car that came to rest short of its stop on the carrier is set down as far short.
    /// </summary>
    private static bool Arrived(CourseHint lift, float x, float speed)
    {
        float end = LiftStop(lift) + lift.ToX - lift.FromX - Content.Props.InclinedLift.PlatformLength - LiftSpeedMargin;
        return x > end || (x > end - StopSlack && speed < Standing);
    }

    private static float LiftStop(CourseHint lift) => lift.FromX + Content.Props.InclinedLift.PlatformLength / 2 + LiftStopPast;

    private float RoadBefore(CourseHint lift) => course.RoadHeightAt(lift.FromX - 0.01f) ?? float.NegativeInfinity;

    /// <summary>
    /// At the lift's bottom it brakes to a stop a little past the platform's middle, where the car's nose calls the
    /// lift; once the platform is carrying it, it holds still until it is level with the road ahead, where the usual
    /// driving takes over.
    /// </summary>
    /// <param name="onBottom">The car's wheels are on the ground at the lift's bottom, not yet lifted.</param>
    private static void RideLift(GameEngine engine, CourseHint lift, float x, float forward, bool onBottom)
    {
        float stop = LiftStop(lift);
        float wanted = onBottom && x < stop ? MathF.Sqrt(2 * LiftBraking * (stop - x)) : 0;
        engine.PressingForwardButton = onBottom && forward < wanted - LiftSpeedMargin;
        engine.PressingBackwardButton = onBottom && forward > wanted + LiftSpeedMargin && forward > Standing;
        engine.PressingFlipbackwardButton = engine.PressingFlipforwardButton = false;
    }

    /// <summary>The slope of the next landing ahead, or level.</summary>
    private float LandingAngle(float x)
    {
        for (int h = 0; h < course.Hints.Count; h++)
        {
            var hint = course.Hints[h];
            if (hint.Kind == HintKind.Landing && x < hint.ToX)
                return hint.Angle;
        }
        return 0;
    }
}
