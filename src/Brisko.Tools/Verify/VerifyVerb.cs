/*
 * Builds the command line verb that drives levels and prints one line of result for each. Create
 * binds the options to Run, which turns the given names into levels through VerifyLevels.Select,
 * drives them one after another with LevelRun.Drive, and prints each result as soon as its drive
 * ends. Describe and Score make the readable line; with --json the record is serialized instead.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;

namespace Brisko.Tools.Verify;

/// <summary><c>verify [--drive par|weak|max|gas] [--json] [LEVEL…]</c>: the autopilot drives the levels headless.</summary>
public static class VerifyVerb
{
    public static Command Create()
    {
        var drive = new Option<DriveKind>("--drive") { Description = "par, weak, max or gas", DefaultValueFactory = _ => DriveKind.Par };
        var json = new Option<bool>("--json") { Description = "One JSON object a line, and nothing else" };
        var levels = new Argument<string[]>("LEVEL") { Description = "Such as arizona/1, or a theme for all of it", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("verify", "The autopilot drives levels headless.") { drive, json, levels };
        command.SetAction(parse => Run(parse.GetValue(drive), parse.GetValue(json), parse.GetValue(levels) ?? []));
        return command;
    }

    private static int Run(DriveKind drive, bool json, string[] names)
    {
        // Select compares names by ordinal value and the level names are lower case, so
        // "Arizona/1" only matches once lowered. An empty list selects all levels.
        var chosen = VerifyLevels.Select([.. names.Select(name => name.ToLowerInvariant())], out var unknown);
        // Unknown names go to standard error, which keeps standard output parseable under --json,
        // and the levels that were found are still driven.
        foreach (string name in unknown)
            Console.Error.WriteLine($"No built level is called {name}.");
        foreach (var level in chosen)
        {
            var result = LevelRun.Drive(level, drive);
            Console.WriteLine(json ? JsonSerializer.Serialize(result) : Describe(result));
        }
        // The exit code reports unknown names; a level driven but not finished still gives 0 and
        // shows in its own line.
        return unknown.Count > 0 ? 1 : 0;
    }

    private static string Describe(VerifyResult r) => string.Create(CultureInfo.InvariantCulture,
        $"{r.Level}: {(r.Finished ? "finished" : "not finished")}, {Score(r)}, coins {r.Coins}/{r.CoinsTotal}{(r.Ended.Length > 0 ? $", {r.Ended}" : "")}");

    /// <summary>A level is scored in stars against its goal; an arena's race by whether the arena would accept its time.</summary>
    private static string Score(VerifyResult r) => r.Window is [var least, var most]
        ? string.Create(CultureInfo.InvariantCulture, $"{r.Time:F2} s, {(r.InsideWindow ? "inside" : "outside")} the accepted {least:F0} to {most:F0} s")
        : string.Create(CultureInfo.InvariantCulture, $"{r.Stars} stars, {r.Time:F2} s of {r.Goal:F0}");
}
