/*
 * Builds the litter and stains that dirty furnishings are composed of. Pieces are made around
 * their own origin, and whoever composes them, such as Sunbed.Littered or ToppledLamp, lifts them
 * to FLOOR or onto a surface. Paper and Can already include the lift that rests them on their
 * round side.
 */
namespace SeasideHotel.Content.Rooms;

/// <summary>What a guest leaves lying about.</summary>
internal static class Mess
{
    /// <summary>Just above any rug.</summary>
    public const float FLOOR = 0.11f;

    private static readonly Color Grime = Color.Hex(0x9C8A6B);

    /// <summary>
    /// The seed goes to the blob alone; the two drops keep their places and scale with the radius.
    /// They reach beyond it: at 0.65 the larger one ends at x = 0.975.
    /// </summary>
    public static Model Stain(float radius, int seed) =>
        new Model()
            .Patch(Outlines.Blob(radius, seed, sides: 12), Grime)
            .Disc(radius * 0.2f, Grime, At(radius * 1.3f, -radius * 0.4f), sides: 6)
            .Disc(radius * 0.14f, Grime, At(-radius * 1.1f, -radius * 0.8f), sides: 6);

    /// <summary>
    /// The sine product brings the height down to 0.04 along the border, while the folds rise to at
    /// most 0.69 inside. Abs is needed because the sine of a float pi comes out slightly negative,
    /// and its root would be NaN. The shade runs from none on a crest to about 0.24 in the deepest
    /// fold.
    /// </summary>
    public static Model Crumpled(float width, float depth, Color color) =>
        new Model()
            .Sheet(
                6,
                5,
                (u, v) =>
                    new Vector3(
                        (u - 0.5f) * width + 0.14f * MathF.Sin(9 * v),
                        0.04f + Fold(u, v) * MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * u) * MathF.Sin(MathF.PI * v))),
                        (v - 0.5f) * depth + 0.16f * MathF.Sin(8 * u)
                    ),
                (u, v) => color.Darker(0.45f * (0.65f - Fold(u, v)))
            )
            .Faceted();

    public static Model Paper() => new Model().Ball(0.21f, Palette.White, Up(0.2f).Tilted(30, 20), sides: 5).Faceted();

    public static Model Can(Color color) =>
        new Model().Cylinder(0.17f, 0.5f, Paint.Fade(color, color.Lighter(0.3f)), Up(0.17f).Tilted(roll: 90), sides: 6);

    public static Model Pizza() =>
        new Model()
            .Box(0.95f, 0.1f, 0.95f, Palette.Wood)
            .Arch(0, 0.42f, Palette.Sun, At(0, 0.1f + Patterns.LAYER, -0.05f))
            .Pair(new Model().Disc(0.09f, Palette.Red, sides: 5), At(0.17f, 0.1f + 2 * Patterns.LAYER, 0.14f));

    public static Model Peel() =>
        new Model()
            .Cone(0.14f, 0.4f, Palette.Sun, sides: 5)
            .Around(4, new Model().Leaf(0.55f, 0.3f, Palette.Sun, Up(0.12f), rise: 0.4f, droop: 0.55f, steps: 2));

    /// <summary>
    /// Tips over the look's own lamp, so the mess matches the tidy one. The lift of 0.35 makes room
    /// for the lamp's width once it lies down.
    /// </summary>
    public static Model ToppledLamp(Look look) =>
        new Model()
            .Add(look.Lamp(), Up(0.35f).Tilted(pitch: -87).Turned(14))
            .Add(Stain(0.65f, seed: 2), At(-0.35f, FLOOR, -1.1f))
            .Add(Paper(), At(0.3f, -1.9f))
            .Add(Can(Palette.Lime), At(-0.9f, FLOOR, -0.6f).Turned(-30));

    /// <summary>
    /// Ranges from 0.11 to 0.65. Crumpled's shading repeats that upper bound, so change both
    /// together.
    /// </summary>
    private static float Fold(float u, float v) => 0.38f + 0.27f * MathF.Sin(13 * u + 8 * v);
}
