using System.Diagnostics;
using Brisko.Tools.Autopilot;
using Brisko.Tools.Verify;

namespace Brisko.Tools.Bench;

/// <summary>
/// Times a par drive through the first level headless, frame by frame, and counts what each frame allocates. The
/// drive is made once before, so that the figures are the running game's and not the compiler's first pass.
/// </summary>
public static class SimulationBench
{
    public static IEnumerable<BenchFigure> Measure()
    {
        Drive();
        var (frames, allocated, seconds, result) = Drive();
        frames.Sort();

        if (frames.Count == 0)
            yield break;
        yield return new("logicMsP99", "a logic frame with its physics on a par drive, 99th percentile", frames[(int)(frames.Count * 0.99)], "ms");
        yield return new("bytesPerFrame", "managed allocation a logic frame while racing", allocated / (double)frames.Count, "bytes");
        yield return new("simSpeed", "headless game seconds a second, one core", frames.Count * Clock.FrameLength / seconds, "×");
        yield return new("parTime", $"the par drive's race time ({(result.Finished ? "finished" : "not finished")}, {result.Stars} stars)", result.Time, "s");
    }

    /// <summary>One drive: each frame's milliseconds, the bytes allocated over them, the seconds from the first frame on, and the result.</summary>
    private static (List<double> Frames, long Allocated, double Seconds, VerifyResult Result) Drive()
    {
        var frames = new List<double>();
        long allocated = 0, last = 0;
        long allocatedFrom = 0;
        var run = Stopwatch.StartNew();
        var result = LevelRun.Drive(VerifyLevels.All[0], DriveKind.Par, (_, _) =>
        {
            long now = Stopwatch.GetTimestamp();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            if (last != 0)
            {
                frames.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
                allocated += bytes - allocatedFrom;
            }
            else
            {
                run.Restart();
            }
            (last, allocatedFrom) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            return false;
        });
        return (frames, allocated, run.Elapsed.TotalSeconds, result);
    }
}
