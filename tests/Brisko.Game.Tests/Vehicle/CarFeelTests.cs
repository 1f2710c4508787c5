/*
 * Measures how the car behaves on a plain track for the weakest and strongest parts of each tyre
 * class, and how far each upgrade tier gets. Each test builds its own DriveRig, lets the car
 * settle, sets the gas or brake, and runs on with a watcher that keeps the worst value seen after
 * each frame. Asserting on those extremes catches a brief jolt that the final state would hide.
 * The measured numbers are also written to the test output, which helps when a limit has to be
 * retuned.
 */
using Xunit.Abstractions;

namespace Brisko.Game.Tests.Vehicle;

/// <summary>The car on the real runtime: still at rest, upright under gas, faster with every upgrade tier.</summary>
[Collection(DrivingCollection.Name)]
public sealed class CarFeelTests(ITestOutputHelper output)
{
    /// <summary>Every tyre class with the weakest and with the strongest parts.</summary>
    public static TheoryData<int, bool> Extremes => new() { { 0, false }, { 1, false }, { 2, false }, { 0, true }, { 1, true }, { 2, true } };

    /// <summary>
    /// Turns a row of Extremes into parts; the loop test in CourseTests uses the same rows and this
    /// same mapping.
    /// </summary>
    internal static Parts Extreme(int tyreClass, bool strongest) => strongest ? Parts.Strongest(tyreClass) : Parts.Weakest(tyreClass);

    [Theory]
    [MemberData(nameof(Extremes))]
    public void At_rest_the_car_neither_creeps_nor_jitters(int tyreClass, bool strongest)
    {
        using var rig = new DriveRig(Extreme(tyreClass, strongest));
        // The start line would otherwise hold the car still, and the test would pass without the
        // suspension and tyres doing anything.
        rig.Release();
        // Three seconds let the drop from the start height die out, so the position and pitch
        // taken next are those of the resting car.
        rig.Run(3);
        var (position, pitch) = (rig.Position, rig.Pitch);
        float drift = 0, sway = 0;

        // Keeps the largest departure over 600 frames, so a car that rocks and returns to its
        // place still fails.
        rig.Run(10, () => (drift, sway) = (MathF.Max(drift, Vector3.Distance(rig.Position, position)), MathF.Max(sway, MathF.Abs(rig.Pitch - pitch))));

        output.WriteLine($"class {tyreClass} strongest {strongest}: rest height {position.Y:F3}, drift {drift:E1}, pitch sway {sway:E1}°");
        Assert.True(drift < 0.005f, $"the car crept {drift} units");
        Assert.True(sway < 0.05f, $"the car rocked {sway}°");
        Assert.True(MathF.Abs(pitch) < 1, $"the car rests tilted by {pitch}°");
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void After_a_run_and_a_stop_the_car_stays_where_it_stopped(int tyreClass, bool strongest)
    {
        using var rig = new DriveRig(Extreme(tyreClass, strongest));
        rig.Run(1);
        rig.Gas = true;
        rig.Run(2);
        (rig.Gas, rig.Brake) = (false, true);
        Assert.True(rig.RunUntil(() => rig.Body.Velocity.X < 0.5f, 20), "the brakes slow the car");
        // The brake goes off just before standstill, as holding it on a stopped car would back it
        // up. The car then has to lose the last of its speed by itself.
        rig.Brake = false;
        Assert.True(rig.RunUntil(() => rig.Body.Velocity.Length() < 0.01f, 20), "the car comes to a stop");
        rig.Run(1);
        var position = rig.Position;
        float drift = 0;

        rig.Run(10, () => drift = MathF.Max(drift, Vector3.Distance(rig.Position, position)));

        output.WriteLine($"class {tyreClass} strongest {strongest}: stopped at {position.X:F1}, drift {drift:E1}");
        Assert.True(drift < 0.005f, $"the car crept {drift} units after stopping");
    }

    /// <summary>The deepest fall a level asks the car to land from, with a margin: the big drop's is 52.</summary>
    private const float HighestDrop = 60;

    [Theory]
    [MemberData(nameof(Extremes))]
    public void Neither_top_speed_nor_the_highest_drop_takes_the_car_through_the_ground(int tyreClass, bool strongest)
    {
        // The block disposes the first game before the drop below starts a second one.
        using (var flat = new DriveRig(Extreme(tyreClass, strongest)))
        {
            flat.Run(1);
            flat.Gas = true;
            // Starting from the largest float lets the first frame set the minimum.
            float lowest = float.MaxValue;
            flat.Run(25, () => lowest = MathF.Min(lowest, flat.Position.Y));
            output.WriteLine($"class {tyreClass} strongest {strongest}: {flat.Body.Velocity.X:F0} units/s flat out, lowest {lowest:F2}");
            Assert.True(lowest > 0.2f, $"at top speed the car sank to {lowest}");
        }

        using var drop = new DriveRig(Extreme(tyreClass, strongest), start: new Vector3(0, HighestDrop, 0));
        // No gas is given here, so the car has to be released from the start line by hand.
        drop.Release();
        float bottom = float.MaxValue;
        drop.Run(6, () => bottom = MathF.Min(bottom, drop.Position.Y));
        Assert.True(bottom > 0.2f, $"from {HighestDrop} up the car sank to {bottom}");
        // After six seconds the car must also be back near the ground, neither sunk into it nor
        // still bouncing high.
        Assert.InRange(drop.Position.Y, 0.2f, 3);
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void Gas_alone_on_the_flat_never_flips_the_car(int tyreClass, bool strongest)
    {
        using var rig = new DriveRig(Extreme(tyreClass, strongest));
        rig.Run(1);
        rig.Gas = true;
        // Both start at 0, so highest cannot end below 0 nor lowest above it; the range checks
        // really test the 15° limits.
        float highest = 0, lowest = 0;

        rig.Run(20, () => (highest, lowest) = (MathF.Max(highest, rig.Pitch), MathF.Min(lowest, rig.Pitch)));

        output.WriteLine($"class {tyreClass} strongest {strongest}: pitch {lowest:F1}..{highest:F1}°, speed {rig.Body.Velocity.Length():F0}");
        Assert.InRange(highest, 0, 15);
        Assert.InRange(lowest, -15, 0);
        Assert.True(rig.Drivetrain.AreFrontWheelsOnTheGround && rig.Drivetrain.AreBackWheelsOnTheGround, "all wheels stay down");
        Assert.Equal(1, rig.Health.CarHealth);
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void The_car_squats_under_gas_and_stays_level_under_the_brake(int tyreClass, bool strongest)
    {
        using var rig = new DriveRig(Extreme(tyreClass, strongest));
        rig.Run(1);
        rig.Gas = true;
        // The brake extremes start at opposite ends, not at 0, so they report the pitch really
        // seen. Were no frame watched, both range checks would fail.
        float squat = 0, dive = float.MaxValue, lift = float.MinValue;
        rig.Run(1.5f, () => squat = MathF.Max(squat, rig.Pitch));
        (rig.Gas, rig.Brake) = (false, true);
        rig.RunUntil(() => rig.Body.Velocity.X < 1, 10, () => (dive, lift) = (MathF.Min(dive, rig.Pitch), MathF.Max(lift, rig.Pitch)));

        output.WriteLine($"class {tyreClass} strongest {strongest}: squat {squat:F1}°, under the brake {dive:F1}..{lift:F1}°");
        // The lower limit matters as well: a car that stays flatter than 0.5° under gas does not
        // squat.
        Assert.InRange(squat, 0.5f, 15);
        Assert.InRange(dive, -10, 10);
        Assert.InRange(lift, -10, 10);
        Assert.True(rig.Drivetrain.AreFrontWheelsOnTheGround && rig.Drivetrain.AreBackWheelsOnTheGround, "the brake keeps all wheels down");
    }

    [Fact]
    public void Every_upgrade_tier_outruns_the_one_before()
    {
        // Eleven entries: the stock car at index 0, then parts 0 to 9 at level 10, so distances[1]
        // belongs to part 0.
        Parts[] tiers = [Parts.Stock, .. Enumerable.Range(0, 10).Select(part => Parts.Tier(part, 10))];
        // ToArray drives each tier once and keeps the result; a lazy query would repeat the
        // ten-second runs at every read.
        var distances = tiers.Select(DistanceInTenSeconds).ToArray();

        for (int i = 0; i < tiers.Length; i++)
            output.WriteLine($"{tiers[i]}: {distances[i]:F0} units in 10 s");
        // The first upgrade must gain over 5%, each later one over 2%: if stock reached 100 units,
        // part 0 would need more than 105 and part 1 more than 2% beyond that.
        Assert.True(distances[1] > 1.05f * distances[0], $"parts 0 at level 10 ({distances[1]:F0}) clearly outrun the stock car ({distances[0]:F0})");
        for (int i = 2; i < distances.Length; i++)
            Assert.True(distances[i] > distances[i - 1] * 1.02f, $"{tiers[i]} ({distances[i]:F0}) outruns {tiers[i - 1]} ({distances[i - 1]:F0})");
    }

    private float DistanceInTenSeconds(Parts parts)
    {
        using var rig = new DriveRig(parts);
        rig.Run(1);
        // Taken after a second of settling, so the distance counts only the ten seconds under gas.
        float start = rig.Position.X;
        rig.Gas = true;
        rig.Run(10);
        output.WriteLine($"  speed after 10 s: {rig.Body.Velocity.Length():F1}");
        return rig.Position.X - start;
    }
}
