/*
 * Records the looping music from a table of bars, each a chord and a melody. Tape runs Record,
 * which lays melody, bass, strum and drums bar by bar, then adds reverb and last the surf. Static
 * fields initialise in textual order, so the chords must stay above Bars, and Bars above Clip.
 */
namespace SeasideHotel.Content.Sound;

/// <summary>The music: a verse on the marimba and a chorus on the steel pan, over a calypso strum and the surf.</summary>
internal static class IslandTune
{
    /// <summary>
    /// 96 beats a minute, two eighths to a beat: 0.3125 s, so a bar is 2.5 s and the 16 bars last
    /// 40 s.
    /// </summary>
    private const float EIGHTH = 60f / 96 / 2;
    private const float BAR = 8 * EIGHTH;
    private const int VERSE_BARS = 8;

    private static readonly Chord C = new("G4 C4 E4 C5", "C2 . . G2 . . C3 .");
    private static readonly Chord Am = new("A4 C4 E4 A4", "A2 . . E2 . . A2 .");
    private static readonly Chord F = new("A4 C4 F4 A4", "F2 . . C3 . . F2 .");
    private static readonly Chord G = new("G4 D4 G4 B4", "G2 . . D2 . . G2 B2");
    private static readonly Chord Dm = new("A4 D4 F4 A4", "D2 . . A2 . . D3 .");
    private static readonly Chord Em = new("G4 E4 G4 B4", "E2 . . B2 . . E2 .");

    /// <summary>
    /// A melody has eight entries, one per eighth, parted by single blanks. A ninth would sound
    /// over the next bar, and a double blank would make an empty note, on which Synth.Pitch throws.
    /// </summary>
    private static readonly (Chord Chord, string Melody)[] Bars =
    [
        (C, "E5 . G5 E5 . C5 D5 E5"),
        (Am, ". . C5 A4 . . . ."),
        (F, "F5 . A5 F5 . C5 D5 E5"),
        (G, "D5 . . G4 . . . ."),
        (C, "E5 . G5 E5 . C5 D5 E5"),
        (Am, ". . A5 G5 . E5 C5 ."),
        (Dm, "D5 . F5 E5 . D5 C5 ."),
        (G, "B4 . D5 G5 . . . ."),
        (F, "A5 . . G5 . F5 G5 A5"),
        (G, "G5 . . D5 . . E5 F5"),
        (Em, "G5 . . E5 . B4 E5 G5"),
        (Am, "E5 . . C5 . . . ."),
        (F, "A4 C5 F5 A5 . G5 F5 ."),
        (G, "B4 D5 G5 B5 . A5 G5 ."),
        (C, "C6 . G5 E5 . G5 E5 ."),
        (G, "D5 . . . G4 A4 B4 D5"),
    ];

    public static AudioClip Clip { get; } = Tape.Loop("IslandTune", Bars.Length * BAR, peak: 0.8f, Record);

    private static void Record(Tape tape)
    {
        var (marimba, pan) = (Remembered(Instruments.Marimba), Remembered(Instruments.SteelPan));
        var (ukulele, bass) = (Remembered(Instruments.Ukulele), Remembered(Instruments.Bass));
        foreach (var (bar, (chord, melody)) in Bars.Index())
        {
            var (start, isChorus) = (bar * BAR, bar >= VERSE_BARS);
            tape.Notes(start, EIGHTH, melody, isChorus ? pan : marimba, level: isChorus ? 0.42f : 0.62f, pan: 0.15f);
            tape.Notes(start, EIGHTH, chord.BassLine, bass, level: 0.5f);
            // Eighths 1 and 4 stay silent. The strings follow one another 11 ms apart, so a strum
            // spreads over 33 ms.
            foreach (
                var (eighth, level) in ((int, float)[])
                    [(0, 0.1f), (2, 0.13f), (3, 0.08f), (5, 0.09f), (6, 0.13f), (7, 0.07f)]
            )
                tape.Notes(start + eighth * EIGHTH, step: 0.011f, chord.Strings, ukulele, level, pan: -0.45f);

            Drums(tape, start, isChorus);
        }

        // Reverb works only on what is already on the tape, so the surf laid after it stays dry.
        tape.Reverb(0.45f);
        var wave = Synth.Noise(200, 1300, length: 3 * BAR, attack: BAR);
        // Waves start at 0, 10, 20 and 30 s, left and right in turn. Each lasts 7.5 s, so the last
        // ends before the loop does.
        for (var bar = 0; bar < Bars.Length; bar += 4)
            tape.Play(bar * BAR, wave, level: 0.1f, pan: bar % 8 == 0 ? -0.5f : 0.5f);
    }

    private static void Drums(Tape tape, float start, bool isChorus)
    {
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var time = start + eighth * EIGHTH;
            tape.Play(time, Instruments.Shaker, level: eighth % 2 == 1 ? 0.2f : 0.1f, pan: 0.55f);
            if (eighth is 0 or 4)
                tape.Play(time, Instruments.LowDrum, level: 0.35f);

            if (eighth is 3 or 6)
                tape.Play(time, Instruments.Woodblock, level: 0.1f, pan: -0.3f);

            // The "or" belongs to the pattern, so isChorus governs all three eighths.
            if (isChorus && eighth is 2 or 5 or 7)
                tape.Play(time, Instruments.Bongo, level: 0.18f, pan: 0.35f);
        }
    }

    /// <summary>
    /// Caches an instrument's notes for one recording, as the tune repeats them often. Repeats get
    /// the same array, which works because Tape.Play only reads it.
    /// </summary>
    private static Func<string, float[]> Remembered(Func<string, float[]> instrument)
    {
        var notes = new Dictionary<string, float[]>();
        return note => notes.TryGetValue(note, out var sound) ? sound : notes[note] = instrument(note);
    }

    private sealed record Chord(string Strings, string BassLine);
}
