namespace SeasideHotel.Framework.Storage;

/// <summary>Hands out the save models by file name, and keeps a small store of texts, ints, floats and bools.</summary>
public interface IStorage
{
    /// <summary>The storage folder, ending with a slash.</summary>
    string StorageRoot { get; }

    /// <summary>Loads a model, or makes a fresh one. <paramref name="onLoad"/> may run on a worker thread.</summary>
    void LoadingModelAsync<T>(string dataName, bool isEncrypt, Action<T> onLoad)
        where T : class, IStorageItem, new();

    Task<T> LoadingModelAsync<T>(string dataName, bool isEncrypt)
        where T : class, IStorageItem, new();

    void LoadingDefaultModelAsync<T, U>(string dataName, bool isEncrypt, Action<U> onLoad)
        where T : IStorageDataItem, new()
        where U : class, IDefaultDataModel, new();

    Task<U> LoadingDefaultModelAsync<T, U>(string dataName, bool isEncrypt)
        where T : IStorageDataItem, new()
        where U : class, IDefaultDataModel, new();

    /// <summary>The value under a key. An absent key is given the default, which is then stored.</summary>
    T1 GetValue<T1>(string key, T1 defualtValue);

    /// <exception cref="ArgumentException">The key or the text would not survive the file's line format.</exception>
    void SetValue<T1>(string key, T1 data);

    void DeleteValue<T1>(string key);
}

/// <summary>Writes what has changed, and switches or deletes storage folders.</summary>
public interface IStorageOperation
{
    /// <summary>Hears of every file that could not be read or written, on the main thread.</summary>
    event Action<string>? LogErrorListener;

    void DeletePersistStorage(string storageName);

    /// <summary>Reads the key-value store again.</summary>
    Task ReloadStorage(Action? onReloadDone);

    /// <summary>Moves to the folder that the settings now name; true when a save was found there and loaded.</summary>
    bool ChangePersistStorage(bool isDeleteOldStorage);

    /// <summary>The periodic save, called once a frame.</summary>
    void StorageUpdate(float deltaTime);

    /// <summary>Everything that has changed is on the disk when this returns.</summary>
    void ForceSave();
}

/// <summary>A save model: a plain record that is kept in a file of its own.</summary>
public interface IStorageItem
{
    bool IsEncrypt { get; }

    /// <summary>The file name inside the storage folder.</summary>
    string ModelName { get; }

    Type DataType { get; }
    bool IsChanged { get; }

    /// <summary>The model lacks its contents and needs <see cref="Initialization"/>.</summary>
    bool IsInvalid { get; }

    void SetAsSaved();

    /// <summary>Fills in the defaults of a fresh model.</summary>
    void Initialization();

    void ClearData();
}

/// <summary>
/// A save model that checks what its file gave it. A file can pass its hash and still hold what the game cannot use:
/// one that another version wrote, or a hand.
/// </summary>
public interface IValidatedStorageItem : IStorageItem
{
    /// <summary>
    /// Brings each field that the game can keep back within what it can hold, and names each one that it changed.
    /// </summary>
    /// <exception cref="InvalidDataException">A field holds what the game cannot do without; the file is damaged.</exception>
    IReadOnlyList<string> Validate();
}

/// <summary>Where, how often and under which key the game is saved.</summary>
public interface IStorageConfig
{
    /// <summary>Seconds between periodic saves.</summary>
    int SavingInterval { get; }

    byte[] Key { get; }
    byte[] IV { get; }
    string PersistStorageName { get; }

    /// <summary>The folder in which the storage folder lies.</summary>
    string StorageDataPath { get; }
}

/// <summary>Turns a save model into JSON text and back.</summary>
public interface IStorageSerializationHandler
{
    T Deserialize<T>(string dataString);
    object Deserialize(string tmp, Type dataType);
    string Serialize(object input);
}
