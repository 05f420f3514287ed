/*
 * Takes a guest from its landing to the moment it is given a room. CustomerCreatedState asks the
 * customer service for a queue place until it gets one; CustomerInReservationLineState then
 * follows the guest's current destination and waits for the event that assigns a bedroom. That
 * event sets the room and points the guest at its bed.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>A guest who has just landed looks for a place in a queue, until there is one.</summary>
internal sealed class CustomerCreatedState(ICustomer customer, ICustomerService customerService) : NpcState
{
    /// <summary>
    /// Keeps a guest from asking for a second place, since the attempt is repeated on each update.
    /// </summary>
    private bool _isCustomerIsInLine;

    public override void OnEnterState(IState? pastState)
    {
        customer.SetState(ECustomerState.Created);
        TryJoinLine();
    }

    public override void OnStateUpdate() => TryJoinLine();

    private void TryJoinLine()
    {
        if (_isCustomerIsInLine || !customerService.GetLastReservationLinePoint(customer, out var point))
            return;

        _isCustomerIsInLine = true;
        // Set before the state, whose broadcast would otherwise reach listeners while the guest
        // has no destination.
        customer.SetCurrentDestination(point);
        customer.SetState(ECustomerState.MoveToReservationLine);
    }
}

/// <summary>A guest moves up the desk's queue until it is given a room.</summary>
internal sealed class CustomerInReservationLineState(
    ICustomer customer,
    IEvent eventBus,
    INpcAnimator animator,
    INpcNavigator npcNavigator
) : NpcState
{
    /// <summary>
    /// Compared with a squared distance, so the real reach is about 0.71: at 0.7 away the guest
    /// idles, at 0.8 it walks.
    /// </summary>
    private const float IN_PLACE_SQUARED_DISTANCE = 0.5f;

    public override void OnEnterState(IState? pastState)
    {
        // SetQueueTarget ignores a guest in any other state, so without this it would not move up.
        customer.SetState(ECustomerState.InQueue);
        eventBus.ListenToEvent<ICustomer, IBedRoom>(EEventType.OnCustomerBedRoomSet, OnBedRoomSet);
    }

    public override void OnStateUpdate()
    {
        if (customer.GetCurrentDestination() is not { } place)
            return;

        if (Vector3.DistanceSquared(place.Position, npcNavigator.CurrentPosition) > IN_PLACE_SQUARED_DISTANCE)
        {
            animator.Walk();
            npcNavigator.NavigateToTarget(place);
        }
        else
        {
            animator.Idle();
        }
    }

    public override void OnExitState(IState newState) =>
        eventBus.RemoveEventListener<ICustomer, IBedRoom>(EEventType.OnCustomerBedRoomSet, OnBedRoomSet);

    private void OnBedRoomSet(ICustomer guest, IBedRoom bedRoom)
    {
        // Each waiting guest hears the event, so the others must drop out here.
        if (guest != customer)
            return;

        customer.SetState(ECustomerState.MoveToRoom);
        customer.SetReservedRoom(bedRoom);
        if (bedRoom.TryGetUsable(CustomerSpots.BED, out var bed))
            customer.HeadFor(bed);
        else
            Log.Error($"{bedRoom}'s {CustomerSpots.BED} is null");
    }
}
