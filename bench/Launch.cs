using System.Diagnostics;
using SeasideHotel.Desktop;
using SeasideHotel.Tests.Window;

namespace SeasideHotel.Bench;

/// <summary>How long the real executable takes to show something, and to have its level ready.</summary>
internal static class Launch
{
    public static IEnumerable<(string, double)> Measure()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        var clock = Stopwatch.StartNew();
        game.Start();

        game.WaitUntil(() => game.Log.Contains(Launcher.STARTED));
        var firstFrame = clock.Elapsed;
        game.WaitUntil(() => game.Log.Contains($"{LevelManager.FIRST_LEVEL} inited"));
        return [("first_frame_ms", firstFrame.TotalMilliseconds), ("level_ready_ms", clock.Elapsed.TotalMilliseconds)];
    }
}
