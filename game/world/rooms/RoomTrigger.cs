namespace SeasideHotel.Game.World;

/// <summary>Announces the player's coming and going, so that the camera can turn into the room.</summary>
public sealed class RoomTrigger : ServiceComponent, ITriggerEnter, ITriggerExit
{
    private ERoomSide _roomSide;

    private IEvent Event => field ??= Service<IEvent>();

    public void SetRoomSide(ERoomSide roomSide) => _roomSide = roomSide;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            Event.BroadcastEvent(EEventType.OnPlayerEnteredRoom, _roomSide);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            Event.BroadcastEvent(EEventType.OnPlayerLeftRoom, _roomSide);
    }
}
