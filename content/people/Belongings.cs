namespace SeasideHotel.Content.People;

/// <summary>Luggage and tools. What is held hangs from the hand at its origin; what is worn is placed from the hips.</summary>
internal static class Belongings
{
    public static Model Suitcase(Color leather) =>
        new Model()
            .Box(0.32f, 0.54f, 0.86f, leather, At(0.1f, -0.62f, 0), round: 0.08f)
            .Box(0.35f, 0.56f, 0.1f, Palette.Cream, At(0.1f, -0.625f, 0.23f))
            .Box(0.35f, 0.56f, 0.1f, Palette.Cream, At(0.1f, -0.625f, -0.23f));

    public static Model BeachBag(Color first, Color second) =>
        new Model()
            .Lathe(
                [(0.26f, 0), (0.38f, 0.46f)],
                Paint.Stripes(first, second),
                At(0.1f, -0.58f, 0).Scaled(0.65f, 1, 1.1f),
                10
            )
            .Disc(0.38f, second.Darker(0.3f), At(0.1f, -0.13f, 0).Scaled(0.65f, 1, 1.1f), sides: 10);

    public static Model Balloon(Color rubber)
    {
        var knot = new Vector3(0.75f, 2, -0.1f);
        return new Model()
            .Rod(Vector3.Zero, knot, 0.025f, Palette.White, sides: 3)
            .Ball(
                0.46f,
                Paint.Fade(rubber, rubber.Lighter(0.3f)),
                new Place(knot + Vector3.UnitY * 0.5f).Scaled(1, 1.15f, 1),
                10
            );
    }

    public static Model Rucksack(Color canvas, Color bedroll) =>
        new Model()
            .Box(0.8f, 0.66f, 0.45f, canvas, At(0, 0.02f, -0.55f), round: 0.14f)
            .Cylinder(0.19f, 1.1f, bedroll, At(0.55f, 0.5f, -0.88f).Tilted(roll: 90), sides: 6);

    public static Model Surfboard(Color deck, Color stripe) =>
        new Model().Add(
            new Model()
                .Ball(0.42f, Paint.Fade(stripe, deck), Up(0).Scaled(1, 3.1f, 0.2f), sides: 8)
                .Box(0.12f, 1.5f, 0.19f, Palette.White, Up(-0.75f)),
            At(0, 0.75f, -0.72f).Tilted(-14, roll: 32)
        );

    /// <summary>Held with its head up.</summary>
    public static Model Mop() =>
        new Model()
            .Rod(Vector3.UnitY * -0.55f, Vector3.UnitY * 1.05f, 0.06f, Palette.Wood)
            .Lathe([(0, 0.9f), (0.2f, 1.08f)], Palette.Coral, sides: 10)
            .Lathe(
                [(0.18f, 1.06f), (0.36f, 1.25f), (0.42f, 1.48f), (0, 1.42f)],
                Paint.Stripes(Palette.White, Palette.Sky.Lighter(0.4f)),
                sides: 10
            );

    public static Model Tray() =>
        new Model().Slab(Outlines.RoundedRectangle(1.2f, 0.95f, 0.2f, 2), 0.08f, Palette.Gold, Up(-0.08f));

    /// <summary>Three decks, one unit apart from the origin up, on wheels below it, with the handle towards -z.</summary>
    public static Model Trolley()
    {
        var side = new Model()
            .Rod(new Vector3(0.6f, 0, -0.4f), new Vector3(0.6f, 2.1f, -0.4f), 0.07f, Palette.Gold, sides: 4)
            .Rod(new Vector3(0.6f, 0, 0.4f), new Vector3(0.6f, 2.1f, 0.4f), 0.07f, Palette.Gold, sides: 4)
            .Rod(new Vector3(0.6f, 1, -0.4f), new Vector3(0.65f, 1.2f, -0.8f), 0.07f, Palette.Gold, sides: 4)
            .Cylinder(0.26f, 0.14f, Palette.Ink, At(0.8f, -0.14f, 0).Tilted(roll: 90), sides: 7);
        return new Model()
            .Pair(side)
            .Repeat(
                3,
                (trolley, deck) => trolley.Box(1.3f, 0.1f, 0.9f, Paint.Fade(Palette.Gold, Palette.Red), Up(deck - 0.1f))
            );
    }

    public static Model SwimRing(Color rubber) =>
        new Model().Torus(0.66f, 0.42f, Paint.Stripes(rubber, Palette.White), sides: 10);

    /// <summary>Lies over somebody whose hips are on the origin, from the chest to beyond the feet at +z.</summary>
    public static Model Cover() =>
        new Model().Sheet(
            6,
            4,
            (u, v) =>
                new Vector3(
                    -0.9f * MathF.Cos(MathF.PI * u),
                    MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * u))) * (v < 1 ? 0.86f - 0.2f * v : 0),
                    -0.1f + 1.9f * MathF.Min(v, 0.84f)
                ),
            (_, v) => v == 0 ? Palette.White : Palette.Cream
        );
}
