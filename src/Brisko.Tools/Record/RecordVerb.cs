using System.CommandLine;
using System.Globalization;
using Brisko.Content.Resources;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Tools.Verify;

namespace Brisko.Tools.Record;

/// <summary>
/// <c>record [--out DIR] [NAME…]</c>: drives each built-in opponent's level or arena track with the autopilot, with
/// no opponent on the road, takes the drive that the game's own recorder kept, and stores it as the opponent's
/// drive. A name is an asset name, "arena" for every arena drive, or an arena's track such as "arena/6".
/// </summary>
public static class RecordVerb
{
    private const string ArenaGroup = "arena";

    public static Command Create()
    {
        var output = new Option<DirectoryInfo?>("--out") { Description = "Where the drives go; the source tree's drives folder by default" };
        var names = new Argument<string[]>("NAME") { Description = "Asset names such as curvedlevel, arena, or a track such as arena/6; all with none", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("record", "Records the built-in opponent drives anew.") { output, names };
        command.SetAction(parse => Run(parse.GetValue(output)?.FullName ?? DefaultFolder(), parse.GetValue(names) ?? []));
        return command;
    }

    /// <summary>One drive to record: its asset, the level or track it belongs to, and how it is made.</summary>
    private sealed record Job(string AssetName, string Level, Func<Recorded?> Make);

    private static IEnumerable<Job> Jobs =>
    [
        .. BuiltInDrive.All.Select(drive => new Job(drive.AssetName, drive.Level, () => Record(drive) is { } record ? new Recorded(record, true) : null)),
        .. ArenaDrive.All.Select(drive => new Job(drive.AssetName, drive.Level.Name, () => Record(drive))),
    ];

    private static int Run(string folder, string[] names)
    {
        var jobs = Jobs.ToList();
        var chosen = jobs.Where(job => names.Length == 0 || names.Any(name => Matches(job, name))).ToList();
        var unknown = names.Where(name => !jobs.Any(job => Matches(job, name))).ToList();
        foreach (string name in unknown)
            Console.Error.WriteLine($"No built-in drive is called {name}.");
        Directory.CreateDirectory(folder);
        int failures = 0;
        foreach (var job in chosen)
        {
            if (job.Make() is not { } made)
            {
                Console.Error.WriteLine($"{job.AssetName}: the drive of {job.Level} did not finish, so nothing was stored.");
                failures++;
                continue;
            }
            string path = Path.Combine(folder, job.AssetName + OpponentDrives.Extension);
            File.WriteAllBytes(path, DriveRecordBinary.Write(made.Record));
            var last = DriveRecordCodec.Unpack(made.Record)[^1];
            string end = made.Record.X ? "did not finish" : made.InsideWindow ? "finished" : "finished outside the arena's accepted times";
            failures += made.InsideWindow || made.Record.X ? 0 : 1;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{job.AssetName}: {job.Level}, {end}, {made.Record.Dp!.Count} points, {last.T:F2} s, to {path}"));
        }
        return failures > 0 || unknown.Count > 0 ? 1 : 0;
    }

    private static bool Matches(Job job, string name) =>
        job.AssetName == name || job.Level == name || (name == ArenaGroup && job.Level.StartsWith(ArenaGroup + "/", StringComparison.Ordinal));

    /// <summary>Long enough after the finish for the recorder to keep the point past the line.</summary>
    private const float Linger = 0.5f;

    /// <summary>The drive as the recorder kept it, or null when the autopilot did not reach the finish.</summary>
    public static PlayerDriveDataArena? Record(BuiltInDrive drive)
    {
        var level = VerifyLevels.Select([drive.Level], out _).Single();
        var (recording, result) = Drive(level, drive.Car, garage: null, new Autopilot.Autopilot(level.Course, gasOnly: false, drive.Cruise).Drive);
        if (!result.Finished || recording is not { Count: > 0 })
            return null;
        var packed = DriveRecordCodec.Pack(recording);
        var (part, partLevel, suspension) = DriveSetups.Parts(drive.Car, level.Theme, level.Index);
        return new PlayerDriveDataArena
        {
            Dp = packed,
            P = packed.Count - 1,
            M = part, Ml = partLevel, E = part, El = partLevel, W = part, Wl = partLevel, S = suspension,
        };
    }

    /// <summary>A recorded drive and whether it finished in a time its arena accepts; true off the arena.</summary>
    public sealed record Recorded(PlayerDriveDataArena Record, bool InsideWindow);

    /// <summary>
    /// An arena drive as the recorder kept it: the first of the driver's cruises that finishes in a time the arena
    /// accepts, or for a reckless driver the first that crashes, else its first finish; null when none does.
    /// </summary>
    public static Recorded? Record(ArenaDrive drive)
    {
        string why = "";
        Recorded? finish = null;
        bool reckless = drive.Driver.Style == DriveStyle.Reckless;
        foreach (float cruise in drive.Driver.Cruises())
        {
            var (recording, result) = Drive(drive, cruise);
            bool crashed = !result.Finished && !result.Ended.StartsWith("out of time", StringComparison.Ordinal);
            if (recording is not { Count: >= DriveRecordCheck.MinPoints })
                continue;
            var packed = DriveRecordCodec.Pack(recording);
            var record = new PlayerDriveDataArena { Dp = packed, P = packed.Count - 1, X = !result.Finished };
            // The arena judges an upload by the time of its last point as stored, so the stored drive is judged so too.
            bool inside = result.Finished && result.Window is [var least, var most] && DriveRecordCodec.Unpack(record)[^1].T is var last && last >= least && last <= most;
            if (inside || (reckless && crashed))
            {
                drive.Label(record);
                finish ??= new Recorded(record, inside);
                // A reckless driver goes on trying for the crash it is there for.
                if (!reckless || crashed)
                    return new Recorded(record, inside);
            }
            why = result.Finished ? string.Create(CultureInfo.InvariantCulture, $"{result.Time:F2} s is outside the accepted times") : result.Ended;
        }
        if (finish is null)
            Console.Error.WriteLine($"{drive.AssetName}: at every cruise tried, the last: {why}");
        return finish;
    }

    private static (List<DriveData>? Recording, VerifyResult Result) Drive(ArenaDrive drive, float cruise)
    {
        var level = drive.Level;
        var autopilot = new Autopilot.Autopilot(level.Course, gasOnly: false, cruise);
        Action<Game.Levels.GameEngine, SceneObject> pilot = drive.Driver.Style == DriveStyle.Steady
            ? autopilot.Drive
            : new FlippingPilot(level.Course, autopilot, everyJump: drive.Driver.Style == DriveStyle.Reckless).Drive;
        return Drive(level, DriveKind.Par, drive.Dress, pilot);
    }

    private static (List<DriveData>? Recording, VerifyResult Result) Drive(VerifyLevels.Entry level, DriveKind kind, Action<PlayerDataManager>? garage,
        Action<Game.Levels.GameEngine, SceneObject> pilot)
    {
        List<DriveData>? recording = null;
        var result = LevelRun.Drive(level, kind, (_, _) =>
        {
            recording = GameData.Data!.TrackDataManager.Recording;
            return false;
        }, garage, drives: new Dictionary<string, byte[]>(), pilot: pilot, linger: Linger);
        return (recording, result);
    }

    /// <summary>The drives folder of the source tree that holds the working directory.</summary>
    private static string DefaultFolder()
    {
        for (var at = new DirectoryInfo(Environment.CurrentDirectory); at is not null; at = at.Parent)
        {
            if (File.Exists(Path.Combine(at.FullName, "Brisko.slnx")))
                return Path.Combine(at.FullName, OpponentDrives.Folder);
        }
        return OpponentDrives.Folder;
    }
}
