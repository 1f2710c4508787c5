using Brisko.Game.Core;
using Brisko.Game.Levels.Props;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Wasteland;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class SnappedSpansTests
{
    /// <summary>
    /// The boulder waits until the car comes, rolls down the climb at it, and the drum's blast throws it clear, so
    /// the car drives on under it without touching the drum.
    /// </summary>
    [Fact]
    public void The_boulder_rolls_down_at_the_car_and_the_drum_blows_it_out_of_the_way()
    {
        var level = Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EApocalypse && entry.Index == 0);
        float? rockStart = null, carWhenRolling = null, carWhenBlown = null, highest = float.MinValue;
        var result = LevelRun.Drive(level, DriveKind.Par, (runtime, car) =>
        {
            var rock = runtime.Scenes.FindWithTag(Tags.MovingRock);
            if (rock is null)
                return false;
            var at = rock.Transform.Position;
            rockStart ??= at.X;
            float x = car.Transform.Position.X;
            if (carWhenRolling is null && MathF.Abs(at.X - rockStart.Value) > 0.5f)
                carWhenRolling = x;
            if (carWhenBlown is null && runtime.Scenes.Find<ExplodeTheBarrelUnfreeze>() is null)
                carWhenBlown = x;
            highest = MathF.Max(highest.Value, at.Y);
            return false;
        });

        Assert.True(result.Finished && result.Stars == 3, result.ToString());
        Assert.NotNull(rockStart);
        // Still far below when the boulder starts, and still short of the drum when it bursts.
        Assert.InRange(carWhenRolling!.Value, 0, rockStart.Value - 60);
        Assert.InRange(carWhenBlown!.Value, carWhenRolling.Value, rockStart.Value - 25);
        Assert.True(highest > 25, $"The boulder rose only to {highest}.");
    }
}
