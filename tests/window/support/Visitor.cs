/*
 * Works a window from outside through xdotool processes, and through Xlib for closing. The
 * constructor finds the window's id, which later calls pass on, and pictures are cut from the
 * virtual display's screen at the window's current frame.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SeasideHotel.Tests.Window;

/// <summary>Somebody at the game's window, with a real mouse and keyboard. Pixels count from the bottom left.</summary>
public sealed class Visitor
{
    private readonly VirtualDisplay _display;
    private readonly string _window;

    public Visitor(VirtualDisplay display)
    {
        VirtualDisplay.Require("xdotool");
        _display = display;
        // With --sync the search waits for a visible window of this title, so construction blocks
        // until there is one.
        _window = Do("search", "--sync", "--onlyvisible", "--name", "^Seaside Hotel$").Trim();
    }

    /// <summary>
    /// Asked anew on each read, as the window may have moved or changed size; lines such as
    /// WIDTH=540 become dictionary entries.
    /// </summary>
    public (int Left, int Top, int Width, int Height) Frame
    {
        get
        {
            var lines = Do("getwindowgeometry", "--shell", _window).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var values = lines
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    public Picture Look()
    {
        var (left, top, width, height) = Frame;
        return _display.Capture(left, top, width, height);
    }

    /// <summary>
    /// xdotool counts from the top, so Y is flipped: 100 in a window 960 high becomes 860.
    /// </summary>
    public void MoveTo(Vector2 pixel) =>
        Do("mousemove", "--window", _window, $"{(int)pixel.X}", $"{Frame.Height - (int)pixel.Y}");

    public void Click(Vector2 pixel)
    {
        MoveTo(pixel);
        Do("click", "1");
    }

    public void Resize(int width, int height) => Do("windowsize", "--sync", _window, $"{width}", $"{height}");

    /// <summary>Runs xdotool, as in <c>Do("mousedown", "1")</c> or <c>Do("key", "Escape")</c>.</summary>
    public string Do(params string[] arguments)
    {
        // After 60 seconds timeout ends the tool with a non-zero status, so an endless wait fails
        // the assertion below.
        var start = new ProcessStartInfo("timeout", ["60", "xdotool", .. arguments]) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = _display.Name;
        using var tool = Process.Start(start)!;
        // Read to the end before waiting, since a full pipe would stall the tool.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed.");
        return output;
    }

    /// <summary>
    /// Sends what a window manager sends when the close button is pressed; there is none here to do it.
    /// </summary>
    public void CloseWindow()
    {
        const long CLIENT_MESSAGE = 33;
        const long FORMAT = 32;
        var (display, window) = (XOpenDisplay(_display.Name), long.Parse(_window));
        var (kind, request) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        // The layout is that of a 64-bit XClientMessageEvent, one long per slot, padded to the 24
        // longs of an XEvent. An empty mask sends it to the client that created the window.
        XSendEvent(display, window, 0, 0, [CLIENT_MESSAGE, 0, 0, 0, window, kind, FORMAT, request, .. new long[16]]);
        // Closing the connection also flushes the event, which may still be queued.
        XCloseDisplay(display);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfItExists);

    [DllImport("libX11.so.6")]
    private static extern void XSendEvent(nint display, long window, int propagates, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern void XCloseDisplay(nint display);
}
