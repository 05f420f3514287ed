/*
 * Keeps the registered rooms by id, with bed rooms and service rooms in lists of their own, and
 * answers searches by testing the rooms' current flags. No search result is cached, so a room that
 * changes its reserved, dirty or unlocked state is seen as such at the next call. Chosen skins
 * live in a separate stored model, while templates and skin offers come from the variable
 * database, looked up by room id.
 */
namespace SeasideHotel.Game.World;

/// <summary>The rooms in the order in which they registered, which decides every first match and every tie.</summary>
public sealed class RoomService : IRoomService
{
    private readonly Dictionary<string, IRoom> _rooms = [];
    private readonly List<IBedRoom> _bedRooms = [];
    private readonly List<IServiceRoom> _serviceRooms = [];
    private readonly IVariableDatabase _variableDatabase;
    private RoomDataModel _dataModel = new();

    public RoomService(IStorage storage, IVariableDatabase variableDatabase)
    {
        _variableDatabase = variableDatabase;
        // The loaded model arrives through a callback; until it does, the empty one from the field
        // initializer serves the skin lookups.
        storage.Load<RoomDataModel>(model => _dataModel = model);
    }

    public bool HaveAnyAvailableBedRoom => TryGetNearestCleanedRoom(out _);

    public void RegisterRoom(IRoom room)
    {
        // A second room with the same id is kept out of the lists too, so the first one stays the
        // only match.
        if (!_rooms.TryAdd(room.Id, room))
            return;

        if (room is IBedRoom bedRoom)
            _bedRooms.Add(bedRoom);
        if (room is IServiceRoom serviceRoom)
            _serviceRooms.Add(serviceRoom);
    }

    public IRoom GetRoom(string itemId) => _rooms[itemId];

    public IRoom? GetRoomById(string itemId) => _rooms.GetValueOrDefault(itemId);

    public IReadOnlyList<IBedRoom> GetBedRooms() => _bedRooms;

    public void ReservedRoom(IRoom room) { }

    public void SetRoomFree(IRoom room) { }

    public bool TryGetNearestCleanedRoom([NotNullWhen(true)] out IBedRoom? bedRoom)
    {
        bedRoom = _bedRooms.Find(static room => room is { IsReserved: false, IsUnlocked: true, IsDirty: false });
        return bedRoom is not null;
    }

    public bool GetNearestAvailableServiceRoom([NotNullWhen(true)] out IServiceRoom? room)
    {
        room = _serviceRooms.Find(static room => room is { IsUnlocked: true, IsReserved: false });
        return room is not null;
    }

    public IBedRoom? GetNearestUncleanedRoom(ITraceable originPoint) =>
        Utility.GetNearest(originPoint, _bedRooms, static room => room is { IsDirty: true, IsUnlocked: true });

    public IBedRoom? GetNearestCleanedRoom(ITraceable originPoint) =>
        Utility.GetNearest(originPoint, _bedRooms, static room => !room.IsDirty);

    public IBedRoom? GetNearestFreeRoom(ITraceable customer) =>
        Utility.GetNearest(customer, _bedRooms, static room => room is { IsReserved: false, IsUnlocked: true });

    /// <summary>
    /// Works in two steps: first the nearest dirty, unlocked, unreserved bed room of the janitor's
    /// part that no other janitor has taken, then the nearest dirty spot in it. With no such room
    /// both results are null; a room without a dirty spot gives a null id but is still handed back.
    /// </summary>
    public string? GetNearestUncleanedItemId(IJanitor originPoint, out IBedRoom? bedRoom)
    {
        bedRoom = Utility.GetNearest(
            originPoint,
            _bedRooms,
            argument: originPoint,
            static (room, janitor) =>
                room.PartId == janitor.PartId
                && room is { IsReserved: false, IsDirty: true, IsUnlocked: true }
                && (room.SelectedCleaner is null || room.SelectedCleaner == janitor)
        );
        return bedRoom is null
            ? null
            : Utility.GetNearest(originPoint, bedRoom.Cleanables, static cleanable => cleanable.IsDirty)?.Id;
    }

    public string? GetRoomSkinID(string roomId) => _dataModel.FindItem(roomId)?.SkinId;

    public void UpgradeSkin(string roomId, string skinId) => _dataModel.SetItemAmount(roomId, skinId);

    public Template? GetRoomTemplate(string roomId, int level, string? skinId) =>
        GetRoomData(roomId)?.GetRoomTemplate(roomId, level, skinId);

    public RoomSkinData[]? GetRoomSkinLevelData(string roomId, int level) =>
        GetRoomData(roomId)?.GetRoomSkinData(level);

    public Template? GetDefaultMesh(string roomId) => _variableDatabase.GetDataObject<RoomData>(roomId)?.DefaultSkin;

    /// <summary>
    /// The cast gives null both for an unknown id and for an asset of another type, and the
    /// template and skin lookups pass that null on.
    /// </summary>
    public RoomData? GetRoomData(string roomId) =>
        _variableDatabase
            .Require<DataCollection>(VariableKey.RoomSkinCollection)
            .Collection.FirstOrDefault(asset => asset.Name == roomId) as RoomData;
}
