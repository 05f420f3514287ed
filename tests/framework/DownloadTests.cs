/*
 * Runs the bundle downloader against a loopback HTTP server whose Answer each test sets to a
 * whole, cut, hanging or wrong reply. SwitchOn drives it through the full resource system with one
 * remote bundle, cafe; Want and some tests use a downloader on its own. Either way the callbacks
 * add "got" or "lost" and the name to _news, which the tests wait for and compare. Time comes from
 * a fake clock and the network state from _isOnline, so tests change both without real delays.
 */
using System.IO.Hashing;
using Microsoft.Extensions.Time.Testing;
using SeasideHotel.Engine.Assets;
using SeasideHotel.Framework.Download;
using static SeasideHotel.Tests.Support.Archives;
using static SeasideHotel.Tests.Support.LoopbackServer;

namespace SeasideHotel.Tests.Framework;

public sealed class DownloadTests : IResourceConfig, IDisposable
{
    private const int HALF = 30_000;
    private const int LIMIT = 5000;

    /// <summary>
    /// Static fields are initialised from top to bottom, so Menu must stay above Bundle and Bundle
    /// above Whole. Bundle must also be longer than HALF bytes, because tests cut it there.
    /// </summary>
    private static readonly string Menu = new('m', 2 * HALF);
    private static readonly byte[] Bundle = Zip("menu.txt", Menu);
    private static readonly Reply Whole = new() { Body = Bundle };

    private readonly LoopbackServer _server = new() { Answer = _ => Whole };
    private readonly FakeTimeProvider _clock = new();
    private readonly List<string> _news = [];
    private readonly Sandbox _box;
    private readonly DefaultContentDownloader _downloader;
    private bool _isOnline = true;

    public DownloadTests()
    {
        // Built in the constructor because the lambdas read instance fields, which a field
        // initialiser may not do. They read them on each call, so a later change of _isOnline is
        // seen. ShippedFolder points at the data folder, where SwitchOn writes its manifests.
        _box = new Sandbox(
            new Catalog().WithAsset(
                "ResourceData",
                () => new ResourceData { MainServerAddess = _server.Address, IsAutoDonwload = true }
            ),
            host => host with { WallClock = _clock, IsOnline = () => _isOnline, ShippedFolder = host.DataFolder }
        );
        _downloader = new DefaultContentDownloader(parallelDownloadCount: 2);
    }

    public static TheoryData<string> Failures =>
        [
            "error status",
            "error on the body",
            "dropped",
            "dropped without a length",
            "shorter than announced",
            "wrong range",
            "wrong checksum",
            "not a bundle",
        ];

    public int ShiftCount => 3;
    public bool IsPreloadBundles => true;

    private string Folder => _downloader.Save_Download_Path;
    private string BundlePath => Folder + "cafe.octet-stream";

    public void Dispose()
    {
        _box.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bundle_is_downloaded_checked_and_loaded_and_not_fetched_again(bool isChunked)
    {
        _server.Answer = _ => Whole with { IsChunked = isChunked };

        var content = SwitchOn(_downloader);

        Assert.Equal("got cafe", NextNews());
        Assert.Equal(Menu, content.GetContent<BundledFile>("menu.txt")?.Text);
        Assert.Equal((1, 0), (content.DownloadProgress("cafe"), content.DownloadingCount));

        // The second start uses a new downloader, so it can know of the bundle only from disk. The
        // request list below must still hold just the first start's HEAD and GET.
        _box.Restart(quitCleanly: false);
        Assert.True(SwitchOn(new DefaultContentDownloader(2)).IsBundleLoaded("cafe"));
        Assert.Equal(
            ["HEAD /cafe", "GET /cafe"],
            _server.Requests.Select(request => $"{request.Method} {request.Path}")
        );
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_damaged_download_is_never_loaded_and_a_later_try_mends_it(string failure)
    {
        // The order of the arms matters. The first two shape the HEAD reply as well; after them
        // every HEAD gets the true length, so the remaining failures show only in the GET. The
        // last arm serves "not a bundle" with zero bytes of the right length.
        _server.Answer = request =>
            failure switch
            {
                "error status" => Whole with { Status = 404 },
                "dropped without a length" => Whole with { IsChunked = true, CutAt = HALF },
                _ when request.IsHead => Whole,
                "error on the body" => Whole with { Status = 500 },
                "dropped" => Whole with { CutAt = HALF },
                "shorter than announced" => Whole with { Body = Bundle[..HALF] },
                "wrong range" => From(HALF),
                "wrong checksum" => Whole with { Body = Zip("menu.txt", Menu.ToUpperInvariant()) },
                _ => Whole with { Body = new byte[Bundle.Length] },
            };

        var content = SwitchOn(_downloader);

        Assert.Equal("lost cafe", NextNews());
        Assert.False(content.IsBundleLoaded("cafe") || content.IsBundleDownloaded("cafe"));
        // The two replies with wrong content leave one logged error each; a failed transfer leaves
        // none.
        Assert.Equal(failure is "wrong checksum" or "not a bundle" ? 1 : 0, _box.Log.TakeErrors().Length);

        _server.Answer = _ => Whole;
        _downloader.RefreshContentsDownloadState();
        Assert.Equal("got cafe", NextNews());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dropped_download_is_resumed_or_fetched_whole_when_the_server_ignores_the_range(bool honoursRange)
    {
        _server.Answer = _ => Whole with { CutAt = HALF };
        SwitchOn(_downloader);
        Assert.Equal("lost cafe", NextNews());
        // The partial file is kept and counts as progress, HALF bytes out of the whole length.
        Assert.Equal((float)HALF / Bundle.Length, _downloader.GetDownloadProgress("cafe"));

        // Without the range the server sends all bytes again. Appending them to the partial file
        // would give HALF bytes too many, so the download must start the file over for the final
        // comparison to hold.
        _server.Answer = request => honoursRange && request.RangeFrom is { } from ? From(from) : Whole;
        _downloader.RefreshContentsDownloadState();

        Assert.Equal("got cafe", NextNews());
        Assert.Equal(HALF, _server.Requests.Last().RangeFrom);
        Assert.Equal(Bundle, File.ReadAllBytes(BundlePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_server_that_hangs_is_given_up(bool hangsAtOnce)
    {
        _server.Answer = request => Whole with { IsSilent = hangsAtOnce, CutAt = HALF, Hangs = !request.IsHead };
        SwitchOn(_downloader);
        // The clock may move only once the download is under way: a request has arrived or, in the
        // other case, some bytes have.
        _box.WaitFor(() => hangsAtOnce ? !_server.Requests.IsEmpty : _downloader.GetDownloadProgress("cafe") > 0);

        // The clock advances by one second per poll until news comes. A single jump could pass
        // before the downloader has set its timer, which would then never fire.
        _box.WaitFor(() =>
        {
            _clock.Advance(TimeSpan.FromSeconds(1));
            return _news.Count > 0;
        });

        Assert.Equal(["lost cafe"], _news);
    }

    [Fact]
    public void Quitting_closes_the_file_of_a_download_under_way()
    {
        _server.Answer = request => Whole with { CutAt = HALF, Hangs = !request.IsHead };
        SwitchOn(_downloader);
        _box.WaitFor(() => _downloader.GetDownloadProgress("cafe") > 0);

        _box.Runtime.Quit();

        // FileShare.None makes this open throw while the download still holds the file.
        using var file = File.Open(BundlePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Assert.False(_downloader.IsContentExist("cafe"));
    }

    [Fact]
    public void The_queue_waits_for_the_network_runs_two_at_a_time_and_fetches_each_name_once()
    {
        _isOnline = false;
        Want("a", "a", "b", "c");
        // Two downloads fit at a time, so a and b stand at 0 while c, still waiting, reports -1.
        Assert.Equal([0, 0, -1], new[] { "a", "b", "c" }.Select(_downloader.GetDownloadProgress));

        _isOnline = true;
        _downloader.RefreshContentsDownloadState();
        // The second refresh must not start a third download beside the two under way.
        _downloader.RefreshContentsDownloadState();
        Assert.Equal(2, _downloader.DownloadTableCount);
        _box.WaitFor(() => _news.Count == 3);

        Assert.Equal(["got a", "got b", "got c"], _news.Order());
        // Three names at one HEAD and one GET each make six requests, although a was asked for
        // twice.
        Assert.Equal((6, 0), (_server.Requests.Count, _downloader.DownloadTableCount));
        _downloader.RemoveContext("a");
        Assert.Equal(0, _downloader.GetDownloadProgress("a"));
    }

    [Fact]
    public void Forcing_a_download_into_an_overfull_table_stops_the_oldest_which_can_start_again_at_once()
    {
        _server.Answer = request => Whole with { CutAt = HALF, Hangs = !request.IsHead };
        Want();
        var started = new List<bool>();
        foreach (var name in new[] { "a", "b", "c" })
        {
            _downloader.ForceDownload(name, started.Add);
            _box.WaitFor(() => _downloader.GetDownloadProgress(name) > 0);
            // Gives each download its own start time, so that it is clear which one is the oldest.
            _clock.Advance(TimeSpan.FromMilliseconds(1));
        }

        Assert.Equal([true, true, true], started);
        _server.Answer = _ => Whole;
        // The table now holds a, b and c, one more than the limit. Forcing d stops a, and forcing
        // a again stops b, which leaves c hanging until StopAndClearAll.
        _downloader.ForceDownload("d", null);
        _downloader.ForceDownload("a", null);
        _box.WaitFor(() => _news.Count == 4);

        Assert.Equal(["got a", "got d", "lost a", "lost b"], _news.Order());
        Assert.Equal(Bundle, File.ReadAllBytes(Folder + "a.octet-stream"));
        _downloader.StopAndClearAll();
        _box.WaitFor(() => _news.Contains("lost c"));
    }

    /// <summary>
    /// With 100 bytes announced, a reply of 2,000,000 is cut to 100 and counts as complete, while
    /// one of 60 is incomplete. With no length announced, 5000 bytes pass and 5001 fail.
    /// </summary>
    [Theory]
    [InlineData(100, 2_000_000, true, 100)]
    [InlineData(100, 60, false, 60)]
    [InlineData(null, LIMIT, true, LIMIT)]
    [InlineData(null, LIMIT + 1, false, LIMIT)]
    [InlineData(null, 2_000_000, false, LIMIT)]
    public void A_file_never_outgrows_its_announced_length_or_without_one_the_limit(
        int? announced,
        int sent,
        bool isComplete,
        int kept
    )
    {
        var body = new byte[sent];
        Random.Shared.NextBytes(body);
        // HEAD alone carries the announced length; the GET may send more or less than that.
        _server.Answer = request =>
            request.IsHead
                ? new Reply { Body = new byte[announced ?? 0], IsChunked = announced is null }
                : new Reply { Body = body, IsChunked = announced is null };
        var downloader = new DefaultContentDownloader(2, longestUnannouncedLength: LIMIT);
        downloader.RegisterForCallbacks(name => _news.Add("got " + name), name => _news.Add("lost " + name));
        ((IContentDownloder)downloader).Initialization(_server.Address, isAutoDownload: false);

        downloader.ForceDownload("cafe", null);

        Assert.Equal((isComplete ? "got" : "lost") + " cafe", NextNews());
        Assert.Equal(isComplete, downloader.IsBundleComplete("cafe"));
        var file = File.ReadAllBytes(BundlePath);
        // A complete file has exactly the kept length. A failed one may be shorter, since not all
        // received bytes need have been written, but never longer.
        Assert.InRange(file.Length, isComplete ? kept : 0, kept);
        Assert.Equal(body[..file.Length], file);
    }

    /// <summary>
    /// A given name stays and takes only its extension from the headers: application/zip turns
    /// given into given.zip. With no name given, the header supplies it, cut so that
    /// up/../../escaped.pack becomes up.pack inside the folder.
    /// </summary>
    [Theory]
    [InlineData("given", "Content-Type: application/zip; x=1", "given.zip")]
    [InlineData("given", "Content-Disposition: attachment; filename=\"x.pack\"", "given.pack")]
    [InlineData("given", "Content-Disposition: attachment; filename=x./../../escaped", "given")]
    [InlineData("given", "Content-Disposition: attachment; filename=x.y/z", "given.y")]
    [InlineData(null, "Content-Disposition: attachment; filename*=UTF-8''menu.pack", "menu.pack")]
    [InlineData(null, "Content-Disposition: attachment; filename=up/../../escaped.pack", "up.pack")]
    public void The_headers_name_the_file_but_cannot_move_it(string? name, string header, string expected)
    {
        _server.Answer = _ => Whole with { Headers = [header] };
        var handler = new DownloadHandler(Folder, 2048, longestUnannouncedLength: Bundle.Length);

        _box.Await(handler.StarProcess(_server.Address, name, null));

        Assert.True(handler.IsComplete);
        Assert.Equal([Folder + expected], Directory.GetFiles(Folder));
    }

    [Fact]
    public void A_bundle_name_that_leads_out_of_the_folder_is_refused()
    {
        // Starts as null because Assert.False also fails on null, so a callback that never runs is
        // noticed.
        bool? hasStarted = null;
        Want("../cafe");
        _downloader.ForceDownload("../cafe", value => hasStarted = value);

        Assert.False(hasStarted);
        Assert.Equal((0, 2), (_downloader.DownloadTableCount, _box.Log.TakeErrors().Length));
    }

    /// <summary>
    /// The last position in Content-Range is inclusive, hence Length - 1, while the number after
    /// the slash is the full length.
    /// </summary>
    private static Reply From(int start) =>
        new()
        {
            Status = 206,
            Body = Bundle[start..],
            Headers = [$"Content-Range: bytes {start}-{Bundle.Length - 1}/{Bundle.Length}"],
        };

    /// <summary>Builds the resource database of a game whose manifest lists one remote bundle.</summary>
    private IContentDatabase SwitchOn(DefaultContentDownloader downloader)
    {
        var shipped = Directory.CreateDirectory(Path.Combine(_box.DataFolder, "android")).FullName;
        File.WriteAllBytes(Path.Combine(shipped, "Android"), Zip("AssetBundleManifest", "cafe"));
        // The CRC covers the bytes of the bundle file as served, so any other content fails the
        // check.
        File.WriteAllText(Path.Combine(shipped, "cafe.manifest"), $"Version: 0\nCRC: {Crc32.HashToUInt32(Bundle)}\n");

        var services = new ServiceCollection("Initialization");
        services.AddSingleton<IResourceConfig, DownloadTests>(this);
        services.AddSingleton<IContentDownloder, DefaultContentDownloader>(downloader);
        // The handlers are attached before WaitForLoading starts, so news raised during loading is
        // not missed.
        services.AddSingleton<IContentDatabase, ResourceSystem>(resources =>
        {
            resources.OnContentDownloadComplete += name => _news.Add("got " + name);
            resources.OnContentDownloadFailed += name => _news.Add("lost " + name);
            return resources.WaitForLoading();
        });
        return _box.Build(services).Require<IContentDatabase>();
    }

    private void Want(params string[] names)
    {
        _downloader.RegisterForCallbacks(name => _news.Add("got " + name), name => _news.Add("lost " + name));
        // The requests come before Initialization, so each is refused for now and has to be
        // remembered until downloading begins.
        Assert.All(names, name => Assert.False(_downloader.RequestContentAsync(name, 0, (_, _) => { })));
        ((IContentDownloder)_downloader).Initialization(_server.Address, isAutoDownload: true);
    }

    private string NextNews()
    {
        _box.WaitFor(() => _news.Count > 0);
        // Single fails if a second piece of news has come in, and clearing the list lets the next
        // call wait for fresh news.
        var news = Assert.Single(_news);
        _news.Clear();
        return news;
    }
}
