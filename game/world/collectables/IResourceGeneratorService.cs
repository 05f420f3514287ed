namespace SeasideHotel.Game.World;

/// <summary>The factory and registry of the live collectables, and of the spots that hand them out.</summary>
public interface IResourceGeneratorService
{
    ICollectableItem GetNewCollectableItem(ECollectableItemType itemType, Vector3 startPosition, Quaternion rotation);

    /// <summary>Detaches an item and returns it to its pool. Giving one back twice is harmless.</summary>
    void RemoveCollectableItem(ICollectableItem item);

    void RegisterResourceGenerator(IResourceGeneratorItem generator);

    IResourceGeneratorItem? GetNearestFreeResourceGenerator(
        Vector3 position,
        IReadOnlyList<ECollectableItemType> itemTypes
    );

    /// <summary>Flies the token that shows a payment of <paramref name="collectableItem"/> changing hands.</summary>
    void SendResourceObject(Vector3 source, Vector3 destination, string collectableItem);

    /// <summary>An item of that kind from the pool named <paramref name="itemName"/>.</summary>
    ICollectableItem GetNewCollectableItemByID(
        ECollectableItemType itemType,
        string itemName,
        Vector3 startPosition,
        Quaternion rotation
    );
}

public enum EResourceGeneratorType
{
    GradualCollection = 0,
    CompleteCollection = 1,
}

/// <summary>A spot that hands out collectables of one kind.</summary>
public interface IResourceGeneratorItem
{
    string ItemID { get; }
    ECollectableItemType TargetCollectableType { get; }
    EResourceGeneratorType ResourceGeneratorType { get; }
}

/// <summary>Several generators of one kind that count as one place.</summary>
public interface IResourceGroup : ITraceable
{
    bool HaveAnyAvailableGenerator { get; }
}
