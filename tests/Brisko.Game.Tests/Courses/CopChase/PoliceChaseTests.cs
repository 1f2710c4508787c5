/*
 * Drives chase levels with the par car, or with a pilot of its own, and follows the police through
 * the watcher that runs on each tick. The three tests cover a chaser that wins at the line, a
 * cruiser that swerves from the side into a hole, and a roadblock that the car jumps over. Each
 * stores its readings in captured locals and asserts on them once the drive has ended.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.CopChase;
using Brisko.Content.Props;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.CopChase;

/// <summary>The police of the chase levels, played in the real game: they chase, cut across, block, and win at the line.</summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class PoliceChaseTests
{
    /// <summary>Where the car of the finish fixture stops: past its checkpoint, well short of its line.</summary>
    private const float StopAt = 50;

    private static VerifyLevels.Entry Level(int index) => Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.ECopChase && entry.Index == index);

    [Fact]
    public void A_cruiser_that_reaches_the_line_first_wins_and_leaves_no_continuing()
    {
        // A short straight: the car drives through its checkpoint and stops short of the line, and the chaser from behind runs past it.
        var course = new CourseBuilder("Chase fixture", Vector2.Zero).Flat(40).Checkpoint().Flat(80).Finish().Flat(200).Build();
        // The pieces add up from x 0: the checkpoint comes at 40 and the line at 120. The car
        // brakes from x 50 and the chaser starts at -30, so the chaser has to pass it to win.
        var layout = new CopChaseLayout(FirstPursuit.Index, course, () => new Brisko.Content.Scenery.CopChase.CopChaseScenery(course, 1), [PolicePlacement.Chaser(-30, 0)]);
        var level = new VerifyLevels.Entry("copchase/fixture", Theme.ECopChase, FirstPursuit.Index, new SceneDefinition("Chase fixture", layout.Build), course, Race: true, Opponent: false);
        float finishX = course.Finish.Position.X, carX = 0;
        // Both start at the value that fails the test, so a drive that never gets a reading cannot
        // pass.
        bool lost = false, canContinue = true;

        var result = LevelRun.Drive(level, DriveKind.Par, (runtime, car) =>
        {
            carX = car.Transform.Position.X;
            // A police win shows in the finish object losing its FinishLine tag. Returning lost
            // ends the drive on that tick, so canContinue keeps the value it had at the moment of
            // the loss.
            lost = runtime.Scenes.Find("Finish")!.Tag != Tags.FinishLine;
            canContinue = GameData.Data!.CheckpointReached;
            return lost;
        }, pilot: (engine, car) =>
        {
            bool going = car.Transform.Position.X < StopAt;
            engine.PressingForwardButton = going;
            // The brake is let go at a speed of 0.5.
            engine.PressingBackwardButton = !going && car.Get<Brisko.Engine.Physics.Rigidbody>()!.Velocity.X > 0.5f;
        });

        Assert.True(lost, "The police never reached the line.");
        Assert.True(carX < finishX, $"The car at x {carX} reached the line.");
        Assert.False(result.Finished);
        Assert.False(canContinue, "The failure screen would offer to go on from the checkpoint.");
    }

    [Fact]
    public void A_cruiser_from_the_side_waits_until_the_car_comes_within_reach_then_swerves_into_the_hole()
    {
        var gap = CutAcross.Course.Gaps[1];
        // The cruiser is recognised by standing beside the middle of the second gap.
        float x = (gap.FromX + gap.ToX) / 2, waitingZ = float.NaN, lowest = float.MaxValue;
        bool movedEarly = false;
        SceneObject? cruiser = null;

        var result = LevelRun.Drive(Level(CutAcross.Index), DriveKind.Par, (runtime, car) =>
        {
            // Looked up once, on the first tick, while the cruiser is still where it was placed;
            // after it has swerved, the search by x could find nothing and Single would throw.
            cruiser ??= runtime.Scenes.FindAllWithTag(Tags.PoliceCar).Single(police => MathF.Abs(police.Transform.Position.X - x) < 1);
            var at = cruiser.Transform.Position;
            // Three times the cruiser's reach still counts as far away. In that stretch the first
            // Z is kept, and any later Z more than 0.01 from it marks an early move.
            if (car.Transform.Position.X < x - PoliceCar.SideReach * 3)
            {
                waitingZ = float.IsNaN(waitingZ) ? at.Z : waitingZ;
                movedEarly |= MathF.Abs(at.Z - waitingZ) > 0.01f;
            }
            lowest = MathF.Min(lowest, at.Y);
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.Equal(PoliceLane.Z, waitingZ, 0.01f);
        Assert.False(movedEarly, "The cruiser left its lane before the car came near.");
        // The lowest height of the whole run shows that the cruiser fell to within 5 of the gap's
        // floor and did not just leave its lane.
        Assert.True(lowest < gap.Floor + 5, $"The cruiser never went into the hole; lowest {lowest}.");
    }

    [Fact]
    public void A_roadblock_closes_the_car_s_lane_ahead_and_the_car_clears_it_from_above()
    {
        var gap = Roadblocks.Course.Gaps[0];
        // The block is the lane-changing cruiser placed less than 10 past the far rim of the first
        // gap; none or several there would make Single throw.
        float block = Roadblocks.Police.Single(police => police.Role == PoliceRole.ChangeLanes && police.X > gap.ToX && police.X < gap.ToX + 10).X;
        float blockZ = float.NaN, clearance = float.MaxValue;
        SceneObject? cruiser = null;

        LevelRun.Drive(Level(Roadblocks.Index), DriveKind.Par, (runtime, car) =>
        {
            cruiser ??= runtime.Scenes.FindAllWithTag(Tags.PoliceCar).Single(police => MathF.Abs(police.Transform.Position.X - block) < 1);
            float carX = car.Transform.Position.X;
            // Taken once, when the car is 40 short of the gap: by then the block must already have
            // moved to Z 0.
            if (carX > gap.FromX - 40 && float.IsNaN(blockZ))
                blockZ = cruiser.Transform.Position.Z;
            // The smallest height difference between the two positions is kept over the ticks in
            // which the car is within 1 of the block.
            if (MathF.Abs(carX - block) < 1)
                clearance = MathF.Min(clearance, car.Transform.Position.Y - cruiser.Transform.Position.Y);
            return carX > block + 5;
        });

        Assert.Equal(0, blockZ, 0.1f);
        Assert.True(clearance > 1, $"The car passed the block only {clearance} above it.");
    }
}
