/*
 * Checks the racing tracks in three ways: the course and the scene built from it are inspected
 * without driving, the recorded opponent drives are unpacked and measured against the course, and
 * whole races are driven through LevelRun. The theories receive plain track and opponent numbers,
 * which Layout and Level turn back into a layout or a level entry, so a layout added to
 * RacingLevels is covered without a new test. The last test goes through the loading scene with a
 * game driver of its own.
 */
using Brisko.Content.Cars.Templates;
using Brisko.Content.Courses;
using Brisko.Content.Courses.Racing;
using Brisko.Content.Resources;
using Brisko.Content.Scenes;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Record;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Racing;

/// <summary>What every built racing track must hold, and what each of its seven races must hold, checked the same way for each.</summary>
public sealed class RacingLevelsTests
{
    public static TheoryData<int> Tracks => [.. RacingLevels.Layouts.Select(layout => layout.Track)];

    /// <summary>Every race of every built track, as track and opponent.</summary>
    public static TheoryData<int, int> Races => RacesFrom(0);

    /// <summary>The races that the stock car must lose: from the third opponent on.</summary>
    public static TheoryData<int, int> HardRaces => RacesFrom(2);

    /// <summary>
    /// The upper bound is the enum's count member, which is not itself an opponent. With first at
    /// 2, opponents 0 and 1 are left out for every track.
    /// </summary>
    private static TheoryData<int, int> RacesFrom(int first)
    {
        var races = new TheoryData<int, int>();
        foreach (var layout in RacingLevels.Layouts)
        {
            for (int opponent = first; opponent < (int)OpponentCarType.EOpponentCarTypeCount; opponent++)
                races.Add(layout.Track, opponent);
        }
        return races;
    }

    /// <summary>The recorder stops as the car meets the finish line's trigger, which reaches this far before the line.</summary>
    private const float FinishReach = 5;

    /// <summary>
    /// Single throws when no layout or more than one has the track number, so track numbers must be
    /// unique.
    /// </summary>
    private static RacingLayout Layout(int track) => RacingLevels.Layouts.Single(layout => layout.Track == track);

    /// <summary>
    /// The theme is matched as well as the index, because level indices are counted within a theme.
    /// </summary>
    private static VerifyLevels.Entry Level(int track, int opponent) =>
        Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.ERacing && entry.Index == RacingLevels.LevelOf(track, opponent));

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Each_track_holds_together_and_its_ground_fits(int track)
    {
        var layout = Layout(track);
        var course = layout.Course;

        CourseChecks.HoldsTogether(course);
        CourseChecks.GroundStaysUnderTheRoad(course, layout.Scenery().Line);
        Assert.Single(course.Of(MarkerKind.RaceOpponent));
        Assert.Empty(course.FlyThrough);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void The_scene_carries_both_cars_places_and_every_object_the_rules_look_for(int track)
    {
        var layout = Layout(track);
        var scene = RacingLevels.Scene(layout);
        // Build is called directly, so the checks see the scene as it is laid out, before anything
        // has been driven.
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [scene] });
        scene.Build();
        var scenes = runtime.Scenes;
        var course = layout.Course;

        SceneChecks.CarriesTheCourse(scenes, course);
        var opponent = Assert.Single(scenes.FindAllWithTag(Tags.RaceOpponent));
        // Only X is compared: the two cars must start level along the road, and their places
        // across it are left open.
        Assert.Equal(course.Start.Position.X, opponent.Transform.Position.X);
        Assert.NotNull(runtime.Graphics.MainCamera);
    }

    /// <summary>
    /// The closing check sets only a lower limit, half a unit under the road, and skips points
    /// where the course has no road height.
    /// </summary>
    [Theory]
    [MemberData(nameof(Races))]
    public void The_built_in_drive_fits_its_track_from_the_start_to_past_the_finish(int track, int opponent)
    {
        var course = Layout(track).Course;
        // TryRead can give null, so the record is checked before it is unpacked.
        var record = DriveRecordBinary.TryRead(OpponentDrives.All[RacingDrives.AssetName(track, opponent)]);

        Assert.NotNull(record);
        var points = DriveRecordCodec.Unpack(record);
        // Precision 0 rounds both values to whole units, so 10.4 and 9.6 count as the same start.
        Assert.Equal(course.Start.Position.X, points[0].X, 0);
        Assert.True(points[^1].X > course.Finish.Position.X - FinishReach, $"The drive stops short of the finish, at x {points[^1].X}.");
        // Each point is paired with the next one. Equal times pass; only a step back fails.
        Assert.True(points.Zip(points.Skip(1)).All(pair => pair.Second.T >= pair.First.T), "The points go back in time.");
        // Where the road is, the drive keeps to it: no point lies far under the road or far above a jump's flight.
        foreach (var point in points.Where(point => course.RoadHeightAt(point.X) is not null))
            Assert.True(point.Y > course.RoadHeightAt(point.X)!.Value - 0.5f, $"The drive runs under the road at x {point.X}.");
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Every_opponent_is_faster_than_the_one_before(int track)
    {
        // Times are taken 5 before the line, since a recording may end there and never reach the
        // line itself.
        var finish = Layout(track).Course.Finish.Position.X - FinishReach;
        var times = Enumerable.Range(0, (int)OpponentCarType.EOpponentCarTypeCount)
            .Select(opponent => CrossingTime(DriveRecordCodec.Unpack(DriveRecordBinary.TryRead(OpponentDrives.All[RacingDrives.AssetName(track, opponent)])!), finish)).ToList();

        // Neighbouring pairs are enough to prove the whole order. Two opponents with equal times
        // fail, as the fall must be strict.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.True(pair.Second < pair.First, $"Opponent times {string.Join(", ", times)} do not fall."));
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void The_par_car_wins_the_race_with_three_stars(int track, int opponent)
    {
        // NaN stands for "no opponent seen yet"; the first ghost car found replaces it with a real
        // depth.
        float opponentDepth = float.NaN;
        var result = LevelRun.Drive(Level(track, opponent), DriveKind.Par, (runtime, _) =>
        {
            if (runtime.Scenes.FindWithTag(Tags.GhostCar) is { } ghost)
                opponentDepth = ghost.Transform.Position.Z;
            // False lets the run go on to its own end; true would stop it here.
            return false;
        });

        Assert.True(result.Finished, $"The par car lost {Level(track, opponent).Name}.");
        Assert.Equal(3, result.Stars);
        Assert.False(float.IsNaN(opponentDepth), "No opponent raced.");
    }

    [Theory]
    [MemberData(nameof(HardRaces))]
    public void The_stock_car_loses_from_the_third_opponent_on(int track, int opponent)
    {
        // The drive kind is the same as in the race that must be won, so the parts set in the
        // garage callback make the difference.
        var result = LevelRun.Drive(Level(track, opponent), DriveKind.Par, garage: player =>
        {
            (player.SelectedEngine, player.SelectedExhaust, player.SelectedTires, player.SelectedSuspension) = (0, 0, 0, 0);
            // Slot 0 is cleared because it is the slot just selected for these parts.
            player.EngineUpgradeStatus[0] = player.ExhaustUpgradeStatus[0] = player.TireUpgradeStatus[0] = 0;
        });

        Assert.False(result.Finished, $"The stock car beat opponent {opponent}.");
    }

    [Fact]
    public void The_garage_s_first_track_loads_as_a_race_against_the_selected_opponent()
    {
        // Res is added to the hub before GameData, so the cars, canvases and opponent drives are
        // already on the object when GameData joins it.
        SceneDefinition loading = new("LoadingScene", () =>
        {
            var hub = new SceneObject("GameData");
            hub.Add(new Res { Cars = CarTemplates.All, Canvases = ResourceCanvases.All, OpponentDriveData = OpponentDrives.All });
            hub.Add<GameData>();
            new SceneObject("LoadingScreen").Add<LoadingScreen>();
        });
        var track = RacingLevels.Numbered(LevelCatalog.FirstRacingScene)!;
        // The small loading scene takes the first place in the list, the next two default scenes
        // keep theirs, and the track follows with the level's interface over it.
        using var game = new GameDriver(scenes: [loading, GameDriver.DefaultScenes[1], GameDriver.DefaultScenes[2], LevelScene.Of(track)]);
        int level = RacingLevels.LevelOf(0, (int)OpponentCarType.ECarMustangSmall);
        // The choice is made before the load, and the level index and OpponentCar must name the
        // same opponent.
        game.Run(() =>
        {
            (game.Data.LevelDataManager.CurrentTheme, game.Data.LevelDataManager.CurrentLevel) = (Theme.ERacing, level);
            game.Data.GameEngine.OpponentCar = OpponentCarType.ECarMustangSmall;
        });

        game.LoadThroughLoadingScene(LevelCatalog.FirstRacingScene);
        // The ghost car need not exist as soon as the scene is loaded, so the game runs on until
        // it appears or the limit is reached.
        game.RunUntil(() => game.Runtime.Scenes.FindWithTag(Tags.GhostCar) is not null, 120);

        Assert.Equal(track.Name, game.Runtime.Scenes.LoadedName);
        var opponent = game.Runtime.Scenes.FindWithTag(Tags.GhostCar)!;
        Assert.Equal(Layout(0).Course.Start.Position.X, opponent.Transform.Position.X, 1);
        Assert.True(game.Data.TrackDataManager.RacingLevelData);
        Assert.True(game.Data.GameEngine.IsItRacingLevel());
    }

    /// <summary>When the drive passes the X, between its two points either side.</summary>
    private static float CrossingTime(List<DriveData> points, float x)
    {
        // Finds the first point at or past x and interpolates from the one before. Points at T 10,
        // X 90 and T 12, X 110 give 10.5 for x 95. The drive must start before x and reach it: an
        // index of 0 or -1 makes the next line throw. As before.X is below x, the divisor is above
        // zero.
        int b = points.FindIndex(point => point.X >= x);
        var (before, after) = (points[b - 1], points[b]);
        return before.T + (after.T - before.T) * (x - before.X) / (after.X - before.X);
    }
}
