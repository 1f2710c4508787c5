/*
 * Plays each listed race twice, once with a car that stops at a given x and must lose to the
 * train, and once with the par car, which must finish first with the train at most three seconds
 * behind. Races feeds both theories, and the second one ignores the stopping place.
 * LevelRun.DriveTo does the driving up to the point of interest, after which the tests tick the
 * runtime themselves.
 */
using Brisko.Content.Courses.Arizona;
using Brisko.Content.Courses.Trains;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arizona;

/// <summary>The Arizona races against a train: each is a real race, lost by a car that stops and won close by the par car.</summary>
public sealed class TrainRaceLevelsTests
{
    /// <summary>The par car wins by no more than this: a race that is won by a mile is no race.</summary>
    private const float CloseSeconds = 3;

    private const int FramesPerSecond = 60;

    public static TheoryData<int, float> Races => new()
    {
        { TrainRace.Index, 200 },
        { TrainRace2.Index, 250 },
        { TrainRace3.Index, 300 },
    };

    [Theory]
    [MemberData(nameof(Races))]
    public void A_car_that_stops_on_the_way_loses_to_the_train(int index, float stopAt)
    {
        using var runtime = LevelRun.DriveTo(Level(index), DriveKind.Par, stopAt, new RuntimeOptions());
        var engine = runtime.Singleton<GameData>()!.GameEngine;
        Assert.Equal(FailReason.ENone, engine.Failreason);

        engine.PressingForwardButton = false;
        // The train gets up to 40 * 60 = 2400 ticks to win; the first fail reason of any kind ends
        // the wait, and the assertion then tells which it was.
        for (int frame = 0; frame < 40 * FramesPerSecond && engine.Failreason == FailReason.ENone; frame++)
        {
            engine.PressingBackwardButton = runtime.Scenes.FindWithTag(Tags.Car)!.Get<Engine.Physics.Rigidbody>()!.Velocity.X > 1;
            runtime.Tick();
        }

        Assert.Equal(FailReason.ETrainWon, engine.Failreason);
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void The_par_car_wins_with_the_train_close_behind(int index, float _)
    {
        var layout = ArizonaLevels.Layouts.Single(layout => layout.Index == index);
        // No car gets to an infinite x, so the drive is not cut short by position and the goal has
        // to be checked separately.
        using var runtime = LevelRun.DriveTo(Level(index), DriveKind.Par, float.PositiveInfinity, new RuntimeOptions());
        Assert.True(runtime.Scenes.FindWithTag(Tags.Car)!.Get<CarHealthHandler>()!.ReachedGoal, "The par car did not finish.");
        var finish = runtime.Scenes.Find(TrainScene.RaceFinishName)!;
        var (center, half) = (finish.Transform.Position, layout.TrainFinish!.Size / 2);
        // The nose has arrived when it lies inside the finish box on all three axes, the box's
        // faces included.
        bool Arrived(SceneObject part) => Vector3.Abs(Nose(part) - center) is var d && d.X <= half.X && d.Y <= half.Y && d.Z <= half.Z;
        // The parts of a train share one tag; the one without a parent is the root, and a second
        // root would make Single throw.
        var train = runtime.Scenes.FindAllWithTag(Tags.Train).Single(part => part.Parent is null);
        Assert.False(Arrived(train), "The train was there first.");

        int frames = 0;
        while (!Arrived(train) && frames < CloseSeconds * FramesPerSecond)
        {
            runtime.Tick();
            frames++;
        }

        Assert.True(Arrived(train), $"The train was more than {CloseSeconds} s behind.");
    }

    /// <summary>
    /// The point half a locomotive's length ahead of the root's position, raised by 1, so arrival
    /// is judged by the front of the train and not by its middle.
    /// </summary>
    private static Vector3 Nose(SceneObject train) => train.Transform.Position + train.Transform.Forward * (Content.Props.Train.LocomotiveLength / 2) + Vector3.UnitY;

    private static VerifyLevels.Entry Level(int index) => Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EArizona && entry.Index == index);
}
