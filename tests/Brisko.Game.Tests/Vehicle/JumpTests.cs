/*
 * Checks jumps from start to settled landing on ramps that TestTrack builds while the rig is set
 * up, which is also when each test learns the lip's x. Most tests hand that x to Jump.Drive, which
 * does the driving and returns the measurements they assert on. The back-flip test drives the rig
 * itself, because it has to feed in device tilt in mid-air.
 */
using Xunit.Abstractions;

namespace Brisko.Game.Tests.Vehicle;

/// <summary>Off a steep ramp over a deep drop: flips when the driver asks, landings that hold.</summary>
[Collection(DrivingCollection.Name)]
public sealed class JumpTests(ITestOutputHelper output)
{
    private const float RampDegrees = 50, LipHeight = 6, Drop = 30;

    /// <summary>
    /// Crosses three tyre classes, weakest and strongest parts, and back, no and front flip: 3 x 2
    /// x 3 = 18 cases.
    /// </summary>
    public static TheoryData<int, bool, int> FlipCases()
    {
        var cases = new TheoryData<int, bool, int>();
        foreach (int tyreClass in new[] { 0, 1, 2 })
        {
            foreach (bool strongest in new[] { false, true })
            {
                foreach (int flip in new[] { -1, 0, 1 })
                    cases.Add(tyreClass, strongest, flip);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(FlipCases))]
    public void The_car_flips_the_way_the_driver_asks_and_not_otherwise(int tyreClass, bool strongest, int flip)
    {
        float lip = 0;
        using var rig = new DriveRig(CarFeelTests.Extreme(tyreClass, strongest), () => lip = TestTrack.Jump(100, RampDegrees, LipHeight, Drop));

        var jump = Jump.Drive(rig, lip, flip);

        output.WriteLine($"class {tyreClass} strongest {strongest} flip {flip}: took off at {jump.TakeOffSpeed:F0}, jumped {jump.Length:F0}, flips {jump.FrontFlips} front {jump.BackFlips} back, bucked {jump.Bounces:F2} s");
        // Counts are capped at 1, so a car that turns twice in the air still passes; only whether
        // it flipped the asked way matters here.
        Assert.Equal((flip > 0 ? 1 : 0, flip < 0 ? 1 : 0), (Math.Min(jump.FrontFlips, 1), Math.Min(jump.BackFlips, 1)));
        // The uncapped check: no flip against the asked direction, and none in either direction
        // when no button was held.
        Assert.Equal(0, flip > 0 ? jump.BackFlips : flip < 0 ? jump.FrontFlips : jump.FrontFlips + jump.BackFlips);
        Assert.True(jump.Alive, "the car lands on its wheels");
        Assert.InRange(jump.EndPitch, -5, 5);
        // Bounces adds 1/60 s for each frame with an axle off the ground, so five such frames
        // (0.083 s) still pass.
        Assert.True(jump.Bounces < 0.1f, $"the car bucked for {jump.Bounces} s after landing");
    }

    [Theory]
    [InlineData(0, 30f)]
    [InlineData(1, 30f)]
    [InlineData(2, 30f)]
    [InlineData(0, 80f)]
    [InlineData(2, 80f)]
    public void Landing_from_a_high_drop_at_top_speed_never_goes_through_the_ground(int tyreClass, float drop)
    {
        float lip = 0;
        using var rig = new DriveRig(Parts.Strongest(tyreClass), () => lip = TestTrack.Jump(900, 35, LipHeight, drop));

        var jump = Jump.Drive(rig, lip, seconds: 40);

        output.WriteLine($"class {tyreClass} drop {drop}: took off at {jump.TakeOffSpeed:F0}, jumped {jump.Length:F0}, lowest {jump.LowestY:F2}");
        // Landing stays NaN when the time runs out, or the car's health does, before a wheel
        // touches down.
        Assert.False(float.IsNaN(jump.Landing), "the car came down on the landing");
        // LowestY covers the flight and the 3 s after it, so a brief dip through the surface is
        // caught even if the car comes back up. With a drop of 30 the limit is -30.3.
        Assert.True(jump.LowestY > -drop - 0.3f, $"the car sank to {jump.LowestY} below ground at {-drop}");
        Assert.InRange(rig.Position.Y, -drop, -drop + 3);
    }

    [Fact]
    public void With_tilt_chosen_and_no_tilt_the_car_neither_spins_at_rest_nor_flips_over_a_jump()
    {
        float lip = 0;
        using var rig = new DriveRig(Parts.Weakest(0), () => lip = TestTrack.Jump(100, RampDegrees, LipHeight, Drop));
        rig.Runtime.MakeCurrent();
        rig.Settings.SensorControl = true;
        rig.Run(3);
        // Checked before the gas goes on, so a spin at rest is not mistaken for one the jump
        // caused.
        Assert.InRange(rig.Pitch, -1, 1);

        var jump = Jump.Drive(rig, lip);

        Assert.Equal((0, 0), (jump.FrontFlips, jump.BackFlips));
        Assert.True(jump.Alive);
    }

    [Fact]
    public void With_tilt_chosen_tilting_the_device_back_spins_the_car_into_a_back_flip()
    {
        float lip = 0;
        using var rig = new DriveRig(Parts.Weakest(0), () => lip = TestTrack.Jump(100, RampDegrees, LipHeight, Drop));
        rig.Runtime.MakeCurrent();
        rig.Settings.SensorControl = true;
        rig.Run(1);
        rig.Gas = true;
        // The tilt must wait until the car is past the lip, so that it acts on a car in flight and
        // not on the ramp.
        Assert.True(rig.RunUntil(() => rig.Position.X > lip + 2, 20));

        rig.Runtime.Input.Acceleration = new Vector3(-1, 0, 0);
        rig.Run(1.2f);
        rig.Runtime.Input.Acceleration = Vector3.Zero;
        // Leaves time to finish the turn and come down with the tilt already released; exactly one
        // back flip must have been counted by then.
        rig.Run(4);

        Assert.Equal((0, 1), (rig.Drivetrain.ForwardFlips, rig.Drivetrain.BackFlips));
    }
}
