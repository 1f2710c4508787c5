using Brisko.Content.Courses.Port;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Port;

public sealed class DriveThroughTheTrainsTests
{
    /// <summary>A car this far before a crossing's line is at it: where it waits, or where holding the gas meets the train.</summary>
    private const float WaitReach = 16;

    /// <summary>A car slower than this, this far before a crossing, holds back for the train on it.</summary>
    private const float HoldingBack = 15, HoldReach = 50;

    /// <summary>A train this near the road's line is crossing it, or about to.</summary>
    private const float OnTheRoad = 30;

    [Fact]
    public void Holding_the_gas_runs_into_a_train_at_a_crossing()
    {
        var (fail, x) = Drive(DriveKind.Gas, (_, _) => { });

        Assert.Equal(FailReason.EHitTrain, fail);
        Assert.Contains(DriveThroughTheTrains.Crossings, crossing => MathF.Abs(crossing - x) < WaitReach);
    }

    [Fact]
    public void The_par_drive_holds_back_for_trains_crossing_in_front_and_threads_between_them()
    {
        var heldBack = new HashSet<float>();
        var (fail, _) = Drive(DriveKind.Par, (runtime, car) =>
        {
            float x = car.Transform.Position.X;
            if (car.Require<Rigidbody>().Velocity.Length() > HoldingBack)
                return;
            foreach (float crossing in DriveThroughTheTrains.Crossings.Where(crossing => crossing - x is > 0 and < HoldReach))
            {
                if (runtime.Scenes.FindAllWithTag(Tags.Train).Any(part => MathF.Abs(part.Transform.Position.X - crossing) < 1 && MathF.Abs(part.Transform.Position.Z) < OnTheRoad))
                    heldBack.Add(crossing);
            }
        });

        Assert.Equal(FailReason.ENone, fail);
        Assert.NotEmpty(heldBack);
    }

    [Fact]
    public void Every_crossing_has_a_train_that_waits_in_the_yard_until_the_car_sets_it_off()
    {
        var trains = DriveThroughTheTrains.Layout.Trains;

        Assert.Equal(DriveThroughTheTrains.Crossings.Count, trains.Count);
        Assert.All(trains, train =>
        {
            Assert.Contains(DriveThroughTheTrains.Crossings, crossing => MathF.Abs(crossing - train.CrossingX!.Value) < 0.01f);
            Assert.True(train.Start.Y > TrainsAtLeast, $"The train for x {train.CrossingX} waits too near the road to be seen in time.");
            Assert.True(train.LaunchX < train.CrossingX, "A train is set off only after the car reaches its crossing.");
        });
    }

    private const float TrainsAtLeast = 40;

    private static (FailReason Fail, float X) Drive(DriveKind kind, Action<Runtime, SceneObject> watch)
    {
        var level = Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EPort && entry.Index == DriveThroughTheTrains.Index);
        var (fail, x) = (FailReason.ENone, 0f);
        LevelRun.Drive(level, kind, (runtime, car) =>
        {
            watch(runtime, car);
            (fail, x) = (runtime.Singleton<GameData>()!.GameEngine.Failreason, car.Transform.Position.X);
            return fail != FailReason.ENone;
        });
        return (fail, x);
    }
}
