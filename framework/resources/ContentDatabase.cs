/*
 * Serves content from a loaded bundle if one holds it, and otherwise from the asset library.
 * Bundle loads, whether from the preload, a caller or a finished download, go through
 * LoadBundleItem, which reads a local file or asks the downloader. A bundle that arrives is
 * offered to the table, and a remote one then raises the completed or the failed event. BeginLoad
 * and EndLoad keep the counter behind IsLoad and AllLoaded, and derived classes can count their
 * own loads with them.
 */
using SeasideHotel.Engine.Assets;

namespace SeasideHotel.Framework.Resources;

/// <summary>The half of the resource database that loads bundles and keeps count of the loads under way.</summary>
public abstract class ContentDatabase : IContentDatabase
{
    private readonly BundleTable _bundles = new(Runtime.Current.Host.ShippedFolder);
    private readonly IContentDownloder? _downloadContent;
    /// <summary>
    /// Made only when AllLoaded is read during a load, so it is null while nobody has asked to
    /// wait.
    /// </summary>
    private TaskCompletionSource? _allLoaded;
    private int _counter;

    protected ContentDatabase(IContentDownloder? downloadContent, bool isPreloadBundles)
    {
        _downloadContent = downloadContent;
        downloadContent?.RegisterForCallbacks(DownloadComplete, DownloadStop);
        if (!isPreloadBundles || _bundles.Items.Count == 0)
            return;

        foreach (var (bundleName, item) in _bundles.Items)
            LoadBundleItem(bundleName, item, onDone: null);

        Runtime.Current.Preferences.Save();
    }

    public event Action<string>? OnContentDownloadComplete;
    public event Action<string>? OnContentDownloadFailed;

    public bool IsLoad => _counter <= 0;
    public int DownloadingCount => _downloadContent?.DownloadTableCount ?? 0;

    protected AssetLibrary Assets { get; } = Runtime.Current.Assets;

    /// <summary>Completes when no load is under way.</summary>
    protected Task AllLoaded => IsLoad ? Task.CompletedTask : (_allLoaded ??= new()).Task;

    public virtual bool IsContentLoaded(string contentName) => _bundles.HolderOf(contentName) is not null;

    public T? GetContent<T>(string contentName)
        where T : class =>
        _bundles.HolderOf(contentName)?.Bundle is { } bundle
            ? bundle.Find(contentName) as T
            : Assets.Load<T>(contentName);

    public void GetContentAsync<T>(string contentName, Action<T?>? onLoad)
        where T : class
    {
        onLoad ??= static _ => { };
        // The table knows files by lower-case names, so only the lookup key is lowered, and the
        // load gets the name as given.
        if (_bundles.HolderOf(contentName.ToLowerInvariant())?.Bundle is { } bundle)
            Assets.LoadAsync(bundle, contentName, onLoad);
        else
            Assets.LoadAsync(contentName, onLoad);
    }

    public void UnloadContent(string contentName, bool unloadAllObjects)
    {
        // Unloads the whole bundle, so its other content goes with it. The flag matters only here,
        // as the library's release does not take it.
        if (_bundles.HolderOf(contentName.ToLowerInvariant()) is { } item)
            item.Unload(unloadAllObjects);
        else
            Assets.Release(contentName);
    }

    public void LoadBundleAsync(string bundleName, Action<string?>? onLoadDone)
    {
        // A known bundle that is not loaded starts to load. Otherwise the callback runs at once,
        // with the name of a loaded bundle or null for an unknown one.
        if (_bundles.Find(bundleName) is { IsBundleLoad: false } item)
            LoadBundleItem(bundleName, item, onLoadDone);
        else
            onLoadDone?.Invoke(NameIfLoaded(bundleName));
    }

    public void RemoveBundle(string bundleName)
    {
        _downloadContent?.RemoveContext(bundleName);
        // The table entry stays and only its bundle is cleared, so the same name can be loaded
        // again later.
        _bundles.Find(bundleName)?.Unload(unloadAllObjects: true);
    }

    public bool IsBundleExist(string bundleName) => _bundles.Find(bundleName) is not null;

    public bool IsBundleLoaded(string bundleName) => _bundles.Find(bundleName) is { IsBundleLoad: true };

    public float DownloadProgress(string bundleName) => _downloadContent?.GetDownloadProgress(bundleName) ?? -1;

    public void ForceStartDownload(string bundleName, Action<bool>? onStart) =>
        _downloadContent?.ForceDownload(bundleName, onStart);

    public bool IsBundleDownloaded(string bundleName) => _downloadContent?.IsContentExist(bundleName) ?? false;

    public void DownloadStateCheck() => _downloadContent?.RefreshContentsDownloadState();

    protected void BeginLoad() => _counter++;

    protected void EndLoad()
    {
        // Only the step from 1 to 0 completes the waiters. The source is swapped out first, so
        // that a load begun by a continuation gets a new task from AllLoaded.
        if (--_counter == 0)
            Interlocked.Exchange(ref _allLoaded, null)?.SetResult();
    }

    private void LoadBundleItem(string bundleName, BundleItem item, Action<string?>? onDone)
    {
        // Counted before the request, since a callback may come at once. Counting afterwards would
        // take the counter to -1 and back to 0, and EndLoad would miss the zero that releases the
        // waiters.
        BeginLoad();
        if (item.Path is { } path)
            Assets.LoadBundleAsync(bundleName, path, item.CRC, bundle => Finish(() => _bundles.TryKeep(bundle)));
        else if (_downloadContent?.RequestContentAsync(bundleName, item.CRC, FinishRemote) is not true)
            EndLoad();

        void FinishRemote(AssetBundle? bundle, string name) => Finish(() => OnRemoteBundleLoadDone(bundle, name));

        void Finish(Action takeIn)
        {
            // Taking in a bundle raises events, and a handler may throw. Without the finally the
            // counter would stay above 0 and AllLoaded would not complete.
            try
            {
                takeIn();
            }
            finally
            {
                EndLoad();
            }

            // Runs after the count is given back, and passes null if the table did not keep the
            // bundle.
            onDone?.Invoke(NameIfLoaded(bundleName));
        }
    }

    private void OnRemoteBundleLoadDone(AssetBundle? bundle, string bundleName)
    {
        if (bundle is not null)
            Log.Info(bundle.Name);

        Log.Info(bundleName);
        // Refused when the bundle is null or its own name is not in the table. The downloader's
        // context is then removed before the failure is announced.
        if (_bundles.TryKeep(bundle))
        {
            OnContentDownloadComplete?.Invoke(bundleName);
        }
        else
        {
            RemoveBundle(bundleName);
            OnContentDownloadFailed?.Invoke(bundleName);
        }
    }

    private void DownloadComplete(string bundleName)
    {
        // A download that ends under an unknown name is ignored. A known one goes through the
        // usual load, which asks the downloader for the bundle.
        if (_bundles.Find(bundleName) is { } item)
            LoadBundleItem(bundleName, item, onDone: null);
    }

    private void DownloadStop(string bundleName) => OnContentDownloadFailed?.Invoke(bundleName);

    private string? NameIfLoaded(string bundleName) => IsBundleLoaded(bundleName) ? bundleName : null;
}
