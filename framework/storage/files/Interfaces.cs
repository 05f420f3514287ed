using System.Text;

namespace SeasideHotel.Framework.Storage;

/// <summary>
/// Reads and writes save files: behind a keyed hash when a key is given, ciphered, or as plain text. A missing file or
/// a wrong hash loads nothing; a file that cannot be read to its end is an exception.
/// </summary>
public interface IPersistDataHandler
{
    string? LoadStringData(string? path, byte[] key);
    Task<string?> LoadStringDataAsync(string? path, byte[]? key);
    bool SaveStringData(string data, string? path, byte[]? key);
    bool SaveData(object data, string? path);
    bool SaveData(object data, string? path, byte[] key);
    Task<bool> SaveDataAsync(object data, string? path, Action? onDone);
    Task<bool> SaveDataAsync(object data, string? path, byte[] key, Action? onDone);
    (bool Loaded, T? Value) LoadData<T>(string? path, byte[] key);
    Task<(bool Loaded, T? Value)> LoadDataAsync<T>(string? path);
    Task<(bool Loaded, object? Value)> LoadDataAsync(string? path, byte[] key, Type dataType);
    Task<(bool Loaded, T? Value)> LoadDataAsync<T>(string? path, byte[] key);
    void DeleteData(string path);
    Task<(bool Loaded, T? Value)> LoadEncryptedDataAsync<T>(Encoding encoding, string? path, byte[] key, byte[] iv);

    Task<(bool Loaded, object? Value)> LoadEncrypteDataAsync(
        Encoding encoding,
        string? path,
        byte[] key,
        byte[] iv,
        Type dataType
    );

    (bool Loaded, T? Value) LoadEncryptedData<T>(Encoding encoding, string? path, byte[] key, byte[] iv);

    bool SaveEncryptedData<T>(T wordSource, Encoding encoding, string path, byte[] key, byte[] iv)
        where T : notnull;

    bool SaveEncryptedStringData(string data, Encoding encoding, string path, byte[] key, byte[] iv);
}

/// <summary>The keyed hash and the cipher of the save files.</summary>
public interface ICryptographyHandler
{
    /// <summary>Reads the stream to its end and closes it.</summary>
    byte[] DecryptData(Stream stream, byte[] key, byte[] iv);

    Task<byte[]> DecryptDataAsync(Stream stream, byte[] key, byte[] iv);

    /// <summary>Leaves the output stream open.</summary>
    void EncryptStream(byte[] inputData, byte[] key, byte[] iv, Stream outputStream);

    byte[] HashInput(string input, byte[] key);
}
