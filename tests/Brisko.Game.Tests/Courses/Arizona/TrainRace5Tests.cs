/*
 * Checks the timing of the train at the first railway of this level from two sides: the par car
 * gets over just before it, and a car that loses two seconds finds it across the road. In both
 * tests LevelRun.DriveTo brings the car to a chosen x, and the test then ticks the returned
 * runtime itself and asks TrainWatch about the crossing.
 */
using Brisko.Content.Courses.Arizona;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class TrainRace5Tests
{
    private const int FramesPerSecond = 60;

    /// <summary>The first train is across the road this soon after the par car has crossed ahead of it.</summary>
    private const float CloseSeconds = 2.5f;

    private static VerifyLevels.Entry Level => Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EArizona && entry.Index == TrainRace5.Index);

    [Fact]
    public void The_par_car_crosses_the_first_railway_just_ahead_of_its_train()
    {
        using var runtime = LevelRun.DriveTo(Level, DriveKind.Par, TrainRace5.FirstCrossingX + 4, new RuntimeOptions());
        Assert.False(TrainWatch.OnTheRoad(runtime, TrainRace5.FirstCrossingX), "The first train was on the road before the car.");

        int frames = 0;
        // At most 2.5 * 60 = 150 ticks are run. The assertion below asks again, so a train that
        // arrives on the last tick still counts.
        for (; !TrainWatch.OnTheRoad(runtime, TrainRace5.FirstCrossingX) && frames < CloseSeconds * FramesPerSecond; frames++)
            runtime.Tick();

        Assert.True(TrainWatch.OnTheRoad(runtime, TrainRace5.FirstCrossingX), $"The first train was more than {CloseSeconds} s behind the car.");
    }

    [Fact]
    public void A_car_that_holds_back_before_the_first_railway_finds_the_first_train_across_the_road()
    {
        const float HoldAt = TrainRace5.FirstCrossingX - 80, HoldSeconds = 2;
        using var runtime = LevelRun.DriveTo(Level, DriveKind.Par, HoldAt, new RuntimeOptions());
        var engine = runtime.Singleton<GameData>()!.GameEngine;
        var car = runtime.Scenes.FindWithTag(Tags.Car)!;

        engine.PressingForwardButton = false;
        for (int frame = 0; frame < HoldSeconds * FramesPerSecond; frame++)
        {
            // Decided anew before each of the 120 ticks: the brake is on only while the car still
            // moves forward faster than 1.
            engine.PressingBackwardButton = car.Get<Rigidbody>()!.Velocity.X > 1;
            runtime.Tick();
        }
        engine.PressingBackwardButton = false;
        engine.PressingForwardButton = true;
        bool blocked = false;
        // A failed car may never reach the crossing, so the loop also ends on any fail reason.
        while (car.Transform.Position.X < TrainRace5.FirstCrossingX - 4 && engine.Failreason == FailReason.ENone)
        {
            blocked |= TrainWatch.OnTheRoad(runtime, TrainRace5.FirstCrossingX);
            runtime.Tick();
        }

        Assert.True(blocked, "The first railway was still clear for a car that held back.");
    }
}
