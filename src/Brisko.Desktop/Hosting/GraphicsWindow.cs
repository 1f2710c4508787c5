using Brisko.Desktop.Rendering;
using Raylib_cs;

namespace Brisko.Desktop.Hosting;

/// <summary>Opens raylib's one window, or says in one line why it cannot.</summary>
internal static class GraphicsWindow
{
    public const string Title = "Brisko";

    /// <exception cref="GraphicsUnavailableException">No display, or no OpenGL 3.3.</exception>
    public static void Open(int width, int height, bool hidden, bool verbose)
    {
        if (DisplayProbe.Problem() is { } problem)
            throw new GraphicsUnavailableException(problem);
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(hidden ? flags | ConfigFlags.HiddenWindow : flags);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
            throw new GraphicsUnavailableException("No OpenGL 3.3: the graphics driver could not open a window for it.");
        if (Rlgl.GetVersion() < GlVersion.OpenGl33)
        {
            Raylib.CloseWindow();
            throw new GraphicsUnavailableException("No OpenGL 3.3: the graphics driver offers an older version.");
        }
        // Raylib keeps the flags of an earlier hidden window in this process.
        if (!hidden)
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public static void Close()
    {
        if (Raylib.IsWindowReady())
            Raylib.CloseWindow();
    }
}
