/*
 * Gives each connection one scripted HTTP exchange and closes it afterwards, unless the reply
 * keeps it open. Accept hands each client to Serve without awaiting it, so several can be open at
 * once. Serve reads the request head, asks Answer for a Reply and writes its bytes. They share one
 * cancellation token, and cancelling it in Dispose ends the accept loop and the held connections.
 * Set Answer before the client calls, or the reply is a 404.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SeasideHotel.Tests.Support;

/// <summary>An HTTP server on a free local port that answers, and misbehaves, exactly as it is told.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    // A proxy set on the machine must not come between the game and this server.
    static LoopbackServer() => HttpClient.DefaultProxy = new WebProxy();

    public LoopbackServer()
    {
        // The endpoint shows the port that the system picked only once the listener has started,
        // so Address is built after this.
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(Accept);
    }

    public string Address { get; }
    public Func<Request, Reply> Answer { get; set; } = _ => new Reply { Status = 404 };
    public ConcurrentQueue<Request> Requests { get; } = new();

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var lines = new List<string>();
        while (await reader.ReadLineAsync(_closing.Token) is { Length: > 0 } line)
            lines.Add(line);

        // "Range: bytes=500-" splits into "Range: bytes", "500" and "", so the second piece is the
        // start; without such a line RangeFrom stays null.
        var range = lines.Find(line => line.StartsWith("Range: bytes="))?.Split('=', '-')[1];
        var request = new Request(
            lines[0].Split(' ')[0],
            lines[0].Split(' ')[1],
            range is null ? null : int.Parse(range)
        );
        var reply = Answer(request);
        // Queued before a byte is written, so a client that has its reply finds the request here.
        Requests.Enqueue(request);

        if (!reply.IsSilent)
            await stream.WriteAsync(reply.ToBytes(hasBody: !request.IsHead), _closing.Token);

        // Returning would close the connection, so this waits until Dispose cancels it.
        if (reply.IsSilent || reply.Hangs)
            await Task.Delay(Timeout.Infinite, _closing.Token);
    }

    public sealed record Request(string Method, string Path, int? RangeFrom)
    {
        public bool IsHead => Method == "HEAD";
    }

    public sealed record Reply
    {
        public int Status { get; init; } = 200;
        public string[] Headers { get; init; } = ["Content-Type: application/octet-stream"];
        public byte[] Body { get; init; } = [];

        /// <summary>The body goes as one chunk, and no length is announced.</summary>
        public bool IsChunked { get; init; }

        /// <summary>Only this much of the body is sent.</summary>
        public int? CutAt { get; init; }

        /// <summary>The connection stays open after what was sent.</summary>
        public bool Hangs { get; init; }

        /// <summary>Not even the headers are sent.</summary>
        public bool IsSilent { get; init; }

        public static Reply Text(string body) => new() { Body = Encoding.UTF8.GetBytes(body) };

        public byte[] ToBytes(bool hasBody)
        {
            // The length is that of the whole body even when CutAt sends less, so the client sees
            // the transfer break off.
            var framing = IsChunked ? "Transfer-Encoding: chunked" : $"Content-Length: {Body.Length}";
            // The last element comes after a separator, which makes the blank line that ends the
            // head.
            var head = Encoding.ASCII.GetBytes(
                string.Join("\r\n", [$"HTTP/1.1 {Status} X", "Connection: close", framing, .. Headers, "\r\n"])
            );
            // A chunked body of 26 bytes opens with "1A"; a cut one gets no closing chunk and so
            // reads as incomplete.
            var opening = Encoding.ASCII.GetBytes(IsChunked ? $"{Body.Length:X}\r\n" : "");
            var closing = Encoding.ASCII.GetBytes(IsChunked && CutAt is null ? "\r\n0\r\n\r\n" : "");
            return hasBody ? [.. head, .. opening, .. Body[..(CutAt ?? Body.Length)], .. closing] : head;
        }
    }
}
