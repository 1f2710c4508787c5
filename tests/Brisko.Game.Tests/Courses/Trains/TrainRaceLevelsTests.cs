using Brisko.Content.Courses.Arizona;
using Brisko.Content.Courses.Port;
using Brisko.Content.Courses.Trains;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Levels.Screens;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Trains;

/// <summary>The races against a train: each is a real race, lost by a car that stops and won close by the par car.</summary>
public sealed class TrainRaceLevelsTests
{
    /// <summary>The par car wins by no more than this: a race that is won by a mile is no race.</summary>
    private const float CloseSeconds = 3;

    private const int FramesPerSecond = 60;

    /// <summary>Each race, with the distance at which a car that stops there has surely lost.</summary>
    public static TheoryData<Theme, int, float> Races => new()
    {
        { Theme.EArizona, TrainRace.Index, 200 },
        { Theme.EArizona, TrainRace2.Index, 250 },
        { Theme.EArizona, TrainRace3.Index, 300 },
        { Theme.EArizona, TrainRace4.Index, 300 },
        { Theme.EArizona, TrainRace5.Index, 200 },
        { Theme.EPort, PortTrainRace.Index, 250 },
        { Theme.EPort, PortTrainRace2.Index, 150 },
        { Theme.EPort, PortTrainRace3.Index, 200 },
    };

    [Theory]
    [MemberData(nameof(Races))]
    public void A_car_that_stops_on_the_way_loses_to_the_train(Theme theme, int index, float stopAt)
    {
        using var runtime = LevelRun.DriveTo(Level(theme, index), DriveKind.Par, stopAt, new RuntimeOptions());
        var engine = runtime.Singleton<GameData>()!.GameEngine;
        Assert.Equal(FailReason.ENone, engine.Failreason);

        engine.PressingForwardButton = false;
        for (int frame = 0; frame < 40 * FramesPerSecond && engine.Failreason == FailReason.ENone; frame++)
        {
            engine.PressingBackwardButton = runtime.Scenes.FindWithTag(Tags.Car)!.Get<Engine.Physics.Rigidbody>()!.Velocity.X > 1;
            runtime.Tick();
        }

        Assert.Equal(FailReason.ETrainWon, engine.Failreason);
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void The_par_car_wins_with_the_train_close_behind(Theme theme, int index, float _)
    {
        var finish = Finish(theme, index);
        var (center, half) = (finish.Center, finish.Size / 2);
        bool Arrived(SceneObject train) => Vector3.Abs(Nose(train) - center) is var d && d.X <= half.X && d.Y <= half.Y && d.Z <= half.Z;
        using var runtime = LevelRun.DriveTo(Level(theme, index), DriveKind.Par, center.X - half.X, new RuntimeOptions());
        var judge = runtime.Scenes.Find(TrainScene.RaceFinishName)!.Require<CheckWinnerScript>();
        // In a race against more than one train, the one that races for the finish runs on the track nearest it.
        var train = runtime.Scenes.FindAllWithTag(Tags.Train).Where(part => part.Parent is null).MinBy(part => MathF.Abs(part.Transform.Position.X - center.X))!;

        int frames = 0;
        for (; !Arrived(train) && frames < CloseSeconds * FramesPerSecond; frames++)
            runtime.Tick();

        Assert.True(judge.CarWon, "The car did not win the race.");
        Assert.False(judge.TrainWon);
        Assert.True(Arrived(train), $"The train was more than {CloseSeconds} s behind.");
        Assert.True(frames > FramesPerSecond / 4, $"The train was only {frames} frames behind: too close for a par car to count on.");
    }

    private static TrainRaceFinish Finish(Theme theme, int index) => theme == Theme.EArizona
        ? ArizonaLevels.Layouts.Single(layout => layout.Index == index).TrainFinish!
        : PortLevels.Layouts.Single(layout => layout.Index == index).TrainFinish!;

    private static Vector3 Nose(SceneObject train) => train.Transform.Position + train.Transform.Forward * (Content.Props.Train.LocomotiveLength / 2) + Vector3.UnitY;

    private static VerifyLevels.Entry Level(Theme theme, int index) => Assert.Single(VerifyLevels.All, entry => entry.Theme == theme && entry.Index == index);
}
