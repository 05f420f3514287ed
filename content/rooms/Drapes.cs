/*
 * Models the window and the two states of its curtains around one shared origin, at floor level on
 * the wall, with -z pointing into the room. Hung and TornDown are built from the same Rail and
 * Curtain, and differ in how these are placed and in the litter added.
 */
using static SeasideHotel.Content.Rooms.FloorPlan;
using static SeasideHotel.Content.Rooms.Patterns;

namespace SeasideHotel.Content.Rooms;

/// <summary>The window in the north wall, and its curtains hung or torn down.</summary>
internal static class Drapes
{
    /// <summary>
    /// Also the height from which the curtains hang. They are 2.2 long, so they end at 0.55.
    /// </summary>
    private const float RAIL_HEIGHT = 2.75f;
    private const float RAIL_OFFSET = -0.28f;

    /// <summary>
    /// Sky and sea meet at a height of 1.73. The panes lie just in front of the frame's face at z =
    /// -0.08, and the sun a LAYER further, or they would be hidden or flicker.
    /// </summary>
    public static Model Window() =>
        new Model()
            .Box(1.9f, 1.55f, 0.12f, Palette.White, At(0, 1.1f, -0.02f))
            .Tile(1.66f, 0.8f, Palette.Sky.Lighter(0.35f), Upright(0, 2.13f, -0.1f))
            .Tile(1.66f, 0.5f, Palette.Sea, Upright(0, 1.48f, -0.1f))
            .Disc(0.2f, Palette.Sun, Upright(0.3f, 2.15f, -0.1f - LAYER), sides: 8)
            .Box(2.1f, 0.12f, 0.3f, Palette.White, At(0, 1.02f, -0.1f));

    /// <summary>
    /// At the rail a curtain spans x from 0.25 to 1.2, so the pair leaves a gap of 0.5 in the
    /// middle.
    /// </summary>
    public static Model Hung(Look look) =>
        Rail(look, Up(RAIL_HEIGHT)).Pair(Curtain(look.Accent), At(0.9f, RAIL_HEIGHT, RAIL_OFFSET));

    /// <summary>
    /// One curtain still hangs askew, and a crumpled heap on the floor takes the place of the
    /// other.
    /// </summary>
    public static Model TornDown(Look look) =>
        Rail(look, At(0, RAIL_HEIGHT - 0.65f, -0.1f).Tilted(roll: -32))
            .Add(Curtain(look.Accent.Darker(0.15f)), At(-0.7f, RAIL_HEIGHT - 0.25f, -0.4f).Tilted(roll: -14))
            .Add(Mess.Crumpled(1.7f, 1.2f, look.Accent), At(0.3f, Mess.FLOOR, -0.95f).Turned(-18))
            .Add(Mess.Stain(0.55f, seed: 7), At(-0.4f, Mess.FLOOR, -1.8f))
            .Add(Mess.Paper(), At(0.5f, -2));

    /// <summary>
    /// The offset from the wall is applied before the given place, so callers state the height and
    /// tilt.
    /// </summary>
    private static Model Rail(Look look, Place at) =>
        new Model().Add(new Model().Box(2.6f, 0.14f, 0.14f, look.Timber, At(0, RAIL_OFFSET)), at);

    // Hangs from its origin, gathered towards +x.
    private static Model Curtain(Color cloth) =>
        new Model().Sheet(
            6,
            3,
            (u, v) =>
                new Vector3(
                    0.3f
                        - (1 - u)
                            * (
                                v > 0.9f ? 0.95f
                                : v > 0.5f ? 0.75f
                                : v > 0.2f ? 0.42f
                                : 0.6f
                            ),
                    (v - 1) * 2.2f,
                    -0.07f * MathF.Cos(6 * MathF.PI * u)
                ),
            (u, _) => cloth.Darker(0.1f - 0.1f * MathF.Cos(6 * MathF.PI * u))
        );
}
