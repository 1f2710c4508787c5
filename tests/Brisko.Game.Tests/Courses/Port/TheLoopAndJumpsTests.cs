/*
 * Checks the loops and the jump onto a short stack, both in real drives. The first test follows
 * the par car and records, for each loop, how far it tipped over at the top and whether it came
 * out beyond. The second works out where the planned jump lands, then holds the gas and notes
 * where the car goes under water. Both watchers only gather values, which are judged once the
 * drive has ended.
 */
using Brisko.Content.Courses.Port;
using Brisko.Content.Scenery.Port;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Port;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class TheLoopAndJumpsTests
{
    [Fact]
    public void The_par_car_drives_round_every_loop_upside_down_at_its_top_and_comes_out_beyond_it()
    {
        var course = TheLoopAndJumps.Course;
        var loops = course.Surfaces.Where(surface => surface.Loop is { WayOut: false }).Select(surface => surface.Loop!).ToList();
        Assert.True(loops.Count >= 2, "The level has no second loop.");
        // Starts at upright, so a loop whose top the car never reached keeps 1 and fails the check
        // below.
        var lowestUp = loops.Select(_ => 1f).ToArray();
        var passed = new bool[loops.Count];

        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"port/{TheLoopAndJumps.Index + 1}"), DriveKind.Par, (_, car) =>
        {
            var at = car.Transform.Position;
            for (int i = 0; i < loops.Count; i++)
            {
                var loop = loops[i];
                // Only frames near the top count: with the centre at height 10 and a radius of 8,
                // the car must be above 14 and within 2 of the centre's X.
                if (MathF.Abs(at.X - loop.Centre.X) < 2 && at.Y > loop.Centre.Y + loop.Radius / 2)
                    lowestUp[i] = MathF.Min(lowestUp[i], car.Transform.Up.Y);
                // Being below the centre's height well past the loop shows that the car is back
                // down.
                passed[i] |= at.X > loop.Centre.X + loop.Radius + 10 && at.Y < loop.Centre.Y;
            }
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.All(lowestUp, up => Assert.True(up < -0.8f, $"At a loop's top the car's up was {up}: it never hung upside down there."));
        Assert.All(passed, Assert.True);
    }

    [Fact]
    public void A_short_stack_in_the_water_catches_the_planned_jump_while_the_gas_alone_flies_past_it_into_the_harbour()
    {
        var course = TheLoopAndJumps.Course;
        var stack = Assert.Single(TheLoopAndJumps.Stacks());
        var onto = CourseChecks.Flights(course).Single(flight => course.Gaps.Any(gap => gap.FromX == flight.Lip.X && gap.ToX == stack.FromX));
        // Horizontal speed is taken as constant: a lip at x 100, a speed of 30 and 2 seconds of
        // fall give a landing at 160.
        float landing = onto.Lip.X + onto.Velocity.X * onto.TimeToHeight(course.RoadHeightAt(stack.FromX + 0.01f)!.Value);
        Assert.InRange(landing, stack.FromX, stack.ToX - 10);

        var beyond = course.Gaps.Single(gap => gap.FromX == stack.ToX);
        float? sank = null;
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"port/{TheLoopAndJumps.Index + 1}"), DriveKind.Gas, (_, car) =>
        {
            if (car.Transform.Position.Y < Harbour.WaterLevel)
                sank ??= car.Transform.Position.X;
            return false;
        });

        Assert.False(result.Finished);
        Assert.NotNull(sank);
        Assert.InRange(sank.Value, beyond.FromX, beyond.ToX + 10);
    }
}
