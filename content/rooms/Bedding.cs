/*
 * Models the bedclothes in the bed's own space, with the head towards +z and the floor at y = 0.
 * The mattress is separate from the states that lie on it, so Made, Tucked and Rumpled can be
 * exchanged without rebuilding it. Colours and motif come from the Look, and heights derive from
 * SURFACE.
 */
using static SeasideHotel.Content.Rooms.Patterns;

namespace SeasideHotel.Content.Rooms;

/// <summary>What lies on a bedstead: made, slept in, and left behind.</summary>
internal static class Bedding
{
    /// <summary>
    /// The top of the mattress. Mattress subtracts its own thickness from it, so changing this
    /// moves mattress and pillows together.
    /// </summary>
    public const float SURFACE = 0.95f;

    /// <summary>
    /// Works out at 1.07.
    /// </summary>
    private const float DUVET_TOP = SURFACE + 0.12f;

    public static Model Mattress() =>
        new Model().Box(2.4f, 0.45f, 3.2f, Palette.White, Up(SURFACE - 0.45f), round: 0.14f);

    /// <summary>
    /// The duvet is wider than the mattress, 2.56 against 2.4, and reaches down to 0.57, so it
    /// hides the mattress's upper edges. The white fold is 0.04 higher and wider still, so that it
    /// covers the duvet's end.
    /// </summary>
    public static Model Made(Look look) =>
        new Model()
            .Box(2.56f, 0.5f, 2.1f, look.Duvet, At(0, DUVET_TOP - 0.5f, -0.62f), round: 0.15f)
            .Box(2.6f, 0.5f, 0.42f, Palette.White, At(0, DUVET_TOP - 0.46f, 0.42f), round: 0.15f)
            .Add(look.Motif(), At(0, DUVET_TOP + LAYER, -0.66f))
            .Pair(Pillow(Palette.White.Darker(0.03f)), At(0.56f, SURFACE, 1.15f).Tilted(pitch: -12))
            .Add(Pillow(look.Accent), At(0, SURFACE + 0.14f, 0.85f).Tilted(pitch: -25).Scaled(0.65f, 1, 0.8f));

    /// <summary>The duvet over a sleeper, from the chest down.</summary>
    public static Model Tucked(Look look) =>
        new Model().Sheet(
            8,
            5,
            (u, v) =>
                new Vector3(
                    (u - 0.5f) * 2.45f,
                    0.1f + 0.95f * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * u)), 0.7f) * MathF.Min(1, v * 4),
                    float.Lerp(-1.62f, -0.05f, v)
                ),
            (_, v) => v > 0.9f ? Palette.White : look.Duvet,
            isTwoSided: true
        );

    /// <summary>
    /// The mattress ends at z = -1.6, so whatever lies beyond that is placed at floor height,
    /// except the second heap of duvet, which slopes down over the foot.
    /// </summary>
    public static Model Rumpled(Look look) =>
        new Model()
            .Add(Mess.Crumpled(2.3f, 1.7f, look.Duvet), At(-0.1f, SURFACE, -0.75f).Turned(24))
            .Add(Mess.Crumpled(1.5f, 1.3f, look.Duvet), At(-0.5f, 0.5f, -1.8f).Turned(10).Tilted(pitch: -52))
            .Add(Mess.Pizza(), At(0.55f, SURFACE, 0.6f).Turned(-25))
            .Add(Pillow(Palette.Cream.Darker(0.1f)), At(-0.5f, SURFACE, 0.95f).Turned(38).Tilted(roll: 12))
            .Add(Pillow(look.Accent), At(1.75f, 0, -1.1f).Turned(-60))
            .Add(Mess.Stain(0.75f, seed: 4), At(0.8f, Mess.FLOOR, -2.5f))
            .Add(Mess.Peel(), At(-0.9f, Mess.FLOOR, -2.9f))
            .Add(Mess.Can(Palette.Red), At(1.3f, Mess.FLOOR, -2.2f).Turned(40))
            .Add(Mess.Paper(), At(0.2f, 0, -2.9f), At(0.2f, SURFACE, 1.35f), At(1.9f, 0, -2.7f));

    /// <summary>
    /// Rests on its origin, so callers can place it straight at SURFACE.
    /// </summary>
    private static Model Pillow(Color color) => new Model().Box(1, 0.26f, 0.66f, color, round: 0.13f);
}
