using SeasideHotel.Engine.Platform;

namespace SeasideHotel.Engine;

/// <summary>
/// An ordered set that may change while it is walked, without allocating: a removed item is skipped, and an added one
/// is first seen by the next walk.
/// </summary>
public sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _slotOf.Count;

    /// <summary>Grows with every addition and removal, so that a reader can tell whether to look again.</summary>
    public int Version { get; private set; }

    internal void Add(T item)
    {
        CloseGaps();
        if (!_slotOf.TryAdd(item, _slots.Count))
            return;

        _slots.Add(item);
        Version++;
    }

    internal void Remove(T item)
    {
        if (!_slotOf.Remove(item, out var slot))
            return;

        _slots[slot] = null;
        Version++;
    }

    /// <summary>Adds or removes <paramref name="candidate"/> when it is a <typeparamref name="T"/>.</summary>
    internal void Include(object candidate, bool isIncluded)
    {
        if (candidate is not T item)
            return;

        if (isIncluded)
            Add(item);
        else
            Remove(item);
    }

    /// <summary>Calls every item. One that throws is logged, and the others still run.</summary>
    internal void Run<TArgument>(TArgument argument, Action<T, TArgument> call)
    {
        foreach (var item in this)
        {
            try
            {
                call(item, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal void Run(Action<T> call) => Run(call, static (item, call) => call(item));

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walkers++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        // Waiting until half of the slots are gaps keeps a removal cheap however long the list is.
        if (_walkers > 0 || _slots.Count <= 2 * Count)
            return;

        _slots.RemoveAll(static item => item is null);
        for (var slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Enumerator(LiveList<T> list) : IDisposable
    {
        private readonly int _end = list._slots.Count;
        private int _slot = -1;

        public readonly T Current => list._slots[_slot]!;

        public bool MoveNext()
        {
            while (++_slot < _end)
            {
                if (list._slots[_slot] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => list._walkers--;
    }
}
