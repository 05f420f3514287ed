namespace SeasideHotel.Framework.StateMachine;

/// <summary>A polled state machine. The first state that is added is entered at once.</summary>
public interface IStateMachine
{
    /// <summary>Raised after every change, with the old state (none at the start) and the new one.</summary>
    event Action<IState?, IState>? OnStateChanged;

    IState? CurrentState { get; }

    void AddState(IState state, params ITransition[] transitions);

    /// <summary>Forgets every state, without a word to any state or transition.</summary>
    void ClearStateMachine();

    /// <summary>Removes a state and every transition that leads to it.</summary>
    bool RemoveState(IState state);

    void ForceChangeState(string id);

    /// <summary>Updates the current state, then follows the first of its transitions that is ready.</summary>
    void UpdateMachine();
}

/// <summary>One thing that the owner of a machine can be doing.</summary>
public interface IState
{
    string Id { get; }

    void OnEnterState(IState? pastState);
    void OnStateUpdate();
    void OnExitState(IState newState);
}

/// <summary>A guarded edge, which is active for as long as the state it leaves from is current.</summary>
public interface ITransition
{
    IState? TargetState { get; }

    void OnTransitionActivate();
    void OnTransitionDeactivate();

    /// <summary>Whether it is ready to be followed.</summary>
    bool TransitionUpdate();
}
