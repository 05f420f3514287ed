/*
 * Runs states by polling: each UpdateMachine call updates the current state and then asks its
 * transitions in order whether one is ready. Every change ends in ChangeState, which looks the new
 * state up by its id, so a transition's target must have been added before it is followed.
 * LeaveFor first deactivates the old transitions; the first state has none to leave and goes to
 * ChangeState directly.
 */
namespace SeasideHotel.Framework.StateMachine;

/// <summary>The state machine of one character. It makes at most one change for each update.</summary>
public sealed class StateMachineSystem : IStateMachine
{
    /// <summary>
    /// Keeps the order of adding, because RemoveState falls back to the earliest state left.
    /// </summary>
    private readonly OrderedDictionary<string, StateDataItem> _dataTable = [];

    public event Action<IState?, IState>? OnStateChanged;

    public IState? CurrentState { get; private set; }

    /// <summary>
    /// The same list as in the table, so transitions that RemoveState drops vanish from here too.
    /// </summary>
    private List<ITransition> CurrentStateTransitions { get; set; } = [];

    public void AddState(IState state, params ITransition[] transitions)
    {
        _dataTable.Add(state.Id, new StateDataItem(state, [.. transitions]));
        if (CurrentState is null)
            ChangeState(oldState: null, state);
    }

    public void ClearStateMachine()
    {
        _dataTable.Clear();
        CurrentStateTransitions = [];
        CurrentState = null;
    }

    public bool RemoveState(IState state)
    {
        ArgumentNullException.ThrowIfNull(state, "the input state is invalid");
        if (!_dataTable.Remove(state.Id))
            return false;

        foreach (var item in _dataTable.Values)
            item.Transitions.RemoveAll(transition => transition.TargetState == state);

        // The removed state still gets its exit call, and its transitions are still deactivated
        // through CurrentStateTransitions. If no other state is left, it stays current.
        if (state == CurrentState && _dataTable.Count > 0)
            LeaveFor(_dataTable.GetAt(0).Value.State);

        return true;
    }

    public void ForceChangeState(string id)
    {
        // An unknown id is ignored, while the current state's own id makes it exit and enter
        // again.
        if (_dataTable.TryGetValue(id, out var item))
            LeaveFor(item.State);
    }

    public void UpdateMachine()
    {
        CurrentState?.OnStateUpdate();
        for (var i = 0; i < CurrentStateTransitions.Count; i++)
        {
            var transition = CurrentStateTransitions[i];
            // A ready transition without a target is passed over, and the next one is asked.
            if (transition.TransitionUpdate() && transition.TargetState is { } target)
            {
                LeaveFor(target);
                // Going on would carry the index into the new state's list.
                return;
            }
        }
    }

    private static void DeactiveTransitions(List<ITransition> transitions)
    {
        foreach (var transition in transitions)
            transition.OnTransitionDeactivate();
    }

    private void ActiveTransitions(List<ITransition> transitions)
    {
        CurrentStateTransitions = transitions;
        foreach (var transition in transitions)
            transition.OnTransitionActivate();
    }

    private void LeaveFor(IState newState)
    {
        DeactiveTransitions(CurrentStateTransitions);
        ChangeState(CurrentState, newState);
    }

    // The new transitions listen first, so that they hear whatever the exit and the entry broadcast.
    private void ChangeState(IState? oldState, IState newState)
    {
        ActiveTransitions(_dataTable[newState.Id].Transitions);
        oldState?.OnExitState(newState);
        // Set between the two calls, so CurrentState is still the old state during the exit and
        // already the new one during the entry.
        CurrentState = newState;
        newState.OnEnterState(oldState);
        OnStateChanged?.Invoke(oldState, newState);
    }

    private readonly record struct StateDataItem(IState State, List<ITransition> Transitions);
}
