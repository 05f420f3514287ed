/*
 * Pins down the bytes of saved files, building what is expected with the platform's own hash and
 * cipher and comparing it with what the file handler wrote. The key and the initialization vector
 * come from the rig. Most tests use the handler directly, while the last one damages a save in
 * many ways and loads it through the whole storage.
 */
using System.Security.Cryptography;
using System.Text;

namespace SeasideHotel.Tests.Framework;

public sealed class SaveFileTests : IDisposable
{
    private readonly StorageRig _rig = new();

    private FileHandler Files => _rig.Files;
    private string FilePath => _rig.PathOf("file.bin");

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The first length counts characters in four bytes, lowest first. The second counts UTF-8
    /// bytes, seven bits to a byte with the high bit meaning that more follow: 200 becomes C8 01.
    /// The two differ for "é€", which is 2 characters but 2 + 3 = 5 bytes.
    /// </summary>
    [Theory]
    [InlineData("{}", 1, "02000000 02")]
    [InlineData("a", 127, "7F000000 7F")]
    [InlineData("a", 200, "C8000000 C801")]
    [InlineData("é€", 1, "02000000 05")]
    public void A_keyed_file_is_a_hash_two_lengths_and_the_text(string piece, int times, string lengths)
    {
        var text = string.Concat(Enumerable.Repeat(piece, times));
        // The hash is taken over the UTF-16 bytes, although the file holds the text as UTF-8.
        var hash = HMACSHA256.HashData(_rig.Key, Encoding.Unicode.GetBytes(text));
        // A longer file is there first, so the comparison fails if its tail survives the save.
        File.WriteAllBytes(FilePath, new byte[500]);

        Assert.True(Files.SaveStringData(text, FilePath, _rig.Key));

        // The first four bytes are the length of the hash, 32.
        byte[] expected =
        [
            0x20,
            0,
            0,
            0,
            .. hash,
            .. Convert.FromHexString(lengths.Replace(" ", "")),
            .. Encoding.UTF8.GetBytes(text),
        ];
        Assert.Equal(expected, File.ReadAllBytes(FilePath));
        File.AppendAllText(FilePath, "left over from a longer record");
        Assert.Equal(text, Files.LoadStringData(FilePath, _rig.Key));
        // A key that does not match gives null and no exception.
        Assert.Null(Files.LoadStringData(FilePath, new byte[24]));
    }

    [Fact]
    public void Without_a_key_a_text_has_only_its_length_and_a_model_is_a_plain_line()
    {
        Files.SaveStringData("hé", FilePath, key: null);
        Assert.Equal([3, 0x68, 0xC3, 0xA9], File.ReadAllBytes(FilePath));
        Assert.Equal("hé", _rig.Box.Await(Files.LoadStringDataAsync(FilePath, key: null)));

        var isDone = false;
        Assert.True(_rig.Box.Await(Files.SaveDataAsync(new Purse { Coins = 9 }, FilePath, () => isDone = true)));
        Assert.True(isDone);
        // A model saved without a key has no length in front, unlike the text above, and ends with
        // a line break.
        Assert.Equal(Encoding.ASCII.GetBytes("""{"_coins":[9]}""" + Environment.NewLine), File.ReadAllBytes(FilePath));
        Assert.Equal(9, _rig.Box.Await(Files.LoadDataAsync<Purse>(FilePath)).Value?.Coins);
    }

    [Fact]
    public void An_encrypted_file_is_bare_ciphertext_that_either_handler_reads()
    {
        using var aes = Aes.Create();
        aes.Key = _rig.Key;
        var expected = aes.EncryptCbc("""{"_coins":[123]}"""u8, _rig.IV, PaddingMode.PKCS7);

        foreach (
            var cipher in new ICryptographyHandler[]
            {
                new OldDefaultCryptographyHandler(),
                new NewDefaultCryptographyHandler(),
            }
        )
        {
            var files = new FileHandler(_rig, cipher);
            // The encoding given here does not show in the file: it is Unicode, yet the ciphertext
            // of the UTF-8 bytes is expected.
            files.SaveEncryptedData(new Purse { Coins = 123 }, Encoding.Unicode, FilePath, _rig.Key, _rig.IV);

            Assert.Equal(expected, File.ReadAllBytes(FilePath));
            Assert.Equal(123, files.LoadEncryptedData<Purse>(Encoding.UTF8, FilePath, _rig.Key, _rig.IV).Value?.Coins);
            // The JSON has exactly 16 bytes, so the padding adds a whole block. Getting 16 back
            // and not 32 shows that it is taken off.
            Assert.Equal(
                16,
                _rig.Box.Await(cipher.DecryptDataAsync(new MemoryStream(expected), _rig.Key, _rig.IV)).Length
            );
        }
    }

    [Fact]
    public void No_path_or_no_file_is_no_error()
    {
        Assert.False(Files.SaveData(new Purse(), "", _rig.Key));
        Assert.False(Files.SaveData(new Purse(), null));
        Assert.False(Files.LoadData<Purse>(null, _rig.Key).Loaded);
        Assert.False(Files.LoadEncryptedData<Purse>(Encoding.UTF8, FilePath, _rig.Key, _rig.IV).Loaded);
        Files.DeleteData(FilePath);

        // An empty file counts as having no record.
        File.WriteAllBytes(FilePath, []);
        Assert.Null(Files.LoadStringData(FilePath, _rig.Key));
        Assert.Null(Files.LoadDataStringFile(FilePath));
    }

    /// <summary>
    /// The first two give the hash a length of 2147483647 and of -1. The third has an empty hash
    /// and a character count of 0, and then 2147483647 as the byte length of the text.
    /// </summary>
    [Theory]
    [InlineData("FFFFFF7F")]
    [InlineData("FFFFFFFF")]
    [InlineData("0000000000000000FFFFFFFF07")]
    public void A_length_beyond_the_file_is_refused_before_anything_is_allocated(string bytes)
    {
        File.WriteAllBytes(FilePath, Convert.FromHexString(bytes));

        Assert.Throws<InvalidDataException>(() => Files.LoadData<Purse>(FilePath, _rig.Key));
    }

    [Fact]
    public void A_save_cut_anywhere_or_with_any_byte_flipped_loads_as_itself_or_afresh_and_is_kept()
    {
        var path = _rig.PathOf(Purse.FILE_NAME);
        Files.SaveData(new Purse { Coins = 1234 }, path, _rig.Key);
        var good = File.ReadAllBytes(path);
        // Each shorter length is tried, down to no bytes at all, which the storage must also treat
        // as damage.
        var cuts = Enumerable.Range(0, good.Length).Select(length => (Bytes: good[..length], IsHarmless: false));
        var flips =
            from at in Enumerable.Range(0, good.Length)
            from mask in new[] { 0x01, 0x80, 0xFF }
            // Bytes 36 to 39 follow the 4 bytes of hash length and the 32 of hash. They hold the
            // character count, and a wrong one must not keep the save from loading.
            select (
                Bytes: (byte[])[.. good[..at], (byte)(good[at] ^ mask), .. good[(at + 1)..]],
                IsHarmless: at is >= 36 and < 40
            );

        foreach (var (bytes, isHarmless) in cuts.Concat(flips))
        {
            File.WriteAllBytes(path, bytes);
            _rig.Open();

            Assert.Equal(isHarmless ? 1234 : Purse.FRESH, _rig.Load().Coins);
            // The damaged bytes are kept unchanged under the new name, while a harmless change
            // leaves the file where it is.
            Assert.Equal(bytes, File.ReadAllBytes(isHarmless ? path : path + ".damaged"));
            var errors = _rig.TakeErrors();
            if (!isHarmless)
                Assert.Contains(Purse.FILE_NAME, Assert.Single(errors));

            // Frees the name for the next round, since a second copy would get a different one.
            // Deleting a file that does not exist is no error.
            File.Delete(path + ".damaged");
        }
    }
}
