/*
 * Defines the clips for cleaning, massage, reception, carrying and pushing, as functions of t, the
 * share of the clip that has passed. They are built once from Motion's helpers, and the animators
 * of the player and the staff lay them over walking or idling. In a looping clip each wave must
 * complete whole cycles as t goes from 0 to 1, or the pose jumps at the seam.
 */
using static SeasideHotel.Content.People.Joints;
using static SeasideHotel.Content.People.Motion;

namespace SeasideHotel.Content.People;

/// <summary>The player and the staff at work. These leave the legs alone, so they go with standing and with walking.</summary>
internal static class WorkClips
{
    /// <summary>
    /// The head turns against the torso, so their yaws add up to only 12 * Wave(t) and the eyes
    /// stay near the work. The mop's pitch likewise cancels the right arm's bobbing: -62 and 66
    /// leave a steady 4.
    /// </summary>
    public static Clip Clean { get; } =
        new Clip("Clean", 0.6f, loops: true)
            .Show(HELD)
            .Turn(TORSO, t => new Vector3(12, 14 + 28 * Wave(t), 4 * Wave(t)))
            .Turn(HEAD, t => new Vector3(-10, -14 - 16 * Wave(t), 0))
            .Turn(RIGHT_ARM, t => new Vector3(-62 + 8 * Wave(2 * t), -34, 0))
            .Turn(LEFT_ARM, t => new Vector3(-66 + 8 * Wave(2 * t), 56, 0))
            .Turn(HELD, t => Pitch(66 - 8 * Wave(2 * t)));

    /// <summary>
    /// Three presses per loop with a lag of half the clip put the arms one and a half cycles apart,
    /// so one presses while the other lifts.
    /// </summary>
    public static Clip Massage { get; } =
        new Clip("GiveMassage", 0.9f, loops: true)
            .Turn(TORSO, t => new Vector3(15 + 4 * Wave(2 * t), 12 * Wave(t), 0))
            .Turn(HEAD, t => new Vector3(-12, 0, 7 * Wave(t)))
            .Arms(t => new Vector3(-108 + 22 * Wave(3 * t), -18, 0), lag: 0.5f);

    /// <summary>Types, and looks up to wave.</summary>
    public static Clip Reception { get; } = Typing("Reception", seconds: 4, loops: true);

    public static Clip CheckIn { get; } = Typing("CheckIn", seconds: 2, loops: false);

    /// <summary>
    /// Poses only the body; the tray is brought out by Balance, which the player's animator plays
    /// in a layer above.
    /// </summary>
    public static Clip Carry { get; } =
        new Clip("Carry", 1, loops: true)
            .Turn(TORSO, t => new Vector3(-5, 0, 2 * Wave(2 * t)))
            .Turn(HEAD, t => new Vector3(3, 0, 5 * Wave(t)))
            .Arms(_ => new Vector3(-72, -8, 0));

    /// <summary>The tray and what is on it, whatever the arms are doing.</summary>
    public static Clip Balance { get; } =
        new Clip("Balance", 1, loops: true).Show(TRAY).Turn(LOAD, t => new Vector3(Wave(2 * t), 0, 2 * Wave(t)));

    public static Clip Push { get; } = Pushing("Push", lean: 2);
    public static Clip PushLaden { get; } = Pushing("PushLaden", lean: 13);

    /// <summary>
    /// The head pitches back by the lean to keep looking ahead, and the arms reach further by as
    /// much: with a lean of 13 they are at -87, which the torso brings back to -74.
    /// </summary>
    private static Clip Pushing(string name, float lean) =>
        new Clip(name, 1.2f, loops: true)
            .Turn(TORSO, t => new Vector3(lean, 0, 2 * Wave(t)))
            .Turn(HEAD, t => new Vector3(-lean, 0, 5 * Wave(t)))
            .Arms(_ => new Vector3(-74 - lean, -5, 0));

    /// <summary>
    /// Rates are multiplied by the seconds, so the hands tap four times a second in a clip of any
    /// length.
    /// </summary>
    private static Clip Typing(string name, float seconds, bool loops)
    {
        // Stays 0 until t is 0.65, then rises to 1, holds from about 0.71 to 0.94 and falls back
        // to 0 at the end. Doubling and clamping the sine makes the plateau.
        float Waving(float t) => (2 * MathF.Sin(MathF.PI * ((t - 0.65f) / 0.35f).Clamp01())).Clamp01();
        Vector3 Tapping(float t) => new(-92 + 14 * Wave(4 * seconds * t), -16, 0);
        // The left hand runs an eighth of a second ahead, half a tap, so the hands alternate. Only
        // the right one blends into the wave.
        return new Clip(name, seconds, loops)
            .Turn(TORSO, t => new Vector3(8, 0, 0) + new Vector3(-8, 0, 6) * Waving(t))
            .Turn(HEAD, t => new Vector3(-2 + 3 * Wave(2 * seconds * t), 0, 8 * Waving(t)))
            .Turn(LEFT_ARM, t => Tapping(t + 0.125f / seconds) * new Vector3(1, -1, 1))
            .Turn(
                RIGHT_ARM,
                t => Vector3.Lerp(Tapping(t), new Vector3(-25, 0, 105 + 20 * Wave(3 * seconds * t)), Waving(t))
            );
    }
}
