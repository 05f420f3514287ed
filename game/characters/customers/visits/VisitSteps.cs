namespace SeasideHotel.Game.Characters;

/// <summary>Fires when the guest heads the queue, a spot is free and an item has been put by for it.</summary>
internal sealed class OnCustomerTurnToUseService(IState targetState, ICustomer customer, EUsableType usableType)
    : NpcTransition(targetState)
{
    public override bool TransitionUpdate() =>
        customer.SelectedRoom is IServiceRoom room && room.CanUseService(customer, usableType);
}

/// <summary>A guest asks its service room for a spot until it has one.</summary>
internal sealed class CustomerFindNearestUsableItemState(
    string id,
    ICustomer customer,
    EUsableType usableType,
    Action? onItemFind = null
) : NpcState(id)
{
    public override void OnEnterState(IState? pastState) => TryTakeSpot();

    public override void OnStateUpdate() => TryTakeSpot();

    private void TryTakeSpot()
    {
        // After a success on entering, one more update comes before the transition is asked.
        if (customer.UsableId is not null)
            return;

        if (customer.SelectedRoom is IServiceRoom room && room.TryUseItem(customer, usableType, out var usable))
        {
            customer.HeadFor(usable);
            onItemFind?.Invoke();
        }
    }
}

/// <summary>A guest occupies its spot. The progress comes from the spot's driver, a masseur or the player.</summary>
internal sealed class CustomerUsingServiceState(string id, ICustomer customer, ICustomerService customerService)
    : NpcState(id)
{
    public override void OnEnterState(IState? pastState)
    {
        var usable = customer.FindUsable(customer.UsableId);
        if (usable?.UsableType == EUsableType.Massage)
            customer.SetState(ECustomerState.Massage);

        usable?.SetCanUse(true);
        if (customer.UsableId is { } usableId)
            customer.StartUsingItem(usableId);
    }

    public override void OnExitState(IState newState)
    {
        (customer.SelectedRoom as IServiceRoom)?.SetFreeToReserve(customer);
        customerService.RemoveCustomer(customer);
        customer.SetState(ECustomerState.InRoom);
        if (customer.FindUsable(customer.UsableId) is { } usable)
        {
            usable.ResetUsingProgress();
            customer.StopUsingItem(usable.Id);
        }
        else
        {
            Log.Error($"{customer.SelectedRoom?.Id}'s using item is null");
        }
    }
}

/// <summary>Fires when the guest's spot has more than filled its progress.</summary>
internal sealed class CustomerGetServiceProgressTransition(IState targetState, ICustomer customer)
    : NpcTransition(targetState)
{
    public override bool TransitionUpdate() => customer.FindUsable(customer.UsableId) is { Progress: > 1 };
}

/// <summary>Tells the guest that its visit is over.</summary>
internal sealed class ExitState(ICustomer customer) : NpcState
{
    public override void OnEnterState(IState? pastState) => customer.SetSubStateMachine(null);
}
