/*
 * Makes the sea and everything over it from meshes and clips that are built once, in static
 * fields, and placed by AddTo under the given parent. The water is a grid that follows the
 * shoreline outwards, tinted by distance. Rocks and islet are merged into one still mesh, while
 * buoys and gulls are separate objects, each with its own player for a shared clip. Static fields
 * are set in the order they are written, so Depths has to stay above Surface, whose builder reads
 * it.
 */
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Grounds;

/// <summary>The water, and what floats on it, stands in it and flies over it.</summary>
internal static class Sea
{
    /// <summary>
    /// Distances run outwards from the shoreline and must keep rising, as each entry is a row of
    /// the grid. The first is negative, so the water laps 0.1 over the sand and leaves no gap. The
    /// last two share a colour, which keeps the far sea even.
    /// </summary>
    private static readonly (float Offshore, Color Color)[] Depths =
    [
        (-0.1f, Color.Hex(0xC4F2D4)),
        (1, Color.Hex(0x9CEED6)),
        (2.6f, Palette.Shallows),
        (5, Color.Hex(0x35D2D6)),
        (8, Color.Hex(0x25BDDC)),
        (11, Color.Hex(0x1FAEDE)),
        (15, Palette.Sea),
        (20, Color.Hex(0x1B92DA)),
        (27, Color.Hex(0x1A86D6)),
        (36, Color.Hex(0x1A7CD2)),
        (48, Color.Hex(0x1A74CE)),
        (70, Color.Hex(0x1A6EC8)),
        (120, Color.Hex(0x1A6EC8)),
    ];

    private static readonly Mesh Surface = Water();
    private static readonly Mesh Reefs = new Model()
        .Add(Skerry(1), Afloat(-19.5f, -26.5f))
        .Add(Skerry(2), Afloat(27, -26).Scaled(1.3f))
        .Add(Skerry(3), Afloat(-15.5f, -51))
        .Add(Skerry(5), Afloat(20, -47).Scaled(1.4f))
        .Add(Islet(), Afloat(-32, -40))
        .Add(Skerry(4), Afloat(39, -35).Scaled(1.2f));

    /// <summary>
    /// The parts are stacked by hand: the red drum runs from -0.1 to 0.4, the white one to 0.9 and
    /// the red top to 1.35. A change to one height means moving all that stands above it.
    /// </summary>
    private static readonly Mesh Buoy = new Model()
        .Ring(0.5f, 0.8f, Palette.White, Up(0.1f), sides: 10)
        .Cylinder(0.6f, 0.5f, Palette.Red, Up(-0.1f), round: 0.15f, sides: 8)
        .Cylinder(0.36f, 0.5f, Palette.White, Up(0.4f), topRadius: 0.26f, sides: 8)
        .Cylinder(0.26f, 0.45f, Palette.Red, Up(0.9f), topRadius: 0.16f, sides: 8)
        .Ball(0.2f, Palette.Sun, Up(1.5f), sides: 6);

    private static readonly Mesh Gull = new Model()
        .Ball(0.2f, Palette.White, Up(0).Scaled(1, 1, 2.6f), sides: 6)
        .Cone(0.09f, 0.3f, Palette.Orange, At(0, 0.45f).Tilted(90), sides: 4)
        .Pair(new Model().Leaf(1.2f, 0.5f, Paint.Fade(Color.White, Palette.Steel)), Up(0.08f).Turned(100));

    /// <summary>
    /// Both movements make one full cycle as t goes from 0 to 1, so the loop has no jump. Sine and
    /// cosine together keep the tilt at 4 while its direction travels round.
    /// </summary>
    private static readonly Clip Bobbing = new Clip("Bob", 3.4f, loops: true)
        .Move("", t => Vector3.UnitY * 0.06f * MathF.Sin(MathF.Tau * t))
        .Turn("", t => new Vector3(MathF.Cos(MathF.Tau * t), 0, MathF.Sin(MathF.Tau * t)) * 4);

    /// <summary>
    /// The empty name turns the object that holds the player, and "Gull" has to match the child's
    /// name in AddTo. The squared sine beats 32 times a loop and stretches the height between 1 and
    /// 2.2, never below its natural size.
    /// </summary>
    private static readonly Clip Circling = new Clip("Circle", 14, loops: true)
        .Turn("", t => new Vector3(0, -360 * t, 0))
        .Scale("Gull", t => new Vector3(1, 1 + 1.2f * MathF.Pow(MathF.Sin(16 * MathF.Tau * t), 2), 1));

    public static void AddTo(SceneObject parent)
    {
        parent.Scenery("Sea", Surface, material: Material.Water);
        parent.Scenery("Reefs", Reefs, material: Material.Foliage);
        foreach (var at in (Place[])[Afloat(-6.5f, -28.2f), Afloat(7, -27.8f), Afloat(-21.5f, -35), Afloat(25, -40)])
            parent
                .Part("Buoy", Buoy, at.Turned(40 * at.Position.X))
                .With(new ClipPlayer(Bobbing) { PlaysOnEnable = true });

        foreach (var at in (Place[])[At(-11, 5, -31), At(10, 6, -38).Turned(140), At(-2, 6, -58).Turned(250)])
        {
            // The player sits on the node and the gull hangs 5 units to its side, so turning the
            // node carries the bird round a circle of that radius.
            parent
                .Node("Flight", at)
                .With(new ClipPlayer(Circling) { PlaysOnEnable = true })
                .Part("Gull", Gull, At(5, 0).Tilted(roll: 14));
        }
    }

    /// <summary>A few rocks with foam round their feet.</summary>
    private static Model Skerry(int seed) =>
        new Model()
            .Patch(Outlines.Blob(1.75f, seed), Palette.White.Darker(0.03f), At(0.3f, 0.03f, -0.15f))
            .Add(Rocks.Boulder(1.25f, seed))
            .Add(Rocks.Boulder(0.7f, seed + 10), At(1.1f, -0.6f))
            .Add(Rocks.Boulder(0.45f, seed + 20), At(-0.5f, -1.1f));

    /// <summary>A sandbank with a palm, which the yacht passes in a new game's first picture.</summary>
    private static Model Islet()
    {
        var shore = Outlines.Blob(3, seed: 4, sides: 24);
        // The foam band starts 0.1 inside the shore, so no gap shows at the edge. The bank rises
        // 0.45 from -0.1, which puts its top at 0.35, where the fern and flowers stand.
        return new Model()
            .Band(shore.Grown(-0.1f), shore.Grown(0.4f), Palette.White.Darker(0.03f), Up(0.03f))
            .Slab(shore, 0.45f, Paint.Fade(Palette.Straw, Palette.Sand), Up(-0.1f), round: 0.45f)
            .Add(Flora.Palm(4.2f, seed: 2), At(-0.4f, 0.3f, 0.3f).Turned(70).Scaled(0.85f))
            .Add(Flora.Fern(1.1f), At(-1.3f, 0.35f, -0.5f))
            .Add(Flora.Flowers(Palette.Coral), At(0.3f, 0.35f, -0.7f))
            .Add(Rocks.Boulder(0.8f, seed: 6), At(1.5f, 0.3f, 0.9f));
    }

    private static Place Afloat(float x, float z) => At(x, SitePlan.SEA_LEVEL, z);

    private static Model Water() =>
        new Model().Grid(
            Terrain.Columns.Length - 1,
            Depths.Length - 1,
            (column, row) =>
            {
                // Using the same columns as the sand gives both edges corners at the same x, so
                // they follow one shoreline.
                var (x, (offshore, color)) = (Terrain.Columns[column], Depths[row]);
                var point = new Vector2(x, Terrain.ShoreAt(x) - offshore);
                // Beyond 4 units offshore, patches blend up to 30% towards teal. Squaring keeps
                // most of the water plain: a mottle of 0.5 gives only 0.075.
                var bank = offshore > 4 ? 0.3f * MathF.Pow(Terrain.Mottle(point * 0.6f), 2) : 0;
                return new Vertex(
                    point.AtHeight(SitePlan.SEA_LEVEL),
                    Vector3.UnitY,
                    Color.Lerp(color, Palette.Teal, bank),
                    new Vector2(offshore, 0)
                );
            }
        );
}
