namespace SeasideHotel.Game.World;

/// <summary>What a pay-in point shows. Only one in <see cref="Show"/> takes payments.</summary>
public enum EUsingState
{
    Hide = 0,
    Lock = 1,
    Show = 2,
}

/// <summary>Something for sale, as its pay-in point sees it.</summary>
public interface IResourceUpgradable
{
    EUsingState GetUsingState();

    /// <summary>What is still owed for the next level; none when there is no further cost.</summary>
    IPersistUpgradeData? GetUpgradeData();

    /// <summary>The price is paid: raises the level and tells the owner.</summary>
    void OnReadyForUpgrade();
}

/// <summary>The side of a payment that receives.</summary>
public interface IResourceDestination : ITraceable
{
    EUsingState UsingState { get; }

    /// <summary>The next instalment of each resource in the price; 0 or less for one that is paid.</summary>
    IReadOnlyList<IResourceInfo> ResourcedInfo { get; }

    int ResourcedCount { get; }

    /// <summary>The transfer is over, with the price paid in full or not.</summary>
    void FlushDone(bool isDestinationEnd);

    /// <summary>Takes <paramref name="useCount"/> of a resource; true when none of it is owed any more.</summary>
    bool FlushResource(IResourceInfo consumeInfo, int useCount, Vector3 sourcePosition);
}

/// <summary>Runs the one payment that can be under way at a time.</summary>
public interface IResourceManipulator
{
    void StartSending(IResourceSource source, IResourceDestination destination, Transform sender);
    void StopSending();
}
