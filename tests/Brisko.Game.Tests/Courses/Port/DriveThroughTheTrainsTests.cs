using Brisko.Content.Courses.Port;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Tests.Courses.Trains;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Port;

public sealed class DriveThroughTheTrainsTests
{
    /// <summary>A car this far before a crossing's line is at it: where it waits, or where holding the gas meets the train.</summary>
    private const float WaitReach = 16;

    /// <summary>A car this near a crossing's line is on it.</summary>
    private const float AtCrossing = 6;

    /// <summary>A train part this near where its track meets the road, while the car is on the crossing, has just gone by or is about to.</summary>
    private const float CloseCall = 40;

    [Fact]
    public void Holding_the_gas_runs_into_a_train_at_a_crossing()
    {
        var (fail, x) = Drive(DriveKind.Gas, (_, _) => { });

        Assert.Equal(FailReason.EHitTrain, fail);
        Assert.Contains(DriveThroughTheTrains.Crossings, crossing => MathF.Abs(crossing - x) < WaitReach);
    }

    [Fact]
    public void The_par_drive_threads_between_trains_that_cross_close_in_front_of_or_behind_it()
    {
        var closeCalls = new HashSet<float>();
        var (fail, _) = Drive(DriveKind.Par, (runtime, car) =>
        {
            float x = car.Transform.Position.X;
            foreach (float crossing in DriveThroughTheTrains.Crossings.Where(crossing => MathF.Abs(crossing - x) < AtCrossing))
            {
                if (runtime.Scenes.FindAllWithTag(Tags.Train).Any(part => Vector2.Distance(new(part.Transform.Position.X, part.Transform.Position.Z), new(crossing, 0)) < CloseCall))
                    closeCalls.Add(crossing);
            }
        });

        Assert.Equal(FailReason.ENone, fail);
        Assert.True(closeCalls.Count >= 2, $"The par drive met a train close by at {closeCalls.Count} crossings.");
    }

    [Fact]
    public void Every_crossing_has_a_train_that_waits_in_the_yard_until_the_car_sets_it_off()
    {
        CrossingChecks.EachCrossingHasAWaitingTrain(DriveThroughTheTrains.Layout.Trains, DriveThroughTheTrains.Crossings, TrainsAtLeast);
    }

    private const float TrainsAtLeast = 40;

    private static (FailReason Fail, float X) Drive(DriveKind kind, Action<Runtime, SceneObject> watch) =>
        CrossingChecks.DriveUntilFail(Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EPort && entry.Index == DriveThroughTheTrains.Index), kind, watch);
}
