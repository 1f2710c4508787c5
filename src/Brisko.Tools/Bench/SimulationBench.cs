using System.Diagnostics;
using Brisko.Content.Courses.Arizona;

namespace Brisko.Tools.Bench;

/// <summary>Runs the first level headless, as tests and the autopilot do, and times its frames.</summary>
public static class SimulationBench
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 600;

    public static IEnumerable<BenchFigure> Measure()
    {
        var build = Stopwatch.StartNew();
        using var runtime = new Runtime(new RuntimeOptions { Scenes = [TutorialJump.Scene] });
        runtime.Scenes.Load(0);
        runtime.Tick();
        double buildMs = build.Elapsed.TotalMilliseconds;

        for (int i = 0; i < WarmUpFrames; i++)
            runtime.Tick();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var frames = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredFrames; i++)
            runtime.Tick();
        double frameMs = frames.Elapsed.TotalMilliseconds / MeasuredFrames;
        double bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)MeasuredFrames;

        yield return new("simulation", "first level: build and first frame", buildMs, "ms");
        yield return new("simulation", "first level: logic frame with physics", frameMs, "ms");
        yield return new("simulation", "first level: allocated per frame", bytesPerFrame, "bytes");
        yield return new("simulation", "managed heap after the run", GC.GetTotalMemory(forceFullCollection: true) / 1e6, "MB");
    }
}
