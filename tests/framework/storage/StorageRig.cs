/*
 * Sets up a real file handler and storage in the folder of a sandbox, and serves them as both
 * configuration and serializer. Open replaces the storage with a new one on the same files, which
 * is how tests play a restart. Errors that the storage reports gather in Errors, and a test must
 * collect the expected ones with TakeErrors, because Dispose fails on those that are left. Purse
 * is the small model that the tests save and load.
 */
namespace SeasideHotel.Tests.Framework;

/// <summary>The real storage on a sandbox's folder, under settings that a test can change.</summary>
internal sealed class StorageRig : IStorageConfig, IStorageSerializationHandler, IDisposable
{
    public StorageRig()
    {
        // Comes before Open, which hands Files to the new storage.
        Files = new FileHandler(this);
        Storage = Open();
    }

    public Sandbox Box { get; } = new();
    public FileHandler Files { get; }
    public StorageSystem Storage { get; private set; }
    public List<string> Errors { get; } = [];

    public int SavingInterval => 15;
    public byte[] Key { get; set; } = [.. Enumerable.Range(1, 24).Select(i => (byte)i)];
    public byte[] IV { get; } = [.. "0123456789abcdef"u8];
    public string PersistStorageName { get; set; } = "0";
    public string StorageDataPath => Box.DataFolder;

    public string PathOf(string name) => Storage.StorageRoot + name;

    /// <summary>A new storage that knows only what is on the disk.</summary>
    public StorageSystem Open()
    {
        Storage = new StorageSystem(Files, this);
        Storage.LogErrorListener += Errors.Add;
        Box.Await(Storage.WaitForLoading());
        return Storage;
    }

    public Purse Load(string name = Purse.FILE_NAME, bool isEncrypt = false)
    {
        // A loaded purse does not know the name it was asked for under, so name and encryption are
        // set afterwards and a later save goes to the same file in the same form.
        var purse = Box.Await(Storage.LoadingModelAsync<Purse>(name, isEncrypt));
        (purse.ModelName, purse.IsEncrypt) = (name, isEncrypt);
        return purse;
    }

    /// <summary>Makes every write of that file fail, until the answered folder is deleted.</summary>
    public DirectoryInfo Block(string name) => Directory.CreateDirectory(PathOf(name) + SafeFile.TEMPORARY_SUFFIX);

    public T Deserialize<T>(string dataString) => Json.Read<T>(dataString);

    public object Deserialize(string tmp, Type dataType) => Json.Read(tmp, dataType);

    public string Serialize(object input) => Json.Write(input);

    public void Dispose()
    {
        Box.Dispose();
        Assert.Empty(Errors);
    }

    /// <summary>The errors so far, which then count as expected.</summary>
    public string[] TakeErrors()
    {
        // Gives the storage a turn to report before the list is copied. Zero seconds add nothing
        // to the saving interval, but a save pass under way goes on.
        Storage.StorageUpdate(0);
        string[] errors = [.. Errors];
        Errors.Clear();
        return errors;
    }
}

internal sealed class Purse : IStorageItem
{
    public const string FILE_NAME = "purse.bin";
    public const int FRESH = 5;

    /// <summary>
    /// Null until a value is set, read or initialized, which is what marks a model as invalid.
    /// </summary>
    private int[]? _coins;

    public int Coins
    {
        get => _coins![0];
        // Marks the purse as changed even when the value is the same.
        set => (_coins, IsChanged) = ([value], true);
    }

    /// <summary>
    /// Keeps the purse changed after a save, like a model that always has something new to write.
    /// </summary>
    public bool StaysChanged { get; set; }
    public bool IsEncrypt { get; set; }
    public string ModelName { get; set; } = FILE_NAME;
    public Type DataType => typeof(Purse);
    public bool IsChanged { get; private set; }
    public bool IsInvalid => _coins is null;

    public void SetAsSaved() => IsChanged = StaysChanged;

    /// <summary>
    /// Sets the field and not Coins, so a fresh purse is not marked as changed and is not written
    /// for nothing.
    /// </summary>
    public void Initialization() => _coins = [FRESH];

    public void ClearData() => Coins = 0;
}
