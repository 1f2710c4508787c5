/*
 * Turns pedals, tilt and engine torque into a pitch torque and a force along the car's own forward
 * axis. The input direction first tips the body, where tilt may replace it, and then decides how
 * braking damps the velocity and raises the drive for reversing. The drive value is finally scaled
 * by upgrades, speed, car and slope before it reaches the body. The damping factors apply per call
 * and don't scale with dt.
 */
using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Vehicle;

/// <summary>Input direction, ground pitch, braking and the upgrade-scaled drive force.</summary>
public sealed partial class Drivetrain
{
    /// <summary>The ground pitch torque's fixed scale: 0.85 · 11 · 40.</summary>
    private const float PitchScale = 0.85f * 11 * 40;

    /// <summary>The drive force's fixed scale per second of step.</summary>
    private const float DriveScale = 40;

    private const float TorqueToDrive = 10;
    private const float TiltDeadZone = 0.05f;
    private const float TiltGain = 4;
    private const float SlowSpeed = 8;
    private const float BrakeCrawlSpeed = 2;
    private const float BrakeDamping = 0.94f;
    private const float WrongWayDamping = 0.9f;
    private const float LightCarMass = 1000;
    private const float RampBoostSpeed = 30;
    private const float RampBoostSlowSpeed = 10;
    private const float ArenaTopSpeed = 80;
    private const float LevelTopSpeed = 120;

    /// <summary>The slope boost of the drive force while gas is held.</summary>
    public float GetTheUpPowerCoeff()
    {
        var engine = Hub.GameEngine;
        bool gas = engine.PressingForwardButton || engine.PressingNitroButton;
        float speed = body.Velocity.Length();
        float coefficient = 1;
        if (gas && Transform.Up.Y < 0 && speed < RampBoostSpeed)
        {
            Log.LogTrace("We are in a ramp");
            coefficient = 5;
        }
        float noseUp = Transform.Forward.Y;
        if (!gas || engine.IsItArenaLevel() || speed <= 0 || speed >= RampBoostSpeed || noseUp <= 0)
            return coefficient;
        // With noseUp 0.5 and a base of 1, speed 4 gives 1 + 1.5 · 7 / 10 = 2.05 and speed 20
        // gives 3. A car with its up axis pointing down starts from 5 instead.
        return speed < RampBoostSlowSpeed ? coefficient + 3 * noseUp * (11 - speed) / 10 : coefficient + 4 * noseUp;
    }

    /// <summary>
    /// Tilt counts wherever the player chose it: a phone's sensor, or the keys that stand in for it on a desktop.
    /// Without a tilt the spin input stays 0, so that a level car never spins by itself.
    /// </summary>
    private TiltInput ReadInputDirection()
    {
        float dir = UserForward ? 1 : UserBackward ? -1 : 0;
        var settings = Hub.Settings;
        if (!settings.SensorControl)
            return new TiltInput(dir, 0, 1, settings.ReverseTouchControl ? -1 : 1);
        float x = -Input.Acceleration.X;
        if (x * x > 1)
            x = MathF.Sign(x);
        // An acceleration of 0.04 ends as 0, while 0.3 gives x = -0.3 and a tilt value of -1.2.
        // The clamp above holds the tilt value within ±4.
        if (MathF.Abs(x) < TiltDeadZone)
            x = 0;
        return new TiltInput(dir, x, TiltGain * x, 1);
    }

    /// <summary>Tips the body while the driven wheels touch the ground; returns the direction as tilt changed it.</summary>
    private float ApplyGroundPitch(TiltInput input, float engineTorque, float dt)
    {
        float dir = input.Dir;
        if (!PoweredWheels[0].IsOnGround || dir == 0)
            return dir;
        bool tilted = Hub.Settings.SensorControl && input.X != 0;
        var (forward, backward) = CarFactors.PitchFactors(SelectedCar);
        // Chosen from the pedal before tilt changes dir. Reversing gets half its factor, so 0.95
        // becomes 0.475.
        float share = dir > 0 ? forward : backward * 0.5f;
        // With the forward pedal held, tilt cancels the engine's pitch term and leaves only
        // TorqueToStabilize; in reverse the tilt value takes the pedal's place.
        if (tilted)
            dir = dir > 0 ? 0 : input.TiltValue;
        if (!AutomaticAirControl)
            body.AddTorque(TorqueToStabilize + new Vector3(0, 0, TorqueToDrive * engineTorque * dir * share * PitchScale * dt));
        return dir;
    }

    private float DriveValue(float engineTorque)
    {
        float drive = TorqueToDrive * engineTorque * (NitroBurns ? Nitro : 1);
        return UserBackward ? drive * -0.5f : drive;
    }

    private float BrakeOnGround(float dir, float drive)
    {
        var engine = Hub.GameEngine;
        var velocity = body.Velocity;
        // Levels run toward +X, so a negative X speed under gas is rolling back. The local copy
        // changes too, so that a later damping builds on this one.
        if (velocity.X < 0 && (engine.PressingForwardButton || engine.PressingNitroButton))
            body.Velocity = velocity *= BrakeDamping;
        if (dir < 0)
        {
            if (UserBackward && velocity.X > 0)
                body.Velocity = velocity * BrakeDamping;
            else
                Log.LogTrace("Normal Brake!!");
            // Reverse drive is tripled, and raised further near standstill: at speed 0.5 the
            // factor is 3 + 15 = 18, and from 2 upwards it stays 3.
            float crawl = MathF.Abs(velocity.X) < BrakeCrawlSpeed ? 20 - 10 * MathF.Abs(velocity.X) : 0;
            return drive * (3 + crawl);
        }
        if (UserForward && velocity.X < 0 && velocity.Y is > -2 and < 2)
            body.Velocity = velocity * WrongWayDamping;
        return drive;
    }

    private void ApplyDriveForce(float drive, float dt)
    {
        var engine = Hub.GameEngine;
        bool arena = engine.IsItArenaLevel();
        float raw = Hub.PlayerDataManager.GetEngineValue();
        // Only the force uses the floored value. The top speed and k below use raw, so the floor
        // adds pull without raising the top speed.
        float value = arena ? raw : Math.Clamp(raw, Hub.Arena.Minf, UpgradeValues.MaxEngineMaxLevel);
        float speed = body.Velocity.Length();
        // The boost is 5 times at rest, 3 times at speed 4 and fades to 1 at 8.
        if (speed < SlowSpeed)
            drive *= (SlowSpeed - speed) * 0.5f + 1;
        Speed2 = arena || engine.IsItRacingLevel() ? ArenaTopSpeed : LevelTopSpeed;
        float top = Speed1 + (Speed2 - Speed1) * Maths.InverseLerp(UpgradeValues.MinEngineMinLevel, UpgradeValues.MaxEngineMaxLevel, raw);
        drive *= CarFactors.DriveMultiplier(SelectedCar, Maths.Clamp01(Transform.Forward.Y), this);
        if (arena && !NitroBurns && speed >= top)
            return;
        float fromEngine = (UpgradeValues.MaxEngineMaxLevel - raw) * 0.5f / UpgradeValues.MaxEngineMaxLevel + 0.5f;
        float fromSpeed = arena ? 1 : (top - speed) * 0.5f / top + 0.5f;
        // Outside the arena fromSpeed falls from 1 at rest to 0.5 at the top speed; fromEngine
        // falls from 1 at raw 0 to 0.5 at the highest engine. Taking the larger keeps force on the
        // car at its top speed: an engine at half the maximum still has 0.75.
        float k = MathF.Max(fromSpeed, fromEngine);
        if (body.Mass < LightCarMass)
            k *= body.Mass / LightCarMass;
        float force = Kerroin2 * (value * Kerroin * 1.5f + 4) * PowerCoeff * drive * k * DriveScale * dt * GetTheUpPowerCoeff();
        body.AddRelativeForce(new Vector3(0, 0, force));
    }

    /// <summary>
    /// The same button and level test as in BurnNitro, so the boost ends when the nitro runs out.
    /// </summary>
    private bool NitroBurns => !IsRaceCar && Hub.GameEngine.PressingNitroButton && Hub.PlayerDataManager.NitroLevel > 0;

    private CarType SelectedCar => (CarType)Hub.PlayerDataManager.SelectedCar;
}
