/*
 * Keeps a visible column of items in step with the backpack service, which decides whether an item
 * may go in or out. Initialize must run first, and rebuilds the column from the service's counts.
 * Touched items enter through AddStackableItem; RemoveStackableItem and GetStackableItem both take
 * them out through Withdraw and then call Sort to close the gap. The carrying callback is told
 * after each of these whether the column holds anything.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>
/// Picks up what touches its trigger volume, and shows the stackable part of the backpack as a column. It belongs on a
/// child of the player: on the player's own object its volume would also clean spots and stand on pay-in points.
/// </summary>
public sealed class BackpackController(Transform stackParent) : Component, ITraceable, ITriggerEnter
{
    private const float STACK_ITEMS_SPACE = 0.6f;
    private const float THROW_POWER = 1;

    /// <summary>
    /// Ordered from the bottom up: the index sets the height.
    /// </summary>
    private readonly List<ICollectableItem> _stackedItems = [];
    private Collaborators? _collaborators;

    public Vector3 Position => Transform.Position;

    private Collaborators Uses => _collaborators ?? throw new InvalidOperationException($"{this} is not set up.");

    public void Initialize(
        IBackpackService backpackService,
        IPlayerAudio playerAudioController,
        IResourceGeneratorService resourceGeneratorService,
        IEvent eventBus,
        Action<bool> onCrrying
    )
    {
        // Set before the loop, because IsStackable reads the service through Uses.
        _collaborators = new(backpackService, playerAudioController, resourceGeneratorService, eventBus, onCrrying);
        foreach (var kind in backpackService.GetCollectedItemsType().Where(IsStackable))
        {
            for (var left = backpackService.ItemCount(kind); left > 0; left--)
            {
                var item = resourceGeneratorService.GetNewCollectableItem(
                    kind,
                    stackParent.Position,
                    Quaternion.Identity
                );
                // Keeps the trigger from collecting an item that is already carried.
                item.CanCollect = false;
                item.SetParent(stackParent);
                _stackedItems.Add(item);
            }
        }

        // The new items all start at the same point, and this spreads them out.
        Sort();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.TryGet<ICollectableItem>(out var item))
            AddStackableItem(item);
    }

    public void AddStackableItem(ICollectableItem collectableItem)
    {
        // The first free place: with three items it is 1.8, just where Sort would put index 3.
        var height = _stackedItems.Count * STACK_ITEMS_SPACE;
        if (!collectableItem.CanCollect || !Uses.Backpack.TryAddItem(collectableItem, this, height, stackParent))
            return;

        var kind = collectableItem.ItemType;
        // Other kinds are held by the service alone and never join the column, though their
        // pick-up sound still plays.
        if (IsStackable(kind))
        {
            collectableItem.CanCollect = false;
            _stackedItems.Add(collectableItem);
            Uses.Event.BroadcastEvent(EEventType.OnConsumableItemCollected, kind);
        }

        Uses.OnCrrying(_stackedItems.Count > 0);
        Uses.Audio.PlayPickItemSound(kind);
    }

    /// <summary>Throws one item of a kind away, to a point in the world.</summary>
    public void RemoveStackableItem(Vector3 position, ECollectableItemType collectableItemType)
    {
        if (Withdraw(collectableItemType) is { } item)
        {
            item.LocalJump(
                position,
                THROW_POWER,
                Quaternion.Identity,
                () =>
                {
                    // Set in the jump's callback and not at the throw, so that AddStackableItem
                    // turns the item down until then.
                    item.CanCollect = true;
                    Uses.Generators.RemoveCollectableItem(item);
                }
            );
        }

        Sort();
    }

    /// <summary>Hands one item of a kind over to the caller, if there is one.</summary>
    public ICollectableItem? GetStackableItem(ECollectableItemType collectableItemType)
    {
        // The item comes without a parent and with CanCollect still false; making it collectable
        // again is up to the caller.
        var item = Withdraw(collectableItemType);
        if (item is not null)
            Uses.Event.BroadcastEvent(EEventType.OnConsumableItemDropped, collectableItemType);

        Sort();
        return item;
    }

    private ICollectableItem? Withdraw(ECollectableItemType kind)
    {
        var lowest = _stackedItems.Find(item => item.ItemType == kind);
        // The service is asked only when the column has such an item, and the column changes only
        // if it agrees, so the two stay in step.
        if (lowest is null || !Uses.Backpack.TryWithdrawItemsByCount(kind, 1, useAudio: false, out _))
            return null;

        _stackedItems.Remove(lowest);
        lowest.SetParent(null);
        return lowest;
    }

    private void Sort()
    {
        // If index 1 of three was taken out, the item at 1.2 comes down to 0.6.
        for (var i = 0; i < _stackedItems.Count; i++)
            _stackedItems[i].SetLocalPositionAndRotation(Vector3.UnitY * (STACK_ITEMS_SPACE * i), Quaternion.Identity);

        Uses.OnCrrying(_stackedItems.Count > 0);
    }

    /// <summary>
    /// A kind without data counts as not stackable.
    /// </summary>
    private bool IsStackable(ECollectableItemType kind) =>
        Uses.Backpack.GetCollectableData(kind) is { IsStackable: true };

    private sealed record Collaborators(
        IBackpackService Backpack,
        IPlayerAudio Audio,
        IResourceGeneratorService Generators,
        IEvent Event,
        Action<bool> OnCrrying
    );
}
