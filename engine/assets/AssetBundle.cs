using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using SeasideHotel.Engine.Platform;

namespace SeasideHotel.Engine.Assets;

/// <summary>
/// The files of a zip archive, checked and held in memory: content that can arrive after the game has shipped.
/// </summary>
public sealed class AssetBundle
{
    private readonly List<BundledFile> _files;

    private AssetBundle(string name, List<BundledFile> files) => (Name, _files) = (name, files);

    public string Name { get; }

    /// <summary>The paths of its files, in lower case.</summary>
    public IEnumerable<string> AssetNames => _files.Select(file => file.Path);

    /// <summary>Reads a bundle, on any thread. One that is missing or damaged is logged and answers null.</summary>
    /// <param name="crc">The CRC-32 of the whole archive, or 0 to rely on those that it holds for its files.</param>
    public static AssetBundle? Load(string name, string path, uint crc = 0)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (crc != 0 && Crc32.HashToUInt32(bytes) != crc)
                throw new InvalidDataException("Its checksum is wrong.");

            using var archive = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
            return new AssetBundle(name, [.. archive.Entries.Where(entry => entry.Name != "").Select(Unpack)]);
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsDiskFailure())
        {
            Log.Error($"The bundle \"{name}\" could not be loaded: {exception.Message}");
            return null;
        }
    }

    /// <summary>The file with that path or that bare name, in any case.</summary>
    public BundledFile? Find(string name)
    {
        var wanted = name.ToLowerInvariant();
        return _files.Find(file => file.Path == wanted || Path.GetFileName(file.Path) == wanted);
    }

    /// <summary>
    /// Lets go of its files; with <paramref name="unloadAllObjects"/>, those that were handed out are emptied.
    /// </summary>
    public void Unload(bool unloadAllObjects)
    {
        if (unloadAllObjects)
            _files.ForEach(file => file.Bytes = default);

        _files.Clear();
    }

    private static BundledFile Unpack(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        using var unpacked = new MemoryStream();
        packed.CopyTo(unpacked);
        var bytes = unpacked.ToArray();
        return Crc32.HashToUInt32(bytes) == entry.Crc32
            ? new BundledFile(entry.FullName.ToLowerInvariant(), bytes)
            : throw new InvalidDataException($"{entry.FullName} is damaged.");
    }
}

/// <summary>An asset from a bundle.</summary>
public sealed class BundledFile(string path, ReadOnlyMemory<byte> bytes)
{
    public string Path => path;
    public ReadOnlyMemory<byte> Bytes { get; internal set; } = bytes;
    public string Text => Encoding.UTF8.GetString(Bytes.Span);
}
