using Brisko.Content.Courses.Trains;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Trains;

/// <summary>What every level with trains across the road is checked for: the drive up to a crash, and trains that wait for the car.</summary>
internal static class CrossingChecks
{
    /// <summary>
    /// Drives the level until it fails or ends, calling <paramref name="watch"/> each frame; the reason it failed
    /// (none if it did not) and the car's X at the last frame.
    /// </summary>
    public static (FailReason Fail, float X) DriveUntilFail(VerifyLevels.Entry level, DriveKind kind, Action<Runtime, SceneObject> watch)
    {
        var (fail, x) = (FailReason.ENone, 0f);
        LevelRun.Drive(level, kind, (runtime, car) =>
        {
            watch(runtime, car);
            (fail, x) = (runtime.Singleton<GameData>()!.GameEngine.Failreason, car.Transform.Position.X);
            return fail != FailReason.ENone;
        });
        return (fail, x);
    }

    /// <summary>One train for each crossing, waiting at least <paramref name="atLeast"/> off the road until the car, before the crossing, sets it off.</summary>
    public static void EachCrossingHasAWaitingTrain(IReadOnlyList<TrainLine> trains, IReadOnlyList<float> crossings, float atLeast)
    {
        Assert.Equal(crossings.Count, trains.Count);
        Assert.All(trains, train =>
        {
            Assert.Contains(crossings, crossing => MathF.Abs(crossing - train.CrossingX!.Value) < 0.01f);
            Assert.True(train.Start.Y > atLeast, $"The train for x {train.CrossingX} waits too near the road to be seen in time.");
            Assert.True(train.LaunchX < train.CrossingX, $"The train for x {train.CrossingX} is set off only after the car reaches its crossing.");
        });
    }
}
