/*
 * Pins down the text file in which the storage keeps single values. Each kind of value has a
 * section of a marker line and a type name, followed by a line for each key and a line for each
 * value. The tests compare the raw lines or write their own, and read them back through a storage
 * opened or reloaded on the same folder.
 */
namespace SeasideHotel.Tests.Framework;

public sealed class KeyValueStoreTests : IDisposable
{
    private const string MARKER = "@DataType!";

    private readonly StorageRig _rig = new();

    private StorageSystem Storage => _rig.Storage;
    private string FilePath => _rig.PathOf("DatabaseFile.bin");

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_file_has_a_section_for_each_kind_and_reads_back()
    {
        // Deleting from a kind never used creates no section, so the file stays empty.
        Storage.DeleteValue<int>("absent");
        Storage.ForceSave();
        Assert.Empty(File.ReadAllBytes(FilePath));

        // Asking for a missing key also stores the default, which is why k is in the Boolean
        // section below.
        Assert.True(Storage.GetValue("k", true));
        Storage.SetValue("k", 0.1f);
        Storage.SetValue("k", MARKER);
        Storage.SetValue("gone", 1);
        // The Int32 section stays, without entries.
        Storage.DeleteValue<int>("gone");
        // 16 is past the saving interval of 15, so this update writes the file.
        Storage.StorageUpdate(16);

        Assert.Equal(
            $"{MARKER}|System.String|k|{MARKER}|{MARKER}|System.Int32|{MARKER}|System.Single|k|0.1|{MARKER}|System.Boolean|k|True|",
            File.ReadAllText(FilePath).ReplaceLineEndings("|")
        );
        _rig.Open();
        Assert.Equal(
            (true, 0.1f, MARKER),
            (Storage.GetValue("k", false), Storage.GetValue("k", 0f), Storage.GetValue("k", ""))
        );
    }

    [Fact]
    public void What_cannot_be_understood_is_skipped_and_the_rest_is_read()
    {
        // In turn: a pair before any section, a key given twice, a value that is no number, an
        // empty key, two sections of unsupported or unknown type, a Boolean with blanks and mixed
        // case, and a key whose value line is missing.
        var text =
            $"early|1|{MARKER}|System.Int32|twice|1|twice|2|bad|x||3|{MARKER}|System.Double|other|4|{MARKER}|no type|other|5|"
            + $"{MARKER}|System.Boolean|flag| tRUE |{MARKER}|System.String|last";
        File.WriteAllLines(FilePath, text.Split('|'));
        var isReloaded = false;

        _rig.Box.Await(Storage.ReloadStorage(() => isReloaded = true));

        Assert.True(isReloaded);
        Assert.Equal(
            [-1, 2, -1, -1],
            new[] { "early", "twice", "bad", "other" }.Select(key => Storage.GetValue(key, -1))
        );
        Assert.True(Storage.GetValue("flag", false));
        // The key was read, so its missing value is null and not the default.
        Assert.Null(Storage.GetValue("last", "default"));
    }

    [Theory]
    [InlineData("", "v")]
    [InlineData(MARKER, "v")]
    [InlineData("a\nb", "v")]
    [InlineData("k", "a\rb")]
    public void What_the_lines_cannot_hold_is_refused(string key, string text)
    {
        Assert.Throws<ArgumentException>(() => Storage.SetValue(key, text));
        Assert.Throws<ArgumentException>(() => Storage.GetValue(key, text));
        Assert.Throws<NotSupportedException>(() => Storage.SetValue("k", 1.0));
    }
}
