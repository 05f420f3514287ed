using SeasideHotel.Content.Level;

namespace SeasideHotel.Content.Rooms;

/// <summary>The looks that each bed room can have at each of its levels.</summary>
public static class RoomSkins
{
    private const int PORTRAIT_PIXELS = 384;

    private static readonly Skin[][] Levels =
    [
        [new(new BeachCabin())],
        [new(new CaptainsCabin()), new(new BambooHut()), new(new FlamingoPop())],
        [new(new CoralGrotto()), new(new SunsetRetreat()), new(new RoyalSuite())],
    ];

    public static IEnumerable<RoomData> OfEveryRoom() => Enumerable.Range(1, SitePlan.BedRooms.Length).Select(Of);

    private static RoomData Of(int number) =>
        new(
            Ids.Room(number),
            Array.ConvertAll(Levels, skins => new RoomSkinLevelData(Array.ConvertAll(skins, skin => skin.For(number))))
        );

    private sealed class Skin(Look look)
    {
        private readonly Lazy<Decor> _west = new(() => new Decor(look, Side.West));
        private readonly Lazy<Decor> _east = new(() => new Decor(look, Side.East));

        public RoomSkinData For(int number)
        {
            var side = BedRooms.SideOf(number);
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
                Zoom = 1.15f,
            };
            return new RoomSkinData(
                look.Name,
                new Sprite(look.Name, portrait),
                new Template<BedRoomModel>(look.Name, () => Furnishing.Build(decor.Value, hasLounger))
            );
        }
    }
}
