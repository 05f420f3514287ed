/*
 * Turns note names into struck and plucked sounds, and holds the band's drums. Each recipe for
 * Synth.Struck lists partials as a multiple of the pitch, a level and a decay per second. The
 * methods build a new array at each call, which is why IslandTune caches them, while the drums are
 * built once and shared, so callers must only read them.
 */
namespace SeasideHotel.Content.Sound;

/// <summary>The island band. The tune and the effects share it, so they sound like one place.</summary>
internal static class Instruments
{
    public static float[] Marimba(string note) =>
        Synth.Struck(Synth.Pitch(note), 0.6f, attack: 0.002f, (1, 1, 7), (4, 0.22f, 24), (9.2f, 0.04f, 60));

    public static float[] SteelPan(string note) =>
        Synth.Struck(
            Synth.Pitch(note),
            1.1f,
            attack: 0.007f,
            (1, 1, 3.6f),
            (2.003f, 0.5f, 4.5f),
            (3.01f, 0.18f, 7),
            (4.02f, 0.07f, 11)
        );

    public static float[] Bell(string note) =>
        Synth.Struck(Synth.Pitch(note), 0.7f, attack: 0.001f, (1, 1, 7), (2.76f, 0.2f, 14), (5.4f, 0.05f, 28));

    /// <summary>
    /// Seven overtones, each weaker and shorter than the one below: n = 1 has level 1 and decay 7,
    /// n = 7 about 0.08 and 25.
    /// </summary>
    public static float[] Ukulele(string note) =>
        Synth.Struck(
            Synth.Pitch(note),
            0.55f,
            attack: 0.003f,
            [.. Enumerable.Range(1, 7).Select(n => ((float)n, MathF.Pow(n, -1.3f), 4 + 3f * n))]
        );

    public static float[] Bass(string note) =>
        Synth.Struck(Synth.Pitch(note), 0.8f, attack: 0.008f, (1, 1, 2.8f), (2, 0.45f, 5), (3, 0.16f, 9));

    public static float[] Shaker { get; } = Synth.Noise(4500, 9000, 0.09f, attack: 0.015f);
    public static float[] LowDrum { get; } = Synth.Glide(130, 58, 0.2f);
    public static float[] Bongo { get; } = Synth.Glide(390, 300, 0.11f);
    public static float[] Woodblock { get; } = Synth.Struck(1150, 0.06f, attack: 0.001f, (1, 1, 70), (1.6f, 0.4f, 100));
}
