/*
 * Checks a level whose trains cross the road, mostly by driving it and watching the scene on each
 * step. The private Drive helper picks the level's entry and returns the fail reason with the
 * car's x. One drive must end in a collision and the par drives must end without a failure. The
 * callbacks collect what they see in sets, which are judged after the drive.
 */
using Brisko.Content.Courses.Arizona;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Levels.Props;
using Brisko.Game.Tests.Courses.Trains;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class DontHitTheTrainTests
{
    /// <summary>A car slower than this stands waiting.</summary>
    private const float Standing = 2;

    /// <summary>A car this far before a crossing's line waits at it.</summary>
    private const float WaitReach = 16;

    [Fact]
    public void Holding_the_gas_runs_into_a_train_at_a_crossing()
    {
        var (fail, x) = Drive(DriveKind.Gas, (_, _) => { });

        Assert.Equal(FailReason.EHitTrain, fail);
        // The failure must come close to a crossing, on either side of it, so a hit elsewhere on
        // the road does not pass.
        Assert.Contains(DontHitTheTrain.Crossings, crossing => MathF.Abs(crossing - x) < WaitReach);
    }

    [Fact]
    public void The_par_drive_stops_for_a_train_that_crosses_in_front_and_then_goes_on()
    {
        var waited = new HashSet<float>();
        var (fail, _) = Drive(DriveKind.Par, (runtime, car) =>
        {
            float x = car.Transform.Position.X;
            if (car.Require<Rigidbody>().Velocity.Length() > Standing)
                return;
            // The crossing must lie ahead: with the car at 100, one at 110 counts, while one at 99
            // or 116 does not.
            foreach (float crossing in DontHitTheTrain.Crossings.Where(crossing => crossing - x is > 0 and < WaitReach))
            {
                // A part of the train must be on the crossing's line and within 12 of the road's
                // middle, so a stop with the train still far off does not count.
                if (runtime.Scenes.FindAllWithTag(Tags.Train).Any(part => MathF.Abs(part.Transform.Position.X - crossing) < 1 && MathF.Abs(part.Transform.Position.Z) < 12))
                    waited.Add(crossing);
            }
        });

        Assert.Equal(FailReason.ENone, fail);
        Assert.NotEmpty(waited);
    }

    [Fact]
    public void The_trains_sweep_the_crossing_barriers_away_before_the_par_car_reaches_them()
    {
        var swept = new HashSet<float>();
        int barriers = 0;
        var (fail, _) = Drive(DriveKind.Par, (runtime, car) =>
        {
            // Swept barriers are inactive, so they have to be asked for; otherwise they would drop
            // out of the count and never reach the set.
            var standing = runtime.Scenes.FindAll<DestroyWhenTriggeredByTrain>(includeInactive: true);
            barriers = standing.Count;
            foreach (var barrier in standing)
            {
                float x = barrier.Transform.Position.X;
                if (!barrier.Object.ActiveInScene)
                    swept.Add(x);
                else
                    Assert.True(car.Transform.Position.X < x - BarrierReach, $"The barrier at x {x} still stood when the car reached it.");
            }
        });

        Assert.Equal(FailReason.ENone, fail);
        Assert.Equal(2, barriers);
        Assert.Equal(barriers, swept.Count);
    }

    /// <summary>From the car's middle to its front bumper, and a little over.</summary>
    private const float BarrierReach = 3;

    [Fact]
    public void Every_train_waits_off_the_road_until_the_car_sets_it_off()
    {
        CrossingChecks.EachCrossingHasAWaitingTrain(DontHitTheTrain.Layout.Trains, DontHitTheTrain.Crossings, TrainsAtLeast);
    }

    private const float TrainsAtLeast = 40;

    private static (FailReason Fail, float X) Drive(DriveKind kind, Action<Runtime, SceneObject> watch) =>
        CrossingChecks.DriveUntilFail(Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EArizona && entry.Index == DontHitTheTrain.Index), kind, watch);
}
