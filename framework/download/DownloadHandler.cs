using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using System.Threading.Channels;

namespace SeasideHotel.Framework.Download;

/// <summary>How far a download has got.</summary>
public enum EDownloadState
{
    None,
    GetInfo,
    Downloading,
    Stop,
    Complete,
}

/// <summary>A piece of a body on its way from the network to the file.</summary>
internal readonly record struct DownloadPack(byte[] Data, int DataLength);

/// <summary>
/// Downloads one file at a time: a header request for its name and length, and then a reader and a writer that work
/// side by side off the main thread. Its state changes on the main thread only.
/// </summary>
/// <param name="longestUnannouncedLength">
/// The most bytes that a file whose length the server does not announce may have; a longer one is not complete.
/// </param>
public sealed class DownloadHandler(string folder, int bufferSize, long longestUnannouncedLength)
{
    private const int UNKNOWN_LENGTH = -1;
    private const int INITIAL_BUFFERS = 5;
    private const int BUFFERS_PER_FLUSH = 5;
    private const int MOST_WAITING_PACKS = 5000;

    private const ConfigureAwaitOptions ON_A_LATER_FRAME =
        ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding;

    private static readonly TimeSpan PartnerTimeout = TimeSpan.FromSeconds(6);

    private readonly Web _web = Runtime.Current.Web;
    private readonly TimeProvider _clock = Runtime.Current.Host.WallClock;
    private readonly ConcurrentBag<byte[]> _bytePool =
    [
        .. Enumerable.Range(0, INITIAL_BUFFERS).Select(_ => new byte[bufferSize]),
    ];
    private CancellationTokenSource _stop = new();
    private Task _writer = Task.CompletedTask;
    private long _currentPos;
    private long _finalPos;
    private long _downloadBytes;
    private EDownloadState _state;

    public DateTime StartDate { get; private set; }

    /// <summary>Whether a run that ends stopped starts over.</summary>
    public bool IsAutoReconnect { get; set; }

    public bool IsComplete => _state == EDownloadState.Complete;
    public bool IsStop => _state is EDownloadState.None or EDownloadState.Stop;
    public bool IsRunning => _state is EDownloadState.GetInfo or EDownloadState.Downloading;
    public bool IsDownloading => _state == EDownloadState.Downloading;

    /// <summary>The bytes in the file so far.</summary>
    public long CurrentPos => Volatile.Read(ref _currentPos);

    /// <summary>The length that the server announced; -1 when it announced none.</summary>
    public long FinalPos => _finalPos;

    /// <summary>The bytes received in this run.</summary>
    public long DownloadBytes => Volatile.Read(ref _downloadBytes);

    /// <summary>Runs until the file is complete or the download has stopped; it never fails.</summary>
    public async Task StarProcess(string url, string? primaryFileName, Action<bool>? onStart)
    {
        using var quitting = _web.Closing.Register(StopDownload);
        do
        {
            (_stop, _state, StartDate) = (new(), EDownloadState.GetInfo, _clock.GetUtcNow().UtcDateTime);
            var (name, length) = await GetFileName(url, primaryFileName).ConfigureAwait(ON_A_LATER_FRAME);
            var file = name.Length == 0 || _stop.IsCancellationRequested ? null : Open(name);
            _state = file is null ? EDownloadState.Stop : EDownloadState.Downloading;
            var transfer = file is null ? Task.FromResult(false) : Transfer(url, file, length);
            Tell(onStart, file is not null);
            if (file is null)
                return;

            _state = await transfer && IsDownloading ? EDownloadState.Complete : EDownloadState.Stop;
        } while (IsStop && IsAutoReconnect);
    }

    /// <summary>
    /// The name with the extension that the server suggests, and the length. A failure has an empty name.
    /// </summary>
    public async Task<(string Name, long Length)> GetFileName(string url, string? fileName)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, url);
            using var response = await _web.Send(request, _stop.Token).ConfigureAwait(false);
            var headers = response.EnsureSuccessStatusCode().Content.Headers;
            return (DownloadName.From(headers, fileName), headers.ContentLength ?? UNKNOWN_LENGTH);
        }
        catch (Exception exception)
        {
            Log.Warning($"Nothing is known of {url}: {exception.Message}");
            return ("", 0);
        }
    }

    /// <summary>The file is closed when this returns, so another handler can take it up.</summary>
    public void StopDownload()
    {
        (IsAutoReconnect, _state) = (false, EDownloadState.Stop);
        _stop.Cancel();
        Task.WaitAny([_writer], PartnerTimeout);
    }

    public void Reset() => (_currentPos, _finalPos, _downloadBytes, _state) = (0, 0, 0, EDownloadState.None);

    public void ResetByteCount() => Interlocked.Exchange(ref _downloadBytes, 0);

    private static void Tell(Action<bool>? onStart, bool hasStarted)
    {
        try
        {
            onStart?.Invoke(hasStarted);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private FileStream? Open(string name)
    {
        try
        {
            return new FileStream(Path.Combine(folder, name), FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Warning($"A download has nowhere to go: {exception.Message}");
            return null;
        }
    }

    /// <summary>Fills the file and closes it. True when it is whole.</summary>
    private async Task<bool> Transfer(string url, FileStream file, long length)
    {
        // Without a length there is no telling whether old bytes are a beginning or the whole.
        var start = length == UNKNOWN_LENGTH ? 0 : file.Length;
        (_currentPos, _finalPos, _downloadBytes) = (start, length, 0);
        if (length != UNKNOWN_LENGTH && start >= length)
        {
            file.Dispose();
            return true;
        }

        var stop = _stop;
        var packs = Channel.CreateBounded<DownloadPack>(MOST_WAITING_PACKS);
        var bodyStart = new TaskCompletionSource<long>(TaskCreationOptions.RunContinuationsAsynchronously);
        var reader = Task.Run(() => DownloadProcess(url, start, length, bodyStart, packs.Writer, stop.Token));
        _writer = Task.Run(() => WriteFileProcess(file, bodyStart.Task, packs.Reader, stop.Token));
        try
        {
            await Task.WhenAny(reader, _writer);
            await _writer.WaitAsync(PartnerTimeout, _clock);
            await reader;
        }
        catch (Exception exception)
        {
            stop.Cancel();
            Log.Warning($"The download of {url} stopped: {(reader.Exception?.InnerException ?? exception).Message}");
            return false;
        }

        return CurrentPos >= length;
    }

    /// <summary>
    /// The reader. It tells the writer where in the file the body belongs, and waits when it is too far ahead. It
    /// never hands on more than the announced length, and fails a body without one that outgrows the limit.
    /// </summary>
    private async Task DownloadProcess(
        string fileURL,
        long startPos,
        long contentLength,
        TaskCompletionSource<long> bodyStart,
        ChannelWriter<DownloadPack> packs,
        CancellationToken stop
    )
    {
        try
        {
            using var response = await RequestBody(fileURL, startPos, stop);
            var from = BodyStart(response, startPos);
            bodyStart.SetResult(from);

            var isAnnounced = contentLength != UNKNOWN_LENGTH;
            var left = (isAnnounced ? contentLength : longestUnannouncedLength) - from;
            await using var body = await response.Content.ReadAsStreamAsync(stop);
            using var silence = new CancellationTokenSource(Timeout.InfiniteTimeSpan, _clock);
            await using var stopping = stop.Register(silence.Cancel);
            while (true)
            {
                // At the limit, one byte more tells an unannounced body that ends there from one that goes on.
                var buffer = GetBuffer();
                var wanted = (int)Math.Min(buffer.Length, left > 0 || isAnnounced ? left : 1);
                silence.CancelAfter(Web.Timeout);
                var count = wanted > 0 ? await body.ReadAsync(buffer.AsMemory(0, wanted), silence.Token) : 0;
                silence.CancelAfter(Timeout.InfiniteTimeSpan);
                if (left == 0 && count > 0)
                    throw new HttpRequestException($"The file is longer than {longestUnannouncedLength} bytes.");

                left -= count;
                Interlocked.Add(ref _downloadBytes, count);
                await packs.WriteAsync(new DownloadPack(buffer, count), stop);
                if (count == 0)
                    return;
            }
        }
        finally
        {
            bodyStart.TrySetCanceled(stop);
            packs.Complete();
        }
    }

    private async Task<HttpResponseMessage> RequestBody(string url, long startPos, CancellationToken stop)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url) { Content = new ByteArrayContent([]) };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        request.Headers.Range = startPos > 0 ? new RangeHeaderValue(startPos, null) : null;
        return await _web.Send(request, stop);
    }

    // A server is free to ignore the range and send everything.
    private static long BodyStart(HttpResponseMessage response, long askedFrom)
    {
        if (response.EnsureSuccessStatusCode().StatusCode != HttpStatusCode.PartialContent)
            return 0;

        if (response.Content.Headers.ContentRange?.From is { } from && from <= askedFrom)
            return from;

        throw new HttpRequestException("The server sent another range than the one asked for.");
    }

    /// <summary>The writer, which owns the file.</summary>
    private async Task WriteFileProcess(
        FileStream file,
        Task<long> bodyStart,
        ChannelReader<DownloadPack> packs,
        CancellationToken stop
    )
    {
        using var closing = file;
        file.SetLength(await bodyStart.WaitAsync(stop));
        var flushed = file.Seek(0, SeekOrigin.End);
        Volatile.Write(ref _currentPos, flushed);
        await foreach (var pack in packs.ReadAllAsync(stop))
        {
            stop.ThrowIfCancellationRequested();
            file.Write(pack.Data, 0, pack.DataLength);
            ReleaseBuffer(pack.Data);
            Volatile.Write(ref _currentPos, file.Position);
            if (packs.Count == 0 || file.Position - flushed > BUFFERS_PER_FLUSH * bufferSize)
            {
                file.Flush();
                flushed = file.Position;
            }
        }
    }

    private byte[] GetBuffer() => _bytePool.TryTake(out var buffer) ? buffer : new byte[bufferSize];

    private void ReleaseBuffer(byte[] buffer) => _bytePool.Add(buffer);
}
