/*
 * Checks that a car can be driven from a list of recorded points, looked up by the race clock. The
 * first test calls the controller directly with awkward recordings and watches for a broken
 * position or velocity. The second puts a ghost car beside the player's and lets a whole race run,
 * comparing the ghost with its recording at two moments.
 */
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Vehicle;

[Collection(DrivingCollection.Name)]
public sealed class ReplayTests
{
    /// <summary>
    /// The third value of a point is its time. The cases are a lone point read before and at its
    /// time, then lists whose last two points share the time 0.5, which leaves no time span to
    /// interpolate over.
    /// </summary>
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
            // The clock was set once before the loop, but the physics runs on between calls, so a
            // bad value pushed into the body shows up within the 30 frames.
            var (gas, _) = controller.TryToControlTheOpponentCarFromDataNew(false, false);
            // Only the two-point drive holds a point with the gas off, so it alone is excused from
            // reporting gas.
            Assert.True(gas || points.Length == 2);
            rig.Run(1 / 60f);
            Assert.True(Finite(rig.Position) && Finite(rig.Body.Velocity), $"the car is at {rig.Position}, moving {rig.Body.Velocity}");
        }
    }

    [Fact]
    public void A_replaying_opponent_follows_its_recorded_drive_against_the_race_clock()
    {
        const float Lane = 2.5f, Speed = 12;
        CarController opponent = null!;
        using var rig = new DriveRig(Parts.Stock, () =>
        {
            TestTrack.Flat();
            var car = CarBuilder.Build(new CarPhysicalData(), new Vector3(0, DriveRig.StartHeight, Lane), PlayerDataManager.GetTireValue(0), "Opponent");
            car.Tag = Tags.GhostCar;
            opponent = car.Require<CarController>();
            (opponent.AutomaticGasControl, opponent.IsRaceCarOpponent) = (true, true);
            // 51 points a tenth of a second apart, from x 0 to 60 at speed 12. Gas is on through
            // point 39, at 3.9 s, and off from 4 s.
            opponent.MDriveData = [.. Enumerable.Range(0, 51).Select(i => new DriveData(Speed * i / 10f, 0.6f, i / 10f, 0, i < 40, false, false))];
        }, start: new Vector3(0, DriveRig.StartHeight, -Lane));
        rig.Run(1);
        rig.Gas = true;

        Assert.True(rig.RunUntil(() => rig.Engine.SecondsSinceRaceStart >= 3, 10));
        var place = opponent.Transform.Position;
        // At 3 s the recording stands at x = 36, so the ghost must be between 33 and 39.
        Assert.InRange(place.X, 3 * Speed - 3, 3 * Speed + 3);
        Assert.Equal(Lane, place.Z, 3);
        Assert.True(opponent.IsGhostGasOn);

        rig.RunUntil(() => rig.Engine.SecondsSinceRaceStart >= 4.5f, 10);
        Assert.False(opponent.IsGhostGasOn, "the recorded gas was let go at 4 s");
        Assert.True(opponent.CarHealthHandler!.CarHealth > 0);
    }

    private static bool Finite(Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);
}
