namespace SeasideHotel.Game.Foundation;

/// <summary>What is known about a kind of collectable.</summary>
public interface ICollectableData
{
    ECollectableItemType Type { get; }
    int Price { get; }

    /// <summary>How much of the backpack one item takes.</summary>
    int Weight { get; }

    /// <summary>Whether it is seen on the stack that the player carries.</summary>
    bool IsStackable { get; }

    Sprite? IconSprite { get; }
}

/// <inheritdoc cref="ICollectableData"/>
public sealed class CollectableData(ECollectableItemType type) : DataAsset(type.ToString()), ICollectableData
{
    public ECollectableItemType Type => type;
    public int Price { get; init; }
    public int Weight { get; init; }
    public bool IsStackable { get; init; }
    public Sprite? IconSprite { get; init; }
}
