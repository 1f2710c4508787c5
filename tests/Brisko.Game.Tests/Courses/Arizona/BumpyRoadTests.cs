/*
 * Checks the opponent's recorded drive for the bumpy road level, first as data and then in a race.
 * The data test unpacks the record and compares its points with the course and the goal time. The
 * race test drives the par car and keeps what it last saw of the opponent and of the player's own
 * recording.
 */
using Brisko.Content.Courses.Arizona;
using Brisko.Content.Resources;
using Brisko.Game.Arenas;
using Brisko.Game.Cameras;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class BumpyRoadTests
{
    private static VerifyLevels.Entry Level => Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EArizona && entry.Index == BumpyRoad.Index);

    [Fact]
    public void The_built_in_drive_runs_from_the_start_to_past_the_finish_in_time_order()
    {
        var record = DriveRecordBinary.TryRead(OpponentDrives.All[CarCamera.CurvedLevelDrive]);

        Assert.NotNull(record);
        var points = DriveRecordCodec.Unpack(record);
        // Compared with no decimals, so a difference in the fractions of a unit is allowed.
        Assert.Equal(BumpyRoad.Course.Start.Position.X, points[0].X, 0);
        Assert.True(points[^1].X > BumpyRoad.Course.Finish.Position.X - 5, $"The drive stops at x {points[^1].X}.");
        // Equal times on neighbouring points are accepted; only a step back fails.
        Assert.True(points.Zip(points.Skip(1)).All(pair => pair.Second.T >= pair.First.T), "The points go back in time.");
        Assert.True(points[^1].T < LevelCatalog.ArizonaGoalTimes()[BumpyRoad.Index], "The opponent is slower than the goal time.");
    }

    [Fact]
    public void The_opponent_races_the_drive_beside_the_car_and_the_par_car_wins_while_its_own_drive_is_recorded()
    {
        // The depth starts as NaN, which lies outside the range checked below, so a race without
        // an opponent fails.
        float opponentDepth = float.NaN, opponentX = 0;
        int recorded = 0;

        var result = LevelRun.Drive(Level, DriveKind.Par, (runtime, _) =>
        {
            // Overwritten in each frame where the opponent is found, so the last sighting is what
            // gets checked.
            if (runtime.Scenes.FindWithTag(Tags.GhostCar) is { } opponent)
                (opponentDepth, opponentX) = (opponent.Transform.Position.Z, opponent.Transform.Position.X);
            recorded = GameData.Data!.TrackDataManager.Recording?.Count ?? 0;
            return false;
        });

        Assert.True(result.Finished, "The par car lost the race.");
        Assert.InRange(opponentDepth, 1.5f, 2.5f);
        Assert.True(opponentX > BumpyRoad.Course.Finish.Position.X - 60, $"The opponent was far behind, at x {opponentX}.");
        Assert.True(recorded > 100, $"Only {recorded} points of the player's drive were recorded.");
    }
}
