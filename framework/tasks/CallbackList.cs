namespace SeasideHotel.Framework.Tasks;

/// <summary>
/// Callbacks in a plain array that grows only at registration. Any of them may change the list as it runs.
/// </summary>
internal sealed class CallbackList(int capacity, int growth)
{
    private Action?[] _slots = new Action?[capacity];
    private int _count;

    public int Register(Action callback)
    {
        if (_count == _slots.Length)
            Array.Resize(ref _slots, _count + growth);

        _slots[_count] = callback;
        return _count++;
    }

    public void Unregister(Action callback)
    {
        var slot = Array.IndexOf(_slots, callback, 0, _count);
        if (slot < 0)
            return;

        // The last callback fills the gap and keeps its old slot too, where a pass under way can still reach it.
        _count--;
        _slots[slot] = slot == _count ? null : _slots[_count];
    }

    /// <summary>Calls the slots that were in use when the pass began.</summary>
    public void Run()
    {
        for (int slot = 0, count = _count; slot < count; slot++)
            _slots[slot]?.Invoke();
    }

    /// <summary>Calls the slots that are in use when the pass reaches them.</summary>
    public void RunLive()
    {
        for (var slot = 0; slot < _count; slot++)
            _slots[slot]?.Invoke();
    }
}
