namespace SeasideHotel.Game.Foundation;

/// <summary>A slot of the inventory, of which there is nothing to say so far.</summary>
public sealed record InventorySlotInfo;

/// <summary>How much the inventory holds, and how it grows.</summary>
public sealed class InventoryDataConfig() : DataAsset(ASSET_NAME)
{
    public const string ASSET_NAME = "InventoryDataConfig";

    public required int MaxUpgradeCount { get; init; }
    public required int BaseCapacity { get; init; }
    public required int UpgradeIncreaseAmount { get; init; }
    public InventorySlotInfo[] SlotInfo { get; init; } = [];
}
