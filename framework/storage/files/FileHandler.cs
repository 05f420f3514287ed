/*
 * Saves objects and texts to disk in three forms and reads them back: a keyed or length-prefixed
 * binary record, a plain text line, and a ciphered text. Objects go through the JSON handler
 * first, so the string methods carry the real work. Saves build their bytes in memory and hand
 * them to SafeFile in one call. Loads pass through a private reader that yields null when there is
 * nothing to accept, and Parse turns that null into Loaded = false. A file must be loaded with the
 * counterpart of the method that saved it, since nothing in the file tells the forms apart.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace SeasideHotel.Framework.Storage;

/// <summary>
/// The save-file formats. A keyed file is, little-endian: the hash's length (int32), the hash, the text's length in
/// UTF-16 units (int32), its length in UTF-8 bytes (7-bit encoded) and the UTF-8 text. Whatever follows is ignored.
/// </summary>
public sealed class FileHandler(
    IStorageSerializationHandler jsonHandler,
    ICryptographyHandler? cryptographyHandler = null
) : IPersistDataHandler
{
    private readonly ICryptographyHandler _cryptoHandler = cryptographyHandler ?? new OldDefaultCryptographyHandler();

    /// <summary>
    /// Arrays of different lengths compare as false without an exception, and the time taken does
    /// not depend on where equal-length arrays differ.
    /// </summary>
    public static bool IsSameBytes(byte[] T1, byte[] T2) => CryptographicOperations.FixedTimeEquals(T1, T2);

    public void DeleteData(string path)
    {
        // File.Delete throws when the directory is missing, so the check makes that case a no-op
        // too.
        if (File.Exists(path))
            File.Delete(path);
    }

    public bool SaveData(object data, string? path, byte[] key) =>
        SaveStringData(jsonHandler.Serialize(data), path, key);

    /// <summary>
    /// Serialization also happens on the worker, so the data must not change until the task
    /// completes.
    /// </summary>
    public Task<bool> SaveDataAsync(object data, string? path, byte[] key, Action? onDone) =>
        SaveOnWorker(() => SaveData(data, path, key), onDone);

    /// <summary>
    /// A null key leaves out the hash and the UTF-16 length, a form that LoadDataStringFile reads
    /// and ReadKeyed cannot.
    /// </summary>
    public bool SaveStringData(string data, string? path, byte[]? key)
    {
        if (string.IsNullOrEmpty(path))
            return false;

        var record = new MemoryStream();
        using var writer = new BinaryWriter(record, Encoding.UTF8);
        if (key is not null)
        {
            var hash = _cryptoHandler.HashInput(data, key);
            writer.Write(hash.Length);
            writer.Write(hash);
            // Counts UTF-16 units, while the next write prefixes the UTF-8 byte count. For "é"
            // with a 32-byte hash that is 4 + 32 + 4 (value 1) + 1 (value 2) + 2 = 43 bytes.
            writer.Write(data.Length);
        }

        writer.Write(data);
        SafeFile.Write(path, record.ToArray());
        return true;
    }

    public (bool Loaded, T? Value) LoadData<T>(string? path, byte[] key) => Parse<T>(ReadKeyed(path, key));

    public Task<(bool Loaded, T? Value)> LoadDataAsync<T>(string? path, byte[] key) =>
        Task.Run(() => LoadData<T>(path, key));

    public (bool Loaded, object? Value) LoadFile(string? path, byte[] key, Type dataType) =>
        Parse(ReadKeyed(path, key), dataType);

    public Task<(bool Loaded, object? Value)> LoadDataAsync(string? path, byte[] key, Type dataType) =>
        Task.Run(() => LoadFile(path, key, dataType));

    /// <summary>
    /// An empty file gives null here, whereas LoadData would throw at the first ReadInt32.
    /// </summary>
    public string? LoadStringData(string? path, byte[] key) => HasContents(path) ? ReadKeyed(path, key) : null;

    public Task<string?> LoadStringDataAsync(string? path, byte[]? key) =>
        Task.Run(() => key is null ? LoadDataStringFile(path) : LoadStringData(path, key));

    /// <summary>Reads a text that was saved without a key.</summary>
    public string? LoadDataStringFile(string? path)
    {
        if (!HasContents(path))
            return null;

        // Expects the length prefix that SaveStringData writes, so a file from SaveDataStringFile
        // does not fit.
        using var reader = new BinaryReader(File.OpenRead(path));
        return ReadText(reader);
    }

    public bool SaveData(object data, string? path) => SaveDataStringFile(jsonHandler.Serialize(data), path);

    public Task<bool> SaveDataAsync(object data, string? path, Action? onDone) =>
        SaveOnWorker(() => SaveData(data, path), onDone);

    /// <summary>Writes a text as one plain line.</summary>
    public bool SaveDataStringFile(string data, string? path)
    {
        if (string.IsNullOrEmpty(path))
            return false;

        // The line break becomes part of the file, and LoadFile returns it with the text.
        SafeFile.Write(path, Encoding.UTF8.GetBytes(data + Environment.NewLine));
        return true;
    }

    public Task<(bool Loaded, T? Value)> LoadDataAsync<T>(string? path) => Task.Run(() => Parse<T>(LoadFile(path)));

    public string? LoadFile(string? path) => File.Exists(path) ? File.ReadAllText(path) : null;

    public async Task<string?> LoadFileAsync(string? path) =>
        string.IsNullOrEmpty(path) ? null : await File.ReadAllTextAsync(path).ConfigureAwait(false);

    public bool SaveEncryptedData<T>(T wordSource, Encoding encoding, string path, byte[] key, byte[] iv)
        where T : notnull => SaveEncryptedStringData(jsonHandler.Serialize(wordSource), encoding, path, key, iv);

    /// <summary>Always ciphers UTF-8, whatever the encoding.</summary>
    public bool SaveEncryptedStringData(string data, Encoding encoding, string path, byte[] key, byte[] iv)
    {
        // An empty path throws here, where the other saves return false.
        ArgumentException.ThrowIfNullOrEmpty(path);
        var ciphered = new MemoryStream();
        _cryptoHandler.EncryptStream(Encoding.UTF8.GetBytes(data), key, iv, ciphered);
        SafeFile.Write(path, ciphered.ToArray());
        return true;
    }

    public (bool Loaded, T? Value) LoadEncryptedData<T>(Encoding encoding, string? path, byte[] key, byte[] iv) =>
        Parse<T>(ReadEncrypted(encoding, path, key, iv));

    public Task<(bool Loaded, T? Value)> LoadEncryptedDataAsync<T>(
        Encoding encoding,
        string? path,
        byte[] key,
        byte[] iv
    ) => Task.Run(() => LoadEncryptedData<T>(encoding, path, key, iv));

    public (bool Loaded, object? Value) LoadEncryptedFile(
        Encoding encoding,
        string? path,
        byte[] key,
        byte[] iv,
        Type dataType
    ) => Parse(ReadEncrypted(encoding, path, key, iv), dataType);

    public Task<(bool Loaded, object? Value)> LoadEncrypteDataAsync(
        Encoding encoding,
        string? path,
        byte[] key,
        byte[] iv,
        Type dataType
    ) => Task.Run(() => LoadEncryptedFile(encoding, path, key, iv, dataType));

    private static bool HasContents([NotNullWhen(true)] string? path) =>
        File.Exists(path) && new FileInfo(path).Length > 0;

    /// <summary>
    /// The callback runs on the worker thread, even when the save returned false. If the save
    /// throws, the callback is skipped and the task carries the exception.
    /// </summary>
    private static Task<bool> SaveOnWorker(Func<bool> save, Action? onDone) =>
        Task.Run(() =>
        {
            var isSaved = save();
            onDone?.Invoke();
            return isSaved;
        });

    /// <summary>
    /// The prefix holds seven bits per byte, lowest first: 300 is stored as AC 02.
    /// </summary>
    private static string ReadText(BinaryReader reader) =>
        Encoding.UTF8.GetString(ReadBytes(reader, reader.Read7BitEncodedInt()));

    // A damaged length must not get the chance to allocate gigabytes.
    private static byte[] ReadBytes(BinaryReader reader, int count) =>
        count >= 0 && count <= reader.BaseStream.Length - reader.BaseStream.Position
            ? reader.ReadBytes(count)
            : throw new InvalidDataException($"The file does not hold the {count} bytes that it announces.");

    private string? ReadKeyed(string? path, byte[] key)
    {
        if (!File.Exists(path))
            return null;

        using var reader = new BinaryReader(File.OpenRead(path));
        var hash = ReadBytes(reader, reader.ReadInt32());
        // The UTF-16 length is not needed, but reading it moves the stream on to the text.
        _ = reader.ReadInt32();
        var text = ReadText(reader);
        // The hash covers the text alone, so it can only be checked once the text is decoded.
        return IsSameBytes(hash, _cryptoHandler.HashInput(text, key)) ? text : null;
    }

    private string? ReadEncrypted(Encoding encoding, string? path, byte[] key, byte[] iv)
    {
        if (!File.Exists(path))
            return null;

        using var file = File.OpenRead(path);
        // Saves cipher UTF-8, so the encoding must be able to decode that. An empty text is saved
        // as one full padding block, decrypts to zero bytes and so counts as not loaded.
        return _cryptoHandler.DecryptData(file, key, iv) is [_, ..] plain ? encoding.GetString(plain) : null;
    }

    /// <summary>
    /// Loaded only says that there was text to parse; it stays true if the deserializer returns
    /// null.
    /// </summary>
    private (bool, T?) Parse<T>(string? text) => text is null ? default : (true, jsonHandler.Deserialize<T>(text));

    private (bool, object?) Parse(string? text, Type dataType) =>
        text is null ? default : (true, jsonHandler.Deserialize(text, dataType));
}
