using System.Diagnostics;
using Brisko.Desktop.Hosting;
using Brisko.Desktop.Launch;
using Brisko.Desktop.Rendering;
using Brisko.Engine.Input;
using Brisko.Engine.Ui;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Brisko.Desktop.Tests.Play;

/// <summary>
/// The real program's game in its real window on a data folder, run on a test clock and driven by named steps through
/// the engine's input state: press this, wait for that.
/// </summary>
public sealed class WindowGame : IDisposable
{
    public const int Width = 960;
    public const int Height = 540;

    private static readonly TimeSpan DrawTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);

    private readonly FakeTimeProvider time = new(new DateTimeOffset(2026, 3, 14, 12, 0, 0, TimeSpan.Zero));
    private readonly DesktopGame game;
    private readonly GameHost host;

    public WindowGame(string folder)
    {
        var settings = new DesktopSettings { Data = folder, Width = Width, Height = Height };
        game = DesktopGame.Start(settings, NullLogger.Instance, time, throwOnFault: true);
        host = new GameHost(Runtime, Width, Height, verbose: false, NullLogger.Instance, time, drawRate: 0);
    }

    public Runtime Runtime => game.Runtime;

    public string Scene => Runtime.Scenes.LoadedName;

    /// <summary>Draws frames, each a sixtieth of a second later, until the condition holds; false if it never did.</summary>
    public bool RunUntil(Func<bool> done, int maxFrames)
    {
        long last = host.DrawnFrames + maxFrames;
        bool met = false;
        host.Run(() =>
        {
            time.Advance(DrawTime);
            met = done();
            return !met && host.DrawnFrames < last;
        });
        return met;
    }

    public void Frames(int count) => RunUntil(() => false, count);

    public void Hold(Key key) => Runtime.Input.ReportKey(key, true);

    public void Release(Key key) => Runtime.Input.ReportKey(key, false);

    /// <summary>
    /// Moves the real pointer onto the active object of that name and holds the engine's button down for a few frames,
    /// as a player's click lasts.
    /// </summary>
    public void Click(string name, string? under = null)
    {
        var target = (under is null ? Runtime.Scenes.Find(name) : Runtime.Scenes.Find(under)?.SelfAndDescendants().FirstOrDefault(each => each.Name == name && each.ActiveInScene))
            ?? throw new InvalidOperationException($"Nothing named {name} is shown.");
        var at = target.Rect().ScreenBounds.Center;
        string window = Window();
        // The window hears the pointer come in only when it crosses the window's edge.
        XDoTool("mousemove", "--sync", "--window", window, $"{Width + 40}", $"{Height + 40}");
        Frames(1);
        XDoTool("mousemove", "--sync", "--window", window, $"{(int)at.X}", $"{Runtime.Display.Height - (int)at.Y}");
        Frames(2);
        Runtime.Input.ReportPointerButton(true);
        Frames(4);
        Runtime.Input.ReportPointerButton(false);
        Frames(3);
    }

    /// <summary>Presses and lets go of a key of the real keyboard, such as "Escape" or "Right".</summary>
    public void Tap(string key)
    {
        XDoTool("key", key);
        Frames(2);
    }

    /// <summary>The game's window, given the focus.</summary>
    private string Window()
    {
        string window = XDoTool("search", "--sync", "--name", GraphicsWindow.Title).Split('\n')[0];
        XDoTool("windowfocus", "--sync", window);
        return window;
    }

    private static string XDoTool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output.Trim();
    }

    /// <summary>Saves the next drawn frame as a PNG and hands it back.</summary>
    public Bitmap Shoot(string path)
    {
        Bitmap? picture = null;
        Runtime.Graphics.RequestCapture(drawn => picture = drawn);
        RunUntil(() => picture is not null, 5);
        Assert.NotNull(picture);
        Capture.Save(picture, path);
        return picture;
    }

    public void Dispose()
    {
        host.Dispose();
        game.Dispose();
    }
}
