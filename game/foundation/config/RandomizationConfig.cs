namespace SeasideHotel.Game.Foundation;

/// <summary>An activity and its chance, from 0 to 1.</summary>
public record struct PossibleItem(ChanceType Type, float ChanceValue) : IPossible
{
    public readonly float GetChance() => ChanceValue;
}

/// <summary>The chances of the guests' activities.</summary>
public sealed class RandomizationConfig(params PossibleItem[] customerStateChances) : DataAsset(ASSET_NAME)
{
    public const string ASSET_NAME = "RandomizationConfig";

    /// <summary>The same activities, each with the sum of the chances up to it.</summary>
    public PossibleItem[] GetCustomerStateCumulativeChances()
    {
        var total = 0f;
        return Array.ConvertAll(customerStateChances, item => item with { ChanceValue = total += item.ChanceValue });
    }
}
