/*
 * Gathers everything that lies or stands on the beach into one model, which Landscape merges with
 * the planting into a single mesh. Build sets the large pieces by hand, each made by a small
 * method round its own origin and then turned and moved into place. Flotsam strews the small finds
 * along the shore and the dune by a seeded random walk, keeping clear of the Site. The hand-set
 * pieces are not checked against the Site or each other, so whoever moves one has to look for
 * overlaps.
 */
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Props;
using static SeasideHotel.Content.Grounds.Terrain;

namespace SeasideHotel.Content.Grounds;

/// <summary>All that lies about on the sand.</summary>
internal static class Beach
{
    private static readonly Color DampSand = Color.Hex(0xEDC47E);

    /// <summary>
    /// On takes just x and z. The ball and the floating ring use At and bring their own height, the
    /// ring's measured from the sea instead of the sand.
    /// </summary>
    public static Model Build() =>
        new Model()
            .Add(Picnic(Palette.Coral, Palette.Teal), On(7.2f, -20.6f).Turned(-12))
            .Add(Picnic(Palette.Blue, Palette.Pink), On(-15.5f, -20).Turned(20))
            .Add(Picnic(Palette.Violet, Palette.Sun), On(-32, -19).Turned(-15))
            .Add(Sunbeds(Palette.Sun), On(15.5f, -14.5f).Turned(170))
            .Add(Sunbeds(Palette.Coral), On(21.5f, -14.6f).Turned(195))
            .Add(Sunbeds(Palette.Teal), On(-21.5f, -16).Turned(175))
            .Add(Sunbeds(Palette.Pink), On(34, -19).Turned(185))
            .Add(Sandcastle(), On(4.1f, -19.3f).Turned(15).Scaled(0.8f), On(-18.8f, -20.2f).Turned(-20))
            .Add(LifeguardChair(), On(27.5f, -17.5f).Turned(-15), On(-26.5f, -17).Turned(10))
            .Add(Surfboard(Palette.Orange), On(-12.2f, -18.3f).Tilted(10, 8))
            .Add(Surfboard(Palette.Teal), On(-13.1f, -17.9f).Tilted(14, 16))
            .Add(Surfboard(Palette.Pink), On(12.6f, -18.6f).Tilted(12, -10))
            .Ball(
                0.42f,
                Paint.Stripes(Palette.Red, Palette.White),
                At(9.9f, BEACH_LEVEL + 0.4f, -22).Tilted(30, 40),
                sides: 8
            )
            .Add(Furniture.SwimRing(Palette.Pink), At(4.9f, SitePlan.SEA_LEVEL - 0.1f, -25.2f).Scaled(1.2f))
            .Add(Flora.Palm(5, seed: 3), On(10.4f, -19.4f).Turned(130))
            .Add(Flora.Palm(5.8f, seed: 5), On(13.6f, -11.5f).Turned(80))
            .Add(Flora.Palm(5.2f, seed: 8), On(-18.6f, -14).Turned(-120))
            .Add(Flora.Palm(6, seed: 9), On(-29.5f, -14.5f).Turned(200), On(31, -14).Turned(160))
            .Add(Surfboard(Palette.Sun), On(-3.7f, -19.2f).Tilted(14, -6).Scaled(0.8f))
            .Add(Furniture.SwimRing(Palette.Teal), On(-3.8f, -20.5f))
            .Add(Flotsam());

    /// <summary>Starfish and shells along the tide line, and grass along the dune.</summary>
    private static Model Flotsam()
    {
        // The fixed seed strews the same beach on every run. The draws form one sequence, so
        // adding, removing or reordering one rearranges all that follows.
        var (model, random) = (new Model(), new Random(4));
        Model[] finds =
        [
            new Model().Slab(Outlines.Star(0.42f, 0.18f), 0.1f, Palette.Coral),
            new Model().Slab(Outlines.Star(0.34f, 0.15f), 0.1f, Palette.Orange),
            new Model().Dome(0.24f, Paint.Stripes(Palette.White, Palette.Pink), Up(0).Scaled(1, 0.6f, 1), sides: 6),
            Rocks.Boulder(0.25f),
        ];
        var marram = Flora.Tuft(Color.Hex(0xA9CC5A), 0.9f);
        // Steps of 1.2 to 2.4 over a stretch of 88 give between 37 and 74 passes, each with at
        // most one find and one tuft.
        for (var x = -44f; x < 44; x += random.Range(1.2f, 2.4f))
        {
            // North is +z, so finds lie inland of the shoreline and grass lies on the seaward side
            // of the dune line.
            var (tide, dune) = (ShoreAt(x) + random.Range(0.9f, 2.2f), DuneAt(x) - random.Range(0.2f, 1.4f));
            // A spot too near the Site is skipped, not moved, and then makes no further draws; a
            // change to the Site therefore also shifts the flotsam beyond it.
            if (Site.DistanceTo(new Vector2(x, tide)) > 0.8f)
                model.Add(random.Pick(finds), On(x, tide).Turned(random.Range(0, 360)));
            if (Site.DistanceTo(new Vector2(x, dune)) > 1)
                model.Add(marram, On(x, dune).Turned(random.Range(0, 360)).Scaled(random.Range(0.8f, 1.3f)));
        }

        return model;
    }

    /// <summary>
    /// The second towel is in the Sun colour whatever the arguments.
    /// </summary>
    private static Model Picnic(Color parasol, Color towel) =>
        new Model()
            .Add(Furniture.Parasol(parasol, radius: 1.8f), At(0.9f, -0.3f).Tilted(-6, -8).Scaled(0.8f))
            .Add(Towel(towel), At(-0.9f, -0.2f))
            .Add(Towel(Palette.Sun), At(0.7f, -0.6f).Turned(-10));

    /// <summary>
    /// The white bands are 0.01 wider on each side and stand 0.02 higher than the cloth, so that no
    /// faces coincide and flicker.
    /// </summary>
    private static Model Towel(Color cloth) =>
        new Model()
            .Box(1.2f, 0.06f, 2.3f, cloth, Up(-0.01f))
            .Add(new Model().Box(1.22f, 0.07f, 0.2f, Palette.White), At(0, 0.75f), At(0, -0.75f));

    /// <summary>
    /// The parasol stands on the -z side. Build turns each set by about 180 degrees, which brings
    /// it to the landward end.
    /// </summary>
    private static Model Sunbeds(Color cloth) =>
        new Model()
            .Add(Furniture.Parasol(cloth), At(0, -1.5f))
            .Pair(Furniture.Lounger(cloth), At(1.1f, 0).Scaled(0.9f));

    private static Model Sandcastle()
    {
        // 0.7 of wall and 0.4 of roof make 1.1. The middle tower, scaled by 1.2 and raised by 0.3,
        // ends at 1.62, so the flagpole that starts at 1.5 is rooted in its tip.
        var tower = new Model()
            .Cylinder(0.34f, 0.7f, DampSand, topRadius: 0.27f, sides: 6)
            .Cone(0.34f, 0.4f, DampSand.Darker(0.08f), Up(0.7f), sides: 6);
        return new Model()
            .Box(1.2f, 0.45f, 1.2f, DampSand)
            .Around(4, new Model().Add(tower, At(0.6f, 0.6f)))
            .Add(tower, Up(0.3f).Scaled(1.2f))
            .Rod(new Vector3(0, 1.5f, 0), new Vector3(0, 2.2f, 0), 0.04f, Palette.White, sides: 3)
            .Patch(Outlines.Polygon((0, 0), (0.6f, 0.2f), (0, 0.4f)), Palette.Red, Up(1.8f).Tilted(-90))
            .Cylinder(0.2f, 0.4f, Palette.Blue, At(1.3f, -0.7f), topRadius: 0.28f, sides: 6);
    }

    /// <summary>Stuck upright in the sand.</summary>
    private static Model Surfboard(Color paint) =>
        new Model()
            .Ball(1, paint, Up(1).Scaled(0.45f, 1.5f, 0.1f), sides: 10)
            .Ball(1, Palette.White, Up(1).Scaled(0.12f, 1.48f, 0.13f), sides: 10);

    /// <summary>
    /// Faces -z, towards the sea, with the ladder in front and the backrest behind. The rungs get
    /// narrower and move inwards as they rise, to follow the leaning legs: at height 1.6 a leg is
    /// 0.95 - 0.35 * 1.6 / 2.2 = 0.70 from the middle, and the rung there is at z = -0.70.
    /// </summary>
    private static Model LifeguardChair()
    {
        const float SEAT = 2.2f;
        var leg = new Model().Rod(
            new Vector3(0.95f, 0, 0.95f),
            new Vector3(0.6f, SEAT, 0.6f),
            0.1f,
            Palette.White,
            sides: 4
        );
        return new Model()
            .Around(4, leg)
            .Repeat(
                3,
                (ladder, i) =>
                    ladder.Box(
                        1.7f - 0.18f * i,
                        0.12f,
                        0.14f,
                        Palette.White,
                        At(0, 0.5f + 0.55f * i, 0.09f * i - 0.88f)
                    )
            )
            .Box(1.6f, 0.2f, 1.5f, Palette.Red, Up(SEAT), round: 0.08f)
            .Box(1.5f, 1, 0.18f, Palette.Red, At(0, SEAT + 0.2f, 0.65f), round: 0.08f)
            .Add(Furniture.SwimRing(Palette.Red), At(0.9f, 1.3f, -0.5f).Tilted(-80).Turned(-50))
            .Add(Furniture.Parasol(Palette.Red), At(0, SEAT, 0.8f).Scaled(0.7f));
    }
}
