using SeasideHotel.Engine.Assets;

namespace SeasideHotel.Framework.Resources;

/// <summary>Data assets and tuning variables by name.</summary>
public interface IVariableDatabase
{
    /// <summary>Null for an unknown name, which is logged, and for an asset of another type, which is not.</summary>
    T? GetDataObject<T>(string key)
        where T : class;

    /// <summary>The default for an unknown name. Asking for another type than the variable's throws.</summary>
    T? GetVariable<T>(string variableKey);
}

/// <summary>Pictures by name, and collections of them.</summary>
public interface ISpriteDatabase
{
    Sprite? GetSpriteFromCollection(string key, int index);

    /// <summary>-1 when there is no such collection.</summary>
    int SpriteCollectionItemCount(string key);

    Sprite? GetPersistSprite(string key);
    ISpriteCollection? FindSpriteCollection(string key);
}

/// <summary>An ordered set of pictures.</summary>
public interface ISpriteCollection
{
    int ItemCount { get; }
    IEnumerable<Sprite> GetSprites { get; }

    Sprite? FindSprite(string? name);
    Sprite? GetSpriteByIndex(int index);
}

/// <summary>The game's settings for the resource database.</summary>
public interface IResourceConfig
{
    /// <summary>
    /// Whole numbers are kept shifted left by this many bits, so that a memory scan does not find them.
    /// </summary>
    int ShiftCount { get; }

    bool IsPreloadBundles { get; }
}

/// <summary>A source of values that take the place of the shipped variables.</summary>
public interface IRemoteDataHandler
{
    void RegisterData(IReadOnlyDictionary<string, IConvertible> dataTable);
    bool TryGetValue(string variableKey, TypeCode typeCode, out IConvertible? remoteConvertible);
    Task SetupRemoteDataAsync();
}

/// <summary>Content from bundles, shipped or downloaded, with the game's own assets behind them.</summary>
public interface IContentDatabase
{
    int DownloadingCount { get; }

    event Action<string>? OnContentDownloadComplete;
    event Action<string>? OnContentDownloadFailed;

    bool IsContentLoaded(string contentName);

    T? GetContent<T>(string contentName)
        where T : class;

    void GetContentAsync<T>(string contentName, Action<T?>? onLoad)
        where T : class;

    /// <summary>From 0 to 1, or -1 when nothing is known of that download.</summary>
    float DownloadProgress(string bundleName);

    void ForceStartDownload(string bundleName, Action<bool>? onStart);
    bool IsBundleDownloaded(string bundleName);

    /// <summary>Unloads the whole bundle that holds the content.</summary>
    void UnloadContent(string contentName, bool unloadAllObjects);

    void RemoveBundle(string bundleName);
    bool IsBundleExist(string bundleName);
    bool IsBundleLoaded(string bundleName);

    /// <summary>
    /// Calls back with the bundle's name, or with null for one that is unknown or damaged. A bundle that has yet to be
    /// downloaded is announced by <see cref="OnContentDownloadComplete"/> instead.
    /// </summary>
    void LoadBundleAsync(string bundleName, Action<string?>? onLoadDone);
}

/// <summary>Fetches the bundles that do not ship with the game, and loads them from disk.</summary>
public interface IContentDownloder
{
    int DownloadTableCount { get; }

    void RefreshContentsDownloadState();
    float GetDownloadProgress(string bundleName);
    void ForceDownload(string bundleName, Action<bool>? onStart);
    bool IsContentExist(string bundleName);
    void Initialization(string? mainServerAddress, bool isAutoDownload);
    void RegisterForCallbacks(Action<string>? downloadComplete, Action<string>? downloadStop);

    /// <summary>
    /// True when a load began, which then calls back once; false when the bundle was queued for download.
    /// </summary>
    bool RequestContentAsync(string bundleName, uint crc, Action<AssetBundle?, string> onRemoteBundleLoadDone);

    void RemoveContext(string bundleName);
}
