/*
 * Hands out pooled items and remembers each in _allObjects until RemoveCollectableItem gives it
 * back, one by one or for the whole set in OnLevelClose. Payment tokens bypass that set: they come
 * from pools of their own and return when their jump ends. Generators and groups are registered in
 * two separate collections, which answer searches for the nearest one of a kind.
 */
namespace SeasideHotel.Game.World;

/// <summary>Takes collectables from their pools, keeps track of the live ones, and puts them back.</summary>
public sealed class ResourceGeneratorService(IPool pool) : IResourceGeneratorService
{
    /// <summary>Goes before a resource's id in the name of its payment token's pool.</summary>
    public const string TOKEN_POOL_PREFIX = "Fack";

    private const float TOKEN_JUMP_POWER = 3;
    public const float TOKEN_JUMP_DURATION = 0.5f;

    private readonly HashSet<ICollectableItem> _allObjects = [];
    private readonly List<IResourceGeneratorItem> _generatorItems = [];
    private readonly Dictionary<ECollectableItemType, List<IResourceGroup>> _resourceGeneratorGroup = [];

    public ICollectableItem GetNewCollectableItem(
        ECollectableItemType itemType,
        Vector3 startPosition,
        Quaternion rotation
    ) => GetNewCollectableItemByID(itemType, itemType.CollectableToString(), startPosition, rotation);

    public ICollectableItem GetNewCollectableItemByID(
        ECollectableItemType itemType,
        string itemName,
        Vector3 startPosition,
        Quaternion rotation
    )
    {
        var item =
            pool.GetGameBehavior<CollectableItem>(itemName)
            ?? throw new InvalidOperationException($"No pool named {itemName} supplies {itemType}.");
        (item.Transform.Position, item.Transform.Rotation) = (startPosition, rotation);
        _allObjects.Add(item);
        return item;
    }

    public void RemoveCollectableItem(ICollectableItem item)
    {
        item.SetParent(null);
        // Remove is true only for an item that is still out, so a second return detaches it again
        // but does not put it in the pool twice.
        if (_allObjects.Remove(item))
            pool.AddGameBehavior(item);
    }

    public void OnLevelClose()
    {
        // Walks a copy, because each removal takes an item out of the set.
        foreach (var item in _allObjects.ToArray())
            RemoveCollectableItem(item);
    }

    public void SendResourceObject(Vector3 source, Vector3 destination, string collectableItem)
    {
        // The id Towel asks for the pool FackTowel; if that yields nothing, the payment goes
        // without a token.
        var poolName = TOKEN_POOL_PREFIX + collectableItem;
        if (pool.GetSceneObject(poolName) is not { } token)
            return;

        token.Transform.Position = source;
        token
            .Transform.JumpTo(destination, TOKEN_JUMP_POWER, TOKEN_JUMP_DURATION)
            .OnComplete(() => pool.AddSceneObject(token, poolName));
    }

    public void RegisterResourceGenerator(IResourceGeneratorItem generator)
    {
        if (!_generatorItems.Contains(generator))
            _generatorItems.Add(generator);
    }

    /// <summary>
    /// Squared distance ranks as plain distance does, and a tie goes to the one registered first.
    /// Null when no generator hands out a wanted kind. Those that do must have a trackable, since
    /// its position is read unconditionally.
    /// </summary>
    public IResourceGeneratorItem? GetNearestFreeResourceGenerator(
        Vector3 position,
        IReadOnlyList<ECollectableItemType> itemTypes
    ) =>
        _generatorItems
            .Where(generator => itemTypes.Contains(generator.TargetCollectableType))
            .MinBy(generator => Vector3.DistanceSquared(generator.GetTrackable()!.Position, position));

    public void RegisterResourceGeneratorGroup(ECollectableItemType itemType, IResourceGroup group)
    {
        _resourceGeneratorGroup.TryAdd(itemType, []);
        _resourceGeneratorGroup[itemType].Add(group);
    }

    /// <summary>
    /// Null both for a kind with no group and when none of its groups has a generator available.
    /// </summary>
    public IResourceGroup? GetNearestFreeResourceGeneratorGroup(Vector3 position, ECollectableItemType itemType) =>
        _resourceGeneratorGroup
            .GetValueOrDefault(itemType)
            ?.Where(group => group.HaveAnyAvailableGenerator)
            .MinBy(group => Vector3.DistanceSquared(group.Position, position));
}
