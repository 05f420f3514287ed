namespace SeasideHotel.Engine.Navigation;

/// <summary>
/// How an agent makes room for its neighbours. Nothing here ever stops one: arriving matters more than not touching.
/// </summary>
internal static class Avoidance
{
    /// <summary>In radians. Well short of a right angle, so that every swerving step still gains ground.</summary>
    private const float WIDEST_SWERVE = 1;

    private const float ELBOW_ROOM = 0.25f;
    private const float DEAD_AHEAD = 0.1f;
    private const float GOLDEN_ANGLE = 2.39996f;

    /// <summary>
    /// The angle, to the left, by which a walker should leave its course to pass whoever is in its way.
    /// </summary>
    public static float Swerve(
        in Crowd.Member self,
        Vector2 heading,
        float distanceLeft,
        ReadOnlySpan<Crowd.Member> neighbours
    )
    {
        var (left, right) = (0f, 0f);
        foreach (var other in neighbours)
        {
            var offset = other.Place - self.Place;
            var ahead = Vector2.Dot(offset, heading);
            var isPullingAway = Vector2.Dot(other.Velocity - self.Velocity, heading) > 0;
            if (ahead <= 0 || ahead >= distanceLeft || isPullingAway)
                continue;

            // Two who meet head-on both keep right.
            var aside = Vector2.Dot(offset, heading.Left());
            var clearance = self.Radius + other.Radius + ELBOW_ROOM;
            var angle = MathF.Atan2(MathF.Max(clearance - MathF.Abs(aside), 0), ahead);
            if (aside > -DEAD_AHEAD)
                right = MathF.Max(right, angle);
            else
                left = MathF.Max(left, angle);
        }

        return Math.Clamp(left - right, -WIDEST_SWERVE, WIDEST_SWERVE) * distanceLeft.Clamp01();
    }

    /// <summary>
    /// The move that takes someone who stands out of the others who stand, each agent doing half of the work, and out
    /// of any bystander, whom it leaves all the work to.
    /// </summary>
    public static Vector2 Separation(in Crowd.Member self, ReadOnlySpan<Crowd.Member> neighbours)
    {
        var move = Vector2.Zero;
        foreach (var other in neighbours)
        {
            var offset = self.Place - other.Place;
            var overlap = self.Radius + other.Radius - offset.Length();
            if (overlap <= 0 || other.IsAgent && other.Velocity != Vector2.Zero)
                continue;

            // Those on the very same spot each leave in a direction of their own.
            var away = offset.Length() > 0.01f ? offset.Normalized() : Vector2.UnitX.Turned(self.Number * GOLDEN_ANGLE);
            move += away * (other.IsAgent ? overlap / 2 : overlap);
        }

        return move;
    }
}
