using System.IO.Compression;
using System.Text;

namespace SeasideHotel.Tests.Support;

/// <summary>Bundles, made in memory.</summary>
public static class Archives
{
    /// <summary>An archive of one text file. It is not compressed, so its length follows from the text's.</summary>
    public static byte[] Zip(string path, string text)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(path, CompressionLevel.NoCompression).Open())
            entry.Write(Encoding.UTF8.GetBytes(text));

        return bytes.ToArray();
    }
}
