using System.Globalization;
using System.Runtime.InteropServices;

namespace SeasideHotel.Desktop.Platform;

/// <summary>How many threads OpenGL draws with, where it draws in software.</summary>
internal static partial class DrawingThreads
{
    /// <summary>The software renderer's own setting; a player may set it, and then it is left alone.</summary>
    private const string SETTING = "LP_NUM_THREADS";

    /// <summary>
    /// Leaves two cores to the game's own thread and to the display server, which hands each frame over to the screen.
    /// A thread for every core would take them from the game's thread while it hands the triangles over, and from the
    /// server while it shows a frame, and the renderer's threads wait for both; with two fewer, frames are shorter. A
    /// graphics card ignores it. To be called before the window opens, as the renderer starts its threads when the first
    /// context is made.
    /// </summary>
    public static void LeaveCoresToTheGame()
    {
        var threads = Math.Max(1, Environment.ProcessorCount - 2);
        _ = setenv(SETTING, threads.ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    // The runtime keeps an environment of its own, which the libraries that it loads never see.
    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
