namespace SeasideHotel.Game.Characters;

/// <summary>A porter's station, which also says what to carry, from where and to where.</summary>
public sealed class PorterCreationController : WorkerCreationController
{
    public required ECollectableItemType CollectableItemType { get; init; }
    public required string TargetRoomId { get; init; }
    public required string TargetStoreRoomId { get; init; }

    protected override IWorker? CreateWorker()
    {
        var worker = base.CreateWorker();
        (worker as PorterWorker)?.SetData(TargetRoomId, TargetStoreRoomId, CollectableItemType);

        // From now on the player need not be told to fetch these.
        Event.BroadcastEvent(EEventType.OnConsumableItemRequired, false, CollectableItemType);
        return worker;
    }
}
