namespace SeasideHotel.Game.World;

/// <summary>The kinds of room, each with tips of its own.</summary>
public enum ERoomType
{
    None = 0,
    BedRoom = 1,
    SwimmingPool = 2,
    MassageRoom = 3,
    StorageRoom = 4,
    SunLounger = 5,
    Jacuzzi = 6,
    Harbor = 7,
}

/// <summary>The side of the view on which a room lies; the camera turns by it when the player walks in.</summary>
public enum ERoomSide
{
    Middle = 0,
    Left = 1,
    Right = 2,
}

/// <summary>
/// A room as guests, workers and missions see it. Redecorating replaces its spots with new ones of the same ids, places
/// and state, so keep a spot's id and look it up again rather than keeping the spot.
/// </summary>
public interface IRoom : ITraceable
{
    int Level { get; }
    string Id { get; }
    bool IsUnlocked { get; }

    /// <summary>Whether it takes no further guest for now.</summary>
    bool IsReserved { get; }

    /// <summary>Its pay-in point.</summary>
    ITraceable UpgradePoint { get; }

    ERoomType RoomType { get; }

    /// <summary>Its money pile, where a guest walks to tip.</summary>
    ITraceable TipPosition { get; }

    TraceableItem UpgradeCameraPoint { get; }

    void SetReserved();
    void SetFreeToReserve(ICustomer? customer);

    /// <summary>Throws the coins of one tip from <paramref name="startPoint"/> onto the room's pile.</summary>
    void AddTip(ITraceable startPoint);

    bool TryGetUsable(string id, [NotNullWhen(true)] out IUsable? usable);
}

/// <summary>A room in which a guest sleeps, and which must then be cleaned.</summary>
public interface IBedRoom : IRoom, IPartId
{
    bool IsDirty { get; }
    IReadOnlyList<ICleanable> Cleanables { get; }

    /// <summary>The janitor who has claimed it, until it is clean.</summary>
    IJanitor? SelectedCleaner { get; }

    /// <summary>Ends a stay: the room is free again, and every spot in it dirty.</summary>
    void SetDirty(ICustomer? customer);

    void ShowSleepingParticle();
    void HideSleepingParticle();
    ICleanable? TryGetCleanable(string id);
    void SetSelectedForCleaner(IJanitor? janitor);
}
