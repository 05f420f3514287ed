/*
 * Builds the massage table, the pack table and stall, the paper screen, the candles and the
 * lanterns as models. SpaCourt turns the tables and the stall into meshes of their own, while
 * SpaScenery merges the rest into its room. What glows is kept apart from what is lit: Candles and
 * CandleFlames are separate models that fit together because both get their places from Wick. The
 * public sizes are also used to put guests, packs and zones in place.
 */
using SeasideHotel.Content.Items;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Services;

/// <summary>The furnishing of the massage room and its store. What has a front faces -z.</summary>
internal static class SpaFurniture
{
    public const float TABLE_LENGTH = 3.3f;
    public const float TABLE_WIDTH = 1.4f;
    /// <summary>
    /// Top of the mattress, which is 0.28 thick and starts at 0.67, just inside the frame that ends
    /// at 0.68. SpaCourt lays the guest at this height.
    /// </summary>
    public const float TABLE_HEIGHT = 0.95f;
    /// <summary>
    /// Top of the lower board, on which the columns of packs start. The upper board's top is at
    /// 0.55 + 0.9 + 0.1 = 1.55, one unit higher.
    /// </summary>
    public const float LOWEST_BOARD = 0.55f;

    private static readonly Color Paper = Color.Hex(0xFFF6E0);
    private static readonly Color Flame = Color.Hex(0xFFE066);

    /// <summary>It runs along x, with the pillow at -x.</summary>
    public static Model MassageTable(Color cloth) =>
        new Model()
            .Pair(new Model().Box(0.3f, 0.55f, 1.1f, Palette.DarkWood, At(1.2f, 0)))
            .Box(TABLE_LENGTH, 0.16f, TABLE_WIDTH, Palette.DarkWood, Up(0.52f))
            .Box(TABLE_LENGTH, 0.28f, TABLE_WIDTH, Palette.White, Up(TABLE_HEIGHT - 0.28f), round: 0.12f)
            .Box(1.3f, 0.5f, TABLE_WIDTH + 0.06f, cloth, At(0.55f, TABLE_HEIGHT - 0.47f, 0), round: 0.1f)
            .Torus(0.3f, 0.24f, cloth, At(-1.1f, TABLE_HEIGHT + 0.02f, 0), sides: 8)
            .Add(Flora.Blossom(Palette.White, 0.24f), At(0.55f, TABLE_HEIGHT + 0.05f, 0));

    /// <summary>Two boards, one under each row of packs.</summary>
    public static Model PackTable() =>
        new Model()
            .Box(3.4f, LOWEST_BOARD - 0.1f, 1, Palette.DarkWood)
            .Box(3.6f, 0.1f, 1.2f, Palette.PaleWood, Up(LOWEST_BOARD - 0.1f))
            .Box(3.5f, 0.1f, 0.72f, Palette.PaleWood, Up(LOWEST_BOARD + 0.9f))
            .Pair(new Model().Box(0.14f, 1.9f, 0.6f, Palette.DarkWood, At(1.72f, 0.1f)));

    /// <summary>
    /// The counter's top is at 0.9. The upper two packs are 0.6 higher and stand over the gaps
    /// between the lower three.
    /// </summary>
    public static Model PackStall()
    {
        const float COUNTER = 0.9f;
        var pack = ItemModels.MassagePack();
        return new Model()
            .Box(3.3f, COUNTER - 0.12f, 1.4f, Palette.Violet, round: 0.08f)
            .Box(3.5f, 0.12f, 1.6f, Palette.PaleWood, Up(COUNTER - 0.12f))
            .Add(pack, At(-1.05f, COUNTER, -0.3f), At(0, COUNTER, -0.3f), At(1.05f, COUNTER, -0.3f))
            .Add(pack, At(-0.52f, COUNTER + 0.6f, -0.15f), At(0.52f, COUNTER + 0.6f, -0.15f))
            .Add(Stalls.Awning(Palette.Violet, Palette.White));
    }

    /// <summary>A wall of paper panes in a lattice, along x.</summary>
    public static Model Screen(float length, float height = 3)
    {
        // A bay is about 1.8 wide, and thick posts at its ends alternate with a thin one in its
        // middle. A length of 7.2 gives 4 bays and 9 posts, from -3.6 to 3.6 in steps of 0.9. The
        // length must be above 0.9: below that there are no bays, and the posts' places are
        // divided by their number.
        var bays = (int)MathF.Round(length / 1.8f);
        return new Model()
            .Box(length, height, 0.1f, Paint.Fade(Paper.Darker(0.06f), Paper))
            .Box(length, 0.6f, 0.2f, Palette.Wood)
            .Box(length + 0.5f, 0.2f, 0.4f, Palette.DarkWood, Up(height))
            .Repeat(2, (rails, i) => rails.Box(length, 0.08f, 0.16f, Palette.Wood, Up(1.35f + 0.8f * i)))
            .Repeat(
                2 * bays + 1,
                (posts, i) =>
                    posts.Box(
                        i % 2 == 0 ? 0.22f : 0.08f,
                        height,
                        i % 2 == 0 ? 0.26f : 0.15f,
                        i % 2 == 0 ? Palette.DarkWood : Palette.Wood,
                        At(length * (i / (2f * bays) - 0.5f), 0)
                    )
            );
    }

    /// <summary>Three candles on a dish. Their flames are in <see cref="CandleFlames"/>.</summary>
    public static Model Candles() =>
        new Model()
            .Cylinder(0.55f, 0.08f, Palette.DarkWood, sides: 8)
            .Repeat(3, (dish, i) => dish.Cylinder(0.17f, Wick(i).Y, Palette.Cream, Wick(i) with { Y = 0 }, sides: 6));

    /// <summary>
    /// Each flame starts at the top of its candle, so this model needs the same place as Candles.
    /// The profile swells to 0.11 and closes at a height of 0.36.
    /// </summary>
    public static Model CandleFlames() =>
        new Model().Repeat(
            3,
            (flames, i) =>
                flames.Lathe([(0, 0), (0.11f, 0.1f), (0, 0.36f)], Paint.Fade(Palette.Orange, Flame), Wick(i), sides: 4)
        );

    /// <summary>The glowing body of a paper lantern, around its middle.</summary>
    public static Model PaperLantern(Color color) =>
        new Model()
            .Ball(0.42f, Paint.Fade(color.Lighter(0.45f), color), sides: 8)
            .Cylinder(0.16f, 0.9f, Palette.DarkWood, Up(-0.45f), sides: 4);

    /// <summary>
    /// Top of a candle, for 0 to 2. They stand 120 degrees apart, 0.26 from the middle, at heights
    /// of 0.75, 0.57 and 0.39. The turn is about y and leaves the height alone, so Candles can use
    /// Y as the candle's length.
    /// </summary>
    private static Vector3 Wick(int candle) =>
        Rotations.Yaw(120 * candle).Rotate(new Vector3(0, 0.75f - 0.18f * candle, 0.26f));
}
