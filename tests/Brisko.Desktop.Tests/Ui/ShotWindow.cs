using Raylib_cs;
using Xunit.Abstractions;

namespace Brisko.Desktop.Tests.Ui;

/// <summary>
/// A hidden window to draw pictures in, on a virtual display where the machine has none, and the folder the
/// pictures go to. Disposing closes the window, so anything drawn with it is to be disposed first.
/// </summary>
internal sealed class ShotWindow : IDisposable
{
    private readonly VirtualDisplay display;

    private ShotWindow(VirtualDisplay display, string folder) => (this.display, Folder) = (display, folder);

    public string Folder { get; }

    /// <summary>Opens the window, or says why none can be opened and returns null, so that the test skips.</summary>
    public static ShotWindow? Open(ITestOutputHelper output, string folderName, string title)
    {
        var display = VirtualDisplay.Open(out string why);
        if (display is null)
        {
            output.WriteLine($"Skipped: {why}, so no window can be opened.");
            return null;
        }
        string folder = Path.Combine(Path.GetTempPath(), folderName);
        Directory.CreateDirectory(folder);
        output.WriteLine($"Pictures in {folder}");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(320, 240, title);
        return new ShotWindow(display, folder);
    }

    public void Dispose()
    {
        Raylib.CloseWindow();
        display.Dispose();
    }
}
