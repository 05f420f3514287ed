/*
 * Draws the icons in code and keeps them as sprites. A property passes its name and its Draw
 * method to Icon, which supplies an empty sheet, runs the method, outlines the result and turns it
 * into a sprite. Within a Draw method later calls paint over earlier ones, so the order of the
 * parts is their depth. Initialisers run from top to bottom, and All reads Coin, Towel and Pack,
 * so it has to stay below them.
 */
using static SeasideHotel.Content.Palette;
using static SeasideHotel.Content.Screens.Shape;

namespace SeasideHotel.Content.Screens;

/// <summary>The game's icons: square stickers, each drawn on a sheet that runs from -50 to 50.</summary>
public static class Icons
{
    /// <summary>
    /// Named after the enum member, as are Towel and Pack, since lookups go by name: renaming the
    /// member renames the sprite and its second entry in All.
    /// </summary>
    public static Sprite Coin { get; } = Icon(nameof(ECurrencyType.Money), DrawCoin);
    public static Sprite Star { get; } = Icon("Star", DrawStar);
    public static Sprite Bed { get; } = Icon("Bed", DrawBed);
    public static Sprite Broom { get; } = Icon("Broom", DrawBroom);
    public static Sprite Bell { get; } = Icon("Bell", DrawBell);
    public static Sprite Towel { get; } = Icon(nameof(ECollectableItemType.Towel), DrawTowel);
    public static Sprite Pack { get; } = Icon(nameof(ECollectableItemType.MassagePack), DrawPack);
    public static Sprite Pool { get; } = Icon("Pool", DrawPool);
    public static Sprite Spa { get; } = Icon("Spa", DrawSpa);
    public static Sprite Lock { get; } = Icon("Lock", DrawLock);
    public static Sprite UpArrow { get; } = Icon("UpArrow", DrawUpArrow);
    public static Sprite Trash { get; } = Icon("Trash", DrawTrash);
    public static Sprite Map { get; } = Icon("Map", DrawMap);
    public static Sprite Hand { get; } = Icon("Hand", DrawHand);
    public static Sprite Forward { get; } = Icon("Forward", DrawForward);

    /// <summary>What the rules look up by name: each resource, and its icon for prices and toasts.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        .. new[] { Coin, Towel, Pack }.SelectMany(icon =>
            new[] { icon, icon with { Name = icon.Name + ResourceCostUI.RESOURCE_ICON_SUFFIX } }
        ),
    ];

    /// <summary>
    /// 100 units at 2.56 pixels each make a sheet of 256 by 256 pixels. The outline comes last, so
    /// that it follows the finished drawing as a whole.
    /// </summary>
    private static Sprite Icon(string name, Func<Painting, Painting> draw) =>
        draw(new Painting(100, 100, pixelsPerUnit: 2.56f)).Outlined().ToSprite(name);

    /// <summary>
    /// The gold is cut to where two circles 3 apart overlap, which leaves a darker crescent at the
    /// top and makes the face look sunken. The sign is painted twice, dark at -1.5 and light at
    /// 1.5, to make it look raised.
    /// </summary>
    private static Painting DrawCoin(Painting sheet) =>
        sheet
            .Piece(Circle(0, 1, 43), Sun, lip: 6)
            .Fill(Circle(0, 3, 31), Orange.Darker(0.1f))
            .Fill(Circle(0, 3, 31) & Circle(0, 0, 31), Gold)
            .Fill(MoneySign().Moved(0, -1.5f), Orange.Darker(0.1f))
            .Fill(MoneySign().Moved(0, 1.5f), Sun.Lighter(0.7f))
            .Shine(Line(4, Arc(0, 2, 36.5f, 36.5f, 110, 150)));

    // Not a star, which is what the player's level is counted in.
    private static Shape MoneySign() =>
        Line(7, Arc(0, 8, 10, 8, 35, 270))
        | Line(7, Arc(0, -8, 10, 8, -145, 90))
        | Line(5, (0, 17), (0, 23))
        | Line(5, (0, -17), (0, -23));

    private static Painting DrawStar(Painting sheet) =>
        sheet
            .Piece(Shape.Star(39, 20).Grown(7).Moved(0, -2), Sun, lip: 6)
            .Fill(Shape.Star(24, 12).Grown(4), Paint.Fade(Sun, Sun.Lighter(0.65f)))
            .Shine(Line(4.5f, (-9, 19), (-2, 33)));

    /// <summary>
    /// The cream band runs from -6.5 to 2.5 and so covers the blanket's left edge at -5.5, like a
    /// turned-down sheet.
    /// </summary>
    private static Painting DrawBed(Painting sheet) =>
        sheet
            .Piece(Box(-38, 0, 13, 66, 6) | Box(39, -12, 12, 42, 6) | Box(0, -17, 76, 13), Wood)
            .Piece(Box(1, -2, 61, 16, 3), White, lip: 3)
            .Piece(Box(-17, 14, 24, 16, 7), White, lip: 3)
            .Piece(Box(13, 3, 37, 29, 8), Coral)
            .Piece(Box(-2, 3, 9, 29, 4), Cream, lip: 3);

    /// <summary>
    /// The broom's parts are laid out upright and then turned by the same -35 degrees, so a new
    /// angle must go into all four calls or they fall out of line. The strands are mirrored before
    /// the turn, while the broom's axis is still upright.
    /// </summary>
    private static Painting DrawBroom(Painting sheet) =>
        sheet
            .Piece(Line(9, (0, 0), (0, 47)).Turned(-35), Wood, lip: 2)
            .Piece(Polygon((-10, -8), (10, -8), (19, -37), (-19, -37)).Grown(4).Turned(-35), Sun)
            .Fill((Line(2.4f, (7, -22), (10, -40)).Mirrored() | Line(2.4f, (0, -26), (0, -40))).Turned(-35), Wood)
            .Piece(Box(0, -5, 30, 12, 5).Turned(-35), Coral, lip: 3)
            .Piece(Shape.Star(13, 4, 4).Grown(1.5f).Moved(-26, 25), White, lip: 0)
            .Piece(Shape.Star(9, 3, 4).Grown(1.5f).Moved(31, -14), Sky, lip: 0);

    private static Painting DrawBell(Painting sheet) =>
        sheet
            .Piece(Box(0, 25, 8, 14) | Box(0, 33, 22, 9, 4.5f), Steel, lip: 2)
            .Piece(Circle(0, -14, 37) & Above(-18), Sun)
            .Piece(Box(0, -26, 88, 14, 7), Coral)
            .Shine(Line(5, Arc(0, -14, 27, 27, 112, 155)));

    /// <summary>
    /// The roll's spiral is three arcs whose ends meet at y = 17: the first goes from x = -25 over
    /// to -17, the second from there under to -31, and the third from -31 out over the top. Moving
    /// one means moving its neighbours.
    /// </summary>
    private static Painting DrawTowel(Painting sheet) =>
        sheet
            .Piece(Box(0, -20, 86, 32, 15), White)
            .Fill(Box(18, -20, 7, 32) | Box(29, -20, 4, 30), Sky)
            .Fill(Line(3, (-42, -20), (2, -20)), Steel)
            .Piece(Box(0, 16, 80, 38, 19), Sky)
            .Fill(Box(12, 16, 7, 38) | Box(23, 16, 4, 37), White)
            .Piece(Circle(-21, 16, 19), Sky.Lighter(0.5f), lip: 2)
            .Fill(
                Line(
                    3.2f,
                    [.. Arc(-21, 17, 4, 4, 180, 0), .. Arc(-24, 17, 7, 8, 0, -180), .. Arc(-20, 17, 11, 10, 180, 20)]
                ),
                Blue
            );

    /// <summary>
    /// The basket is painted after the bottle and the jar to hide their lower ends: its rim is at
    /// -7, their bottoms at -17 and -13.
    /// </summary>
    private static Painting DrawPack(Painting sheet) =>
        sheet
            .Piece(Box(-14, 26, 12, 18) | Box(-14, 37, 19, 11, 4), Gold, lip: 2)
            .Piece(Box(-14, 4, 33, 42, 12), Violet)
            .Piece(Box(19, 17, 31, 11, 4), White, lip: 2)
            .Piece(Box(19, -1, 28, 24, 6), Mint)
            .Piece(Polygon((-37, -12), (37, -12), (30, -35), (-30, -35)).Grown(5), Pink)
            .Fill(Shape.Star(7, 2.5f).Grown(4).Moved(0, -22), White)
            .Fill(Circle(0, -22, 3.5f), Gold)
            .Shine(Line(4, (-23, 3), (-23, 14)));

    /// <summary>
    /// The circles have a radius of 17 and stand 30 apart, so neighbours cross 8 below their
    /// centres, just at the water's top of 0, and leave pointed crests there. The water also covers
    /// the feet of the ladder, which start at -15.
    /// </summary>
    private static Painting DrawPool(Painting sheet) =>
        sheet
            .Piece(Rail(-19) | Rail(11) | Line(6, (-19, 18), (11, 18)) | Line(6, (-19, 3), (11, 3)), White, lip: 2)
            .Piece(Box(0, -20, 88, 40, 12) - Circle(-30, 8, 17) - Circle(0, 8, 17) - Circle(30, 8, 17), Sky)
            .Shine(Curve(4, (-31, -21), (-20, -29), (-9, -21)) | Curve(4, (7, -23), (18, -31), (29, -23)));

    /// <summary>
    /// The arc begins at (x, 31), straight above the foot, so post and handle join without a kink.
    /// </summary>
    private static Shape Rail(float x) => Line(8, [(x, -15), .. Arc(x + 9, 31, 9, 9, 180, 10)]);

    private static Painting DrawSpa(Painting sheet) =>
        sheet
            .Piece(Leaf(15, (0, -27), (20, -31), (42, -23)).Grown(2).Mirrored(), Lime)
            .Piece(Leaf(22, (0, -24), (24, -14), (42, 7)).Grown(2).Mirrored(), Violet.Lighter(0.2f))
            .Piece(Leaf(24, (0, -24), (18, -2), (26, 27)).Grown(2).Mirrored(), Pink)
            .Piece(Leaf(27, (0, -26), (0, 4), (0, 37)).Grown(2), Pink.Lighter(0.45f));

    /// <summary>
    /// The shackle is a closed ring from -18 to 38, and the body, whose top is at 12, is painted
    /// over its lower part.
    /// </summary>
    private static Painting DrawLock(Painting sheet) =>
        sheet
            .Piece(Box(0, 10, 40, 56, 20).Edge(11), Steel, lip: 2)
            .Piece(Box(0, -15, 72, 54, 13), Sun, lip: 6)
            .Fill(Circle(0, -8, 8) | Line(7, (0, -8), (0, -24)), Ink)
            .Shine(Line(4, (-27, -8), (-27, 2)));

    private static Painting DrawUpArrow(Painting sheet) =>
        sheet
            .Piece(Polygon((0, 38), (33, 2), (13, 2), (13, -35), (-13, -35), (-13, 2), (-33, 2)).Grown(6), Lime, lip: 6)
            .Shine(Line(4.5f, (-19, 11), (-3, 29)));

    private static Painting DrawTrash(Painting sheet) =>
        sheet
            .Piece(Polygon((-25, 16), (25, 16), (19, -36), (-19, -36)).Grown(6), Teal)
            .Fill(Line(5, (14, 6), (12, -27)).Mirrored() | Line(5, (0, 6), (0, -27)), Teal.Darker(0.35f))
            .Piece(Box(0, 31, 22, 16, 6).Edge(6), Steel, lip: 0)
            .Piece(Box(0, 23, 74, 14, 7), Mint);

    /// <summary>
    /// The sand panel's corners lie 2 above or below the map's own, to match its Grown(2). On the
    /// pin, Grown applies to the triangle alone and not to the circle.
    /// </summary>
    private static Painting DrawMap(Painting sheet) =>
        sheet
            .Piece(
                Polygon((-41, 16), (-14, 24), (14, 16), (41, 24), (41, -30), (14, -38), (-14, -30), (-41, -38))
                    .Grown(2),
                Mint
            )
            .Fill(Polygon((-14, 26), (14, 18), (14, -40), (-14, -32)), Sand)
            .Fill(Circle(-31, -20, 3) | Circle(-21, -14, 3) | Circle(-10, -17, 3) | Circle(1, -19, 3), Red)
            .Piece(Circle(14, 25, 19) | Polygon((0, 15), (28, 15), (14, -11)).Grown(1.5f), Coral)
            .Fill(Circle(14, 26, 7.5f), White);

    /// <summary>
    /// Fingers and palm are joined into one piece, so the thin ink strokes at -2.5, 11 and 23.5 are
    /// what tells the fingers apart.
    /// </summary>
    private static Painting DrawHand(Painting sheet) =>
        sheet
            .Piece(
                Line(16, (-10, 36), (-10, -6))
                    | Line(15, (4, 9), (4, -6))
                    | Line(15, (17, 5), (17, -6))
                    | Line(14, (29, 0), (28, -12))
                    | Line(16, (-32, -2), (-13, -23))
                    | Box(8, -15, 54, 38, 18),
                White
            )
            .Fill(
                Line(2.2f, (-2.5f, 11), (-2.5f, 0))
                    | Line(2.2f, (11, 10), (11, -1))
                    | Line(2.2f, (23.5f, 5), (23.5f, -4)),
                Ink
            )
            .Piece(Box(8, -37, 44, 13, 5), Coral, lip: 3);

    private static Painting DrawForward(Painting sheet)
    {
        // Once grown, an arrow is 40 wide, from -20 to 20. The copies are moved 38 apart, so they
        // overlap by 2 and join into one shape.
        var arrow = Polygon((-14, 24), (14, 0), (-14, -24)).Grown(6);
        return sheet.Piece(arrow.Moved(-18, 0) | arrow.Moved(20, 0), White);
    }
}
