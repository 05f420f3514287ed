namespace SeasideHotel.Game.Foundation;

/// <summary>How much weight the player carries, and what carrying more costs.</summary>
public sealed class BackPackConfigData() : DataAsset(VariableKey.BackPackConfigData)
{
    public required bool CanAddMultipleType { get; init; }
    public required int DefaultCapacity { get; init; }
    public required int UpgradeCapacityStep { get; init; }
    public required int UpgradeCapacityCost { get; init; }
    public required int MaxUpgradeLevel { get; init; }
}
