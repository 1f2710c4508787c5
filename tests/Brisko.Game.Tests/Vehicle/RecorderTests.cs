/*
 * Runs an arena race in a racing level and checks how many points the track data records while it
 * runs, and that the finish adds one last point and ends the recording.
 */
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Vehicle;

[Collection(DrivingCollection.Name)]
public sealed class RecorderTests
{
    [Fact]
    public void In_a_racing_level_the_players_drive_is_recorded_while_the_race_runs_and_once_more_at_the_finish()
    {
        TrackDataManager tracks = null!;
        using var rig = new DriveRig(Parts.Stock, prepare: hub =>
        {
            hub.LevelDataManager.CurrentTheme = Theme.ERacing;
            tracks = hub.TrackDataManager;
        });
        rig.Runtime.MakeCurrent();
        rig.Engine.StartArenaRace();
        rig.Gas = true;

        rig.Run(2);
        int during = tracks.Recording!.Count;
        rig.Runtime.MakeCurrent();
        rig.Engine.SecondsSinceRaceStart = 2;
        rig.Engine.RecordWinnerTime();
        // If recording went on after the finish, this second would add about ten more points and
        // break the count below.
        rig.Run(1);

        var points = tracks.Recording!;
        // Two seconds should give about 20 points, ten a second, with two either way for where the
        // sampling starts and ends.
        Assert.InRange(during, 18, 22);
        Assert.Equal(during + 1, points.Count);
        Assert.True(points.Zip(points.Skip(1)).All(pair => pair.Second.X >= pair.First.X), "the car only went forward");
        Assert.All(points.Take(during), point => Assert.True(point.G));
    }
}
