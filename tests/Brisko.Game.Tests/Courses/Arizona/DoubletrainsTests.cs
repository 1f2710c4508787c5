/*
 * Checks a level with two railways, where the car must wait for one train and jump the other. Both
 * tests drive the level and read the car on each step. The par drive sets flags that stay set once
 * a step has met their conditions, and the gas drive keeps the latest fail reason and position.
 * The assertions follow when the drive is over.
 */
using Brisko.Content.Courses.Arizona;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class DoubletrainsTests
{
    private static VerifyLevels.Entry Level => Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EArizona && entry.Index == Doubletrains.Index);

    [Fact]
    public void The_par_car_lets_the_first_train_pass_and_flies_over_the_second()
    {
        bool waited = false, flewOver = false;
        float rails = Doubletrains.Course.RoadHeightAt(Doubletrains.SecondCrossingX)!.Value;

        var result = LevelRun.Drive(Level, DriveKind.Par, (runtime, car) =>
        {
            var at = car.Transform.Position;
            float speed = car.Get<Rigidbody>()!.Velocity.Length();
            // The car must be short of the rails by less than 40 and slower than 20 in the same
            // step in which the train is on the road.
            if (at.X < Doubletrains.FirstCrossingX && Doubletrains.FirstCrossingX - at.X < WaitReach && speed < HeldBack)
                waited |= TrainWatch.OnTheRoad(runtime, Doubletrains.FirstCrossingX);
            if (MathF.Abs(at.X - Doubletrains.SecondCrossingX) < 1 && TrainWatch.OnTheRoad(runtime, Doubletrains.SecondCrossingX))
                flewOver |= at.Y - 1 > rails + Content.Props.Train.RoofHeight;
            return false;
        });

        Assert.True(result.Finished);
        Assert.True(waited, "The car never held back short of the first railway while its train passed.");
        Assert.True(flewOver, "The car did not pass over the second train.");
    }

    [Fact]
    public void A_car_that_never_lets_off_the_gas_meets_the_first_train()
    {
        var reason = FailReason.ENone;
        float at = 0;

        // Each step overwrites the pair, so what remains is the state at the last step of the
        // drive.
        LevelRun.Drive(Level, DriveKind.Gas, (_, car) =>
        {
            (reason, at) = (GameData.Data!.GameEngine.Failreason, car.Transform.Position.X);
            return false;
        });

        Assert.Equal(FailReason.EHitTrain, reason);
        Assert.InRange(at, Doubletrains.FirstCrossingX - 10, Doubletrains.FirstCrossingX + 10);
    }

    /// <summary>A car this slow near the railway is letting the train by: under half its speed on the run-up.</summary>
    private const float HeldBack = 20;

    private const float WaitReach = 40;
}
