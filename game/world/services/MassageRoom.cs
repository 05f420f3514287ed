namespace SeasideHotel.Game.World;

/// <summary>Massage tables, worked by the masseur or the player, for a massage pack each. It has no skins.</summary>
public sealed class MassageRoom : BaseServiceRoom<MassageConsumItemList>, IMassageRoom
{
    /// <summary>The most guests in the room, queuing or on a table.</summary>
    public required int MaxCount { get; init; }

    /// <summary>Its furnishing, placed in the scene under the mesh root.</summary>
    public required BaseRoomModel BaseRoomModel { get; init; }

    public override ERoomType RoomType => ERoomType.MassageRoom;
    public override bool CanPutAnyItem => HaveAnyFreePlace;
    public override ITraceable ConsumableTarget => ConsumItemList;

    protected override int GuestLimit => MaxCount;
    protected override int QueueLimit => MaxCount;

    public IUsable? GetExpectingTherapist() =>
        Spots.FindOccupied(static spot => spot is { UsableType: EUsableType.Massage, Progress: < 1 });

    public override bool TryAddConsumableItem(ICollectableItem item) => ConsumItemList.GetItemFromPorter(item);

    protected override void InitializeFittings()
    {
        base.InitializeFittings();
        ConsumItemList.Initialize(ServiceProvider, Id);
        InitializeRoomModel();
    }

    protected override void InitializeRoomModel()
    {
        BaseRoomModel.Initialize(ServiceProvider, RoomSide, Id);
        foreach (var usable in BaseRoomModel.AllUsables)
        {
            AddSpot(usable);
            if (usable.UsableType == EUsableType.Massage)
                Service<IHotelService>().RegisterMassageItem(usable);
        }
    }

    protected override void FillResource()
    {
        if (RefillActivation is not (null or 0))
            Restock();
    }
}
