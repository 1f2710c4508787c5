/*
 * Checks that the par car breaks into each crate wall and still finishes. The crates' starting
 * places are computed per wall before the drive, and the callback keeps replacing its snapshot of
 * where the crates are. After the run the last snapshot is compared with those starting places.
 */
using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Courses.Port;
using Brisko.Game.Core;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.GoldenGate;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class UppityLoopityAndTheBoxesTests
{
    /// <summary>A crate this far from where it stood has been hit.</summary>
    private const float Knocked = 1;

    [Fact]
    public void The_par_car_smashes_through_every_wall_each_higher_than_the_last_and_finishes()
    {
        var course = UppityLoopityAndTheBoxes.Course;
        var walls = UppityLoopityAndTheBoxes.Walls;
        Assert.Equal([1, 1, 2, 3], walls.Select(wall => wall.Rows));
        var placed = walls.Select(wall => CrateStacks.Positions(course, [wall]).ToList()).ToList();
        IReadOnlyList<Vector3> crates = [];

        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"goldengate/{UppityLoopityAndTheBoxes.Index + 1}"), DriveKind.Par, (runtime, _) =>
        {
            crates = [.. runtime.Scenes.FindAllWithTag(Tags.Box).Select(crate => crate.Transform.Position)];
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        // Each wall needs at least one starting place with no crate within 1 unit of it. Crates
        // are not matched one to one, so a crate that was removed counts as knocked just like one
        // that was pushed away.
        Assert.All(placed, wall => Assert.Contains(wall, start => crates.All(now => Vector3.Distance(now, start) > Knocked)));
    }
}
