namespace SeasideHotel.Game.World;

/// <summary>Where world objects, characters, missions and the camera find each other by id.</summary>
public interface IHotelService
{
    /// <summary>None until the player has been set up.</summary>
    ITraceable? PlayerTraceable { get; set; }

    ITraceable? GetTraceableItem(string traceableId);

    /// <summary>An id that is taken keeps its first entry, and the clash is logged.</summary>
    void RegisterTraceableItem(string id, ITraceable traceable);

    /// <summary>Registers a desk, as a traceable point too. An id that is taken throws.</summary>
    void RegisterReservationQueue(string id, IReservationQueue reservationQueue);

    IReservationQueue? GetReservationQueue(string id);

    /// <summary>The first massage table on which a guest lies.</summary>
    IUsable? GetMassagePoint();

    void RegisterMassageItem(IUsable usableItem);
}

/// <summary>Every room by id, the searches among them, and the skin chosen for each.</summary>
public interface IRoomService
{
    /// <summary>Whether some bed room is unlocked, clean and not reserved.</summary>
    bool HaveAnyAvailableBedRoom { get; }

    void RegisterRoom(IRoom room);
    IBedRoom? GetNearestUncleanedRoom(ITraceable originPoint);

    /// <summary>The first available bed room in the order of registration; distance plays no part.</summary>
    bool TryGetNearestCleanedRoom([NotNullWhen(true)] out IBedRoom? bedRoom);

    /// <summary>The spot that a janitor should clean next, and its room. Asking does not claim the room.</summary>
    string? GetNearestUncleanedItemId(IJanitor originPoint, out IBedRoom? bedRoom);

    IBedRoom? GetNearestFreeRoom(ITraceable customer);
    void ReservedRoom(IRoom room);
    void SetRoomFree(IRoom room);

    /// <summary>Saves the skin chosen for a room.</summary>
    void UpgradeSkin(string roomId, string skinId);

    /// <summary>As <see cref="GetRoomById"/>, but an unknown id throws.</summary>
    IRoom GetRoom(string itemId);

    IRoom? GetRoomById(string itemId);

    /// <summary>The model to build; none for a room without room data.</summary>
    Template? GetRoomTemplate(string roomId, int level, string? skinId);

    /// <summary>The skins offered at a level; none for a room without room data.</summary>
    RoomSkinData[]? GetRoomSkinLevelData(string roomId, int level);

    string? GetRoomSkinID(string roomId);

    /// <summary>The first open service room that is not full, in the order of registration.</summary>
    bool GetNearestAvailableServiceRoom([NotNullWhen(true)] out IServiceRoom? room);
}

/// <summary>The live guests and the desks at which they queue.</summary>
public interface ICustomerService
{
    int AvailableCustomerCount { get; }

    void RegisterReservationPlaces(IReservationQueue reservationPlaceItem);

    /// <summary>Puts a guest at the end of the shortest desk queue, unless that queue is full.</summary>
    bool GetLastReservationLinePoint(ICustomer customer, [NotNullWhen(true)] out ITraceable? queuePoint);

    void RegisterCustomer(ICustomer customer);
    void RemoveCustomer(ICustomer customer);
    ICustomer? GetCustomerWithCondition(ECustomerState customerState);

    /// <summary>A guest of a random look from the pool, which the caller still has to set up.</summary>
    ICustomer CreateNewCustomer();
}

/// <summary>A weighted lottery over what a guest might do. Every call draws afresh.</summary>
public interface IRandomizationService
{
    IPossible? GetCustomerRandomState();
    bool GetCustomerStateChance(ChanceType customerChance);
}
