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
            .Lathe([(0.5f, 0), (0.66f, 1.15f)], Paint.Stripes(Palette.Teal, Palette.Teal.Darker(0.15f)), sides: 12)
            .Torus(0.64f, 0.2f, Palette.White, Up(1.17f), sides: 12)
            .Disc(0.6f, Palette.Teal.Darker(0.6f), Up(1.1f), sides: 12)
            .Box(0.6f, 0.45f, 0.1f, Palette.White, At(0, 0.4f, -0.58f).Tilted(-8), round: 0.04f)
            .Ball(0.24f, Palette.Cream, At(0.2f, 1.15f, -0.1f), sides: 5)
            .Box(0.3f, 0.5f, 0.25f, Palette.Coral, At(-0.2f, 1, 0.15f).Tilted(10, 20));
}
