using System.Diagnostics;
using Brisko.Desktop.Hosting;
using Brisko.Desktop.Launch;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Tools.Bench;

/// <summary>
/// Process start to the first drawn frame: a new process of these tools starts the desktop game in its window,
/// as the program does, and says when its first frame is drawn. The second start on the same data folder counts,
/// as a returning player's does.
/// </summary>
public static class StartBench
{
    /// <summary>The hidden flag that makes a process of these tools the one that starts the game.</summary>
    public const string ProbeFlag = "--first-frame";

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static IEnumerable<BenchFigure> Measure()
    {
        string folder = Directory.CreateTempSubdirectory("brisko-start-").FullName;
        try
        {
            StartOnce(folder);
            double ms = StartOnce(folder);
            return [new("startMs", "process start to first drawn frame, 1280×720, second start", ms, "ms")];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The probe's side: starts the game, draws one frame and prints the milliseconds since the process began.</summary>
    public static int Probe(string folder)
    {
        using var game = DesktopGame.Start(new DesktopSettings { Data = folder }, NullLogger.Instance, TimeProvider.System);
        using var host = new GameHost(game.Runtime, DesktopSettings.DefaultWidth, DesktopSettings.DefaultHeight, verbose: false, NullLogger.Instance, TimeProvider.System, drawRate: 0);
        host.Run(() => false);
        using var self = Process.GetCurrentProcess();
        Console.WriteLine((DateTime.Now - self.StartTime).TotalMilliseconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return 0;
    }

    private static double StartOnce(string folder)
    {
        string tools = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(tools) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(tools) == "dotnet")
            start.ArgumentList.Add(typeof(StartBench).Assembly.Location);
        foreach (string argument in new[] { "bench", ProbeFlag, folder })
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The game drew no frame in time.");
        }
        if (process.ExitCode != 0 || !double.TryParse(output.Result.Trim(), System.Globalization.CultureInfo.InvariantCulture, out double ms))
            throw new InvalidOperationException($"The game's start could not be timed (exit {process.ExitCode}).");
        return ms;
    }
}
