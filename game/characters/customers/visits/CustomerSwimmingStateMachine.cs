/*
 * Runs a pool visit as a nested state machine, advanced by each call to Update. It goes through
 * the cycle of finding a spot, walking there and using it twice, first for the pool and then for
 * the shower. The guest carries the chosen spot between steps in UsableId, and ExitState ends the
 * visit by clearing its SubStateMachine.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>A visit to the pool: queue, swim, and shower.</summary>
internal sealed class CustomerSwimmingStateMachine : ICustomerSubStateMachine
{
    private const float MIN_DISTANCE_TARGET = 1;

    private readonly StateMachineSystem _stateMachine = new();

    public CustomerSwimmingStateMachine(
        IServiceProvider serviceProvider,
        ICustomer customer,
        INpcAnimator npcAnimator,
        INpcNavigator npcNavigator
    )
    {
        var customerService = serviceProvider.Require<ICustomerService>();
        var walks = new NpcWalks(customer, npcAnimator, npcNavigator, MIN_DISTANCE_TARGET);
        var moveToQueue = walks.State("moveServiceToRoom");
        var wait = new WaitForConsumableItemState();
        var findHandle = new CustomerFindNearestUsableItemState("findNearestPoolItemState", customer, EUsableType.Pool);
        var moveToHandle = walks.State("moveToUsableItemState");
        var swim = new CustomerUsingServiceState("usingPool", customer, customerService);
        // The find step asks for a spot only while UsableId is null, so the pool spot must be
        // given up on leaving swim before a shower can be chosen.
        var findShower = new CustomerFindNearestUsableItemState(
            "findNearestShowerItemState",
            customer,
            EUsableType.Shower
        );
        // A walk of its own, since each state carries its own transition: moveToHandle leads to
        // swim, this one to shower.
        var moveToShower = walks.State("moveToShower");
        var shower = new CustomerUsingServiceState("usingShower", customer, customerService);
        var exit = new ExitState(customer);

        _stateMachine.AddState(moveToQueue, walks.Arrival(wait));
        // Only a pool spot is checked here. If no shower is free later, findShower keeps asking at
        // each update.
        _stateMachine.AddState(wait, new OnCustomerTurnToUseService(findHandle, customer, EUsableType.Pool));
        _stateMachine.AddState(findHandle, new OnCustomerUsableItemSelectedTransition(moveToHandle, customer));
        _stateMachine.AddState(moveToHandle, walks.Arrival(swim));
        _stateMachine.AddState(swim, new CustomerGetServiceProgressTransition(findShower, customer));
        _stateMachine.AddState(findShower, new OnCustomerUsableItemSelectedTransition(moveToShower, customer));
        _stateMachine.AddState(moveToShower, walks.Arrival(shower));
        _stateMachine.AddState(shower, new CustomerGetServiceProgressTransition(exit, customer));
        _stateMachine.AddState(exit);
    }

    public void Update() => _stateMachine.UpdateMachine();
}

/// <summary>A guest waits for its turn at the pool, and for a towel.</summary>
internal sealed class WaitForConsumableItemState : NpcState;
