/*
 * Builds the yacht's shapes as models, which Yacht turns into one mesh each: the boat, its
 * gangway, the foam round the hull and the bow wave. The hull hangs on one function, Skin, which
 * gives a point of the starboard side from two fractions. Strakes, gunwale, rail, deck and foam
 * all sample it, so a change there reshapes them together. Pair adds the mirrored half, so what
 * both sides share is modelled once, at positive x. The cabin and the loose pieces stand at fixed
 * numbers instead, and have to be moved by hand when the hull changes.
 */
using SeasideHotel.Content.Props;
using static SeasideHotel.Content.Palette;

namespace SeasideHotel.Content.Front;

/// <summary>A motor yacht with its bow towards +z and its waterline at height 0.</summary>
internal static class YachtModel
{
    /// <summary>
    /// Both ends are z at the waterline, and Yacht sets the wake and the bow wave by them. The
    /// gunwale reaches 1 further at the bow.
    /// </summary>
    public const float STERN = -5.4f;
    public const float BOW = 5.6f;

    private const float HALF_BEAM = 2.25f;
    /// <summary>
    /// The deck's height at the stern; DeckEdge climbs to 0.5 above it at the bow.
    /// </summary>
    private const float DECK = 1.05f;
    /// <summary>
    /// Where the cabin's windows end: DECK + 0.55 + 0.7 = 2.3. Change one of these alone and the
    /// roof parts from the glass.
    /// </summary>
    private const float ROOF = 2.3f;
    /// <summary>
    /// Strakes, gunwale and deck are cut at the same stations, so that their edges share points and
    /// no cracks open between them.
    /// </summary>
    private const int STATIONS = 12;
    private const int PLANKS = 10;

    private static readonly Color Glass = Color.Hex(0x1F5FA8);

    /// <summary>
    /// The bunting runs from the top of the bow staff to the flybridge's mast. That mast stands at
    /// z = 1.1 - 0.7 = 0.4 and ends at ROOF + 2.3, so the bunting's far end must follow if the
    /// flybridge moves.
    /// </summary>
    public static Model Boat() =>
        new Model()
            .Pair(Side())
            .Add(Transom())
            .Add(Deck())
            .Add(Cabin())
            .Add(Flybridge(), At(0, ROOF, -0.7f))
            .Add(AftDeck(), At(0, DECK, STERN))
            .Pair(SunPad(), At(0.5f, DECK + 0.12f, 3.4f))
            .Add(Furniture.SwimRing(Red), At(1.62f, 1.6f, -2.05f).Tilted(roll: -80).Scaled(0.6f))
            .Rod(Skin(1, 1), Skin(1, 1) + Vector3.UnitY, 0.06f, White)
            .Add(Furniture.Bunting(Skin(1, 1) + Vector3.UnitY, new Vector3(0, ROOF + 2.2f, 0.4f)));

    /// <summary>Reaches out to port, and down to the pier.</summary>
    public static Model Gangway() =>
        new Model().Add(
            new Model()
                .Box(1.4f, 0.08f, 1.5f, Coral, At(-0.6f, 0))
                .Add(new Model().Box(1.4f, 0.2f, 0.14f, White), At(-0.6f, -0.8f), At(-0.6f, 0.8f)),
            default(Place).Tilted(roll: 12)
        );

    /// <summary>The white water that laps round the hull.</summary>
    public static Model Foam()
    {
        var side = Enumerable.Range(0, STATIONS).Select(i => Skin((float)i / STATIONS, 0).OnGround()).ToArray();
        // Up the starboard side, once through the bow, which lies on x = 0, and back down the port
        // side: 12 + 1 + 12 = 25 points.
        Vector2[] waterline = [.. side, Skin(1, 0).OnGround(), .. side.Reverse().Select(at => at with { X = -at.X })];
        return new Model().Band(
            waterline.Grown(-0.2f),
            waterline.Grown(0.9f),
            Paint.Fade(Color.White, Color.White.WithAlpha(0))
        );
    }

    /// <summary>Two pairs of crests that spread backwards from the origin: the bow's, and the stern's.</summary>
    public static Model BowWave() =>
        new Model()
            .Pair(Crest(length: 13, spread: 4.6f))
            .Pair(Crest(length: 11, spread: 3), At(0.5f, 0.03f, STERN - BOW + 2));

    /// <summary>Sharp and scalloped on its outer edge, and fading inwards and towards its tail.</summary>
    private static Model Crest(float length, float spread) =>
        new Model().Sheet(
            2,
            24,
            (across, along) =>
            {
                // 0 at the head of the crest, 1 at its tail.
                var behind = 1 - along;
                // The absolute sine makes six scallops. With 24 steps each gets four, so both its
                // peak and its ends fall on a vertex; fewer steps would blunt them.
                var scallop = 0.09f * across * MathF.Abs(MathF.Sin(6 * MathF.PI * behind));
                // At the head x is 0, so a crest meets its mirror image there. The power below 1
                // opens them quickly at first and ever more slowly behind. The inner edge runs at
                // 0.55 of the outer one's distance.
                return new Vector3(
                    spread * MathF.Pow(behind, 0.55f) * (0.55f + 0.45f * across + scallop),
                    0,
                    1.1f - length * behind
                );
            },
            (across, along) => Color.White.WithAlpha(MathF.Min(1, 1.6f * along) * across * across)
        );

    /// <summary>A point of the starboard side: along it from the stern, and up it from the waterline to the gunwale.</summary>
    private static Vector3 Skin(float along, float up)
    {
        // The widest point is 0.4 of the way along, where both curves give 1 with no slope and so
        // join without a kink. The stern keeps 1 - 0.8 * 0.16 = 0.872 of the beam; the bow gets 0,
        // which closes the hull when it is mirrored.
        var fullness =
            along < 0.4f ? 1 - 0.8f * MathF.Pow(0.4f - along, 2) : 1 - MathF.Pow((along - 0.4f) / 0.6f, 2.6f);
        // The gunwale rises from 1.3 at the stern to 1.8 at the bow, where the last term also
        // rakes the stem forward by 1. A negative up goes below the waterline.
        return new Vector3(
            HALF_BEAM * fullness * (0.93f + 0.07f * up),
            up * (DECK + 0.25f + 0.5f * along * along),
            float.Lerp(STERN, BOW, along) + up * MathF.Pow(along, 4)
        );
    }

    /// <summary>
    /// The plain sheet is the inside of the bulwark, from the gunwale down to the edge of the deck.
    /// The portholes, at 0.51 up, stay within the white strake that spans 0.3 to 0.72; their roll
    /// turns them from facing up to facing outwards.
    /// </summary>
    private static Model Side() =>
        new Model()
            .Add(Strake(-0.4f, 0.3f, Navy))
            .Add(Strake(0.3f, 0.72f, White))
            .Add(Strake(0.72f, 0.86f, Coral))
            .Add(Strake(0.86f, 1, White))
            .Tube(along => Skin(along, 1), _ => 0.14f, White, steps: STATIONS, sides: 5)
            .Sheet(STATIONS, 1, (along, down) => Vector3.Lerp(Skin(along, 1), DeckEdge(along), down), (_, _) => White)
            .Tube(along => Rail(0.55f + 0.45f * along), _ => 0.055f, Steel.Lighter(0.5f), steps: 7, sides: 4)
            .Repeat(5, (side, i) => side.Rod(Skin(0.55f + 0.1f * i, 1), Rail(0.55f + 0.1f * i), 0.05f, Steel, sides: 4))
            .Repeat(4, (side, i) => side.Add(Porthole(), new Place(Skin(0.2f + 0.11f * i, 0.51f)).Tilted(roll: -90)));

    /// <summary>
    /// A band of the hull between two fractions of its height. Neighbours must share a limit, or a
    /// gap shows; the lowest starts at -0.4 to keep its edge under water.
    /// </summary>
    private static Model Strake(float from, float to, Color color) =>
        new Model().Sheet(STATIONS, 1, (along, up) => Skin(along, float.Lerp(from, to, up)), (_, _) => color);

    private static Vector3 Rail(float along) => Skin(along, 1) + Vector3.UnitY * 0.5f;

    /// <summary>
    /// Slightly inside the gunwale and 0.25 below it, which at the stern is 1.3 - 0.25 = DECK. Side
    /// and Deck both end here, so they meet.
    /// </summary>
    private static Vector3 DeckEdge(float along) => Skin(along, 1) * new Vector3(0.92f, 1, 1) - Vector3.UnitY * 0.25f;

    private static Model Porthole() =>
        new Model().Disc(0.23f, Gold, Up(0.05f), sides: 8).Disc(0.15f, Glass, Up(0.08f), sides: 8);

    /// <summary>
    /// The factor on x runs from -1 to 1 over the planks: plank 0 covers -1 to -0.8, plank 9 covers
    /// 0.8 to 1. As it scales the deck's own edge, the planks taper with the hull and end in a
    /// point at the bow.
    /// </summary>
    private static Model Deck() =>
        new Model().Repeat(
            PLANKS,
            (deck, plank) =>
                deck.Sheet(
                    1,
                    STATIONS,
                    (across, along) => DeckEdge(along) * new Vector3(2 * (plank + across) / PLANKS - 1, 1, 1),
                    (_, _) => plank % 2 == 0 ? PaleWood : Color.Lerp(PaleWood, Wood, 0.45f)
                )
        );

    /// <summary>
    /// The flag's near edge leans back with its staff, and its ripple starts at sin(0) = 0, so it
    /// stays attached there.
    /// </summary>
    private static Model Transom() =>
        new Model()
            .Box(Skin(0, 1).X * 2, DECK + 0.75f, 0.3f, White, At(0, -0.4f, STERN), round: 0.1f)
            .Slab(Outlines.RoundedRectangle(3.5f, 1.6f, 0.5f, steps: 2), 0.45f, White, At(0, -0.1f, STERN - 0.4f))
            .Tile(2.9f, 0.8f, Wood, At(0, 0.38f, STERN - 0.6f))
            .Rod(new(0, DECK, STERN), new(0, DECK + 1.8f, STERN - 0.5f), 0.06f, DarkWood)
            .Sheet(
                4,
                1,
                (fly, up) =>
                    new Vector3(
                        0.16f * MathF.Sin(fly * 6),
                        DECK + 1.1f + 0.65f * up,
                        STERN - 0.35f - 0.15f * up - 1.1f * fly
                    ),
                (_, _) => Sun,
                isTwoSided: true
            );

    /// <summary>A saloon with windows all round and a raked front, under an overhanging roof.</summary>
    private static Model Cabin()
    {
        var plan = Outlines
            .Polygon((-1.5f, -2.9f), (1.5f, -2.9f), (1.6f, 0.9f), (0.9f, 2.7f), (-0.9f, 2.7f), (-1.6f, 0.9f))
            .Smoothed(1);
        // Raked measures height from the model's own base, so the glass has to be bent before it
        // is raised onto the wall.
        var windows = new Model()
            .Slab(plan.Grown(-0.06f), 0.7f, Paint.Fade(Glass, Sky))
            .Change(corner => corner with { Position = Raked(corner.Position) });
        // The three boxes reach right across the cabin and a little beyond the glass, so each one
        // shows as a pillar on both sides.
        return new Model()
            .Slab(plan, 0.6f, White, Up(DECK))
            .Add(windows, Up(DECK + 0.55f))
            .Repeat(3, (cabin, i) => cabin.Box(3.08f, 0.7f, 0.16f, White, At(0, DECK + 0.55f, i * 1 - 1.7f)))
            .Slab(plan.Grown(0.1f), 0.16f, White, At(0, ROOF - 0.12f, -0.6f).Scaled(0.95f, 1, 0.84f), round: 0.06f);

        // Leans only what lies forward of z = 0, and more the higher it is: a corner at z = 2.6
        // and height 0.7 moves back by 0.91. The foot stays on the wall below.
        static Vector3 Raked(Vector3 at) => at with { Z = at.Z - 0.5f * at.Y * MathF.Max(0, at.Z) };
    }

    private static Model Flybridge() =>
        new Model()
            .Slab(Outlines.RoundedRectangle(2.4f, 3.4f, 0.7f, steps: 2), 0.3f, White)
            .Patch(Outlines.RoundedRectangle(2, 3, 0.55f, steps: 2), Wood, Up(0.32f))
            .Box(1.8f, 0.55f, 0.1f, Sky, At(0, 0.28f, 1.55f).Tilted(-30))
            .Box(1.7f, 0.3f, 0.6f, Teal, At(0, 0.3f, -1), round: 0.1f)
            .Pair(
                new Model().Add(
                    new Model().Cylinder(0.06f, 1.2f, White, sides: 4),
                    At(1.05f, 0.2f, -1.4f),
                    At(1.05f, 0.2f, 0.6f)
                )
            )
            .Repeat(
                7,
                (awning, i) => awning.Add(AwningStripe(i % 2 == 0 ? Coral : White), At(0, 1.35f, -1.65f + i * 0.35f))
            )
            .Cylinder(0.07f, 2, White, At(0, 0.3f, 1.1f), sides: 5)
            .Ball(0.15f, Gold, At(0, 2.35f, 1.1f), sides: 6);

    /// <summary>
    /// Half an ellipse from side to side, 0.35 deep. Flybridge sets its stripes 0.35 apart, so the
    /// two numbers must change together.
    /// </summary>
    private static Model AwningStripe(Color cloth) =>
        new Model().Sheet(
            6,
            1,
            (across, along) =>
                new Vector3(
                    -1.25f * MathF.Cos(MathF.PI * across),
                    0.45f * MathF.Sin(MathF.PI * across) - 0.15f,
                    along * 0.35f
                ),
            (_, _) => cloth,
            isTwoSided: true
        );

    /// <summary>
    /// Placed at the stern, so z counts forward from there. The cabin starts 2.5 ahead, which
    /// limits how far these boxes can reach.
    /// </summary>
    private static Model AftDeck() =>
        new Model()
            .Box(3, 0.4f, 0.8f, Teal, At(0, 0.65f), round: 0.12f)
            .Box(0.55f, 0.25f, 0.45f, Sun, At(0.9f, 0.38f, 0.55f).Turned(15), round: 0.1f)
            .Box(0.9f, 0.6f, 0.55f, Orange, At(1.05f, 1.75f).Turned(70), round: 0.1f)
            .Box(0.8f, 0.75f, 0.5f, Violet, At(-0.9f, 1.8f).Turned(100), round: 0.1f);

    /// <summary>
    /// The deck has climbed by about 0.3 where Boat puts this, so the foot of the pad is sunk in it
    /// and only the upper part shows.
    /// </summary>
    private static Model SunPad() =>
        new Model()
            .Box(0.85f, 0.3f, 1.6f, Sun, default(Place).Tilted(-4), round: 0.1f)
            .Box(0.65f, 0.18f, 0.4f, White, At(0, 0.26f, -0.5f));
}
