namespace SeasideHotel.Framework.Tasks;

/// <summary>The endless timers and the counted ones.</summary>
internal sealed class TimerTask
{
    private const int CAPACITY = 20;

    public TaskGroup<LoopIntervalTask> LoopTask { get; } = new(CAPACITY);
    public TaskGroup<RepeatIntervalTask> RepeatTask { get; } = new(CAPACITY);

    public void Update(double delta)
    {
        LoopTask.Update(delta);
        LoopTask.CleanUp();
        RepeatTask.Update(delta);
        RepeatTask.CleanUp();
    }
}

/// <summary>
/// A timer, stored by value. Its callback is the last thing that <see cref="Execute"/> does: the callback may start
/// timers, and when the group grows for them, whatever is written afterwards goes to the abandoned array.
/// </summary>
internal interface ITaskAction
{
    Action? ActionRef { get; }
    bool IsValid { get; }

    void Execute(double delta);
    void Clear();
}

internal struct LoopIntervalTask(Action? action, float interval) : ITaskAction
{
    private double _buffer;

    public Action? ActionRef { get; private set; } = action;
    public readonly bool IsValid => ActionRef is not null;

    public void Execute(double delta)
    {
        _buffer += delta;
        if (_buffer < interval)
            return;

        _buffer -= interval;
        ActionRef?.Invoke();
    }

    public void Clear() => ActionRef = null;
}

internal struct RepeatIntervalTask(Action? action, float interval, short repeatCount) : ITaskAction
{
    private double _buffer;
    private short _repeatCount = repeatCount;

    public readonly Action? ActionRef => action;
    public readonly bool IsValid => _repeatCount > 0;

    public void Execute(double delta)
    {
        _buffer += delta;
        if (_buffer < interval)
            return;

        _buffer -= interval;
        _repeatCount--;
        action?.Invoke();
    }

    public void Clear() => _repeatCount = 0;
}
