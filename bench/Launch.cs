/*
 * Runs the game's own process on a virtual display, over a data folder where a finished hotel was
 * prepared, and times it by waiting for two texts in its log.
 */
using System.Diagnostics;
using SeasideHotel.Desktop;
using SeasideHotel.Desktop.Platform;
using SeasideHotel.Tests.Window;

namespace SeasideHotel.Bench;

/// <summary>How long the real executable takes to show something, and to have the finished hotel ready.</summary>
internal static class Launch
{
    public static (double FirstFrameMs, double LevelReadyMs) Measure()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        SaveFinishedHotel(game.DataFolder);
        // Started after the hotel is prepared, so that only the launch is timed.
        var clock = Stopwatch.StartNew();
        game.Start();

        game.WaitUntil(() => game.Log.Contains(Launcher.STARTED));
        var firstFrame = clock.Elapsed;
        // The clock runs on, so this time includes the first frame's.
        game.WaitUntil(() => game.Log.Contains($"{LevelManager.FIRST_LEVEL} inited"));
        return (firstFrame.TotalMilliseconds, clock.Elapsed.TotalMilliseconds);
    }

    private static void SaveFinishedHotel(string folder)
    {
        using var hotel = Hotel.Finished(adjustHost: host =>
            host with
            {
                DataFolder = folder,
                DeviceId = Machine.DeviceId,
            }
        );
        hotel.Runtime.Quit();
    }
}
