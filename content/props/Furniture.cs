/*
 * Builds each piece of outdoor furniture as a new Model, by chaining primitives that are given a
 * size, a colour and a place. Parts that occur more than once are modelled by themselves first and
 * then added at several places. Nothing is shared between calls except the height constants, so
 * callers may place, recolour or merge the result as they like. Up takes a height, while At with
 * two numbers takes x and z and stays on the ground.
 */
namespace SeasideHotel.Content.Props;

/// <summary>Outdoor furniture that is found all over the resort, each piece standing on the origin.</summary>
public static class Furniture
{
    /// <summary>The height of a lounger's cushion.</summary>
    public const float LOUNGER_HEIGHT = 0.6f;

    /// <summary>
    /// Where the lit glass ends and the cap begins. The tip of the cap is 0.5 higher, at 4.1.
    /// </summary>
    public const float LAMP_HEIGHT = 3.6f;

    /// <summary>
    /// The radius widens the canopy but leaves its heights alone, so a larger parasol is also a
    /// flatter one. At 1.7 the bend in the cloth lies at 0.6 * 1.7 = 1.02 from the pole.
    /// </summary>
    public static Model Parasol(Color cloth, float radius = 1.7f) =>
        new Model()
            .Rod(Vector3.Zero, new Vector3(0, 3.2f, 0), 0.07f, Palette.White)
            .Lathe(
                [(radius, 2.5f), (radius, 2.7f), (0.6f * radius, 3.15f), (0, 3.4f)],
                Paint.Stripes(cloth, Palette.White),
                sides: 12
            )
            .Ball(0.14f, cloth, Up(3.46f), sides: 5);

    /// <summary>3.2 long, with its feet towards +z and its back raised 30 degrees from the middle.</summary>
    public static Model Lounger(Color cushion)
    {
        // Modelled flat, with the hinge at the origin and the cushion's top at y = 0, because the
        // tilt below turns it about that origin. Moving these boxes would move the hinge.
        var back = new Model()
            .Box(1.3f, 0.2f, 1.6f, cushion, At(0, -0.2f, -0.8f), round: 0.08f)
            .Box(0.95f, 0.14f, 0.45f, Palette.White, At(0, -1.25f), round: 0.07f);
        // The seat cushion spans z from -0.05 to 1.55, so it reaches slightly past the hinge at z
        // = 0 and leaves no gap there.
        return new Model()
            .Box(1.45f, 0.14f, 3.1f, Palette.White, Up(0.27f))
            .Add(new Model().Box(1.3f, 0.28f, 0.18f, Palette.Wood), At(0, 1.2f), At(0, -1.2f))
            .Box(1.3f, 0.2f, 1.6f, cushion, At(0, LOUNGER_HEIGHT - 0.2f, 0.75f), round: 0.08f)
            .Add(new Model().Box(1.14f, 0.02f, 0.2f, Palette.White), At(0, LOUNGER_HEIGHT, 1.15f))
            .Add(back, Up(LOUNGER_HEIGHT).Tilted(pitch: 30));
    }

    /// <summary>
    /// Glass and post share the radius 0.2 to 0.24 region at 3.1, and all three parts have six
    /// sides so that their facets line up.
    /// </summary>
    public static Model Lamp() =>
        new Model()
            .Lathe([(0.26f, 0), (0.2f, 0.4f), (0.09f, 0.6f), (0.08f, 3), (0.24f, 3.1f)], Palette.Teal, sides: 6)
            .Lathe([(0.2f, 3.1f), (0.33f, LAMP_HEIGHT)], Color.Hex(0xFFF6B0), sides: 6)
            .Lathe(
                [(0.42f, LAMP_HEIGHT), (0.1f, LAMP_HEIGHT + 0.25f), (0, LAMP_HEIGHT + 0.5f)],
                Palette.Teal,
                sides: 6
            );

    /// <summary>Posts and two rails along x, centred on the origin.</summary>
    public static Model Fence(float length, Color? color = null, float height = 1)
    {
        // At least one bay, since the post positions divide by this number. A length of 5 gives
        // 3.125, so 3 bays and 4 posts.
        var (wood, bays) = (color ?? Palette.White, Math.Max(1, (int)MathF.Round(length / 1.6f)));
        // The outer posts are centred on the ends, so the fence is 0.24 longer overall than its
        // length.
        return new Model()
            .Repeat(
                bays + 1,
                (fence, i) => fence.Box(0.24f, height, 0.24f, wood, At(length * i / bays - length / 2, 0))
            )
            .Add(new Model().Box(length, 0.16f, 0.12f, wood.Darker(0.05f)), Up(0.3f * height), Up(0.7f * height));
    }

    /// <summary>A bench that faces +z.</summary>
    public static Model Bench() =>
        new Model()
            .Add(new Model().Box(2.2f, 0.12f, 0.32f, Palette.Wood), At(0, 0.5f, 0.22f), At(0, 0.5f, -0.16f))
            .Box(2.2f, 0.45f, 0.12f, Palette.Wood, At(0, 0.75f, -0.38f).Tilted(-12))
            .Pair(new Model().Box(0.16f, 0.85f, 0.85f, Palette.White), At(1.1f, 0));

    /// <summary>A lifebuoy, lying flat.</summary>
    public static Model SwimRing(Color color) =>
        new Model().Torus(0.5f, 0.36f, Paint.Stripes(color, Palette.White), Up(0.18f), sides: 8);

    /// <summary>A string of pennants that sags between two points.</summary>
    public static Model Bunting(Vector3 from, Vector3 to)
    {
        // The straight distance, not the length of the sagging string.
        var length = Vector3.Distance(from, to);
        // Rounds down: a span of 4 gets 5 pennants, and one shorter than 0.7 gets none.
        var count = (int)(length / 0.7f);
        // The sag is zero at both ends and deepest in the middle, at a sixteenth of the length:
        // 0.5 for a span of 8.
        Vector3 Line(float t) => Vector3.Lerp(from, to, t) - Vector3.UnitY * (0.25f * length * t * (1 - t));
        // At v = 1 a pennant follows the string over 85% of its share, which leaves gaps between
        // neighbours. At v = 0 the width shrinks to nothing, which makes the point, 0.5 lower and
        // 0.3 towards -z.
        return new Model()
            .Tube(Line, _ => 0.035f, Palette.White, sides: 3)
            .Repeat(
                count,
                (line, i) =>
                    line.Sheet(
                        1,
                        1,
                        (u, v) =>
                            Line((i + 0.5f + 0.85f * (u - 0.5f) * v) / count) + new Vector3(0, 0.5f, 0.3f) * (v - 1),
                        (_, _) => Palette.Festive[i % Palette.Festive.Length],
                        isTwoSided: true
                    )
            );
    }
}
