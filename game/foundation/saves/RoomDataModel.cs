/*
 * Keeps a list of room and skin pairs that is searched by room id. Changes to the list or its
 * items mark the model here, because the items know nothing of their model.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>The saved look of each room.</summary>
public sealed class RoomDataModel : SaveModel
{
    public const string FILE_NAME = "RDM.bin";

    private List<RoomSkinDataItem>? _roomSkinDataItem;

    public override string ModelName => FILE_NAME;
    public override bool IsInvalid => _roomSkinDataItem is null;
    public int ItemCount => _roomSkinDataItem?.Count ?? 0;

    /// <summary>
    /// Makes the list on first use, so even a lookup through FindItem ends the state that IsInvalid
    /// reports.
    /// </summary>
    private List<RoomSkinDataItem> Items => _roomSkinDataItem ??= [];

    public override void Initialization() => ClearData();

    public override void ClearData() => Change(ref _roomSkinDataItem, []);

    /// <summary>
    /// An entry needs both ids to be kept; one without a skin is dropped as well.
    /// </summary>
    protected override void Validate(SaveCheck check) =>
        _roomSkinDataItem = check.Usable(
            nameof(_roomSkinDataItem),
            _roomSkinDataItem,
            item => item is { RoomId: not null, SkinId: not null }
        );

    public RoomSkinDataItem? FindItem(string roomId) => Items.Find(item => item.RoomId == roomId);

    public bool IsExist(string roomId) => FindItem(roomId) is not null;

    public void UpdateItem(int index, RoomSkinDataItem item)
    {
        // An index outside the list is ignored. A null list counts as 0 items, so no index passes.
        if (index < 0 || index >= ItemCount)
            return;

        Items[index] = item;
        SetAsChanged();
    }

    /// <summary>Stores a room's skin.</summary>
    public void SetItemAmount(string roomId, string skinId)
    {
        // A known room's item is changed in place, so this method adds no second entry for a room.
        if (FindItem(roomId) is { } item)
            item.SkinId = skinId;
        else
            Items.Add(new RoomSkinDataItem(roomId, skinId));

        SetAsChanged();
    }
}

/// <summary>The skin that was chosen for a room.</summary>
public sealed class RoomSkinDataItem(string roomId, string skinId)
{
    private string _roomId = roomId;
    private string _skinId = skinId;

    public string RoomId
    {
        get => _roomId;
        set => _roomId = value;
    }

    public string SkinId
    {
        get => _skinId;
        set => _skinId = value;
    }
}
