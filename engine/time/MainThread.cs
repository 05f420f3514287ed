using System.Collections.Concurrent;
using SeasideHotel.Engine.Platform;

namespace SeasideHotel.Engine.Time;

/// <summary>Brings awaits that began on the main thread back to it, at the start of a frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override void Send(SendOrPostCallback callback, object? state) =>
        throw new NotSupportedException("A worker thread must not block on the main thread.");

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // Only what was there at the start, so that a continuation which posts itself cannot hold up the frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
