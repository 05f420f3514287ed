/*
 * Fills the player's backpack in timed batches at a trigger area. Initialize registers the spot
 * with the generator service, so that it can be looked up by kind, and sets a PlayerStayTimer on
 * the trigger section to call ExtractItem at ExtractItemInterval. Each call gets new items from
 * that service at SpawnPoint and passes them to the player service.
 */
namespace SeasideHotel.Game.World;

/// <summary>A shelf that never runs out: it keeps handing its kind of item to a player who stands at it.</summary>
public sealed class ResourceGeneratorItem : ServiceComponent, IResourceGeneratorItem, ITraceable
{
    public required string ItemID { get; init; }
    public EResourceGeneratorType ResourceGeneratorType { get; init; }
    public required ECollectableItemType TargetCollectableType { get; init; }
    public required int ExtractItemCount { get; init; }
    public required Transform SpawnPoint { get; init; }
    public required float ExtractItemInterval { get; init; }
    public required BaseTriggerSection TriggerSection { get; init; }

    public Vector3 Position => TriggerSection.Position;

    private IResourceGeneratorService Generator => field ??= Service<IResourceGeneratorService>();
    private IPlayerService Player => field ??= Service<IPlayerService>();
    private IBackpackService Backpack => field ??= Service<IBackpackService>();

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Generator.RegisterResourceGenerator(this);
        new PlayerStayTimer(Service<ITimerTask>(), ExtractItem, ExtractItemInterval).Watch(TriggerSection);
        Service<IHotelService>().RegisterTraceableItem(ItemID, this);
    }

    public void ExtractItem()
    {
        for (var i = 0; i < ExtractItemCount; i++)
        {
            // Asked anew for each item and before one is made, so a full backpack ends the batch
            // and no item is created without a taker.
            if (!Backpack.HasCapacity(Backpack.BackpackCapacity, Backpack.GetCollectedItemsWeight(), itemWeight: 1))
                return;

            var rotation = Runtime.Random.NextRotation();
            Player.AddStackableItem(
                Generator.GetNewCollectableItem(TargetCollectableType, SpawnPoint.Position, rotation)
            );
        }
    }
}
