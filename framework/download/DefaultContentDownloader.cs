/*
 * Keeps a list of wanted bundle names and a table of the handlers working on them.
 * RequestContentAsync loads a complete bundle or lists a missing one; CheckForPendingContent,
 * RefreshContentsDownloadState and ForceDownload give names a handler and start it. When a run
 * ends, StartDownload either marks the bundle, frees its place and starts the next, or reports the
 * failure and leaves the name listed for another try. Initialization has to come before any
 * download, since it brings the server address and the switch for automatic downloads.
 */
using SeasideHotel.Engine.Assets;
using SeasideHotel.Framework.Resources;

namespace SeasideHotel.Framework.Download;

/// <summary>Fetches the wanted bundles a few at a time, and marks in the preferences those that are complete.</summary>
public sealed class DefaultContentDownloader : IContentDownloder
{
    private const int BUFFER_SIZE = 2048;
    /// <summary>
    /// Matches the name that DownloadName gives a file sent as application/octet-stream without a
    /// Content-Disposition: the part after the slash becomes the extension.
    /// </summary>
    private const string BUNDLE_EXTENSION = ".octet-stream";

    private readonly Runtime _runtime = Runtime.Current;
    /// <summary>
    /// A handler that stopped by itself keeps its entry, and so its place in the count of
    /// HasRoomInQueue, until it completes, is evicted or everything is cleared.
    /// </summary>
    private readonly OrderedDictionary<string, DownloadHandler> _downloadTable = [];
    private readonly List<string> _downloadList = [];
    private readonly Stack<DownloadHandler> _handlerPool = [];
    private Action<string>? _onDownloadedComplete;
    private Action<string>? _onDownloadFailed;
    private string? _serverUrl;
    private bool _isAutoDownload;

    /// <param name="longestUnannouncedLength">
    /// The most bytes that a file may have when the server does not announce its length; a longer one is not complete.
    /// </param>
    public DefaultContentDownloader(int parallelDownloadCount, long longestUnannouncedLength = 256 << 20)
    {
        Parallel_Download_Count = parallelDownloadCount;
        // The default, 256 << 20, is 268,435,456 bytes or 256 MiB.
        LongestUnannouncedLength = longestUnannouncedLength;
        Save_Download_Path = _runtime.Host.DataFolder + "/DownloadContent/";
        OnDisk(() => Directory.CreateDirectory(Save_Download_Path));
    }

    public string Save_Download_Path { get; }

    /// <summary>The most downloads that the queue starts by itself.</summary>
    public int Parallel_Download_Count { get; }

    /// <summary>The most bytes that a file whose length the server does not announce may have.</summary>
    public long LongestUnannouncedLength { get; }

    /// <summary>The downloads under way, and those that stopped.</summary>
    public int DownloadTableCount => _downloadTable.Count;

    private Preferences Marks => _runtime.Preferences;
    private bool HasRoomInQueue => _isAutoDownload && _downloadTable.Count < Parallel_Download_Count;

    // Explicit, or the container would take it for its own second phase and call it again without an address.
    void IContentDownloder.Initialization(string? mainServerAddress, bool isAutoDownload)
    {
        (_serverUrl, _isAutoDownload) = (mainServerAddress, isAutoDownload);
        // When offline, names still get handlers but nothing starts; RefreshContentsDownloadState
        // starts them later because an unused handler counts as stopped.
        CheckForPendingContent(isStarting: _runtime.Host.IsOnline());
    }

    public void RegisterForCallbacks(Action<string>? downloadComplete, Action<string>? downloadStop)
    {
        _onDownloadedComplete += downloadComplete;
        _onDownloadFailed += downloadStop;
    }

    public bool IsContentExist(string bundleName) => IsBundleComplete(bundleName);

    public bool IsBundleComplete(string bundleName) => Marks.GetInt(bundleName) > 0;

    /// <summary>
    /// Storing 0 instead of dropping the mark makes GetDownloadProgress answer 0 for a bundle
    /// without a handler, where one that was never marked gives -1.
    /// </summary>
    public void RemoveContext(string bundleName) => Marks.SetInt(bundleName, 0);

    /// <summary>
    /// Without a handler the mark itself is the answer. With one, it is the share of bytes in the
    /// file: 512 of 2048 gives 0.25. A length that is not yet known, or not announced, gives 0.
    /// </summary>
    public float GetDownloadProgress(string bundleName) =>
        _downloadTable.GetValueOrDefault(bundleName) switch
        {
            null => Marks.GetInt(bundleName, fallback: -1),
            { FinalPos: <= 0 } => 0,
            { IsComplete: true } => 1,
            var handler => Math.Min(1, (float)handler.CurrentPos / handler.FinalPos),
        };

    /// <summary>
    /// True means that a load was begun and the callback will follow. False means that the name was
    /// refused or only listed: nothing starts here and the callback is not kept, so the caller has
    /// to ask again once the bundle is complete.
    /// </summary>
    public bool RequestContentAsync(string bundleName, uint crc, Action<AssetBundle?, string> onRemoteBundleLoadDone)
    {
        if (!IsSafe(bundleName))
            return false;

        if (!IsBundleComplete(bundleName))
        {
            if (!_downloadList.Contains(bundleName))
                _downloadList.Add(bundleName);

            return false;
        }

        var path = Save_Download_Path + bundleName + BUNDLE_EXTENSION;
        _runtime.Assets.LoadBundleAsync(bundleName, path, crc, OnLoaded);
        return true;

        void OnLoaded(AssetBundle? bundle)
        {
            if (bundle is null)
            {
                // The bad file has to go, or the next download would take its length for bytes
                // already fetched and finish without replacing them. The name then moves to the
                // front of the list to be fetched first.
                OnDisk(() => File.Delete(path));
                Marks.Remove(bundleName);
                _downloadList.Remove(bundleName);
                _downloadList.Insert(0, bundleName);
            }

            onRemoteBundleLoadDone(bundle, bundleName);
        }
    }

    public void RefreshContentsDownloadState()
    {
        if (!_runtime.Host.IsOnline())
            return;

        // Counts the names that have or get a handler, running ones included. With a count of 3,
        // at most the first three such names are looked at in one call.
        var budget = Parallel_Download_Count;
        foreach (var name in _downloadList)
        {
            // A name that already has a handler may be restarted even when the queue is full or
            // automatic downloads are off; only new entries need room.
            if (!_downloadTable.TryGetValue(name, out var handler) && !HasRoomInQueue)
                continue;

            handler ??= Enter(name);
            if (handler.IsStop)
                StartDownload(name, handler, onStart: null);

            if (--budget < 1)
                return;
        }
    }

    public void ForceDownload(string bundleName, Action<bool>? onStart)
    {
        if (!IsSafe(bundleName))
        {
            onStart?.Invoke(false);
            return;
        }

        if (!_downloadTable.TryGetValue(bundleName, out var handler))
        {
            // Forced downloads may exceed the queue's limit by one: with a count of 3, a fourth
            // entry is let in, and only a fifth evicts the oldest.
            if (_downloadTable.Count > Parallel_Download_Count)
                EvictOldest();

            handler = Enter(bundleName);
        }

        if (handler.IsStop)
            StartDownload(bundleName, handler, onStart);
    }

    /// <summary>
    /// Leaves the list of wanted names alone, so a later refresh can start them again. Each stop
    /// may block the caller for up to six seconds while the writer closes its file.
    /// </summary>
    public void StopAndClearAll()
    {
        foreach (var handler in _downloadTable.Values)
            handler.StopDownload();

        _downloadTable.Clear();
    }

    private static bool IsSafe(string bundleName)
    {
        var isSafe = SafeFile.IsPlainName(bundleName);
        if (!isSafe)
            Log.Error($"The bundle name \"{bundleName}\" would lead outside the download folder.");

        return isSafe;
    }

    private static void OnDisk(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"The download folder could not be changed: {exception.Message}");
        }
    }

    private void CheckForPendingContent(bool isStarting)
    {
        foreach (var name in _downloadList)
        {
            if (!HasRoomInQueue || _downloadTable.ContainsKey(name))
                continue;

            var handler = Enter(name);
            // The run can't end before a later frame, so StartDownload does not remove names from
            // the list while this loop goes over it.
            if (isStarting)
                StartDownload(name, handler, onStart: null);
        }
    }

    /// <summary>
    /// A new handler and a pooled one, which Return has reset, both count as stopped, so the caller
    /// can start either at once.
    /// </summary>
    private DownloadHandler Enter(string bundleName) =>
        _downloadTable[bundleName] = _handlerPool.TryPop(out var idle)
            ? idle
            : new DownloadHandler(Save_Download_Path, BUFFER_SIZE, LongestUnannouncedLength);

    private void EvictOldest()
    {
        var (name, handler) = _downloadTable.MinBy(entry => entry.Value.StartDate);
        // Taking the entry out is also what lets StartDownload see, when the stopped run ends,
        // that this handler belongs in the pool.
        _downloadTable.Remove(name);

        // One that is running goes back to the pool when its run has ended.
        if (handler.IsRunning)
            handler.StopDownload();
        else
            Return(handler);
    }

    private void Return(DownloadHandler handler)
    {
        handler.Reset();
        _handlerPool.Push(handler);
    }

    /// <summary>Never calls back before a later frame, and the main thread logs whatever a callback throws.</summary>
    private async void StartDownload(string bundleName, DownloadHandler handler, Action<bool>? onStart)
    {
        // Keeps StarProcess to a single run, so a failure comes back here to be reported instead
        // of being retried inside the handler.
        handler.IsAutoReconnect = false;
        await handler.StarProcess(_serverUrl + bundleName, Save_Download_Path + bundleName, onStart);
        if (!handler.IsComplete)
        {
            // Compares handlers and not just names, because the name may have got another handler
            // after an eviction. A handler that is still the entry stays there, ready to be
            // started again.
            if (_downloadTable.GetValueOrDefault(bundleName) != handler)
                Return(handler);

            _onDownloadFailed?.Invoke(bundleName);
            return;
        }

        // The mark is saved and the place freed before the callback, so a listener that asks for
        // the bundle at once finds it complete.
        Marks.SetInt(bundleName, 1);
        Marks.Save();
        _downloadList.Remove(bundleName);
        _downloadTable.Remove(bundleName);
        Return(handler);
        _onDownloadedComplete?.Invoke(bundleName);
        CheckForPendingContent(isStarting: true);
    }
}
