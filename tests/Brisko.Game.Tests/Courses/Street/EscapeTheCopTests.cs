using Brisko.Game.Core;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Street;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class EscapeTheCopTests
{
    /// <summary>Past the climb, the police car has had time to catch up with a car that took the crest steadily.</summary>
    private const float PastTheCrest = 900;

    /// <summary>Within this, the police car is on the car's tail, in the picture behind it.</summary>
    private const float OnTheTail = 40;

    [Fact]
    public void The_police_car_chases_the_par_car_onto_its_tail_and_the_car_still_finishes_first()
    {
        float closest = float.MaxValue;
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == "street/1"), DriveKind.Par, (runtime, car) =>
        {
            if (runtime.Scenes.FindWithTag(Tags.PoliceCar) is { } police && car.Transform.Position.X > PastTheCrest)
                closest = MathF.Min(closest, MathF.Abs(car.Transform.Position.X - police.Transform.Position.X));
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.True(closest < OnTheTail, $"The police car came no nearer than {closest}: it does not chase.");
    }
}
