namespace SeasideHotel.Desktop.Gpu;

/// <summary>The free stretches of something of a fixed length, each taken from the first that is long enough.</summary>
internal sealed class FreeSpans(int length)
{
    // In order, and none touching the next: a stretch given back joins the free ones on either side of it.
    private readonly List<(int Start, int Length)> _free = [(0, length)];

    /// <summary>The start of a stretch of that length, which is no longer free, or -1 if none is.</summary>
    public int Take(int length)
    {
        if (length == 0)
            return 0;

        for (var i = 0; i < _free.Count; i++)
        {
            var (start, free) = _free[i];
            if (free < length)
                continue;

            if (free == length)
                _free.RemoveAt(i);
            else
                _free[i] = (start + length, free - length);
            return start;
        }

        return -1;
    }

    /// <summary>Frees a stretch that <see cref="Take"/> gave.</summary>
    public void Give(int start, int length)
    {
        if (length == 0)
            return;

        var next = 0;
        while (next < _free.Count && _free[next].Start < start)
            next++;

        var joinsBefore = next > 0 && _free[next - 1].Start + _free[next - 1].Length == start;
        var joinsAfter = next < _free.Count && start + length == _free[next].Start;
        if (joinsBefore && joinsAfter)
        {
            _free[next - 1] = (_free[next - 1].Start, _free[next - 1].Length + length + _free[next].Length);
            _free.RemoveAt(next);
        }
        else if (joinsBefore)
            _free[next - 1] = (_free[next - 1].Start, _free[next - 1].Length + length);
        else if (joinsAfter)
            _free[next] = (start, length + _free[next].Length);
        else
            _free.Insert(next, (start, length));
    }
}
