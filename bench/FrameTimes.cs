/*
 * Collects frame durations, timed by Step or handed in through Add, and derives statistics that
 * need at least one frame.
 */
using System.Diagnostics;

namespace SeasideHotel.Bench;

/// <summary>How long each of a number of frames took, and how much they allocated.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;

    public double Median => Percentile(50);
    public double Longest => _milliseconds.Max();
    public double BytesPerFrame => (double)_bytes / _milliseconds.Count;

    /// <summary>
    /// Rounds the index down: 160 frames at 99 give 158. The percent stays below 100, as index 160
    /// would throw.
    /// </summary>
    public double Percentile(int percent) => _milliseconds.Order().ElementAt(_milliseconds.Count * percent / 100);

    public void Step(Hotel hotel) => Step(hotel.Box);

    public void Step(Sandbox box)
    {
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        box.Step();
        // Taken first, so that the bookkeeping below is not timed.
        var elapsed = Stopwatch.GetElapsedTime(started);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        _milliseconds.Add(elapsed.TotalMilliseconds);
    }

    public void Add(TimeSpan frame) => _milliseconds.Add(frame.TotalMilliseconds);
}
