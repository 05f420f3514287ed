/*
 * Builds the shower cubicles, swing doors, towel shelf and towel stall of the pool deck. Each
 * method chains shapes onto a new Model and keeps no state, so the calls need no order. The public
 * sizes tie the models to what is put into them: PoolSpots places the hinges, the guest and the
 * spray by them, so a size changed here moves those as well.
 */
using SeasideHotel.Content.Items;

namespace SeasideHotel.Content.Services;

/// <summary>What stands along the back of the pool deck. Each piece faces -z.</summary>
internal static class PoolFurniture
{
    public const float CUBICLE_SIZE = 2;
    public const float TRAY_HEIGHT = 0.15f;
    public const float SHOWER_HEAD_HEIGHT = 3.9f;
    /// <summary>
    /// Top of the lowest shelf board. TowelShelf starts each board its thickness of 0.1 lower, so
    /// the tops lie at 0.3, 1.3 and 2.3.
    /// </summary>
    public const float LOWEST_BOARD = 0.3f;

    /// <summary>
    /// Five boards of 0.4 fill the back's width of 2. Their height falls with the square of the
    /// distance from the middle one: 2.62, 2.98, 3.1, 2.98, 2.62. The pipe ends at a height of
    /// about 4.09, inside the shower head, which spans 3.9 to 4.12.
    /// </summary>
    public static Model Cubicle(Color color)
    {
        const float HALF = CUBICLE_SIZE / 2;
        var side = new Model()
            .Box(0.14f, 1.7f, CUBICLE_SIZE, color, At(HALF - 0.07f, 0))
            .Box(0.22f, 0.12f, CUBICLE_SIZE, Palette.White, At(HALF - 0.07f, 1.7f, 0))
            .Box(0.24f, 1.95f, 0.24f, Palette.White, At(HALF - 0.07f, -HALF + 0.05f));
        return new Model()
            .Box(CUBICLE_SIZE, TRAY_HEIGHT, CUBICLE_SIZE, Palette.White)
            .Disc(0.6f, Paint.Fade(Palette.Sky, Palette.Sky.Lighter(0.6f)), Up(TRAY_HEIGHT + 0.02f), sides: 10)
            .Repeat(
                5,
                (wall, i) =>
                    wall.Box(
                        0.4f,
                        3.1f - 0.12f * (i - 2) * (i - 2),
                        0.16f,
                        i % 2 == 0 ? color : Palette.White,
                        At(0.4f * (i - 2), HALF - 0.08f)
                    )
            )
            .Pair(side)
            .Tube(
                t => new Vector3(0, 1.6f + 2.8f * MathF.Sin(2.05f * t), 0.75f * (1 - t * t * t)),
                _ => 0.08f,
                Palette.Steel,
                sides: 4
            )
            .Cylinder(0.45f, 0.22f, Palette.Steel.Lighter(0.3f), Up(SHOWER_HEAD_HEIGHT), topRadius: 0.15f, sides: 8);
    }

    /// <summary>One of a pair of swing doors. It reaches from its hinge towards +x.</summary>
    public static Model DoorLeaf(Color color) =>
        new Model()
            .Box(0.82f, 1.25f, 0.12f, color.Lighter(0.25f), At(0.41f, 0.35f, 0))
            .Box(0.82f, 0.25f, 0.16f, Palette.White, At(0.41f, 0.9f, 0));

    /// <summary>Three boards, one under each towel of a delivery.</summary>
    public static Model TowelShelf() =>
        new Model()
            .Pair(new Model().Box(0.12f, 2.75f, 0.5f, Palette.White, At(0.64f, 0.2f)))
            .Box(1.2f, 2.9f, 0.08f, Palette.Wood, At(0, 0.42f))
            .Repeat(3, (shelf, i) => shelf.Box(1.3f, 0.1f, 0.8f, Palette.PaleWood, Up(LOWEST_BOARD - 0.1f + i)));

    /// <summary>A stall heaped with towels, under a striped awning.</summary>
    public static Model TowelStall()
    {
        // Top of the counter: the base stops 0.12 short of it and the slab fills the rest. The
        // upper two bundles stand over the gaps between the lower three.
        const float COUNTER = 0.9f;
        var towel = ItemModels.TowelBundle();
        return new Model()
            .Box(3.3f, COUNTER - 0.12f, 1.4f, Palette.Blue, round: 0.08f)
            .Box(3.5f, 0.12f, 1.6f, Palette.White, Up(COUNTER - 0.12f))
            .Add(towel, At(-1.08f, COUNTER, -0.3f), At(0, COUNTER, -0.3f), At(1.08f, COUNTER, -0.3f))
            .Add(towel, At(-0.55f, COUNTER + 0.6f, -0.15f), At(0.55f, COUNTER + 0.6f, -0.15f))
            .Add(Stalls.Awning(Palette.Blue, Palette.White));
    }
}
