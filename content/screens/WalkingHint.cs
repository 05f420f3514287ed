/*
 * Builds the card that teaches walking and returns its TouchToMoveScreen. Drag makes the ring with
 * the knob, and ArrowKeys makes one plate for each entry of Keys. Lesson is put together once from
 * the same Keys, with Pressed adding each key's turn, and loops on the card. It finds the knob and
 * the keys by name, so those names must match the elements.
 */
using static SeasideHotel.Content.Screens.Motions;
using static SeasideHotel.Content.Screens.Widgets;

namespace SeasideHotel.Content.Screens;

/// <summary>Shows the two ways to walk: a hand that drags a knob about, and the arrow keys going down in turn.</summary>
internal static class WalkingHint
{
    private const float KEY = 92;
    /// <summary>
    /// The seconds one key has for its turn; four keys make a loop of 2.8.
    /// </summary>
    private const float BEAT = 0.7f;

    /// <summary>
    /// X and Y count key steps from the Down key, and Roll turns an arrow that points up. The order
    /// is the order of pressing, and it must stay clockwise from Up to agree with the knob's
    /// circle. Keys must also stay above Lesson, as static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly (string Name, float X, float Y, float Roll)[] Keys =
    [
        ("Up", 0, 1, 0),
        ("Right", 1, 0, -90),
        ("Down", 0, 0, 180),
        ("Left", -1, 0, 90),
    ];

    private static readonly Clip Open = new Clip("PanelAnimationOpen", 0.4f).Springs("Card");
    private static readonly Clip Close = new Clip("PanelAnimationClose", 0.2f).Scale(
        "Card",
        (0, 1),
        (0.06f, 1.05f),
        (0.2f, 0)
    );

    // The knob goes the way of the key that is down.
    private static readonly Clip Lesson = Keys.Index()
        .Aggregate(
            new Clip("Lesson", Keys.Length * BEAT, loops: true).Move(
                "Knob",
                t => Shift(Wave(t - 0.125f), Wave(t + 0.125f)) * 62
            ),
            (clip, key) => Pressed(clip, key.Item.Name, key.Index * BEAT)
        );

    public static TouchToMoveScreen Build()
    {
        var screen = Canvases.Sheet("WalkingHint").With(new ClipPlayer(Open, Close));
        var card = screen.Element("Card", Centred(0, 400, 860, 400, Anchors.Bottom)).Playing(Lesson);
        card.Panel("Ground", Skin.Panel, Palette.Navy.WithAlpha(0.82f), corner: 64);
        Drag(card.Element("Drag", Centred(-225, 48, 210, 210)));
        card.Term(Terms.OR, 46, Centred(-10, 40, 100, 60));
        // An empty rectangle serves as the origin of the keys. They reach from 46 below it to 146
        // above, so their middle is at -2 + 50 = 48, level with the ring.
        ArrowKeys(card.Element("Keys", Centred(225, -2, 0, 0)));
        card.Term(Terms.DRAG_TO_MOVE, 50, Centred(-225, -140, 380, 70));
        card.Term(Terms.ARROW_KEYS, 50, Centred(225, -140, 380, 70));
        return screen.Add(new TouchToMoveScreen());
    }

    private static void Drag(SceneObject ring)
    {
        ring.Picture("Ground", Skin.Disc, color: Color.White.WithAlpha(0.2f));
        ring.Picture("Rim", Skin.Hoop);
        // The hand is a child of the knob, so it travels along without a track of its own.
        var knob = ring.Picture("Knob", Skin.Knob, Centred(0, 0, 92, 92), Palette.Sun).SceneObject;
        knob.Picture("Hand", Icons.Hand, Centred(34, -40, 130, 130)).Transform.LocalRotation = Rotations.Euler(
            0,
            0,
            24
        );
    }

    private static void ArrowKeys(SceneObject keyboard)
    {
        foreach (var (name, x, y, roll) in Keys)
        {
            var key = keyboard.Panel(
                name,
                Skin.Plate,
                Palette.White,
                Centred(x * (KEY + 8), y * (KEY + 8), KEY, KEY),
                corner: 32
            );
            var arrow = key.SceneObject.Picture("Arrow", Skin.Pointer, Centred(0, 4, 40, 40), Palette.Ink);
            arrow.Transform.LocalRotation = Rotations.Euler(0, 0, roll);
        }
    }

    /// <summary>
    /// Right, the second key, starts at 0.7, is down from 0.82 to 1.28 and is up again at 1.4, just
    /// when Down starts. A BEAT under 0.24 would put these times out of order.
    /// </summary>
    private static Clip Pressed(Clip clip, string key, float at) =>
        clip.Scale(key, (at, 1), (at + 0.12f, 0.88f), (at + BEAT - 0.12f, 0.88f), (at + BEAT, 1))
            .Tint(
                key,
                (at, Color.White),
                (at + 0.12f, Palette.Sun),
                (at + BEAT - 0.12f, Palette.Sun),
                (at + BEAT, Color.White)
            );
}
