/*
 * Checks in turn that both libraries load, that the display answers and that it offers OpenGL, and
 * throws a StartException at the first failure. Window calls Require on Linux before it opens its
 * window.
 */
using System.Runtime.InteropServices;

namespace SeasideHotel.Desktop;

/// <summary>Tries the X display first, because the graphics library crashes when it cannot open a window there.</summary>
internal static partial class XDisplay
{
    private const string X11 = "libX11.so.6";
    private const string GL = "libGL.so.1";

    public static void Require()
    {
        // Loading them here first turns a missing library into a message for the player; the
        // imports below would throw a DllNotFoundException.
        foreach (var library in (string[])[X11, GL])
        {
            if (!NativeLibrary.TryLoad(library, out _))
                throw new StartException($"No display can be opened: {library} is not installed.");
        }

        // A null name makes Xlib read DISPLAY, so the message below names that variable.
        var display = XOpenDisplay(0);
        if (display == 0)
        {
            var name = Environment.GetEnvironmentVariable("DISPLAY");
            throw new StartException(
                $"No display can be opened: {(string.IsNullOrEmpty(name) ? "DISPLAY is not set" : $"{name} does not answer")}."
            );
        }

        var hasOpenGl = glXQueryExtension(display, 0, 0) != 0;
        // Closed before the result is judged, so the connection does not outlive a refusal.
        XCloseDisplay(display);
        if (!hasOpenGl)
            throw new StartException("The display does not offer OpenGL.");
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(GL)]
    private static partial int glXQueryExtension(nint display, nint errorBase, nint eventBase);
}
