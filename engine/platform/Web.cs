namespace SeasideHotel.Engine.Platform;

/// <summary>A runtime's web requests. No server can keep one waiting for ever, and none outlives the runtime.</summary>
public sealed class Web
{
    /// <summary>How long a server may keep silent.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private const int LONGEST_TEXT = 1 << 20;

    private readonly TimeProvider _clock;
    private readonly CancellationTokenSource _closing = new();
    private readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LONGEST_TEXT,
        }
    );

    internal Web(TimeProvider clock) => _clock = clock;

    /// <summary>Cancelled, on the main thread, when the runtime ends.</summary>
    public CancellationToken Closing => _closing.Token;

    /// <summary>The body of a successful answer; null for every kind of failure.</summary>
    public async Task<string?> GetText(Uri address)
    {
        try
        {
            return await WithinTimeout(token => _client.Value.GetStringAsync(address, token), Closing)
                .ConfigureAwait(false);
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Completes with the headers, whatever the status; the body is left for the caller to read.</summary>
    public Task<HttpResponseMessage> Send(HttpRequestMessage request, CancellationToken cancellation) =>
        WithinTimeout(
            token => _client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token),
            cancellation
        );

    internal void Close()
    {
        _closing.Cancel();
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private async Task<T> WithinTimeout<T>(Func<CancellationToken, Task<T>> exchange, CancellationToken cancellation)
    {
        using var deadline = new CancellationTokenSource(Timeout, _clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, cancellation, Closing);
        return await exchange(either.Token).ConfigureAwait(false);
    }
}
