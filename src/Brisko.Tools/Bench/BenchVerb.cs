using System.CommandLine;
using System.Text.Json;

namespace Brisko.Tools.Bench;

/// <summary><c>bench [--json]</c>: measures the game's speed and memory and prints the figures.</summary>
public static class BenchVerb
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print one JSON object instead of a table." };
        var database = new Option<string?>("--database") { Description = "The backend's database: Data Source=FILE or Host=…; a new SQLite file by default." };
        var command = new Command("bench", "Print the speed and memory figures.") { json, database };
        command.SetAction(parse => Run(parse.GetValue(json), parse.GetValue(database)));
        return command;
    }

    private static int Run(bool json, string? database)
    {
        var figures = new List<BenchFigure>();
        figures.AddRange(SimulationBench.Measure());
        figures.AddRange(MixerBench.Measure());
        try
        {
            figures.AddRange(BackendBench.MeasureAsync(database).GetAwaiter().GetResult());
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException or HttpRequestException or IOException)
        {
            Console.Error.WriteLine($"The backend could not be measured: {failure.Message}");
        }
        using (var self = System.Diagnostics.Process.GetCurrentProcess())
            figures.Add(new("peakMb", "peak resident memory of the bench", self.PeakWorkingSet64 / 1e6, "MB"));

        if (json)
        {
            Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
            return 0;
        }
        foreach (var figure in figures)
            Console.WriteLine($"{figure.Key,-22} {figure.Value,12:0.###} {figure.Unit,-8} {figure.Description}");
        return 0;
    }
}
