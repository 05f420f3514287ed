using static SeasideHotel.Content.Screens.Widgets;

namespace SeasideHotel.Content.Screens;

/// <summary>The ring and the knob that follow a drag.</summary>
internal static class Joystick
{
    private const float KNOB = 116;

    public static (VirtualJoystick Joystick, CanvasScaler Scaler) Build()
    {
        // A drag is measured against the display's diagonal, which lies between its width and its height.
        var canvas = Canvases.Of("InputCanvas", ELayer.Joystick, matchHeight: 0.5f);
        var ring = canvas.Element("Joystick", new Rect()).Hidden();
        var face = ring.Element("Face").Playing(new Clip("Appear", 0.12f).Scale("", (0, 0.6f), (0.12f, 1)));
        face.Picture("Ground", Skin.Disc, color: Palette.Navy.WithAlpha(0.3f));
        face.Picture("Rim", Skin.Hoop, color: Color.White.WithAlpha(0.9f));
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var side = face.Element("Side");
            side.Transform.LocalRotation = Rotations.Euler(0, 0, 90 * quarter);
            side.Picture("Arrow", Skin.Pointer, Centred(0, -34, 30, 30, Anchors.Top), Color.White.WithAlpha(0.75f));
        }

        var knob = ring.Picture("Knob", Skin.Knob, Centred(0, 0, KNOB, KNOB), Palette.White);
        return (canvas.Add(new VirtualJoystick(ring.Require<Rect>(), knob.Rect)), canvas.Require<CanvasScaler>());
    }
}
