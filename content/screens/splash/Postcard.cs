/*
 * Paints the sprites of the seascape out of simple shapes. Each property is set once, when the
 * class is initialised: a new Painting gets its coats, from a Draw method or on the spot, and
 * ToSprite closes it. Coordinates are units from the middle of the sheet with up as +y, and what
 * lies past the edge is cut off. Later coats cover earlier ones, so the order of the Fill calls is
 * the depth of the picture. A fade spans the rows its whole coat covers, so shapes joined in one
 * coat share one fade.
 */
using static SeasideHotel.Content.Palette;
using static SeasideHotel.Content.Screens.Shape;

namespace SeasideHotel.Content.Screens;

/// <summary>The cut-outs of the splash's seascape. They are flat paint, so that they are ready for the first frame.</summary>
internal static class Postcard
{
    /// <summary>
    /// The third argument is pixels per unit: 1100 by 220 units at 0.75 make 825 by 165 pixels.
    /// </summary>
    public static Sprite Island { get; } = DrawIsland(new Painting(1100, 220, 0.75f)).ToSprite("Island");
    public static Sprite Hotel { get; } = DrawHotel(new Painting(600, 560, 0.9f)).ToSprite("Hotel");

    /// <summary>Its foot is in the middle of the lower edge.</summary>
    public static Sprite Palm { get; } = DrawPalm(new Painting(400, 520, 0.75f)).ToSprite("Palm");

    public static Sprite Yacht { get; } = DrawYacht(new Painting(420, 220, 0.8f)).ToSprite("Yacht");
    public static Sprite Cloud { get; } = DrawCloud(new Painting(400, 180, 0.6f)).ToSprite("Cloud");

    public static Sprite Gull { get; } =
        new Painting(100, 40).Fill(Curve(8, (0, -10), (18, 20), (43, 2)).Mirrored(), White).ToSprite("Gull");

    /// <summary>
    /// Both circles have their middles below the sheet, so only their caps show, as hills that rise
    /// to 70 and 10.
    /// </summary>
    public static Sprite Isle { get; } =
        new Painting(600, 160, 0.5f)
            .Fill(Circle(-60, -170, 240) | Circle(130, -170, 180), Paint.Fade(Mint, Teal.Lighter(0.3f)))
            .ToSprite("Isle");

    /// <summary>One crest, which joins up with its like on either side and fades into the water below.</summary>
    public static Sprite Wave { get; } = DrawWave(new Painting(320, 160, 0.6f)).ToSprite("Wave");

    private static Painting DrawWave(Painting sheet)
    {
        // The surface is one full cosine across the 320 of the sheet: 72 high in the middle and 40
        // at both edges, so neighbours meet. Height alone overstates the distance to a slope, and
        // Painting skips pixels by that distance. The 0.94 keeps it from growing faster than the
        // point moves, about 0.985 at the steepest, so no edge is jumped over.
        var water = new Shape(p => 0.94f * (p.Y - 56 - 16 * MathF.Cos(p.X * MathF.Tau / 320)));
        return sheet
            .Fill(water, Paint.Fade(Shallows.WithAlpha(0), Shallows.WithAlpha(0.75f)))
            .Fill(water.Moved(0, -4).Edge(9), White.WithAlpha(0.9f));
    }

    /// <summary>
    /// Each layer leaves a rim of the one before: the white oval ends at -84 and the sand at -72,
    /// which leaves 12 units of surf along the near shore.
    /// </summary>
    private static Painting DrawIsland(Painting sheet) =>
        sheet
            .Fill(Oval(0, -25, 1090, 164), Shallows)
            .Fill(Oval(0, -14, 1010, 140), White)
            .Fill(Oval(0, 6, 970, 156), Paint.Fade(Straw, Sand.Lighter(0.3f)))
            .Fill(Oval(0, 48, 800, 96), Paint.Fade(Palette.Leaf, Grass))
            .Fill(Polygon((-42, 60), (42, 60), (72, -4), (-72, -4)), Sand.Lighter(0.1f));

    private static Painting DrawHotel(Painting sheet)
    {
        // Mirrored repeats the right half, so only shapes with positive x are listed, and four
        // windows become eight.
        var windows = (Window(172, -100) | Window(172, -200) | Window(52, 30) | Window(52, -70)).Mirrored();
        // Each awning lies 32 above the middle of its window and overlaps the top by 10, so a
        // window and its awning must be moved together.
        var awnings = (
            Box(172, -68, 76, 22, 9) | Box(172, -168, 76, 22, 9) | Box(52, 62, 76, 22, 9) | Box(52, -38, 76, 22, 9)
        ).Mirrored();
        var canopy = Polygon((-78, -128), (78, -128), (96, -166), (-96, -166)).Grown(6);
        // Taller than the canopy on purpose; the cut with the canopy below trims them to its
        // slanted sides.
        var stripes = (Box(0, -148, 28, 60) | Box(58, -148, 28, 60)).Mirrored();
        var bush = Circle(270, -250, 28) | Circle(228, -244, 34) | Circle(184, -258, 22) | Circle(104, -252, 27);
        // The wings and their roof come first, then a faint shade 12 wider on each side than the
        // tower that covers it. The door is a rounded box cut off at -275, the foot of the walls,
        // so only its upper corners are round.
        return sheet
            .Fill(Box(0, -150, 490, 250, 10), Paint.Fade(Sand, Cream))
            .Fill(Polygon((-225, 22), (225, 22), (262, -30), (-262, -30)).Grown(10), Paint.Fade(Red, Coral))
            .Fill(Box(0, -125, 256, 300), Ink.WithAlpha(0.1f))
            .Fill(Box(0, -78, 232, 394, 10), Paint.Fade(Cream, White))
            .Fill(Line(7, (0, 190), (0, 268)), White)
            .Fill(Polygon((5, 266), (68, 248), (5, 230)).Grown(3), Sun)
            .Fill(Polygon((0, 200), (140, 114), (-140, 114)).Grown(12), Paint.Fade(Red, Coral.Lighter(0.15f)))
            .Fill(Star(21, 10).Grown(4).Moved(0, 146), Sun)
            .Fill(windows.Grown(6), White)
            .Fill(windows, Paint.Fade(Blue, Sky))
            .Fill(awnings, Teal)
            .Fill(Box(0, -235, 96, 150, 40) & Above(-275), Paint.Fade(Navy, Blue))
            .Fill(Line(4, (0, -170), (0, -273)), Sky)
            .Fill(canopy, White)
            .Fill(canopy & stripes, Coral)
            .Fill(bush.Mirrored(), Paint.Fade(DeepLeaf, Lime))
            .Fill(
                (Circle(236, -230, 6) | Circle(272, -246, 6) | Circle(210, -252, 6) | Circle(102, -244, 6)).Mirrored(),
                Pink
            );
    }

    private static Shape Window(float x, float y) => Box(x, y, 52, 62, 8);

    private static Painting DrawPalm(Painting sheet)
    {
        var trunk = Curve(30, (0, -242), (50, -60), (0, 120));
        // Level bands 8 high, one every 44 units: at y = 42 the nearest multiple is 2 away, so the
        // point is inside by 2. They run on sideways without end, and so are painted only where
        // they cross the trunk.
        var rings = new Shape(p => MathF.Abs(MathF.IEEERemainder(p.Y, 44)) - 4);
        // These fronds go behind the dark circles and the high ones in front. Leaf is both a shape
        // and a colour here, so each use names its class.
        var low = Shape.Leaf(46, (0, 125), (110, 130), (140, 0)) | Shape.Leaf(46, (0, 125), (30, 220), (105, 250));
        var high = Shape.Leaf(54, (0, 125), (110, 220), (192, 100));
        return sheet
            .Fill(trunk, Paint.Fade(DarkWood, Wood))
            .Fill(trunk & rings, DarkWood.WithAlpha(0.5f))
            .Fill(low.Grown(3).Mirrored(), Paint.Fade(DeepLeaf, Palette.Leaf))
            .Fill(Circle(-18, 104, 19) | Circle(20, 100, 19), DarkWood)
            .Fill(high.Grown(3).Mirrored(), Paint.Fade(Palette.Leaf, Lime));
    }

    private static Painting DrawYacht(Painting sheet)
    {
        // Painted after the cabin, whose foot it hides. The second coat keeps only what lies below
        // -70, a navy band along the keel.
        var hull = Polygon((-180, -24), (196, -8), (140, -88), (-168, -88)).Grown(10);
        return sheet
            .Fill(Line(6, (-50, 50), (-58, 102)), White)
            .Fill(Polygon((-62, 102), (-104, 90), (-60, 78)).Grown(2), Coral)
            .Fill(Polygon((-120, 44), (40, 44), (104, -24), (-134, -24)).Grown(8), Paint.Fade(Steel, White))
            .Fill(Box(-42, 52, 200, 16, 8), Coral)
            .Fill(
                Polygon((-104, 26), (32, 26), (58, 0), (-108, 0)).Grown(4) - Box(-56, 0, 8, 90) - Box(0, 0, 8, 90),
                Blue
            )
            .Fill(hull, White)
            .Fill(hull - Above(-70), Navy)
            .Fill(Circle(20, -44, 10) | Circle(60, -43, 10) | Circle(100, -42, 10), Sky)
            .Fill(Circle(-110, -42, 15).Edge(10), Coral);
    }

    /// <summary>
    /// The box is a pill whose foot, at -84, is lower than that of the circles, so the cloud is
    /// flat below and lumpy above.
    /// </summary>
    private static Painting DrawCloud(Painting sheet) =>
        sheet.Fill(
            Box(0, -46, 380, 76, 38) | Circle(-84, -12, 58) | Circle(6, 8, 76) | Circle(98, -20, 52),
            Paint.Fade(Sky.Lighter(0.7f), Color.White)
        );
}
