/*
 * Builds the objects of the main display and wires them into the components that run it. Build
 * puts the sections under a safe-area object, and the helpers return what MainMenuScreen needs to
 * refer to. Level runs before Stars, which needs the badge that Level makes. Clips find their
 * targets by name, so renaming an element can stop its movement. Star stands apart from Build:
 * ScreenList hands it to a pool.
 */
using static SeasideHotel.Content.Screens.Motions;
using static SeasideHotel.Content.Screens.Widgets;

namespace SeasideHotel.Content.Screens;

/// <summary>The heads-up display: the level at the top left, the money at the top right, and buttons down the side.</summary>
internal static class Hud
{
    /// <summary>
    /// Sets both the number of places that Stars lays out and the size of the star pool in
    /// ScreenList.
    /// </summary>
    public const int MOST_STARS = 5;

    private const float HEADER_Y = -112;

    /// <summary>
    /// Plays on the "Level" object and moves the children that Level names. The star ends on a
    /// whole turn, so it rests as it began. The rays, 52 wide, grow to 52 * 12 = 624 and have faded
    /// out by 1.6, the clip's end.
    /// </summary>
    private static readonly Clip LevelUp = new Clip("LevelUp", 1.6f)
        .Scale("Badge", (0, 1), (0.25f, 1.28f), (0.5f, 1.12f), (0.75f, 1.24f), (1.3f, 1))
        .Turn("Star", (0, Roll(0)), (0.9f, Roll(-360)))
        .Scale("Rays", (0, 1), (0.35f, 10), (1.6f, 12))
        .Turn("Rays", t => Roll(-90 * t))
        .Tint("Rays", (0, Color.White), (1, Color.White), (1.6f, Faded))
        .Scale("Bar", (0, 1), (0.2f, 1.08f), (0.5f, 1));

    /// <summary>
    /// One whole sine in a loop of one second, so the end joins the start: 14 degrees at 0.25, -14
    /// at 0.75.
    /// </summary>
    private static readonly Clip Twirl = new Clip("Twirl", 1, loops: true).Turn("", t => Roll(14 * Wave(t)));

    public static MainMenuScreen Build()
    {
        var screen = Canvases.Sheet("Hud");
        Shade(screen);
        var safe = screen.Element("SafeArea").With(new SafeArea());
        var (level, badge) = Level(safe);
        return screen.Add(
            new MainMenuScreen
            {
                HeaderPanel = safe.Add(new HeaderPanel(Money(safe), level)),
                RequirementsSection = Hints(safe),
                SkipButton = Skip(safe),
                HudStarsSection = Stars(safe, badge),
            }
        );
    }

    public static HUDStarItem Star()
    {
        var star = new SceneObject("Star").With(Centred(0, 0, 150, 150));
        star.Picture("Glow", Skin.Glow, Rect.Stretched(margin: -70), Palette.Sun.Lighter(0.6f));
        star.Picture("Icon", Icons.Star).SceneObject.Playing(Twirl);
        return star.Add(new HUDStarItem());
    }

    // Calms whatever passes behind the header.
    private static void Shade(SceneObject screen)
    {
        var top = Band(height: 250);
        (top.AnchorMin, top.AnchorMax) = (Anchors.TopLeft, Anchors.TopRight);
        // Skin.Fade is solid at its foot, so it is flipped to be darkest at the top.
        screen.Panel("Shade", Skin.Fade, Palette.Navy.WithAlpha(0.55f), top).Transform.LocalScale = new(1, -1, 1);
    }

    private static (HUDLevelProgressBar, Rect Badge) Level(SceneObject hud)
    {
        // Has no size: the bar, the rays and the badge are placed from this point, which is the
        // badge's centre. The bar's left end, at 262 - 240 = 22, is tucked under the badge, which
        // reaches to 92.
        var level = hud.Element("Level", Centred(112, HEADER_Y, 0, 0, Anchors.TopLeft));
        var bar = level.Element("Bar", Centred(262, -12, 480, 84)).Plate(Palette.White);
        var trough = bar.Panel("Trough", Skin.Panel, Palette.Navy, Centred(16, 5, 416, 46), corner: 23).SceneObject;
        var fill = trough.Panel("Fill", Skin.Gloss, Palette.Lime, Rect.Stretched(margin: 3), corner: 20);
        fill.FillAmount = 0;

        // Hidden behind the badge until a level-up makes them grow.
        level.Picture("Rays", Skin.Rays, Centred(0, 0, 52, 52), Palette.Sun.Lighter(0.4f));
        var badge = level.Element("Badge", Centred(0, 0, 184, 184));
        badge.Picture("Star", Icons.Star);
        var progress = new HUDLevelProgressBar
        {
            LevelUpAnimation = level.Add(new ClipPlayer(LevelUp)),
            LevelNumberText = badge.Caption("", 70, Centred(0, -4, 90, 90)),
            ProgressBarTitle = level.Caption("", 46, Centred(296, 60, 400, 60), alignment: Anchors.Left),
            ProgressBarText = trough.Caption("", 36),
            ProgressBarSlider = fill,
            CheatButton = Cheat(badge),
        };
        return (level.Add(progress), badge.Require<Rect>());
    }

    // Nothing shows it, and it is so small that a drag hardly ever starts on it.
    private static CheatButton Cheat(SceneObject badge)
    {
        var spot = badge.Element("Cheat", Centred(0, 0, 44, 44));
        return spot.Add(new CheatButton(spot.Add(new Button())));
    }

    private static HUDCurrencySection Money(SceneObject hud)
    {
        var purse = hud.Element("Money", Centred(-186, HEADER_Y, 300, 104, Anchors.TopRight)).Plate(Palette.White, 46);
        var coin = purse.Picture("Coin", Icons.Coin, Centred(12, 2, 132, 132, Anchors.Left));
        var amount = purse.Caption("", 62, Centred(30, 6, 190, 76), Palette.Ink);
        return purse.Add(new HUDCurrencySection(amount, coin.Transform));
    }

    // The first in the middle, so that any number of them looks arranged.
    private static HUDStarsSection Stars(SceneObject hud, Rect badge)
    {
        // The steps run 0, -1, 1, -2, 2, since (i + 1) / 2 drops the remainder and odd places go
        // left. The squared term bends the row into an arc: (0, 470), (-150, 444), (150, 444),
        // (-300, 366), (300, 366).
        var places = Enumerable
            .Range(0, MOST_STARS)
            .Select(i => (i + 1) / 2 * (i % 2 == 0 ? 1 : -1))
            .Select(step => hud.Element("StarPlace", Centred(150 * step, 470 - 26 * step * step, 0, 0)).Transform);
        // The query is lazy and makes an object for each place it yields, so it must be run just
        // once, as this spread does.
        return hud.Add(new HUDStarsSection([.. places], badge));
    }

    private static HUDRequirementsSection Hints(SceneObject hud)
    {
        var section = hud.Element("Hints");
        var (towels, packs) = (Hint(section, Icons.Towel, row: 0), Hint(section, Icons.Pack, row: 1));
        return section.Add(
            new HUDRequirementsSection
            {
                TowelItemButton = towels,
                MassagePackItemButton = packs,
                TowelItemObject = towels.SceneObject,
                MassagePackItemObject = packs.SceneObject,
                CanvasGroup = section.Add(new CanvasGroup()),
            }
        );
    }

    /// <summary>
    /// The hidden root holds the button, while Pop scales the face, Wiggle turns the icon and Pulse
    /// scales the alarm. Each clip has its own object, so none overwrites another's scale. Row 0
    /// sits at -310 and row 1 at -510.
    /// </summary>
    private static Button Hint(SceneObject section, Sprite icon, int row)
    {
        var hint = section.Element(icon.Name, Centred(-118, -310 - 200 * row, 164, 168, Anchors.TopRight)).Hidden();
        var face = hint.Element("Face").Plate(Palette.Cream, corner: 46).Playing(Pop);
        face.Picture("Icon", icon, Centred(0, 6, 122, 122)).SceneObject.Playing(Wiggle);
        var alarm = face.Picture("Alarm", Skin.Knob, Centred(8, -8, 68, 68, Anchors.TopLeft), Palette.Red);
        alarm.SceneObject.Playing(Pulse).Caption("!", 46, Centred(0, 3, 60, 60), Color.White);
        return hint.Add(new Button());
    }

    /// <summary>
    /// Built in the same layers as Hint. The label's box ends at 38 and the icon begins at 42, so
    /// the label can't widen to the right.
    /// </summary>
    private static Button Skip(SceneObject hud)
    {
        var skip = hud.Element("Skip", Centred(-190, 130, 300, 128, Anchors.BottomRight)).Hidden();
        var face = skip.Element("Face").Plate(Palette.Orange, corner: 50).Playing(Pop);
        face.Term(Terms.SKIP, 56, Centred(-42, 7, 160, 80));
        face.Picture("Icon", Icons.Forward, Centred(82, 7, 80, 80));
        return skip.Add(new Button());
    }
}
