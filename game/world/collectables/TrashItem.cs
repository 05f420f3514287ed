/*
 * Empties the backpack step by step: a PlayerStayTimer on the trigger section calls RemoveItem,
 * which asks the backpack for its first kind and has the player service remove it at RemovePoint.
 */
namespace SeasideHotel.Game.World;

/// <summary>A bin that takes what a player who stands at it carries, one item at a time.</summary>
public sealed class TrashItem : ServiceComponent
{
    public required float RemoveItemInterval { get; init; }
    public required BaseTriggerSection TriggerSection { get; init; }
    public required Transform RemovePoint { get; init; }

    private IPlayerService Player => field ??= Service<IPlayerService>();
    private IBackpackService Backpack => field ??= Service<IBackpackService>();

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        new PlayerStayTimer(Service<ITimerTask>(), RemoveItem, RemoveItemInterval).Watch(TriggerSection);
    }

    public void RemoveItem()
    {
        var itemType = Backpack.GetFirstCollectedItemType();
        // None means there is nothing to give up, so this tick does nothing.
        if (itemType != ECollectableItemType.None)
            Player.RemoveStackableItem(RemovePoint.Position, itemType);
    }
}
