/*
 * Drives the par car through the level while a callback notes which police cars have left their
 * side streets, then compares that number with the course's list and requires a three-star win.
 */
using Brisko.Content.Courses.Street;
using Brisko.Game.Core;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Street;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class BewareTheSidestreetsTests
{
    /// <summary>A police car that has come this far out of its side street is on its way across the street.</summary>
    private const float PulledOut = 6;

    [Fact]
    public void Every_police_car_pulls_out_of_its_side_street_while_the_par_car_wins()
    {
        var pulled = new HashSet<string>();
        var police = new List<SceneObject>();
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"street/{BewareTheSidestreets.Index + 1}"), DriveKind.Par, (_, car) =>
        {
            car.Runtime.Scenes.FindAllWithTag(Tags.PoliceCar, police);
            // Pulling out lowers Z, and every car is measured from the first one's starting Z. The
            // set keeps each name once, however many times it is seen.
            foreach (var cop in police.Where(cop => cop.Transform.Position.Z < BewareTheSidestreets.Police[0].Position.Z - PulledOut))
                pulled.Add(cop.Name);
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.Equal(3, result.Stars);
        Assert.Equal(BewareTheSidestreets.Police.Count, pulled.Count);
    }
}
