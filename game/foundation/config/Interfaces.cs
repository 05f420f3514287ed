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

/// <summary>An amount of one kind of collectable, by the kind's name.</summary>
public interface IResourceInfo
{
    string Id { get; }
    bool IsEmpty { get; }
    int Amount { get; }
    void UpdateInfo(int newAmount);
}

/// <summary>The price of one level of something.</summary>
public interface ICostInfo
{
    string Descrition { get; }

    /// <summary>Copies of the amounts, so that paying never changes the price.</summary>
    IEnumerable<IResourceInfo> ResourcesInfo { get; }

    bool IsZero { get; }
}

/// <summary>What a guest may choose to do.</summary>
public enum ChanceType
{
    All,
    Sleep,
    Sunbath,
    Massage,
}

/// <summary>An outcome of a lottery.</summary>
public interface IPossible
{
    ChanceType Type { get; }
    float GetChance();
}
