using Brisko.Desktop.Audio;
using Brisko.Desktop.Input;
using Brisko.Desktop.Rendering;
using Brisko.Desktop.Ui;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brisko.Desktop.Hosting;

/// <summary>
/// The window around a running game: it feeds real time and input to the runtime, draws once per turn, and turns
/// minimising into the application's pause. One may be open at a time, on the thread that made it.
/// </summary>
public sealed class GameHost : IDisposable
{
    /// <summary>Draws at most this often where the monitor's rate is unknown, as under a virtual display.</summary>
    private const int FallbackDrawRate = 60;

    /// <summary>A minimised window checks this often whether it is back.</summary>
    private const double MinimisedPollSeconds = 0.05;

    private readonly Runtime runtime;
    private readonly ILogger log;
    private readonly TimeProvider clock;
    private readonly SceneRenderer renderer;
    private readonly InputPump input;
    private readonly UiPainter painter;
    private long lastTurn;

    /// <param name="drawRate">Draws a second at most: null for the monitor's rate, 0 for no limit.</param>
    /// <exception cref="GraphicsUnavailableException">No display, or no OpenGL 3.3.</exception>
    public GameHost(Runtime runtime, int width, int height, bool verbose, ILogger log, TimeProvider clock, int? drawRate = null)
    {
        this.runtime = runtime;
        this.log = log;
        this.clock = clock;
        GraphicsWindow.Open(width, height, hidden: false, verbose);
        int monitorRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        Raylib.SetTargetFPS(drawRate ?? (monitorRate > 0 ? monitorRate : FallbackDrawRate));
        string assets = AssetFolder.Find();
        renderer = new SceneRenderer(assets);
        painter = new UiPainter(assets);
        painter.Load();
        var hook = X11PointerHook.TryOpen();
        input = new InputPump(runtime.Input, hook);
        log.LogDebug("Window open with OpenGL {Version}; pointer taps from {Source}", Rlgl.GetVersion(), hook is null ? "polling" : "raw X events");
    }

    /// <summary>Draw calls made so far.</summary>
    public long DrawnFrames { get; private set; }

    /// <summary>Runs until the window is closed or the game quits.</summary>
    /// <param name="afterFrame">Called after each drawn frame; returning false ends the run. For tests.</param>
    public void Run(Func<bool>? afterFrame = null)
    {
        using var audio = AudioOutput.Start(runtime);
        lastTurn = clock.GetTimestamp();
        while (!Raylib.WindowShouldClose() && !runtime.QuitRequested)
        {
            ReadInput();
            if (Raylib.IsWindowMinimized())
            {
                WaitMinimised();
                continue;
            }
            runtime.SetApplicationPaused(false);
            UpdateDisplay();
            var now = clock.GetTimestamp();
            runtime.Advance(clock.GetElapsedTime(lastTurn, now).TotalSeconds);
            lastTurn = now;
            Draw();
            if (afterFrame?.Invoke() == false)
                break;
        }
    }

    public void Dispose()
    {
        input.Dispose();
        painter.Dispose();
        renderer.Dispose();
        GraphicsWindow.Close();
    }

    // Raylib gives the pointer in window units; a high-density display has more pixels to each of them.
    private void ReadInput()
    {
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var pixels = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        input.Poll(window.X > 0 && window.Y > 0 ? pixels / window : Vector2.One, pixels.Y);
    }

    private void WaitMinimised()
    {
        runtime.SetApplicationPaused(true);
        Raylib.WaitTime(MinimisedPollSeconds);
        Raylib.PollInputEvents();
        // Time spent away is not played when the window comes back.
        lastTurn = clock.GetTimestamp();
    }

    private void UpdateDisplay()
    {
        runtime.Display.Width = Math.Max(1, Raylib.GetRenderWidth());
        runtime.Display.Height = Math.Max(1, Raylib.GetRenderHeight());
    }

    private void Draw()
    {
        Raylib.BeginDrawing();
        renderer.Draw(runtime.Graphics, runtime.Display.Size);
        painter.Draw(runtime);
        if (runtime.Graphics.HasCaptureRequests)
            runtime.Graphics.FulfilCaptures(Capture.FromScreen());
        Raylib.EndDrawing();
        DrawnFrames++;
        log.LogTrace("Frame {Frame} drew {Meshes} meshes", DrawnFrames, renderer.DrawnMeshes);
    }
}
