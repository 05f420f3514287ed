using System.Security.Cryptography;
using System.Text;

namespace SeasideHotel.Framework.Storage;

/// <summary>HMAC-SHA256 over UTF-16 text, and AES in CBC mode with PKCS7 padding.</summary>
public abstract class AesCryptographyHandler : ICryptographyHandler
{
    public byte[] DecryptData(Stream stream, byte[] key, byte[] iv)
    {
        using var cipher = CreateCipher(key, iv);
        using var decryptor = cipher.CreateDecryptor(key, iv);
        using var reader = new CryptoStream(stream, decryptor, CryptoStreamMode.Read);
        var plain = new MemoryStream();
        reader.CopyTo(plain);
        return plain.ToArray();
    }

    public async Task<byte[]> DecryptDataAsync(Stream stream, byte[] key, byte[] iv)
    {
        using var cipher = CreateCipher(key, iv);
        using var decryptor = cipher.CreateDecryptor(key, iv);
        using var reader = new CryptoStream(stream, decryptor, CryptoStreamMode.Read);
        var plain = new MemoryStream();
        await reader.CopyToAsync(plain).ConfigureAwait(false);
        return plain.ToArray();
    }

    public void EncryptStream(byte[] inputData, byte[] key, byte[] iv, Stream outputStream)
    {
        using var cipher = CreateCipher(key, iv);
        using var encryptor = cipher.CreateEncryptor(key, iv);
        outputStream.Write(encryptor.TransformFinalBlock(inputData, 0, inputData.Length));
    }

    public byte[] HashInput(string input, byte[] key) => HMACSHA256.HashData(key, Encoding.Unicode.GetBytes(input));

    public string HashInputString(string input, byte[] key) => Convert.ToBase64String(HashInput(input, key));

    protected abstract Aes CreateCipher(byte[] key, byte[] iv);
}

/// <summary>The handler that the saves are written with. It gives the key to each transform only.</summary>
public sealed class OldDefaultCryptographyHandler : AesCryptographyHandler
{
    protected override Aes CreateCipher(byte[] key, byte[] iv) => Aes.Create();
}

/// <summary>Sets the key on the cipher itself as well; its bytes are those of the old handler.</summary>
public sealed class NewDefaultCryptographyHandler : AesCryptographyHandler
{
    protected override Aes CreateCipher(byte[] key, byte[] iv)
    {
        var cipher = Aes.Create();
        try
        {
            (cipher.Key, cipher.IV) = (key, iv);
            return cipher;
        }
        catch
        {
            cipher.Dispose();
            throw;
        }
    }
}
