/*
 * Checks how LogFile, when opened in a folder, keeps the log already there under a second name and
 * starts its own, also when that second name is taken.
 */
using SeasideHotel.Desktop.Platform;

namespace SeasideHotel.Tests.Window;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("seaside-log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Each_start_keeps_the_log_of_the_run_before_it_beside_its_own()
    {
        foreach (var run in (string[])["first", "second", "third"])
        {
            // The log is closed at the end of each pass, before the next one opens the same
            // folder; after the third, the second has taken the place of the first.
            using var log = new LogFile(_folder, TextWriter.Null);
            log.Write(new LogEntry(ELogLevel.Info, $"The {run} run."));
        }

        Assert.EndsWith(" Info: The third run.\n", Read(LogFile.FILE_NAME));
        Assert.EndsWith(" Info: The second run.\n", Read(LogFile.PREVIOUS_FILE_NAME));
    }

    [Fact]
    public void A_previous_log_that_cannot_be_kept_is_reported_in_the_new_one()
    {
        File.WriteAllText(Path.Combine(_folder, LogFile.FILE_NAME), "The run before.\n");
        // A folder with something in it stands where the old log should go, so a file cannot take
        // its place.
        Directory.CreateDirectory(Path.Combine(_folder, LogFile.PREVIOUS_FILE_NAME, "in the way"));
        var errors = new StringWriter();

        using (var log = new LogFile(_folder, errors))
            log.Write(new LogEntry(ELogLevel.Info, "This run."));

        Assert.Contains("The log of the run before was lost", Read(LogFile.FILE_NAME));
        Assert.EndsWith(" Info: This run.\n", Read(LogFile.FILE_NAME));
        Assert.Empty(errors.ToString());
    }

    private string Read(string name) => File.ReadAllText(Path.Combine(_folder, name));
}
