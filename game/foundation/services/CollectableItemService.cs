/*
 * Sweeps a sphere down from a pivot over the collectable layer, then picks the usable item nearest
 * to the worker.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="ICollectableItemService"/>
public sealed class CollectableItemService : ICollectableItemService
{
    private const float NEARBY = 10;
    private const float ANYWHERE = 1001;

    /// <summary>
    /// Shared by all calls to avoid a new array each time, so a search must finish before the next
    /// begins. It holds at most 100 hits.
    /// </summary>
    private readonly CastHit[] _raycastHit = new CastHit[100];

    public ICollectableItem? GetNearestCollectibleItem(
        IReadOnlyCollection<ECollectableItemType> collectableItemTypes,
        Vector3 areaPivot,
        Vector3 workerPosition,
        bool checkRadius
    )
    {
        var count = Runtime.Current.Physics.SphereCast(
            areaPivot,
            checkRadius ? NEARBY : ANYWHERE,
            -Vector3.UnitY,
            _raycastHit,
            layerMask: 1 << Layers.Collectable
        );
        // Entries past count may be left from an earlier search, so they are cut off first. MinBy
        // runs the query at once and gives null when nothing fits; squared distances order the
        // same as real ones.
        return _raycastHit
            .Take(count)
            .Select(hit => hit.Collider.SceneObject.Get<ICollectableItem>())
            .OfType<ICollectableItem>()
            .Where(item => !item.IsInStore && item.CanCollect && collectableItemTypes.Contains(item.ItemType))
            .MinBy(item => Vector3.DistanceSquared(item.Position, workerPosition));
    }

    public ICollectableItem? GetNearestCollectibleItem(
        ECollectableItemType collectableItemType,
        Vector3 areaPivot,
        Vector3 workerPosition,
        bool checkRadius
    ) => GetNearestCollectibleItem([collectableItemType], areaPivot, workerPosition, checkRadius);
}
