using Brisko.Content.Courses;
using Brisko.Content.Courses.Arena;
using Brisko.Content.Scenery;
using Brisko.Engine.Physics;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arena;

/// <summary>What every built arena track must hold, checked the same way for each.</summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class ArenaTracksTests
{
    public static TheoryData<int> Arenas => [.. ArenaTracks.Layouts.Select(layout => layout.Arena)];

    private static ArenaLayout Layout(int arena) => ArenaTracks.Layouts.Single(layout => layout.Arena == arena);

    private static VerifyLevels.Entry Track(int arena) => Assert.Single(VerifyLevels.All, entry => entry.Name == $"arena/{arena + 1}");

    /// <summary>The drawn ground of whichever theme's scenery the track stands in.</summary>
    private static TerrainLine Ground(IScenery scenery) => scenery switch
    {
        ArizonaScenery arizona => arizona.Line,
        Content.Scenery.Port.PortScenery port => port.Line,
        Content.Scenery.Street.StreetScenery street => street.Line,
        Content.Scenery.GoldenGate.GoldenGateScenery bay => bay.Line,
        Content.Scenery.Wasteland.WastelandScenery wasteland => wasteland.Line,
        _ => throw new InvalidOperationException($"No ground is known for {scenery.GetType().Name}."),
    };

    [Theory]
    [MemberData(nameof(Arenas))]
    public void Each_track_holds_together_and_its_ground_fits(int arena)
    {
        var layout = Layout(arena);
        var course = layout.Course;

        CourseChecks.HoldsTogether(course);
        CourseChecks.GroundStaysUnderTheRoad(course, Ground(layout.Scenery()));
        Assert.Single(course.Of(MarkerKind.RaceOpponent));
        Assert.Empty(course.FlyThrough);
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void The_scene_is_the_arena_s_own_and_carries_both_cars_places(int arena)
    {
        var layout = Layout(arena);
        var scene = ArenaTracks.Numbered(LevelDataManager.ArenaSceneNumbers[arena]);
        Assert.NotNull(scene);
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [scene] });
        scene.Build();
        var scenes = runtime.Scenes;
        var course = layout.Course;

        Assert.Contains("ArenaLevel", scene.Name, StringComparison.Ordinal);
        SceneChecks.CarriesTheCourse(scenes, course);
        var opponent = Assert.Single(scenes.FindAllWithTag(Tags.RaceOpponent));
        Assert.Equal(course.Start.Position.X, opponent.Transform.Position.X);
        Assert.True(opponent.Transform.Position.Z > 1.8f && opponent.Transform.Position.Z < CourseSurface.HalfDepth, "The opponent's lane is beside the car's, on the road.");
        Assert.NotNull(runtime.Graphics.MainCamera);
    }

    /// <summary>A par drive is one that the arena would upload, its time inside the arena's accepted window, and its line takes every coin.</summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void The_par_car_finishes_inside_the_arena_s_accepted_window_with_every_coin(int arena)
    {
        var window = ArenaTableDefaults.ArenaAcceptableTimeLimits()[arena];

        var result = LevelRun.Drive(Track(arena), DriveKind.Par);

        Assert.True(result.Finished, $"The par car did not finish {result.Level}: {result.Ended}.");
        Assert.InRange(result.Time, window[0], window[1]);
        Assert.Equal(result.CoinsTotal, result.Coins);
    }

    /// <summary>
    /// A battle's race on every track: a recorded drive replays in the opponent's lane beside the car, and the track
    /// wears the desert look exactly where its scene name says so.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void A_recorded_drive_races_in_the_opponent_s_lane_and_the_desert_look_follows_the_scene(int arena)
    {
        var (ghostDepth, ghostDrag, arenaLevel, desert) = (float.NaN, float.NaN, false, false);
        LevelRun.Drive(Track(arena), DriveKind.Par, garage: _ =>
        {
            var tracks = GameData.Data!.TrackDataManager;
            tracks.DataFromDatabase = SteadyDrive(Layout(arena).Course);
            tracks.UnpackData();
        }, watch: (runtime, _) =>
        {
            var data = GameData.Data!;
            (arenaLevel, desert) = (data.GameEngine.IsItArenaLevel(), data.LevelDataManager.IsItArizonaLevel());
            if (runtime.Scenes.FindWithTag(Tags.GhostCar) is { } ghost)
                (ghostDepth, ghostDrag) = (ghost.Transform.Position.Z, ghost.Require<Rigidbody>().Drag);
            return !float.IsNaN(ghostDepth);
        });

        Assert.True(arenaLevel);
        Assert.Equal(Layout(arena).Scenery() is ArizonaScenery, desert);
        Assert.Equal(Layout(arena).Course.Of(MarkerKind.RaceOpponent).Single().Position.Z, ghostDepth, 1);
        // The air drag is the player's car's alone; an opponent keeps its template's none.
        Assert.Equal(0, ghostDrag);
    }

    /// <summary>A drive along the course's start at a walking pace, enough to be raced.</summary>
    private static PlayerDriveDataArena SteadyDrive(Course course) => new()
    {
        N = "Steady",
        Dp = [.. Enumerable.Range(0, 100).Select(i => new DrivePointTypeArena
        {
            X = i == 0 ? (int)(course.Start.Position.X * 100) : 300,
            Y = i == 0 ? (int)(course.Start.Position.Y * 100) : 0,
            T = i * 1000,
            G = true,
        })],
    };
}
