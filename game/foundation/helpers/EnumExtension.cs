/*
 * Converts collectable kinds to their names and back. Naming uses a fixed switch, which throws for
 * a kind it does not list, None included; parsing uses a table built once from the enum's values
 * and answers None for an unknown name.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>The names of the collectable kinds, which double as pool names and inventory ids.</summary>
public static class EnumExtension
{
    private static readonly Dictionary<string, ECollectableItemType> _collectableTable = SetCollectableItems();

    public static string CollectableToString(this ECollectableItemType collectableItemType) =>
        collectableItemType switch
        {
            ECollectableItemType.Money => nameof(ECollectableItemType.Money),
            ECollectableItemType.Towel => nameof(ECollectableItemType.Towel),
            ECollectableItemType.Drinks => nameof(ECollectableItemType.Drinks),
            ECollectableItemType.MassagePack => nameof(ECollectableItemType.MassagePack),
            _ => throw new ArgumentException("Collectable not valid"),
        };

    /// <summary>
    /// The match is case-sensitive: Towel is found, towel gives None.
    /// </summary>
    public static ECollectableItemType ToCollectableType(this string collectableItemName) =>
        _collectableTable.GetValueOrDefault(collectableItemName, ECollectableItemType.None);

    /// <summary>
    /// Two enum names sharing one value would produce the same key twice and make ToDictionary
    /// throw.
    /// </summary>
    private static Dictionary<string, ECollectableItemType> SetCollectableItems() =>
        Enum.GetValues<ECollectableItemType>().ToDictionary(type => type.ToString());
}
