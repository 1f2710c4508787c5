/*
 * Compares, for every chase level, the place its scenery is built on with what the running game
 * reports: dust from the wheels and the livery of the police. A single look at the running level
 * is enough, so the watcher stores both answers and ends the drive.
 */
using Brisko.Content.Courses.CopChase;
using Brisko.Content.Scenery.CopChase;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.CopChase;

/// <summary>The levels that the game treats as desert, with dust from the wheels, are the ones built on the desert highway.</summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class DesertHighwayTests
{
    public static TheoryData<int> Levels => [.. CopChaseLevels.Layouts.Select(layout => layout.Index)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_wheels_raise_dust_on_the_desert_highway_and_only_there(int index)
    {
        var layout = CopChaseLevels.Layouts.Single(layout => layout.Index == index);
        var level = Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.ECopChase && entry.Index == index);
        // Both answers start as null, so a drive whose watcher was never called cannot pass.
        bool? dust = null;
        string? livery = null;

        LevelRun.Drive(level, DriveKind.Par, (runtime, _) =>
        {
            dust = GameData.Data!.LevelDataManager.IsItDustLevel();
            // Only the first police car found is looked at; without one the livery stays null and
            // the last assertion fails.
            livery = runtime.Scenes.FindAllWithTag(Tags.PoliceCar).Select(car => car.Get<Brisko.Content.Cars.CarLooks>()?.Design.Name).FirstOrDefault();
            return true;
        });

        bool desert = layout.Scenery().Place == CopChasePlace.Desert;
        Assert.Equal(desert, dust);
        Assert.Equal(desert ? Brisko.Content.Cars.Models.Pursuit.HighwayPatrol.Name : Brisko.Content.Cars.Models.Pursuit.Design.Name, livery);
    }
}
