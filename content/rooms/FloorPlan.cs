using SeasideHotel.Content.Level;

namespace SeasideHotel.Content.Rooms;

/// <summary>
/// Where things stand in every bed room, measured from the middle of a west room: the promenade is at +x. The bed is on
/// that side, where a narrow window still shows it from outside.
/// </summary>
internal static class FloorPlan
{
    public const float WIDTH = SitePlan.ROOM_WIDTH;
    public const float DEPTH = SitePlan.ROOM_DEPTH;
    public const float WALL = 0.3f;
    public const float TALL = 3;
    public const float LOW = 0.75f;

    /// <summary>The side of the square that a door post of any look stands within.</summary>
    public const float POST = 0.6f;

    /// <summary>The side of the square that the clean sign stands within.</summary>
    public const float SIGN = 0.65f;

    private const float SIDE_LINE = (WIDTH - WALL) / 2;
    private const float END_LINE = (DEPTH - WALL) / 2;

    /// <summary>
    /// The doorway reaches the low south wall, whose corner post is its south post: the camera looks from the south, so
    /// whoever comes from the desk is drawn over its south end while the feet are still short of it, and no stub of wall
    /// is left there to stop them.
    /// </summary>
    private const float DOOR_SOUTH = -END_LINE;

    private const float DOOR_NORTH = 1.05f;
    private const float FRONT_POSTS = (WIDTH - POST) / 2;

    // Clear of a wall's boards and stripes.
    private const float HANGING = WALL / 2 + 0.09f;

    public static readonly Vector3 Bed = new(1.9f, 0, 2.1f);
    public static readonly Vector3 Nightstand = new(4.05f, 0, 3.35f);
    public static readonly Vector3 Lamp = new(-0.3f, 0, 3.25f);
    public static readonly Vector3 Window = new(-2.3f, 0, END_LINE - HANGING);
    public static readonly Vector3 Showpiece = new(-4.05f, 0, 3.1f);
    public static readonly Vector3 Sideboard = new(-4.15f, 0, 0.55f);
    public static readonly Vector3 Lounger = new(-2.95f, 0, -2.6f);
    public static readonly Vector3 Luggage = new(0.6f, 0, -3.35f);
    public static readonly Vector3 Rug = new(-0.2f, 0, -0.75f);

    public static readonly Vector3 TipPile = new(3.1f, 0, -2.45f);

    /// <summary>On the promenade, north of the doorway by more than the body hides, so that walking in pays nothing.</summary>
    public static readonly Vector3 Pad = new(WIDTH / 2 + 1.4f, 0, 4.9f);

    /// <summary>
    /// Against the wall between the doorway and the pad: seen from the desk, and beside the north door post, so that it is
    /// not in the way of whoever walks in from it. It is small enough that its top, which the camera sees over the floor
    /// beyond it, falls short of the price tag.
    /// </summary>
    public static readonly Vector3 CleanSign = new(WIDTH / 2 + SIGN / 2 + 0.05f, 0, DOOR_NORTH - POST / 2 + SIGN / 2);

    /// <summary>Flush with the front, so that whoever walks along it slides past them as along the wall.</summary>
    public static readonly Vector3[] DoorPosts = [new(FRONT_POSTS, 0, DOOR_SOUTH), new(FRONT_POSTS, 0, DOOR_NORTH)];

    public static readonly Place[] Ledges =
    [
        At(-3.4f, LOW, -END_LINE),
        At(-0.9f, LOW, -END_LINE),
        At(1.6f, LOW, -END_LINE),
        At(SIDE_LINE, LOW, 2.3f),
    ];

    public static readonly WallRun Door = Lengthways(SIDE_LINE, DOOR_SOUTH, DOOR_NORTH, LOW);

    public static readonly WallRun[] Walls =
    [
        new(At(0, END_LINE), WIDTH, TALL),
        Lengthways(-SIDE_LINE, -DEPTH / 2, DEPTH / 2 - WALL, TALL),
        new(At(WALL / 2, -END_LINE), WIDTH - WALL, LOW),
        Lengthways(SIDE_LINE, DOOR_NORTH, DEPTH / 2 - WALL, LOW),
    ];

    /// <summary>The floor within the walls.</summary>
    public static readonly Plot Indoors = new Plot(-SIDE_LINE, -END_LINE, SIDE_LINE, END_LINE).Grown(-WALL / 2);

    /// <summary>The bed and the floor under it, from its foot to the north wall.</summary>
    public static readonly Plot BedFrame = new(West: 0.5f, South: 0.45f, East: 3.3f, North: 4);

    /// <summary>What nobody walks through. Each reaches to its wall, so that no gap can catch the player.</summary>
    public static readonly Plot[] Furniture =
    [
        BedFrame,
        new(West: -0.7f, South: 2.85f, East: 4.8f, North: 4),
        new(West: -4.8f, South: -2, East: -3.6f, North: 4),
        new(West: -4.8f, South: -4, East: -1.35f, North: -1.9f),
        new(West: -1.4f, South: -4, East: 1.5f, North: -2.95f),
    ];

    /// <summary>Hangs a flat shape, with its +z upwards, on the north wall.</summary>
    public static Place OnNorthWall(float x, float height) => Upright(x, height, END_LINE - HANGING);

    public static Place OnOuterWall(float z, float height) => Upright(HANGING - SIDE_LINE, height, z).Turned(-90);

    /// <summary>Stands a flat shape up to face -z.</summary>
    public static Place Upright(float x, float y, float z) => At(x, y, z).Tilted(pitch: -90);

    private static WallRun Lengthways(float x, float south, float north, float height) =>
        new(At(x, (south + north) / 2).Turned(-90), north - south, height);
}

/// <summary>A straight piece of wall. It runs along its place's x, and shows the camera its -z face.</summary>
internal readonly record struct WallRun(Place Place, float Length, float Height);
