/*
 * Models the garden's plants and stones and adds the koi pond to a scene. The plants and stones
 * are plain models for others to merge, whereas the pond is made of nodes, because its water has a
 * material of its own and its fish move. Shore is the pond's one outline: the water fills it, and
 * the banks and their stones are grown from it. Each fish loops on a clip from Round.
 */
using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Services;

/// <summary>Bamboo, stones, lanterns and the koi pond.</summary>
internal static class ZenGarden
{
    /// <summary>
    /// Height of the water, and the base for what floats. A koi's back reaches 0.09 above it and
    /// its white spot 0.095, so the lilies start at 0.1 to let the fish pass below.
    /// </summary>
    private const float POND_LEVEL = 0.07f;

    /// <summary>
    /// The colours and Shore have to stay above the meshes: static fields are set from top to
    /// bottom, and PondBanks reads both Slate, through Stone, and Shore.
    /// </summary>
    private static readonly Color Slate = Color.Hex(0x8E94A6);
    private static readonly Color Cane = Color.Hex(0xA6D44E);

    private static readonly Vector2[] Shore = Outlines
        .Polygon((-3.9f, -1.2f), (-1, -1.9f), (3.6f, -1.7f), (3.7f, 1.6f), (0.6f, 1.2f), (-3.4f, 1.9f))
        .Smoothed();

    private static readonly Mesh Water = Waters.Surface(Shore, Color.Hex(0x63DCC4), Color.Hex(0x1F9FAE), POND_LEVEL);
    private static readonly Mesh Banks = PondBanks();
    private static readonly Mesh[] Fish = [Koi(Palette.Orange), Koi(Palette.Red), Koi(Palette.Gold)];

    /// <summary>
    /// One clip for each fish. The number is the share of a lap by which it starts ahead, and it
    /// also widens and slows the round, so the three drift apart.
    /// </summary>
    private static readonly Clip[] Rounds = [Round(0), Round(0.36f), Round(0.62f)];

    /// <summary>A pond some eight units by four.</summary>
    public static void AddPond(SceneObject parent, Place at)
    {
        var pond = parent.Node("Pond", at);
        pond.Scenery("Water", Water, material: Material.Water);
        pond.Scenery("Banks", Banks);
        pond.Emitter(Particles.Ripples with { Rate = 0.4f }, At(1.4f, POND_LEVEL + 0.03f, -0.2f));
        // Zip stops at the shorter array, so a new fish needs a new round or it is left out.
        foreach (var (fish, round) in Fish.Zip(Rounds))
            pond.Part("Koi", fish, Up(POND_LEVEL), castsShadow: false)
                .With(new ClipPlayer(round) { PlaysOnEnable = true });
    }

    /// <summary>
    /// The seed fixes the clump's shape and its turn, so a seed gives the same clump on each run.
    /// Height and tilt are drawn from one random sequence, cane by cane; another draw in between
    /// would change the later canes.
    /// </summary>
    public static Model Bamboo(int seed)
    {
        var random = new Random(seed);
        var leaf = new Model().Leaf(1.1f, 0.45f, Paint.Fade(Palette.Leaf, Palette.Lime), steps: 2);
        return new Model().Repeat(
            3,
            (clump, i) =>
            {
                var height = random.Range(3.4f, 5);
                // Each of the three joints widens from 0.11 to 0.15, and the next starts narrow
                // again, which leaves a visible ring at a third and two thirds of the height.
                var cane = new Model()
                    .Repeat(
                        3,
                        (stem, joint) =>
                            stem.Lathe(
                                [(0.11f, 0), (0.15f, height / 3)],
                                Paint.Fade(Palette.Leaf, Cane),
                                Up(joint * height / 3),
                                sides: 4
                            )
                    )
                    .Around(3, leaf, Up(height))
                    .Around(2, leaf, Up(height * 2 / 3).Turned(60));
                // The inner place shifts the cane 0.35 from the middle and tilts it; the outer one
                // then spreads the canes by 120 degrees. Seed 1 puts them at 40, 160 and 280
                // degrees.
                clump.Add(
                    new Model().Add(cane, At(0, 0.35f).Tilted(random.Range(2f, 8))),
                    Up(0).Turned(120 * i + 40 * seed)
                );
            }
        );
    }

    /// <summary>
    /// The seed varies the turn by 50 degrees a step and picks one of three shades: seed 4 turns by
    /// 200 and lightens the top by 0.2 + 0.12 = 0.32.
    /// </summary>
    public static Model Stone(float radius, int seed = 0) =>
        new Model().Dome(
            radius,
            Paint.Fade(Slate.Darker(0.1f), Slate.Lighter(0.2f + 0.12f * (seed % 3))),
            Up(0).Turned(50 * seed).Scaled(1.2f, 0.75f, 0.9f),
            sides: 6
        );

    /// <summary>
    /// The balls shrink from 0.6 to 0.45 and 0.3 and are flattened to about half. The lowest
    /// reaches 0.06 below the ground, so no gap shows under it.
    /// </summary>
    public static Model Cairn() =>
        new Model().Repeat(
            3,
            (cairn, i) =>
                cairn.Ball(
                    0.6f - 0.15f * i,
                    Slate.Lighter(0.2f * i),
                    Up(0.25f + 0.42f * i).Scaled(1, 0.52f, 1),
                    sides: 7
                )
        );

    /// <summary>
    /// The parts are stacked by height: the foot closes at 0.9, the light fills 0.9 to 1.5, and the
    /// roof starts at 1.5. A change to one has to be carried upwards.
    /// </summary>
    public static Model StoneLantern() =>
        new Model()
            .Lathe([(0.45f, 0), (0.2f, 0.25f), (0.2f, 0.7f), (0.5f, 0.9f), (0, 0.9f)], Slate.Lighter(0.3f), sides: 6)
            .Cylinder(0.32f, 0.6f, Color.Hex(0xFFE27A), Up(0.9f), sides: 6)
            .Lathe([(0.62f, 1.5f), (0.25f, 1.72f), (0.1f, 1.9f), (0, 2.1f)], Slate, sides: 6);

    /// <summary>A stone in rings of raked gravel.</summary>
    public static Model RakedStone(Color gravel) =>
        new Model()
            .Repeat(
                3,
                (rings, i) =>
                    rings.Ring(0.8f + 0.36f * i, 0.94f + 0.36f * i, gravel.Darker(0.14f), Up(0.03f), sides: 14)
            )
            .Add(Cairn());

    private static Model PondBanks()
    {
        // The circle's first point is replaced by its centre, which cuts the notch of a lily pad.
        var lily = new Model().Patch([Vector2.Zero, .. Outlines.Circle(0.42f, 9)[1..]], Palette.Lime);
        var lotus = new Model().Add(lily).Add(Flora.Blossom(Palette.Pink, 0.28f), Up(0.08f));
        // One stone stands on each point of this outline, so a finer smoothing of Shore means more
        // stones. Their radii repeat after four: 0.32, 0.53, 0.46, 0.39.
        var bank = Shore.Grown(0.15f);
        return new Model()
            .Band(Shore, Shore.Grown(0.6f), Paint.Fade(Palette.DeepLeaf, Palette.Grass), Up(POND_LEVEL))
            .Repeat(bank.Length, (stones, i) => stones.Add(Stone(0.32f + 0.07f * (i * 7 % 4), i), At(bank[i])))
            .Add(lotus, At(2.5f, POND_LEVEL + 0.12f, 0.5f), At(-2.6f, POND_LEVEL + 0.12f, -0.6f).Turned(100))
            .Add(lily, At(2.7f, POND_LEVEL + 0.1f, -0.5f).Turned(200), At(-2.2f, POND_LEVEL + 0.1f, 0.9f))
            .Add(Flora.Fern(1), At(-3.8f, 1.5f), At(3.5f, -1.6f));
    }

    /// <summary>
    /// The head points to +z and the tail to -z. Round's heading counts on that.
    /// </summary>
    private static Model Koi(Color color) =>
        new Model()
            .Dome(0.2f, color, Up(0).Scaled(1, 0.45f, 2.4f), sides: 8)
            .Disc(0.13f, Palette.White, At(0, 0.095f, 0.08f), sides: 5)
            .Patch(Outlines.Polygon((0, -0.35f), (0.24f, -0.8f), (0, -0.68f), (-0.24f, -0.8f)), color, Up(0.03f));

    /// <summary>
    /// A lap on an ellipse, as t goes from 0 to 1. Start sets the phase and the size: 0.36 gives
    /// half axes of 2.06 and 0.644 and a lap of 15.16 seconds. The wiggle of 9 degrees makes 12
    /// whole waves a lap, so that the loop closes without a jerk.
    /// </summary>
    private static Clip Round(float start)
    {
        var (wide, deep) = (1.7f + start, 0.5f + 0.4f * start);
        return new Clip("Round", 13 + 6 * start, loops: true)
            .Move("", t => new Vector3(wide * MathF.Sin(Angle(t)), 0, deep * MathF.Cos(Angle(t)) - 0.15f))
            .Turn("", t => new Vector3(0, Heading(t) + 9 * MathF.Sin(12 * MathF.Tau * t), 0));

        float Angle(float t) => MathF.Tau * (t + start);

        // The ellipse's tangent, as a lead over the angle so that it grows without a jump.
        float Heading(float t)
        {
            var (sin, cos) = MathF.SinCos(Angle(t));
            // The second argument is a sum of squares with positive factors, so it stays above
            // zero and the lead within 90 degrees either way. With half axes of 1.7 and 0.5 at 45
            // degrees the lead is about -28.6, and the heading 90 + 45 - 28.6 = 106.4.
            var lead = MathF.Atan2((deep - wide) * sin * cos, wide * cos * cos + deep * sin * sin);
            return 90 + float.RadiansToDegrees(Angle(t) + lead);
        }
    }
}
