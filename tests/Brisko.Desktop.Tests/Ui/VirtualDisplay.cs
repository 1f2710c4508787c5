/*
 * Finds an X display that a window can open on, or starts Xvfb and points the process's DISPLAY at
 * it. Open tries the cheapest answer first: no server off Linux, then the display already named,
 * then a new server on a free number. An instance owns a server only if it started one, and
 * Dispose stops just that.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brisko.Desktop.Tests.Ui;

/// <summary>
/// An X display for window tests: the one the environment names, or a virtual one that this process starts and
/// stops. Null when neither can be had.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int FirstNumber = 90;
    private const int LastNumber = 140;
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Null when the display was already there or none is needed, so Dispose leaves it alone.
    /// </summary>
    private readonly Process? server;

    private VirtualDisplay(Process? server) => this.server = server;

    public static VirtualDisplay? Open(out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux())
            return new VirtualDisplay(null);
        string? named = Environment.GetEnvironmentVariable("DISPLAY");
        // A name such as ":0.0" is cut to "0", and its socket must exist, so a stale DISPLAY falls
        // through to Xvfb.
        if (!string.IsNullOrEmpty(named) && File.Exists($"/tmp/.X11-unix/X{named.TrimStart(':').Split('.')[0]}"))
            return new VirtualDisplay(null);
        string? xvfb = FindOnPath("Xvfb");
        if (xvfb is null)
        {
            why = "no DISPLAY is set and Xvfb is not installed";
            return null;
        }
        for (int number = FirstNumber; number <= LastNumber; number++)
        {
            // A lock file or a socket marks the number as taken.
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
                continue;
            var process = Process.Start(new ProcessStartInfo(xvfb, $":{number} -screen 0 1280x720x24 -nolisten tcp")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            });
            if (process is null)
                continue;
            var started = Stopwatch.StartNew();
            // The socket's appearance is the sign that the server is up. The wait also ends if the
            // process exits or ten seconds pass, so the outcome is checked again below.
            while (!File.Exists($"/tmp/.X11-unix/X{number}") && !process.HasExited && started.Elapsed < StartLimit)
                Thread.Sleep(20);
            if (process.HasExited || !File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                Stop(process);
                continue;
            }
            // The window library reads the process's own environment, which .NET's setter leaves alone on Unix.
            Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
            // The 1 lets setenv replace a value that is already set.
            SetNativeVariable("DISPLAY", $":{number}", 1);
            return new VirtualDisplay(process);
        }
        why = "Xvfb could not start on any free display number";
        return null;
    }

    public void Dispose()
    {
        if (server is not null)
            Stop(server);
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited)
            process.Kill();
        // Kill only asks for the end, so the wait makes sure the server is gone before its handle
        // is released.
        process.WaitForExit();
        process.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    /// <summary>
    /// Takes the first PATH folder that holds the program, or null if none does.
    /// </summary>
    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists);
}
