/*
 * Ties a pooled guest's data, navigator and body poses to the state machine that runs its visit.
 * Initialize registers the update task, Setup starts a visit with a new machine, and OnPushBack
 * ends it by dropping that machine. During the visit the states call back into this class to
 * change state, choose a spot, use it and leave it. CustomerState, UsableId, SelectedRoom and the
 * current destination are what the states and transitions share.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>
/// A pooled hotel guest, from the pier to the exit. Its object also carries an <see cref="NpcNavigator"/>.
/// </summary>
public sealed class Customer(string poolName) : Npc, ICustomer
{
    private const int MIN_DISTANCE_TARGET = 1;
    /// <summary>
    /// Tighter than the usual arrival distance of 1, so the guest comes closer to a lounger before
    /// it lies down.
    /// </summary>
    private const float MIN_DISTANCE_LOUNGER = 0.5f;
    private const int SLEEP_TIME = 4;
    private const int SUNBATH_TIME = 3;
    private const float SERVICE_WAIT_TIME = 0.2f;
    private const string NO_USABLE = "room or  usable is null";

    private IStateMachine? _stateMachine;

    /// <summary>
    /// The visible body: a child at the origin, which leaves the guest's feet to lie on a bed or to swim.
    /// </summary>
    public required Transform MeshRoot { get; init; }

    public override string PoolName => poolName;
    public override float MoveSpeed => 2;
    public string? UsableId { get; private set; }
    public ECustomerState CustomerState { get; private set; }
    public ICustomerSubStateMachine? SubStateMachine { get; private set; }
    public IRoom? SelectedRoom { get; private set; }

    protected override float WalkThreshold => 0.39f;

    /// <summary>
    /// Looked up at first use and then kept, since the service provider arrives with Initialize and
    /// not with the constructor.
    /// </summary>
    private IEvent Event => field ??= Service<IEvent>();
    private ICustomerService CustomerService => field ??= Service<ICustomerService>();
    private INpcNavigator Navigator => field ??= SceneObject.Require<INpcNavigator>();
    private CustomerPoses Poses => field ??= new CustomerPoses(this, NpcAnimator, Event);

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Navigator.Initialize();
        // The task reads the field each time, so one registration serves each later visit and does
        // nothing while the guest is in the pool.
        Service<IUpdateTask>().RegisterUpdateTask(() => _stateMachine?.UpdateMachine());
    }

    public override void Setup(ITraceable creationPointPosition, string id)
    {
        Transform.SetParent(null);
        CustomerService.RegisterCustomer(this);
        SetCurrentDestination(null);
        // The last visit's room would otherwise still be the one in which FindUsable looks for
        // spots.
        SelectedRoom = null;
        Transform.Position = creationPointPosition.Position;

        // A guest from the pool still faces the exit through which it last left.
        Transform.Rotation = Quaternion.Identity;
        SetState(ECustomerState.Created);
        Navigator.SetIsStopped(false);
        // Must precede BuildMachine, which hands the id to the wake-up transition; otherwise that
        // would wait for the id of the previous visit.
        Id = id;
        _stateMachine = BuildMachine();
    }

    public override void OnPushBack()
    {
        // Dropped first, so that no further update drives a guest that has been put away.
        _stateMachine = null;
        SubStateMachine = null;
        UsableId = null;
        SetCurrentDestination(null);
        Navigator.SetIsStopped(true);
        // The body may be lying on a spot under no parent, so it has to be brought back to the
        // guest before reuse.
        Poses.Reset();
    }

    /// <summary>
    /// Broadcasts even when the state is the same as before, so listeners must bear repeats.
    /// </summary>
    public void SetState(ECustomerState state)
    {
        CustomerState = state;
        Event.BroadcastEvent<ICustomer, ECustomerState>(EEventType.OnCustomerStateChanged, this, state);
    }

    public void SetReservedRoom(IRoom selectedRoom) => SelectedRoom = selectedRoom;

    public void SetUsingItem(string item) => UsableId = item;

    public void SetSubStateMachine(ICustomerSubStateMachine? subStateMachine) => SubStateMachine = subStateMachine;

    public void SetQueueTarget(ITraceable reservationQueueItem)
    {
        // A guest that already has a room, or has not yet reached the line, is not drawn away by a
        // shift in the queue.
        if (CustomerState != ECustomerState.InQueue)
            return;

        SetCurrentDestination(reservationQueueItem);
        Navigator.NavigateToTarget(reservationQueueItem);
    }

    /// <summary>
    /// UsableId is not set here: HeadFor has done that when the guest chose the spot. If the spot
    /// is gone, the guest keeps its pose and its navigator stays as it was.
    /// </summary>
    public void StartUsingItem(string item)
    {
        if (this.FindUsable(item) is not { } usable)
        {
            Log.Error(NO_USABLE);
            return;
        }

        Navigator.SetIsStopped(true);
        Poses.Begin(usable);
    }

    public void StopUsingItem(string item)
    {
        if (this.FindUsable(item) is { } usable)
        {
            Poses.End(usable);
        }
        else
        {
            // It gets up all the same, or it would lie there for ever.
            Log.Error(NO_USABLE);
            Poses.Reset();
        }

        // Done whether or not the spot was found, since the guest still has to walk to the tip and
        // the exit.
        Navigator.SetIsStopped(false);
        UsableId = null;
    }

    /// <summary>
    /// Reached once in a stay: from CustomerCheckUsingState when there is no lounger, or on leaving
    /// CustomerUsingState. SelectedRoom is not cleared, because the tip is still to be paid there.
    /// </summary>
    public void OnRoomUsed()
    {
        if (SelectedRoom is IBedRoom bedRoom)
        {
            bedRoom.SetDirty(this);
            if (UsableId is { } id)
            {
                // Taken out of use before StopUsingItem, which broadcasts that the spot was used,
                // so listeners find it already closed.
                this.FindUsable(id)?.SetCanUse(false);
                StopUsingItem(id);
            }
        }

        CustomerService.RemoveCustomer(this);
    }

    /// <summary>
    /// Built anew for each visit because the states keep fields of their own: a reused
    /// CustomerCreatedState would still think itself in line and never ask for a place.
    /// </summary>
    private StateMachineSystem BuildMachine()
    {
        var walks = new NpcWalks(this, NpcAnimator, Navigator, MIN_DISTANCE_TARGET);
        var created = new CustomerCreatedState(this, CustomerService);
        var moveToLine = walks.State("moveToReservationLine");
        var inLine = new CustomerInReservationLineState(this, Event, NpcAnimator, Navigator);
        var moveToRoom = walks.State("moveToRoom");
        var sleep = new CustomerSleepState(this, Service<ITaskRunner>(), Event, NpcAnimator, SLEEP_TIME);
        var checkUsing = new CustomerCheckUsingState(this);
        var moveInsideRoom = walks.State("moveInsideRoom");
        var sunbathe = new CustomerUsingState(this);
        var payTip = new CustomerMovePayTipState(this, NpcAnimator, Navigator);
        var service = new CheckSeriveToCreateSubStateMachine(ServiceProvider, this, NpcAnimator, Navigator);
        var moveToOut = walks.State("moveToOut");
        var outOfHotel = new CustomerIsOutOfHotelState(this, Event);

        var machine = new StateMachineSystem();
        machine.AddState(created, new OnCustomerFindFreeReservationLineTransition(moveToLine, this));
        machine.AddState(moveToLine, walks.Arrival(inLine));
        machine.AddState(inLine, new OnCustomerBedSelected(moveToRoom, this));
        machine.AddState(moveToRoom, walks.Arrival(sleep));
        // The wake-up event carries a guest's id, so the transition is given this guest's id to
        // match.
        machine.AddState(sleep, new OnEventTransition(checkUsing, Event, EEventType.OnCustomerWakeUp, Id));
        // Two ways out, told apart by UsableId: a chosen lounger leads inside the room, and null
        // leads straight to the tip.
        machine.AddState(
            checkUsing,
            new OnCustomerUsableItemSelectedTransition(moveInsideRoom, this),
            new OnCustomerConditionalTransition(payTip, this, static customer => customer.UsableId is null)
        );
        machine.AddState(moveInsideRoom, new NpcReachToTargetTransition(sunbathe, this, MIN_DISTANCE_LOUNGER));
        machine.AddState(sunbathe, new OnTimeDelayTransition(payTip, SUNBATH_TIME));
        machine.AddState(payTip, walks.Arrival(service));
        machine.AddState(service, new CustomerWaitForServiceTransition(moveToOut, this, SERVICE_WAIT_TIME));
        machine.AddState(moveToOut, walks.Arrival(outOfHotel));
        // Has no transition, so the visit ends in this state.
        machine.AddState(outOfHotel);
        return machine;
    }
}
