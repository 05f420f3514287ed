namespace SeasideHotel.Content.Screens;

/// <summary>The small movements that the interface has in common.</summary>
internal static class Motions
{
    public static Clip Pop { get; } = new Clip("Pop", 0.4f).Springs("");
    public static Clip Pulse { get; } =
        new Clip("Pulse", 1.1f, loops: true).Scale("", (0, 1), (0.55f, 1.06f), (1.1f, 1));

    /// <summary>A shake for attention, and a rest.</summary>
    public static Clip Wiggle { get; } =
        new Clip("Wiggle", 2, loops: true).Turn("", t => Roll(t < 0.3f ? 11 * Wave(t * 10) * (1 - t / 0.3f) : 0));

    public static Color Faded => Color.White.WithAlpha(0);

    /// <summary>Grows something from nothing, a little too far, and lets it settle.</summary>
    public static Clip Springs(this Clip clip, string target, float delay = 0) =>
        clip.Scale(target, (delay, 0), (delay + 0.18f, 1.14f), (delay + 0.3f, 0.96f), (delay + 0.4f, 1));

    /// <summary>A sine that goes round once in each whole number.</summary>
    public static float Wave(float turns) => MathF.Sin(MathF.Tau * turns);

    public static Vector3 Roll(float degrees) => new(0, 0, degrees);

    public static Vector3 Shift(float x, float y) => new(x, y, 0);
}
