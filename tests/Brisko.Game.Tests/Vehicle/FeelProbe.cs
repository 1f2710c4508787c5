/*
 * Prints how a chosen setup rests and accelerates, for tuning the car by hand. It asserts nothing,
 * so a row fails only when something throws. The name picks the parts, environment variables may
 * replace some of the physical values, and the rig then runs ten seconds without gas and ten with
 * it.
 */
using Xunit.Abstractions;

namespace Brisko.Game.Tests.Vehicle;

public sealed class FeelProbe(ITestOutputHelper output)
{
    public static TheoryData<string> Setups => ["stock", "p0l10", "t1", "t2", "t4", "t6", "t9", "w0", "w1", "w2", "s0", "s1", "s2"];

    [Theory]
    [MemberData(nameof(Setups))]
    public void Probe(string name)
    {
        // A letter and a digit are matched as a two-character list: "t4" gives Tier(4, 10), "s2"
        // gives Strongest(2).
        var parts = name switch
        {
            "stock" => Parts.Stock,
            "p0l10" => Parts.Tier(0, 10),
            ['t', var p] => Parts.Tier(p - '0', 10),
            ['w', var c] => Parts.Weakest(c - '0'),
            ['s', var c] => Parts.Strongest(c - '0'),
            _ => Parts.Stock,
        };
        // A variable that is unset or not a number leaves the car's own value; the invariant
        // culture makes the decimal sign a point on any machine.
        float Env(string key, float fallback) => float.TryParse(Environment.GetEnvironmentVariable(key), System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : fallback;
        var data = new Brisko.Game.Vehicle.CarPhysicalData();
        data = data with { Kerroin = Env("K1", data.Kerroin), Kerroin2 = Env("K2", data.Kerroin2), MaxRpm = Env("RPM", data.MaxRpm), Grip = Env("GRIP", data.Grip), Speed1 = Env("S1", data.Speed1) };
        using var rig = new DriveRig(parts, car: data);
        rig.Run(2);
        var rest = rig.Position;
        float maxPitch = 0, minPitch = 0;
        rig.Run(10, () => (maxPitch, minPitch) = (MathF.Max(maxPitch, rig.Pitch), MathF.Min(minPitch, rig.Pitch)));
        output.WriteLine($"{name} {parts}: rest drift {(rig.Position - rest).Length():E2} pitch range {minPitch:F3}..{maxPitch:F3} y {rig.Position.Y:F3}");
        rig.Gas = true;
        float x0 = rig.Position.X;
        (maxPitch, minPitch) = (0, 0);
        rig.Run(10, () => (maxPitch, minPitch) = (MathF.Max(maxPitch, rig.Pitch), MathF.Min(minPitch, rig.Pitch)));
        output.WriteLine($"   10 s gas: distance {rig.Position.X - x0:F0} speed {rig.Body.Velocity.Length():F1} pitch {minPitch:F1}..{maxPitch:F1} gear {rig.Drivetrain.Gear} g {rig.Engine.Gravity:F1}");
    }
}
