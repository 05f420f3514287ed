/*
 * Models the whole bar as a single mesh around its own origin, and AddTo hangs it under a parent
 * that Decorations has already placed at Site. Heights build on the platform, whose top is at 0.1.
 */
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Grounds;

/// <summary>A round bamboo bar under thatch, on the spit west of the pier.</summary>
internal static class BeachBar
{
    public static readonly Vector3 Site = new(-7.6f, Terrain.BEACH_LEVEL, -21.4f);

    /// <summary>
    /// The five stools turn from 108 to 252 degrees, an arc centred on the -z side. Raised by 0.1
    /// with its Seat, a drink's foot comes to 1.16 + 0.1 = 1.26, exactly the top of the counter.
    /// </summary>
    private static readonly Mesh Bar = new Model()
        .Cylinder(3, 0.4f, Paint.Fade(Palette.Teal, Palette.White), Up(-0.3f), sides: 16)
        .Lathe([(1.75f, 0), (1.75f, 1.1f)], Paint.Stripes(Palette.Teal, Palette.White), sides: 24)
        .Lathe([(2, 1.1f), (2, 1.26f), (1.25f, 1.26f), (1.25f, 0.1f)], Palette.Coral, sides: 16)
        .Cylinder(0.2f, 3.2f, Palette.DarkWood, At(0, 0.5f), sides: 6)
        .Add(Thatch(), At(0, 2.9f, 0.5f).Scaled(0.9f))
        .Repeat(5, (bar, i) => bar.Add(Seat(Palette.Festive[i]), Up(0.1f).Turned(108 + 36 * i)))
        .Pair(Torch(), At(2.9f, 0.9f));

    public static void AddTo(SceneObject parent) => parent.Scenery("BeachBar", Bar);

    /// <summary>
    /// Each tier starts 0.45 above the last but is 0.65 high, so neighbours overlap by 0.2 and
    /// leave no gap. The third one's upper radius is 1.25 - 0.625 * 2 = 0, which closes the roof; a
    /// fourth would go negative. The twelve lights run through six colours twice, so
    /// Palette.Festive needs at least six.
    /// </summary>
    private static Model Thatch() =>
        new Model()
            .Repeat(
                3,
                (thatch, i) =>
                    thatch.Lathe(
                        [(2.1f - 0.62f * i, 0), (1.25f - 0.625f * i, 0.65f)],
                        Paint.Stripes(Palette.Straw.Lighter(0.08f * i), Palette.Straw.Darker(0.12f - 0.03f * i)),
                        Up(0.45f * i),
                        sides: 20 - 4 * i
                    )
            )
            .Add(Flora.Fern(0.6f), Up(1.45f))
            .Repeat(
                12,
                (lights, i) =>
                    lights.Ball(
                        0.15f,
                        Palette.Festive[i % 6],
                        At(new Vector2(2.1f, 0).Turned(MathF.Tau * i / 12), -0.05f),
                        sides: 5
                    )
            );

    /// <summary>A stool, with a drink on the counter in front of it.</summary>
    private static Model Seat(Color color) =>
        new Model()
            .Cylinder(0.1f, 0.6f, Palette.DarkWood, At(0, 2.5f), sides: 4)
            .Cylinder(0.34f, 0.2f, color, At(0, 0.6f, 2.5f), round: 0.07f, sides: 8)
            .Cylinder(0.1f, 0.4f, Paint.Fade(Palette.Orange, color), At(0, 1.16f, 1.65f), topRadius: 0.19f, sides: 6);

    /// <summary>
    /// The flame starts at 2, below the bowl's lip at 2.05, so that no gap shows between them.
    /// </summary>
    private static Model Torch() =>
        new Model()
            .Lathe([(0.08f, 0), (0.08f, 1.7f), (0.22f, 2.05f)], Palette.DarkWood, sides: 5)
            .Lathe([(0.12f, 2), (0.24f, 2.2f), (0, 2.7f)], Paint.Fade(Palette.Orange, Palette.Sun), sides: 5);
}
