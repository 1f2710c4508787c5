namespace Brisko.Game.Tests.Vehicle;

/// <summary>
/// What one drive over a jump did: where it took off and landed, its flips, how low the car went, and for how
/// many seconds after the landing an axle was off the ground.
/// </summary>
internal sealed record Jump(float TakeOff, float Landing, float TakeOffSpeed, int FrontFlips, int BackFlips, float LowestY, bool Alive, float EndPitch, float Bounces)
{
    public float Length => Landing - TakeOff;

    /// <summary>Holds the gas from the start over the jump; once airborne holds the flip button the sign asks for.</summary>
    public static Jump Drive(DriveRig rig, float lip, int flip = 0, float seconds = 30)
    {
        rig.Run(1);
        rig.Gas = true;
        bool airborne = false;
        float takeOff = float.NaN, landing = float.NaN, speed = 0, lowest = float.MaxValue;
        rig.RunUntil(() => !float.IsNaN(landing) || rig.Health.CarHealth <= 0, seconds, () =>
        {
            var drivetrain = rig.Drivetrain;
            bool ground = drivetrain.AreFrontWheelsOnTheGround || drivetrain.AreBackWheelsOnTheGround;
            if (!airborne && !ground && rig.Position.X > lip - 3)
            {
                (airborne, takeOff, speed) = (true, rig.Position.X, rig.Body.Velocity.Length());
                (rig.FlipForward, rig.FlipBackward) = (flip > 0, flip < 0);
            }
            else if (airborne && ground)
            {
                landing = rig.Position.X;
            }
            lowest = MathF.Min(lowest, rig.Position.Y);
        });
        (rig.FlipForward, rig.FlipBackward) = (false, false);
        // Once the springs have taken the landing, a car that bucks leaves the ground with a whole axle again.
        rig.Run(0.5f, () => lowest = MathF.Min(lowest, rig.Position.Y));
        float bounces = 0;
        rig.Run(2.5f, () =>
        {
            lowest = MathF.Min(lowest, rig.Position.Y);
            if (!rig.Drivetrain.AreFrontWheelsOnTheGround || !rig.Drivetrain.AreBackWheelsOnTheGround)
                bounces += 1 / 60f;
        });
        return new Jump(takeOff, landing, speed, rig.Drivetrain.ForwardFlips, rig.Drivetrain.BackFlips, lowest,
            rig.Health.CarHealth > 0, rig.Pitch, bounces);
    }
}
