using System.Diagnostics;
using Brisko.Desktop.Hosting;
using Brisko.Desktop.Rendering;
using Brisko.Game.Core;
using Brisko.Tools.Verify;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Tools.Bench;

/// <summary>
/// The real game in its real window at 1280×720, the autopilot racing the heaviest level: the median drawn frame
/// with shadows on, then again from a restart with shadows off. Needs a display; under a virtual one the renderer
/// is the software one.
/// </summary>
public static class FrameBench
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Frames drawn before the timing starts: the first ones build the level's meshes and textures.</summary>
    private const int WarmUpFrames = 60;
    private const int TimedFrames = 300;

    /// <exception cref="GraphicsUnavailableException">No display, or no OpenGL 3.3.</exception>
    public static IEnumerable<BenchFigure> Measure(VerifyLevels.Entry level)
    {
        using var session = new GameSession(TimeProvider.System);
        using var host = new GameHost(session.Runtime, Width, Height, verbose: false, NullLogger.Instance, TimeProvider.System, drawRate: 0);
        double withShadows = MedianFrame(session, host, level, shadows: true, restart: false);
        double without = MedianFrame(session, host, level, shadows: false, restart: true);
        return
        [
            new("frameMs", $"median drawn frame racing {level.Name}, shadows on, {Width}×{Height}", withShadows, "ms"),
            new("frameMsNoShadows", $"the same with shadows off", without, "ms"),
        ];
    }

    private static double MedianFrame(GameSession session, GameHost host, VerifyLevels.Entry level, bool shadows, bool restart)
    {
        int scene;
        if (restart)
        {
            scene = session.Runtime.Scenes.LoadedNumber;
            session.RequestRestart();
        }
        else
        {
            scene = session.Request(level);
        }
        var pilot = new Autopilot.Autopilot(level.Course, gasOnly: false);
        var frames = new List<double>();
        int warm = 0;
        long last = 0;
        host.Run(() =>
        {
            if (!session.Arrived(scene))
                return true;
            session.Runtime.MakeCurrent();
            var settings = session.Data.Settings;
            if (settings.ShadowsOn != shadows)
            {
                settings.ShadowsOn = shadows;
                settings.SetShadowSettings();
            }
            if (session.Runtime.Scenes.FindWithTag(Tags.Car) is { } car)
                pilot.Drive(session.Data.GameEngine, car);
            long now = Stopwatch.GetTimestamp();
            if (warm++ >= WarmUpFrames)
                frames.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            last = now;
            return frames.Count < TimedFrames;
        });
        frames.Sort();
        return frames.Count == 0 ? double.NaN : frames[frames.Count / 2];
    }
}
