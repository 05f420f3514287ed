namespace SeasideHotel.Framework.Tasks;

/// <summary>
/// Callbacks for every frame, for after it, and for every fixed step. They run once start-up is done. Registering
/// returns a slot, which holds only until the next unregistration.
/// </summary>
public interface IUpdateTask
{
    int RegisterUpdateTask(Action updateAction);
    void UnRegisterUpdateTask(Action updateAction);
    int RegisterFixedUpdateTask(Action fixedUpdateAction);
    void UnRegisterFixedUpdateTask(Action fixedUpdateAction);
    int RegisterLateUpdateTask(Action lateUpdateAction);
    void UnRegisterLateUpdateTask(Action lateUpdateAction);
    void EnableUpdate();
    void DisableUpdate();
}

/// <summary>
/// Timers on game time, known by their callback: starting one that is running changes nothing. A timer fires at most
/// once a frame and catches up in the frames that follow.
/// </summary>
public interface ITimerTask
{
    bool IsLoopTimerTaskExist(Action? task);
    bool IsRepeatTimerTaskExist(Action? task);
    void StartLoopTimerTask(Action? task, float interval);
    bool StopLoopTimerTask(Action? task);

    /// <summary>A timer that has fired its last stays registered until it is stopped.</summary>
    void StartRepeatTimerTask(Action? task, float interval, int repeatCount);

    bool StopRepeatTimerTask(Action? task);
    void DisableAllTimer();
    void EnableAllTimer();
}

/// <summary>Routines and one-shot actions on game time, which outlive whoever started them.</summary>
public interface ITaskRunner
{
    Routine StartRoutineTask(IEnumerator<Wait> routine);
    Routine StartRoutineTask(IEnumerator<Wait> routine, Action? onDone);
    Routine StartRoutineTask(Wait instruction, Action? callback);

    /// <summary>A routine, not yet started, that ends when the task has completed in any way.</summary>
    IEnumerator<Wait> TaskToRoutineAsync(Task task);

    IEnumerator<Wait> TaskToRoutineAsync<T>(Task<T> task);
    void StopRoutineTask(Routine? handle);
    Routine StartDelayTask(float delay, Action? action);

    /// <summary>Starts the routine; the task completes with true when it has run to its end.</summary>
    Task<bool> RoutineToTaskAsync(IEnumerator<Wait> routine);

    Routine DoNextFrame(Action? action);
    void StopAllTasks();
}
