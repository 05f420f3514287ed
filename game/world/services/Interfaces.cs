namespace SeasideHotel.Game.World;

/// <summary>A room at which guests queue for a spot, each using up one item of its stock.</summary>
public interface IServiceRoom : IRoom
{
    /// <summary>Whether the stock has room for a delivery.</summary>
    bool HaveAnyFreePlace { get; }

    bool CanPutAnyItem { get; }

    /// <summary>Where a porter unloads; none when there is nowhere to put anything.</summary>
    ITraceable? ConsumableTarget { get; }

    bool TryAddCustomerToQueue(ICustomer customer, [NotNullWhen(true)] out ITraceable? queueLinePoint);

    /// <summary>
    /// True when it is the guest's turn, a spot is free, and an item has just been reserved for them.
    /// </summary>
    bool CanUseService(ICustomer customer, EUsableType usableType);

    bool TryUseItem(ICustomer customer, EUsableType usableType, [NotNullWhen(true)] out IUsable? usable);

    /// <summary>Uses up the item reserved for the guest, if there is one.</summary>
    void ConsumeItem(ICustomer customer);

    bool TryAddConsumableItem(ICollectableItem item);
}

/// <summary>A service room whose tables need somebody to give the massage.</summary>
public interface IMassageRoom : IServiceRoom
{
    /// <summary>The first table that a guest has taken and whose massage is not finished.</summary>
    IUsable? GetExpectingTherapist();
}
