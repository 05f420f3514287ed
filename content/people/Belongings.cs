/*
 * Builds carried, worn and pushed things as models put together from simple solids. GuestLooks
 * places some of them in the Held and Pack slots of a look, Figure hangs those on the arm and the
 * torso, and Guests adds SwimRing and Cover straight to the body. Sizes are those of a figure
 * before its own scale is applied, facing +z, so that a thing on the back has a negative z. The
 * methods share no state, and each call builds a new model.
 */
namespace SeasideHotel.Content.People;

/// <summary>Luggage and tools. What is held hangs from the hand at its origin; what is worn is placed from the hips.</summary>
internal static class Belongings
{
    /// <summary>
    /// The cream bands measure 0.35 across against 0.32 for the leather, so that their faces stand
    /// clear of it instead of coinciding.
    /// </summary>
    public static Model Suitcase(Color leather) =>
        new Model()
            .Box(0.32f, 0.54f, 0.86f, leather, At(0.1f, -0.62f, 0), round: 0.08f)
            .Box(0.35f, 0.56f, 0.1f, Palette.Cream, At(0.1f, -0.625f, 0.23f))
            .Box(0.35f, 0.56f, 0.1f, Palette.Cream, At(0.1f, -0.625f, -0.23f));

    /// <summary>
    /// The disc closes the bag just under its rim, which lies at -0.58 + 0.46 = -0.12. It repeats
    /// the scale and the ten sides of the wall so that the two outlines meet.
    /// </summary>
    public static Model BeachBag(Color first, Color second) =>
        new Model()
            .Lathe(
                [(0.26f, 0), (0.38f, 0.46f)],
                Paint.Stripes(first, second),
                At(0.1f, -0.58f, 0).Scaled(0.65f, 1, 1.1f),
                10
            )
            .Disc(0.38f, first.Darker(0.25f), At(0.1f, -0.13f, 0).Scaled(0.65f, 1, 1.1f), sides: 10);

    public static Model Balloon(Color rubber)
    {
        // The string starts in the hand and ends here. The ball's centre is 0.5 higher and its
        // stretched half-height is 0.46 * 1.15 = 0.529, so it swallows the end of the string.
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

    /// <summary>
    /// The lens sits at z 0.64, just ahead of the front of the box at 0.52 + 0.1 = 0.62.
    /// </summary>
    public static Model Camera() =>
        new Model()
            .Box(0.42f, 0.28f, 0.2f, Palette.Ink, At(0, 0.24f, 0.52f))
            .Disc(0.1f, Palette.Sky, At(0, 0.38f, 0.64f).Tilted(90), sides: 6);

    /// <summary>
    /// Board and stripe are joined first, so that one tilt moves both. The stripe is 0.19 thick and
    /// the board 2 * 0.42 * 0.2 = 0.168, so the stripe shows on both faces.
    /// </summary>
    public static Model Surfboard(Color deck, Color stripe) =>
        new Model().Add(
            new Model()
                .Ball(0.42f, Paint.Fade(stripe, deck), Up(0).Scaled(1, 3.1f, 0.2f), sides: 8)
                .Box(0.12f, 1.5f, 0.19f, Palette.White, Up(-0.75f)),
            At(0, 0.75f, -0.72f).Tilted(-14, roll: 32)
        );

    /// <summary>Its head rests on the floor, ahead of a hand that hangs down.</summary>
    public static Model Mop()
    {
        var floor = new Vector3(0.2f, -0.64f, 0.95f);
        var socket = floor + Vector3.UnitY * 0.26f;
        var head = new Model()
            .Around(
                9,
                new Model().Tube(
                    t => new Vector3(0.1f * t * t, 0.24f - 0.2f * t, 0.56f * t),
                    t => t < 1 ? 0.11f : 0.04f,
                    Paint.Fade(Palette.White, Palette.Sky),
                    steps: 2,
                    sides: 3
                )
            )
            .Lathe([(0.42f, 0.04f), (0.1f, 0.3f)], Palette.White, sides: 9)
            .Dome(0.17f, Palette.Sun, Up(0.22f), sides: 6);
        // Starting the stick at minus half the socket makes it run through the origin, where the
        // hand grips it, with a third of its length behind the hand.
        return new Model().Rod(socket * -0.5f, socket, 0.07f, Palette.Wood).Add(head, floor);
    }

    public static Model Tray() =>
        new Model().Slab(Outlines.RoundedRectangle(1.2f, 0.95f, 0.2f, 2), 0.08f, Palette.Gold, Up(-0.08f));

    /// <summary>Three decks, one unit apart from the origin up, on wheels below it, with the handle towards -z.</summary>
    public static Model Trolley()
    {
        // Only the +x side is described, and Pair supplies its mirror image. The wheel reaches
        // down to -0.14 - 0.26 = -0.4, which is how far the lowest deck stands above the floor.
        var side = new Model()
            .Rod(new Vector3(0.6f, 0, -0.4f), new Vector3(0.6f, 2.1f, -0.4f), 0.07f, Palette.Gold, sides: 4)
            .Rod(new Vector3(0.6f, 0, 0.4f), new Vector3(0.6f, 2.1f, 0.4f), 0.07f, Palette.Gold, sides: 4)
            .Rod(new Vector3(0.6f, 1, -0.4f), new Vector3(0.65f, 1.2f, -0.8f), 0.07f, Palette.Gold, sides: 4)
            .Cylinder(0.26f, 0.14f, Palette.Ink, At(0.8f, -0.14f, 0).Tilted(roll: 90), sides: 7);
        return new Model()
            .Pair(side)
            .Repeat(
                3,
                (trolley, deck) =>
                    trolley.Box(1.3f, 0.1f, 0.9f, Paint.Fade(Palette.Gold, Palette.Navy), Up(deck - 0.1f))
            );
    }

    public static Model SwimRing(Color rubber) =>
        new Model().Torus(0.66f, 0.42f, Paint.Stripes(rubber, Palette.White), sides: 10);

    /// <summary>A blanket over a sleeper whose feet point to +z, turned down at the chest.</summary>
    public static Model Cover(Color cloth)
    {
        (float Along, float Width, float Height, Color Color)[] ribs =
        [
            (0.02f, 0.62f, 0.55f, Palette.White),
            (0.04f, 0.86f, 0.8f, Palette.White),
            (0.32f, 0.9f, 0.87f, Palette.White),
            (0.34f, 0.86f, 0.82f, cloth),
            (1.3f, 0.84f, 0.8f, cloth),
            (1.52f, 0.7f, 0, cloth.Darker(0.1f)),
        ];
        var last = ribs.Length - 1;
        // The last rib has no height, which brings the blanket down to the bed at the feet. The
        // white and the coloured ribs at 0.32 and 0.34 are close together to keep the edge of the
        // turned-down part sharp.
        return new Model().Grid(
            6,
            last,
            (column, row) =>
            {
                // Columns 0 to 6 sweep half a circle from the +x edge over the top to the -x edge.
                // Rounding can leave the sine at the far edge slightly below zero, and Pow would
                // turn that into NaN without the Abs. The power of 0.7 fills out the sides: at 30
                // degrees the height is 0.62 of the rib instead of 0.5.
                var (rib, (sin, cos)) = (ribs[row], MathF.SinCos(MathF.PI * column / 6));
                return new Vertex(
                    new Vector3(rib.Width * cos, rib.Height * MathF.Pow(MathF.Abs(sin), 0.7f), rib.Along),
                    new Vector3(
                        cos,
                        sin + 0.4f,
                        row == last ? 1
                            : row == 0 ? -1
                            : 0
                    ).Normalized(),
                    rib.Color
                );
            }
        );
    }
}
