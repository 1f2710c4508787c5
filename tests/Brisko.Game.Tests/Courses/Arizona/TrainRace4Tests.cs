using Brisko.Content.Courses.Arizona;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class TrainRace4Tests
{
    /// <summary>From the car body's centre down to the lowest of it, the wheels.</summary>
    private const float CarClearance = 1;

    /// <summary>Clear of the rails by more than a bounce: the car is flying, not driving over them.</summary>
    private const float InTheAir = 1.5f;

    [Fact]
    public void The_par_car_crosses_the_railway_in_the_air_off_the_kicker()
    {
        var level = Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EArizona && entry.Index == TrainRace4.Index);
        float rails = TrainRace4.Course.RoadHeightAt(TrainRace4.CrossingX)!.Value;
        float? overTheRails = null;

        var result = LevelRun.Drive(level, DriveKind.Par, (_, car) =>
        {
            var at = car.Transform.Position;
            if (overTheRails is null && at.X >= TrainRace4.CrossingX)
                overTheRails = at.Y - CarClearance - rails;
            return false;
        });

        Assert.True(result.Finished);
        Assert.True(overTheRails > InTheAir, $"The car passed the rails {overTheRails} above them.");
    }
}
