/*
 * Assigns looks to the numbered bed rooms: one cabin for the first level, then a choice of looks
 * for each upgrade. Each Skin keeps one decor per side of the promenade and shares it among the
 * rooms there. Portraits and templates reach the decor through delegates, so it is made on first
 * use, unless MakeAll has made it before.
 */
using SeasideHotel.Content.Level;

namespace SeasideHotel.Content.Rooms;

/// <summary>The looks that each bed room can have at each of its levels.</summary>
public static class RoomSkins
{
    private const int PORTRAIT_PIXELS = 384;

    /// <summary>The first level, painted so that no two neighbours are alike.</summary>
    private static readonly Skin[] Cabins =
    [
        new(new BeachCabin(plaster: Color.Hex(0xB2EEE8), duvet: Palette.Coral, rug: Palette.Teal)),
        new(new BeachCabin(plaster: Color.Hex(0xFFD2BC), duvet: Palette.Teal, rug: Palette.Coral)),
        new(new BeachCabin(plaster: Color.Hex(0xFFF0A8), duvet: Palette.Blue, rug: Palette.Orange)),
        new(new BeachCabin(plaster: Color.Hex(0xC4DEFF), duvet: Palette.Orange, rug: Palette.Blue)),
    ];

    /// <summary>
    /// The outer order is the order of levels after the cabin; the inner arrays are the choices
    /// within a level.
    /// </summary>
    private static readonly Skin[][] Upgrades =
    [
        [new(new CaptainsCabin()), new(new BambooHut()), new(new FlamingoPop())],
        [new(new CoralGrotto()), new(new SunsetRetreat()), new(new RoyalSuite())],
    ];

    /// <summary>
    /// The query is lazy: each enumeration builds new RoomData, though the decors behind it stay
    /// shared.
    /// </summary>
    public static IEnumerable<RoomData> OfEveryRoom() => Enumerable.Range(1, SitePlan.BedRooms.Length).Select(Of);

    /// <summary>Makes the meshes of every look now, rather than at the moment when it is first shown.</summary>
    public static void MakeAll()
    {
        foreach (var skin in Cabins.Concat(Upgrades.SelectMany(skins => skins)))
            skin.Make();
    }

    /// <summary>
    /// Numbers start at 1, and the cabins repeat after the fourth: room 5 gets index 4 % 4 = 0, the
    /// first again. A number of 0 would give index -1 and throw.
    /// </summary>
    private static RoomData Of(int number) =>
        new(
            Ids.Room(number),
            [
                new(Cabins[(number - 1) % Cabins.Length].For(number)),
                .. Upgrades.Select(skins => new RoomSkinLevelData([.. skins.Select(skin => skin.For(number))])),
            ]
        );

    private sealed class Skin(Look look)
    {
        /// <summary>
        /// The sides need separate decors because meshes are mirrored, not transforms.
        /// </summary>
        private readonly Lazy<Decor> _west = new(() => new Decor(look, Side.West));
        private readonly Lazy<Decor> _east = new(() => new Decor(look, Side.East));

        /// <summary>
        /// Reading Value is what runs the factories; the tuple itself is thrown away.
        /// </summary>
        public void Make() => _ = (_west.Value, _east.Value);

        public RoomSkinData For(int number)
        {
            var side = BedRooms.SideOf(number);
            // Takes the Lazy and not its Value, so that describing a room makes no meshes yet.
            var decor = side == Side.West ? _west : _east;
            var hasLounger = BedRooms.HasLounger(number);
            var portrait = new Portrait(
                PORTRAIT_PIXELS,
                PORTRAIT_PIXELS,
                () => Furnishing.Showroom(decor.Value, hasLounger)
            )
            {
                Pitch = 42,
                Yaw = side.Yaw(-28),
                Zoom = 1.08f,
            };
            return new RoomSkinData(
                look.Name,
                new Sprite(look.Name, portrait),
                new Template<BedRoomModel>(look.Name, () => Furnishing.Build(decor.Value, hasLounger))
            );
        }
    }
}
