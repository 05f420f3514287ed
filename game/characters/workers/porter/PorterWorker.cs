/*
 * Holds a porter's load and route, and builds the machine that walks it between store, room and
 * home. The load is a stack, and its count decides the next destination, the carrying pose and the
 * height of a new item. SetData must run before TargetRoom or StoreRoom is first read, because
 * both keep what they find.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>Carries one kind of item from a store to a service room.</summary>
public sealed class PorterWorker() : WalkingWorker(DEFAULT_STOP_DISTANCE), IPorter
{
    public const string POOL_NAME = "PorterWorker";

    private const float DEFAULT_STOP_DISTANCE = 0.75f;

    private readonly Stack<ICollectableItem> _collectedItem = [];
    private string _targetRoomId = "";
    private string _targetStoreRoomId = "";

    /// <summary>The foot of the load, whose items lie one unit apart.</summary>
    public required Transform ItemRoot { get; init; }

    public override string PoolName => POOL_NAME;
    public override float MoveSpeed => 2;
    public int CollectedItemCount => _collectedItem.Count;
    public int Capacity { get; private set; } = 1;
    public ECollectableItemType CollectableItemType { get; private set; }
    public EPorterState State { get; private set; }
    public IServiceRoom TargetRoom => field ??= Room<IServiceRoom>(_targetRoomId);

    public ITraceable StoreRoom =>
        field ??=
            Service<IHotelService>().GetTraceableItem(_targetStoreRoomId)
            ?? throw new InvalidOperationException($"{Id} fetches from '{_targetStoreRoomId}', which is no point.");

    /// <summary>
    /// Changing the ids after the room or the store has been looked up has no effect on the cached
    /// one.
    /// </summary>
    public void SetData(string targetRoomId, string targetStoreRoomId, ECollectableItemType targetItem) =>
        (_targetRoomId, _targetStoreRoomId, CollectableItemType) = (targetRoomId, targetStoreRoomId, targetItem);

    public void SetState(EPorterState state)
    {
        // On the way home the pose depends on the load, since a full room can leave items in hand.
        // The count is read at this moment, so the load must change before the state is set.
        NpcAnimator.SetCarrying(
            state switch
            {
                EPorterState.MoveToTargetRoom => true,
                EPorterState.Idle or EPorterState.MoveToIdle => CollectedItemCount > 0,
                _ => false,
            }
        );
        State = state;
    }

    public void AddItemToBackpack(ICollectableItem item)
    {
        item.CanCollect = false;
        item.SetParent(ItemRoot);
        // The height is taken before the push, so the first item lies at 0, the second at 1 and
        // the third at 2.
        item.LocalJumpTo(Vector3.UnitY * CollectedItemCount, Quaternion.Identity, onDone: null);
        _collectedItem.Push(item);
    }

    public void UnloadItem()
    {
        // Massage packs have a second chance: they are also handed over when the room has no free
        // place but CanPutAnyItem holds.
        var hasSpace =
            TargetRoom.HaveAnyFreePlace
            || (CollectableItemType == ECollectableItemType.MassagePack && TargetRoom.CanPutAnyItem);
        // Space is tested before the pop, so that an item with nowhere to go stays on the stack.
        if (!hasSpace || !_collectedItem.TryPop(out var item))
            return;

        item.SetParent(null);
        TargetRoom.TryAddConsumableItem(item);
    }

    // A porter's levels buy a bigger load, not a faster walk.
    public override void SetMovementSpeed(float moveSpeedMulti) { }

    /// <summary>
    /// Capacity stays at 1 until a level is first applied.
    /// </summary>
    protected override void ApplyLevel() => Capacity = WorkerService.GetWorkerCapacity(Level, EWorkerType.Porter);

    protected override void BuildMachine(NpcWalks walks, ITraceable idlePoint)
    {
        var idle = new PorterIdleState(this, idlePoint);
        var moveToStore = walks.State("moveToStoreRoomState");
        var collecting = new PorterCollectingState(this, Service<IResourceGeneratorService>());
        var moveToRoom = walks.State("moveToRoomState");
        var unloading = new UnloadingState(this, idlePoint);
        var moveToIdle = walks.State("moveToIdleState");

        StateMachine.AddState(
            idle,
            new MoveToTargetTransition(moveToStore, this, EPorterState.MoveToStoreRoom),
            new MoveToTargetTransition(moveToRoom, this, EPorterState.MoveToTargetRoom),
            new MoveToTargetTransition(moveToIdle, this, EPorterState.MoveToIdle)
        );
        StateMachine.AddState(moveToStore, walks.Arrival(collecting));
        // A loaded porter goes back through idle and not straight to the room, so that a room that
        // has filled up meanwhile sends it home instead.
        StateMachine.AddState(collecting, new CollectingTransition(idle, this));
        StateMachine.AddState(moveToRoom, walks.Arrival(unloading));
        StateMachine.AddState(unloading, new UnloadingTransition(moveToIdle, this));
        // At home the choice is made afresh. A laden porter with a full room repeats idle and this
        // walk until a place is free.
        StateMachine.AddState(moveToIdle, walks.Arrival(idle));
    }
}
