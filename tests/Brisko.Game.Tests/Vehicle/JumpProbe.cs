/*
 * Drives one car over a ramp per case and prints the take-off, the spin half a second into the air
 * and the outcome, asserting nothing. The case name picks the car's parts, and environment
 * variables can change the ramp. The callback run during the drive carries the case from run-up to
 * flight to landing through shared locals, and the landing it stores ends the drive.
 */
using Xunit.Abstractions;

namespace Brisko.Game.Tests.Vehicle;

public sealed class JumpProbe(ITestOutputHelper output)
{
    [Theory]
    [InlineData("w0", 0)]
    [InlineData("w0", 1)]
    [InlineData("w0", -1)]
    [InlineData("w2", 0)]
    [InlineData("w2", 1)]
    [InlineData("w2", -1)]
    [InlineData("s0", 0)]
    [InlineData("s0", 1)]
    [InlineData("s0", -1)]
    [InlineData("s2", 0)]
    [InlineData("s2", 1)]
    [InlineData("s2", -1)]
    public void Probe(string name, int flip)
    {
        // The letter picks the parts and the digit the tyre class: "w2" gives stock parts on tyre
        // part 7.
        var parts = name[0] == 'w' ? Parts.Weakest(name[1] - '0') : Parts.Strongest(name[1] - '0');
        float lip = 0;
        float runUp = float.Parse(Environment.GetEnvironmentVariable("RUNUP") ?? "100");
        float degrees = float.Parse(Environment.GetEnvironmentVariable("DEG") ?? "50");
        using var rig = new DriveRig(parts, () => lip = TestTrack.Jump(runUp, degrees, 6, 30));
        rig.Run(1);
        rig.Gas = true;
        bool airborne = false;
        float takeOff = 0, landing = 0, minY = 99, air = 0;
        rig.RunUntil(() => landing != 0, 30, () =>
        {
            bool ground = rig.Drivetrain.AreFrontWheelsOnTheGround || rig.Drivetrain.AreBackWheelsOnTheGround;
            // Having all wheels off the ground counts only from 2 before the lip, so a hop on the
            // run-up is not taken for the jump.
            if (!airborne && !ground && rig.Position.X > lip - 2)
            {
                (airborne, takeOff) = (true, rig.Position.X);
                rig.FlipForward = flip > 0;
                rig.FlipBackward = flip < 0;
                output.WriteLine($"take-off at {rig.Position.X:F1} speed {rig.Body.Velocity.Length():F1} pitch {rig.Pitch:F0} w {rig.Body.AngularVelocity.Z:F2}");
            }
            if (airborne)
                air += 1 / 60f;
            // As air grows by 1/60 a call, a tolerance just under half a step lets only the 30th
            // call print: the 29th stands at 0.483, the 31st at 0.517.
            if (airborne && MathF.Abs(air - 0.5f) < 0.008f)
                output.WriteLine($"  w after 0.5 s {rig.Body.AngularVelocity.Z:F2} pitch {rig.Pitch:F0}");
            if (airborne && ground)
                landing = rig.Position.X;
            minY = MathF.Min(minY, rig.Position.Y);
        });
        rig.FlipForward = rig.FlipBackward = false;
        rig.Run(3, () => minY = MathF.Min(minY, rig.Position.Y));
        output.WriteLine($"{name} flip {flip}: jump {landing - takeOff:F1} air {air:F2}s front {rig.Drivetrain.ForwardFlips} back {rig.Drivetrain.BackFlips} end pitch {rig.Pitch:F0} health {rig.Health.CarHealth} minY {minY:F2} endY {rig.Position.Y:F2} fail {rig.Engine.Failreason}");
    }
}
