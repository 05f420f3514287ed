/*
 * Drives callbacks, timers and routines from one component. Callbacks sit in three lists, one for
 * each update pass, and run only while a shared flag is set; timers advance at the end of Update
 * under a flag of their own. Delays, next-frame actions and the bridges to and from Task are all
 * turned into routines that wait and then act.
 */
namespace SeasideHotel.Framework.Tasks;

/// <summary>The one component that drives the callbacks, timers and routines of every service.</summary>
public sealed class TaskSystem : Component, ITaskRunner, IUpdateTask, ITimerTask, IUpdate, ILateUpdate, IFixedUpdate
{
    private readonly TimerTask _timerTask = new();
    private readonly CallbackList _updateArray = new(capacity: 15, growth: 10);
    private readonly CallbackList _lateUpdateArray = new(capacity: 5, growth: 5);
    private readonly CallbackList _fixedUpdateArray = new(capacity: 10, growth: 10);
    /// <summary>
    /// Starts false, so registered callbacks stay silent until EnableUpdate is called. Timers need
    /// no such call.
    /// </summary>
    private bool _updateEnable;
    private bool _isUpdateTimer = true;

    public void Update()
    {
        if (_updateEnable)
            _updateArray.Run();

        // Comes after the callbacks, so a timer that one of them starts already gets this frame's
        // delta. With an interval of 0.5 and a delta of 1.2 it fires once and carries 0.7 over.
        if (_isUpdateTimer)
            _timerTask.Update(Runtime.Clock.DeltaTime);
    }

    public void LateUpdate()
    {
        if (_updateEnable)
            _lateUpdateArray.Run();
    }

    public void FixedUpdate()
    {
        if (_updateEnable)
            _fixedUpdateArray.RunLive();
    }

    public int RegisterUpdateTask(Action updateAction) => _updateArray.Register(updateAction);

    public void UnRegisterUpdateTask(Action updateAction) => _updateArray.Unregister(updateAction);

    public int RegisterFixedUpdateTask(Action fixedUpdateAction) => _fixedUpdateArray.Register(fixedUpdateAction);

    public void UnRegisterFixedUpdateTask(Action fixedUpdateAction) => _fixedUpdateArray.Unregister(fixedUpdateAction);

    public int RegisterLateUpdateTask(Action lateUpdateAction) => _lateUpdateArray.Register(lateUpdateAction);

    public void UnRegisterLateUpdateTask(Action lateUpdateAction) => _lateUpdateArray.Unregister(lateUpdateAction);

    public void EnableUpdate() => _updateEnable = true;

    public void DisableUpdate() => _updateEnable = false;

    public bool IsLoopTimerTaskExist(Action? task) => _timerTask.LoopTask.Contains(task);

    public bool IsRepeatTimerTaskExist(Action? task) => _timerTask.RepeatTask.Contains(task);

    /// <summary>
    /// Ignored when the callback is null or already has a loop timer, so a new interval takes
    /// effect only after a stop.
    /// </summary>
    public void StartLoopTimerTask(Action? task, float interval) => _timerTask.LoopTask.Start(new(task, interval));

    public bool StopLoopTimerTask(Action? task) => _timerTask.LoopTask.Stop(task);

    /// <summary>
    /// The count is clamped to a short: 40000 becomes 32767, and zero or less never fires. A timer
    /// that has run out stays registered until it is stopped, and until then the same callback
    /// cannot start again.
    /// </summary>
    public void StartRepeatTimerTask(Action? task, float interval, int repeatCount) =>
        _timerTask.RepeatTask.Start(new(task, interval, short.CreateSaturating(repeatCount)));

    public bool StopRepeatTimerTask(Action? task) => _timerTask.RepeatTask.Stop(task);

    /// <summary>
    /// Timers keep the time they have gathered and go on from there when enabled again.
    /// </summary>
    public void DisableAllTimer() => _isUpdateTimer = false;

    public void EnableAllTimer() => _isUpdateTimer = true;

    public Routine StartRoutineTask(IEnumerator<Wait> routine) => StartRoutine(routine);

    public Routine StartRoutineTask(IEnumerator<Wait> routine, Action? onDone) =>
        StartRoutineTask(Wait.For(routine), onDone);

    public Routine StartRoutineTask(Wait instruction, Action? callback) =>
        StartRoutine(YieldAndDone(instruction, callback));

    /// <summary>
    /// Checks once a frame instead of blocking. It also ends when the task fails or is cancelled,
    /// without passing the exception on.
    /// </summary>
    public IEnumerator<Wait> TaskToRoutineAsync(Task task)
    {
        while (!task.IsCompleted)
            yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> TaskToRoutineAsync<T>(Task<T> task) => TaskToRoutineAsync((Task)task);

    public void StopRoutineTask(Routine? handle) => handle?.Stop();

    public Routine StartDelayTask(float delay, Action? action) => StartRoutineTask(Wait.Seconds(delay), action);

    public Task<bool> RoutineToTaskAsync(IEnumerator<Wait> routine)
    {
        var done = new TaskCompletionSource<bool>();
        StartRoutine(SignalOnRoutineDone(routine, done));
        return done.Task;
    }

    public Routine DoNextFrame(Action? action) => StartRoutineTask(Wait.NextFrame, action);

    public void StopAllTasks() => StopAllRoutines();

    private static IEnumerator<Wait> YieldAndDone(Wait instruction, Action? onDone)
    {
        yield return instruction;
        onDone?.Invoke();
    }

    private static IEnumerator<Wait> SignalOnRoutineDone(IEnumerator<Wait> routine, TaskCompletionSource<bool> done)
    {
        yield return Wait.For(routine);
        done.SetResult(true);
    }
}
