using System.Diagnostics;
using Brisko.Content.Courses.Arizona;

namespace Brisko.Tools.Bench;

/// <summary>Runs the first level's world headless, as tests do, and times its frames; no car drives in it yet.</summary>
public static class SimulationBench
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 1200;

    public static IEnumerable<BenchFigure> Measure()
    {
        var load = Stopwatch.StartNew();
        using var runtime = new Runtime(new RuntimeOptions { Scenes = [TutorialJump.Scene] });
        runtime.Scenes.Load(0);
        runtime.Tick();
        double loadMs = load.Elapsed.TotalMilliseconds;

        for (int i = 0; i < WarmUpFrames; i++)
            runtime.Tick();
        var frames = new double[MeasuredFrames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var run = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            runtime.Tick();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        double seconds = run.Elapsed.TotalSeconds;
        double bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)MeasuredFrames;
        Array.Sort(frames);

        yield return new("levelLoadMs", "first level without its car, headless: load to first frame", loadMs, "ms");
        yield return new("logicMsP99", "the same: a logic frame with its physics, 99th percentile", frames[(int)(MeasuredFrames * 0.99)], "ms");
        yield return new("bytesPerFrame", "managed allocation a logic frame", bytesPerFrame, "bytes");
        yield return new("simSpeed", "headless game seconds a second, one core", MeasuredFrames * Clock.FrameLength / seconds, "×");
    }
}
