/*
 * Sends the car round a loop and up steep slopes with nothing but the gas held. A watcher records
 * height and pitch after each frame while RunUntil waits for the car to pass a point beyond the
 * obstacle or for 20 seconds to run out. Getting past is not enough: the recorded values must show
 * that the car went over the top, or never tipped backwards.
 */
using Xunit.Abstractions;

namespace Brisko.Game.Tests.Vehicle;

/// <summary>The shapes levels are made of: a loop of radius 7 and a steep slope, under gas alone.</summary>
[Collection(DrivingCollection.Name)]
public sealed class CourseTests(ITestOutputHelper output)
{
    private const float LoopAt = 60, LoopRadius = 7;

    [Theory]
    [MemberData(nameof(CarFeelTests.Extremes), MemberType = typeof(CarFeelTests))]
    public void Gas_alone_takes_the_car_round_a_loop_and_out(int tyreClass, bool strongest)
    {
        using var rig = new DriveRig(CarFeelTests.Extreme(tyreClass, strongest), () => TestTrack.Loop(LoopAt, LoopRadius));
        rig.Run(1);
        rig.Gas = true;
        float highest = 0, entry = 0;
        bool upsideDown = false;

        bool through = rig.RunUntil(() => rig.Position.X > LoopAt + 40, 20, () =>
        {
            // An entry of 0 means not yet taken, so the speed is noted once, at the first frame
            // past x = 59.
            if (entry == 0 && rig.Position.X > LoopAt - 1)
                entry = rig.Body.Velocity.Length();
            highest = MathF.Max(highest, rig.Position.Y);
            // Stays true once set; a pitch beyond 150° either way means the car was within 30° of
            // upside down.
            upsideDown |= MathF.Abs(rig.Pitch) > 150;
        });
        rig.Run(2);

        output.WriteLine($"class {tyreClass} strongest {strongest}: entry {entry:F0}, highest {highest:F1}, out at {rig.Position.X:F0}");
        // With a radius of 7 the car must rise above 2 × 7 − 3 = 11, which leaves room for its own
        // height below the loop's top.
        Assert.True(through && upsideDown && highest > 2 * LoopRadius - 3, "the car went over the top of the loop");
        Assert.True(rig.Health.CarHealth > 0);
        Assert.InRange(rig.Pitch, -10, 10);
    }

    [Theory]
    [InlineData(0, 45f)]
    [InlineData(2, 45f)]
    [InlineData(0, 60f)]
    public void Gas_climbs_a_steep_slope_without_flipping_back(int tyreClass, float degrees)
    {
        // The weakest parts of the class make this the hardest climb for it.
        using var rig = new DriveRig(Parts.Weakest(tyreClass), () => TestTrack.Slope(60, degrees, 20));
        rig.Run(1);
        rig.Gas = true;
        float highest = 0;

        bool up = rig.RunUntil(() => rig.Position.Y > 20 && rig.Position.X > 100, 20, () => highest = MathF.Max(highest, rig.Pitch));

        output.WriteLine($"class {tyreClass} {degrees}°: steepest pitch {highest:F0}, up {up}");
        Assert.True(up, "the car reached the top");
        // Past upright the car would go over backwards.
        Assert.InRange(highest, 0, 89);
        Assert.True(rig.Health.CarHealth > 0);
    }
}
