namespace SeasideHotel.Game.Missions;

/// <summary>Check guests in. The goal names the desk and counts the guests.</summary>
public sealed class AcceptCustomerMission : BaseMission
{
    private int _reserveCount;

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        _reserveCount = 0;
        Listen<ICustomer>(EEventType.OnCustomerReserved, OnCustomerReserved);
        TargetTraceable = HotelService.GetTraceableItem(ItemId);
        if (TargetTraceable is null)
            Log.Error("_targetTraceable is null");

        Hint(TargetTraceable);
    }

    private void OnCustomerReserved(ICustomer customer)
    {
        if (_reserveCount++ < GetItemTargetCount(ItemId))
            AddProgress();
    }
}

/// <summary>Pick up the money that waits at a desk, which the goal names.</summary>
public sealed class CollectMoneyFromStore : BaseMission
{
    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Listen(EEventType.OnMoneyCollectedFromMoneyStore, () => AddProgress());
        var desk = HotelService.GetReservationQueue(ItemId);
        TargetTraceable = desk?.MoneyStorageTraceable;

        // Piles are not saved, so after a restart there may be nothing to pick up.
        if (desk is { NotCollectedCash: 0 })
            AddProgress();
        else
            Hint(TargetTraceable);
    }
}
