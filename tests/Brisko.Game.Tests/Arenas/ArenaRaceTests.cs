/*
 * Drives arena races from start to result through LevelRun.Drive and checks the ghost, the
 * trophies and the photo finish. The garage callback prepares the player, the result canvas and
 * the opponent's drive before the race; the later callbacks observe the running game or serve its
 * picture requests. One test uses a small course with a made-up steady ghost, the other a real
 * arena level with built-in drives. The assertions run after Drive returns, on values the
 * callbacks collected.
 */
using Brisko.Content.Courses;
using Brisko.Content.Resources;
using Brisko.Content.Scenery;
using Brisko.Content.Screens.Arena;
using Brisko.Game.Arenas;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Arenas;

/// <summary>A whole arena race on a small straight course: countdown, ghost, finish, result and its photo finish.</summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class ArenaRaceTests
{
    /// <summary>
    /// The line comes after 260 units of flat road, with 80 more behind it as room to run out.
    /// </summary>
    private static readonly Course Straight = new CourseBuilder("Arena straight", Vector2.Zero)
        .Opponent(4)
        .Flat(260).Finish()
        .Flat(80)
        .Build();

    /// <summary>
    /// Built on first use and then shared, since the scene factory below asks for it when the level
    /// is loaded.
    /// </summary>
    private static readonly Lazy<ArizonaScenery> Scenery = new(() => new ArizonaScenery(Straight, 5));

    private static readonly VerifyLevels.Entry Level = new("arena/test", Theme.EArizona, 0,
        new SceneDefinition("_Scenes/ArenaLevel001", () => CourseScene.Build(Straight, Scenery.Value, ArizonaScenery.Atmosphere())),
        Straight, Race: true, Opponent: true);

    /// <summary>A ghost that drives at a steady speed in units a second, for 40 seconds.</summary>
    private static PlayerDriveDataArena Ghost(string name, float speed) => new()
    {
        N = name,
        R = 100,
        Dp = [.. Enumerable.Range(0, 400).Select(i => new DrivePointTypeArena { X = i == 0 ? 0 : (int)(speed * 100), Y = i == 0 ? 1000 : 0, T = i * 1000, G = true })],
    };

    /// <summary>
    /// Ghost points hold X as the step from the point before, in thousandths of a unit, and T as
    /// running time at 10000 to the second. At speed 3 a step is 300, or 0.3 units per tenth of a
    /// second, so 40 seconds cover about 120 units and never reach the line at 260. At speed 90 the
    /// line comes after about 3 seconds. From 100 trophies, a win adds 40 and a loss takes the
    /// stake of 20.
    /// </summary>
    [Theory]
    [InlineData(3f, ArenaEndScreen.Won, "+40", 140)]
    [InlineData(90f, ArenaEndScreen.Lost, "-20", 80)]
    public void A_race_against_a_ghost_ends_in_its_result_and_the_panel_follows_the_photo_finish(float ghostSpeed, int outcome, string change, int trophies)
    {
        ArenaEndScreen? screen = null;
        PlayerDataManager? saved = null;
        Arena? arena = null;
        string ghostLabel = "";
        var result = LevelRun.Drive(Level, DriveKind.Par, garage: player =>
        {
            var data = GameData.Data!;
            saved = player;
            arena = data.Arena;
            data.ArenaFinishedCanvas = ArenaResultCanvas.Template;
            (player.Trophies, player.Arena, player.WinTrophies, player.DeltaTrophies) = (100, 0, 40, 20);
            // The drive has to be in place before UnpackData, which turns it into the points the
            // ghost follows.
            data.TrackDataManager.DataFromDatabase = Ghost("Creeper", ghostSpeed);
            data.TrackDataManager.UnpackData();
        }, watch: (runtime, _) =>
        {
            // Inactive objects are searched too, because the screen may exist before it is shown;
            // the first one found is kept.
            screen ??= runtime.Scenes.FindAll<ArenaEndScreen>(includeInactive: true).FirstOrDefault();
            var plate = runtime.Scenes.FindWithTag(Tags.GhostCar)?.SelfAndDescendants().FirstOrDefault(each => each.Name == CarNameLabels.LabelName && each.Parent?.Name == ObjectNames.NamePlate);
            // The last label read is kept, so a frame in which the ghost or its name plate cannot
            // be found does not wipe it.
            ghostLabel = plate?.Get<WorldText>()?.Text ?? ghostLabel;
            return false;
        }, linger: 12);

        Assert.True(result.Finished, $"{result}");
        Assert.NotNull(screen);
        Assert.Equal(outcome, screen.GameResult);
        Assert.True(screen.VisibleUI!.Active, "the result panel shows once the photo finish is over");
        Assert.Equal((change, "Creeper", trophies, 0), (screen.DeltaTrophiesText!.Content, screen.Player2Text!.Content, saved!.Trophies, saved.DeltaTrophies));
        // The ghost's X flag is left unset, which marks the drive as finished, so even the slow
        // ghost must be shown with a time.
        Assert.NotEqual(ArenaEndScreen.NotFinished, screen.Player2Time!.Content);
        Assert.Equal("Creeper", ghostLabel);
        // Both pictures were asked for and taken; a request left standing would be served at the next race's start.
        Assert.False(arena!.TakeSelfie || arena.TakeOpponentPicture, "a picture request outlived the photo finish");
    }

    /// <summary>
    /// The first arena's fastest built-in drive against a weak car is over the line long before the player; its slowest
    /// against the strongest car is still on its way when the player finishes.
    /// </summary>
    [Theory]
    [InlineData(9, DriveKind.Weak)]
    [InlineData(0, DriveKind.Max)]
    public void The_photo_finish_flashes_the_drawn_pictures_of_both_cars_with_the_ghost_upright_on_the_track(int drive, DriveKind player)
    {
        // Three records filled by the lingering callback: the pictures handed over, the pictures
        // the flash image showed, and the ghost's pose at each capture.
        var drawn = new List<Bitmap>();
        var flashed = new List<Texture>();
        var ghostPoses = new List<(Vector3 Position, Vector3 Up, float UpInView)>();
        var ghostDrive = DriveRecordBinary.TryRead(OpponentDrives.All[BuiltInOpponents.AssetName(0, drive)])!;
        var points = DriveRecordCodec.Unpack(ghostDrive);
        var result = LevelRun.Drive(VerifyLevels.All.First(each => each.Name == "arena/1"), player, garage: player =>
        {
            var data = GameData.Data!;
            data.ArenaFinishedCanvas = ArenaResultCanvas.Template;
            (player.Trophies, player.Arena, player.WinTrophies, player.DeltaTrophies) = (100, 0, 40, 20);
            data.TrackDataManager.DataFromDatabase = ghostDrive;
            data.TrackDataManager.UnpackData();
        }, linger: 12, lingering: runtime =>
        {
            var screen = runtime.Scenes.FindAll<ArenaEndScreen>(includeInactive: true).FirstOrDefault();
            // A flash stays up for several frames, so a texture is noted only when it differs from
            // the last one noted. This keeps the list comparable with the pictures handed over.
            if (screen?.EndFlashImage is { Object.ActiveInScene: true, Sprite: { } shown } && (flashed.Count == 0 || flashed[^1] != shown.Texture))
                flashed.Add(shown.Texture);
            // Without a standing request there is nothing to serve, and neither a pose nor a
            // picture is recorded.
            if (!runtime.Graphics.HasCaptureRequests)
                return;
            // What the window would draw now: the last camera drawn covers the others.
            var ghost = runtime.Scenes.FindWithTag(Tags.GhostCar)!.Transform;
            var camera = runtime.Graphics.Cameras.Last();
            var up = Vector3.Transform(Vector3.UnitY, ghost.Rotation);
            // The up direction is stored twice: in the world, and as its vertical part in the
            // camera's view, where 1 means upright in the picture.
            ghostPoses.Add((ghost.Position, up, Vector3.TransformNormal(up, camera.ViewMatrix()).Y));
            var picture = new Bitmap(2, 2, [.. Enumerable.Repeat((uint)drawn.Count + 1, 4)]);
            // A separate bitmap per request lets the final comparison tell which picture was
            // flashed and in what order.
            drawn.Add(picture);
            runtime.Graphics.FulfilCaptures(picture);
        });

        Assert.True(result.Finished, $"{result}");
        Assert.Equal(2, drawn.Count);
        Assert.Equal<Texture>(drawn, flashed);
        // The second capture's pose is the one checked; the count of two above makes the index
        // valid. The expected place is the first drive point at or after the finish time. If the
        // drive ended earlier, Find returns a default that fails the T test, and the last point is
        // used.
        var (position, worldUp, upInView) = ghostPoses[1];
        // Where its drive had reached when the race ended.
        var reached = points.Find(point => point.T >= result.Time) is { T: > 0 } found ? found : points[^1];
        Assert.True(Vector2.Distance(position.XY(), new Vector2(reached.X, reached.Y)) < 30, $"the ghost stands where its drive reached, ({reached.X}, {reached.Y}), not at {position}");
        // An upward part of 0.8 allows a tilt of about 37 degrees on sloping ground; 0.5 in the
        // view allows about 60.
        Assert.True(worldUp.Y > 0.8f && upInView > 0.5f, $"the ghost is upright, not {worldUp} ({upInView} in its picture)");
    }
}
