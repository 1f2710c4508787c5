using Xunit.Abstractions;

namespace Brisko.Game.Tests.Vehicle;

public sealed class FeelProbe(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var rig = new DriveRig(Parts.Stock);
        rig.Run(2);
        output.WriteLine($"rest: pos {rig.Position} pitch {rig.Pitch} gear {rig.Drivetrain.Gear}");
        rig.Gas = true;
        for (int s = 0; s < 10; s++)
        {
            rig.Run(1);
            output.WriteLine($"t {s + 1}: x {rig.Position.X:F1} y {rig.Position.Y:F2} v {rig.Body.Velocity.Length():F1} pitch {rig.Pitch:F1} gear {rig.Drivetrain.Gear} rpm {rig.Drivetrain.Rpm:F0}");
        }
    }
}
