/*
 * Builds hats as new models around the middle of a head. Captain, Straw, Cap and Headband are
 * modelled around their own lower edge and go through Worn, which enlarges them, lifts them onto
 * the head and tips them back. Pillbox, Blossom and Headphones skip it and carry their own
 * placement.
 */
namespace SeasideHotel.Content.People;

/// <summary>Headwear around the middle of a head, all pushed well back so that no brim hides a face from above.</summary>
internal static class Hats
{
    public static Model Captain() =>
        Worn(
            new Model()
                .Lathe([(0.57f, -0.06f), (0.56f, 0.16f)], Palette.White, sides: 12)
                .Lathe(
                    [(0.56f, 0.16f), (0.64f, 0.3f), (0.57f, 0.41f), (0, 0.47f)],
                    Palette.Red,
                    sides: 12,
                    isSmooth: true
                )
                .Dome(0.42f, Palette.Navy, At(0, -0.04f, 0.44f).Tilted(-8).Scaled(1.1f, 0.2f, 0.8f), sides: 8)
                .Patch(Outlines.Circle(0.14f, 8), Palette.Sun, At(0, 0.2f, 0.65f).Tilted(80))
                .Slab(Outlines.Star(0.44f, 0.2f), 0.07f, Palette.Cream, Up(0.42f))
        );

    /// <summary>
    /// The brim's outline runs out along the underside and back over the top, which gives it an
    /// edge 0.05 thick. The brim radius has to exceed 0.54, where the crown begins.
    /// </summary>
    public static Model Straw(Color straw, Color ribbon, float brim) =>
        Worn(
            new Model()
                .Lathe([(0.5f, -0.06f), (brim, -0.05f), (brim, 0), (0.54f, 0.05f)], straw.Lighter(0.15f), sides: 12)
                .Lathe([(0.56f, 0.03f), (0.54f, 0.2f)], ribbon, sides: 12)
                .Dome(0.54f, straw, Up(0.2f).Scaled(1, 0.6f, 1), sides: 12),
            back: 14
        );

    /// <summary>
    /// The peak is modelled at the front inside a model of its own, so the turn swings it round the
    /// crown's axis: 0 leaves it in front, 180 puts it behind.
    /// </summary>
    public static Model Cap(Color crown, Color peak, float turn) =>
        Worn(
            new Model()
                .Dome(0.66f, crown, Up(-0.1f).Scaled(0.94f, 0.75f, 0.94f), sides: 12)
                .Add(new Model().Dome(0.45f, peak, At(0, -0.09f, 0.55f).Scaled(1, 0.2f, 1), 8), Up(0).Turned(turn))
                .Dome(0.1f, peak, Up(0.37f), sides: 5)
        );

    public static Model Pillbox(Color cloth) =>
        new Model().Add(
            new Model()
                .Cylinder(0.42f, 0.4f, cloth, sides: 10)
                .Lathe([(0.44f, 0.08f), (0.44f, 0.2f)], Palette.Sun, sides: 10)
                .Dome(0.11f, Palette.Sun, Up(0.4f), sides: 6),
            At(0.1f, 0.54f, 0).Tilted(roll: -12)
        );

    public static Model Headband(Color cloth) =>
        Worn(new Model().Torus(0.56f, 0.19f, cloth, Up(-0.02f), sides: 12), back: 14);

    /// <summary>
    /// The place leans and turns by the same 48 and 55 degrees that position it, so the flower lies
    /// flat against the head.
    /// </summary>
    public static Model Blossom(Color petals) =>
        new Model().Add(
            new Model().Patch(Outlines.Star(0.36f, 0.14f).Smoothed(1), petals).Dome(0.1f, Palette.Sun, sides: 5),
            new Place(Faces.Direction(55, 48) * 0.8f).Tilted(48).Turned(55)
        );

    /// <summary>
    /// The band sweeps from -90 to 90 degrees through the crown, from ear to ear, and Pair mirrors
    /// the one shell to the other side.
    /// </summary>
    public static Model Headphones(Color shell) =>
        new Model()
            .Tube(t => Faces.Direction(90, 180 * (t - 0.5f)) * 0.78f, _ => 0.08f, shell, sides: 4)
            .Pair(new Model().Dome(0.26f, shell, At(0.62f, -0.04f, 0).Tilted(roll: -90), sides: 8));

    /// <summary>
    /// The tilt is applied outside the lift, so the hat swings about the middle of the head and
    /// slides back over it instead of tipping on the spot.
    /// </summary>
    private static Model Worn(Model hat, float back = 8) =>
        new Model().Add(new Model().Add(hat, Up(0.44f).Scaled(1.08f)), Up(0).Tilted(-back));
}
