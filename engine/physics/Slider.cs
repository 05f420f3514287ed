namespace SeasideHotel.Engine.Physics;

/// <summary>
/// Moves an upright cylinder among solids. Walls are dealt with on the ground plan and floors by height alone, so the
/// seams between floor tiles are nothing to catch on.
/// </summary>
internal readonly struct Slider(List<Collider> solids, float radius, float height, float stepHeight)
{
    private const float SKIN = 1e-3f;
    private const int PUSHES = 8;

    /// <summary>The share of a stride below which a body that is pushed back counts as standing still.</summary>
    private const float STUCK = 0.3f;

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
        if (moved >= STUCK * stride.Length() || Touching(place, feet.Y) > 1)
            return place;

        if (solid.WayRound(place, heading, radius) is not { } wayRound)
            return place;

        var (slipped, _) = Settle(place + wayRound * (stride.Length() - moved), feet.Y, place);
        return DeepestPush(slipped, feet.Y).Push.Length() <= SKIN ? slipped : place;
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

    // The deepest first: where two walls join in line, the face of one then hides the corner of the other.
    private (Vector2 Push, Shape Solid) DeepestPush(Vector2 place, float feet)
    {
        var (deepest, deepestSolid) = (Vector2.Zero, default(Shape));
        foreach (var solid in solids)
        {
            var shape = solid.Shape;
            if (!IsInTheWay(shape, feet))
                continue;

            var push = shape.PushOut(place, radius);
            if (push.LengthSquared() > deepest.LengthSquared())
                (deepest, deepestSolid) = (push, shape);
        }

        return (deepest, deepestSolid);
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
