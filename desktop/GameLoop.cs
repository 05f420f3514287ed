using System.Diagnostics;
using SeasideHotel.Desktop.Platform;
using SeasideHotel.Desktop.Rendering;
using SeasideHotel.Engine.Assets;

namespace SeasideHotel.Desktop;

/// <summary>A runtime in a window: feeds it input and real time, and shows and plays what it holds.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly Window _window;
    private readonly Renderer _renderer;
    private readonly InputFeed _input;
    private readonly SoundDevice _sound;
    private readonly Action _present;
    private long _lastFrame;

    public GameLoop(Window window, Catalog catalog, string startScene, Host host)
    {
        _window = window;
        Runtime = new Runtime(catalog, host);
        _renderer = new Renderer(Runtime);
        _input = new InputFeed(_window, Runtime);
        _sound = new SoundDevice(Runtime.Speakers);
        _present = _window.Present;
        Runtime.Drawing += Draw;

        _window.Show();
        _input.Poll();
        Runtime.Scenes.Load(startScene);
        _lastFrame = Stopwatch.GetTimestamp();
    }

    public Runtime Runtime { get; }

    /// <summary>Runs one frame, at once.</summary>
    public void Step()
    {
        _input.Poll();
        var now = Stopwatch.GetTimestamp();
        var seconds = (float)Stopwatch.GetElapsedTime(_lastFrame, now).TotalSeconds;
        _lastFrame = now;
        Runtime.Step(seconds);
    }

    /// <summary>
    /// Plays at the rate that the game asks for until the window is closed, it is told to stop or a setting is refused,
    /// then quits.
    /// </summary>
    public void Run(CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        try
        {
            while (!stop.IsCancellationRequested && !_window.IsAskedToClose && Runtime.RefusedSetting is null)
            {
                Step();

                // Counting from when the frame was due makes up for a sleep that ran long; a slow frame is let go. A frame
                // with time to spare is shown before the sleep, and a late one while the next is being worked out.
                due += Runtime.Display.TargetFrameRate is > 0 and var rate
                    ? TimeSpan.FromSeconds(1.0 / rate)
                    : TimeSpan.Zero;
                if (due > clock.Elapsed)
                    _renderer.ShowDrawn();

                var now = clock.Elapsed;
                if (due > now)
                    Thread.Sleep(due - now);
                else
                    due = now;
            }
        }
        finally
        {
            Runtime.Quit();
        }
    }

    public void Dispose()
    {
        _sound.Dispose();
        _renderer.Dispose();
        Runtime.Dispose();
    }

    private void Draw()
    {
        if (_window.IsMinimized)
            return;

        _renderer.DrawToWindow(_present);
    }
}
