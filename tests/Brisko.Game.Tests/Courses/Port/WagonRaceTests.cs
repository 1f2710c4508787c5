using Brisko.Content.Courses.Port;
using Brisko.Content.Props;
using Brisko.Content.Scenes;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Port;

/// <summary>The empty wagons past the last crossing of the yard, which the car must drive through before they reach the detector.</summary>
[Collection(Tests.Vehicle.DrivingCollection.Name)]
public sealed class WagonRaceTests
{
    /// <summary>Seconds the game runs on after the finish: time for the wagons to roll on past the detector.</summary>
    private const float Linger = 5;

    /// <summary>
    /// With the level's interface over it, as the game plays it: the detector hands the failure to its failure screen,
    /// which the bare course scene that verify drives lacks.
    /// </summary>
    private static VerifyLevels.Entry Level
    {
        get
        {
            var level = VerifyLevels.All.Single(level => level.Name == $"port/{DriveThroughTheTrains.Index + 1}");
            return level with { Scene = LevelScene.Of(level.Scene) };
        }
    }

    [Theory]
    [InlineData(DriveKind.Par)]
    [InlineData(DriveKind.Weak)]
    [InlineData(DriveKind.Max)]
    public void A_car_that_drives_through_every_wagon_lets_them_pass_the_detector_and_finishes(DriveKind kind)
    {
        float front = float.MinValue;
        string[] tags = [];
        bool failedScreen = false;
        var result = LevelRun.Drive(Level, kind, (runtime, _) =>
        {
            var wagons = Wagons(runtime);
            front = MathF.Max(front, wagons[0].Transform.Position.X);
            tags = [.. wagons.Select(wagon => wagon.Tag)];
            failedScreen |= FailureShows(runtime);
            return false;
        }, linger: Linger);

        Assert.True(result.Finished, $"{result}");
        Assert.All(tags, tag => Assert.Equal(Tags.PassedWagon, tag));
        // The front wagon's deck reaches the detector behind a car that finished.
        Assert.True(front > DriveThroughTheTrains.DetectorX - WagonString.WagonLength / 2, $"The wagons got only to x {front}.");
        Assert.False(failedScreen);
    }

    [Fact]
    public void Wagons_that_reach_the_detector_empty_fail_the_run_for_no_named_reason()
    {
        var autopilot = new Tools.Autopilot.Autopilot(DriveThroughTheTrains.Course, gasOnly: false);
        float waitAt = DriveThroughTheTrains.Crossings[^1] + 10;
        var reason = FailReason.EHealth;
        string[] tags = [];
        bool failed = false;
        float front = float.MinValue;
        LevelRun.Drive(Level, DriveKind.Par, (runtime, _) =>
        {
            tags = [.. Wagons(runtime).Select(wagon => wagon.Tag)];
            front = Wagons(runtime)[0].Transform.Position.X;
            reason = runtime.Singleton<GameData>()!.GameEngine.Failreason;
            failed = FailureShows(runtime);
            return failed;
        }, pilot: (engine, car) =>
        {
            // As a player would, up to the last crossing; then the car stands while the wagons roll away.
            autopilot.Drive(engine, car);
            if (car.Transform.Position.X > waitAt)
                (engine.PressingForwardButton, engine.PressingBackwardButton) = (false, true);
        });

        Assert.True(failed, $"The wagons rolled on to x {front} and nothing failed.");
        Assert.InRange(front, DriveThroughTheTrains.DetectorX - WagonString.WagonLength, DriveThroughTheTrains.DetectorX);
        Assert.Equal(FailReason.EUnspecifiedFail, reason);
        Assert.All(tags, tag => Assert.Equal(Tags.EmptyWagon, tag));
    }

    private static List<SceneObject> Wagons(Runtime runtime) =>
        [.. Enumerable.Range(1, WagonString.Wagons).Select(i => runtime.Scenes.FindAll<Game.Levels.Props.EmptyWagonDetectorScript>(includeInactive: true)
            .Select(detector => detector.Object).Single(wagon => wagon.Name == $"Empty wagon {i}"))];

    private static bool FailureShows(Runtime runtime) =>
        runtime.Scenes.Find(ObjectNames.GameFailedCanvas)?.Get<IFailureScreen>()?.IsVisible() == true;
}
