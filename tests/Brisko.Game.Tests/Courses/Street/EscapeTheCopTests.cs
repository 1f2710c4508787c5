using Brisko.Content.Courses.Street;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;
using Xunit.Abstractions;

namespace Brisko.Game.Tests.Courses.Street;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class EscapeTheCopTests(ITestOutputHelper output)
{
    private static VerifyLevels.Entry Level => VerifyLevels.All.Single(level => level.Name == "street/1");

    [Theory]
    [InlineData("street/3", DriveKind.Par)]
    [InlineData("street/3", DriveKind.Gas)]
    public void Probe(string name, DriveKind kind)
    {
        int frame = 0;
        var missed = new List<string>();
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == name), kind, (runtime, car) =>
        {
            if (frame++ % 15 == 0 && car.Transform.Position.X > 13)
            {
                var police = runtime.Scenes.FindWithTag(Tags.PoliceCar);
                output.WriteLine($"t {frame / 60f:F2} coins {GameData.Data!.GameEngine.SingleRunCoins} fail {GameData.Data!.GameEngine.Failreason} car {car.Transform.Position.X:F1},{car.Transform.Position.Y:F1} v {car.Get<Rigidbody>()!.Velocity.Length():F1} police {police?.Transform.Position} pv {police?.Get<Rigidbody>()?.Velocity.Length():F1}");
            }
            missed.Clear();
            foreach (var coin in runtime.Scenes.FindAllWithTag(Tags.Coin))
            {
                if (coin.Child(ObjectNames.CoinVisual) is { ActiveInScene: true })
                    missed.Add($"{coin.Transform.Position.X:F0},{coin.Transform.Position.Y:F0}");
            }
            return false;
        });
        output.WriteLine(result.ToString());
        output.WriteLine("missed " + string.Join(" ", missed));
    }
}
