/*
 * Takes a porter through its round of choosing a destination, loading and unloading. The states
 * write the porter's State and destination, and the transitions only read State, so a state ends
 * when it or the porter's load handling sets a new value. Loading and unloading share a one-second
 * timer, and differ in what they do when it runs out.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>
/// A porter decides where to go: empty to the store, laden to the room, or home while the room is full.
/// </summary>
internal sealed class PorterIdleState(IPorter porter, ITraceable idlePoint) : NpcState
{
    public override void OnEnterState(IState? pastState) => porter.SetState(EPorterState.Idle);

    public override void OnStateUpdate()
    {
        // The load is checked first, so a porter with even one item left goes to the room before
        // it fetches more.
        if (porter.CollectedItemCount == 0)
            Go(porter.StoreRoom, EPorterState.MoveToStoreRoom);
        else if (porter.TargetRoom is { HaveAnyFreePlace: true, ConsumableTarget: { } dropOff })
            Go(dropOff, EPorterState.MoveToTargetRoom);
        else
            Go(idlePoint, EPorterState.MoveToIdle);
    }

    private void Go(ITraceable destination, EPorterState state)
    {
        porter.SetCurrentDestination(destination);
        porter.SetState(state);
    }
}

/// <summary>A porter stands and handles a load every second.</summary>
internal abstract class PorterHandlingState(IPorter porter, EPorterState state) : NpcState
{
    private const float HANDLING_TIME = 1;

    private float _timer;

    protected IPorter Porter => porter;

    public sealed override void OnEnterState(IState? pastState)
    {
        porter.SetState(state);
        _timer = 0;
    }

    public sealed override void OnStateUpdate()
    {
        // The limit must be passed, not just reached, and the excess is dropped. With steps of 0.4
        // seconds the timer reads 0.4, 0.8 and 1.2, so the load is handled on the third step.
        if ((_timer += DeltaTime) <= HANDLING_TIME)
            return;

        _timer = 0;
        HandleLoad();
    }

    protected abstract void HandleLoad();
}

internal sealed class PorterCollectingState(IPorter porter, IResourceGeneratorService generators)
    : PorterHandlingState(porter, EPorterState.CollectItem)
{
    protected override void HandleLoad()
    {
        var (kind, store) = (Porter.CollectableItemType, Porter.StoreRoom.Position);
        // The loop ends because AddItemToBackpack raises the count. With a capacity of 3 and one
        // item held, it makes two more.
        while (Porter.CollectedItemCount < Porter.Capacity)
            Porter.AddItemToBackpack(generators.GetNewCollectableItem(kind, store, Quaternion.Identity));

        // Leaving CollectItem is what fires CollectingTransition. This comes after the loading, so
        // that the porter does not leave before it is full.
        Porter.SetState(EPorterState.MoveToTargetRoom);
        Porter.SetCurrentDestination(Porter.TargetRoom.ConsumableTarget);
    }
}

internal sealed class UnloadingState(IPorter porter, ITraceable idlePoint)
    : PorterHandlingState(porter, EPorterState.Unloading)
{
    /// <summary>
    /// The walk that follows unloading reads the current destination, which still points at the
    /// room, so home must be set on the way out.
    /// </summary>
    public override void OnExitState(IState newState) => Porter.SetCurrentDestination(idlePoint);

    protected override void HandleLoad()
    {
        // UnloadItem does nothing when the stack is empty or the room has no space, so spare turns
        // do no harm: with a capacity of 3 and two items, the third turn changes nothing.
        for (var i = 0; i < Porter.Capacity; i++)
            Porter.UnloadItem();

        // Otherwise State stays at Unloading, and the porter tries again after another second.
        if (Porter.CollectedItemCount == 0 || !Porter.TargetRoom.HaveAnyFreePlace)
            Porter.SetState(EPorterState.MoveToIdle);
    }
}

internal sealed class MoveToTargetTransition(IState targetState, IPorter porter, EPorterState state)
    : NpcTransition(targetState)
{
    public override bool TransitionUpdate() => porter.State == state;
}

internal sealed class CollectingTransition(IState targetState, IPorter porter) : NpcTransition(targetState)
{
    public override bool TransitionUpdate() => porter.State != EPorterState.CollectItem;
}

internal sealed class UnloadingTransition(IState targetState, IPorter porter) : NpcTransition(targetState)
{
    public override bool TransitionUpdate() => porter.State != EPorterState.Unloading;
}

/// <summary>Fires when a porter has nowhere to go, after a short grace.</summary>
internal sealed class OnTargetNull(IState targetState, IPorter porter) : NpcTimedTransition(targetState)
{
    private const float DELAY = 0.2f;

    protected override bool IsDue(float elapsed) => elapsed >= DELAY && porter.GetCurrentDestination() is null;
}
