/*
 * Hands a room's services, side and id down to the parts of its furnishing. BedRoomModel runs this
 * Initialize first, then sets up its cleanables and exclusions.
 */
namespace SeasideHotel.Game.World;

/// <summary>The root of a room's furnishing: its usable spots, its entry trigger and its billboards.</summary>
public class BaseRoomModel : Component
{
    public required UsableItem[] AllUsables { get; init; }
    public required RoomTrigger RoomTrigger { get; init; }
    public BillboardEffect[] BillboardItems { get; init; } = [];

    public string? RoomId { get; private set; }

    public void Initialize(IServiceProvider serviceProvider, ERoomSide roomSide, string roomId)
    {
        RoomId = roomId;
        foreach (var usable in AllUsables)
            usable.Initialize(serviceProvider);

        RoomTrigger.Initialize(serviceProvider);
        // The trigger's enter and exit events carry this side; left unset, it would report Middle,
        // the enum's zero value.
        SetRoomSide(roomSide);
        foreach (var billboard in BillboardItems)
            billboard.Initialize(serviceProvider);
    }

    public void SetRoomSide(ERoomSide roomSide) => RoomTrigger.SetRoomSide(roomSide);
}
