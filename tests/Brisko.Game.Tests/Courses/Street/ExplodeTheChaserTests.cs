/*
 * Drives the par car while a callback watches for police cars out of health, checks where they
 * lie, and finally compares the number wrecked with the number placed.
 */
using Brisko.Content.Courses.Street;
using Brisko.Game.Core;
using Brisko.Game.Vehicle;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Street;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class ExplodeTheChaserTests
{
    [Fact]
    public void Both_chasers_come_down_on_the_drums_and_the_par_car_flies_over_them()
    {
        var wrecked = new SortedSet<string>();
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == "street/16"), DriveKind.Par, (runtime, car) =>
        {
            // A police car without a health handler does not match the pattern and is skipped.
            foreach (var police in runtime.Scenes.FindAllWithTag(Tags.PoliceCar).Where(police => police.Get<CarHealthHandler>() is { CarHealth: <= 0 }))
            {
                // Checked on every call, so a wreck that later slides more than 10 beyond the
                // outer drums also fails.
                Assert.InRange(police.Transform.Position.X, ExplodeTheChaser.Drums.Min() - 10, ExplodeTheChaser.Drums.Max() + 10);
                wrecked.Add(police.Name);
            }
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.Equal(ExplodeTheChaser.Police.Count, wrecked.Count);
    }
}
