/*
 * Governs a car's rotation off the ground and its lock to the driving plane. For the player, tilt
 * or buttons set the body's spin, a small state machine follows the resulting pitch to count
 * flips, and the plane lock removes roll and movement in depth. Opponents under
 * AutomaticAirControl are turned back toward their start orientation instead. RememberStartPose
 * has to run before the lock and the attitude hold, since it stores the depth and orientation they
 * restore.
 */
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Vehicle;

/// <summary>Flip counting, spin in the air, the opponents' attitude hold, take-off damping and the plane lock.</summary>
public sealed partial class Drivetrain
{
    private const float FlipArmAngle = 45;
    private const float SpinButtonInput = 1.7f;
    private const float SpinRate = 5;
    private const float TakeOffDamping = 0.9f;
    private const float AttitudeHoldShare = 0.25f;
    private const float PlaneYaw = 90;

    /// <summary>The menu and garage scene counts no flips.</summary>
    private const int FirstLevelScene = 2;

    /// <summary>
    /// Level is the unarmed state; NoseUp and NoseDown mean that the pitch left the ±45° band
    /// upwards or downwards and a flip is pending.
    /// </summary>
    private const int Level = 0, NoseUp = 1, NoseDown = 2;

    public Quaternion OriginalOrientation { get; set; } = Quaternion.Identity;
    public float OriginalZPostion { get; set; }
    public bool AreAllWheelsOnTheGroundPreviously { get; set; } = true;

    /// <summary>A car on show: the spin control keeps its spin at zero.</summary>
    public bool GarageCar { get; set; }

    /// <summary>Set while a recorded drive moves the car; the spin control then leaves it alone.</summary>
    public bool SimulatedGhostDrive { get; set; }

    public SceneObject? UIText { get; set; }
    public float PreviousAngle { get; set; }
    public int FlipStatus { get; set; }
    public int BackFlips { get; set; }
    public int ForwardFlips { get; set; }

    /// <summary>Degrees between the forward axis and world +X, negative unless the nose points up.</summary>
    public static float PitchAngle(Vector3 forward)
    {
        float angle = Maths.Angle(forward, Vector3.UnitX);
        return forward.Y > 0 ? angle : -angle;
    }

    /// <summary>The plane lock: the start depth, a yaw of 90° and no roll, while the player's run is alive.</summary>
    public void StraightenCar()
    {
        if (AutomaticAirControl || IsRaceCar || Hub.GameEngine.Failreason != FailReason.ENone)
            return;
        var position = Transform.Position;
        Transform.Position = position with { Z = OriginalZPostion };
        var forward = Transform.Forward;
        float angle = Maths.Angle(Vector3.UnitX, forward);
        float sign = forward.Y >= 0 ? 1 : -1;
        // Rebuilt from the forward axis alone, which is what drops the roll. A negative Euler
        // pitch lifts the nose: 30° up becomes Euler(-30, 90, 0), and 150° stays upside down.
        Transform.Rotation = Rotations.Euler(-sign * angle, PlaneYaw, 0);
    }

    private void RememberStartPose()
    {
        OriginalOrientation = Transform.Rotation;
        OriginalZPostion = Transform.Position.Z;
        UIText = Scenes.FindLastWithTag(Tags.CheckpointText);
    }

    private void CountFlips()
    {
        bool counting = !AreBackWheelsOnTheGround && !AreFrontWheelsOnTheGround && !IsRaceCar && !AutomaticAirControl
            && Scenes.LoadedNumber >= FirstLevelScene;
        // Touching down with either axle drops a pending flip. The stored angle of 0 lets a car
        // that takes off at 50° arm in its first airborne step.
        if (!counting)
        {
            (FlipStatus, PreviousAngle) = (Level, 0);
            return;
        }
        float angle = PitchAngle(Transform.Forward);
        switch (FlipStatus)
        {
            case Level when PreviousAngle is >= -FlipArmAngle and <= FlipArmAngle:
                FlipStatus = angle > FlipArmAngle ? NoseUp : angle < -FlipArmAngle ? NoseDown : Level;
                break;
            case NoseUp:
                // Coming back into 0..45 means the nose sank the way it rose, and the flip is
                // dropped; arriving in -45..0 means it went over the top. The angles 50, 120, 180,
                // -120, -30 count one back flip.
                if (angle is >= 0 and <= FlipArmAngle)
                    FlipStatus = Level;
                if (angle is >= -FlipArmAngle and <= 0)
                    CountFlip(back: true);
                break;
            case NoseDown:
                if (angle is >= 0 and <= FlipArmAngle)
                    CountFlip(back: false);
                if (angle is >= -FlipArmAngle and <= 0)
                    FlipStatus = Level;
                break;
        }
        PreviousAngle = angle;
    }

    private void CountFlip(bool back)
    {
        // Back to Level with the car still in the air, so one jump can count several flips.
        FlipStatus = Level;
        if (UIText is { IsDestroyed: false } text && !Hub.GameEngine.LevelFinished)
            text.SendMessage(back ? Messages.ShowBackFlipText : Messages.ShowFrontFlipText);
        int total = back ? ++BackFlips : ++ForwardFlips;
        Hub.FlipEffect?.Instantiate(Transform.Position, Quaternion.Identity);
        Hub.PlayerDataManager.SetFlip(back, total);
    }

    private void ControlSpin(TiltInput input, float dt)
    {
        var settings = Hub.Settings;
        bool grounded = PoweredWheels[0].IsOnGround || AreFrontWheelsOnTheGround;
        if (grounded && settings.UseOldControls)
            return;
        float spin = SpinInput(input, settings);
        if (SelectedCar == CarType.EChopper)
            spin *= body.Velocity.Length() < 5 ? 3.5f : 1.2f;
        // A held backward flip button adds 1.7 · 5 = 8.5 per second, or 0.17 in a step of 0.02 s.
        // X and Y are written as 0 below, which keeps the spin in the driving plane.
        float z = body.AngularVelocity.Z + input.SpinSign * spin * SpinRate * dt;
        if (GarageCar)
            z = 0;
        if (AutomaticAirControl)
            z = body.AngularVelocity.Z;
        if (!SimulatedGhostDrive)
            body.AngularVelocity = new Vector3(0, 0, z);
    }

    private float SpinInput(TiltInput input, Settings settings)
    {
        if (settings.SensorControl)
            return input.TiltValue;
        if (settings.UseOldControls)
            return lastDir;
        var engine = Hub.GameEngine;
        return engine.PressingFlipforwardButton ? -SpinButtonInput : engine.PressingFlipbackwardButton ? SpinButtonInput : 0;
    }

    private void HoldOpponentAttitude()
    {
        if (!AutomaticAirControl || !IsRaceCar || AreFrontWheelsOnTheGround || AreBackWheelsOnTheGround || SimulatedGhostDrive)
            return;
        // A fixed quarter per call, whatever the step length: after four calls about a third of
        // the tilt is left.
        Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(Transform.Rotation, OriginalOrientation, AttitudeHoldShare));
    }

    private void DampTakeOff()
    {
        if (PoweredWheels[0].IsOnGround || AreFrontWheelsOnTheGround)
        {
            AreAllWheelsOnTheGroundPreviously = true;
            return;
        }
        // Only the first step off the ground damps, and landing arms it again. Despite the flag's
        // name, the first powered wheel or the front wheels alone are enough to set it.
        if (!AreAllWheelsOnTheGroundPreviously)
            return;
        AreAllWheelsOnTheGroundPreviously = false;
        body.AngularVelocity *= TakeOffDamping;
    }
}
