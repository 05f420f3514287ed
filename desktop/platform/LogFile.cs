namespace SeasideHotel.Desktop.Platform;

/// <summary>
/// The log of the latest run, in the data folder, beside that of the run before it. Errors go to standard error as
/// well, and so does everything else once the file cannot be written.
/// </summary>
public sealed class LogFile : ILogSink, IDisposable
{
    public const string FILE_NAME = "log.txt";
    public const string PREVIOUS_FILE_NAME = "log.previous.txt";

    private readonly Lock _gate = new();
    private readonly TextWriter _errors;
    private FileStream? _file;

    public LogFile(string folder, TextWriter errors)
    {
        _errors = errors;
        try
        {
            Directory.CreateDirectory(folder);
            var kept = KeepPrevious(folder);
            _file = new FileStream(
                Path.Combine(folder, FILE_NAME),
                FileMode.Create,
                FileAccess.Write,
                FileShare.ReadWrite,
                bufferSize: 0
            );
            if (kept is not null)
                Write(new LogEntry(ELogLevel.Warning, $"The log of the run before was lost: {kept.Message}"));
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            GiveUp(exception);
        }
    }

    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            try
            {
                _file?.Write(
                    System.Text.Encoding.UTF8.GetBytes(
                        $"{DateTime.UtcNow:HH:mm:ss.fff} {entry.Level}: {entry.Message}\n"
                    )
                );
            }
            catch (Exception exception) when (exception.IsDiskFailure())
            {
                GiveUp(exception);
            }

            if (entry.Level == ELogLevel.Error || _file is null)
                _errors.WriteLine(entry.Message);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>The log of a run that went wrong must survive the player's next attempt. Returns why it did not.</summary>
    private static Exception? KeepPrevious(string folder)
    {
        var latest = Path.Combine(folder, FILE_NAME);
        try
        {
            if (File.Exists(latest))
                File.Move(latest, Path.Combine(folder, PREVIOUS_FILE_NAME), overwrite: true);

            return null;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            return exception;
        }
    }

    private void GiveUp(Exception reason)
    {
        Dispose();
        _errors.WriteLine($"The data folder cannot be written, so progress may be lost: {reason.Message}");
    }
}
