/*
 * Assembles the scene object of a numbered bed room: its solids, a hidden root for the opened
 * room, the fenced plot shown before that, and the BedRoom component that holds references to
 * them. Numbers start at 1, so the tables are read at number - 1, and a number outside 1 to 8
 * throws. Positions come from FloorPlan, which describes a west room, and pass through the room's
 * Side to suit either side of the promenade. The plot and sign meshes are static and shared
 * between rooms.
 */
using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Markers;
using SeasideHotel.Content.Screens;

namespace SeasideHotel.Content.Rooms;

/// <summary>The eight bed rooms: all that belongs to a room whichever look it has.</summary>
public static class BedRooms
{
    /// <summary>What each room does without, from the first to the last. The first is quick to clean.</summary>
    private static readonly ECleanableType[][] Omissions =
    [
        [ECleanableType.SunLounger, ECleanableType.Curtain],
        [ECleanableType.SunLounger, ECleanableType.Light],
        [ECleanableType.Curtain],
        [ECleanableType.SunLounger],
        [ECleanableType.Light],
        [ECleanableType.SunLounger],
        [ECleanableType.Curtain],
        [],
    ];

    /// <summary>
    /// Keyed by side, so that the eight rooms share two meshes instead of building one each.
    /// </summary>
    private static readonly Dictionary<Side, Mesh> Plots = new[] { Side.West, Side.East }.ToDictionary(
        side => side,
        side => side.Mesh(BuildingPlot.Model())
    );

    /// <summary>
    /// One mesh serves both sides, as only its position depends on the side.
    /// </summary>
    private static readonly Mesh CleanSign = Knickknacks.CleanSign(FloorPlan.SIGN);

    /// <summary>The room of a number from 1 to 8, on its plot.</summary>
    public static SceneObject Build(int number)
    {
        // The same id names the room and its pay pad.
        var (id, side) = (Ids.Room(number), SideOf(number));
        var room = new SceneObject(id) { Transform = { LocalPosition = SitePlan.BedRooms[number - 1].Center } };
        AddSolids(room, side);

        // Needed before the component, because the tip pile and the nightfall are attached to it.
        // What must be seen while the room is still closed, such as the plot and the pay pad,
        // hangs from the room instead.
        var opened = room.Node("MeshRoot").Hidden();
        return room.With(
            new BedRoom
            {
                RoomSide = side.RoomSide,
                MeshRoot = opened,
                ClosedGate = FencedPlot(room, side),
                ResourceUpgradable = PayPad.Add(room, id, Icons.Bed, side.Point(FloorPlan.Pad)),
                MoneyStore = MoneyPile.Add(opened, side.Point(FloorPlan.TipPile)),
                UpgradeCameraPoint = room.Node("View", At(0, -2)).Add(new TraceableItem()),
                UpgradeParticle = room.Emitter(Particles.Confetti, Up(2)).Hidden(),
                CleanSign = CleanSignOf(room, side),
                NightDarkAnimation = room.Node("Night")
                    .With(new Nightfall(opened.Transform))
                    .Hidden()
                    .Add(new ClipPlayer(Nightfall.Dusk)),
                ExcludedCleanableTypes = Omissions[number - 1],
                ExcludedUsableTypes = HasLounger(number) ? [] : [EUsableType.SunLounger],
            }
        );
    }

    /// <summary>
    /// Derived from the site plan, so moving a room across x = 0 also turns its layout. A centre at
    /// exactly 0 counts as east.
    /// </summary>
    internal static Side SideOf(int number) => SitePlan.BedRooms[number - 1].Center.X < 0 ? Side.West : Side.East;

    /// <summary>
    /// Reads the same table as the cleanable types, which keeps a room from offering a lounger for
    /// use that it does not have. Rooms 3, 5, 7 and 8 have one.
    /// </summary>
    internal static bool HasLounger(int number) => !Omissions[number - 1].Contains(ECleanableType.SunLounger);

    /// <summary>
    /// These solids belong to the room itself and do not depend on whether it is opened.
    /// </summary>
    private static void AddSolids(SceneObject room, Side side)
    {
        room.Floor(FloorPlan.WIDTH, FloorPlan.DEPTH);
        foreach (var wall in FloorPlan.Walls)
            Block(room, side, wall);

        // Taken from the shared plan without regard to Omissions, so the lounger's corner is
        // blocked in rooms without a lounger too.
        foreach (var piece in FloorPlan.Furniture)
            room.Solid(piece.Width, piece.Depth, side.Point(piece.Center));

        foreach (var post in FloorPlan.DoorPosts)
            room.Solid(FloorPlan.POST, FloorPlan.POST, side.Point(post));
    }

    /// <summary>It stands on the promenade only while the room is dirty, and nobody walks through it.</summary>
    private static SceneObject CleanSignOf(SceneObject room, Side side)
    {
        var sign = room.Part("CleanSign", CleanSign, side.Point(FloorPlan.CleanSign)).PopsIn().Hidden();
        sign.Solid(FloorPlan.SIGN, FloorPlan.SIGN);
        return sign;
    }

    /// <summary>
    /// The doorway's solid belongs to the plot. Among those of AddSolids it would outlast the plot
    /// and keep the opened room shut.
    /// </summary>
    private static SceneObject FencedPlot(SceneObject room, Side side)
    {
        var plot = room.Scenery("ClosedGate", Plots[side]).With(new NavigationIgnored());
        Block(plot, side, FloorPlan.Door);
        return plot;
    }

    /// <summary>
    /// Only the position passes through the side, while the rotation is kept. That suffices because
    /// walls run along x or z, where a box covers the same ground when mirrored. A slanted wall
    /// would need its rotation mirrored as well.
    /// </summary>
    private static void Block(SceneObject parent, Side side, WallRun wall) =>
        parent.Solid(wall.Length, FloorPlan.WALL, wall.Place with { Position = side.Point(wall.Place.Position) });
}
