namespace SeasideHotel.Engine.Platform;

/// <summary>
/// Writes files so that a crash at any moment leaves either the old contents or the new, never a mixture.
/// </summary>
public static class SafeFile
{
    public const string TEMPORARY_SUFFIX = ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = path + TEMPORARY_SUFFIX;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Whether a name, joined to a folder, is a direct child of that folder on every platform.</summary>
    public static bool IsPlainName(string? name) =>
        name is not null && name.AsSpan().Trim(". ").Length > 0 && name.AsSpan().IndexOfAny("/\\:\0") < 0;

    /// <summary>Whether an exception is the disk's doing rather than the program's.</summary>
    public static bool IsDiskFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
