/*
 * Builds the stone basin, its two bowls and the arcs of falling water as one mesh, and the pool's
 * surface as another, because that needs the water material. AddTo joins both with a splash
 * emitter, in coordinates relative to Site.
 */
using SeasideHotel.Content.Effects;

namespace SeasideHotel.Content.Grounds;

/// <summary>A tiered fountain in the forecourt of the main building.</summary>
internal static class Fountain
{
    private const float RADIUS = 2.7f;
    private const float WATER_LEVEL = 0.5f;

    /// <summary>
    /// The longer name is needed because this field hides the type Site inside the class.
    /// </summary>
    public static readonly Vector3 Site = Grounds.Site.Forecourt.Center - Vector3.UnitZ * 0.6f;

    /// <summary>
    /// The arcs leave just above the lower bowl's rim, at height 1.75, and at t = 1 reach 1.75 +
    /// 0.9 - 2.15 = 0.5. That is WATER_LEVEL, so a change there needs new factors here.
    /// </summary>
    private static readonly Mesh Stonework = new Model()
        .Lathe([(RADIUS + 0.4f, 0), (RADIUS + 0.35f, 0.7f), (RADIUS, 0.7f), (RADIUS, 0.4f)], Palette.White, sides: 24)
        .Ring(RADIUS + 0.05f, RADIUS + 0.3f, Paint.Stripes(Palette.Teal, Palette.Blue), Up(0.72f))
        .Add(Bowl(1.4f), Up(0.4f))
        .Add(Bowl(0.75f), Up(1.7f))
        .Ball(0.26f, Palette.Gold, Up(2.9f))
        .Around(
            8,
            new Model().Tube(
                t => new Vector3(0, 1.75f + 0.9f * t - 2.15f * t * t, 1.3f + 0.85f * t),
                t => 0.07f + 0.05f * t,
                Paint.Fade(Palette.Shallows, Palette.White),
                steps: 4,
                sides: 4
            )
        );

    private static readonly Mesh Water = new Model().Grid(
        24,
        2,
        (side, ring) =>
        {
            // The rings lie at radius 2.7, 2.2 and 0, the last drawing the surface together in the
            // centre. Side 24 falls on side 0 again and closes the circle.
            var point = new Vector2(ring == 2 ? 0 : RADIUS - 0.5f * ring, 0).Turned(MathF.Tau * side / 24);
            return new Vertex(
                point.AtHeight(WATER_LEVEL),
                Vector3.UnitY,
                Color.Hex(0x3CCFE6),
                new Vector2(ring == 0 ? 0 : 8, 0)
            );
        }
    );

    public static void AddTo(SceneObject parent)
    {
        parent.Scenery("Fountain", Stonework);
        parent.Scenery("Water", Water, material: Material.Water);
        parent.Emitter(Particles.Splashes, Up(3));
    }

    /// <summary>
    /// The profile has radius 1 and height 1. Height grows more slowly than width: radius 1.4 gives
    /// 1.3 and radius 0.75 gives 0.975.
    /// </summary>
    private static Model Bowl(float radius) =>
        new Model().Add(
            new Model()
                .Lathe(
                    [(0.4f, 0), (0.2f, 0.3f), (0.25f, 0.6f), (1, 0.9f), (1, 1), (0.85f, 1)],
                    Palette.White,
                    sides: 16
                )
                .Disc(0.86f, Paint.Fade(Palette.White, Palette.Shallows), Up(0.98f)),
            Up(0).Scaled(radius, 0.6f + radius / 2, radius)
        );
}
