using System.Runtime.InteropServices;
using SeasideHotel.Desktop.Platform;
using SeasideHotel.Engine.Assets;

namespace SeasideHotel.Desktop;

/// <summary>Runs a game as this process: with the machine's data folder and log, until a signal or the player ends it.</summary>
public static class Launcher
{
    public const string STARTED = "The first frame is shown.";
    public const string ENDED = "The game has quit.";

    /// <summary>Returns the exit status.</summary>
    public static int Run(Func<Catalog> catalog, string startScene)
    {
        using var log = new LogFile(Machine.DataFolder, Console.Error);
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
        try
        {
            var host = new Host
            {
                DataFolder = Machine.DataFolder,
                Log = log,
                DeviceId = Machine.DeviceId,
                Settings = Settings.FromEnvironment,
                OpenAddress = Machine.Browse,
            };
            using var window = new Window();
            using var game = new GameLoop(window, catalog(), startScene, host);
            game.Step();
            Log.Info(STARTED);
            game.Run(stop.Token);
            Log.Info(ENDED);

            // The refused setting has been named already.
            return game.Runtime.RefusedSetting is null ? 0 : 1;
        }
        catch (Exception exception)
        {
            var isForThePlayer = exception is StartException or SettingException;
            log.Write(new LogEntry(ELogLevel.Error, isForThePlayer ? exception.Message : exception.ToString()));
            return 1;
        }

        // Signals arrive on another thread; the loop ends after its frame, and the game saves on its own.
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
