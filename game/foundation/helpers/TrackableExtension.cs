namespace SeasideHotel.Game.Foundation;

/// <summary>World items as points that can be followed.</summary>
public static class TrackableExtension
{
    public static ITraceable GetTrackable(this ICollectableItem collectableItem) => (ITraceable)collectableItem;

    public static ITraceable? GetTrackable(this IResourceGeneratorItem? resourceGeneratorItem) =>
        (ITraceable?)resourceGeneratorItem;
}
