namespace SeasideHotel.Content.Front;

/// <summary>How the yacht moves. Courses are offsets from the berth, where it lies with its bow to the east.</summary>
internal static class Voyages
{
    public const string BODY = "Body";
    public const string HULL = "Hull";
    public const string BOW_WAVE = "BowWave";
    public const string GANGWAY = "Gangway";

    private const float DURATION = YachtController.TRIP_DURATION;
    private const float GANGWAY_TIME = 0.35f;

    /// <summary>From the open sea in the south-west, in one sweep.</summary>
    public static Clip Arrival { get; } =
        Voyage(
                YachtController.YACHT_IN_ANIMATION_START,
                course: t => Approach(MathF.Pow(1 - t, 1.9f)),
                heading: t => -58 * MathF.Pow(1 - t, 1.9f),
                pace: t => MathF.Min(1, 1.6f * (1 - t))
            )
            .Scale(GANGWAY, (DURATION - GANGWAY_TIME, 0), (DURATION, 1));

    /// <summary>Off to the east, round the bay and in again from the west.</summary>
    public static Clip RoundTrip { get; } =
        Voyage(
                YachtController.YACHT_IN_ANIMATION,
                course: t => Loop(Eased(t)),
                heading: t => 360 * Eased(t) - 12 * MathF.Sin(2 * MathF.Tau * Eased(t)),
                pace: t => MathF.Min(1, 1.3f * MathF.Sin(MathF.PI * t))
            )
            .Scale(GANGWAY, (0, 1), (GANGWAY_TIME, 0), (DURATION - GANGWAY_TIME, 0), (DURATION, 1));

    public static Clip Bobbing { get; } =
        new Clip("Bobbing", 4, loops: true)
            .Move("", t => Vector3.UnitY * 0.06f * MathF.Sin(2 * MathF.Tau * t))
            .Turn("", t => new Vector3(0.7f * MathF.Cos(MathF.Tau * t), 0, 1.6f * MathF.Sin(MathF.Tau * t)));

    /// <summary>With the pace, from 0 to 1, the bow lifts, the hull leans into its turn and the bow wave spreads.</summary>
    private static Clip Voyage(
        string name,
        Func<float, Vector3> course,
        Func<float, float> heading,
        Func<float, float> pace
    ) =>
        new Clip(name, DURATION)
            .Move(BODY, course)
            .Turn(BODY, t => Vector3.UnitY * heading(t))
            .Turn(HULL, t => new Vector3(-1.5f, 0, -4) * pace(t))
            .Scale(BOW_WAVE, t => new Vector3(pace(t), 1, 0.4f + 0.6f * pace(t)));

    private static Vector3 Approach(float left) =>
        new(-34 * left + 7 * left * left * left, 0, -17 * left * left - Clearance(left * 2));

    private static Vector3 Loop(float share)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * share);
        return new Vector3(9 * sin, 0, 5.8f * (cos - 1) - Clearance(MathF.Min(share, 1 - share) * 4));
    }

    /// <summary>A push away from the pier, or the bow and the stern would swing through it.</summary>
    private static float Clearance(float away) => 1.7f * MathF.Min(1, away * 2.5f);

    private static float Eased(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;
}
