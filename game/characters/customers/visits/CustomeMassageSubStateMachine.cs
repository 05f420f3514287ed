/*
 * Runs a massage visit as a nested state machine, advanced by each call to Update. The constructor
 * chains the steps in one line, each with a single transition to the next. The steps hand data on
 * through the guest itself: its destination, UsableId and SelectedRoom. ExitState ends the visit
 * by clearing the guest's SubStateMachine, after which CheckSeriveToCreateSubStateMachine has
 * nothing left to update.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>
/// A visit to the massage room: queue, fetch a pack, pay, and lie on a table until the massage is done.
/// </summary>
internal sealed class CustomeMassageSubStateMachine : ICustomerSubStateMachine
{
    private const float MIN_DISTANCE_TARGET = 1.5f;

    private readonly StateMachineSystem _stateMachine = new();
    private readonly ICustomer _customer;

    public CustomeMassageSubStateMachine(
        IServiceProvider serviceProvider,
        ICustomer customer,
        INpcAnimator npcAnimator,
        INpcNavigator npcNavigator
    )
    {
        _customer = customer;
        Log.Warning($"{customer}");

        var walks = new NpcWalks(customer, npcAnimator, npcNavigator, MIN_DISTANCE_TARGET);
        var moveToQueue = walks.State("moveServiceToRoom");
        var wait = new FindConsumableItemState(customer, serviceProvider.Require<IHotelService>());
        var moveToPacks = walks.State("moveToConsumeItem");
        // This step asks for a table again at each update, and TakePackAndPay runs only once one
        // is granted.
        var findTable = new CustomerFindNearestUsableItemState(
            "findNearestUsableItemState",
            customer,
            EUsableType.Massage,
            TakePackAndPay
        );
        var moveToTable = walks.State("moveToUsableItemState");
        var massage = new CustomerUsingServiceState(
            "usingServiceItem",
            customer,
            serviceProvider.Require<ICustomerService>()
        );
        var exit = new ExitState(customer);

        _stateMachine.AddState(moveToQueue, walks.Arrival(wait));
        _stateMachine.AddState(wait, new OnCustomerTurnToUseService(moveToPacks, customer, EUsableType.Massage));
        _stateMachine.AddState(moveToPacks, walks.Arrival(findTable));
        _stateMachine.AddState(findTable, new OnCustomerUsableItemSelectedTransition(moveToTable, customer));
        _stateMachine.AddState(moveToTable, walks.Arrival(massage));
        // Progress has to exceed 1, so a guest at exactly 1 stays on the table.
        _stateMachine.AddState(massage, new CustomerGetServiceProgressTransition(exit, customer));
        _stateMachine.AddState(exit);
    }

    public void Update() => _stateMachine.UpdateMachine();

    /// <summary>
    /// Reads SelectedRoom, which findTable has just checked to be a service room, so the room must
    /// not change before this call.
    /// </summary>
    private void TakePackAndPay()
    {
        (_customer.SelectedRoom as IServiceRoom)?.ConsumeItem(_customer);
        _customer.SelectedRoom?.AddTip(_customer);
    }
}

/// <summary>A guest waits for its turn at the massage room, and then heads for the packs.</summary>
internal sealed class FindConsumableItemState(ICustomer customer, IHotelService hotelService) : NpcState
{
    public override void OnExitState(IState newState)
    {
        // Set on leaving, because during the wait the destination belongs to the queue, and the
        // next walk needs the packs.
        customer.SetCurrentDestination(hotelService.GetTraceableItem(VariableKey.MASSAGE_ROOM_ID));
        customer.SetState(ECustomerState.Massage);
    }
}
