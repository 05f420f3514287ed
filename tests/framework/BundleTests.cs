using System.IO.Hashing;
using SeasideHotel.Engine.Assets;
using static SeasideHotel.Tests.Support.Archives;

namespace SeasideHotel.Tests.Framework;

public sealed class BundleTests : IDisposable
{
    private readonly Sandbox _box = new(
        new Catalog().WithAsset("Menu.txt", () => new BundledFile("", "built in"u8.ToArray())),
        host => host with { ShippedFolder = host.DataFolder }
    );

    public BundleTests()
    {
        Directory.CreateDirectory(PathOf(""));
        // The list names two bundles, but only "local" gets a file. "remote" is thus known and yet
        // can't be loaded from the shipped folder.
        File.WriteAllBytes(PathOf("Android"), Zip("AssetBundleManifest", "local\r\nremote\r\n"));
        File.WriteAllBytes(PathOf("local"), Zip("Texts/Menu.txt", "fish"));
    }

    public void Dispose() => _box.Dispose();

    [Fact]
    public void A_shipped_bundle_serves_its_files_for_as_long_as_it_is_loaded()
    {
        var database = Start();
        // A built-in file has the same name as the one in the bundle, so the text tells which of
        // the two was served.
        Assert.Equal("built in", Content(database, "Menu.txt")?.Text);
        Assert.Null(Load(database, "unknown"));

        Assert.Equal("local", Load(database, "local"));
        var menu = Content(database, "Menu.txt");
        database.UnloadContent("Menu.txt", unloadAllObjects: false);
        // Unloading without the objects drops the bundle but leaves contents that were already
        // handed out readable.
        Assert.Equal("fish", menu?.Text);
        Assert.False(database.IsBundleLoaded("local"));

        Assert.Equal("local", Load(database, "local"));
        // The name matches in spite of its case and without the folder "Texts".
        menu = database.GetContent<BundledFile>("menu.txt");
        database.RemoveBundle("local");
        // Removing the bundle empties even the contents that are still held, and later requests
        // fall back to the built-in file.
        Assert.Equal("", menu?.Text);
        Assert.Equal("built in", Content(database, "Menu.txt")?.Text);
    }

    [Fact]
    public void Start_up_waits_for_preloaded_bundles_but_not_for_those_that_cannot_come()
    {
        var database = Start(isPreload: true);

        Assert.True(database.IsContentLoaded("menu.txt"));
        Assert.True(database.IsBundleExist("remote"));
        // Loading has finished although "remote" has no file, so it must have been passed over and
        // not waited for.
        Assert.False(database.IsBundleLoaded("remote"));
    }

    [Fact]
    public void A_damaged_bundle_is_not_reported_as_loaded()
    {
        File.WriteAllText(PathOf("local"), "not an archive");

        Assert.Null(Load(Start(), "local"));
        Assert.Contains("\"local\"", Assert.Single(_box.Log.TakeErrors()));
    }

    [Fact]
    public void A_bundle_with_any_byte_flipped_never_gives_wrong_contents()
    {
        var intact = Zip("menu.txt", "fish");
        for (var i = 0; i < intact.Length; i++)
        {
            var damaged = intact.ToArray();
            damaged[i] ^= 0xFF;
            File.WriteAllBytes(PathOf("damaged"), damaged);

            // The checksum is taken from the intact archive, so no damaged copy may load at all.
            Assert.Null(AssetBundle.Load("checked", PathOf("damaged"), Crc32.HashToUInt32(intact)));
            // Without a checksum the bundle may fail to load, lack the file or still give the
            // right text, for a flipped byte need not touch the contents. The fallback lets the
            // first two pass, and a wrong text fails.
            Assert.Equal("fish", AssetBundle.Load("unchecked", PathOf("damaged"))?.Find("menu.txt")?.Text ?? "fish");
        }

        _box.Log.TakeErrors();
    }

    [Theory]
    [InlineData(0u, "complete remote")]
    [InlineData(1u, "failed remote")]
    public void A_downloaded_bundle_is_checked_against_the_shipped_checksum(uint checksumError, string outcome)
    {
        var archive = Zip("map.txt", "north");
        // XOR with 0 leaves the checksum right, and with 1 it flips the lowest bit, so a sound
        // archive meets a wrong expectation. The manifest has to be written before the database
        // starts.
        var crc = Crc32.HashToUInt32(archive) ^ checksumError;
        File.WriteAllText(PathOf("remote.manifest"), $"Version: 0\nCRC: {crc}\n");
        var downloader = new Downloader();
        var database = Start(downloader, isPreload: true);
        var heard = new List<string>();
        // The listeners are added before Finish, which sets off the request for the file.
        database.OnContentDownloadComplete += name => heard.Add($"complete {name}");
        database.OnContentDownloadFailed += name => heard.Add($"failed {name}");

        File.WriteAllBytes(PathOf("download"), archive);
        downloader.Finish("remote", PathOf("download"));
        _box.Await(database.WaitForLoading());

        var isSound = checksumError == 0;
        // Exactly one event may be heard, so a bundle that fails its check must not be reported as
        // complete too.
        Assert.Equal([outcome], heard);
        Assert.Equal(isSound ? "north" : null, Content(database, "map.txt")?.Text);
        Assert.Equal(isSound, database.IsBundleDownloaded("remote"));
        Assert.Equal(isSound ? 0 : 1, _box.Log.TakeErrors().Length);
    }

    /// <summary>
    /// An empty name gives the folder itself, which the constructor creates before it writes any
    /// files.
    /// </summary>
    private string PathOf(string name) => Path.Combine(_box.DataFolder, "android", name);

    private ResourceSystem Start(IContentDownloder? downloader = null, bool isPreload = false)
    {
        var database = new ResourceSystem(null, downloader, new ResourceTests.Config(IsPreloadBundles: isPreload));
        _box.Await(database.WaitForLoading());
        return database;
    }

    private string? Load(IContentDatabase database, string name) =>
        Answer<string>(onDone => database.LoadBundleAsync(name, onDone));

    private BundledFile? Content(IContentDatabase database, string name) =>
        Answer<BundledFile>(onDone => database.GetContentAsync(name, onDone));

    /// <summary>
    /// SetResult throws when called a second time, so a callback that comes twice doesn't go
    /// unnoticed.
    /// </summary>
    private T? Answer<T>(Action<Action<T?>> ask)
    {
        var answer = new TaskCompletionSource<T?>();
        ask(answer.SetResult);
        return _box.Await(answer.Task);
    }

    private sealed class Downloader : IContentDownloder
    {
        private readonly Dictionary<string, string> _files = [];
        private Action<string>? _onComplete;

        public int DownloadTableCount => 0;

        public void Finish(string bundleName, string path)
        {
            // The path is stored before the callback runs, because the listener may ask for the
            // file from within it.
            _files[bundleName] = path;
            _onComplete?.Invoke(bundleName);
        }

        /// <summary>
        /// With no file for the bundle it returns false and never calls onDone. Otherwise the
        /// runtime loads the file, checks it against the checksum passed in, and the answer comes
        /// later.
        /// </summary>
        public bool RequestContentAsync(string bundleName, uint crc, Action<AssetBundle?, string> onDone)
        {
            if (_files.TryGetValue(bundleName, out var path))
                Runtime.Current.Assets.LoadBundleAsync(bundleName, path, crc, bundle => onDone(bundle, bundleName));

            return path is not null;
        }

        /// <summary>
        /// Keeps a single listener, so a later registration replaces the earlier one, and ignores
        /// the one for stopping.
        /// </summary>
        public void RegisterForCallbacks(Action<string>? complete, Action<string>? stop) => _onComplete = complete;

        public bool IsContentExist(string bundleName) => _files.ContainsKey(bundleName);

        public void RemoveContext(string bundleName) => _files.Remove(bundleName);

        public float GetDownloadProgress(string bundleName) => 0;

        public void Initialization(string? mainServerAddress, bool isAutoDownload) { }

        public void RefreshContentsDownloadState() { }

        public void ForceDownload(string bundleName, Action<bool>? onStart) { }
    }
}
