/*
 * Drives the par car through the level's four loops and checks that it is inverted at the top of
 * each. The loops come from the course's surfaces, leaving out those marked as a way out. During
 * the run the callback keeps the lowest upward component of the car's up vector for each loop.
 */
using Brisko.Content.Courses.GoldenGate;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.GoldenGate;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class LoopItTests
{
    [Fact]
    public void The_par_car_hangs_upside_down_at_the_top_of_every_loop_and_the_last_throws_it_onto_the_kicker()
    {
        var course = LoopIt.Course;
        var loops = course.Surfaces.Where(surface => surface.Loop is { WayOut: false }).Select(surface => surface.Loop!).ToList();
        var kicker = course.Ramps.Last();
        Assert.Equal(4, loops.Count);
        Assert.True(kicker.Start.X - (loops[^1].Centre.X + loops[^1].Radius) < 40, "The last loop is not straight before the kicker.");
        // Starts at 1, an upright car, so a loop whose top was never sampled fails the check
        // below.
        var lowestUp = loops.Select(_ => 1f).ToArray();

        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"goldengate/{LoopIt.Index + 1}"), DriveKind.Par, (_, car) =>
        {
            var at = car.Transform.Position;
            for (int i = 0; i < loops.Count; i++)
            {
                // The height condition leaves out the passage through the loop's bottom, which has
                // the same x but an upright car.
                if (MathF.Abs(at.X - loops[i].Centre.X) < 2 && at.Y > loops[i].Centre.Y + loops[i].Radius / 2)
                    lowestUp[i] = MathF.Min(lowestUp[i], car.Transform.Up.Y);
            }
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        // An up value of -0.8 is about 37 degrees away from fully upside down.
        Assert.All(lowestUp, up => Assert.True(up < -0.8f, $"At a loop's top the car's up was {up}: it never hung upside down there."));
    }
}
