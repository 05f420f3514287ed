namespace SeasideHotel.Content.Level;

/// <summary>A rectangle of the grounds. West is -x and south, towards the sea, is -z.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector3 Center => new((West + East) / 2, 0, (South + North) / 2);

    public static Plot Around(Vector3 center, float width, float depth) =>
        new(center.X - width / 2, center.Z - depth / 2, center.X + width / 2, center.Z + depth / 2);

    /// <summary>The smallest rectangle that holds both.</summary>
    public Plot Union(Plot other) =>
        new(
            MathF.Min(West, other.West),
            MathF.Min(South, other.South),
            MathF.Max(East, other.East),
            MathF.Max(North, other.North)
        );

    /// <summary>The part that lies in the other, which has no area when they do not overlap.</summary>
    public Plot Within(Plot other) =>
        new(
            MathF.Max(West, other.West),
            MathF.Max(South, other.South),
            MathF.Min(East, other.East),
            MathF.Min(North, other.North)
        );

    /// <summary>Larger by that much on every side, or smaller for a negative margin.</summary>
    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public bool Contains(Vector2 point) => DistanceTo(point) == 0;

    public bool Overlaps(Plot other) =>
        West < other.East && other.West < East && South < other.North && other.South < North;

    /// <summary>How far a point lies outside it; 0 for one inside.</summary>
    public float DistanceTo(Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, new Vector2(West, South), new Vector2(East, North)));
}

/// <summary>
/// Where everything stands. The promenade runs inland from the pier along x = 0, with a row of plots on each side.
/// Everybody walks at height 0, so floors lie flush with it and the land around them a little lower.
/// </summary>
public static class SitePlan
{
    public const float LAND_LEVEL = -0.15f;
    public const float SEA_LEVEL = -0.8f;

    public const float PROMENADE_EDGE = 4.5f;
    public const float ROOM_WIDTH = 10;
    public const float ROOM_DEPTH = 8.5f;

    /// <summary>Where the barriers of the two later partitions cross the promenade.</summary>
    public const float LAGOON_BORDER = 21;
    public const float GARDEN_BORDER = 45;

    public static readonly Plot Pier = new(-2.2f, -29, 2.2f, -17);
    public static readonly Plot Plaza = new(-11, -17, 11, -3);
    public static readonly Plot Promenade = new(-PROMENADE_EDGE, Plaza.North, PROMENADE_EDGE, 68);

    /// <summary>The roofed hut beside the plaza in which leaving guests pass out of sight.</summary>
    public static readonly Plot Departures = new(-17.5f, -12.5f, Plaza.West, -6.5f);

    /// <summary>The pool with its showers, the towel store, a trash spot and the lagoon's two worker stations.</summary>
    public static readonly Plot PoolDeck = new(PROMENADE_EDGE, 23, 19.5f, 43);

    /// <summary>The massage room, the pack store, a trash spot and the garden's three worker stations.</summary>
    public static readonly Plot SpaCourt = new(-19.5f, 47, -PROMENADE_EDGE, 67);

    /// <summary>The plots of room_01 to room_08. The gaps keep one room's back wall from hiding the next room's floor.</summary>
    public static readonly Plot[] BedRooms =
    [
        WestRoom(south: -1),
        EastRoom(south: -1),
        WestRoom(south: 10),
        EastRoom(south: 10),
        WestRoom(south: 23),
        WestRoom(south: 34),
        EastRoom(south: 47),
        EastRoom(south: 58),
    ];

    public static readonly Vector3 Desk = new(0, 0, -7.5f);

    /// <summary>The middle of the yacht when it lies across the head of the pier, with its bow to the east.</summary>
    public static readonly Vector3 Berth = new(0, SEA_LEVEL, -31.6f);

    private static Plot WestRoom(float south) =>
        new(-PROMENADE_EDGE - ROOM_WIDTH, south, -PROMENADE_EDGE, south + ROOM_DEPTH);

    private static Plot EastRoom(float south) =>
        new(PROMENADE_EDGE, south, PROMENADE_EDGE + ROOM_WIDTH, south + ROOM_DEPTH);
}
