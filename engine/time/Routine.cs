/*
 * Runs iterator functions in steps, each yielded Wait deciding when the next step comes. Starting
 * one runs it up to its first wait inside the call; after that, Update and EndFrame offer each
 * listed routine a chance to go on. Stopping only clears a flag, and the scheduler drops the
 * routine on its next pass. Waits are measured against the shared Clock, so they stretch with the
 * time scale.
 */
using SeasideHotel.Engine.Platform;
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Time;

/// <summary>A function that runs over several frames, and the handle by which it is stopped.</summary>
public sealed class Routine
{
    private readonly Clock _clock;
    /// <summary>
    /// The innermost nested call is on top; the ones below resume only once it has run out.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> _calls = new(1);
    private Wait _wait;
    private long _waitFrame;
    private double _dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps, Clock clock)
    {
        (Owner, _clock) = (owner, clock);
        _calls.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>
    /// Runs on to the next wait if the present one is over. A routine that throws is logged and ends.
    /// </summary>
    internal void Resume(bool isEndOfFrame, bool isFirstStep = false)
    {
        try
        {
            if (IsRunning && (isFirstStep || IsDue(isEndOfFrame)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue(bool isEndOfFrame)
    {
        if (_wait.IsEndOfFrame)
            return isEndOfFrame;

        // The frame check makes even Seconds(0) yielded in frame 10 wait for frame 11. Half a
        // second begun at time 2 is due from 2.49999.
        return !isEndOfFrame && _clock.Frame > _waitFrame && _clock.Time >= _dueTime - Clock.TOLERANCE;
    }

    private void RunToNextWait()
    {
        while (IsRunning && _calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _calls.Pop();
            }
            else if (steps.Current.Nested is { } nested)
            {
                // Looping on without a wait runs the nested routine's first step in this same
                // frame, and its caller likewise continues in the frame in which it ends.
                _calls.Push(nested);
            }
            else
            {
                (_wait, _waitFrame, _dueTime) = (steps.Current, _clock.Frame, _clock.Time + steps.Current.Duration);
                return;
            }
        }

        Stop();
    }
}

/// <summary>Advances the routines of a runtime in the order in which they were started.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    private readonly LiveList<Routine> _routines = new();

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.IsOnActiveObject)
            throw new InvalidOperationException($"{owner} is inactive and cannot start a routine.");

        var routine = new Routine(owner, steps, clock);
        owner.HasRoutines = true;
        _routines.Add(routine);
        // A routine without waits has already ended when it is returned.
        routine.Resume(isEndOfFrame: false, isFirstStep: true);
        return routine;
    }

    public void StopAll(Component owner)
    {
        owner.HasRoutines = false;
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Update() => Resume(isEndOfFrame: false);

    public void EndFrame() => Resume(isEndOfFrame: true);

    private void Resume(bool isEndOfFrame)
    {
        foreach (var routine in _routines)
        {
            routine.Resume(isEndOfFrame);
            if (!routine.IsRunning)
                _routines.Remove(routine);
        }
    }
}
