using Brisko.Game.Arenas;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Vehicle;

[Collection(DrivingCollection.Name)]
public sealed class ReplayTests
{
    public static TheoryData<DriveData[], float> Drives => new()
    {
        { [new(5, 1, 0.5f, 0, true, false, false)], 0.2f },
        { [new(5, 1, 0.5f, 0, true, false, false)], 0.5f },
        { [new(0, 1, 0, 0, true, false, false), new(5, 1, 0.5f, 10, true, false, false), new(6, 1, 0.5f, 10, true, false, false)], 0.5f },
        { [new(0, 1, 0.5f, 0, true, false, false), new(5, 1, 0.5f, 10, false, false, true)], 0.5f },
    };

    [Theory]
    [MemberData(nameof(Drives))]
    public void A_drive_of_one_point_or_of_equal_times_replays_without_breaking_the_car(DriveData[] points, float now)
    {
        using var rig = new DriveRig(Parts.Stock);
        rig.Run(1);
        var controller = rig.Car.Require<CarController>();
        rig.Runtime.MakeCurrent();
        controller.MDriveData = [.. points];
        rig.Engine.SecondsSinceRaceStart = now;

        for (int frame = 0; frame < 30; frame++)
        {
            var (gas, _) = controller.TryToControlTheOpponentCarFromDataNew(false, false);
            Assert.True(gas || points.Length == 2);
            rig.Run(1 / 60f);
            Assert.True(Finite(rig.Position) && Finite(rig.Body.Velocity), $"the car is at {rig.Position}, moving {rig.Body.Velocity}");
        }
    }

    private static bool Finite(Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);
}
