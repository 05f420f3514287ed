/*
 * Builds the sheet on which one of three looks is picked, and returns the UpgradeScreen that holds
 * its parts. Build lays out a shade, a heading and a row of cards; Card makes one card and hands
 * its pictures, labels and buttons to an UpgradeItem. Open and Close find what they animate by
 * element name, so renaming an element means changing the clips too.
 */
using static SeasideHotel.Content.Screens.Motions;
using static SeasideHotel.Content.Screens.Widgets;

namespace SeasideHotel.Content.Screens;

/// <summary>The screen on which a room gets its new look: three cards, kept low so that the room stays in view.</summary>
internal static class SkinChoice
{
    private const float CARD_WIDTH = 324;
    private const float CARD_HEIGHT = 500;
    /// <summary>
    /// Measured from middle to middle, which leaves 24 between cards. The outer ones end 348 + 162
    /// = 510 from the centre, inside the 540 on each side of the row.
    /// </summary>
    private const float CARD_PITCH = 348;

    /// <summary>
    /// The cards start 0.1 apart from left to right, and the shade is full at 0.3, just as the
    /// third one starts.
    /// </summary>
    private static readonly Clip Open = new Clip("PanelAnimationOpen", 0.75f)
        .Springs("Heading")
        .Springs("First", delay: 0.1f)
        .Springs("Second", delay: 0.2f)
        .Springs("Third", delay: 0.3f)
        .Tint("Shade", (0, Faded), (0.3f, Color.White));

    private static readonly Clip Close = new Clip("PanelAnimationClose", 0.25f)
        .Scale("Heading", (0, 1), (0.2f, 0))
        .Move("Cards", (0, Shift(0, 0)), (0.07f, Shift(0, 24)), (0.25f, Shift(0, -760)))
        .Tint("Shade", (0, Color.White), (0.25f, Faded));

    public static UpgradeScreen Build()
    {
        var screen = Canvases.Sheet("SkinChoice").With(new ClipPlayer(Open, Close));
        screen.Panel("Shade", Skin.Fade, Palette.Navy.WithAlpha(0.75f), Band(height: 620));

        var heading = screen.Element("Heading", Centred(0, -290, 440, 132, Anchors.Top));
        var ribbon = heading.Panel("Ribbon", Skin.Panel, Palette.Ink, Centred(0, -88, 420, 112), corner: 36);
        // The plate added next covers the top 34 units of the ribbon, so the text sits 18 low to
        // be centred in what still shows. Passing white outright also turns off the outline that
        // Caption draws when it gets no colour.
        ribbon.SceneObject.Term(Terms.PICK_A_LOOK, 44, Centred(0, -18, 380, 60), Palette.White);
        heading.Plate(Palette.Violet, corner: 54);
        heading.Picture("Star", Icons.Star, Centred(0, 8, 120, 120, Anchors.Left)).SceneObject.Playing(Wiggle);
        heading.Picture("Star", Icons.Star, Centred(0, 8, 120, 120, Anchors.Right)).SceneObject.Playing(Wiggle);

        var cards = screen.Element("Cards", Rect.At(Anchors.Bottom, Vector2.Zero, new Vector2(1080, CARD_HEIGHT + 80)));
        cards.Add(new WidthFitter(largestScale: 1.22f));
        return screen.Add(
            new UpgradeScreen
            {
                UpgradeLevelLabel = heading.Caption("", 72, Centred(0, 7, 320, 90)),
                UpgradeItem1 = Card(cards, "First", -CARD_PITCH, Palette.Sky),
                UpgradeItem2 = Card(cards, "Second", 0, Palette.Pink),
                UpgradeItemVIP = Card(cards, "Third", CARD_PITCH, Palette.Gold),
            }
        );
    }

    private static UpgradeItem Card(SceneObject cards, string name, float x, Color backdrop)
    {
        var card = cards.Element(name, Centred(x, 0, CARD_WIDTH, CARD_HEIGHT));
        // Added before the plate, so that only what reaches past the card's edge shows: 13 units
        // of rim and the halo round it.
        var border = card.Element("Border", Rect.Stretched(margin: -13)).Hidden();
        border.Panel("Halo", Skin.Haze, Palette.Sun, Rect.Stretched(margin: -44), corner: 100);
        border.Panel("Rim", Skin.Panel, Palette.Sun, corner: 58);
        card.Panel("Plate", Skin.Plate, Palette.Cream, corner: 46);

        var window = card.Element("Window", Centred(0, -160, 284, 280, Anchors.Top));
        window.Panel("Backdrop", Skin.Panel, backdrop.Lighter(0.25f), corner: 28);
        window.Picture("Light", Skin.Rays, color: Color.White.WithAlpha(0.45f));

        var hint = card.Panel("Hint", Skin.Panel, Palette.Sand, ButtonPlace(), corner: 36);
        hint.SceneObject.Term(Terms.PREVIEW, 42, color: Palette.DarkWood);
        // These initialisers run from top to bottom and add children as they go, so their order is
        // also the order of drawing: the room lands over the backdrop and the rays. The preview
        // button is the whole card, not just the hint.
        return card.Add(
            new UpgradeItem
            {
                Icon = window.Picture("Room", null, Rect.Stretched(margin: -6)),
                StarCountLabel = Reward(card, -72, Icons.Star),
                MoneyLabel = Reward(card, 68, Icons.Coin),
                PreviewButton = card.Add(new Button()),
                SelectButton = Choose(card),
                BorderObject = border,
            }
        );
    }

    private static Label Reward(SceneObject card, float x, Sprite icon)
    {
        var reward = card.Element("Reward", Centred(x, 162, 134, 64, Anchors.Bottom));
        reward.Picture("Icon", icon, Centred(32, 0, 62, 62, Anchors.Left));
        return reward.Caption("", 46, Centred(35, 0, 68, 60), Palette.Ink, Anchors.Left);
    }

    private static Button Choose(SceneObject card)
    {
        // Shares the hint's place, with a face 6 larger on each side, so it covers the hint once
        // it is shown.
        var button = card.Element("Choose", ButtonPlace()).Hidden();
        var face = button.Element("Face", Rect.Stretched(margin: -6)).Playing(Pulse);
        face.Panel("Plate", Skin.Plate, Palette.Lime, corner: 42);
        face.Term(Terms.CHOOSE, 48, Centred(0, 6, 230, 70));
        return button.Add(new Button());
    }

    private static Rect ButtonPlace() => Centred(0, 76, 264, 84, Anchors.Bottom);
}
