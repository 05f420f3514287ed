using System.Diagnostics;

namespace SeasideHotel.Tests.Window;

/// <summary>An X server of a test's own. Where there is none the test is skipped, unless window tests are required.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string REQUIRED = "SEASIDE_REQUIRE_WINDOW_TESTS";

    private readonly Process _server;

    public VirtualDisplay(int width = 1920, int height = 1200)
    {
        Require("Xvfb");

        // The shell stops the server when its input closes, so not even a killed test run leaves one behind.
        var script =
            $"Xvfb -displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset 2>/dev/null & exec >&-; read _; kill $!";
        _server = Process.Start(
            new ProcessStartInfo("sh", ["-c", script]) { RedirectStandardInput = true, RedirectStandardOutput = true }
        )!;
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    public static void Require(string program)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        if (OperatingSystem.IsLinux() && folders.Any(folder => File.Exists(Path.Combine(folder, program))))
            return;

        var reason = $"Window tests need Linux with {program} installed.";
        Assert.SkipWhen(Environment.GetEnvironmentVariable(REQUIRED) is null, reason);
        Assert.Fail(reason);
    }

    public void Dispose()
    {
        _server.StandardInput.Close();
        _server.WaitForExit();
        _server.Dispose();
    }
}
