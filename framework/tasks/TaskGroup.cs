namespace SeasideHotel.Framework.Tasks;

/// <summary>
/// Timers of one kind in one array. A stopped timer keeps its slot until the clean-up, so a pass is never upset.
/// </summary>
internal sealed class TaskGroup<T>(int capacity)
    where T : struct, ITaskAction
{
    private const int GROWTH = 10;

    private readonly Dictionary<Action, int> _taskTable = new(capacity);
    private readonly List<int> _indexList = new(capacity);
    private T[] _tasks = new T[capacity];
    private int _counter;

    public bool Contains(Action? callback) => callback is not null && _taskTable.ContainsKey(callback);

    public void Start(T task)
    {
        if (task.ActionRef is not { } callback || !_taskTable.TryAdd(callback, _counter))
            return;

        if (_counter == _tasks.Length)
            Array.Resize(ref _tasks, _counter + GROWTH);

        _tasks[_counter++] = task;
    }

    public bool Stop(Action? callback)
    {
        if (callback is null || !_taskTable.Remove(callback, out var slot))
            return false;

        _indexList.Add(slot);
        _tasks[slot].Clear();
        return true;
    }

    public void Update(double delta)
    {
        for (var slot = 0; slot < _counter; slot++)
        {
            if (_tasks[slot].IsValid)
                _tasks[slot].Execute(delta);
        }
    }

    public void CleanUp()
    {
        // From the top down, so that the timer which fills a gap is never a stopped one.
        _indexList.Sort();
        for (var i = _indexList.Count - 1; i >= 0; i--)
        {
            var gap = _indexList[i];
            var last = --_counter;

            // A counted timer that has run out is still registered, so its key moves with it like any other.
            if (gap != last && _tasks[last].ActionRef is { } callback)
            {
                _tasks[gap] = _tasks[last];
                _taskTable[callback] = gap;
            }

            _tasks[last] = default;
        }

        _indexList.Clear();
    }
}
