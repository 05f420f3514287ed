/*
 * Builds the toast and returns the NotificationPopup that holds its text, icon, clips and root;
 * Root fixes the place, while the clips scale only the Bubble inside it.
 */
using static SeasideHotel.Content.Screens.Motions;
using static SeasideHotel.Content.Screens.Widgets;

namespace SeasideHotel.Content.Screens;

/// <summary>The short message that springs up above the player.</summary>
internal static class Toasts
{
    private const float ABOVE_THE_PLAYER = 300;

    private static readonly Clip Show = new Clip("ShowNotificationToast", 0.4f).Springs("Bubble");

    /// <summary>
    /// Named by the popup's own constant, so that the clip and the component cannot drift apart.
    /// </summary>
    private static readonly Clip Hide = new Clip(NotificationPopup.HIDE_NOTIFICATION_ANIMATION_NAME, 0.2f).Scale(
        "Bubble",
        (0, 1),
        (0.2f, 0)
    );

    public static NotificationPopup Popup()
    {
        var popup = Canvases.Sheet("Popup");
        var root = popup.Element("Root", Centred(0, ABOVE_THE_PLAYER, 640, 124));
        var bubble = root.Element("Bubble");
        bubble.Plate(Palette.Coral, corner: 52);

        // On the edge, so that the text is in the middle with or without it.
        var icon = bubble.Picture("Icon", null, Centred(0, 8, 136, 136, Anchors.Left));
        icon.SceneObject.Playing(Wiggle);
        // The text leaves (640 - 490) / 2 = 75 free at each end of the bubble, and the icon
        // reaches 68 in, so the two do not meet.
        return popup.Add(
            new NotificationPopup
            {
                Text = bubble.Caption("", 54, Centred(0, 7, 490, 80)),
                Image = icon,
                Animation = popup.Add(new ClipPlayer(Show, Hide)),
                Root = root.Require<Rect>(),
            }
        );
    }
}
