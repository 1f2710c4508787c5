using Brisko.Game.Core;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Cars;

/// <summary>Every car that a player can own finishes the first level on the smallest, the middle and the monster tyres.</summary>
public sealed class EveryCarDrivesTests
{
    /// <summary>A tyre part of each class: the class follows the tyre value, which grows with the part.</summary>
    private static readonly int[] TyreOfEachClass = [0, 4, 9];

    public static TheoryData<int> Cars => [.. Enumerable.Range(0, PlayerDataManager.KNumberOfCars)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void The_car_finishes_the_first_level_in_every_tyre_class(int car)
    {
        var level = VerifyLevels.All[0];
        var failures = new List<string>();
        foreach (int tyres in TyreOfEachClass)
        {
            var result = LevelRun.Drive(level, DriveKind.Par, garage: player =>
            {
                player.CarsOpen[car] = true;
                (player.SelectedCar, player.SelectedTires) = (car, tyres);
            });
            if (!result.Finished)
                failures.Add($"tyres {tyres}");
        }

        Assert.True(failures.Count == 0, $"Car {car} did not finish {level.Name} on " + string.Join(", ", failures));
    }
}
