namespace SeasideHotel.Game.Characters;

/// <summary>Fires while something holds for a guest.</summary>
internal sealed class OnCustomerConditionalTransition(
    IState targetState,
    ICustomer customer,
    Predicate<ICustomer> condition
) : NpcTransition(targetState)
{
    public override bool TransitionUpdate() => condition(customer);
}

internal sealed class OnCustomerFindFreeReservationLineTransition(IState targetState, ICustomer customer)
    : NpcTransition(targetState)
{
    public override bool TransitionUpdate() => customer.CustomerState == ECustomerState.MoveToReservationLine;
}

internal class OnCustomerReservedTransition(IState targetState, ICustomer customer) : NpcTransition(targetState)
{
    public override bool TransitionUpdate() => customer.CustomerState == ECustomerState.MoveToRoom;
}

/// <summary>The desk chooses the bed as it reserves the room.</summary>
internal sealed class OnCustomerBedSelected(IState targetState, ICustomer customer)
    : OnCustomerReservedTransition(targetState, customer);

internal sealed class OnCustomerUsableItemSelectedTransition(IState targetState, ICustomer customer)
    : NpcTransition(targetState)
{
    public override bool TransitionUpdate() => !string.IsNullOrEmpty(customer.UsableId);
}

internal sealed class OnTimeDelayTransition(IState targetState, float delayTime) : NpcTimedTransition(targetState)
{
    protected override bool IsDue(float elapsed) => elapsed > delayTime;
}

/// <summary>Fires after a short pause, or when the guest's service visit is over if it makes one.</summary>
internal sealed class CustomerWaitForServiceTransition(IState targetState, ICustomer customer, float delay)
    : NpcTimedTransition(targetState)
{
    protected override bool IsDue(float elapsed) => elapsed >= delay && customer.SubStateMachine is null;
}
