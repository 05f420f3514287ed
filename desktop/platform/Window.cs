using Raylib_cs;

namespace SeasideHotel.Desktop.Platform;

/// <summary>The game cannot start on this machine, for a reason that the player can do something about.</summary>
public sealed class StartException(string message) : Exception(message);

/// <summary>The game's one window and its OpenGL context. The graphics library allows one at a time in a process.</summary>
public sealed class Window : IDisposable
{
    public const string TITLE = "Seaside Hotel";

    private const int WIDTH = 540;
    private const int HEIGHT = 960;
    private const int SMALLEST = 200;

    /// <summary>The share of the monitor's height that the window may take, leaving room for title and task bars.</summary>
    private const float TALLEST = 0.9f;

    /// <summary>macOS measures windows in points. Elsewhere they are in pixels, and a dense screen needs more of them.</summary>
    private static readonly bool IsMeasuredInPoints = OperatingSystem.IsMacOS();

    /// <summary>Opens it hidden, so that it can be sized and placed before it is seen.</summary>
    public Window()
    {
        if (OperatingSystem.IsLinux())
            DrawingThreads.LeaveCoresToTheGame();
        using var trial = OperatingSystem.IsLinux() ? XDisplay.Require() : null;
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(IsMeasuredInPoints ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.InitWindow(WIDTH, HEIGHT, TITLE);
        if (!Raylib.IsWindowReady())
            throw new StartException("No window with OpenGL 3.3 can be opened.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SMALLEST, SMALLEST);
    }

    public Vector2 SizeInPixels =>
        Vector2.Round(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * PixelsPerUnit);
    public bool HasFocus => Raylib.IsWindowFocused();
    public bool IsMinimized => Raylib.IsWindowMinimized();
    public bool IsAskedToClose => Raylib.WindowShouldClose();

    private static Vector2 PixelsPerUnit => IsMeasuredInPoints ? Raylib.GetWindowScaleDPI() : Vector2.One;

    /// <summary>The display pixel at a place that the window system counts from the top left.</summary>
    public Vector2 PixelAt(Vector2 place) => new(place.X * PixelsPerUnit.X, SizeInPixels.Y - place.Y * PixelsPerUnit.Y);

    public void Show()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var scale = IsMeasuredInPoints ? 1 : Raylib.GetWindowScaleDPI().Y;
        if (room.Y > 0)
        {
            var size = Vector2.Round(new Vector2(WIDTH, HEIGHT) * MathF.Min(scale, room.Y * TALLEST / HEIGHT));
            var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();
}
