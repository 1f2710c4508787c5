/*
 * Drives the same level twice, with the par car and with the weak one, to show that the streetcar
 * can be beaten but does beat a slower car.
 */
using Brisko.Content.Courses.Street;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Street;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class RaceTheStreetcarTests
{
    private static VerifyLevels.Entry Level => VerifyLevels.All.Single(level => level.Name == $"street/{RaceTheStreetcar.Index + 1}");

    [Fact]
    public void The_par_car_beats_the_streetcar_to_the_line_and_a_slower_car_loses_to_it()
    {
        var par = LevelRun.Drive(Level, DriveKind.Par);
        var weak = LevelRun.Drive(Level, DriveKind.Weak);

        Assert.True(par.Finished, $"{par}");
        Assert.Equal(3, par.Stars);
        Assert.False(weak.Finished, $"{weak}");
        // Failing is not enough: the ending must name the streetcar's win, not a crash or a fall.
        Assert.Contains(nameof(FailReason.ETrainWon), weak.Ended);
    }
}
