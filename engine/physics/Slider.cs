using SeasideHotel.Engine.Navigation;

namespace SeasideHotel.Engine.Physics;

/// <summary>
/// Moves an upright cylinder among solids and people. Walls are dealt with on the ground plan and floors by height
/// alone, so the seams between floor tiles are nothing to catch on.
/// </summary>
internal readonly struct Slider(
    List<Collider> solids,
    List<Person> people,
    float radius,
    float height,
    float stepHeight,
    Vector2 seenReach
)
{
    private const float SKIN = 1e-3f;
    private const int PUSHES = 8;

    /// <summary>The share of a stride below which a body that is pushed back counts as standing still.</summary>
    private const float STUCK = 0.3f;

    /// <summary>How far aside an opening may lie for a body stopped by a face to edge towards it, and in what steps.</summary>
    public const float REACH_ASIDE = 1.5f;

    private const float SIDESTEP = 0.1f;

    /// <summary>The sine of the angle off square to a face from which a body counts as leaning along it.</summary>
    private const float SLANT = 0.1f;

    /// <summary>
    /// How far, in body radii, any face is edged past where it ends: a body held against it whose middle is within four
    /// radii of its end, as under the end of a planter and its post beside a doorway, or beside the foot of a bed with
    /// the way on just below its feet, is seen to be able to walk round.
    /// </summary>
    private const float PAST_THE_END = 5;

    /// <summary>Only something this narrow, a post, a sign or the stub of a wall, is edged round: a wall is not.</summary>
    private const float NARROW = 1.5f;

    /// <summary>
    /// Of a push out of somebody, the share that goes round them, so that walking straight at someone's middle does
    /// not end in a standstill: the body always sidles to its right.
    /// </summary>
    private const float SIDLE = 0.3f;

    /// <summary>Moves <paramref name="feet"/>, and tells whether they end on a floor.</summary>
    public bool Move(ref Vector3 feet, Vector3 displacement)
    {
        // No stride takes the middle as far as a wall's face, so a push always leads back to the side it came from.
        var strides = Math.Max((int)MathF.Ceiling(displacement.OnGround().Length() / (radius / 2)), 1);
        var stride = displacement / strides;
        var isGrounded = false;
        for (var i = 0; i < strides; i++)
        {
            feet = Walk(feet, stride.OnGround()).AtHeight(feet.Y);
            var (floor, ceiling) = HeadRoom(feet);
            feet.Y = MathF.Max(MathF.Min(feet.Y + stride.Y, ceiling - height), floor);
            isGrounded = feet.Y <= floor + SKIN;
        }

        return isGrounded;
    }

    private Vector2 Walk(Vector3 feet, Vector2 stride)
    {
        var start = feet.OnGround();
        var (place, blocker) = Settle(start + stride, feet.Y, start);
        if (blocker is not { } solid)
            return place;

        // Pushed straight back by a corner or a post that stands alone, it would stand there for good: slip round it,
        // as anybody would. Where two solids meet, there is no way round, or a flat wall with a joint.
        var moved = Vector2.Distance(place, start);
        var heading = stride.Normalized();
        if (moved >= STUCK * stride.Length())
            return place;

        if (Touching(place, feet.Y) <= 1 && solid.WayRound(place, heading, radius) is { } wayRound)
        {
            var (slipped, _) = Settle(place + wayRound * (stride.Length() - moved), feet.Y, place);
            if (DeepestPush(slipped, feet.Y).Push.Length() <= SKIN)
                return slipped;
        }

        // Square to the face, so that edging along it at a slant does not drift away from it and take that for an end.
        var outwards = solid.PushOut(place, radius + 4 * SKIN);
        var into = outwards == Vector2.Zero ? heading : -outwards.Normalized();
        var isNarrow = solid.Breadth(into.Left()) <= NARROW;
        return Sidestep(place, into, heading, feet.Y, stride.Length() - moved, isNarrow) ?? place;
    }

    /// <summary>
    /// Stopped by a face with an opening just beside it, as at a doorway that the drawn body already seems to stand in
    /// while the feet are still a step short of it, it edges towards the opening: beside a post or a stub of wall, or
    /// by as far as the body is seen to reach beyond its feet, or past the end of anything that it nearly reaches to. A
    /// wall with none near stops it.
    /// </summary>
    private Vector2? Sidestep(Vector2 place, Vector2 into, Vector2 heading, float feet, float distance, bool isNarrow)
    {
        var (best, bestSteps) = (Vector2.Zero, int.MaxValue);
        foreach (var side in (ReadOnlySpan<Vector2>)[into.Left(), -into.Left()])
        {
            // Held at a slant, it goes on the way it leans, and never turns back to an opening behind it.
            if (Vector2.Dot(side, heading) < -SLANT)
                continue;

            var reach = MathF.Max(isNarrow ? REACH_ASIDE : PAST_THE_END * radius, Vector2.Dot(side, seenReach));

            // Along the face, and round whatever stands out of it a little, such as the post at its end.
            var beside = place;
            for (var steps = 1; steps < bestSteps && steps * SIDESTEP <= reach + SKIN; steps++)
            {
                var along = Vector2.Dot(beside - place, side);
                (beside, _) = Settle(beside + side * SIDESTEP, feet, beside);
                if (Vector2.Dot(beside - place, side) - along < SIDESTEP / 2)
                    break;

                if (DeepestPush(beside + into * radius, feet).Push.Length() > SKIN)
                    continue;

                (best, bestSteps) = (side, steps);
            }
        }

        if (bestSteps == int.MaxValue)
            return null;

        var (edged, _) = Settle(place + best * MathF.Min(distance, bestSteps * SIDESTEP), feet, place);
        return edged;
    }

    private int Touching(Vector2 place, float feet)
    {
        var count = 0;
        foreach (var solid in solids)
        {
            var shape = solid.Shape;
            if (IsInTheWay(shape, feet) && shape.PushOut(place, radius + 4 * SKIN) != Vector2.Zero)
                count++;
        }

        return count;
    }

    private bool IsInTheWay(in Shape shape, float feet) =>
        shape.Top > feet + stepHeight + SKIN && shape.Bottom < feet + height - SKIN;

    /// <summary>
    /// Pushes a place out of the solids, and tells which one stood most in the way. Wedged in a gap that is too narrow,
    /// it stays where it came from, unless that is no better.
    /// </summary>
    private (Vector2 Place, Shape? Blocker) Settle(Vector2 place, float feet, Vector2 from)
    {
        Shape? blocker = null;
        for (var i = 0; i < PUSHES; i++)
        {
            var (push, solid) = DeepestPush(place, feet);
            if (push.Length() <= SKIN)
                return (place, blocker);

            blocker ??= solid;
            place += push;
        }

        var depthBefore = DeepestPush(from, feet).Push.Length();
        return (DeepestPush(place, feet).Push.Length() < depthBefore ? place : from, blocker);
    }

    // The deepest first: where two walls join in line, the face of one then hides the corner of the other. A person
    // is no solid to slip round: the push out of them sidles already.
    private (Vector2 Push, Shape? Solid) DeepestPush(Vector2 place, float feet)
    {
        var (deepest, deepestSolid) = (Vector2.Zero, default(Shape?));
        foreach (var solid in solids)
        {
            var shape = solid.Shape;
            if (!IsInTheWay(shape, feet))
                continue;

            var push = shape.PushOut(place, radius);
            if (push.LengthSquared() > deepest.LengthSquared())
                (deepest, deepestSolid) = (push, shape);
        }

        foreach (var person in people)
        {
            if (person.Feet.Y >= feet + height || person.Feet.Y + height <= feet + stepHeight)
                continue;

            var push = AwayFrom(person, place);
            if (push.LengthSquared() > deepest.LengthSquared())
                (deepest, deepestSolid) = (push, null);
        }

        return (deepest, deepestSolid);
    }

    private Vector2 AwayFrom(in Person person, Vector2 place)
    {
        var offset = place - person.Feet.OnGround();
        var depth = radius + person.Radius - offset.Length();
        if (depth <= 0)
            return Vector2.Zero;

        var away = offset.Length() > SKIN ? offset.Normalized() : Vector2.UnitX;
        return (away - away.Left() * SIDLE) * depth;
    }

    private (float Floor, float Ceiling) HeadRoom(Vector3 feet)
    {
        var (floor, ceiling) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var solid in solids)
        {
            var shape = solid.Shape;
            if (shape.PushOut(feet.OnGround(), radius).Length() <= 2 * SKIN)
                continue;

            if (shape.Top <= feet.Y + stepHeight + SKIN)
                floor = MathF.Max(floor, shape.Top);
            else if (shape.Bottom >= feet.Y + height - SKIN)
                ceiling = MathF.Min(ceiling, shape.Bottom);
        }

        return (floor, ceiling);
    }
}
