namespace SeasideHotel.Engine.Platform;

/// <summary>How grave a log entry is.</summary>
public enum ELogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One message of the log.</summary>
public readonly record struct LogEntry(ELogLevel Level, string Message);

/// <summary>Where the log goes. Entries arrive from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}

/// <summary>The log of the calling code's runtime; standard error when there is none.</summary>
public static class Log
{
    public static void Info(string message) => Write(ELogLevel.Info, message);

    public static void Warning(string message) => Write(ELogLevel.Warning, message);

    public static void Error(string message) => Write(ELogLevel.Error, message);

    /// <summary>
    /// A malformed setting is the player's to mend, so it comes without a stack trace, and the runtime cannot go on
    /// without it: see <see cref="Runtime.RefusedSetting"/>.
    /// </summary>
    public static void Exception(Exception exception)
    {
        if (exception.GetBaseException() is not SettingException setting)
        {
            Error(exception.ToString());
            return;
        }

        Error(setting.Message);
        Runtime.CurrentOrNull?.Refuse(setting);
    }

    private static void Write(ELogLevel level, string message)
    {
        if (Runtime.CurrentOrNull is { } runtime)
            runtime.Host.Log.Write(new LogEntry(level, message));
        else
            Console.Error.WriteLine(message);
    }
}
