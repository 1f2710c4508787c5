/*
 * Makes the trial on a short-lived Xlib connection, apart from the one raylib opens later. Problem
 * opens that connection and closes it again; in between, OffersCoreContext creates and destroys a
 * context through GLX without making a window. X errors reach a callback rather than a return
 * value, so NoteError passes a refusal back through sawError. GraphicsWindow.Open calls Problem
 * before InitWindow and throws its text as the reason.
 */
using System.Runtime.InteropServices;

namespace Brisko.Desktop.Hosting;

/// <summary>
/// Asks whether a window with OpenGL 3.3 can open before raylib tries: without a display, or when the driver refuses
/// the context, its window call ends the process instead of failing. On other systems it has nothing to ask.
/// </summary>
internal static unsafe partial class DisplayProbe
{
    private const int RenderType = 0x8011, RgbaBit = 1, DrawableType = 0x8010, WindowBit = 1;
    private const int ContextMajor = 0x2091, ContextMinor = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    /// <summary>
    /// Xlib calls the handler on the thread that reads the error from the connection, here the one
    /// waiting in XSync, so a flag per thread is enough.
    /// </summary>
    [ThreadStatic]
    private static bool sawError;

    /// <summary>Null when the display answers and offers OpenGL 3.3, else the reason why not.</summary>
    /// <param name="name">As in DISPLAY, which is the default.</param>
    public static string? Problem(string? name = null)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        name ??= Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return "No display: DISPLAY is not set, so no window can open.";
        try
        {
            nint display = XOpenDisplay(name);
            if (display == 0)
                return $"No display: nothing answers on {name}.";
            try
            {
                return OffersCoreContext(display) ? null : "No OpenGL 3.3: the graphics driver refuses a 3.3 core context.";
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
        catch (DllNotFoundException missing)
        {
            // Native libraries load at their first call, so a missing libGL surfaces only inside
            // OffersCoreContext; the finally has closed the display by then.
            return $"No display: a system library is missing ({missing.Message}).";
        }
    }

    private static bool OffersCoreContext(nint display)
    {
        if (glXQueryExtension(display, out _, out _) == 0)
            return false;
        // GLX attribute lists are name and value pairs ended by a 0.
        int* wanted = stackalloc int[] { RenderType, RgbaBit, DrawableType, WindowBit, 0 };
        nint* configs = glXChooseFBConfig(display, XDefaultScreen(display), wanted, out int count);
        if (configs is null || count == 0)
            return false;
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB");
        if (create is null)
        {
            XFree(configs);
            return false;
        }

        // Xlib's own handler ends the process on a refused context; this one only takes note.
        var previous = XSetErrorHandler(&NoteError);
        // Clears what an earlier probe on this thread may have left.
        sawError = false;
        int* attributes = stackalloc int[] { ContextMajor, 3, ContextMinor, 3, ProfileMask, CoreProfile, 0 };
        // Tries the first matching configuration only; the 0 shares objects with no other context
        // and the 1 asks for direct rendering.
        nint context = create(display, configs[0], 0, 1, attributes);
        // X errors arrive asynchronously. Waiting until the server has handled the request makes a
        // refusal set sawError before it is read below.
        XSync(display, 0);
        bool offered = context != 0 && !sawError;
        if (context != 0)
            glXDestroyContext(display, context);
        // Flushes out errors from the destroy while NoteError is still installed; after the next
        // line they would reach the previous handler.
        XSync(display, 0);
        XSetErrorHandler(previous);
        XFree(configs);
        return offered;
    }

    /// <summary>
    /// Native code calls this through a function pointer, so it must be static and let no exception
    /// out. Xlib ignores the returned value.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int NoteError(nint display, nint error)
    {
        sawError = true;
        return 0;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(nint display, out int errorBase, out int eventBase);

    [LibraryImport("libGL.so.1")]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [LibraryImport("libGL.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport("libGL.so.1")]
    private static partial void glXDestroyContext(nint display, nint context);
}
