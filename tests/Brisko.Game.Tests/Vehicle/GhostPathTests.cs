using Brisko.Content.Screens.Arena;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;
using Brisko.Tools.Record;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Vehicle;

/// <summary>
/// A drive recorded by the game's own recorder, through a loop and a backflip, then replayed as the level's ghost:
/// the ghost keeps to the recorded path and reaches the line when the recorded car did.
/// </summary>
[Collection(DrivingCollection.Name)]
public sealed class GhostPathTests
{
    private const float MostOffPath = 1, MostLate = 0.1f;

    /// <summary>A loop and a backflip each turn the nose up once round; a little is lost to the landings.</summary>
    private const float TwoTurns = 700;

    /// <summary>Seconds either side of the race time in which the path is looked for.</summary>
    private const float Window = 0.1f;

    /// <summary>In an arena a car that stands still is ended, so the player's car creeps along at this speed.</summary>
    private const float Creep = 4;

    /// <summary>A racing level's ghost comes from its built-in drive asset; an arena's from the current opponent slot.</summary>
    [Theory]
    [InlineData("wasteland/10", "ApocalypticLevel10")]
    [InlineData("arena/4", null)]
    public void A_ghost_keeps_within_a_unit_of_its_recorded_path_and_finishes_in_its_recorded_time(string name, string? asset)
    {
        var level = VerifyLevels.Select([name], out _).Single();
        var (record, recordedFinish, flips) = Record(level);
        Assert.True(flips > 0, "the recorded drive turns a flip");
        var path = DriveRecordCodec.Unpack(record);
        Assert.True(Turns(path) >= TwoTurns, $"the recorded drive turns through a loop and a flip, {Turns(path):F0}° in all");

        float worst = 0, worstAt = 0;
        float? ghostFinish = null;
        SceneObject? line = null;
        LevelRun.Drive(level, DriveKind.Par, (runtime, _) =>
        {
            var data = GameData.Data!;
            float now = data.GameEngine.SecondsSinceRaceStart;
            line ??= runtime.Scenes.FindWithTag(Tags.FinishLine);
            if (runtime.Scenes.FindWithTag(Tags.GhostCar) is not { } ghost || now <= 0)
                return false;
            // A racing ghost at the line takes the line for its own; an arena's result screen notes the ghost's time.
            if (line?.Tag != Tags.FinishLine || data.ArenaFinishedScript is IArenaResultScreen { OpponentAlreadyFinished: true })
            {
                ghostFinish ??= now;
                return true;
            }
            float off = OffPath(path, ghost.Transform.Position.XY(), now);
            if (off > worst)
                (worst, worstAt) = (off, now);
            return now > path[^1].T + 1;
        }, garage: asset is null ? _ => RaceInArena(record) : null, drives: asset is null ? null : new Dictionary<string, byte[]> { [asset] = DriveRecordBinary.Write(record) },
        pilot: asset is null ? CreepAlong : (_, _) => { });

        Assert.True(worst <= MostOffPath, $"the ghost strayed {worst:F2} from its path at {worstAt:F2} s");
        Assert.True(ghostFinish is not null, $"the ghost never reached the line; the recorded car did at {recordedFinish:F2} s");
        Assert.InRange(ghostFinish.Value, recordedFinish - MostLate, recordedFinish + MostLate);
    }

    private static void RaceInArena(PlayerDriveDataArena record)
    {
        var data = GameData.Data!;
        data.ArenaFinishedCanvas = ArenaResultCanvas.Template;
        data.TrackDataManager.DataFromDatabase = record;
        data.TrackDataManager.UnpackData();
    }

    private static void CreepAlong(GameEngine engine, SceneObject car) =>
        engine.PressingForwardButton = car.Get<Engine.Physics.Rigidbody>() is { } body && body.Velocity.X < Creep;

    /// <summary>The level driven by the flipping autopilot, as the recorder kept it, with its finish time and flips.</summary>
    private static (PlayerDriveDataArena Record, float Finish, int Flips) Record(VerifyLevels.Entry level)
    {
        List<DriveData>? recording = null;
        int flips = 0;
        var pilot = new FlippingPilot(level.Course, new Tools.Autopilot.Autopilot(level.Course, gasOnly: false));
        var result = LevelRun.Drive(level, DriveKind.Par, (_, car) =>
        {
            recording = GameData.Data!.TrackDataManager.Recording;
            flips = car.Get<Drivetrain>()?.BackFlips ?? flips;
            return false;
        }, drives: new Dictionary<string, byte[]>(), pilot: pilot.Drive, linger: 0.5f);
        Assert.True(result.Finished, $"{result}");
        var packed = DriveRecordCodec.Pack(recording!);
        return (new PlayerDriveDataArena { Dp = packed, P = packed.Count - 1 }, (float)result.Time, flips);
    }

    /// <summary>
    /// How far a place lies from the recorded path around a race time. The path is taken a little either side of the
    /// time, as both the recorder and the ghost see the car as the last physics step left it.
    /// </summary>
    internal static float OffPath(List<DriveData> path, Vector2 place, float now)
    {
        float nearest = float.PositiveInfinity;
        for (int i = 1; i < path.Count; i++)
        {
            if (path[i].T < now - Window || path[i - 1].T > now + Window)
                continue;
            var (from, to) = (new Vector2(path[i - 1].X, path[i - 1].Y), new Vector2(path[i].X, path[i].Y));
            var along = to - from;
            float share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(place - from, along) / along.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(place, from + along * share));
        }
        return nearest;
    }

    /// <summary>How far the car's nose turned up over the whole drive, in degrees; turns down count against it.</summary>
    private static float Turns(List<DriveData> path)
    {
        float total = 0;
        for (int i = 1; i < path.Count; i++)
            total += Maths.DeltaAngle(path[i - 1].A, path[i].A);
        return total;
    }
}
