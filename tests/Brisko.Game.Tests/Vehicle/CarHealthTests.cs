/*
 * Follows a run through its ways of ending: a roof crash, leaving the course, continuing from a
 * checkpoint, and the finish line. Each test builds a flat track with tagged trigger boxes and
 * fake result screens, then drives the car into them with the gas alone. The checks compare the
 * car's health, the engine's fail reason and how often a screen was called up.
 */
using Brisko.Game.Core;
using Brisko.Engine.Physics;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Vehicle;

/// <summary>Crashes, checkpoints, continuing and the finish, on the real car over real triggers.</summary>
[Collection(DrivingCollection.Name)]
public sealed class CarHealthTests
{
    /// <summary>
    /// Builds a thin gate across the track: centred at height 2 and 8 high and wide, it spans y −2
    /// to 6 and z −4 to 4, so a car on the ground cannot pass beside or under it.
    /// </summary>
    private static SceneObject Trigger(string tag, float x)
    {
        var trigger = new SceneObject(tag) { Tag = tag };
        trigger.Transform.Position = new Vector3(x, 2, 0);
        trigger.Add(new BoxCollider { Size = new Vector3(1, 8, 8), IsTrigger = true });
        return trigger;
    }

    [Fact]
    public void A_car_that_lands_on_its_roof_crashes_and_the_failure_screen_opens_once_a_second_later()
    {
        FakeScreens fail = null!;
        using var rig = new DriveRig(Parts.Stock, () =>
        {
            TestTrack.Flat();
            (fail, _) = FakeScreens.Place();
        }, start: new Vector3(0, 2.5f, 0));
        int roofCrashes = 0;
        rig.Runtime.MakeCurrent();
        rig.Engine.OnCarRoofCrash += () => roofCrashes++;
        // Half a turn about z puts the roof downwards, and the start height of 2.5 leaves room to
        // fall onto it.
        rig.Car.Transform.Rotation = Rotations.About(Vector3.UnitZ, 180) * CarBuilder.Facing;
        rig.Gas = true;

        Assert.True(rig.RunUntil(() => rig.Health.CarHealth <= 0, 3), "the roof landing kills the car");
        // A roof crash is reported with the reason EHitTrain, whatever that name suggests.
        Assert.Equal((1, FailReason.EHitTrain), (roofCrashes, rig.Engine.Failreason));
        Assert.Equal(0, fail.FailedToggles);

        rig.Run(1.2f);
        Assert.Equal(1, fail.FailedToggles);
        Assert.False(rig.Engine.RaceStarted);
        rig.Run(2);
        Assert.Equal(1, fail.FailedToggles);
    }

    [Fact]
    public void Continuing_returns_a_car_that_left_the_course_to_its_last_checkpoint_alive()
    {
        FakeScreens fail = null!;
        using var rig = new DriveRig(Parts.Stock, () =>
        {
            TestTrack.Flat();
            (fail, _) = FakeScreens.Place();
            // The checkpoint lies before the out-of-bounds gate, so the car has a place to return
            // to when it fails at 40.
            Trigger(Tags.Checkpoint, 15);
            Trigger(Tags.OutOfBounds, 40);
        });
        rig.Run(1);
        rig.Gas = true;

        Assert.True(rig.RunUntil(() => rig.Engine.Failreason != FailReason.ENone, 10));
        Assert.Equal((FailReason.EOutOfBounds, 0f), (rig.Engine.Failreason, rig.Health.CarHealth));
        rig.Run(1.5f);
        Assert.Equal(1, fail.FailedToggles);

        // With the gas still held, the revived car would drive off and leave the 14 to 16 range
        // around the checkpoint at 15.
        rig.Gas = false;
        rig.Runtime.MakeCurrent();
        rig.Car.SendMessage(Messages.StartFromCheckPoint);
        rig.Run(0.5f);
        Assert.Equal((FailReason.ENone, 1f, true), (rig.Engine.Failreason, rig.Health.CarHealth, rig.Engine.RaceStarted));
        Assert.InRange(rig.Position.X, 14, 16);
        Assert.Equal(0, rig.Position.Z, 2);
    }

    [Fact]
    public void The_finish_line_ends_the_run_once_and_later_crashes_count_for_nothing()
    {
        FakeScreens success = null!;
        SceneObject finish = null!;
        using var rig = new DriveRig(Parts.Stock, () =>
        {
            TestTrack.Flat();
            (_, success) = FakeScreens.Place();
            finish = Trigger(Tags.FinishLine, 30);
            // Lies beyond the finish, where a car rolling on could meet it; the fail reason must
            // stay ENone.
            Trigger(Tags.OutOfBounds, 60);
        });
        rig.Run(1);
        rig.Gas = true;

        Assert.True(rig.RunUntil(() => rig.Health.ReachedGoal, 10));
        rig.Run(3);

        // The finish object is expected to lose its tag once crossed, and the success screen to
        // have been shown a single time.
        Assert.Equal((1, SceneObject.Untagged, FailReason.ENone), (success.SuccessShown, finish.Tag, rig.Engine.Failreason));
        Assert.False(rig.Engine.RaceStarted);
        Assert.True(rig.Engine.RaceWinnerTime > 0);
    }
}
