using System.Collections.Concurrent;
using System.Text;

namespace SeasideHotel.Framework.Storage;

/// <summary>
/// Keeps the game's progress. Files are read on worker threads; every write is finished before the call that began it
/// returns. Nothing that the disk does stops the game: it is told to the error listeners instead.
/// </summary>
public sealed class StorageSystem : IStorage, IStorageOperation
{
    public const string TYPE_INDICATOR_KEY = "@DataType!";
    public const string DATABASE_FILE_NAME = StorageDatabaseItem.DATABASE_FILE_NAME;
    public const string DATABASE_DIRECTORY_NAME = "{0}_Storage";

    /// <summary>Ends the name under which a file that could not be loaded is kept.</summary>
    public const string DAMAGED_SUFFIX = ".damaged";

    private readonly IPersistDataHandler _fileHandler;
    private readonly IStorageConfig _storageConfig;
    private readonly List<IStorageItem> _filesList = [];
    private readonly Dictionary<string, Task> _loadingTable = [];
    private readonly HashSet<IStorageItem> _failedInPass = [];

    // Loading goes wrong on worker threads, and before anybody listens.
    private readonly ConcurrentQueue<string> _loadErrors = new();

    private StorageDatabase _databaseTable = new();
    private Task _lastLoad = Task.CompletedTask;
    private bool _isDataChange;
    private string _fileRoot;
    private string _currentDirectoryPrefix;
    private float _timeTmp;
    private Action<string>? _errorListeners;

    public StorageSystem(IPersistDataHandler fileHandler, IStorageConfig storageConfig)
    {
        _fileHandler = fileHandler;
        _storageConfig = storageConfig;
        _currentDirectoryPrefix = storageConfig.PersistStorageName;
        _fileRoot = FolderOf(_currentDirectoryPrefix);
        PrepareFolder();
        _loadingTable[DATABASE_FILE_NAME] = Task.Run(LoadDatabase);
    }

    public event Action<string>? LogErrorListener
    {
        add
        {
            _errorListeners += value;
            ReportLoadErrors();
        }
        remove => _errorListeners -= value;
    }

    public string StorageRoot => _fileRoot;

    private string DatabaseFilePath => _fileRoot + DATABASE_FILE_NAME;

    /// <summary>Completes when everything asked for so far has been loaded and handed to its callback.</summary>
    public Task WaitForLoading() => Task.WhenAll(_loadingTable.Values);

    public void LogError(string message) => _errorListeners?.Invoke(message);

    public void LoadingModelAsync<T>(string dataName, bool isEncrypt, Action<T> onLoad)
        where T : class, IStorageItem, new()
    {
        ArgumentNullException.ThrowIfNull(onLoad, "The onLoad call back is null for dataName " + dataName);
        var load = Load<T>(dataName, isEncrypt);
        _loadingTable[dataName] = HandOver();

        async Task<IStorageItem> HandOver()
        {
            var model = await load.ConfigureAwait(false);
            onLoad((T)model);
            return model;
        }
    }

    public async Task<T> LoadingModelAsync<T>(string dataName, bool isEncrypt)
        where T : class, IStorageItem, new() => (T)await Load<T>(dataName, isEncrypt).ConfigureAwait(false);

    public void LoadingDefaultModelAsync<T, U>(string dataName, bool isEncrypt, Action<U> onLoad)
        where T : IStorageDataItem, new()
        where U : class, IDefaultDataModel, new() => LoadingModelAsync(dataName, isEncrypt, onLoad);

    public Task<U> LoadingDefaultModelAsync<T, U>(string dataName, bool isEncrypt)
        where T : IStorageDataItem, new()
        where U : class, IDefaultDataModel, new() => LoadingModelAsync<U>(dataName, isEncrypt);

    public T1 GetValue<T1>(string key, T1 defualtValue)
    {
        if (_databaseTable.GetValueTable(typeof(T1)).TryGetValue(key, out var value))
            return (T1)value!;

        SetValue(key, defualtValue);
        return defualtValue;
    }

    public void SetValue<T1>(string key, T1 data)
    {
        _databaseTable.Set(key, data);
        _isDataChange = true;
    }

    public void DeleteValue<T1>(string key) => _isDataChange |= _databaseTable.GetValueTable(typeof(T1)).Remove(key);

    public void StorageUpdate(float deltaTime)
    {
        ReportLoadErrors();
        _timeTmp += deltaTime;
        if (_timeTmp <= _storageConfig.SavingInterval)
            return;

        var databaseWrite = _isDataChange ? Task.Run(WriteDatabase) : Task.CompletedTask;
        if (!WriteNextChangedModel())
            _timeTmp = 0;

        Try(databaseWrite.GetAwaiter().GetResult);
    }

    public void ForceSave() => Save(isEverything: false);

    public async Task ReloadStorage(Action? onReloadDone)
    {
        PrepareFolder();
        _databaseTable = await Task.Run(() => StorageDatabase.Read(DatabaseFilePath));
        onReloadDone?.Invoke();
    }

    public void DeletePersistStorage(string storageName)
    {
        var folder = FolderOf(storageName);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    public bool ChangePersistStorage(bool isDeleteOldStorage)
    {
        var (oldName, newName) = (_currentDirectoryPrefix, _storageConfig.PersistStorageName);
        if (newName == oldName)
            return false;

        var folder = FolderOf(newName);
        FinishLoading();
        (_currentDirectoryPrefix, _fileRoot) = (newName, folder);
        var hasSave = Directory.Exists(folder);
        PrepareFolder();

        if (hasSave)
        {
            ReloadModels();
            LoadDatabase();
        }
        else if (Save(isEverything: true) && isDeleteOldStorage)
        {
            Try(() => DeletePersistStorage(oldName));
        }

        ReportLoadErrors();
        return hasSave;
    }

    private static string Checked(string name) =>
        SafeFile.IsPlainName(name)
            ? name
            : throw new ArgumentException($"\"{name}\" would lead outside the storage folder.", nameof(name));

    private string FolderOf(string storageName) =>
        $"{_storageConfig.StorageDataPath}/{Checked(string.Format(DATABASE_DIRECTORY_NAME, storageName))}/";

    private string PathOf(string modelName) => _fileRoot + Checked(modelName);

    private void PrepareFolder()
    {
        try
        {
            Directory.CreateDirectory(_fileRoot);
            if (!File.Exists(DatabaseFilePath))
                File.WriteAllBytes(DatabaseFilePath, []);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            _loadErrors.Enqueue($"Progress cannot be saved in {_fileRoot}: {exception}");
        }
    }

    private Task<IStorageItem> Load<T>(string name, bool isEncrypt)
        where T : class, IStorageItem, new()
    {
        if (_loadingTable.TryGetValue(name, out var earlier))
            return (Task<IStorageItem>)earlier;

        var (path, key, iv) = (PathOf(name), _storageConfig.Key, _storageConfig.IV);
        var read = isEncrypt
            ? _fileHandler.LoadEncryptedDataAsync<T>(Encoding.UTF8, path, key, iv)
            : _fileHandler.LoadDataAsync<T>(path, key);
        return Adopt(read, typeof(T), name, isEncrypt);
    }

    private void ReloadModels()
    {
        var models = Models();
        _filesList.Clear();
        foreach (var model in models)
        {
            var (path, key, iv) = (PathOf(model.ModelName), _storageConfig.Key, _storageConfig.IV);
            var read = model.IsEncrypt
                ? _fileHandler.LoadEncrypteDataAsync(Encoding.UTF8, path, key, iv, model.DataType)
                : _fileHandler.LoadDataAsync(path, key, model.DataType);
            Adopt(read, model.DataType, model.ModelName, model.IsEncrypt);
        }

        FinishLoading();
    }

    /// <summary>Lists what a read brings, or a fresh model in its place, once the read has finished.</summary>
    private Task<IStorageItem> Adopt<T>(Task<(bool Loaded, T? Value)> read, Type type, string name, bool isEncrypt)
    {
        // The files are read side by side but listed in turn, or the order of saving would differ from run to run.
        var load = Task.WhenAll(read, _lastLoad).ContinueWith(_ => Take(), TaskScheduler.Default);
        _loadingTable[name] = _lastLoad = load;
        return load;

        IStorageItem Take()
        {
            var path = PathOf(name);
            var loaded = read is { IsCompletedSuccessfully: true, Result: (true, IStorageItem value) } ? value : null;
            var damage = loaded is null ? WhyNotLoaded() : Validate(Prepared(loaded), path);
            var model = loaded;
            if (model is null || damage is not null)
            {
                SetAside(path, damage ?? "");
                model = Prepared((IStorageItem)Activator.CreateInstance(type)!);
                model.Initialization();
            }

            lock (_filesList)
                _filesList.Add(model);

            return model;
        }

        string WhyNotLoaded() =>
            read switch
            {
                { IsCompletedSuccessfully: false } => OneLine(read.Exception?.GetBaseException()),
                { Result.Loaded: true } => "holds no model",
                _ => "does not match its hash: it was changed, or saved under another key",
            };

        IStorageItem Prepared(IStorageItem model)
        {
            if (model is IDefaultDataModel nameless)
            {
                nameless.SetFileName(name);
                nameless.IsEncrypt = isEncrypt;
            }

            return model;
        }
    }

    /// <summary>
    /// Fills in what is missing and keeps what the game can hold, and says so in one line; what it cannot hold is the
    /// answer, and the file is damaged.
    /// </summary>
    private static string? Validate(IStorageItem model, string path)
    {
        List<string> mends = [];
        try
        {
            if (model.IsInvalid)
            {
                model.Initialization();
                mends.Add("lacks its contents, which start from their defaults");
            }

            if (model is IValidatedStorageItem validated)
                mends.AddRange(validated.Validate());

            if (mends.Count > 0)
                Log.Warning($"{path}: {OneLine(string.Join("; ", mends))}");

            return null;
        }
        catch (InvalidDataException damage)
        {
            return $"holds what the game cannot use: {OneLine(damage.Message)}";
        }
        catch (Exception exception)
        {
            return $"could not be checked: {OneLine(exception)}";
        }
    }

    private static string OneLine(Exception? exception) =>
        exception is null ? "could not be read" : OneLine($"{exception.GetType().Name}: {exception.Message}");

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");

    private void LoadDatabase()
    {
        _isDataChange = false;
        try
        {
            _databaseTable = StorageDatabase.Read(DatabaseFilePath);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            _databaseTable = new StorageDatabase();
            SetAside(DatabaseFilePath, OneLine(exception));
        }
    }

    /// <summary>
    /// Moves a file that did not load out of the way of the next save, which would destroy it, and says so in one line.
    /// </summary>
    private void SetAside(string path, string damage)
    {
        try
        {
            if (File.Exists(path))
                _loadErrors.Enqueue($"{path} {damage}, so it starts afresh; the file is kept as {Keep(path)}");
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            _loadErrors.Enqueue($"{path} {damage}, so it starts afresh, and could not be kept: {OneLine(exception)}");
        }
    }

    /// <summary>Renames the file to the first free copy's name, and answers that name.</summary>
    private static string Keep(string path)
    {
        // An earlier copy can be all that is left of a hotel: a start under another key sets every file aside.
        for (var copy = 1; ; copy++)
        {
            var kept = path + (copy == 1 ? "" : $".{copy}") + DAMAGED_SUFFIX;
            try
            {
                if (!File.Exists(kept) && !Directory.Exists(kept))
                {
                    File.Move(path, kept, overwrite: false);
                    return Path.GetFileName(kept);
                }
            }
            catch (IOException) when (File.Exists(path) && (File.Exists(kept) || Directory.Exists(kept))) { }
        }
    }

    // Loads never need the main thread, so it can wait for them.
    private void FinishLoading() => Try(WaitForLoading().GetAwaiter().GetResult);

    private void ReportLoadErrors()
    {
        while (_errorListeners is not null && _loadErrors.TryDequeue(out var error))
            LogError(error);
    }

    private IStorageItem[] Models()
    {
        lock (_filesList)
            return [.. _filesList];
    }

    /// <summary>One model a frame keeps saving from being felt. False when the pass is over.</summary>
    private bool WriteNextChangedModel()
    {
        foreach (var model in Models())
        {
            if (!model.IsChanged || _failedInPass.Contains(model))
                continue;

            // A file that cannot be written waits for the next pass, and keeps none of the others from their turn.
            if (!TryWrite(model))
            {
                _failedInPass.Add(model);
                continue;
            }

            // A model that always counts as changed must not keep those behind it from their turn.
            if (!model.IsChanged)
                return true;
        }

        _failedInPass.Clear();
        return false;
    }

    private bool Save(bool isEverything)
    {
        FinishLoading();
        _isDataChange |= isEverything;
        var isAllWritten = !_isDataChange || Try(WriteDatabase);
        foreach (var model in Models())
        {
            if (isEverything || model.IsChanged)
                isAllWritten &= TryWrite(model);
        }

        return isAllWritten;
    }

    private void WriteDatabase()
    {
        _databaseTable.Write(DatabaseFilePath);
        _isDataChange = false;
    }

    private bool TryWrite(IStorageItem model) =>
        Try(() =>
        {
            var (path, key) = (PathOf(model.ModelName), _storageConfig.Key);
            if (model.IsEncrypt)
                _fileHandler.SaveEncryptedData(model, Encoding.UTF8, path, key, _storageConfig.IV);
            else
                _fileHandler.SaveData(model, path, key);

            model.SetAsSaved();
        });

    private bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            LogError(exception.ToString());
            return false;
        }
    }
}
