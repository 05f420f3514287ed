using System.Buffers.Binary;
using System.Diagnostics;

namespace SeasideHotel.Tests.Window;

/// <summary>
/// An X server of a test's own. Where there is none the test is skipped, unless window tests are required.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string REQUIRED = "SEASIDE_REQUIRE_WINDOW_TESTS";

    private readonly Process _server;
    private readonly string _folder;

    public VirtualDisplay(int width = 1920, int height = 1200)
    {
        Require("Xvfb");
        _folder = Directory.CreateTempSubdirectory("seaside-display-").FullName;

        // The shell stops the server when its input closes, so not even a killed test run leaves one behind.
        var script = $"""
            Xvfb -displayfd 1 -screen 0 {width}x{height}x24 -fbdir "$0" -nocursor -nolisten tcp -noreset 2>/dev/null &
            exec >&-; read _; kill $!; wait; rm -r "$0"
            """;
        _server = Process.Start(
            new ProcessStartInfo("sh", ["-c", script, _folder])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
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

    /// <summary>What a rectangle of the screen shows, counted from its top left.</summary>
    public Picture Capture(int left, int top, int width, int height)
    {
        // An X window dump: a header, a table of colours, and then rows of blue, green, red and a spare byte.
        var dump = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        var (start, rowLength) = (Header(0) + 12 * Header(19), Header(12));
        var pixels = Enumerable
            .Range(0, width * height)
            .Select(i => start + (top + i / width) * rowLength + (left + i % width) * 4)
            .Select(at => (uint)(dump[at + 2] | dump[at + 1] << 8 | dump[at] << 16 | 0xFF << 24));
        return new Picture(width, height, [.. pixels]);

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
    }

    public void Dispose()
    {
        _server.StandardInput.Close();
        _server.WaitForExit();
        _server.Dispose();
    }
}
