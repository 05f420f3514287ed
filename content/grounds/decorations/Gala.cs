/*
 * Stages the party around the foot of the main building: swaying balloons, steady confetti, an
 * arch of five stars and fireworks that repeat without end. The meshes are built once in static
 * fields, and AddTo places them and gives the stars and fireworks their clips. Each entry of
 * Bursts takes the firework of the same index and a lag from it, so the bursts follow one another
 * through the cycle.
 */
using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Screens;

namespace SeasideHotel.Content.Grounds;

/// <summary>The party for the finished hotel: five stars over its sign, balloons and fireworks.</summary>
internal static class Gala
{
    private const float FIREWORK_TIME = 1.8f;

    /// <summary>The foot of the main building's front.</summary>
    public static readonly Vector3 Site = new(0, 0, Grounds.Site.MainBuilding.South - 1);

    /// <summary>
    /// Must stay above Star and Fireworks, whose initialisers read it.
    /// </summary>
    private static readonly Place FacingTheCamera = default(Place).Tilted(pitch: -40);

    /// <summary>
    /// A larger dark star forms the border. The band runs from ten points that all lie in the
    /// centre to the ten corners of the golden star, which shades it outwards; its small offset
    /// lifts it off the dark one.
    /// </summary>
    private static readonly Mesh Star = new Model()
        .Patch(Outlines.Star(1.15f, 0.62f), Palette.DarkWood, FacingTheCamera)
        .Band(
            new Vector2[10],
            Outlines.Star(0.95f, 0.5f),
            Paint.Fade(Palette.Sun.Lighter(0.6f), Palette.Gold),
            FacingTheCamera with
            {
                Position = new(0, 0.04f, -0.04f),
            }
        );

    private static readonly Mesh Balloons = new Model().Pair(Bunch(), At(5.2f, -1.6f)).Pair(Bunch(), At(6.6f, -6));

    /// <summary>
    /// One for each festive colour, and AddTo indexes them by burst, so there must be at least as
    /// many colours as Bursts has entries.
    /// </summary>
    private static readonly Mesh[] Fireworks = [.. Palette.Festive.Select(color => Firework(color).ToMesh())];

    private static readonly (float X, float Y, float Z)[] Bursts =
    [
        (-5, 10, -7),
        (4.5f, 12, -4),
        (-11, 9, -4),
        (5, 8, -10),
        (-4, 13, -2),
        (11, 10, -5),
    ];

    public static void AddTo(SceneObject parent)
    {
        parent.Scenery("Balloons", Balloons, material: Material.Foliage);
        // The copy swaps the single burst for a steady stream and leaves the shared Confetti as it
        // is.
        parent.Emitter(Particles.Confetti with { Burst = 0, Rate = 24 }, At(0, 3, -3));
        foreach (var i in Enumerable.Range(-2, 5))
        {
            // For i from -2 to 2 the heights are 8.2, 8.8, 9, 8.8 and 8.2. The delays below run
            // from 1.7, the length of the clip that reveals a decoration, to 2.9, so the stars
            // spring up from one end to the other.
            var at = At(2.1f * i, 9 - 0.2f * i * i, -0.6f).Tilted(roll: -8 * i);
            parent
                .Part("Star", Star, at, Material.Unlit, castsShadow: false)
                .Playing(new Clip("Award", 3.5f).Springs("", delay: 2.3f + 0.3f * i));
        }

        foreach (var (i, (x, y, z)) in Bursts.Index())
            parent
                .Part("Firework", Fireworks[i], At(x, y, z), Material.Glow)
                .Playing(Bursting(lag: (float)i / Bursts.Length));
    }

    /// <summary>
    /// Sway grows with height, so the knot at the foot stays put while the highest balloon, at
    /// 3.65, moves by about 0.22.
    /// </summary>
    private static Model Bunch() =>
        new Model()
            .Repeat(
                4,
                (bunch, i) =>
                {
                    var top = new Vector2(0, 0.65f).Turned(1.7f * i).AtHeight(2.6f + 0.35f * i);
                    bunch
                        .Rod(Vector3.Zero, top, 0.03f, Palette.White, sides: 3)
                        .Ball(0.55f, Palette.Festive[i], new Place(top).Scaled(1, 1.2f, 1), sides: 8);
                }
            )
            .Swaying(point => 0.06f * point.Y);

    /// <summary>
    /// The short sparks are turned by 15 degrees, half the 30 between the long ones, to fill the
    /// gaps. The tilt comes last because Spark shades by z, along which it still lies flat.
    /// </summary>
    private static Model Firework(Color color) =>
        new Model().Add(
            new Model()
                .Around(12, Spark(color, reach: 2.8f))
                .Around(12, Spark(Palette.Sun, reach: 1.7f), Up(0).Turned(15)),
            FacingTheCamera
        );

    /// <summary>A streak that burns white at its head.</summary>
    private static Model Spark(Color color, float reach) =>
        new Model()
            .Patch(
                Outlines.Polygon((0, 0.3f * reach), (0.17f, reach - 0.25f), (0, reach), (-0.17f, reach - 0.25f)),
                color
            )
            .Change(corner => corner with { Color = color.Lighter(MathF.Pow(corner.Position.Z / reach, 9)) });

    /// <summary>Flies apart, sinks and burns out, again and again, <paramref name="lag"/> of a turn behind the first.</summary>
    private static Clip Bursting(float lag)
    {
        // Adding 1 keeps the remainder from going negative, as lag is below 1. With a lag of 0.5,
        // t = 0.5 gives age 0 and t = 0.2 gives 0.7 * 1.3 = 0.91. The factor 1.3 ends a burst
        // early, and it stays dark for the last 23 % of its turn.
        float Age(float t) => MathF.Min(1, (t + 1 - lag) % 1 * 1.3f);
        // Most of the spread comes early: at age 0.25 the size is already 0.68. Opacity falls from
        // age 0.8 and reaches 0 at age 1, so the jump back to size 0 is not seen.
        return new Clip("Burst", FIREWORK_TIME, loops: true)
            .Scale("", t => new Vector3(Age(t) < 1 ? 1 - MathF.Pow(1 - Age(t), 4) : 0))
            .Move("", t => -Vector3.UnitY * Age(t) * Age(t))
            .Tint("", t => Color.White.WithAlpha(MathF.Min(1, 5 * (1 - Age(t)))));
    }
}
