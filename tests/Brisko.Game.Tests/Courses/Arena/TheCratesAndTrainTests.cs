/*
 * Checks that the crate walls of this arena block both lanes and grow, and that three strengths of
 * car break through them and clear the train. The first test works from the planned crate
 * positions alone. The second compares those planned positions with the live crates in every
 * watched frame, and measures the car against the train at the moment it reaches the crossing.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arena;
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;
using Brisko.Game.Core;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arena;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class TheCratesAndTrainTests
{
    /// <summary>A crate this far from where it stood has been knocked out of its wall.</summary>
    private const float KnockedOut = 1;

    private static VerifyLevels.Entry Track => Assert.Single(VerifyLevels.All, entry => entry.Name == $"arena/{TheCratesAndTrain.Arena + 1}");

    [Fact]
    public void Every_wall_closes_both_lanes_and_each_is_bigger_than_the_last()
    {
        var course = TheCratesAndTrain.Course;
        float opponent = Assert.Single(course.Of(MarkerKind.RaceOpponent)).Position.Z;
        var walls = TheCratesAndTrain.Crates;

        foreach (var wall in walls)
        {
            var crates = CrateStacks.Positions(course, [wall]).ToList();
            // Crate positions are centres, so half a crate is added at either side. The wall must
            // reach from before depth 0, the car's lane, to beyond the opponent's.
            Assert.True(crates.Min(crate => crate.Z) - Crate.Size / 2 < 0 && crates.Max(crate => crate.Z) + Crate.Size / 2 > opponent,
                $"The wall at x {wall.X} leaves a lane open.");
        }
        // A wall grows by having more crates or more rows than the one before. Going from 4
        // columns by 3 rows to 2 by 5 passes, although 12 crates become 10, because it is taller.
        Assert.True(walls.Zip(walls.Skip(1)).All(pair => pair.Second.Columns * pair.Second.Rows > pair.First.Columns * pair.First.Rows
            || pair.Second.Rows > pair.First.Rows), "The walls do not grow.");
    }

    [Theory]
    [InlineData(DriveKind.Par)]
    [InlineData(DriveKind.Weak)]
    [InlineData(DriveKind.Max)]
    public void Each_car_breaks_every_wall_and_flies_the_train(DriveKind kind)
    {
        var course = TheCratesAndTrain.Course;
        var walls = TheCratesAndTrain.Crates.Select(wall => CrateStacks.Positions(course, [wall]).ToList()).ToList();
        float? overTheRoof = null, trainFromRoad = null;
        var broken = new bool[walls.Count];

        var result = LevelRun.Drive(Track, kind, (runtime, car) =>
        {
            var crates = runtime.Scenes.FindAllWithTag(Tags.Box).Select(crate => crate.Transform.Position).ToList();
            // A wall is broken once one of its planned spots has no crate within KnockedOut of it.
            // The result is kept with |=, so a crate that later rolls into the spot does not undo
            // it.
            for (int i = 0; i < walls.Count; i++)
                broken[i] |= walls[i].Any(stood => crates.All(crate => Vector3.Distance(crate, stood) > KnockedOut));
            // Taken once, in the first frame at or past the crossing; later frames would measure a
            // car that is already coming down.
            if (overTheRoof is null && car.Transform.Position.X >= TheCratesAndTrain.CrossingX)
            {
                overTheRoof = car.Transform.Position.Y - TheCratesAndTrain.Train.Height - Train.RoofHeight;
                trainFromRoad = runtime.Scenes.FindAllWithTag(Tags.Train).Min(part => MathF.Abs(part.Transform.Position.Z));
            }
            // False lets the drive go on to its end, which the Finished check needs.
            return false;
        });

        Assert.True(result.Finished, result.Ended);
        Assert.DoesNotContain(false, broken);
        Assert.NotNull(overTheRoof);
        Assert.True(overTheRoof > 1, $"The car passes {overTheRoof:F1} over the train's roof.");
        // The train is at the road, not far off down its track: the cars really fly it.
        Assert.True(trainFromRoad < Train.LocomotiveLength, $"The train is {trainFromRoad:F1} from the road as the car crosses.");
    }
}
