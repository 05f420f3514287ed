/*
 * Describes one kind of collectable as an asset named after its enum value, so the kind's name
 * identifies it.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="ICollectableData"/>
public sealed class CollectableData(ECollectableItemType type) : DataAsset(type.ToString()), ICollectableData
{
    public ECollectableItemType Type => type;
    public int Price { get; init; }
    public int Weight { get; init; }
    public bool IsStackable { get; init; }
    public Sprite? IconSprite { get; init; }
}
