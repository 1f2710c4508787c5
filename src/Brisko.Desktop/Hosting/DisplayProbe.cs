using System.Runtime.InteropServices;

namespace Brisko.Desktop.Hosting;

/// <summary>
/// Asks whether a window can open at all before raylib tries: with no display its window call ends the process
/// instead of failing.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>Null when a display answers, else the reason why none does.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return "No display: DISPLAY is not set, so no window can open.";
        try
        {
            nint display = XOpenDisplay(name);
            if (display == 0)
                return $"No display: nothing answers on {name}.";
            XCloseDisplay(display);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "No display: the X11 client library (libX11) is not installed.";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
