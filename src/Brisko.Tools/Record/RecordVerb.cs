using System.CommandLine;
using System.Globalization;
using Brisko.Content.Resources;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Tools.Verify;

namespace Brisko.Tools.Record;

/// <summary>
/// <c>record [--out DIR] [NAME…]</c>: drives each built-in opponent's level with the autopilot, with no opponent
/// on the road, takes the drive that the game's own recorder kept, and stores it as the opponent's drive.
/// </summary>
public static class RecordVerb
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo?>("--out") { Description = "Where the drives go; the source tree's drives folder by default" };
        var names = new Argument<string[]>("NAME") { Description = "Asset names such as curvedlevel; all with none", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("record", "Records the built-in opponent drives anew.") { output, names };
        command.SetAction(parse => Run(parse.GetValue(output)?.FullName ?? DefaultFolder(), parse.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string folder, string[] names)
    {
        var chosen = BuiltInDrive.All.Where(drive => names.Length == 0 || names.Contains(drive.AssetName)).ToList();
        foreach (string name in names.Except(BuiltInDrive.All.Select(drive => drive.AssetName)))
            Console.Error.WriteLine($"No built-in drive is called {name}.");
        Directory.CreateDirectory(folder);
        int failures = 0;
        foreach (var drive in chosen)
        {
            if (Record(drive) is not { } record)
            {
                Console.Error.WriteLine($"{drive.AssetName}: the drive of {drive.Level} did not finish, so nothing was stored.");
                failures++;
                continue;
            }
            string path = Path.Combine(folder, drive.AssetName + OpponentDrives.Extension);
            File.WriteAllBytes(path, DriveRecordBinary.Write(record));
            var last = DriveRecordCodec.Unpack(record)[^1];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{drive.AssetName}: {record.Dp!.Count} points, {last.T:F2} s, to {path}"));
        }
        return failures > 0 || chosen.Count < names.Length ? 1 : 0;
    }

    /// <summary>Long enough after the finish for the recorder to keep the point past the line.</summary>
    private const float Linger = 0.5f;

    /// <summary>The drive as the recorder kept it, or null when the autopilot did not reach the finish.</summary>
    public static PlayerDriveDataArena? Record(BuiltInDrive drive)
    {
        var level = VerifyLevels.Select([drive.Level], out _).Single();
        List<DriveData>? recording = null;
        var result = LevelRun.Drive(level, drive.Car, (_, _) =>
        {
            recording = GameData.Data!.TrackDataManager.Recording;
            return false;
        }, drives: new Dictionary<string, byte[]>(), pilot: new Autopilot.Autopilot(level.Course, gasOnly: false, drive.Cruise).Drive, linger: Linger);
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
