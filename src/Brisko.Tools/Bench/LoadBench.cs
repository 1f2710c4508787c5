using System.Diagnostics;
using Brisko.Engine.Graphics;
using Brisko.Tools.Verify;

namespace Brisko.Tools.Bench;

/// <summary>
/// Loads every built level through the real loading scene and restarts each once, timing request to first frame,
/// then goes on loading until a hundred loads are done and reads the resident memory.
/// </summary>
public static class LoadBench
{
    private const int Loads = 100;

    /// <summary>The figures, and the level with the most triangles to draw, for the window's frame figures.</summary>
    public static (IEnumerable<BenchFigure> Figures, VerifyLevels.Entry Heaviest) Measure()
    {
        using var session = new GameSession(TimeProvider.System);
        var levels = VerifyLevels.All;
        double slowestLoad = 0, slowestRestart = 0;
        string slowestLoadName = "", slowestRestartName = "";
        var heaviest = (Level: levels[0], Triangles: 0L);
        for (int load = 0; load < Math.Max(Loads, levels.Count); load++)
        {
            var level = levels[load % levels.Count];
            var clock = Stopwatch.StartNew();
            session.TickUntilIn(session.Request(level));
            double ms = clock.Elapsed.TotalMilliseconds;
            if (load >= levels.Count)
                continue;
            if (ms > slowestLoad)
                (slowestLoad, slowestLoadName) = (ms, level.Name);
            long triangles = Triangles(session.Runtime);
            if (triangles > heaviest.Triangles)
                heaviest = (level, triangles);
            clock.Restart();
            int scene = session.Runtime.Scenes.LoadedNumber;
            session.RequestRestart();
            session.TickUntilIn(scene);
            ms = clock.Elapsed.TotalMilliseconds;
            if (ms > slowestRestart)
                (slowestRestart, slowestRestartName) = (ms, level.Name);
        }
        double residentMb;
        using (var self = Process.GetCurrentProcess())
            residentMb = self.WorkingSet64 / 1e6;
        BenchFigure[] figures =
        [
            new("levelLoadMs", $"slowest level, request to first frame, headless ({slowestLoadName})", slowestLoad, "ms"),
            new("restartMs", $"slowest restart, request to first frame, headless ({slowestRestartName})", slowestRestart, "ms"),
            new("peakMb", $"resident memory after {Loads} level loads", residentMb, "MB"),
        ];
        return (figures, heaviest.Level);
    }

    private static long Triangles(Runtime runtime) =>
        runtime.Scenes.FindAll<MeshRenderer>().Sum(renderer => (long)renderer.Mesh.TriangleCount);
}
