using static SeasideHotel.Content.People.Joints;

namespace SeasideHotel.Content.People;

/// <summary>The words in which people's clips are written, and the clips that everybody has.</summary>
internal static class Motion
{
    /// <summary>Breathing, shifting from foot to foot and looking about.</summary>
    public static Clip Idle { get; } =
        new Clip("Idle", 5, loops: true)
            .Move(TORSO, t => Vector3.UnitY * 0.025f * Wave(3 * t))
            .Turn(TORSO, t => new Vector3(0, 5 * Wave(t), 3 * Wave(2 * t)))
            .Turn(HEAD, t => new Vector3(2 * Wave(3 * t), 20 * Dwell(t), -4 * Wave(2 * t)))
            .Arms(t => new Vector3(0, 0, 6 + 4 * Wave(3 * t)));

    /// <summary>A sine that repeats at 1.</summary>
    public static float Wave(float t) => MathF.Sin(MathF.Tau * t);

    /// <summary>Like <see cref="Wave"/>, but it rests at each end.</summary>
    public static float Dwell(float t) => MathF.Tanh(3 * Wave(t));

    /// <summary>A positive pitch leans a torso forwards and swings a limb back.</summary>
    public static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    /// <summary>Turns the right arm, and the left as its mirror image, <paramref name="lag"/> of the clip later.</summary>
    public static Clip Arms(this Clip clip, Func<float, Vector3> right, float lag = 0) =>
        clip.Turn(RIGHT_ARM, right).Turn(LEFT_ARM, t => right(t + lag) * new Vector3(1, -1, -1));

    public static Clip Legs(this Clip clip, Func<float, Vector3> right, float lag = 0) =>
        clip.Turn(RIGHT_LEG, right).Turn(LEFT_LEG, t => right(t + lag) * new Vector3(1, -1, -1));

    public static Clip Hide(this Clip clip, params string[] parts) =>
        parts.Aggregate(clip, (all, part) => all.Scale(part, (0, 0f)));

    public static Clip Show(this Clip clip, string part) => clip.Scale(part, (0, 1f));

    /// <summary>The layer beneath all others: it blinks, and hides what only some poses bring out.</summary>
    public static AnimatorState[] Basics(params string[] stowed) =>
        [
            new(
                new Clip("Blink", 3.3f, loops: true)
                    .Scale(EYES, (3.1f, 1f), (3.101f, 0f), (3.22f, 0f), (3.221f, 1f))
                    .Hide(stowed)
            ),
        ];

    /// <summary>The state that shows a clip while a bool parameter is set.</summary>
    public static AnimatorState While(this Clip clip, string parameter, float fadeTime = 0.15f) =>
        new(clip) { While = animator => animator.GetBool(parameter), FadeTime = fadeTime };
}
