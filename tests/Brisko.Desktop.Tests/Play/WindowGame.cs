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
/// the engine's input state: hold this, wait for that.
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

    /// <summary>Draws frames, each so many sixtieths of a second later, until the condition holds; false if it never did.</summary>
    public bool RunUntil(Func<bool> done, int maxFrames, int framesPerDraw = 1)
    {
        long last = host.DrawnFrames + maxFrames;
        bool met = false;
        host.Run(() =>
        {
            time.Advance(DrawTime * framesPerDraw);
            met = done();
            return !met && host.DrawnFrames < last;
        });
        return met;
    }

    public void Frames(int count) => RunUntil(() => false, count);

    /// <summary>Holds a key down through the engine's input state, as the window reports a key of the keyboard.</summary>
    public void Hold(Key key) => Runtime.Input.ReportKey(key, true);

    public void LetGo(Key key) => Runtime.Input.ReportKey(key, false);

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
