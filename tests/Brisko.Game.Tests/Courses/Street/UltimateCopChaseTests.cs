/*
 * Drives the par car through level street/20, noting the police cars that rise above roof height,
 * then checks that the run finishes and that their number equals the police not coming from a side
 * street.
 */
using Brisko.Content.Courses.Street;
using Brisko.Game.Core;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Street;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class UltimateCopChaseTests
{
    /// <summary>A police car this far above the street is up on the canal houses' roofs.</summary>
    private const float OnTheRoofs = 6;

    [Fact]
    public void The_police_follow_the_par_car_over_the_roofs_and_it_still_wins()
    {
        // A set, because one police car stays above the roofs for many frames and must count once.
        var roofed = new SortedSet<string>();
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == "street/20"), DriveKind.Par, (runtime, car) =>
        {
            foreach (var police in runtime.Scenes.FindAllWithTag(Tags.PoliceCar).Where(police => police.Transform.Position.Y > OnTheRoofs))
                roofed.Add(police.Name);
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.Equal(UltimateCopChase.Police.Count(police => !police.FromSideStreet), roofed.Count);
    }
}
