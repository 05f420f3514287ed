using System.Diagnostics;
using SeasideHotel.Desktop;
using SeasideHotel.Desktop.Platform;

namespace SeasideHotel.Tests.Window;

/// <summary>The real executable, on a machine with no sound card and a data folder that outlives each run.</summary>
public sealed class GameProcess(VirtualDisplay? display) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _home = Directory.CreateTempSubdirectory("seaside-home-").FullName;
    private Process? _process;
    private Task<string> _errors = Task.FromResult("");

    public Dictionary<string, string?> Variables { get; } = [];
    public string DataFolder => Path.Combine(_home, "SeasideHotel");
    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    private string LogPath => Path.Combine(DataFolder, LogFile.FILE_NAME);
    private Process Running => _process ?? throw new InvalidOperationException("The game was not started.");

    public void Start()
    {
        Kill();
        if (File.Exists(LogPath))
            File.Delete(LogPath);

        // A test run in the background ignores Ctrl+C and hang-ups, and would hand that on to the game.
        var game = Path.Combine(AppContext.BaseDirectory, "SeasideHotel");
        var start = new ProcessStartInfo("env", ["--default-signal=INT,HUP", game]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["XDG_DATA_HOME"] = _home;
        start.Environment["ALSA_CONFIG_PATH"] = "/dev/null";
        start.Environment["PULSE_SERVER"] = "unix:/dev/null";
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Starts it and waits for its first frame.</summary>
    public Visitor Open()
    {
        Start();
        WaitUntil(() => Log.Contains(Launcher.STARTED));
        return new Visitor(display!);
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (Running.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"The game never got that far.\n{Log}");
        }
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {Running.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Waits for its end, and returns its exit status and its lines on standard error.</summary>
    public (int Status, string[] Errors) Exit()
    {
        Assert.True(Running.WaitForExit(Patience), $"The game did not end.\n{Log}");
        return (Running.ExitCode, _errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Kill()
    {
        _process?.Kill();
        _process?.WaitForExit();
        _process?.Dispose();
        _process = null;
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(_home, recursive: true);
    }
}
