/*
 * Runs the benches one after another and prints their figures as a table or as one JSON object.
 * Run collects them in one list, starting with the loads, because these also find the heaviest
 * level, which the frame bench then races. The window benches and the backend bench each have a
 * catch of their own: an expected failure there costs a line on standard error and the figures not
 * yet added, while the rest is still printed and the exit code stays 0.
 */
using System.CommandLine;
using System.Text.Json;
using Brisko.Desktop.Rendering;

namespace Brisko.Tools.Bench;

/// <summary><c>bench [--json]</c>: measures the game's speed and memory and prints the figures.</summary>
public static class BenchVerb
{
    /// <summary>The game's own figures, in the order they are printed; the backend's and the mixer's follow.</summary>
    private static readonly string[] GameKeys = ["frameMs", "frameMsNoShadows", "logicMsP99", "bytesPerFrame", "startMs", "levelLoadMs", "restartMs", "peakMb", "simSpeed"];

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print one JSON object instead of a table." };
        var database = new Option<string?>("--database") { Description = "The backend's database: Data Source=FILE or Host=…; a new SQLite file by default." };
        var probe = new Option<string?>(StartBench.ProbeFlag) { Hidden = true };
        var command = new Command("bench", "Print the speed and memory figures.") { json, database, probe };
        // With the hidden option given, no bench runs: StartBench.Probe gets the folder and its
        // result is the exit code.
        command.SetAction(parse => parse.GetValue(probe) is { } folder ? StartBench.Probe(folder) : Run(parse.GetValue(json), parse.GetValue(database)));
        return command;
    }

    private static int Run(bool json, string? database)
    {
        var figures = new List<BenchFigure>();
        var (loads, heaviest) = LoadBench.Measure();
        figures.AddRange(loads);
        // The game makes its sounds on another thread from its start; the drive is timed once that is done.
        Content.Sounds.SoundSet.Shared.MakeAllInBackground().GetAwaiter().GetResult();
        figures.AddRange(SimulationBench.Measure());
        try
        {
            // The frame figures are added before the start is measured, so they are kept if the
            // latter fails.
            figures.AddRange(FrameBench.Measure(heaviest));
            figures.AddRange(StartBench.Measure());
        }
        catch (Exception failure) when (failure is GraphicsUnavailableException or InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine($"The window figures could not be measured: {failure.Message}");
        }
        figures.AddRange(MixerBench.Measure());
        try
        {
            // GetResult rethrows the original exception, not an AggregateException, which the
            // filter below relies on.
            figures.AddRange(BackendBench.MeasureAsync(database).GetAwaiter().GetResult());
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException or HttpRequestException or IOException)
        {
            Console.Error.WriteLine($"The backend could not be measured: {failure.Message}");
        }
        // A key outside GameKeys has index -1 and is sorted as 9, the array's length, after
        // restartMs at 6 and simSpeed at 8. OrderBy is stable, so such figures keep the order in
        // which they were added.
        var ordered = figures.OrderBy(figure => Array.IndexOf(GameKeys, figure.Key) is var at and >= 0 ? at : GameKeys.Length).ToList();

        if (json)
        {
            // Keys must be unique across the benches, as ToDictionary throws on a duplicate.
            Console.WriteLine(JsonSerializer.Serialize(ordered.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
            return 0;
        }
        foreach (var figure in ordered)
            Console.WriteLine($"{figure.Key,-22} {figure.Value,12:0.###} {figure.Unit,-8} {figure.Description}");
        return 0;
    }
}
