/*
 * Builds two furnished decks and sets them in the plaza's southern corners, sofas to the west and
 * a cafe to the east. Each mesh is built once, when the class is first used, from a shared Decking
 * with furniture on top. AddTo places them and makes each deck solid as a whole, so nobody walks
 * between the seats.
 */
using SeasideHotel.Content.Items;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Markers;
using SeasideHotel.Content.Props;
using static SeasideHotel.Content.Palette;

namespace SeasideHotel.Content.Front;

/// <summary>The seats in the plaza's two seaward corners, clear of everybody's way.</summary>
internal static class Lounge
{
    /// <summary>
    /// The size of a deck, used for its boards, its distance from the plaza's edge and its collider
    /// alike. Furniture is placed by fixed numbers and does not follow a change.
    /// </summary>
    private const float WIDTH = 4.6f;
    private const float DEPTH = 2.9f;

    private static readonly Mesh Sofas = SofaCorner();
    private static readonly Mesh Cafe = CafeCorner();

    public static void AddTo(SceneObject parent)
    {
        var plaza = SitePlan.Plaza;
        // The centre of the eastern deck, leaving 0.6 free to the plaza's edges. The western one
        // uses -x, which fits only while the plaza is symmetrical about x = 0.
        var (x, z) = (plaza.East - 0.6f - WIDTH / 2, plaza.South + 0.6f + DEPTH / 2);
        parent.Scenery("Sofas", Sofas, At(-x, z)).Solid(WIDTH, DEPTH);
        parent.Scenery("Cafe", Cafe, At(x, z)).Solid(WIDTH, DEPTH);
    }

    /// <summary>
    /// Everything is raised by 0.1, the thickness of the boards; a thicker deck needs the same
    /// change in both corners.
    /// </summary>
    private static Model SofaCorner() =>
        Decking()
            .Add(Sofa(width: 2.7f, Teal), At(-0.5f, 0.1f, 0.8f))
            .Add(Sofa(width: 1.3f, Sun), At(1.5f, 0.1f, -0.5f).Turned(80))
            .Add(Table(height: 0.45f), At(-0.4f, 0.1f, -0.65f))
            .Add(Flora.PottedPlant(White), At(1.6f, 0.1f, 0.9f))
            .Add(Flora.PottedFlowers(Coral), At(-1.8f, 0.1f, -0.8f).Scaled(0.8f));

    /// <summary>
    /// Pair adds a mirrored copy, which puts a sofa at either end of the table.
    /// </summary>
    private static Model CafeCorner() =>
        Decking()
            .Add(Table(height: 0.8f), At(0, 0.1f, -0.3f))
            .Pair(Sofa(width: 1.3f, Pink), At(1.5f, 0.1f, -0.3f).Turned(90))
            .Add(Furniture.Parasol(Teal, radius: 1.5f), At(0.9f, 0.1f, 1))
            .Add(Flora.PottedFlowers(Violet, White), At(-1.7f, 0.1f, 0.95f).Scaled(0.8f));

    /// <summary>
    /// Six boards centred on z = 0: i - 2.5 runs from -2.5 to 2.5, and each board is 0.03 narrower
    /// than its share, which leaves the gaps.
    /// </summary>
    private static Model Decking() =>
        new Model().Repeat(
            6,
            (deck, i) =>
                deck.Box(
                    WIDTH,
                    0.1f,
                    DEPTH / 6 - 0.03f,
                    i % 2 == 0 ? Wood : Wood.Lighter(0.12f),
                    At(0, (i - 2.5f) * DEPTH / 6)
                )
        );

    /// <summary>Faces -z.</summary>
    private static Model Sofa(float width, Color cushions) =>
        new Model()
            .Box(width, 0.35f, 1.1f, White)
            .Box(width, 1.05f, 0.22f, White, At(0, 0.45f), round: 0.08f)
            .Pair(new Model().Box(0.2f, 0.75f, 1.1f, White, round: 0.08f), At(width / 2 - 0.08f, 0))
            .Box(width - 0.36f, 0.25f, 0.9f, cushions, At(0, 0.35f, -0.1f), round: 0.1f)
            .Box(width - 0.4f, 0.55f, 0.22f, cushions.Lighter(0.25f), At(0, 0.55f, 0.2f).Tilted(12), round: 0.1f);

    /// <summary>
    /// The height is that of the leg. The top adds 0.1, so 0.45 gives a table 0.55 high, and the
    /// drink stands on that.
    /// </summary>
    private static Model Table(float height) =>
        new Model()
            .Cylinder(0.14f, height, DarkWood, sides: 6)
            .Cylinder(0.68f, 0.1f, White, Up(height), sides: 14)
            .Add(ItemModels.Drink(), At(0.1f, height + 0.1f, 0).Scaled(0.7f));
}
