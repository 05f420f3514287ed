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
    float stepHeight
)
{
    private const float SKIN = 1e-3f;
    private const int PUSHES = 8;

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
        var place = feet.OnGround() + stride;
        for (var i = 0; i < PUSHES; i++)
        {
            var push = DeepestPush(place, feet.Y);
            if (push.Length() <= SKIN)
                return place;

            place += push;
        }

        // Wedged in a gap that is too narrow: stay, unless the place it came from is no better.
        var depthBefore = DeepestPush(feet.OnGround(), feet.Y).Length();
        return DeepestPush(place, feet.Y).Length() < depthBefore ? place : feet.OnGround();
    }

    // The deepest first: where two walls join in line, the face of one then hides the corner of the other.
    private Vector2 DeepestPush(Vector2 place, float feet)
    {
        var deepest = Vector2.Zero;
        foreach (var solid in solids)
        {
            var shape = solid.Shape;
            if (shape.Top <= feet + stepHeight + SKIN || shape.Bottom >= feet + height - SKIN)
                continue;

            var push = shape.PushOut(place, radius);
            if (push.LengthSquared() > deepest.LengthSquared())
                deepest = push;
        }

        foreach (var person in people)
        {
            if (person.Feet.Y >= feet + height || person.Feet.Y + height <= feet + stepHeight)
                continue;

            var push = AwayFrom(person, place);
            if (push.LengthSquared() > deepest.LengthSquared())
                deepest = push;
        }

        return deepest;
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
