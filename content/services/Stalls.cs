namespace SeasideHotel.Content.Services;

/// <summary>What the two stores and the two trash spots are made of. Each piece faces -z.</summary>
internal static class Stalls
{
    /// <summary>It is high and shallow, so that the goods under it are seen from above.</summary>
    public static Model Awning(Color first, Color second) =>
        new Model()
            .Pair(new Model().Box(0.16f, 3.9f, 0.16f, Palette.White, At(1.6f, 0.65f)))
            .Box(3.2f, 2.8f, 0.1f, Palette.Cream, At(0, 0.8f, 0.68f))
            .Repeat(
                7,
                (awning, i) =>
                    awning.Add(
                        new Model()
                            .Box(0.52f, 0.1f, 1.1f, i % 2 == 0 ? first : second)
                            .Cylinder(0.26f, 0.09f, i % 2 == 0 ? first : second, At(0, -0.55f), sides: 8),
                        At(0.52f * (i - 3), 3.7f, 0.35f).Tilted(-25)
                    )
            );

    public static Model Bin() =>
        new Model()
            .Lathe([(0.5f, 0), (0.66f, 1.15f)], Paint.Stripes(Palette.Leaf, Palette.Leaf.Darker(0.15f)), sides: 12)
            .Torus(0.64f, 0.2f, Palette.White, Up(1.17f), sides: 12)
            .Disc(0.6f, Palette.Ink, Up(1.1f), sides: 12)
            .Cylinder(0.68f, 0.14f, Palette.Leaf, At(0, 1.8f, 0.7f).Tilted(105), round: 0.06f, sides: 12)
            .Ball(0.24f, Palette.White, At(0.15f, 1.15f, -0.1f), sides: 5);
}
