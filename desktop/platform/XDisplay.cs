using System.Runtime.InteropServices;

namespace SeasideHotel.Desktop.Platform;

/// <summary>What has to be asked of the X display directly, because the graphics library gets it wrong.</summary>
internal static unsafe partial class XDisplay
{
    private const string X11 = "libX11.so.6";
    private const string GL = "libGL.so.1";

    private const int BUTTON_PRESS = 4;
    private const int BUTTON_RELEASE = 5;
    private const int LEFT_BUTTON = 1;

    /// <summary>
    /// Tries the display first: the library crashes when it cannot open a window there. Keep the connection until the
    /// window is open, because a bare server starts itself anew when its last client leaves.
    /// </summary>
    public static IDisposable Require()
    {
        foreach (var library in (string[])[X11, GL])
        {
            if (!NativeLibrary.TryLoad(library, out _))
                throw new StartException($"No display can be opened: {library} is not installed.");
        }

        var display = XOpenDisplay(0);
        if (display == 0)
        {
            var name = Environment.GetEnvironmentVariable("DISPLAY");
            throw new StartException(
                $"No display can be opened: {(string.IsNullOrEmpty(name) ? "DISPLAY is not set" : $"{name} does not answer")}."
            );
        }

        if (glXQueryExtension(display, 0, 0) != 0)
            return new Connection(display);

        XCloseDisplay(display);
        throw new StartException("The display does not offer OpenGL.");
    }

    /// <summary>
    /// Lists the presses and releases that wait in the window's queue, and leaves them there. The library keeps only a
    /// button's last state, and so loses a tap that is shorter than a frame.
    /// </summary>
    public static void PeekAtLeftButton(List<(bool IsDown, Vector2 Place)> changes)
    {
        var handle = new GCHandle<List<(bool, Vector2)>>(changes);
        XCheckIfEvent(glXGetCurrentDisplay(), out _, &Note, GCHandle<List<(bool, Vector2)>>.ToIntPtr(handle));
        handle.Dispose();

        [UnmanagedCallersOnly]
        static int Note(nint display, XEvent* waiting, nint changes)
        {
            if (waiting->Type is BUTTON_PRESS or BUTTON_RELEASE && waiting->Button == LEFT_BUTTON)
                GCHandle<List<(bool, Vector2)>>
                    .FromIntPtr(changes)
                    .Target.Add((waiting->Type == BUTTON_PRESS, new Vector2(waiting->X, waiting->Y)));
            return 0;
        }
    }

    [LibraryImport(X11)]
    private static partial int XCheckIfEvent(
        nint display,
        out XEvent taken,
        delegate* unmanaged<nint, XEvent*, nint, int> isWanted,
        nint argument
    );

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(GL)]
    private static partial int glXQueryExtension(nint display, nint errorBase, nint eventBase);

    [LibraryImport(GL)]
    private static partial nint glXGetCurrentDisplay();

    private sealed class Connection(nint display) : IDisposable
    {
        public void Dispose() => XCloseDisplay(display);
    }

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
