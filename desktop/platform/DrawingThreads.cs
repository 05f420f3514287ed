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
    /// A thread for every core would take them from the game while a frame is being filled in, and it is the game's
    /// thread, which hands the triangles over, that the frame waits for. A graphics card ignores it. To be called before
    /// the window opens, as the renderer starts its threads when the first context is made.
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
