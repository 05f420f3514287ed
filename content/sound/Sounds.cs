/*
 * Defines the game's clips as short scores of Synth and Instruments sounds laid on a Tape. A clip
 * is given a function that records it, so the scores below are recipes and not finished samples.
 * Levels inside a score only balance its parts, because Tape scales the result to the clip's peak.
 * One-shots are cut at their length and faded over the last fifth, while loops carry their tails
 * round to the start. OneShots and Loops list the clips by hand, so a new clip must be added to
 * one of them.
 */
namespace SeasideHotel.Content.Sound;

/// <summary>Every sound in the game. The pitched ones are in the tune's key, C major.</summary>
public static class Sounds
{
    public static AudioClip Music => IslandTune.Clip;

    /// <summary>
    /// The last note starts at 0.06 + 3 * 0.08 = 0.3 s and a steel pan note lasts 1.1 s, which
    /// fills the 1.4 s exactly. A longer run of notes needs a longer clip.
    /// </summary>
    public static AudioClip Unlock { get; } =
        Tape.OneShot(
            AudioEffectKey.UNLOCK,
            1.4f,
            peak: 0.5f,
            tape =>
                tape.Play(0, Synth.Glide(220, 700, 0.12f))
                    .Notes(0.06f, 0.08f, "C5 E5 G5 C6", Instruments.SteelPan, 0.6f)
                    .Reverb(0.5f)
        );

    /// <summary>
    /// The bells end at about 1.16 s, and the rest of the 1.5 s leaves room for the reverb to die
    /// away.
    /// </summary>
    public static AudioClip RoomUpgrade { get; } =
        Tape.OneShot(
            AudioEffectKey.ROOM_UPGRADE,
            1.5f,
            peak: 0.5f,
            tape =>
                tape.Notes(0, 0.055f, "G4 A4 C5 D5 E5 G5 A5", Instruments.Marimba)
                    .Notes(0.42f, 0.02f, "C6 E6 G6", Instruments.Bell, 0.55f)
                    .Reverb(0.6f)
        );

    /// <summary>
    /// The rest counts as a step, so C6 falls at 6 * 0.11 = 0.66 s, just as the ukulele chord
    /// begins. Change the step and the chord's time must move with it.
    /// </summary>
    public static AudioClip LevelUp { get; } =
        Tape.OneShot(
            AudioEffectKey.LEVEL_UP,
            1.9f,
            peak: 0.55f,
            tape =>
                tape.Notes(0, 0.11f, "G4 C5 E5 G5 . E5 C6", Instruments.SteelPan)
                    .Notes(0.66f, 0.015f, "C4 E4 G4 C5", Instruments.Ukulele, 0.5f)
                    .Notes(0.8f, 0.07f, "E6 G6 C7", Instruments.Bell, 0.3f)
                    .Reverb(0.6f)
        );

    public static AudioClip UpgradeWorker { get; } =
        Tape.OneShot(
            AudioEffectKey.UPGRADE_WORKER,
            1.1f,
            peak: 0.45f,
            tape =>
                tape.Play(0, Synth.Glide(300, 1000, 0.25f), 0.6f)
                    .Notes(0.12f, 0.1f, "E5 A5 E6", Instruments.Marimba)
                    .Reverb(0.5f)
        );

    /// <summary>
    /// Four variants of one sound, whose notes also go into their names and so keep those apart.
    /// </summary>
    public static AudioClip[] PickMoney { get; } = [Coin("C6 G6"), Coin("D6 A6"), Coin("E6 C7"), Coin("G6 D7")];

    /// <summary>
    /// The pitch rises here and falls in PutItem, so that taking and putting down sound like
    /// opposites.
    /// </summary>
    public static AudioClip PickItem { get; } =
        Tape.OneShot("PickItem", 0.14f, peak: 0.3f, tape => tape.Play(0, Synth.Glide(330, 760, 0.13f)));

    public static AudioClip PutItem { get; } =
        Tape.OneShot(
            "PutItem",
            0.18f,
            peak: 0.32f,
            tape =>
                tape.Play(0, Synth.Glide(520, 240, 0.15f)).Play(0, Synth.Noise(300, 1500, 0.1f, attack: 0.01f), 0.5f)
        );

    /// <summary>A loop.</summary>
    public static AudioClip PutMoney { get; } =
        Tape.Loop("PutMoney", 0.6f, peak: 0.17f, tape => tape.Notes(0, 0.1f, "G6 E6 A6 G6 C7 A6", Instruments.Bell));

    public static AudioClip PutMoneyEnd { get; } =
        Tape.OneShot(
            "PutMoneyEnd",
            0.6f,
            peak: 0.26f,
            tape => tape.Play(0, Instruments.Woodblock).Notes(0.04f, 0.02f, "E6 C7", Instruments.Bell, 0.6f)
        );

    /// <summary>A loop.</summary>
    public static AudioClip Walk { get; } = Steps("Walk", stride: 0.42f, peak: 0.1f);

    /// <summary>A loop.</summary>
    public static AudioClip Run { get; } = Steps("Run", stride: 0.25f, peak: 0.13f);

    /// <summary>A loop.</summary>
    public static AudioClip Cleaning { get; } =
        Tape.Loop(
            "Cleaning",
            0.56f,
            peak: 0.17f,
            tape =>
                tape.Play(0, Synth.Noise(1200, 3800, 0.26f, attack: 0.11f), pan: -0.3f)
                    .Play(0.28f, Synth.Noise(800, 2600, 0.26f, attack: 0.11f, seed: 2), pan: 0.3f)
                    .Play(0.2f, Synth.Glide(700, 1300, 0.05f), 0.3f)
        );

    /// <summary>
    /// The last bell starts at 0.15 s and rings for 0.7 s, so it just fits into the 0.9 s.
    /// </summary>
    public static AudioClip CleanDone { get; } =
        Tape.OneShot(
            "CleanDone",
            0.9f,
            peak: 0.3f,
            tape => tape.Notes(0, 0.05f, "G5 C6 E6 A6", Instruments.Bell).Reverb(0.6f)
        );

    /// <summary>A loop: typing at the desk.</summary>
    public static AudioClip Reception { get; } =
        Tape.Loop(
            "Reception",
            1,
            peak: 0.12f,
            tape =>
            {
                // The uneven times keep the typing from sounding like a machine. The key's index
                // seeds its noise and picks an upper limit of 3000, 3400 or 3800 Hz, so
                // neighbouring keys differ. The last gap, 0.79 to 1 s, leads into the next round.
                foreach (var (key, time) in ((float[])[0, 0.11f, 0.25f, 0.34f, 0.55f, 0.64f, 0.79f]).Index())
                    tape.Play(time, Synth.Noise(900, 3000 + 400 * (key % 3), 0.035f, attack: 0.002f, seed: key))
                        .Play(time, Instruments.Woodblock, 0.15f);
            }
        );

    /// <summary>The bell on the desk. It is soft, because with a cashier it rings all day.</summary>
    public static AudioClip ReceptionDone { get; } =
        Tape.OneShot(
            "ReceptionDone",
            1.1f,
            peak: 0.15f,
            tape =>
                tape.Play(
                    0,
                    Synth.Struck(Synth.Pitch("G6"), 1.1f, attack: 0.001f, (1, 1, 4), (1.004f, 0.5f, 4), (2.7f, 0.2f, 9))
                )
        );

    /// <summary>A loop: water along the hull, over a soft chug.</summary>
    public static AudioClip YachtMovement { get; } =
        Tape.Loop(
            "YachtMovement",
            2.4f,
            peak: 0.16f,
            tape =>
            {
                // The second wash runs from 1.2 to 3.4 s, so its last second wraps round to the
                // start and overlaps the first wash. The water therefore does not stop at the
                // seam.
                tape.Play(0, Synth.Noise(250, 1100, 2.2f, attack: 0.9f), pan: -0.3f)
                    .Play(1.2f, Synth.Noise(300, 1500, 2.2f, attack: 0.9f, seed: 2), pan: 0.3f);
                // 16 strokes of 0.15 s make exactly the 2.4 s of the loop, so the chug stays even
                // across the seam. Change the count, the spacing or the length only together.
                for (var stroke = 0; stroke < 16; stroke++)
                    tape.Play(0.15f * stroke, Synth.Glide(95, 65, 0.13f), 0.35f);
            }
        );

    /// <summary>
    /// A rising hop of 0.1 s, then at 0.12 s the landing, where bongo and woodblock strike
    /// together.
    /// </summary>
    public static AudioClip GetOffTheYacht { get; } =
        Tape.OneShot(
            "GetOffTheYacht",
            0.35f,
            peak: 0.22f,
            tape =>
                tape.Play(0, Synth.Glide(260, 520, 0.1f), 0.7f)
                    .Play(0.12f, Instruments.Bongo)
                    .Play(0.12f, Instruments.Woodblock, 0.3f)
        );

    public static AudioClip[] Splashes { get; } = [Splash(1), Splash(2), Splash(3)];

    /// <summary>
    /// The list is built anew at each read, but the clips in it are the same objects.
    /// </summary>
    public static IEnumerable<AudioClip> OneShots =>
        [
            Unlock,
            RoomUpgrade,
            LevelUp,
            UpgradeWorker,
            PickItem,
            PutItem,
            PutMoneyEnd,
            CleanDone,
            ReceptionDone,
            GetOffTheYacht,
            .. PickMoney,
            .. Splashes,
        ];

    public static IEnumerable<AudioClip> Loops => [Music, PutMoney, Walk, Run, Cleaning, Reception, YachtMovement];

    /// <summary>
    /// A bell lasts 0.7 s, so the clip's end cuts both notes short and Tape's fade over the last
    /// 0.07 s hides the cut.
    /// </summary>
    private static AudioClip Coin(string notes) =>
        Tape.OneShot(
            $"{AudioEffectKey.PICKUP_MONEY} {notes}",
            0.35f,
            peak: 0.2f,
            tape => tape.Notes(0, 0.05f, notes, Instruments.Bell)
        );

    /// <summary>
    /// The stride is the seconds from one step to the next, and a loop holds four: 1.68 s for Walk,
    /// 1 s for Run.
    /// </summary>
    private static AudioClip Steps(string name, float stride, float peak) =>
        Tape.Loop(
            name,
            4 * stride,
            peak,
            tape =>
            {
                for (var step = 0; step < 4; step++)
                {
                    // Even and odd steps start at different pitches, like two feet. The number of
                    // steps must stay even, or the same foot would fall twice at the seam.
                    tape.Play(step * stride, Synth.Glide(step % 2 == 0 ? 230 : 195, 110, 0.06f));
                    // The step seeds the noise, so the four scuffs differ.
                    tape.Play(step * stride, Synth.Noise(400, 1600, 0.06f, attack: 0.005f, seed: step), 0.7f);
                }
            }
        );

    private static AudioClip Splash(int seed) =>
        Tape.OneShot(
            $"Splash {seed}",
            0.8f,
            peak: 0.3f,
            tape =>
            {
                // Made inside the recording, so a seed gives the same splash whenever it is
                // recorded. The draws are taken in the order of the arguments below, so reordering
                // them changes the drops.
                var random = new Random(seed);
                tape.Play(0, Synth.Glide(240, 90, 0.14f), 0.7f)
                    .Play(0, Synth.Noise(500, 3500, 0.7f, attack: 0.04f, seed));
                // Drops start between 0.1 and 0.6 s and last 0.05 s, so even a late one ends
                // inside the 0.8 s clip.
                for (var drop = 0; drop < 6; drop++)
                    tape.Play(
                        random.Range(0.1f, 0.6f),
                        Synth.Glide(random.Range(500, 900), 1500, 0.05f),
                        0.2f,
                        random.Range(-0.6f, 0.6f)
                    );
            }
        );
}
