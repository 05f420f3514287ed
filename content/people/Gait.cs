using static SeasideHotel.Content.People.Joints;
using static SeasideHotel.Content.People.Motion;

namespace SeasideHotel.Content.People;

/// <summary>A way of getting along, whose planted foot stays where it is when the body moves at <see cref="Pace"/>.</summary>
/// <param name="reach">How far ahead of the hips a foot comes down.</param>
/// <param name="contact">The share of the cycle for which a foot is on the ground.</param>
/// <param name="vigour">1 for a walk; scales the bounce, the lean and the swing of the arms.</param>
internal sealed class Gait(string name, float cycle, float reach, float contact, float vigour)
{
    // The legs have no knees, so the hip joint slides for part of a step.
    private const float SLIDE = 0.3f;

    public static Gait Walk { get; } = new("Walk", cycle: 0.6f, reach: 0.46f, contact: 0.45f, vigour: 1);
    public static Gait Run { get; } = new("Run", cycle: 0.5f, reach: 0.58f, contact: 0.33f, vigour: 1.8f);

    public float Pace => 2 * reach / (contact * cycle);

    public Clip Clip =>
        field ??= new Clip(name, cycle, loops: true)
            .Move(HIPS, t => Vector3.UnitY * Bounce(t))
            .Turn(LEFT_LEG, t => Pitch(LegAngle(t)))
            .Turn(RIGHT_LEG, t => Pitch(LegAngle(t + 0.5f)))
            .Move(LEFT_LEG, t => LegShift(t))
            .Move(RIGHT_LEG, t => LegShift(t + 0.5f))
            .Turn(TORSO, t => new Vector3(7 * vigour - 4, -7 * Swing(t), 3.5f * Wave(t)))
            .Turn(HEAD, t => new Vector3(4 - 7 * vigour + 2 * Wave(2 * t), 6 * Swing(t), -2 * Wave(t)))
            .Turn(LEFT_ARM, t => new Vector3(34 * vigour * Swing(t), 0, -9 * vigour))
            .Turn(RIGHT_ARM, t => new Vector3(-34 * vigour * Swing(t), 0, 9 * vigour))
            .Turn(HELD, t => new Vector3(34 * vigour * Swing(t - 0.03f), 0, -9 * vigour));

    /// <summary>The state that plays it as fast as a figure of that size covers the ground.</summary>
    public AnimatorState State(float size, Func<Animator, float> groundSpeed, Func<Animator, bool> when) =>
        new(Clip)
        {
            While = when,
            Speed = animator => groundSpeed(animator) / (Pace * size),
            FadeTime = 0.1f,
        };

    private static float Swing(float t) => Wave(t + 0.28f);

    private float Bounce(float t) => 0.06f * vigour * (0.4f - Wave(2 * t + 0.25f - contact));

    /// <summary>Where a foot is: ahead of the hips, and above the ground.</summary>
    private (float Ahead, float Lift) Foot(float t)
    {
        t %= 1;
        if (t < contact)
            return (reach * (1 - 2 * t / contact), 0);

        var swung = MathF.PI * (t - contact) / (1 - contact);
        return (-reach * MathF.Cos(swung), 0.17f * vigour * MathF.Sin(swung));
    }

    private float LegAngle(float t) =>
        -float.RadiansToDegrees(MathF.Asin((1 - SLIDE) * Foot(t).Ahead / Figure.LEG_LENGTH));

    private Vector3 LegShift(float t)
    {
        var (ahead, lift) = Foot(t);
        var shortening = Figure.LEG_LENGTH * (1 - MathF.Cos(float.DegreesToRadians(LegAngle(t))));
        return new Vector3(0, lift - 0.5f * shortening - Bounce(t), SLIDE * ahead);
    }
}
