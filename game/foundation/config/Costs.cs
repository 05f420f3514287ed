namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="IResourceInfo"/>
public struct ResourceInfo(string id, int amount) : IResourceInfo
{
    private string _id = id;

    private int _amount = amount;

    public readonly string Id => _id;
    public readonly bool IsEmpty => _amount <= 0;
    public readonly int Amount => _amount;

    public void UpdateInfo(int newAmount) => _amount = newAmount;
}

/// <inheritdoc cref="ICostInfo"/>
public sealed class CostInfo(params ResourceInfo[]? resourcesInfo) : ICostInfo
{
    public string Descrition { get; init; } = "";
    public IEnumerable<IResourceInfo> ResourcesInfo => resourcesInfo?.Cast<IResourceInfo>() ?? [];
    public bool IsZero => resourcesInfo is not null && Array.TrueForAll(resourcesInfo, resource => resource.IsEmpty);

    public static CostInfo Money(int amount) => new(new ResourceInfo(nameof(ECurrencyType.Money), amount));
}

/// <summary>Something in the world that can be bought and upgraded, and what that costs.</summary>
public sealed record BaseUpgradeableData
{
    public required string ItemId { get; init; }
    public Sprite? BuySprite { get; init; }
    public Sprite? UpgradeSprite { get; init; }

    /// <summary>
    /// The price of leaving each level: the first entry buys the item, the second takes it to level 2.
    /// </summary>
    public required CostInfo[] CostInfo { get; init; }

    /// <summary>The price of the step up from <paramref name="level"/>; null at the top.</summary>
    public ICostInfo? GetUpgradesCost(int level) => level < CostInfo.Length ? CostInfo[level] : null;
}
