/*
 * Builds four low-poly furniture meshes once, when the class is first used, so whoever reads a
 * property shares the same mesh. The cart and the trolley stand on a common wheeled chassis, while
 * the cabinet and the key board rest on the floor. Pieces are stacked by hand from their base
 * heights, so changing one height means moving whatever stands on it.
 */
using SeasideHotel.Content.Props;
using static SeasideHotel.Content.Palette;

namespace SeasideHotel.Content.Markers;

/// <summary>What each kind of worker brings along. Every piece is 1.9 by 0.9 and is seen from its -z side.</summary>
internal static class StationFurniture
{
    /// <summary>
    /// The body and the bucket start at 0.4, the top of the chassis, and the bottles at 1.3, the
    /// top of the white lid.
    /// </summary>
    public static Mesh CleaningCart { get; } =
        Chassis(Teal)
            .Box(1.05f, 0.8f, 0.8f, Teal, At(-0.4f, 0.4f, 0), round: 0.08f)
            .Box(1.15f, 0.1f, 0.9f, White, At(-0.4f, 1.2f, 0))
            .Box(0.7f, 0.2f, 0.05f, White, At(-0.4f, 0.75f, -0.41f))
            .Add(Bottle(Pink), At(-0.72f, 1.3f, 0.1f))
            .Add(Bottle(Lime), At(-0.38f, 1.3f, 0.2f))
            .Box(0.4f, 0.16f, 0.28f, Sun, At(-0.15f, 1.3f, -0.2f).Turned(20))
            .Cylinder(0.28f, 0.55f, Sun, At(0.55f, 0.4f, 0), topRadius: 0.38f, sides: 10)
            .Disc(0.31f, Sky, At(0.55f, 0.97f, 0), sides: 10)
            .Rod(new(0.55f, 0.9f, 0), new(0.8f, 2.2f, 0.25f), 0.06f, Wood)
            .Ball(0.27f, White, At(0.82f, 2.3f, 0.27f), sides: 7);

    /// <summary>
    /// The rail runs from x -0.85 through a peak of 2.4 at t = 0.5 to x 0.85. The square root makes
    /// its sides steep, and Abs keeps a sine rounded just below zero at t = 1 from giving NaN.
    /// </summary>
    public static Mesh LuggageTrolley { get; } =
        Chassis(Red)
            .Tube(
                t => new Vector3(
                    -0.85f * MathF.Cos(MathF.PI * t),
                    0.4f + 2 * MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * t))),
                    0
                ),
                _ => 0.07f,
                Gold,
                steps: 14,
                sides: 5
            )
            .Ball(0.15f, Gold, Up(2.5f), sides: 6)
            .Add(Suitcase(Blue), Up(0.4f))
            .Add(Suitcase(Orange), At(0.05f, 0.9f, 0).Turned(10).Scaled(0.78f));

    /// <summary>
    /// The doors reach z -0.435, just proud of the body's front at -0.4, so they are not buried in
    /// it.
    /// </summary>
    public static Mesh OilCabinet { get; } =
        new Model()
            .Box(1.8f, 0.9f, 0.8f, Wood, round: 0.06f)
            .Pair(new Model().Box(0.7f, 0.6f, 0.05f, Straw), At(0.42f, 0.15f, -0.41f))
            .Box(1.9f, 0.12f, 0.9f, Cream, Up(0.9f))
            .Add(Bottle(Violet), At(-0.65f, 1.02f, 0.1f))
            .Add(Bottle(Orange), At(-0.3f, 1.02f, -0.1f))
            .Add(Flora.PottedFlowers(Pink, White), At(0.48f, 1.02f, 0).Scaled(0.65f));

    /// <summary>
    /// Integer division splits the eight tags into two rows of four: i = 5 lands at x -0.2, y 1.67.
    /// </summary>
    public static Mesh KeyBoard { get; } =
        new Model()
            .Box(1.8f, 0.8f, 0.8f, Teal, round: 0.06f)
            .Box(1.9f, 0.12f, 0.9f, White, Up(0.8f))
            .Box(1.8f, 1.3f, 0.16f, DarkWood, At(0, 0.92f, 0.3f), round: 0.05f)
            .Repeat(
                8,
                (board, i) =>
                    board.Box(
                        0.22f,
                        0.36f,
                        0.08f,
                        Festive[i % Festive.Length],
                        At(i % 4 * 0.4f - 0.6f, 1.15f + i / 4 * 0.52f, 0.2f)
                    )
            );

    /// <summary>
    /// Its deck ends at 0.22 + 0.18 = 0.4, the height from which loads are placed.
    /// </summary>
    private static Model Chassis(Color color) =>
        new Model()
            .Box(1.9f, 0.18f, 0.9f, color.Darker(0.15f), Up(0.22f), round: 0.06f)
            .Pair(
                new Model().Add(new Model().Ball(0.16f, Ink, sides: 6), At(0, -0.36f), At(0, 0.36f)),
                At(0.7f, 0.15f, 0)
            );

    /// <summary>
    /// The origin is at the foot, so callers pass the height of the surface below.
    /// </summary>
    private static Model Bottle(Color color) =>
        new Model().Cylinder(0.14f, 0.36f, color, sides: 6).Cylinder(0.07f, 0.16f, White, Up(0.36f), sides: 5);

    /// <summary>
    /// The straps are slightly taller and deeper than the case, which keeps them visible.
    /// </summary>
    private static Model Suitcase(Color color) =>
        new Model()
            .Box(1.3f, 0.5f, 0.74f, color, round: 0.1f)
            .Pair(new Model().Box(0.13f, 0.52f, 0.78f, Cream), At(0.36f, 0));
}
