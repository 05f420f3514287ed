using Raylib_cs;

namespace SeasideHotel.Desktop;

/// <summary>The game cannot start on this machine, for a reason that the player can do something about.</summary>
public sealed class StartException(string message) : Exception(message);

/// <summary>The game's one window and its OpenGL context. The graphics library allows one at a time in a process.</summary>
public sealed class Window : IDisposable
{
    public const string TITLE = "Seaside Hotel";

    private const int WIDTH = 540;
    private const int HEIGHT = 960;

    /// <summary>The share of the monitor's height that the window may take, leaving room for title and task bars.</summary>
    private const float TALLEST = 0.9f;

    public Window()
    {
        if (OperatingSystem.IsLinux())
            XDisplay.Require();

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(WIDTH, HEIGHT, TITLE);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public void Dispose() => Raylib.CloseWindow();
}
