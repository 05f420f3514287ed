/*
 * Carries a guest through its stay in the room: sleep, a sunbath if there is a lounger, then the
 * walk to leave a tip. The states act through ICustomer and share its UsableId, the id of the spot
 * in use. CustomerCheckUsingState either sets that id or leaves it null, and the machine built in
 * Customer picks the next state by it. The order of the states is also decided there.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>A guest sleeps, sits up, and announces a moment later that it is awake.</summary>
internal sealed class CustomerSleepState(
    ICustomer customer,
    ITaskRunner taskRunner,
    IEvent eventBus,
    INpcAnimator animator,
    int sleepTime
) : NpcState
{
    private const float WAKE_UP_DELAY = 1.5f;

    private float _timer;
    private bool _isAsleep;
    private bool _isInBed;

    public override void OnEnterState(IState? pastState)
    {
        (_timer, _isAsleep) = (sleepTime, true);
        customer.SetState(ECustomerState.Sleep);
        // Without an unlocked bedroom no bed is used, but the timer is already set, so the guest
        // still wakes and moves on.
        if (customer.SelectedRoom is not IBedRoom { IsUnlocked: true } bedRoom)
            return;

        _isInBed = bedRoom.TryGetUsable(CustomerSpots.BED, out _);
        if (_isInBed)
            customer.StartUsingItem(CustomerSpots.BED);
        else
            ReportMissingBed(bedRoom);
    }

    public override void OnStateUpdate()
    {
        // The flag stops the countdown once the guest is awake, so the wake-up is scheduled once.
        // Waking takes a timer below zero: from 4 in steps of 0.5 it reaches 0 on the eighth
        // update and wakes on the ninth.
        if (!_isAsleep || (_timer -= DeltaTime) >= 0)
            return;

        _isAsleep = false;
        animator.LyingDown(false);
        taskRunner.StartDelayTask(
            WAKE_UP_DELAY,
            () => eventBus.BroadcastEvent(EEventType.OnCustomerWakeUp, customer.Id)
        );
    }

    public override void OnExitState(IState newState)
    {
        if (customer.SelectedRoom is not IBedRoom bedRoom)
            return;

        customer.SetState(ECustomerState.InRoom);
        // StopUsingItem also clears UsableId, so the next state starts with no spot chosen.
        if (_isInBed)
            customer.StopUsingItem(CustomerSpots.BED);
        else
            ReportMissingBed(bedRoom);
    }

    private static void ReportMissingBed(IRoom room) => Log.Error($"{room.Id}'s {CustomerSpots.BED} is null");
}

/// <summary>A guest who is up goes to the lounger if the room has one, and otherwise is done with the room.</summary>
internal sealed class CustomerCheckUsingState(ICustomer customer) : NpcState
{
    public override void OnEnterState(IState? pastState)
    {
        if (customer.SelectedRoom is not IBedRoom)
            return;

        // A missing lounger and an excluded one both fail this pattern. HeadFor sets UsableId,
        // while OnRoomUsed leaves it null, which sends the guest on to the tip.
        if (customer.FindUsable(CustomerSpots.SUN_LOUNGER) is { IsExcluded: false } lounger)
            customer.HeadFor(lounger);
        else
            customer.OnRoomUsed();
    }
}

/// <summary>A guest lies on the spot that it chose, and is done with the room afterwards.</summary>
internal sealed class CustomerUsingState(ICustomer customer) : NpcState
{
    public override void OnEnterState(IState? pastState)
    {
        // A spot that is gone gives null, which matches no case, so the guest keeps its state.
        switch (customer.FindUsable(customer.UsableId)?.UsableType)
        {
            case EUsableType.Bed or EUsableType.None:
                customer.SetState(ECustomerState.Sleep);
                break;
            case EUsableType.SunLounger:
                customer.SetState(ECustomerState.Sunbath);
                break;
        }

        if (customer.UsableId is { } id)
            customer.StartUsingItem(id);
    }

    public override void OnExitState(IState newState)
    {
        // Goes first because it gets the guest off the spot and marks the room dirty, so listeners
        // hear of InRoom after both.
        customer.OnRoomUsed();
        customer.SetState(ECustomerState.InRoom);
    }
}

/// <summary>A guest walks to its room's money pile and leaves a tip there.</summary>
internal sealed class CustomerMovePayTipState(ICustomer customer, INpcAnimator animator, INpcNavigator npcNavigator)
    : NpcMoveToTargetState(nameof(CustomerMovePayTipState), customer, animator, npcNavigator)
{
    public override void OnEnterState(IState? pastState)
    {
        // Set before the base class's entry work, so that the tip position is already the
        // destination then; without a room it is null.
        customer.SetCurrentDestination(customer.SelectedRoom?.TipPosition);
        base.OnEnterState(pastState);
    }

    public override void OnExitState(IState newState)
    {
        base.OnExitState(newState);
        customer.SelectedRoom?.AddTip(customer);
        customer.SetState(ECustomerState.RoomOut);
    }
}
