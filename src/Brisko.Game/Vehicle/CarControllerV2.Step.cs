/*
 * Runs one physics step of the car: holds its depth, updates the shown engine, the gears and the
 * wheel models, then drives or spins the body and corrects its yaw. TurnWheels sets
 * IsAnyWheelOnGround, which picks Push on the ground or Spin in the air. A ghost's gas comes from
 * the CarController beside it, and it gets no spin. Before a countdown level's race starts, the
 * step ends after the wheels, so nothing is pushed.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Vehicle;

public sealed partial class CarControllerV2
{
    private const float ExtraMass = 80, PushShare = 0.961538f;
    private const float BrakeSpeed = 5, BrakeKeep = 0.94f, ReversePush = -0.5f;
    private const float LowSpeed = 8;
    private const float SpinRate = 5, ButtonSpin = 1.7f, TiltSpin = 2, TiltDeadZone = 0.05f;
    private const float YawLimit = 178;

    protected override void OnPhysicsStep()
    {
        if (body is null)
            return;
        float dt = Clock.DeltaTime;
        var engine = Hub.GameEngine;
        var position = Transform.Position;
        Transform.Position = position with { Z = OriginalZposition };
        bool gas = IsItGhostCar ? car?.IsGhostGasOn == true : engine.PressingForwardButton;
        bool brake = engine.PressingBackwardButton;
        // ShowEngine and ShiftGears run before TurnWheels, so they read the ground contact of the
        // step before, and ShowEngine that step's engine speed too; Push and Spin get this step's
        // contact.
        ShowEngine();
        ShiftGears(gas, brake);
        TurnWheels(dt);
        if ((engine.IsItArenaLevel() || engine.IsItRacingLevel()) && !engine.RaceStarted)
            return;
        if ((gas || brake) && !engine.RaceStarted)
            engine.StartTheRace();
        if (IsAnyWheelOnGround)
            Push(gas, brake, dt);
        else if (!IsItGhostCar)
            Spin(dt);
        HoldYaw();
    }

    /// <summary>The shown gear and engine speed, which run on a few bunched gears of their own.</summary>
    private void ShowEngine()
    {
        RpmFactor = Maths.InverseLerp(0, MaxRPM, MotorRPM);
        if (Yes && IsAnyWheelOnGround)
            RpmFactor *= Kerroin * (1 - Vector3.Normalize(Transform.Forward).Y);
        if (CurrentGear == 0)
        {
            (FakeGear, FakeRPM) = (-1, -RpmFactor);
            return;
        }
        // Brings the -1 of reverse back to 0 and keeps FakeGear + 1 inside the distribution, which
        // has one entry more than there are gears. The gear then moves by at most one a step.
        FakeGear = Math.Clamp(FakeGear, 0, NumOfFakeGears - 1);
        if (FakeGear > 0 && RpmFactor < GearDistribution[FakeGear])
            FakeGear--;
        else if (FakeGear < NumOfFakeGears - 1 && RpmFactor > GearDistribution[FakeGear + 1])
            FakeGear++;
        float within = Maths.InverseLerp(GearDistribution[FakeGear], GearDistribution[FakeGear + 1], RpmFactor);
        // The whole part is the gear and the fraction the place within it; the cap keeps a full
        // gear from reading as the next. By default a factor of 0.5 in gear 3, which spans about
        // 0.37 to 0.63, gives about 3.51.
        FakeRPM = FakeGear + Math.Clamp(within, 0, 0.999999f);
        DustFactor = Maths.InverseLerp(0, NumOfFakeGears - 0.000001f, FakeRPM);
    }

    private void ShiftGears(bool gas, bool brake)
    {
        // The engine turns with the wheels through the gear, never below its idle.
        float wheelRpm = Colliders.Count > 0 ? Colliders.Average(wheel => Math.Abs(wheel.Rpm)) : 0;
        MotorRPM = Math.Clamp(wheelRpm * Math.Abs(Gears[CurrentGear]), IdleRPM, MaxRPM);
        if (brake && CurrentGear == 1)
        {
            (CurrentGear, MotorRPM) = (0, IdleRPM);
        }
        else if ((gas && CurrentGear == 0) || (gas && MotorRPM > ShiftUpRPM && IsAnyWheelOnGround))
        {
            // With wheels at 560 rpm, gear 1 gives 560 * 9 = 5040, above 5000, so gear 2 follows.
            // The 3000 set here lasts until the next step works out 560 * 6 = 3360, clear of the
            // 2000 that would shift down again.
            if (CurrentGear < Gears.Length - 1)
                (CurrentGear, MotorRPM) = (CurrentGear + 1, NewGearUpRPM);
        }
        else if (CurrentGear > 1 && MotorRPM < ShiftDownRPM)
        {
            CurrentGear--;
            MotorRPM = CurrentGear == 0 ? IdleRPM : NewGearDownRPM;
        }
    }

    /// <summary>Spins and places the wheel models, and notes ramps and spikes under them.</summary>
    private void TurnWheels(float dt)
    {
        bool grounded = false;
        IsRampHit = false;
        // Colliders and models pair up by index, so both must list the wheels in the same order.
        for (int i = 0; i < Colliders.Count && i < models.Count; i++)
        {
            var wheel = Colliders[i];
            var (model, _, start) = models[i];
            var turn = model.Transform.LocalEulerAngles;
            model.Transform.LocalEulerAngles = turn with { X = (turn.X + wheel.Rpm * 360 / 60 * dt) % 360 };
            if (wheel.GetGroundHit(out var hit))
            {
                grounded = true;
                var up = Transform.Up;
                var contact = model.Transform.Position + up * Vector3.Dot(hit.Point - model.Transform.Position, up);
                model.Transform.Position = contact + up * wheel.Radius;
                if (hit.Collider.Object.Tag == Tags.Ramp)
                    IsRampHit = true;
                if (hit.Collider.Object.Tag == Tags.Spikes)
                    Object.Parent?.SendMessage(Messages.SpikesHit);
            }
            else
            {
                // In the air the wheel hangs at full travel, measured from its start so nothing
                // adds up over steps. The monster class gives 0.6 * 1.3 = 0.78 of travel and a
                // centre of -0.26, so 1.04 below the start.
                model.Transform.LocalPosition = start with { Y = start.Y - wheel.SuspensionDistance + wheel.Center.Y };
            }
        }
        IsAnyWheelOnGround = grounded;
    }

    private void Push(bool gas, bool brake, float dt)
    {
        var player = Hub.PlayerDataManager;
        bool nitro = Hub.GameEngine.PressingNitroButton && player.NitroLevel > 0;
        var force = Transform.Forward * (body!.Mass + ExtraMass) * PushShare;
        if (brake)
        {
            if (body.Velocity.X >= BrakeSpeed)
            {
                // Each step keeps 94 percent of the speed, so ten steps leave about 54; clearing
                // the force stops held gas from working against it.
                body.Velocity *= BrakeKeep;
                force = Vector3.Zero;
            }
            else
            {
                force *= ReversePush;
            }
        }
        if (!gas && !nitro)
            force = Vector3.Zero;
        float speed = body.Velocity.Length();
        // Strengthens a slow start: ninefold at standstill, sixfold at speed 3, and falling to 1
        // at 8, where it meets the plain push without a jump.
        if (speed < LowSpeed)
            force *= LowSpeed - speed + 1;
        force *= WheelFactors[SizeClass()];
        float engineFactor = (MinEngine * (1 - T) + T * MaxEngine) * (nitro ? Nitro : 1);
        body.AddForce(-Runtime.Physics.Gravity * Gee, ForceMode.Acceleration);
        // At the default T the speed limit is 60 * 0.5 + 0.5 * 100 = 80, which nitro ignores.
        if ((speed < MaxSpeed0 * (1 - T) + T * MaxSpeed1 || nitro) && force.Length() > 1)
            body.AddForce(engineFactor * force * dt, ForceMode.Impulse);
    }

    /// <summary>The arcade spin in the air, from the buttons or from the tilt.</summary>
    private void Spin(float dt)
    {
        var engine = Hub.GameEngine;
        var settings = Hub.Settings;
        bool tilt = settings.SensorControl && !engine.IsItArenaLevel();
        float sign = 1, input;
        if (tilt)
        {
            var acceleration = Input.Acceleration;
            if (acceleration.LengthSquared() > 1)
                acceleration = Vector3.Normalize(acceleration);
            input = Math.Abs(acceleration.X) < TiltDeadZone ? 0 : TiltSpin * -acceleration.X;
        }
        else
        {
            sign = settings.ReverseTouchControl ? -1 : 1;
            input = settings.UseOldControls
                ? engine.PressingFlipbackwardButton ? -1 : engine.PressingFlipforwardButton ? 1 : 0
                : engine.PressingFlipforwardButton ? -ButtonSpin : engine.PressingFlipbackwardButton ? ButtonSpin : 0;
        }
        // Input builds up the spin about Z and clears the other two axes; without input the spin
        // stays as it is.
        if (input != 0)
            body!.AngularVelocity = new Vector3(0, 0, body.AngularVelocity.Z + sign * input * SpinRate * dt);
    }

    /// <summary>Turns the car back to face along the course when it has been turned off it.</summary>
    private void HoldYaw()
    {
        // Angles read 0 to 360, so a car turned right round, to 180 or beyond, is left as it is.
        var angles = Transform.EulerAngles;
        float yaw = angles.Y;
        if (yaw > -YawLimit && yaw < YawLimit && yaw != TransformToY)
            Transform.Rotation = Rotations.Euler(angles.X, TransformToY, 0);
    }

    /// <summary>
    /// The bounds must match those in ApplyTyreClass, or the push would use another class than the
    /// wheels. Each bound belongs to the lower class: 0.31 gives 0.
    /// </summary>
    private int SizeClass() => LastTireSettings <= SmallTyreTop ? 0 : LastTireSettings <= MiddleTyreTop ? 1 : 2;
}
