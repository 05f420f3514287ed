namespace SeasideHotel.Game.Characters;

/// <summary>What the player carries: goods up to a weight, and money, which weighs nothing.</summary>
public interface IBackpackService
{
    int BackpackCapacity { get; }
    int NextLevelBackpackCapacity { get; }
    int BackpackCapacityLevel { get; }
    int MaxUpgradeLevel { get; }
    bool HasCapacity(int capacity, float totalItemsWeight, float itemWeight);
    bool TryWithdrawItem(ECollectableItemType itemType, bool useAudio, Vector3 destinationPoint, out int remaining);
    bool TryWithdrawAllItems(ECollectableItemType itemType, bool useAudio, out int count);
    bool TryWithdrawItemsByCount(ECollectableItemType itemType, int selectedCount, bool useAudio, out int remaining);

    /// <summary>
    /// Takes an item unless it is too heavy. A stackable one lands <paramref name="stackPoint"/> above
    /// <paramref name="stackParent"/>; any other flies to <paramref name="backpackPoint"/> and vanishes.
    /// </summary>
    bool TryAddItem(
        ICollectableItem collectableItem,
        ITraceable backpackPoint,
        float stackPoint,
        Transform stackParent
    );

    void UpgradeBackpackCapacity();
    ICollectableData? GetCollectableData(ECollectableItemType itemType);
    IEnumerable<ECollectableItemType> GetCollectedItemsType();
    int GetCollectedItemsWeight();
    Sprite? GetCollectableIcon(ECollectableItemType itemType);
    int ItemCount(ECollectableItemType itemType);

    /// <summary>Takes money or goods and returns what was held less the amount: negative when it fell short.</summary>
    int RemoveCollectible(string id, int amount);

    ECollectableItemType IdToCollectibleType(string id);
    int GetCapacityUpgradePrice();
    int GetCapacityUpgradePrice(int level);
    bool HaveAnyCollectedItem(ECollectableItemType targetType);
    bool TryWithdrawMultipleItem(ECollectableItemType itemType, bool useAudio, int count, out int remaining);
    ECollectableItemType GetFirstCollectedItemType();
}

/// <summary>The payer at a pay-in point.</summary>
public interface IResourceSource
{
    /// <summary>The transfer is over, because the payer ran dry or else because the price is paid.</summary>
    void ConsumeDone(bool isSourceEnd, IResourceDestination resourceDestination);

    /// <summary>Pays as much of the amount as it has, and says whether that was the last of it.</summary>
    (int Consumed, bool IsEnd) ConsumeResource(IResourceInfo info);
}
