/*
 * Decides in each physics step whether this wheel marks the ground. StepWheel calls LaySkidMark
 * once the ground is settled; WantsSkidMark gives the verdict, and the sound follows it. LastSkid
 * links the steps: AddSkidMark's result goes into its next call, and -1 ends the run.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Vehicle;

/// <summary>Skid marks of the rear wheels, and the skid sound that goes with them.</summary>
public sealed partial class Wheel
{
    private const float SkidIntensity = 1;

    private void LaySkidMark(bool onGround, RaycastHit hit)
    {
        if (NoSkidMarks || !WantsSkidMark(onGround))
        {
            IsWheelSkidding = false;
            LastSkid = -1;
            car?.SoundController?.StopSkidSound();
            return;
        }
        var point = UseGhostOpponentImprovements ? hit.Point + body!.Velocity * Clock.PhysicsStep : hit.Point;
        LastSkid = skid!.AddSkidMark(point, hit.Normal, SkidIntensity, LastSkid);
        IsWheelSkidding = true;
        car?.SoundController?.PlaySkidSound();
    }

    private bool WantsSkidMark(bool onGround)
    {
        // LaySkidMark dereferences skid and body without a check, relying on these tests.
        if (skid is not { IsDestroyed: false } || Hub.LevelDataManager.IsItDustLevel() || !onGround || body is null)
            return false;
        if (Object.Name is not (ObjectNames.WheelRearRight or ObjectNames.WheelRearLeft) || car is { InElevator: true })
            return false;
        float speed = body.Velocity.Length();
        bool gas, brake;
        if (UseGhostOpponentImprovements)
            (gas, brake) = (car?.IsGhostGasOn ?? false, car?.IsGhostBrakeOn ?? false);
        else
            (gas, brake) = (Hub.GameEngine.PressingForwardButton, Hub.GameEngine.PressingBackwardButton);
        // At the default MaxSkidSpeed of 25, gas marks at 24 but not at 25; the brake marks at
        // both.
        return speed < MaxSkidSpeed ? brake || gas : brake;
    }
}
