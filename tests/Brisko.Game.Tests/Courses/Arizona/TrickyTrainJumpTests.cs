/*
 * Drives the level twice to show that its train is a real obstacle that has to be jumped. The par
 * car must pass above the roof while the train is on the crossing, and a car with no input must
 * roll down and be hit. Both tests gather what they need in the watcher that LevelRun.Drive calls,
 * and assert after the drive.
 */
using Brisko.Content.Courses.Arizona;
using Brisko.Content.Props;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class TrickyTrainJumpTests
{
    private static VerifyLevels.Entry Level => Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EArizona && entry.Index == TrickyTrainJump.Index);

    [Fact]
    public void The_par_car_flies_over_the_train_while_it_is_on_the_crossing()
    {
        float rails = TrickyTrainJump.Course.RoadHeightAt(TrickyTrainJump.CrossingX)!.Value;
        bool overTheTrain = false;

        var result = LevelRun.Drive(Level, DriveKind.Par, (runtime, car) =>
        {
            var at = car.Transform.Position;
            // Height counts only in a tick where the car is within 1 of the crossing and the train
            // is on the road too; one such tick is enough.
            if (MathF.Abs(at.X - TrickyTrainJump.CrossingX) < 1 && TrainWatch.OnTheRoad(runtime, TrickyTrainJump.CrossingX))
                overTheTrain |= at.Y - CarClearance > rails + Train.RoofHeight;
            return false;
        });

        Assert.True(result.Finished);
        Assert.True(overTheTrain, "The car did not pass over the train.");
    }

    [Fact]
    public void The_car_is_not_held_at_the_start_and_one_that_only_rolls_down_meets_the_train()
    {
        var reason = FailReason.ENone;
        float furthest = 0;

        // The empty pilot presses nothing, so whatever distance the car covers comes from the
        // slope alone.
        LevelRun.Drive(Level, DriveKind.Par, (_, car) =>
        {
            furthest = MathF.Max(furthest, car.Transform.Position.X);
            reason = GameData.Data!.GameEngine.Failreason;
            return false;
        }, pilot: (_, _) => { });

        Assert.True(furthest > TrickyTrainJump.CrossingX - 10, $"The car rolled only to x {furthest}.");
        Assert.Equal(FailReason.EHitTrain, reason);
    }

    /// <summary>From the car body's centre down to the lowest of it, the wheels.</summary>
    private const float CarClearance = 1;
}
