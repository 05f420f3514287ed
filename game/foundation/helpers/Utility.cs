namespace SeasideHotel.Game.Foundation;

/// <summary>The nearest-item search behind every registry.</summary>
public static class Utility
{
    /// <summary>
    /// The closest item that the filter accepts, the earliest of them in a tie; null when there is none.
    /// </summary>
    public static T? GetNearest<T>(ITraceable originPoint, IEnumerable<T> collection, Func<T, bool>? filter = null)
        where T : class, ITraceable =>
        GetNearest(originPoint, collection, filter, static (item, filter) => filter?.Invoke(item) ?? true);

    /// <summary>The same with an argument for the filter, which then needs no closure.</summary>
    public static T? GetNearest<T, TArgument>(
        ITraceable originPoint,
        IEnumerable<T> collection,
        TArgument argument,
        Func<T, TArgument, bool> filter
    )
        where T : class, ITraceable
    {
        // Idle workers search every frame, and walking a list by index allocates nothing.
        var items = collection as IReadOnlyList<T> ?? [.. collection];
        T? best = null;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < items.Count; i++)
        {
            if (!filter(items[i], argument))
                continue;

            var distance = Vector3.DistanceSquared(items[i].Position, originPoint.Position);
            if (distance < bestDistance)
                (best, bestDistance) = (items[i], distance);
        }

        return best;
    }
}
