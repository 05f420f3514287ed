/*
 * Covers the end of a guest's stay: an optional visit to a service room, then the way out.
 * CheckSeriveToCreateSubStateMachine queues the guest, attaches a visit to it and drives that
 * visit from its own updates until the visit clears SubStateMachine. CustomerIsOutOfHotelState
 * marks the guest as gone and announces it.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>Before it leaves, a guest visits a service room if one has a place in its queue.</summary>
internal sealed class CheckSeriveToCreateSubStateMachine(
    IServiceProvider serviceProvider,
    ICustomer customer,
    INpcAnimator npcAnimator,
    INpcNavigator npcNavigator
) : NpcState
{
    public override void OnEnterState(IState? pastState)
    {
        if (
            serviceProvider.Require<IRoomService>().GetNearestAvailableServiceRoom(out var room)
            && room.TryAddCustomerToQueue(customer, out var queuePoint)
        )
        {
            customer.SetReservedRoom(room);
            customer.SetCurrentDestination(queuePoint);
            customer.SetSubStateMachine(CreateVisit(room.RoomType));
        }

        // True when no room was found, when its queue refused the guest, or when CreateVisit has
        // no visit for the room type.
        if (customer.SubStateMachine is null)
            HeadForExit();
    }

    public override void OnStateUpdate() => customer.SubStateMachine?.Update();

    /// <summary>
    /// After a visit the guest's destination is still one that the visit chose, so the exit has to
    /// be set here as well.
    /// </summary>
    public override void OnExitState(IState newState) => HeadForExit();

    private ICustomerSubStateMachine? CreateVisit(ERoomType roomType) =>
        roomType switch
        {
            ERoomType.MassageRoom => new CustomeMassageSubStateMachine(
                serviceProvider,
                customer,
                npcAnimator,
                npcNavigator
            ),
            ERoomType.SwimmingPool => new CustomerSwimmingStateMachine(
                serviceProvider,
                customer,
                npcAnimator,
                npcNavigator
            ),
            _ => null,
        };

    private void HeadForExit() =>
        customer.SetCurrentDestination(
            serviceProvider.Require<IHotelService>().GetTraceableItem(VariableKey.HOTEL_OUT_DOOR)
        );
}

/// <summary>A guest has reached the exit, where a desk puts it back into its pool.</summary>
internal sealed class CustomerIsOutOfHotelState(ICustomer customer, IEvent eventBus) : NpcState
{
    public override void OnEnterState(IState? pastState)
    {
        // The state is set before the broadcast, so listeners that read CustomerState find OnOut.
        customer.SetState(ECustomerState.OnOut);
        eventBus.BroadcastEvent(EEventType.OnCustomerOutOfHotel, customer);
    }
}
