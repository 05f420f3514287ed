namespace SeasideHotel.Game.World;

/// <summary>The kinds of thing that can be picked up. Their names double as pool keys and inventory ids.</summary>
public enum ECollectableItemType
{
    None = 0,
    Money = 1,
    Towel = 2,
    Drinks = 3,
    MassagePack = 4,
}

/// <summary>A pooled thing that is picked up, carried and handed over, and the ways in which it flies.</summary>
public interface ICollectableItem : IPoolable, ITraceable
{
    bool IsInStore { get; }

    /// <summary>Whether the backpack may take it; false while somebody holds it.</summary>
    bool CanCollect { get; set; }

    /// <summary>The wait of <see cref="EnableCollectItemWithDelay"/>, in seconds.</summary>
    float CollectDelay { get; set; }

    /// <summary>What a coin is worth, or how many units any other item counts for.</summary>
    int ItemCount { get; }

    Transform Transform { get; }
    ECollectableItemType ItemType { get; }
    Vector3 BoundsSize { get; }
    bool IsDrawn { get; set; }

    /// <summary>The backpack has accepted it: its listeners are told, once, and it can no longer be touched.</summary>
    void OnCollected();

    void DisablePhysics();
    void AddForceToDirection(Vector3 direction, float force);

    /// <summary>Moves it under another parent, or under none, and leaves it where it is in the world.</summary>
    void SetParent(Transform? point);

    void SetRemoveListener(ICollectableRemoveListener listener);

    /// <summary>A low hop to a world position, held at the local rotation <paramref name="pointRotation"/>.</summary>
    void JumpTo(Vector3 targetPosition, Quaternion pointRotation, Action? onDone);

    /// <summary>Homes in on a target that may move, and shrinks on the way.</summary>
    void JumpTo(ITraceable target, Quaternion pointRotation, Action? onDone);

    /// <summary>A jump to a world position, turning to the world rotation <paramref name="pointRotation"/>.</summary>
    void JumpTo(Vector3 targetPosition, float jumpPower, Quaternion pointRotation, Action? onDone);

    /// <summary>Homes in on a target slowly, at full size.</summary>
    void JumpToForSoup(ITraceable target, Quaternion pointRotation);

    /// <summary>A jump in the parent's space, held at the local rotation <paramref name="pointRotation"/>.</summary>
    void LocalJump(Vector3 targetPosition, float jumpPower, Quaternion pointRotation, Action? onDone);

    /// <summary>A coin's flight: up to at most <paramref name="height"/> above the target, then down into it.</summary>
    void JumpToForMoney(ITraceable target, float height, Action? onDone);

    void SetAsStored();
    void ReleaseFromStore();

    /// <summary>Lets a coin fall and be touched. Other kinds stay as they are.</summary>
    void EnablePhysics();

    void Hide();
    void EnableCollectItemWithDelay();
    void SetLocalPositionAndRotation(Vector3 localPosition, Quaternion localRotation);

    /// <summary>A high jump in the parent's space: onto a carried stack.</summary>
    void LocalJumpTo(Vector3 target, Quaternion pointRotation, Action? onDone);

    void SetItemCount(int value);
}

/// <summary>Holds items and wants to hear when one of them is picked up.</summary>
public interface ICollectableRemoveListener
{
    void OnCollectibleCollected(ICollectableItem collected);
}

/// <summary>A pile of coins waiting to be picked up.</summary>
public interface IMoneyStore : ITraceable
{
    int MoneyCount { get; }
}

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

/// <summary>Whether a generator hands its items out bit by bit or all at once.</summary>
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
