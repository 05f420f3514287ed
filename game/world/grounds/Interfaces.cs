namespace SeasideHotel.Game.World;

/// <summary>An area of the grounds that is bought as a whole.</summary>
public interface IWorldPartition
{
    string Id { get; }

    /// <summary>Its pay-in point.</summary>
    ITraceable UnlockTraceable { get; }
}

/// <summary>Something that belongs to a partition, which keeps workers inside their own area.</summary>
public interface IPartId
{
    string? PartId { get; }

    void SetPartId(string? value);
}
