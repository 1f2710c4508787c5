/*
 * Runs the game host in a real X window and checks input, focus, resizing, screen capture and
 * independence from the draw rate. Each test closes the shared fixture's window, makes a runtime
 * and then a host, and calls Run with a callback that acts before deciding whether to go on.
 * Outside events come from the xdotool program, while the clock is a fake one that moves only when
 * a callback advances it. Loops that wait for an outcome also stop after PatienceFrames, so a
 * failure ends in an assertion and not a hang.
 */
using System.Diagnostics;
using Brisko.Desktop.Hosting;
using Brisko.Desktop.Tests.Fixtures;
using Brisko.Desktop.Tests.Rendering;
using Brisko.Engine.Input;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Brisko.Desktop.Tests.Hosting;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters because they share one
/// display with one focus and one pointer.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GameHostTests(ShotRendererFixture shots)
{
    /// <summary>Frames to wait for the X server to hand over what was sent, before a test gives up.</summary>
    private const int PatienceFrames = 200;

    [Fact]
    public void TheRealWindowHearsTapsAndClicksShorterThanAFrame()
    {
        shots.Close();
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        DesertFixture.Build();
        var heard = new SceneObject("Ears").Add(new InputRecorder());
        var time = new FakeTimeProvider();
        using var host = new GameHost(runtime, 640, 360, verbose: false, NullLogger.Instance, time, drawRate: 0);

        string window = "";
        host.Run(() =>
        {
            switch (host.DrawnFrames)
            {
                case 2:
                    // The search can print several ids, one to a line, and the first is taken.
                    window = XDoTool("search", "--sync", "--name", GraphicsWindow.Title).Split('\n')[0];
                    XDoTool("windowfocus", "--sync", window);
                    XDoTool("mousemove", "--sync", "--window", window, "200", "100");
                    break;
                case 4:
                    // Each goes down and up again at once, well inside one frame. The press of a button grabs the
                    // pointer for the window, so the second click is heard only if the first one's release was.
                    XDoTool("key", "space");
                    XDoTool("click", "--repeat", "2", "--delay", "1", "1");
                    break;
            }
            // 0.02 s is longer than a sixtieth of a second, the game's frame, so game time moves
            // on by at least a frame per draw.
            time.Advance(TimeSpan.FromSeconds(0.02));
            return host.DrawnFrames < PatienceFrames && !(heard.Spaces > 0 && heard.Releases > 1);
        });

        // The recorder adds at most one of each per frame, so two clicks count as 2 only if the
        // game saw them on separate frames.
        Assert.Equal((1, 2, 2), (heard.Spaces, heard.Clicks, heard.Releases));
        Assert.False(runtime.Input.PointerHeld);
        // The pointer was sent to 100 pixels below the top. The game measures y from the bottom,
        // so 360 - 100 = 260.
        Assert.Equal(new Vector2(200, 260), runtime.Input.PointerPosition);
    }

    [Fact]
    public void LosingTheFocusReleasesHeldKeys()
    {
        shots.Close();
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        var time = new FakeTimeProvider();
        using var host = new GameHost(runtime, 320, 180, verbose: false, NullLogger.Instance, time, drawRate: 0);
        string window = XDoTool("search", "--sync", "--name", GraphicsWindow.Title).Split('\n')[0];
        // Depth 0 matches the root window alone, which gives the focus somewhere to go outside the
        // game.
        string root = XDoTool("search", "--maxdepth", "0", "--name", "").Split('\n')[0];
        XDoTool("windowfocus", "--sync", window);
        XDoTool("keydown", "Right");
        bool wasHeld = false;
        try
        {
            host.Run(() =>
            {
                time.Advance(TimeSpan.FromSeconds(0.02));
                // Waits until the game has really seen the key before taking the focus away.
                // Otherwise a key that never arrived would look like one released.
                if (!wasHeld && runtime.Input.IsHeld(Key.Right))
                {
                    wasHeld = true;
                    XDoTool("windowfocus", "--sync", root);
                }
                return host.DrawnFrames < PatienceFrames && !(wasHeld && !runtime.Input.IsHeld(Key.Right));
            });
        }
        finally
        {
            // The key is still down on the X server until here, so the release seen in the loop
            // came from losing the focus. The finally keeps a failure from leaving it pressed for
            // later tests.
            XDoTool("keyup", "Right");
        }

        Assert.True(wasHeld);
        Assert.False(runtime.Input.IsHeld(Key.Right));
    }

    [Fact]
    public void AResizedWindowResizesTheGamesDisplay()
    {
        shots.Close();
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        DesertFixture.Build();
        using var host = new GameHost(runtime, 640, 360, verbose: false, NullLogger.Instance, new FakeTimeProvider(), drawRate: 0);
        string window = XDoTool("search", "--sync", "--name", GraphicsWindow.Title).Split('\n')[0];

        XDoTool("windowsize", "--sync", window, "500", "400");
        // The fake clock is never advanced here, so the new size must arrive without any game time
        // passing.
        host.Run(() => runtime.Display.Size != new Vector2(500, 400) && host.DrawnFrames < PatienceFrames);

        Assert.Equal(new Vector2(500, 400), runtime.Display.Size);
    }

    [Fact]
    public void ACaptureHandsOverTheDrawnScreen()
    {
        shots.Close();
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        DesertFixture.Build();
        Bitmap? screen = null;
        // Asked for before the host exists, so the request has to wait for the first drawn frame,
        // as the count of 1 at the end confirms.
        runtime.Graphics.RequestCapture(picture => screen = picture);
        using var host = new GameHost(runtime, 640, 360, verbose: false, NullLogger.Instance, new FakeTimeProvider(), drawRate: 0);

        host.Run(() => screen is null && host.DrawnFrames < PatienceFrames);

        Assert.NotNull(screen);
        Assert.Equal((640, 360), (screen.Width, screen.Height));
        var sky = screen.Mean(300, 5, 40, 10);
        Assert.True(sky.B > sky.R, $"The top of the captured screen is {sky}.");
        Assert.Equal(1, host.DrawnFrames);
    }

    [Fact]
    public void TheSameInputsGiveTheSameStateAtAnyDrawRate()
    {
        shots.Close();
        var states = new[] { 20, 60, 144 }.Select(RunAt).ToList();

        Assert.Equal(120, states[0].Frames);
        // Compares frame count and position exactly, without tolerance.
        Assert.All(states, state => Assert.Equal(states[0], state));
        // Guards against states that agree only because nothing moved.
        Assert.NotEqual(0, states[0].Position.X);
    }

    /// <summary>Plays two seconds with Right held from 0.5 s to 1.5 s, drawing so many times a second.</summary>
    private static (long Frames, Vector3 Position) RunAt(int drawRate)
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        DesertFixture.Build();
        var mover = new SceneObject("Mover").Add(new KeyMover());
        var time = new FakeTimeProvider();
        // Advances are measured from here. At 144 draws a second one step is 69444 whole ticks,
        // and 144 of those would fall 64 ticks short of a second.
        var start = time.GetUtcNow();
        using var host = new GameHost(runtime, 320, 180, verbose: false, NullLogger.Instance, time, drawRate: 0);
        int draws = 0;
        host.Run(() =>
        {
            draws++;
            // Right is down for one second at each rate: from draw 10 to 30 at 20 a second, and
            // from draw 72 to 216 at 144.
            if (draws == drawRate / 2)
                runtime.Input.ReportKey(Key.Right, true);
            if (draws == drawRate * 3 / 2)
                runtime.Input.ReportKey(Key.Right, false);
            // Whole ticks of the clock would drift from the true time, so each draw goes to the true time's tick.
            time.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond * draws / drawRate) - (time.GetUtcNow() - start));
            return draws <= drawRate * 2;
        });
        return (runtime.Clock.FrameCount, mover.Transform.Position);
    }

    private static string XDoTool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Reads to the end before waiting, since a tool blocked on a full pipe would never exit.
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output.Trim();
    }

    private sealed class InputRecorder : Component
    {
        public int Spaces { get; private set; }

        public int Clicks { get; private set; }

        public int Releases { get; private set; }

        protected override void OnFrame()
        {
            Spaces += Input.WasPressed(Key.Space) ? 1 : 0;
            Clicks += Input.PointerPressed ? 1 : 0;
            Releases += Input.PointerReleased ? 1 : 0;
        }
    }

    /// <summary>Moves on physics steps while Right is held, and turns on frames, as a car would.</summary>
    private sealed class KeyMover : Component
    {
        /// <summary>
        /// Set on frames and read on physics steps, so a step acts on the key as the latest frame
        /// saw it.
        /// </summary>
        private bool pushing;

        protected override void OnFrame()
        {
            pushing = Input.IsHeld(Key.Right);
            Transform.Rotate(0, 0, pushing ? 1 : 0);
        }

        protected override void OnPhysicsStep()
        {
            if (pushing)
                Transform.Position += new Vector3(7 * Clock.DeltaTime, 0, 0);
        }
    }
}
