/*
 * Makes the pool's water, rim, fittings and floats for its two looks, and adds one look or the
 * other to a parent. The meshes are static and built once, when the class is initialised, and each
 * call of AddPlain or AddGrand only places them. Field initialisers run from top to bottom, so
 * Edge and Lanes must stay above the meshes built from them. Both looks share the outline, the
 * ball and the Drift clip, and their rims come from the same Shell method with other colours.
 */
using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Services;

/// <summary>The pool itself, at either of its levels, in the coordinates of the site.</summary>
internal static class PoolBasin
{
    /// <summary>
    /// The floats, ropes, steps and splashes take their height from this too, so they follow the
    /// water when it changes.
    /// </summary>
    public const float WATER_LEVEL = 0.1f;
    public const float COPING_WIDTH = 0.55f;
    /// <summary>
    /// Both walls of the rim rise from 0 to this height, which leaves the coping 0.2 above the
    /// water.
    /// </summary>
    private const float COPING_HEIGHT = 0.3f;
    /// <summary>
    /// The ropes and ladders are placed from this end as well as the outline, so they stay at the
    /// pool's edge if it moves.
    /// </summary>
    private const float NORTH_END = 36.4f;
    private const float SOUTH_END = 28.2f;

    /// <summary>The x of each lane, from the promenade outwards.</summary>
    public static readonly float[] Lanes = [8.2f, 10.3f, 12.4f];

    // Straight lanes, and a round bay for the floats to the east of them.
    private static readonly Vector2[] Edge = Outlines
        .Polygon(
            (6.9f, 34),
            (6.9f, 30.6f),
            (6.9f, SOUTH_END),
            (9.5f, SOUTH_END),
            (13.2f, SOUTH_END),
            (14.8f, 29.9f),
            (18.4f, 28.9f),
            (18.6f, 34.2f),
            (14.2f, 33.6f),
            (13.7f, NORTH_END),
            (9.5f, NORTH_END),
            (6.9f, NORTH_END)
        )
        .Smoothed();

    private static readonly Mesh PlainWater = Waters.Surface(
        Edge,
        Color.Hex(0x7BE9EE),
        Color.Hex(0x2DB9EE),
        WATER_LEVEL
    );
    private static readonly Mesh GrandWater = Waters.Surface(
        Edge,
        Color.Hex(0x7DF5E2),
        Color.Hex(0x1CB4E4),
        WATER_LEVEL
    );
    /// <summary>
    /// Shell reads Edge and Lanes while this initialiser runs. Placed above them, it would find
    /// them null.
    /// </summary>
    private static readonly Mesh Plain = PlainFittings();
    private static readonly Mesh Grand = GrandFittings();
    private static readonly Mesh Ring = Furniture.SwimRing(Palette.Coral);
    private static readonly Mesh Ball = BeachBall();
    private static readonly Mesh Bird = Flamingo();

    /// <summary>
    /// Each wave has a whole number of turns per loop (1, 3 or 4), so the float ends where it began
    /// and the loop has no jolt. The quarter turn between x and z makes it circle instead of
    /// sliding along a line.
    /// </summary>
    private static readonly Clip Drift = new Clip("Drift", 9, loops: true)
        .Move("", t => new Vector3(0.35f * Wave(t), 0.04f * Wave(4 * t), 0.3f * Wave(t + 0.25f)))
        .Turn("", t => new Vector3(4 * Wave(3 * t), 35 * Wave(t), 4 * Wave(4 * t + 0.3f)));

    public static void AddPlain(SceneObject parent)
    {
        parent.Scenery("Water", PlainWater, material: Material.Water);
        parent.Scenery("Fittings", Plain);
        // The ring is set 0.1 below the water level, which puts its origin at 0.
        Float(parent, Ring, At(15.3f, WATER_LEVEL - 0.1f, 31.9f).Scaled(1.3f));
        Float(parent, Ball, At(17, WATER_LEVEL, 30.9f).Turned(120));
    }

    public static void AddGrand(SceneObject parent)
    {
        parent.Scenery("Water", GrandWater, material: Material.Water);
        parent.Scenery("Fittings", Grand);
        Float(parent, Bird, At(14.7f, WATER_LEVEL, 31.5f).Turned(-130));
        Float(parent, Ball, At(16.8f, WATER_LEVEL, 30.5f).Turned(120));
        // The chute's lower end comes out near x 17, z 32.7 (the slide stands at z 36.6 and
        // reaches 3.9 towards -z), so the splashes rise just beyond it.
        parent.Emitter(Particles.Splashes, At(16.9f, WATER_LEVEL, 32.3f));
    }

    /// <summary>
    /// Takes whole turns instead of radians: 0.25 gives 1, 0.5 gives about 0 and 0.75 gives -1.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(MathF.Tau * turns);

    /// <summary>
    /// The mooring holds the place, turn and scale, and the clip moves only the toy inside it. On a
    /// single node the clip would overwrite where the float belongs.
    /// </summary>
    private static void Float(SceneObject parent, Mesh toy, Place at) =>
        parent.Node("Mooring", at).Part("Float", toy).With(new ClipPlayer(Drift) { PlaysOnEnable = true });

    private static Model PlainFittings() =>
        Shell(Paint.Stripes(Palette.White, Palette.Cream), Palette.Blue, Palette.Coral)
            .Add(Furniture.Lounger(Palette.Teal), At(16.9f, 24.4f).Turned(-90), At(16.9f, 26.4f).Turned(-90))
            .Add(Furniture.Lounger(Palette.Sun), At(17.2f, 36.4f).Turned(-90))
            .Add(Furniture.Parasol(Palette.Coral), At(18.7f, 25.4f))
            // They keep the place of the third shower.
            .Add(Flora.PottedPlant(), At(16.7f, 41.7f).Scaled(1.1f))
            .Add(Flora.PottedFlowers(Palette.Pink), At(18.3f, 41.6f).Scaled(1.5f));

    /// <summary>
    /// The extra band begins where the coping ends, 0.55 out, and runs to 0.85. The two poles stand
    /// under the ends of the bunting and are 0.1 higher than it.
    /// </summary>
    private static Model GrandFittings() =>
        Shell(Paint.Stripes(Palette.White, Palette.Teal), Palette.Navy, Palette.Sun)
            .Band(Edge.Grown(COPING_WIDTH), Edge.Grown(0.85f), Paint.Stripes(Palette.Gold, Palette.Coral), Up(0.05f))
            .Add(Furniture.Lounger(Palette.Pink), At(16.9f, 24.4f).Turned(-90), At(16.9f, 26.4f).Turned(-90))
            .Add(Furniture.Parasol(Palette.Violet, 2), At(18.7f, 25.4f))
            .Add(Slide(), At(17.2f, 36.6f))
            .Add(Flora.PottedFlowers(Palette.Pink, Palette.White), At(6.9f, 28.1f), At(14.6f, 35.6f), At(14.5f, 27.9f))
            .Add(Furniture.Bunting(new Vector3(8.8f, 4.3f, 42.9f), new Vector3(19.3f, 4.3f, 42.9f)))
            .Add(new Model().Cylinder(0.09f, 4.4f, Palette.White), At(8.8f, 42.9f), At(19.3f, 42.9f));

    private static Model Shell(Paint coping, Color tiles, Color ropes)
    {
        var outside = Edge.Grown(COPING_WIDTH);
        // The inner wall faces the water and the outer one the deck, with the coping bridging
        // their tops. The ropes hang midway between lanes, at x 9.25 and 11.35, and each lane has
        // a ladder at its north end.
        return new Model()
            .Band(Edge, outside, coping, Up(COPING_HEIGHT))
            .Wall(Edge, COPING_HEIGHT, tiles, facesIn: true)
            .Wall(outside, COPING_HEIGHT, Palette.Cream, facesIn: false)
            .Add(Rope(ropes), At((Lanes[0] + Lanes[1]) / 2, 0), At((Lanes[1] + Lanes[2]) / 2, 0))
            .Add(Ladder(), Lanes.Select(x => At(x, NORTH_END)))
            .Add(Steps(), At(18.35f, 31.6f));
    }

    /// <summary>
    /// Thirteen floats share 8.1 units, one every 0.62. At 0.48 long they leave small gaps, and the
    /// last ends just short of the north edge.
    /// </summary>
    private static Model Rope(Color color) =>
        new Model().Repeat(
            13,
            (rope, i) =>
                rope.Cylinder(
                    0.13f,
                    0.48f,
                    i % 2 == 0 ? color : Palette.White,
                    At(0, WATER_LEVEL, float.Lerp(SOUTH_END + 0.1f, NORTH_END, i / 13f)).Tilted(90),
                    sides: 4
                )
        );

    /// <summary>
    /// Half a turn of the wave forms the handrail's arch, and the root steepens its ends and
    /// flattens its top. At t = 1 rounding can make the sine slightly negative, so without Abs the
    /// root would be NaN.
    /// </summary>
    private static Model Ladder() =>
        new Model()
            .Pair(
                new Model().Tube(
                    t => new Vector3(0.42f, 0.95f * MathF.Sqrt(MathF.Abs(Wave(t / 2))), 0.4f - 0.8f * t),
                    _ => 0.07f,
                    Palette.Steel.Lighter(0.4f),
                    sides: 4
                )
            )
            .Box(0.84f, 0.08f, 0.2f, Palette.Steel, At(0, 0.2f, -0.35f));

    /// <summary>Half-round steps that descend towards -x, each more the colour of the water than the last.</summary>
    private static Model Steps() =>
        new Model().Repeat(
            3,
            (steps, i) =>
                steps.Slab(
                    [.. Outlines.Circle(0.7f + 0.4f * i)[8..], new Vector2(0, 0.7f + 0.4f * i)],
                    WATER_LEVEL + 0.15f - 0.06f * i,
                    Color.Lerp(Palette.White, Palette.Shallows, 0.4f * i)
                )
        );

    /// <summary>A tower whose chute winds down towards -z.</summary>
    private static Model Slide()
    {
        // The platform's upper face, the chute's start and the posts are all measured from this
        // height.
        const float TOP = 2.5f;
        // Both parameters run from 0 to 1. The cubic in along falls from 2.5 to 0.3 and is level
        // at both ends, while the squared term in across lifts the chute's sides by 0.325 to form
        // a trough.
        static Vector3 Chute(float across, float along) =>
            new(
                1.3f * (across - 0.5f) - 0.7f * Wave(along * 0.9f) * along - 0.6f * along,
                float.Lerp(TOP, 0.3f, along * along * (3 - 2 * along)) + 1.3f * (across - 0.5f) * (across - 0.5f),
                -0.7f - 3.2f * along
            );

        // The stairs rise by 0.5 to a height of 2, one step below the platform. With 4 columns
        // across, only the outermost points pass the colour test, so just the rims are orange.
        return new Model()
            .Around(4, new Model().Cylinder(0.11f, TOP + 1.5f, Palette.White, At(0.7f, 0.7f), sides: 5))
            .Box(1.7f, 0.2f, 1.7f, Palette.Teal, Up(TOP - 0.2f), round: 0.06f)
            .Cone(1.4f, 0.9f, Paint.Stripes(Palette.Coral, Palette.White), Up(TOP + 1.5f), sides: 8)
            .Repeat(4, (stairs, i) => stairs.Box(0.4f, 0.5f * (i + 1), 1.2f, Palette.Teal, At(0.4f * i - 2.1f, 0.1f)))
            .Sheet(
                4,
                10,
                Chute,
                (across, _) => across is < 0.1f or > 0.9f ? Palette.Orange : Palette.Sun,
                isTwoSided: true
            );
    }

    /// <summary>
    /// The centre is 0.3 up and the radius 0.45, so the ball dips 0.15 into the water when moored
    /// at its level.
    /// </summary>
    private static Model BeachBall() =>
        new Model().Ball(0.45f, Paint.Stripes(Palette.Sun, Palette.Blue), Up(0.3f).Tilted(35), sides: 8);

    /// <summary>
    /// The bird looks towards +z. The neck makes a full wave on its way up, so it bends forwards,
    /// then back, and ends at the z where it began, close to the head.
    /// </summary>
    private static Model Flamingo() =>
        new Model()
            .Torus(0.62f, 0.5f, Palette.Pink, Up(0.12f), sides: 10)
            .Tube(t => new Vector3(0, 0.2f + 1.25f * t, 0.65f + 0.16f * Wave(t)), _ => 0.16f, Palette.Pink, sides: 5)
            .Ball(0.27f, Palette.Pink, At(0, 1.5f, 0.72f), sides: 6)
            .Cone(0.15f, 0.45f, Paint.Fade(Palette.White, Palette.Ink), At(0, 1.5f, 0.92f).Tilted(115), sides: 5)
            .Cone(0.25f, 0.6f, Palette.Coral, At(0, 0.25f, -0.7f).Tilted(-45), sides: 5);
}
