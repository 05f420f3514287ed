/*
 * Composes the lounger's frame and the two states of what lies on it. All three share one origin
 * and the heights and hinge below, so they fit when placed at the same point.
 */
using static SeasideHotel.Content.Rooms.Patterns;

namespace SeasideHotel.Content.Rooms;

/// <summary>A room's lounger, with its feet towards +x, and what lies on it before and after a guest.</summary>
internal static class Sunbed
{
    /// <summary>
    /// The top of the flat cushion: the frame ends at 0.28 + 0.14 = 0.42, and the cushion adds 0.2.
    /// Furnishing lays the guest at this height.
    /// </summary>
    public const float SURFACE = 0.62f;

    /// <summary>
    /// The x at which the flat cushion ends and the raised back begins.
    /// </summary>
    private const float HINGE = -0.3f;

    /// <summary>
    /// The back cushion is first shifted by about half its length inside a model of its own, so
    /// that the tilt turns it about its edge at the hinge and not about its middle.
    /// </summary>
    public static Model Frame(Look look) =>
        new Model()
            .Add(Knickknacks.Legs(2.5f, 1.1f, new Model().Box(0.18f, 0.3f, 0.18f, look.Timber)))
            .Box(3.1f, 0.14f, 1.4f, look.Timber, Up(0.28f))
            .Add(Cushion(look, 1.8f), At(HINGE + 0.9f, SURFACE - 0.2f, 0))
            .Add(new Model().Add(Cushion(look, 1.45f), At(-0.72f, 0)), At(HINGE, SURFACE - 0.2f, 0).Tilted(roll: -30));

    public static Model Laid(Look look) =>
        new Model()
            .Box(0.5f, 0.12f, 0.9f, look.Duvet, At(1.15f, SURFACE, 0), round: 0.05f)
            .Add(Knickknacks.Drink(Palette.Orange), At(1.8f, -0.6f));

    /// <summary>
    /// The stain at SURFACE + 0.43 shares the back's tilt of -30 and lies just above its slope;
    /// changing the hinge or the tilt means moving it too. The paper is added twice, on the floor
    /// and on the cushion.
    /// </summary>
    public static Model Littered(Look look) =>
        new Model()
            .Add(Mess.Crumpled(1.4f, 1.1f, look.Duvet), At(0.5f, SURFACE, 0.1f).Turned(30))
            .Add(Mess.Stain(0.35f, seed: 3), At(-0.95f, SURFACE + 0.43f, 0).Tilted(roll: -30))
            .Add(Mess.Stain(0.65f, seed: 5), At(0.6f, Mess.FLOOR, 1.5f))
            .Add(Mess.Can(Palette.Orange), At(1.2f, Mess.FLOOR, 1.3f).Turned(70))
            .Add(Mess.Peel(), At(2, Mess.FLOOR, 0.3f))
            .Add(Mess.Paper(), At(-0.2f, 1.5f), At(1.3f, SURFACE, -0.3f));

    private static Model Cushion(Look look, float length) =>
        new Model()
            .Box(length, 0.2f, 1.25f, look.Accent, round: 0.08f)
            .Tile(length - 0.16f, 0.2f, Palette.White, At(0, 0.2f + LAYER, 0.26f))
            .Tile(length - 0.16f, 0.2f, Palette.White, At(0, 0.2f + LAYER, -0.26f));
}
