/*
 * Models the reception desk and its rug from simple solids, with y = 0 on the ground. Counter
 * stacks plinth, body, slats and top, then stands the small things made by the private methods on
 * it. Reception turns both models into meshes and takes the size constants for the desk's
 * collider, so what is seen and what stops people change together.
 */
using SeasideHotel.Content.Props;
using static SeasideHotel.Content.Palette;

namespace SeasideHotel.Content.Front;

/// <summary>The reception's furniture, around the middle of the desk. Guests come from -z.</summary>
internal static class DeskModel
{
    public const float WIDTH = 6;
    public const float DEPTH = 1.5f;

    /// <summary>How much the corners of the counter are rounded off, where it is drawn and where it stops people.</summary>
    public const float ROUNDING = 0.6f;

    /// <summary>
    /// The height on which everything on the desk stands. The parts below are measured down from
    /// it.
    /// </summary>
    private const float TOP = 1.2f;
    /// <summary>
    /// Keep it odd. SLATS / 2 is a whole-number division, so 13 gives steps from -6 to 6, centred
    /// and with teal at both ends, while 12 would give -6 to 5 and sit off centre.
    /// </summary>
    private const int SLATS = 13;

    public static Model Counter()
    {
        var top = Outlines.RoundedRectangle(WIDTH, DEPTH, ROUNDING);
        // From the ground up: the plinth ends at 0.16, the body at 1 and the wooden top at 1.18.
        // The white patch lies at 1.2, just clear of the wood, so that the two do not flicker.
        return new Model()
            .Slab(top.Grown(-0.08f), 0.16f, DarkWood)
            .Slab(top.Grown(-0.18f), TOP - 0.2f, Teal.Darker(0.15f))
            .Repeat(
                SLATS,
                (front, i) => front.Add(Slat(i % 2 == 0 ? Teal : White), At((i - SLATS / 2) * 0.4f, 0.16f, -0.6f))
            )
            .Slab(top, 0.18f, Wood, Up(TOP - 0.2f), round: 0.05f)
            .Patch(top.Grown(-0.16f), White, Up(TOP))
            .Add(Screen(), At(-1.25f, TOP, 0.05f).Turned(-14))
            .Add(GuestBook(), At(0.1f, TOP, -0.1f).Turned(6))
            .Add(Bell(), At(1.3f, TOP, -0.15f))
            .Add(Flora.PottedFlowers(Pink, Teal), At(2.35f, TOP, 0).Scaled(0.75f))
            .Add(Lantern(), At(-2.35f, TOP, 0));
    }

    /// <summary>A carpet that sets the desk off from the paving, and reaches back under whoever serves at it.</summary>
    public static Model Rug()
    {
        var edge = Outlines.RoundedRectangle(WIDTH + 1.4f, 5.8f, radius: 1.3f);
        // Each band fills only the space between two outlines, so the colours lie side by side at
        // one height without overlapping.
        var (border, line, field) = (edge.Grown(-0.3f), edge.Grown(-0.48f), edge.Grown(-0.58f));
        var carpet = new Model()
            .Band(border, edge, Navy)
            .Band(line, border, Blue)
            .Band(field, line, Sun)
            .Patch(field, Blue);
        // Moved back by 1.25, the rug reaches from z = -1.65 to 4.15.
        return new Model().Add(carpet, At(0, 0.04f, 1.25f));
    }

    /// <summary>
    /// 0.84 high, which just fills the gap between the plinth and the wooden top.
    /// </summary>
    private static Model Slat(Color color) => new Model().Box(0.38f, TOP - 0.36f, 0.12f, color);

    /// <summary>
    /// The star is stood up 0.02 in front of the panel, on the guests' side; the last box lies flat
    /// on the staff's side.
    /// </summary>
    private static Model Screen() =>
        new Model()
            .Cylinder(0.24f, 0.06f, Steel, sides: 8)
            .Box(0.14f, 0.3f, 0.1f, Steel)
            .Add(
                new Model()
                    .Box(1, 0.66f, 0.12f, Navy, round: 0.05f)
                    .Patch(Outlines.Star(0.22f, 0.1f), Sun, At(0, 0.33f, -0.08f).Tilted(-90)),
                Up(0.2f).Tilted(-8)
            )
            .Box(0.8f, 0.06f, 0.26f, Steel, At(0, 0.4f));

    private static Model GuestBook() =>
        new Model()
            .Box(1.05f, 0.05f, 0.7f, Red)
            .Pair(new Model().Box(0.44f, 0.06f, 0.58f, Cream), At(0.24f, 0.05f, 0).Tilted(roll: 5));

    private static Model Bell() =>
        new Model()
            .Cylinder(0.36f, 0.08f, DarkWood, sides: 10)
            .Dome(0.3f, Paint.Fade(Gold, Sun), Up(0.08f), sides: 10)
            .Ball(0.08f, Gold, Up(0.44f), sides: 5);

    private static Model Lantern() =>
        new Model()
            .Ball(0.26f, Coral, Up(0.24f), sides: 8)
            .Cylinder(0.05f, 0.3f, Gold, Up(0.45f), sides: 5)
            .Cylinder(0.46f, 0.5f, Paint.Stripes(Sun, Cream), Up(0.7f), topRadius: 0.24f, sides: 12);
}
