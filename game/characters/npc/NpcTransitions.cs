namespace SeasideHotel.Game.Characters;

/// <summary>A transition that needs no preparation but what it overrides.</summary>
public abstract class NpcTransition(IState targetState) : ITransition
{
    public IState TargetState => targetState;

    public virtual void OnTransitionActivate() { }

    public virtual void OnTransitionDeactivate() { }

    public abstract bool TransitionUpdate();
}

/// <summary>A transition that looks at how long its state has lasted.</summary>
public abstract class NpcTimedTransition(IState targetState) : NpcTransition(targetState)
{
    private float _timer;

    public sealed override void OnTransitionActivate() => _timer = 0;

    public sealed override bool TransitionUpdate() => IsDue(_timer += Runtime.Current.Clock.DeltaTime);

    protected abstract bool IsDue(float elapsed);
}

/// <summary>Fires when the <em>squared</em> ground distance to the destination is below the threshold.</summary>
public sealed class NpcReachToTargetTransition(IState targetState, INpcTarget npcTarget, float minDistance)
    : NpcTransition(targetState)
{
    public override bool TransitionUpdate() =>
        npcTarget.GetCurrentDestination() is { } destination
        && Vector2.DistanceSquared(destination.Position.OnGround(), npcTarget.Position.OnGround()) < minDistance;
}

/// <summary>Fires once after an event that carries the character's id.</summary>
public sealed class OnEventTransition(IState targetState, IEvent eventBus, EEventType eventType, string customerId)
    : NpcTransition(targetState)
{
    private bool _eventTriggered;

    public override void OnTransitionActivate() => eventBus.ListenToEvent<string>(eventType, OnEvent);

    public override void OnTransitionDeactivate() => eventBus.RemoveEventListener<string>(eventType, OnEvent);

    public override bool TransitionUpdate()
    {
        var wasTriggered = _eventTriggered;
        _eventTriggered = false;
        return wasTriggered;
    }

    private void OnEvent(string id) => _eventTriggered |= id == customerId;
}
