namespace SeasideHotel.Game.World;

/// <summary>A reservation desk: its queue of guests, its money pile and its check-in step.</summary>
public interface IReservationQueue : ITraceable
{
    /// <summary>The number of coins in its pile.</summary>
    int NotCollectedCash { get; }

    ITraceable MoneyStorageTraceable { get; }
    IReadOnlyCollection<ICustomer> CustomersInQueue { get; }
    bool HaveAvailablePoint { get; }

    /// <summary>Queues a guest and returns their point. Check <see cref="HaveAvailablePoint"/> first.</summary>
    ITraceable AddCustomerToAvailablePoint(ICustomer customer);

    /// <summary>Works on the next check-in for <paramref name="deltaTime"/> seconds.</summary>
    void ReservationUpdate(float deltaTime, bool isPlayer);
}

/// <summary>A place in a desk's queue.</summary>
public interface IReservationPoint : ITraceable;
