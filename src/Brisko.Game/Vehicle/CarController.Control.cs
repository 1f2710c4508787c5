/*
 * Turns the player's keys, or an opponent's chase or replay, into pedal values once a frame.
 * OnFrame picks the source of two yes-or-no flags, ramps Throttle, Brake and Handbrake toward
 * them, and hands the results to the drivetrain and the wheels. The ramped values persist between
 * frames, so each frame only moves them by a step of its duration. Apart from that, the trigger
 * callbacks count elevator contacts, which the physics step reads through RideTheElevator.
 */
using Brisko.Engine.Input;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Vehicle;

/// <summary>The per-frame control step: hold at the start, read the intent, ramp the throttle and the brake.</summary>
public sealed partial class CarController
{
    /// <summary>
    /// Below this slip, gas builds at the full rate; from it on, traction control or the slower
    /// traction timing decides.
    /// </summary>
    private const float GripSlip = 0.1f;
    /// <summary>
    /// The slip that picks between the two rates for releasing the throttle and for moving the
    /// brake either way.
    /// </summary>
    private const float ReleaseSlip = 0.2f;

    protected override void OnFrame()
    {
        var engine = Hub.GameEngine;
        // Runs before the early return, so the hold and the release after a failure still work
        // while control is disabled.
        ApplyConstraints(engine);
        if (engine.DisableCarControl || Drivetrain is null)
            return;
        ReportWheelContact(Drivetrain);
        var (gas, brake) = AutomaticGasControl ? OpponentFlags(engine) : PlayerFlags(engine, Drivetrain);
        float dt = Clock.DeltaTime;
        // The throttle goes first: gas clears Brake, then a held brake clears Throttle, so with
        // both held the throttle ends at 0.
        RampThrottle(gas, dt);
        RampBrake(brake, dt);
        // Takes one second to go fully on or off, since it moves by the frame's own duration.
        Handbrake = Maths.Clamp01(Handbrake + (Input.IsHeld(Key.Space) ? dt : -dt));
        HandOutputs(gas, brake);
        if (EnableEndlessCamera && PlayerCamera is { } camera)
        {
            var position = Transform.Position + EndlessCameraOffset;
            camera.Transform.Position = position with { Z = camera.Transform.Position.Z };
        }
    }

    /// <summary>Elevators carry the car while it stands in one of their triggers.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.ElevatorTrigger)
            return;
        ChangeStatus(1);
        // An opponent in the race is counted but not made a child of the platform.
        if (!IsRaceCarOpponent)
            Transform.SetParent(other.Object.Parent?.Transform);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != Tags.ElevatorTrigger)
            return;
        ChangeStatus(-1);
        Transform.SetParent(null);
    }

    /// <summary>
    /// A platform that physics moves, as forces push a gondola along its cable, takes along the car that stands in its
    /// trigger: the car is its child, but the car's own body, held up by its wheels' rays, would stay behind. One that
    /// code moves carries its child already.
    /// </summary>
    private void RideTheElevator()
    {
        if (InElevator && Transform.Parent?.Object.Get<Rigidbody>() is { IsKinematic: false, IsLive: true } platform)
            ThisCarRigidbody?.RideOn(platform);
    }

    /// <summary>
    /// Counts overlaps rather than keeping a flag: after two enters and one exit the count is 1,
    /// and the car is still in the elevator.
    /// </summary>
    private void ChangeStatus(int delta)
    {
        ColliderCount += delta;
        InElevator = ColliderCount > 0;
    }

    /// <summary>
    /// The start hold wins over everything, and a failure frees all axes. A sideways police car
    /// that has not failed is left alone, because its chase sets its own constraints.
    /// </summary>
    private void ApplyConstraints(GameEngine engine)
    {
        var body = ThisCarRigidbody!;
        if (KeepStillUntilStart)
            body.Constraints = HeldConstraints;
        else if (body.Constraints != OrigConstraints && !PoliceSideways && engine.Failreason == FailReason.ENone)
            body.Constraints = OrigConstraints;
        else if (engine.Failreason != FailReason.ENone)
            body.Constraints = RigidbodyConstraints.None;
    }

    /// <summary>
    /// Relies on the wheel order, front before rear. One touching wheel is enough for its axle;
    /// with other wheel counts the flags keep their values.
    /// </summary>
    private void ReportWheelContact(Drivetrain drivetrain)
    {
        if (Wheels.Count >= 4)
        {
            drivetrain.AreFrontWheelsOnTheGround = Wheels[0].IsOnGround || Wheels[1].IsOnGround;
            drivetrain.AreBackWheelsOnTheGround = Wheels[2].IsOnGround || Wheels[3].IsOnGround;
        }
        else if (Wheels.Count == 2)
        {
            drivetrain.AreFrontWheelsOnTheGround = Wheels[0].IsOnGround;
            drivetrain.AreBackWheelsOnTheGround = Wheels[1].IsOnGround;
        }
    }

    private (bool Gas, bool Brake) PlayerFlags(GameEngine engine, Drivetrain drivetrain)
    {
        if (CarHealthHandler is { } health && (health.CarHealth <= 0 || health.ReachedGoal))
            return (false, false);
        bool gas = Input.IsHeld(Key.Up) || engine.PressingNitroButton;
        bool brake = Input.IsHeld(Key.Down);
        if (gas && !PreviousAccelKey)
            Log.LogDebug("Hitting the gas!");
        PreviousAccelKey = gas;
        // Stores the keys as pressed, before gear 0 swaps their meaning below.
        if (engine.RaceStarted)
            (drivetrain.UserForward, drivetrain.UserBackward) = (gas, brake);
        // In gear 0 of an automatic the down key drives and the up key brakes.
        if (drivetrain.Automatic && drivetrain.Gear == 0)
            (gas, brake) = (Input.IsHeld(Key.Down) || engine.PressingNitroButton, Input.IsHeld(Key.Up));
        (gas, brake) = Hub.Settings.UseOldControls ? ScreenHalves(engine, drivetrain, gas, brake) : Buttons(engine, drivetrain, gas, brake);
        // Nitro counts as gas whatever the control scheme returned.
        return (gas || engine.PressingNitroButton, brake);
    }

    /// <summary>
    /// Each time is the seconds a full sweep takes: with a ThrottleTime of 0.5, a 0.1 s frame adds
    /// 0.2.
    /// </summary>
    private void RampThrottle(bool gas, float dt)
    {
        float slip = Drivetrain!.SlipRatio;
        if (Input.IsHeld(Key.LeftShift))
        {
            Throttle += dt / ThrottleTime;
            ThrottleInput += dt / ThrottleTime;
        }
        else if (gas)
        {
            if (slip < GripSlip)
                Throttle += dt / ThrottleTime;
            else
                Throttle += TractionControl ? -dt / ThrottleReleaseTime : dt / ThrottleTimeTraction;
            // Starts from at least 0, so earlier braking does not delay the gas.
            ThrottleInput = MathF.Max(ThrottleInput, 0) + dt / ThrottleTime;
            Brake = 0;
        }
        else
        {
            Throttle -= dt / (slip < ReleaseSlip ? ThrottleReleaseTime : ThrottleReleaseTimeTraction);
        }
        Throttle = Maths.Clamp01(Throttle);
    }

    /// <summary>
    /// Must follow RampThrottle, whose change to ThrottleInput is clamped only here.
    /// </summary>
    private void RampBrake(bool brake, float dt)
    {
        float slip = Drivetrain!.SlipRatio;
        if (brake)
        {
            Brake += dt / (slip < ReleaseSlip ? ThrottleTime : ThrottleTimeTraction);
            Throttle = 0;
            ThrottleInput -= dt / ThrottleTime;
        }
        else
        {
            Brake -= dt / (slip < ReleaseSlip ? ThrottleReleaseTime : ThrottleReleaseTimeTraction);
        }
        Brake = Maths.Clamp01(Brake);
        ThrottleInput = Math.Clamp(ThrottleInput, -1, 1);
    }

    private void HandOutputs(bool gas, bool brake)
    {
        // Fades the power back in after a gear change: a quarter of ShiftSpeed after the shift, a
        // quarter of Throttle gets through. Throttle itself is untouched.
        Drivetrain!.Throttle = Maths.Clamp01((Clock.Time - LastShiftTime) / ShiftSpeed) * Throttle;
        Drivetrain.ThrottleInput = ThrottleInput;
        foreach (var wheel in Wheels)
        {
            (wheel.Brake, wheel.Handbrake, wheel.Steering) = (Brake, Handbrake, Steering);
            wheel.ControlsStatus(gas, brake);
        }
    }
}
