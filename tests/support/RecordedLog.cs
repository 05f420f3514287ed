/*
 * Keeps log entries in a list under one lock, so that several threads can write while a test
 * reads.
 */
namespace SeasideHotel.Tests.Support;

/// <summary>A log that a test can read.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly List<LogEntry> _entries = [];

    public void Write(LogEntry entry)
    {
        lock (_entries)
            _entries.Add(entry);
    }

    public string[] Messages(ELogLevel level)
    {
        lock (_entries)
            return [.. _entries.Where(entry => entry.Level == level).Select(entry => entry.Message)];
    }

    /// <summary>The errors so far, which then count as expected.</summary>
    public string[] TakeErrors()
    {
        lock (_entries)
        {
            // The lock is already held and can be entered again by its thread; holding it
            // throughout keeps a new error from being removed unread.
            var errors = Messages(ELogLevel.Error);
            _entries.RemoveAll(entry => entry.Level == ELogLevel.Error);
            return errors;
        }
    }

    public override string ToString() => string.Join('\n', Messages(ELogLevel.Error).Distinct().Take(10));
}
