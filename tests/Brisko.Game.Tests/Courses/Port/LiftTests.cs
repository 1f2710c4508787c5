using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;
using Brisko.Engine.Physics;
using Brisko.Game.Levels;
using Brisko.Game.Levels.Props;
using Brisko.Game.Vehicle;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Port;

/// <summary>The lifts of the port levels, driven in the real game: what they promise a car that stops, and one that does not.</summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class LiftTests
{
    /// <summary>How far off the high road the platform may come to rest: a step of a few physics steps' travel.</summary>
    private const float Flush = 0.1f;

    private static VerifyLevels.Entry Level(int index) => VerifyLevels.All.Single(level => level.Theme == Theme.EPort && level.Index == index);

    private static CourseHint FirstLift(Course course) => course.Hints.First(hint => hint.Kind == HintKind.Lift);

    [Fact]
    public void A_car_that_stops_on_the_lift_is_carried_up_level_with_the_high_quay_and_drives_off_onto_it()
    {
        var course = GetALift.Course;
        var lift = FirstLift(course);
        float top = course.RoadHeightAt(lift.ToX + 0.01f)!.Value;
        bool stoodAboard = false, rodeInIt = false;
        float platformAtTop = float.NaN, highest = float.NegativeInfinity;

        LevelRun.Drive(Level(GetALift.Index), DriveKind.Par, (runtime, car) =>
        {
            float x = car.Transform.Position.X;
            var body = car.Require<Rigidbody>();
            if (x > lift.FromX && x < lift.ToX)
            {
                stoodAboard |= body.Velocity.Length() < 0.5f;
                rodeInIt |= car.Require<CarController>().InElevator;
                highest = MathF.Max(highest, car.Transform.Position.Y);
            }
            if (x < lift.ToX + 20)
                return false;
            platformAtTop = runtime.Scenes.FindAll<LiftingContainer>().OrderBy(each => MathF.Abs(each.Transform.Position.X - lift.ToX)).First().Transform.Position.Y;
            return true;
        });

        Assert.True(stoodAboard, "The car never stood still on the platform.");
        Assert.True(rodeInIt, "The platform never carried the car.");
        Assert.True(highest > top, $"The car rose only to {highest} on the lift; the high quay is at {top}.");
        Assert.Equal(top, platformAtTop, Flush);
    }

    [Fact]
    public void A_car_that_holds_the_gas_runs_off_the_platform_and_the_run_ends_in_the_water()
    {
        var lift = FirstLift(GetALift.Course);
        float farthest = 0;

        var result = LevelRun.Drive(Level(GetALift.Index), DriveKind.Gas, (_, car) =>
        {
            farthest = MathF.Max(farthest, car.Transform.Position.X);
            return false;
        });

        Assert.False(result.Finished);
        Assert.InRange(farthest, lift.FromX, lift.ToX + InclinedLift.PlatformLength);
    }

    [Fact]
    public void Lift_or_not_the_lift_carries_the_car_over_the_piers_on_its_deck_and_both_ways_finish()
    {
        var level = Level(LiftOrNot.Index);
        var lift = FirstLift(level.Course);
        // The autopilot keeps to the road where a lift lies in it; a course that shows a drop at the platform's
        // start tells it that this lift is the way on, so it stops there and rides.
        var course = level.Course with { Gaps = [.. level.Course.Gaps, new CourseGap(lift.FromX, lift.FromX, -40)] };
        var deck = LiftOrNot.DeckStart;
        float middle = deck.X + LiftOrNot.DeckLength / 2, heightThere = float.NaN;

        var viaLift = LevelRun.Drive(level with { Course = course }, DriveKind.Par, (_, car) =>
        {
            if (float.IsNaN(heightThere) && car.Transform.Position.X >= middle)
                heightThere = car.Transform.Position.Y;
            return false;
        });
        var viaPiers = LevelRun.Drive(level, DriveKind.Par);

        Assert.True(viaLift.Finished, $"{viaLift}");
        Assert.InRange(heightThere, deck.Y, deck.Y + 2);
        Assert.True(viaLift.Coins < viaLift.CoinsTotal, "The coins should lie along the piers, not on the safe way.");
        Assert.True(viaPiers.Finished && viaPiers.Coins == viaPiers.CoinsTotal, $"{viaPiers}");
    }

    [Fact]
    public void Lift_or_not_the_deck_ends_over_level_road_past_the_last_pier_so_the_two_ways_meet()
    {
        var course = LiftOrNot.Course;
        float end = LiftOrNot.DeckStart.X + LiftOrNot.DeckLength;
        var piers = course.Gaps.Where(gap => !gap.IsDrop && gap.FromX > FirstLift(course).FromX && gap.ToX < end).ToList();

        Assert.Equal(3, piers.Count);
        // A car rolling off the deck lands somewhere in the next stretch, which must be road all along.
        for (float x = end; x < end + 40; x += 1)
            Assert.True(course.RoadHeightAt(x) is { } road && MathF.Abs(road - course.RoadHeightAt(end)!.Value) < 0.01f, $"No level road at x {x} under the deck's end.");
        Assert.True(LiftOrNot.DeckStart.Y - course.RoadHeightAt(end)!.Value >= LiftOrNot.DeckHeight - 0.01f);
    }
}
