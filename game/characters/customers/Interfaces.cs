namespace SeasideHotel.Game.Characters;

/// <summary>How far a guest has got in its stay.</summary>
public enum ECustomerState
{
    Created = 0,
    MoveToReservationLine = 1,
    InQueue = 2,
    MoveToRoom = 3,
    Sleep = 4,
    InRoom = 5,
    Massage = 6,
    OnOut = 7,
    Sunbath = 8,
    RoomOut = 9,
}

/// <summary>A hotel guest.</summary>
public interface ICustomer : INPC, INpcTarget
{
    /// <summary>The spot of <see cref="SelectedRoom"/> that it is walking to or using.</summary>
    string? UsableId { get; }

    ECustomerState CustomerState { get; }
    ICustomerSubStateMachine? SubStateMachine { get; }

    /// <summary>Its bed room from check-in on, and the service room during a visit.</summary>
    IRoom? SelectedRoom { get; }

    void SetState(ECustomerState state);
    void SetReservedRoom(IRoom selectedRoom);

    /// <summary>Moves it up the queue; ignored unless it is standing in one.</summary>
    void SetQueueTarget(ITraceable reservationQueueItem);

    void StartUsingItem(string item);
    void StopUsingItem(string item);
    void SetUsingItem(string item);
    void SetSubStateMachine(ICustomerSubStateMachine? subStateMachine);

    /// <summary>Ends the stay in its bed room and leaves the room dirty.</summary>
    void OnRoomUsed();
}

/// <summary>A guest's visit to a service room.</summary>
public interface ICustomerSubStateMachine
{
    void Update();
}
