namespace SeasideHotel.Engine.Physics;

/// <summary>
/// The one form that every collider takes in the world: an upright box, turned so that its width lies along
/// <paramref name="Right"/>, and padded all round by <paramref name="Radius"/>. A sphere is a padded point and a
/// capsule a padded upright line.
/// </summary>
internal readonly record struct Shape(Vector3 Center, Vector3 Extents, Vector2 Right, float Radius)
{
    /// <summary>How near a corner of the box counts as at it.</summary>
    private const float CORNER = 1e-3f;

    public Vector2 Forward => Right.Left();
    public float Top => Center.Y + Extents.Y + Radius;
    public float Bottom => Center.Y - Extents.Y - Radius;

    public Bounds Bounds =>
        Bounds.Around(
            Center,
            2 * (new Vector3(Reach(Vector2.UnitX), Extents.Y, Reach(Vector2.UnitY)) + new Vector3(Radius))
        );

    private bool IsRound => Extents is { X: 0, Z: 0 };

    public static Shape Capsule(Vector3 center, float radius, float height) =>
        new(center, new Vector3(0, MathF.Max(height / 2 - radius, 0), 0), Vector2.UnitX, radius);

    public bool Overlaps(in Shape other)
    {
        if (IsRound && !other.IsRound)
            return other.Overlaps(this);

        var rise = MathF.Max(MathF.Abs(other.Center.Y - Center.Y) - Extents.Y - other.Extents.Y, 0);
        if (other.IsRound)
            return OffsetTo(other.Center.OnGround()).AtHeight(rise).Length() <= Radius + other.Radius;

        return rise == 0
            && !IsApart(other, Right)
            && !IsApart(other, Forward)
            && !IsApart(other, other.Right)
            && !IsApart(other, other.Forward);
    }

    /// <summary>From the nearest point of the unpadded box to <paramref name="point"/>; zero inside it.</summary>
    public Vector3 OffsetTo(Vector3 point) =>
        OffsetTo(point.OnGround()).AtHeight(Beyond(point.Y - Center.Y, Extents.Y));

    /// <summary>The shortest move on the ground plan that takes a circle clear of it; zero when it is clear.</summary>
    public Vector2 PushOut(Vector2 place, float radius)
    {
        var clearance = radius + Radius;
        var offset = OffsetTo(place);
        var distance = offset.Length();
        if (distance > 0)
            return offset * (MathF.Max(clearance - distance, 0) / distance);

        var local = ToLocal(place);
        var depth = Extents.OnGround() - Vector2.Abs(local);
        return depth.X < depth.Y
            ? Right * MathF.CopySign(depth.X + clearance, local.X)
            : Forward * MathF.CopySign(depth.Y + clearance, local.Y);
    }

    /// <summary>
    /// The way round for a circle that touches it at a corner, or anywhere when it is round: along its edge, and away from
    /// its middle, or to the left when straight at it. None when the circle touches a face, which it slides along anyway.
    /// </summary>
    public Vector2? WayRound(Vector2 place, Vector2 heading, float radius)
    {
        var local = ToLocal(place);
        var isAtCorner = MathF.Abs(local.X) >= Extents.X - CORNER && MathF.Abs(local.Y) >= Extents.Z - CORNER;
        var offset = OffsetTo(place);
        if (!isAtCorner || offset.Length() > radius + Radius + CORNER)
            return null;

        var outwards = offset == Vector2.Zero ? -heading : offset.Normalized();
        var along = outwards.Left();
        var side = Vector2.Dot(along, place - Center.OnGround());
        if (MathF.Abs(side) < CORNER)
            side = Vector2.Dot(along, heading) is var ahead && MathF.Abs(ahead) < CORNER ? 1 : ahead;

        return side > 0 ? along : -along;
    }

    private static float Beyond(float value, float limit) => value - Math.Clamp(value, -limit, limit);

    private Vector2 OffsetTo(Vector2 place)
    {
        var local = ToLocal(place);
        return Right * Beyond(local.X, Extents.X) + Forward * Beyond(local.Y, Extents.Z);
    }

    private Vector2 ToLocal(Vector2 place)
    {
        var offset = place - Center.OnGround();
        return new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Forward));
    }

    private float Reach(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(Right, axis)) * Extents.X + MathF.Abs(Vector2.Dot(Forward, axis)) * Extents.Z;

    private bool IsApart(in Shape other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot((other.Center - Center).OnGround(), axis)) > Reach(axis) + other.Reach(axis);
}
